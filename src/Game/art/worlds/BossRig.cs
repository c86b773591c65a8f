using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>
/// Joins a boss's parts and gives them the motion that all bosses share. A boss then adds tracks of its own to the clips
/// (the last track on a joint's position, turn or scale holds), and calls <see cref="Finish"/>.
/// </summary>
public sealed partial class BossRig
{
    private readonly Entity root;
    private readonly List<MeshView> skin = [];
    private readonly List<Particles> sprays = [];
    private readonly BossParts parts;

    public BossRig(BossParts parts, CellArea place)
    {
        this.parts = parts;
        root = new Entity("boss") { LocalPosition = place.Center };
        if (parts.Base is not null)
            root.Add(new Entity("base")).Attach(new MeshView(parts.Base) { Layer = DrawLayer.Still });

        var upright = root.Add(new Entity("upright") { LocalRotation = Shape.FieldRotation });
        stand = upright.Add(new Entity("stand") { LocalPosition = parts.Feet, LocalRotation = Maths.Euler(parts.Lean, 0, 0) });
        Figure = stand.Add(new Entity("figure"));
        Body = Joint(Figure, parts.Body);
        Head = parts.Head is null ? Mount(Body, default) : Add(Body, parts.Head);
        Jaw = parts.Jaw is null ? Mount(Head, default) : Add(Head, parts.Jaw);
        Arms = parts.Arm is null ? [] : [Add(Body, parts.Arm.Twin), Add(Body, parts.Arm)];
        eyes = [BuildEye(-1), BuildEye(1)];
        AddSharedMotion();
    }

    /// <summary>The whole figure, about its feet: it hops, spins and shrinks away.</summary>
    public Entity Figure { get; }

    public Entity Body { get; }

    public Entity Head { get; }

    /// <summary>It opens by a turn about -x.</summary>
    public Entity Jaw { get; }

    /// <summary>The arm on the side of -x, then that of +x; none if it has none.</summary>
    public Entity[] Arms { get; }

    /// <summary>Hangs a further part on a joint, and gives its own joint: a tail, a hat.</summary>
    public Entity Add(Entity joint, BossPart part) => Joint(SpaceOf(joint), part);

    /// <summary>A point of the figure that moves with a joint.</summary>
    public static Entity Mount(Entity joint, Vector3 point) =>
        SpaceOf(joint).Add(new Entity("joint") { LocalPosition = point, Children = [new("space") { LocalPosition = -point }] });

    /// <summary>Adds particles that play at the throw, from a point of the figure; see <see cref="Bursts.Spray"/>.</summary>
    public void Spray(Entity joint, Vector3 point, Particles particles) => sprays.Add(Mount(joint, point).Attach(particles));

    /// <summary>
    /// Turns the arm on the side of +x by the keys, and the other as its mirror image. A turn about +z raises it.
    /// </summary>
    public void TurnArms(Clip clip, params Keyframe<Vector3>[] degrees)
    {
        if (Arms is [var left, var right])
            clip.Turn(right, degrees)
                .Turn(left, [.. degrees.Select(key => key with { Value = key.Value * new Vector3(1, -1, -1) })]);
    }

    /// <summary>The finished boss, with the voice of a world's round.</summary>
    public boss_control Finish(int world, int round)
    {
        var animator = root.Attach(new Animator());
        animator.Base.StartWith(Idle)
            .On(boss_control.Die, Die, Idle, Attack, Hit)
            .On(boss_control.Hit, Hit, Idle, Attack, Hit)
            .On(boss_control.Attack, Attack, Idle);
        AddEyeStates(animator.AddLayer());

        var boss = root.Attach(new boss_control
        {
            Canimator = animator,
            boss_attack = root.Sound(Sounds.BossAttack(world, round)),
            boss_hit = root.Sound(Sounds.BossHit(world, round)),
            boss_hit_small = root.Sound(Sounds.BossHitSmall),
            particles_thunder = Effect(0.95f, Bursts.Thunder()),
            particles_attack = [.. sprays],
        });
        AddEvents(boss);
        return boss;
    }

    /// <summary>A joint's first child undoes its offset, so that all parts keep the figure's coordinates.</summary>
    private static Entity SpaceOf(Entity joint) => joint.Children[0];

    private Entity Joint(Entity space, BossPart part) => space.Add(new Entity("joint")
    {
        LocalPosition = part.Pivot,
        Children = [Skinned(new("space") { LocalPosition = -part.Pivot }, part.Mesh)],
    });

    private Entity Skinned(Entity entity, Mesh mesh)
    {
        skin.Add(entity.Attach(new MeshView(mesh)));
        return entity;
    }

    /// <summary>Particles in front of the figure, at a share of its height.</summary>
    private Particles Effect(float share, Particles particles) =>
        stand.Add(new Entity("effect") { LocalPosition = new(0, parts.Height * share, -2) }).Attach(particles);
}
