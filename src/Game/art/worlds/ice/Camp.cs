namespace SnakeIsle.Game.Art.Ice;

/// <summary>Right of the lake: igloos, a fire, lanterns and a laden sledge.</summary>
internal static class Camp
{
    public static readonly Vector2 Home = new(16.2f, 5.8f), Fire = new(15.5f, -2.3f);

    public static readonly Vector2[] Lanterns = [new(14.7f, 2.1f), new(18.4f, -1.2f)];

    public static readonly Region Clearing = Region.Around((13, -7), (17, -6.5f), (22.5f, -3), (22.5f, 3.5f), (18.5f, 7.2f), (13, 8));

    private const int Wood = 0x9A5E34, Gold = 0xFFC83A;

    private static readonly Region Track = Region.Along((16.2f, 4.6f, 1), (16, 2, 1.5f), (15.9f, -1, 1.6f), (15.4f, -3.8f, 2.2f));

    public static void Paint(GroundCanvas canvas)
    {
        canvas.Fill(Track.Wobbled(0.12f), Color.Hex(0xB4C6F0, 0.7f), blur: 0.12f);
        using var print = Brush.Oval(0, 0, 0.06f, 0.1f);
        foreach (var (step, edge) in Clearing.Grown(-1.3f).Edge(0.33f).Index())
            canvas.At(edge.At + edge.Out * 0.2f * (step % 2), skia => skia.Fill(print, Color.Hex(0x93A6E0, 0.7f)));
    }

    public static Shape Build(Landscape land)
    {
        var dice = new Dice(7);
        return land.Stand(Igloo.Of(dice, 0xF0483A), Home.X, Home.Y, turn: 12, size: 1.15f)
            + land.Stand(Igloo.Of(dice, Gold), 20.4f, 1.4f, turn: 25)
            + Shape.Join(Lanterns.Select(spot => land.Stand(LanternPost(), spot.X, spot.Y)))
            + land.Stand(Sledge(), 15.9f, 0.2f, turn: 58)
            + land.Stand(Campfire(dice), Fire.X, Fire.Y)
            + land.Stand(Folk.Cub(), 15.45f, -4.7f, turn: 15, size: 1.05f)
            + land.Stand(Folk.Snowman(0), 17, 2.3f, turn: 20, size: 1.25f)
            + land.Stand(Folk.Snowman(2), 18.6f, -4, turn: 20, size: 1.3f);
    }

    /// <summary>It stands on the origin, and is 0.65 high.</summary>
    public static Shape Lantern() =>
        Shape.Lathe([(0.15f, 0.05f), (0.29f, 0.26f), (0.1f, 0.52f)], 10, 3).Gradient(0xFF8A1E, 0xFFC23A, 0xFFF4B0).Glow()
        + (Shape.Cylinder(0.17f, 0.07f, sides: 8) + Shape.Cone(0.13f, 0.14f, sides: 8).Move(0, 0.5f, 0)).Paint(0xA8481E);

    private static Shape LanternPost() =>
        (Shape.Sweep([(0, 0, 0, 0.08f), (0, 1.1f, 0, 0.065f), (0.2f, 1.6f, 0, 0.055f), (0.6f, 1.55f, 0, 0.045f)]).Paint(Wood)
            + Lantern().Scale(1.15f).Move(0.58f, 0.82f, 0)).Turn(25, 0, 0);

    private static Shape Sledge()
    {
        var runner = Shape.Sweep(
            [(0.48f, 0.06f, 0.95f, 0.055f), (0.48f, 0.06f, -0.7f, 0.055f), (0.48f, 0.3f, -1.15f, 0.055f), (0.48f, 0.6f, -0.95f, 0.07f)], 5);
        var slats = Shape.Repeat(6, i => Shape.Box(1.05f, 0.07f, 0.22f, 0.025f).Move(0, 0.3f, 0.27f * i - 0.6f));
        var rail = Shape.Box(0.1f, 0.3f, 1.6f, 0.04f).Paint(0xD8382E).Move(0.5f, 0.3f, 0.08f);
        return runner.Paint(Gold).Gloss(0.6f).Mirrored() + slats.Paint(0xD99A55) + rail.Mirrored()
            + Parcel(0.58f, 0x1FAE62).Turn(0, 12, 0).Move(0, 0.33f, 0.45f) + Parcel(0.42f, 0x8A4BE0).Turn(0, -20, 0).Move(0.05f, 0.33f, -0.25f);
    }

    private static Shape Parcel(float size, int rgb)
    {
        var ribbon = Shape.Box(0.18f, 0.94f, 1.04f).Ring(4) + Shape.Torus(0.15f, 0.06f, 8, 4).Turn(0, 0, 25).Move(0.18f, 0.56f, 0).Mirrored();
        return (Shape.Box(1, 0.9f, 1, 0.06f).Paint(rgb) + ribbon.Paint(Gold)).Move(0, 0.45f, 0).Scale(size);
    }

    private static Shape Campfire(Dice dice)
    {
        var stones = Shape.Sphere(0.17f, 6).Roughen(0.04f).Faceted(0.3f).Gradient(0x3C4290, 0x7E8AD6).Move(0, 0.06f, 0).Ring(10, 0.62f);
        var logs = Shape.Capsule(0.09f, 0.55f, 6).Paint(0x6B4228).Turn(65, 0, 0).Move(0, 0.05f, 0).Ring(5, 0.48f);
        var flames = Shape.Scatter(5, 0.24f, dice.Range(0, 99), flame =>
            Shape.Lathe([(0.08f, 0), (0.17f, 0.2f), (0, flame.Range(0.6f, 0.95f))], 6).Gradient(0xFFF08A, 0xFFB028, 0xF5541E));
        return Shape.Cylinder(0.6f, 0.03f).Paint(0x4A3450) + stones + logs + flames.Glow().Turn(25, 0, 0).Move(0, 0.15f, -0.08f);
    }
}
