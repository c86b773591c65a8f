/*
 * Maps each obstacle name to the Prop that builds it, for LavaArt to look up. Prop.Of entries
 * model a few variants from dice, while Prop.Patch entries work from the dice and the piece
 * itself, as the lava pool does with its cells. Extras then add lamps or smoke to the placed
 * entity. The names must match the kinds of the pieces, and LavaGround lists three of them again
 * to light the stone round them.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>The lava world's obstacles.</summary>
internal static class LavaProps
{
    /// <summary>
    /// ByName copies these three fields while the class initialises, so they must stay above it, or
    /// its Debris entries would be null.
    /// </summary>
    private static readonly Func<Particles> Sparks = Bursts.Debris(Glints.Sparkle, 0xFFD23C, 0xFF7A10);
    private static readonly Func<Particles> Splinters = Bursts.Debris(Glints.Sparkle, 0xC8A8FF, 0xFF8AA8);
    private static readonly Func<Particles> Ash = Bursts.Debris(Glints.Puff, 0x9A90A8, 0x6A6078);

    private static readonly Color Pumice = Color.Hex(0x6E6886);
    /// <summary>
    /// Modelled once and reused by Grave, which turns a copy of the data 15 degrees to the left or
    /// right by variant.
    /// </summary>
    private static readonly Mesh SkullBone = Shape.Model(Bones.Skull);

    public static readonly Dictionary<string, Prop> ByName = new()
    {
        ["vent"] = Prop.Of(3, (dice, _) => Vent(dice))
            with
        { Turn = 15, Wobble = 0.9f, Debris = Ash, Extras = Lit(Magma.Light, 1.6f) },
        ["obsidian"] = Prop.Of(4, (dice, _) => Crystals.Obsidian(dice))
            with
        { Turn = 25, Debris = Splinters, Extras = Lit(Crystals.Violet, 1.5f) },
        ["basalt boulder"] = Prop.Of(4, (dice, _) => Boulder(dice)) with { Debris = Ash },
        ["fire crystal"] = Prop.Of(3, (dice, _) => Crystals.Fire(dice))
            with
        { Turn = 30, Wobble = 0.6f, Debris = Splinters, Extras = Lit(Crystals.Rose, 1.7f) },
        ["basalt columns"] = Prop.Patch(Basalt.Columns),
        ["lava pool"] = Prop.Patch((dice, piece) => Magma.Pool(Region.Of(piece.Cells), dice)) with { Extras = LightShore },
        ["volcano cone"] = Prop.Of(3, Volcano) with { Turn = 20, Wobble = 0.35f, Debris = Sparks, Extras = Smoulder },
        ["dragon skull"] = Prop.Of(2, Grave) with { Turn = 0, Debris = Ash },
    };

    /// <summary>
    /// The lamp is made inside the returned action, so every obstacle gets its own.
    /// </summary>
    private static Action<Entity, ObstaclePiece> Lit(Color color, float range) =>
        (root, _) => root.Attach(new Lamp(color, range, 0.55f));

    /// <summary>
    /// At 1.4 the lamp and smoke sit just over the mouth of a cone 1.35 high.
    /// </summary>
    private static void Smoulder(Entity root, ObstaclePiece piece) =>
        root.Add(Ambient.At(default, 1.4f, new Lamp(Magma.Light, 2.4f, 0.25f), LavaLife.Smoke(0.5f, new(0.2f, 0.1f, -1))));

    private static void LightShore(Entity root, ObstaclePiece piece)
    {
        // Only cells with a neighbour outside the pool get a lamp. A pool of 3 by 3 lights its 8
        // outer cells and skips the middle one. Positions are taken from the piece's centre
        // because the glows are children of root.
        foreach (var cell in piece.Cells.Where(cell => Cell.Steps.Any(step => !piece.Cells.Contains(cell + step))))
            root.Add(new Entity("glow") { LocalPosition = cell.Center - piece.Center }).Attach(new Lamp(Magma.Light, 2.2f, 0.4f));
    }

    private static Shape Vent(Dice dice) =>
        Basalt.Cone(dice, 0.52f, 0.45f, flows: 0, sides: 16).Taper(1.5f).Roughen(0.04f, 5)
            .Gradient(0x2A1C34, 0xC8B8B8, 0x8A7078, 0x2A1824)
        + Magma.Flame().Scale(0.72f).Move(0, 0.38f, -0.1f);

    /// <summary>A dark rock and a chip off it, glowing at the foot as the columns do.</summary>
    private static Shape Boulder(Dice dice)
    {
        Shape Rock(int faces, float size, float x, float z) =>
            Basalt.Stone(dice, faces, Pumice).Scale(size, size * 0.95f, size).Move(x, size * 0.62f, z);
        // Full at the ground and gone at a height of 0.3. Coat and glow share it, so they fade
        // together: halfway up, at 0.15, the coat is 0.5 and the glow 0.25.
        static float Warmth(Vector3 at, Vector3 normal) => Maths.SmoothStep(0.3f, 0, at.Y);
        return (Rock(14, 0.46f, -0.06f, 0.06f) + Rock(11, 0.27f, 0.26f, -0.26f))
            .Coat(Magma.Orange, Warmth).Glow((at, normal) => 0.5f * Warmth(at, normal));
    }

    /// <summary>
    /// An even variant has 3 flows of lava and an odd one 4.
    /// </summary>
    private static Shape Volcano(Dice dice, int variant) =>
        Basalt.Cone(dice, 1.02f, 1.35f, flows: 3 + variant % 2, sides: 18) + Basalt.Rubble(dice, 4, 1, 0.26f);

    /// <summary>A skull that looks to one side, half sunk in a pit that fills its square.</summary>
    private static Shape Grave(Dice dice, int side) =>
        Magma.Pit(3, dice, heat: 0) + Shape.From(SkullBone.Data).Turn(0, 30 * side - 15, 0).Move(0, 0.1f, 0);
}
