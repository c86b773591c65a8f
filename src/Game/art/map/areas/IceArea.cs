namespace SnakeIsle.Game.Art.Map;

/// <summary>The north-east: a snowy plateau under high peaks, with frozen lakes, an igloo and a walrus.</summary>
internal static class IceArea
{
    private static readonly Color Snow = Color.Hex(0xFAFDFF);

    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((10.2f, 2), (16, 0.6f), (24, 0.4f), (33, 0.6f), (40, 0), (41.6f, 9), (41.4f, 18), (38, 23), (24, 24), (11, 21), (10.6f, 15), (10.2f, 9))),
        Banner = new(36.4f, 20.8f),
        Color = Palette.Blue,
        Turf = Color.Hex(0xC9DAD8),
        Patches = [0xB4CCF5, 0xFFFFFF, 0xC8C8F8],
        Speck = Specks.Drifts(0xB0C6F0),
        Rock = [0x4A86CC, 0xB8E8FA],
        Path = [0x6E94D0, 0xB4D4F6],
        Landmarks =
        [
            new(23.6f, 17.6f, 3, _ => Peak(3.9f, 8.6f, 1)),
            new(18.8f, 17.4f, 2.3f, _ => Peak(2.9f, 6.2f, 2)),
            new(28.4f, 17.4f, 2.3f, _ => Peak(2.8f, 5.8f, 3)),
            new(21.2f, 7.4f, 1.1f, _ => Igloo()),
            new(25.8f, 7.2f, 0.8f, _ => Snowman()),
            new(30.4f, 8, 1, _ => Walrus()),
            new(16, 8.1f, 0, _ => Shape.Repeat(3, i => Penguin().Turn(0, 25 - 25 * i, 0).Move(i * 0.85f - 0.85f, 0, i % 2 * -0.5f))),
        ],
        Growths =
        [
            new(dice => Flora.Crystals(dice, 0x3F8EE8, 0x8FE0FF, 0xE8FCFF).Glow(0.15f), 3.4f, (0.9f, 1.4f)),
            new(_ => Flora.Fir(0x1C6A62, 0xD4E8F8, 0xFFFFFF), 0.8f, (0.75f, 1.2f)) { Cover = 0.75f },
            new(_ => Shape.Box(0.6f, 0.6f, 0.6f, 0.08f).Gradient(0x5AB0EE, 0xD4F6FF).Gloss(0.6f).Move(0, 0.25f, 0), 3.2f, (0.7f, 1.1f)),
            new(dice => Flora.Rock(dice, 0x5A6494, 0x8C98C0, 0xFFFFFF), 2, (0.5f, 0.9f)),
        ],
    };

    private static Shape Peak(float radius, float height, int seed) => Shape.Sheet(22, 9, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi(2 * u);
        var ridge = 1 + 0.42f * Noise.At(new(cos * 1.9f, sin * 1.9f, v * 1.2f), seed);
        return new(cos * radius * v * ridge, height * MathF.Pow(1 - v, 1.15f) - 0.1f, 0.8f * sin * radius * v * ridge);
    }).Gradient(0x56609E, 0x8896CC, 0x8896CC).Coat(Snow, (at, _) => Maths.SmoothStep(0.36f, 0.44f, at.Y / height + 0.3f * Noise.At(at * 1.1f, seed))).Faceted(0.1f);

    private static Shape Igloo() => (Shape.Repeat(4, i => Shape.Torus(0.82f * float.CosPi(i * 0.135f), 0.2f, 12, 5).Move(0, 0.1f + 0.8f * float.SinPi(i * 0.135f), 0))
        + Flora.Dome(0.92f, 8) + Shape.Cylinder(0.48f, 0.7f, 0.08f, 8).Turn(-90, 0, 0).Move(0, 0.1f, -0.6f)).Gradient(0x9CC4F0, 0xE4F2FF, 0xFFFFFF)
        + Shape.Cylinder(0.32f, 0.72f, sides: 8).Turn(-90, 0, 0).Move(0, 0.1f, -0.6f).Paint(0x2A3A70);

    private static Shape Snowman() => ((Shape.Sphere(0.58f, 9).Move(0, 0.45f, 0) + Shape.Sphere(0.42f, 9).Move(0, 1.25f, 0)).Gradient(0xB8D0F8, 0xFFFFFF, 0xFFFFFF)
        + Shape.Torus(0.34f, 0.11f, 9, 4).Paint(0xE23A3A).Move(0, 0.95f, 0) + Flora.Eyes(0.07f, 0.28f, 0x1C1420).Move(0, 1.42f, -0.33f)
        + Shape.Cone(0.08f, 0.42f, sides: 5).Paint(0xF8802A).Turn(-90, 20, 0).Move(0, 1.28f, -0.36f)
        + (Shape.Cylinder(0.38f, 0.05f, sides: 9) + Shape.Cylinder(0.24f, 0.42f, sides: 9)).Paint(0x34304E).Turn(15, 0, 0).Move(0, 1.58f, 0.08f)
        + Shape.Cylinder(0.04f, 0.6f, sides: 3).Paint(0x6A4428).Turn(0, 0, -55).Move(0.45f, 0.7f, 0).Mirrored()).Turn(10, 0, 0);

    private static Shape Penguin() => Shape.Capsule(0.27f, 0.9f, 8).Paint(0x2A3050) + Shape.Ellipsoid(0.2f, 0.27f, 0.16f, 6).Paint(0xFFFFFF).Move(0, 0.36f, -0.16f)
        + Flora.Eyes(0.06f, 0.2f).Move(0, 0.76f, -0.2f) + Shape.Cone(0.07f, 0.2f, sides: 4).Paint(0xF8A02A).Turn(-90, 0, 0).Move(0, 0.66f, -0.24f);

    private static Shape Walrus()
    {
        var (hide, muzzle) = (Color.Hex(0xA86E52), Color.Hex(0xEBC8A0));
        var body = new Blob(0.18f).Limb(new(0, 0.6f, 0), 0.72f, new(1.1f, 0.2f, 0.6f), 0.26f, hide).Ball(new(0, 1.3f, -0.15f), 0.5f, hide)
            .Egg(new(0.7f, 0.14f, -0.4f), new(0.42f, 0.14f, 0.24f), hide).Mirrored().Ball(new(0.2f, 1.25f, -0.6f), 0.24f, muzzle).Blended(0.04f).Mirrored().ToShape(16);
        return (body + Shape.Cone(0.09f, 0.7f, sides: 5).Paint(0xFFFFF0).Turn(-160, 0, 0).Move(0.22f, 1.15f, -0.7f).Mirrored()
            + Flora.Eyes(0.1f, 0.44f).Move(0, 1.58f, -0.46f) + Shape.Sphere(0.1f, 5).Paint(0x3A2420).Move(0, 1.45f, -0.7f)).Turn(10, 0, 0);
    }
}
