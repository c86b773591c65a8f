namespace SnakeIsle.Game.Art.Swamp;

/// <summary>Right of the island: the eel fisher's hut, with its jetty and its punt.</summary>
internal static class Landing
{
    public static readonly Vector2 Hut = new(16.1f, 4.6f), Punt = new(15.1f, -4.4f);

    public static readonly Vector2[] Lanterns = [new(16.75f, -0.2f), new(16.3f, -2.3f), new(19.5f, -1.9f), new(-14.5f, 3.9f)];

    /// <summary>What the lilies and the reeds keep off.</summary>
    public static readonly Region Berth = Region.Around((14, -6), (16.3f, -6), (16.8f, -2.7f), (20.2f, -2.3f), (20.2f, -0.2f),
        (17.2f, 0.4f), (18.7f, 2.6f), (18.7f, 7), (14.2f, 7), (14, 0));

    public static Shape Build(Landscape land) => land.Stand(Carpentry.Hut(new(4)), Hut.X, Hut.Y, turn: 6, size: 1.32f)
        + land.Stand(Carpentry.Deck(1.25f, 3.6f), 15.9f, 1.05f, turn: 4)
        + land.Stand(Carpentry.Deck(1.3f, 5.8f), 16.9f, -1.35f, turn: 90)
        + land.Stand(Carpentry.Punt(), Punt.X, Punt.Y, turn: 8)
        + Shape.Join(Lanterns.Select(spot => land.Stand(Carpentry.LanternPost(1.1f), spot.X, spot.Y)))
        + Wildlife.Frog(0xF2C230).Scale(0.9f).Turn(0, 25, 0).Move(15.1f, Carpentry.DeckHeight, -1.35f);
}
