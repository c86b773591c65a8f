/*
 * Builds the holder entity for an item, with its sounds, model and animations. Build attaches what
 * all items share, while Dress later picks Edible or Block by the item's kind and adds the
 * appearing sound at time 0 of the clip that comes back. Both methods make that clip the
 * animator's start and tie their other clips to triggers. The eating and leaving clips end in
 * item.Finish, so they must run to their end for the item to be finished.
 */
namespace SnakeIsle.Game.Round;

/// <summary>The holder of an item. What is eaten pops up, bobs in a halo and bursts into crumbs; a boss's block drops in with a puff.</summary>
public static class ItemTemplate
{
    /// <summary>
    /// The side of the food's box, slightly less than a cell.
    /// </summary>
    private const float TriggerSize = 0.9f;
    /// <summary>
    /// Up is negative Z on the field, so heights are applied with a minus sign.
    /// </summary>
    private const float Hover = 0.55f;
    private const float ModelScale = 1.1f;
    /// <summary>
    /// The fall, the landing squash, the shadow and the dust are all timed by this, so they stay
    /// together when it changes.
    /// </summary>
    private const float DropSeconds = 0.3f;

    /// <summary>The snake swallows while it travels this many cells.</summary>
    private const float EatLength = 0.66f;

    private static readonly Color Sunlight = Color.Hex(0xFFFBD0);

    /// <param name="block">The model of the block that this round's boss throws.</param>
    public static eatable Build(Mesh? block)
    {
        // The block model may be null as long as no item of kind Block is dressed, because only
        // that branch uses it.
        var holder = new Entity("Eatable");
        return holder.Attach(new eatable
        {
            nanimator = holder.Attach(new Animator()),
            sound_pop = holder.Sound(Sounds.Pop),
            sound_putextra = holder.Sound(Sounds.PutExtra),
            sound_putblock = holder.Sound(Sounds.PutBlock),
            Dress = item => (item.item_show.Kind() == ItemKind.Block ? Block(item, block!) : Edible(item)).Event(0, item.PlaySoundAppear),
        });
    }

    private static Clip Edible(eatable item)
    {
        // The item's printed name is the key to both its colour and its mesh.
        var (key, holder) = ($"{item.item_show}", item.Entity);
        var color = ItemModels.ColorOf(key);
        var model = new Entity(key) { LocalPosition = new(0, -0.05f, -Hover), LocalScale = new(ModelScale) }.With(new MeshView(ItemModels.Of(key)));
        var halo = Decal(Glints.Dot, Color.Lerp(color, Sunlight, 0.88f), 2.9f, 0.04f);
        var ring = Decal(Glints.Ring, Color.White, 1, 0.05f);
        // Halo and model share a parent so that appearing, eating and leaving scale them as one,
        // while the bob moves each by itself. The ring stays outside, as it grows on its own.
        var look = holder.Add(new Entity("look") { Children = [halo, model] });
        holder.Add(ring);
        holder.With(new BoxCollider(new(TriggerSize)), new Food(item));

        // The first and last keyframes are equal, so the loop closes without a jump.
        var bob = new Clip(1.6f) { Loop = true, Blend = 0.2f }
            .Move(model, (0, default), (0.8f, new(0, 0.04f, -0.22f)), (1.6f, default))
            .Turn(model, (0, new(0, -14, 5)), (0.8f, new(0, 14, -5)), (1.6f, new(0, -14, 5)))
            .Grow(halo, (0, 1), (0.8f, 1.15f), (1.6f, 1));
        var appear = new Clip(0.5f) { Next = bob }
            .Grow(look, (0, 0), (0.2f, 1.35f, Ease.CubicOut), (0.35f, 0.92f), (0.5f, 1))
            .Value(size => ring.LocalScale = new(size), (0, 0.3f), (0.5f, 4, Ease.CubicOut))
            .Value(alpha => ring.Get<MeshView>()!.Tint = Color.White.WithAlpha(alpha), (0.1f, 0.9f), (0.5f, 0))
            .Event(0.5f, () => ring.Active = false);
        // Measured in cells, not seconds, so it has to play at the snake's speed, which Start_Eat
        // passes to EatNow: at speed 3 the 0.66 cells take 0.22 seconds. The ring is switched off
        // at 0 because the bite may come before the appearing clip has done so.
        var eat = new Clip(EatLength)
            .Grow(look, (0, 1), (EatLength, 0, Ease.QuadIn))
            .Event(0, () => ring.Active = false)
            .Event(EatLength / 2, () => Burst(holder, Crumbs(color)))
            .Event(EatLength, item.Finish);
        var leave = new Clip(0.35f).Grow(look, (0, 1), (0.35f, 0, Ease.BackIn)).Event(0.35f, item.Finish);
        item.nanimator.Base.StartWith(appear).On("eat", eat).On("dissapear", leave);
        return appear;
    }

