/*
 * Models a bonus letter as a raised tile in a pale rim, with the letter's strokes swept as round
 * beads along its front. Tile looks the strokes up by letter and throws for one that has none.
 */
namespace SnakeIsle.Game.Art;

/// <summary>The bonus letters: white icing piped on a glossy tile.</summary>
internal static class LetterShapes
{
    private const float StrokeRadius = 0.072f;
    private const float TileDepth = 0.3f;

    /// <summary>
    /// Strokes are centred on the tile, with y up. Each is smoothed by itself, so a sharp corner,
    /// as in N, needs a new stroke that starts where the last one ended.
    /// </summary>
    private static readonly Dictionary<char, (float X, float Y)[][]> Strokes = new()
    {
        ['B'] =
        [
            [(-0.15f, -0.25f), (-0.15f, 0.25f)],
            [(-0.15f, 0.25f), (0.04f, 0.25f), (0.15f, 0.14f), (0.04f, 0.02f), (-0.15f, 0.02f)],
            [(-0.15f, 0.02f), (0.06f, 0.02f), (0.19f, -0.11f), (0.06f, -0.25f), (-0.15f, -0.25f)],
        ],
        ['O'] = [[.. Outline.Circle(1, 10).Append((X: 1, Y: 0)).Select(point => (point.X * 0.21f, point.Y * 0.27f))]],
        ['N'] = [[(-0.18f, -0.25f), (-0.18f, 0.25f)], [(-0.18f, 0.25f), (0.18f, -0.25f)], [(0.18f, -0.25f), (0.18f, 0.25f)]],
        ['U'] =
        [[(-0.19f, 0.25f), (-0.19f, -0.04f), (-0.13f, -0.2f), (0, -0.26f), (0.13f, -0.2f), (0.19f, -0.04f), (0.19f, 0.25f)]],
        ['S'] =
        [[(0.16f, 0.2f), (0, 0.26f), (-0.17f, 0.14f), (0, 0), (0.17f, -0.14f), (0, -0.26f), (-0.17f, -0.19f)]],
    };

    public static Shape Tile(char letter, Color color)
    {
        var tile = Shape.Extrude(Squircle(0.45f), TileDepth, 0.07f, 2).Gradient(color.Darker(0.25f), color, color.Lighter(0.08f));
        var rim = Shape.Extrude(Squircle(0.51f), 0.16f, 0.04f).Paint(0xFFF3D1);
        // The beads' middles lie on the tile's front face, so half of each stands out.
        var icing = Shape.Join(Strokes[letter].Select(stroke =>
            Shape.Sweep([.. stroke.Select(point => (point.X, point.Y, -TileDepth / 2, StrokeRadius))], sides: 6, smooth: 3)));
        return tile.Gloss(0.15f) + rim + icing.Gloss(0.5f);
    }

    /// <summary>
    /// The radius is that of a side's middle; corners reach about 1.21 times as far, so 0.45 gives
    /// 0.55.
    /// </summary>
    private static (float X, float Y)[] Squircle(float radius) =>
        Outline.Polar(24, angle => radius * MathF.Pow(MathF.Pow(MathF.Cos(angle), 4) + MathF.Pow(MathF.Sin(angle), 4), -0.28f));
}
