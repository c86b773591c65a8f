using SnakeIsle.Game.Art.Lava;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The south-east: the volcano on its basalt shelf, which the trail goes round.</summary>
internal static class LavaArea
{
    public const float VolcanoHeight = 8.2f;

    private const float FootRadius = 6.7f, CraterRadius = 1.9f;

    public static readonly Vector2 Volcano = new(23.6f, -8.6f);

    /// <summary>Where each stream of lava leaves the crater, in turns from the east, and how far down it gets.</summary>
    private static readonly (float Turn, float Reach)[] Streams = [(0.545f, 1), (0.775f, 1), (0.66f, 0.55f), (0.88f, 0.6f), (0.985f, 0.9f)];

    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((6, -6), (5.4f, -14), (10, -21.6f), (14, -24.8f), (31, -24.6f), (39.6f, -18.6f), (41.8f, -10), (40, 0), (33, 0.6f), (24, 0.4f), (16, 0.6f),
            (10.2f, 2), (8.4f, -1.4f))),
        Banner = new(19, -23.2f),
        Color = Color.Hex(0xF0562E),
        Turf = Color.Hex(0x857468),
        Patches = [0x2C2030, 0x7A5A5A, 0x9A4434],
        Speck = Specks.Cracks(0x32242E, 0xFF7A24),
        Rock = [0x342838, 0x8A6468],
        Path = [0x34242E, 0xC4A090],
        Landmarks =
        [
            new(Volcano.X, Volcano.Y, FootRadius - 0.5f, _ => Cone()),
            new(14.9f, -8.6f, 1.9f, _ => Golem().Scale(1.15f)),
            new(31, -12.8f, 1.6f, _ => Dragon().Scale(1.1f)),
            new(17.6f, -13, 1.1f, _ => Bones.Skull().Fitted(1.3f).Turn(0, -30, 0)),
            new(29.4f, -4.6f, 0.9f, dice => Treasure.Heap(1.8f, 1.3f, 0.6f, dice)),
        ],
        Growths =
        [
            new(_ => Vent(), 4, (0.9f, 1.4f)) { Claim = 1.2f },
            new(dice => Flora.Crystals(dice, 0x2A1848, 0x6A3EB0, 0xC08CFF).Glow(0.2f), 3.2f, (0.9f, 1.4f)) { Claim = 1.1f },
            new(dice => Flora.Snag(dice, 0x1C1418, 0x4A3838), 3.8f, (0.8f, 1.1f)),
            new(Columns, 2, (0.9f, 1.4f)) { Cover = 0.5f, Claim = 1 },
            new(dice => Flora.Rock(dice, 0x3C2C3C, 0xA08890), 2.4f, (0.4f, 0.8f)),
        ],
    };

    /// <summary>The flank at a turn round the mountain and a share of the way down.</summary>
    private static Vector3 Flank(float turn, float down)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        var gullies = Noise.Fractal(new Vector3(cos * 2.8f, sin * 2.8f, down * 2.6f), 2, 5);
        var radius = float.Lerp(CraterRadius, FootRadius, MathF.Pow(down, 1.45f)) * (1 + 0.26f * gullies);
        return new(cos * radius, (VolcanoHeight + 0.9f * gullies) * (1 - down) - 0.05f, sin * radius * 0.92f);
    }

    private static Shape Cone()
    {
        var flanks = Shape.Sheet(40, 8, Flank).Gradient(0x64505A, 0x86585A, 0xA8664C, 0x6A4044).Faceted();
        var crater = Shape.Sheet(40, 1, (u, v) => Flank(u, 0) * (v == 0 ? new Vector3(0.7f, 0.88f, 0.7f) : Vector3.One)).Gradient(0xFF8A24, 0x7A2C24).Glow(0.6f);
        var lake = Shape.Lathe([(1.75f, 0), (0.9f, 0.1f), (0, 0.16f)], 14, smooth: 1).Gradient(0xF2481A, 0xFFB02E, 0xFFE86A).Glow().Move(0, VolcanoHeight - 0.75f, 0);
        return flanks + crater + lake + Shape.Join(Streams.Select(stream => Stream(stream.Turn, stream.Reach)));
    }

    private static Shape Stream(float turn, float reach) => Shape.Sweep(
    [
        .. Enumerable.Range(0, 9).Select(i => (At: Flank(turn + 0.01f * MathF.Sin(i * 1.3f), reach * i / 8), Radius: 0.38f + 0.08f * (i % 2) - 0.4f * (1 - reach) * i / 8))
            .Select(point => (point.At.X, point.At.Y, point.At.Z, point.Radius)),
    ], 6, 2).Paint((_, normal) => Color.Lerp(Color.Hex(0xE8381A), Color.Hex(0xFFC93A), Maths.SmoothStep(0.5f, 1, normal.Y * 0.75f - normal.Z * 0.66f))).Glow();

    private static Shape Vent() => Shape.Cone(0.7f, 0.7f, 0.3f, sides: 7).Gradient(0x3A2C38, 0x8A5448).Faceted(0.2f)
        + Flora.Dome(0.25f, 6).Scale(1, 0.4f, 1).Gradient(0xF2481A, 0xFFD84A).Glow().Move(0, 0.7f, 0);

    private static Shape Columns(Dice dice) =>
        Shape.Repeat(3, i => Shape.Cylinder(0.28f, dice.Range(0.35f, 1.2f), sides: 6).Gradient(0x342A40, 0x9A8CA4).Faceted().Move(0, 0, 0.27f).Turn(0, 120 * i, 0));

    private static Shape Golem()
    {
        var lump = Shape.Sphere(1, 7).Roughen(0.25f, 1.1f).Gradient(0x6A4448, 0xD0A490).Faceted(0.1f);
        var limbs = lump.Scale(0.42f).Move(0.92f, 1.4f, 0) + lump.Scale(0.46f).Move(1.15f, 0.65f, -0.25f) + lump.Scale(0.38f).Move(0.42f, 0.25f, 0);
        return (lump.Scale(0.78f).Move(0, 1.05f, 0) + limbs.Mirrored() + lump.Scale(0.48f).Move(0, 1.95f, -0.15f)
            + (Shape.Box(0.22f, 0.11f, 0.2f).Turn(0, 0, 20).Move(0.2f, 2.08f, -0.54f).Mirrored() + Shape.Sphere(0.3f, 6).Move(0, 1.1f, -0.6f)).Paint(0xFFA82E).Glow()).Turn(12, -15, 0);
    }

    private static Shape Dragon()
    {
        var (scales, belly) = (Color.Hex(0xE23A34), Color.Hex(0xFFC860));
        var body = new Blob(0.12f).Egg(new(0, 0.6f, 0.1f), new(0.56f, 0.62f, 0.6f), scales).Egg(new(0, 0.6f, -0.15f), new(0.38f, 0.5f, 0.42f), belly)
            .Limb(new(0, 1, 0), 0.3f, new(0, 1.6f, -0.15f), 0.24f, scales).Ball(new(0, 1.8f, -0.2f), 0.4f, scales)
            .Egg(new(0, 1.7f, -0.62f), new(0.3f, 0.2f, 0.36f), scales).Egg(new(0.45f, 0.18f, -0.25f), new(0.22f, 0.2f, 0.34f), scales).Mirrored();
        var wing = Shape.Extrude([(0, 0), (0.45f, -0.25f), (0.7f, 0.1f), (1.1f, 0), (1.2f, 0.45f), (1.6f, 0.6f), (0.85f, 1.15f)], 0.06f)
            .Gradient(0xFFA83A, 0xD82E34).Glow(0.25f).Turn(25, 0, 0).Move(0.3f, 0.9f, 0.3f);
        var tail = Shape.Sweep([(0, 0.3f, 0.5f, 0.3f), (0.9f, 0.18f, 0.4f, 0.2f), (1.3f, 0.14f, -0.3f, 0.12f), (0.9f, 0.1f, -0.8f, 0.03f)]);
        var horns = Shape.Cone(0.1f, 0.5f, sides: 5).Paint(0xFFF6E0).Turn(20, 0, -25).Move(0.22f, 2.05f, 0).Mirrored();
        return (body.ToShape(16) + wing.Mirrored() + tail.Paint(scales) + horns + Flora.Eyes(0.13f, 0.4f, 0xFFE66A).Move(0, 2, -0.46f))
            .Turn(12, 14, 0);
    }
}
