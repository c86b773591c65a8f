namespace SnakeIsle.Game.Art.Forest;

/// <summary>What flutters and falls in the forest.</summary>
internal static class ForestLife
{
    private static readonly (float X, float Y, int Color)[] Homes =
        [(-14, 5, 0xFFFFFF), (-14.5f, -5, 0x8FD0FF), (15, 2, 0xFFE96B), (15, -7, 0xFFFFFF), (-4, 10, 0xFFB8E0), (7, -10, 0x8FD0FF)];

    private static readonly Mesh Body = Shape.Model(() => Shape.Ellipsoid(0.03f, 0.13f, 0.03f, 5).Paint(0x3A2A2A));

    private static readonly Mesh Wing = Shape.Model(() =>
        (Shape.Pillow(Outline.Circle(0.14f, 8), 0.02f, 1).Move(0.15f, 0.08f, 0) + Shape.Pillow(Outline.Circle(0.09f, 7), 0.02f, 1).Move(0.1f, -0.1f, 0)).Glow(0.5f));

    public static Entity Butterflies() => new("butterflies")
    {
        Children = [.. Homes.Select(home => Ambient.Flier(Body, Wing, new(new(home.X, home.Y), new(2.2f, 2), 1.8f), Color.Hex(home.Color)))],
    };

    public static Entity FallingLeaves() =>
        Ambient.Drift(Glints.Leaf, 30, (0.25f, 0.4f), new(1, -0.3f, 0.5f), [0xA9DB4F, 0xF2C744, 0x6CC044], tumble: 200);
}
