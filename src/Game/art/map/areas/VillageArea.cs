/*
 * Describes the village region of the island map and models its cottages, fields and small props.
 * Build returns an Area in which landmarks have fixed places and growths are recipes for
 * scattering, and both draw on the same private shape methods. Cottage colours go by index into
 * Roofs, and the windmill's place and size are public constants that its landmark reads too.
 */
using SnakeIsle.Game.Art.Forest;
using SnakeIsle.Game.Art.Menu;
using SnakeIsle.Game.Art.Village;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The middle: cottages round a church above the harbour, fields, and the windmill on its hill.</summary>
internal static class VillageArea
{
    public const float MillSize = 0.8f;

    /// <summary>
    /// In map coordinates. The mill's landmark in Build takes its place from here and its size from
    /// MillSize, so a change to either carries over to the map.
    /// </summary>
    public static readonly Vector2 Mill = new(3.2f, 11.6f);

    /// <summary>
    /// Landmarks name these by fixed index up to 4, so the list must keep at least five colours.
    /// The scattered cottages roll over its whole length, so an added colour joins in by itself.
    /// </summary>
    private static readonly int[] Roofs = [0xD9482E, 0xE8762E, 0xC93A3A, 0x4A7EC8, 0x9A5AB0];

    /// <summary>
    /// The first spot and the last four, from (-9.6, 20) down to (-12.2, 6), include the border
    /// with SwampArea and must match its Edge.
    /// </summary>
    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((-12.6f, 0.6f), (-10.6f, -1.6f), (-7.4f, -7), (0, -8.6f), (6, -6), (8.4f, -1.4f), (10.2f, 2),
            (10.2f, 9), (10.6f, 15), (11, 21), (6, 24.6f), (-5, 24.6f), (-9.6f, 20), (-11.6f, 13), (-12.2f, 6))),
        Banner = new(1, 22.8f),
        Color = Palette.Orange,
        Turf = Color.Hex(0xB4CC52),
        Patches = [0xE6D060, 0x86B840, 0xD8C070],
        Speck = Strewn.Meadow(0x7A9E34, 0xFFFFFF, 0xF2483A),
        Rock = [0x946844, 0xE2BC84],
        Path = [0xB0844E, 0xFBE8BC],
        Landmarks =
        [
            new(Mill.X, Mill.Y, 2.4f, _ => Landmarks.Mill().Scale(MillSize)),
            new(-2.8f, 3.9f, 2.6f, Square),
            new(-5, 5.6f, 1.8f, _ => Buildings.Church()),
            new(0.2f, 5.5f, 0.9f, _ => Cottage(1, -15)),
            new(-5.9f, 9.8f, 1.1f, _ => Cottage(2, 20)),
            new(-3.9f, 2.9f, 0.9f, dice => Market.Stall(dice, 0xE9503F).Fitted(1.5f)),
            new(-1.6f, 3.4f, 1.1f, _ => Buildings.Well().Scale(1.2f)),
            new(1.3f, 4.2f, 1.3f, _ => Livestock.Hen(0xD8682A).Fitted(1.5f).Turn(0, 60, 0)),
            new(-5.4f, 14.2f, 2, _ => Field(2.8f, 3.2f, Shape.Ellipsoid(0.26f, 0.45f, 0.22f, 5).Gradient(0xA87820, 0xFFE060))
                .Turn(0, 15, 0)),
            new(7.4f, 8.4f, 2, _ => Field(3, 2.8f, Flora.Dome(0.23f, 6).Gradient(0x2F8034, 0xA8E05C))
                .Turn(0, -12, 0) + Scarecrow()),
            new(2, 17.7f, 1.1f, _ => Cottage(0, 15)),
            new(-1.4f, 17.7f, 1.1f, _ => Cottage(4, -20)),
            new(7, 16.2f, 1.1f, _ => Cottage(3, -25)),
            new(-6.6f, -2.2f, 1.1f, _ => Cottage(0, -25)),
            new(5.4f, -0.4f, 1, _ => Cottage(3, 25).Scale(0.85f)),
            new(-8.4f, 0, 0.9f, _ => Cottage(4, -35).Scale(0.85f)),
            new(7.4f, 2.8f, 0.7f, _ => Haystack()),
            new(-1.2f, -1.2f, 0.8f, _ => Fence(7)),
            new(-5.7f, 12.3f, 0.5f, _ => Fence(5).Turn(0, 15, 0)),
            new(1.2f, 9.2f, 0.3f, _ => Sheep().Scale(1.2f).Turn(0, 50, 0)),
        ],
        Growths =
        [
            new(dice => Cottage(dice.Range(0, Roofs.Length), 0), 2.4f, (0.75f, 0.9f)) { Turn = 35, Claim = 1.25f },
            new(_ => Haystack(), 4, (0.8f, 1)) { Claim = 1.2f },
            new(dice => Flora.Tree(dice.Pick([Foliage.Lime, Foliage.Golden, Foliage.Green]), dice), 1.7f, (0.6f, 0.85f))
            { Claim = 1 },
            new(_ => Sheep(), 1.4f, (1.1f, 1.3f)) { Cover = 0.5f, Turn = 80, Claim = 1.8f },
            new(dice => Flora.Bush(Foliage.Green, dice), 1.9f, (0.6f, 1)),
        ],
    };

    /// <summary>
    /// The roof is an index into Roofs, not a colour; one out of range throws.
    /// </summary>
    private static Shape Cottage(int roof, float turn) =>
        Buildings.House(1.5f, 1.35f, 1.2f, 0xFFF0D0, Roofs[roof]).Turn(0, turn, 0);

    /// <summary>The cobbles in front of the church.</summary>
    private static Shape Square(Dice dice)
    {
        // Cobbles are laid 0.4 apart over the patch's bounding box, and those whose middle falls
        // outside the edge are dropped. Their floor is at 0.035, above the ground's 0.02, so that
        // they are not hidden in it.
        var edge = Contour.Patch(0, 0, 3, 0.95f);
        return edge.Floor(0.02f).Paint(0xC8A878)
            + Shape.Join(Spots.Over(edge.Min, edge.Max, 0.4f).Where(edge.Contains).Select(spot =>
            Contour.Patch(spot.X, spot.Y, 0.19f, points: 5).Floor(0.035f).Paint(dice.Pick([0xEAD4A8, 0xDCC094, 0xF4E2BC]))));
    }

    /// <summary>
    /// The rail gets 0.5 for each post, while the posts span one gap less: with 7 posts it is 3.5
    /// long over a span of 3, so it juts out past the end posts.
    /// </summary>
    private static Shape Fence(int posts) => (Joinery.Row(posts, 0.5f, _ => Shape.Box(0.11f, 0.6f, 0.08f).Move(0, 0.3f, 0))
        + Shape.Box(0.5f * posts, 0.09f, 0.05f).Move(0, 0.38f, 0)).Paint(0xFFF6E0).Glow(0.25f);

    /// <summary>
    /// The thatch starts at 0.36, below the base's top at 0.45, and is wider, so it overhangs and
    /// hides the rim. The pole is 1.3 high and shows above the tip at 1.
    /// </summary>
    private static Shape Haystack() => Shape.Cylinder(0.44f, 0.45f, sides: 8).Gradient(0xB8822A, 0xE8B840)
        + Shape.Lathe([(0.58f, 0.36f), (0.34f, 0.72f), (0, 1)], 8, smooth: 1).Gradient(0xF0C040, 0xFFE680).Faceted(0.5f)
        + Shape.Cylinder(0.04f, 1.3f, sides: 3).Paint(0x6A4428);

    private static Shape Sheep() => Shape.Ellipsoid(0.24f, 0.23f, 0.33f, 6).Paint(0xFFFCF2).Move(0, 0.28f, 0)
        + (Shape.Sphere(0.13f, 5).Move(0, 0.36f, -0.34f) + Shape.Box(0.38f, 0.05f, 0.07f).Move(0, 0.44f, -0.3f)).Paint(0x4A3A3A);

    /// <summary>
    /// Sets five rows of six of the same plant. Rows lie a fifth of the depth apart about the
    /// middle: a depth of 3.2 puts them at -1.28, -0.64, 0, 0.64 and 1.28. The soil is cut a little
    /// larger, to leave a margin.
    /// </summary>
    private static Shape Field(float width, float depth, Shape plant) =>
        Shape.Box(width + 0.3f, 0.1f, depth + 0.2f).Paint(0x9A6838)
        + Shape.Repeat(5, row => Joinery.Row(6, width / 6, _ => plant).Move(0, 0.08f, (row - 2) * depth / 5));

    /// <summary>
    /// Everything is joined before the tilt, so the figure leans as one about its foot on the
    /// ground, and the scaling keeps that foot in place.
    /// </summary>
    private static Shape Scarecrow() => (Shape.Cylinder(0.05f, 1, sides: 4).Paint(0x6A4428)
        + Shape.Box(1.3f, 0.18f, 0.16f, 0.05f).Paint(0xD9482E).Move(0, 1.12f, 0)
        + Shape.Cone(0.32f, 0.65f, 0.18f, sides: 6).Paint(0x3F72C0).Move(0, 0.55f, 0)
        + Shape.Sphere(0.29f, 8).Paint(0xF8902A).Move(0, 1.45f, 0)
        + Flora.Eyes(0.07f, 0.22f).Move(0, 1.52f, -0.24f)
        + Shape.Lathe([(0.42f, 0), (0.2f, 0.06f), (0, 0.45f)], 8, smooth: 1).Paint(0x6A4428).Turn(25, 0, 0).Move(0, 1.66f, 0.1f))
        .Turn(15, 0, 0).Scale(1.35f);
}
