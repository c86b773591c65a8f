namespace SnakeIsle.Game.Art.Map;

/// <summary>What there is to find in the sea.</summary>
internal static class Offshore
{
    public static readonly Vector2 WhaleSpot = new(-44.6f, 1);

    /// <summary>Each with the radius of the foam round it.</summary>
    private static readonly Landmark[] All =
    [
        new(0.4f, -11.4f, 0, _ => Ship().Turn(0, -18, 0)),
        new(WhaleSpot.X, WhaleSpot.Y, 0, _ => Whale().Turn(0, -35, 0)),
        new(-1.6f, -4.6f, 0, _ => Buildings.Jetty(9)),
        new(0.2f, -6.6f, 0, _ => Hull(0x4A9ED8).Scale(0.36f).Turn(0, 70, 0)),
        new(-35.4f, 17.5f, 0, _ => Buildings.Lighthouse()),
        new(0.5f, -17.1f, 0, Flora.Palm),
        new(2, -17.7f, 0, _ => Chest()),
        .. Chart.Spots((-41.4f, -14), (-40.6f, -15.4f), (-4, -20.6f), (-41, 12.6f), (-31.4f, 20.6f), (11.6f, 20), (-7.4f, 20.2f))
            .Select((spot, i) => new Landmark(spot.X, spot.Y, 0.9f - 0.25f * (i % 2), dice => Flora.Rock(dice, 0x565E7E, 0xBDC2C6).Scale(1.6f - 0.5f * (i % 2)))),
        .. Chart.Spots((5.4f, -12), (9.4f, -20.2f), (36.6f, -20), (38.4f, -18.6f), (41.6f, -13.4f), (41.4f, -4.6f))
            .Select(spot => new Landmark(spot.X, spot.Y, 0.8f, dice => Flora.Rock(dice, 0x2A2032, 0x7A6070).Scale(1.3f, dice.Range(1.8f, 3.4f), 1.3f))),
        .. Chart.Spots((41.4f, 3), (41.8f, 11), (40.4f, 15.4f), (43.6f, 7), (39, -0.6f))
            .Select(spot => new Landmark(spot.X, spot.Y, 1, dice => Flora.Rock(dice, 0x6AC0F0, 0xE4F6FF, 0xFFFFFF).Scale(1.8f, dice.Range(0.8f, 2.8f), 1.6f))),
    ];

    public static Shape Sights() => Shape.Join(All.Select((sight, i) => sight.Model(new(i)).At(sight.Spot)));

    public static Shape Washes() => Shape.Join(All.Where(sight => sight.Room > 0).Select(sight => Sea.Wash(sight.X, sight.Y, sight.Room)));

    private static Shape Hull(int stripe)
    {
        (float X, float Y)[] deck = Outline.Smooth([(2.5f, 0), (1.1f, 0.8f), (-1.5f, 0.8f), (-1.9f, 0), (-1.5f, -0.8f), (1.1f, -0.8f)]);
        Vector3[] Ring(float size, float y) => [.. deck.Select(point => new Vector3(point.X * size, y, point.Y * size))];
        return Shape.Loft([Ring(0.72f, -0.1f), Ring(0.95f, 0.45f), Ring(1, 0.75f)]).Gradient(0x5E3A22, 0xA9622C)
            + Shape.Loft([Ring(1.03f, 0.66f), Ring(1.03f, 0.88f)]).Paint(stripe) + Shape.Loft([Ring(0.84f, 0.8f), Ring(0.84f, 0.9f)]).Paint(0xE2B070);
    }

    private static Shape Ship()
    {
        static Shape Mast(float height) => Shape.Cylinder(0.07f, height + 0.7f, sides: 5).Paint(0x6A4024)
            + Shape.Repeat(5, i => Shape.Sheet(1, 5, (u, v) => new(((i + u) / 5 - 0.5f) * (0.42f + 0.14f * v) * height, height * (1 - 0.68f * v), -0.1f - 0.4f * float.SinPi(v)))
                .Paint(i % 2 == 0 ? 0xFFFAEC : 0xE9503F)).Glow(0.2f).Turn(0, -15, 0)
            + Shape.Extrude([(0, 0), (0.7f, 0.18f), (0, 0.36f)], 0.03f).Paint(0xFFD23C).Move(0, height + 0.3f, 0);
        return Hull(0xE9503F) + Mast(3.4f).Move(-0.5f, 0.8f, 0.1f) + Mast(2.4f).Move(1.3f, 0.8f, 0);
    }

    private static Shape Whale()
    {
        var body = Shape.Sweep([(0, 0.2f, -0.7f, 1.15f), (0, 0.1f, 0.4f, 1.05f), (0, -0.1f, 1.7f, 0.5f), (0, 0.45f, 2.6f, 0.28f), (0, 1.2f, 2.8f, 0.16f)], 12, 3);
        var fluke = Shape.Ellipsoid(0.6f, 0.26f, 0.1f, 7).Turn(0, 0, 25).Move(0.45f, 1.45f, 2.8f).Mirrored();
        return (body + fluke).Gradient(0xE4F2FF, 0xE4F2FF, 0x3A5EA8, 0x4A72C0, 0x5A86D0).Gloss(0.5f) + Flora.Eyes(0.2f, 1.2f).Move(0, 0.78f, -1.42f);
    }

    private static Shape Chest() => (Shape.Box(0.9f, 0.5f, 0.6f, 0.04f).Move(0, 0.25f, 0).Paint(0x9A5526) + Shape.Box(0.9f, 0.55f, 0.16f, 0.06f).Turn(20, 0, 0).Move(0, 0.76f, 0.38f).Paint(0xB86A30)
        + Flora.Dome(0.36f, 7).Scale(1.1f, 0.6f, 0.7f).Paint(0xFFD23C).Glow(0.3f).Move(0, 0.5f, 0)).Turn(0, 18, 0);
}
