using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>A half-timbered house, whose roof covers three cells by three as the camera sees it.</summary>
/// <param name="Tiles">The colours of its roof; without them it is thatched.</param>
/// <param name="Plaster">The colour of its walls.</param>
/// <param name="Trim">The colour of its door and shutters.</param>
/// <param name="GableFirst">Whether it turns its gable to the street.</param>
internal sealed record Cottage(int[]? Tiles, int Plaster, int Trim, bool GableFirst = false)
{
    private const float Width = 2.5f, Depth = 1.7f, Eaves = 1.2f, Rise = 0.85f, Rake = 0.36f, Forward = 0.5f, Timber = 0.085f;

    /// <summary>Keeps the plaster pale in the shade of the eaves.</summary>
    private const float Whitewash = 0.25f;

    public static readonly Cottage[] Kinds =
    [
        new(Roofs.Clay, Linen, 0x2F7FD0),
        new(Roofs.Slate, 0xFFE9B8, 0xD8402F, GableFirst: true),
        new(null, Linen, 0x2F9A5A),
        new(Roofs.Plum, 0xFFEAD8, 0x2F9A8A, GableFirst: true),
        new(Roofs.Clay, Linen, 0x2F9A5A, GableFirst: true),
        new(Roofs.Slate, Linen, 0xE8A420),
    ];

    private static readonly Vector3 Flue = new(0.78f, Eaves + Rise + 0.1f, -0.1f);

    /// <summary>The top of the chimney.</summary>
    public static Vector3 Chimney => Flue with { Z = Flue.Z + Flue.Y * Rake - Forward };

    public Shape Build(Dice dice)
    {
        var stack = Slab(0.36f, 1, 0.36f).Gradient(0x7A4438, 0xC98468)
            + Slab(0.46f, 0.12f, 0.46f, 0.03f).Paint(0xD9CCB8).Move(0, 0.9f, 0) + Slab(0.24f, 1.03f, 0.24f).Paint(0x2C2028);
        var flank = Frame(Depth, bays: 2).Move(0, 0, -Width / 2).Turn(0, 90, 0).Mirrored();
        var house = Slab(Width, Eaves, Depth).Paint(Plaster).Glow(Whitewash) + Front().Move(0, 0, -Depth / 2) + flank
            + Roof(dice).Move(0, Eaves, 0) + stack.Move(Flue - Vector3.UnitY);
        return house.Raked(Rake).Move(0, 0, -Forward);
    }

    /// <summary>The house on a stone footing that fills its cells, with a hedge behind.</summary>
    public Shape OnPlot(Dice dice) =>
        Slab(2.88f, 0.14f, 2.88f, 0.06f).Gradient(0x6C6878, 0xABA4A4) + Build(dice).Move(0, 0.08f, 0)
        + Row(5, 0.52f, _ => Wares.Posy(Linen, 0).Scale(0.38f, 0.7f, 0.45f)).Move(0, 0.12f, 0.95f);

    public static Shape Pane(float size) =>
        Shape.Box(size + 0.1f, size + 0.1f, 0.08f).Paint(Oak)
        + Shape.Box(size, size, 0.1f).Gradient(0xFFB040, 0xFFE9A0).Glow(0.45f)
        + (Shape.Box(size, 0.035f, 0.12f) + Shape.Box(0.035f, size, 0.12f)).Paint(Oak);

    /// <summary>Draws the far end of a ridge forward, where it would hide the cells behind the house.</summary>
    private static Vector3 Hipped(Vector3 at) => at with { Z = float.Lerp(at.Z, -Depth / 2, 0.42f * Maths.Clamp01(at.Y)) };

    private static Shape Strut(float fromX, float fromY, float toX, float toY) =>
        Beam(new(fromX, fromY, 0), new(toX, toY, 0), Timber);

    private static Shape Frame(float width, int bays) => Row(bays + 1, width / bays, _ => Strut(0, 0, 0, Eaves))
        + Strut(-width / 2, Eaves - 0.05f, width / 2, Eaves - 0.05f) + Slab(width + 0.12f, 0.16f, 0.14f).Paint(0x8F8A94)
        + (bays == 2 ? Strut(0, Eaves, width / 2, 0.15f).Mirrored() : Shape.Empty);

    private Shape Front()
    {
        (float X, float Y)[] arch =
            [(-0.25f, 0), (0.25f, 0), .. Outline.Circle(0.25f, 8)[..5].Select(at => (at.X, at.Y + 0.62f))];
        var door = Shape.Extrude(arch, 0.12f).Scale(1.25f, 1.08f, 1).Paint(Oak)
            + Shape.Extrude(arch, 0.17f).Gradient(Color.Hex(Trim).Darker(0.25f), Color.Hex(Trim))
            + Shape.Sphere(0.045f, 4).Paint(Lamplight).Move(0.14f, 0.42f, -0.1f) + Slab(0.7f, 0.1f, 0.4f).Paint(0xD9CCB8);
        var box = Slab(0.54f, 0.13f, 0.2f).Paint(Walnut)
            + Row(3, 0.17f, i => Wares.Posy(i == 1 ? 0xFFC2DA : 0xF0384A, 4).Scale(0.13f)).Move(0, 0.13f, 0);
        var window = Pane(0.28f) + Shape.Box(0.1f, 0.36f, 0.1f).Paint(Trim).Move(0.23f, 0, 0).Mirrored()
            + box.Move(0, -0.42f, -0.1f);
        return Frame(Width, bays: 3) + door + window.Move(Width / 3, 0.66f, 0).Mirrored();
    }

    private Shape Roof(Dice dice) => Tiles switch
    {
        null => Roofs.Thatched(Width + 0.5f, Depth + 0.36f, Rise + 0.05f, dice) + Dormer(Roofs.Clay, dice),
        _ when GableFirst => Gabled(Width, Depth, Rise + 0.15f, Tiles, dice).Deform(Hipped),
        _ => Gabled(Depth, Width, Rise, Tiles, dice, overhang: 0.1f).Turn(0, 90, 0) + Dormer(Tiles, dice),
    };

    private Shape Dormer(int[] tiles, Dice dice) =>
        (Gabled(1.9f, 1.2f, 0.95f, tiles, dice, tileSize: 0.5f).Scale(0.6f).Move(0, 0.14f, 0)
            + Slab(1.1f, 0.16f, 0.68f).Paint(Oak)).Move(0, 0.05f, -0.68f);

    /// <summary>A roof with its ridge along z, and a timbered gable at each end.</summary>
    private Shape Gabled(float width, float depth, float rise, int[] tiles, Dice dice, float overhang = 0.17f,
        float tileSize = 0.36f)
    {
        var (half, drop) = (width / 2, overhang * rise / width * 2);
        var timbers = Strut(0, 0, half, 0) + Strut(half * 0.36f, 0, half * 0.36f, rise * 0.6f)
            + Strut(half * 0.36f, rise * 0.5f, half * 0.7f, 0) + Strut(0, rise * 0.62f, half * 0.36f, rise * 0.62f);
        var gable = timbers.Mirrored() + Pane(0.3f).Move(0, rise * 0.31f, 0);
        return Shape.Extrude([(-half, 0), (half, 0), (0, rise)], depth).Paint(Plaster).Glow(Whitewash) + gable.Ring(2, depth / 2)
            + Roofs.Tiled(depth + 0.2f, width + 2 * overhang, rise + drop, tiles, dice, tileSize).Turn(0, 90, 0)
                .Move(0, 0.03f - drop, 0);
    }
}