    private static Clip Block(eatable item, Mesh mesh)
    {
        // Read once, here, so this_is_huge must be set before dressing; PutEatableInBlankPista
        // calls MakeHuge ahead of ShowItem.
        var cells = item.this_is_huge ? 2 : 1;
        var trigger = item.this_is_huge ? "crash_huge" : "crash";
        // The mesh is scaled to 0.5 for a single block and 1 for a huge one. Further down, the
        // huge block is shifted by half a cell in X and Y to centre it on its 2 by 2 cells; a
        // single one gets no shift.
        var model = new Entity($"{item.item_show}") { LocalScale = new(cells / 2f) }.With(new MeshView(mesh));
        var shadow = Decal(Glints.Dot, Palette.Shadow.WithAlpha(0.7f), 1.9f * cells, 0.03f);
        var block = item.Entity.Add(new Entity("block")
        {
            Tag = Tags.BossObstacles,
            LocalPosition = (cells - 1) * new Vector3(0.5f, -0.5f, 0),
            Children = [shadow, model],
        }).With(FieldTemplate.Collider(cells, cells, default), new Obstacle { CrashAnimator = item.nanimator, CrashTrigger = trigger });

        // Flattens, overshoots and settles within 0.32 seconds of the given time. The landing uses
        // it from 0.3, the crash from 0, which is why both clip lengths include 0.32.
        Keyframe<Vector3>[] Squash(float at) =>
            [(at, Vector3.One), (at + 0.06f, new(1.2f, 1.2f, 0.65f)), (at + 0.2f, new(0.94f, 0.94f, 1.1f)), (at + 0.32f, Vector3.One)];
        var drop = new Clip(DropSeconds + 0.32f)
            .Move(model, (0, new(0, 0, -9)), (DropSeconds, default, Ease.QuadIn))
            .Scale(model, Squash(DropSeconds))
            .Grow(shadow, (0, 0.4f), (DropSeconds, 1))
            .Event(DropSeconds, () => Burst(block, Dust(cells)));
        item.nanimator.Base.StartWith(drop).On(trigger, new Clip(0.32f).Scale(model, Squash(0)));
        return drop;
    }

    /// <summary>
    /// Callers pass slightly different heights, 0.04 for the halo and 0.05 for the ring, so that
    /// the two do not lie in one plane.
    /// </summary>
    private static Entity Decal(Texture texture, Color tint, float size, float height) =>
        new Entity("decal") { LocalPosition = new(0, 0, -height), LocalScale = new(size) }.With(new SpriteView(texture) { Tint = tint });

    /// <summary>A burst outlives what it came from, so it hangs in the scene by itself.</summary>
    private static void Burst(Entity source, Particles particles) =>
        Stage.Scene.Add(new Entity("burst") { LocalPosition = source.Position with { Z = -0.4f } }.With(particles));

    /// <summary>
    /// The burst belongs to the scene rather than to the item, so it has to remove itself when
    /// done. Positive Z gravity pulls the crumbs down.
    /// </summary>
    private static Particles Crumbs(Color color) => new(Glints.Disc)
    {
        DestroyWhenDone = true,
        Burst = 16,
        Spread = 75,
        Speed = (3.5f, 7.5f),
        Gravity = new(0, 0, 18),
        Drag = 1.5f,
        Life = (0.35f, 0.55f),
        Size = (0.14f, 0.3f),
        Colors = [color, color.Lighter(0.4f), color.Lighter(0.85f)],
        SizeOverLife = [1, 1, 0.3f],
    };

    /// <summary>
    /// Grows with the block: 9 puffs on a ring of radius 0.45 for a single one, 13 at 0.9 for a
    /// huge one.
    /// </summary>
    private static Particles Dust(int cells) => new(Glints.Puff)
    {
        DestroyWhenDone = true,
        Burst = 5 + 4 * cells,
        Emitter = Emitter.Ring(0.45f * cells),
        Outward = (2, 3.5f),
        Speed = (0.2f, 1),
        Drag = 4,
        Life = (0.4f, 0.6f),
        Size = (0.6f, 0.9f),
        Colors = [Color.Hex(0xF2E6CF, 0.85f)],
        SizeOverLife = [0.5f, 1, 1.15f],
    };
}
