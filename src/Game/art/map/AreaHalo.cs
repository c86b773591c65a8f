namespace SnakeIsle.Game.Art.Map;

/// <summary>The light that marks an area: a bright line round it, which glows inward and warms all that it holds.</summary>
internal static class AreaHalo
{
    private const float LineReach = 0.3f;

    public static readonly Material Material = new() { Blend = Blend.Additive, Unlit = true };

    private static readonly Color Warmth = Color.Hex(0xFFD060, 0.16f), Glow = Color.Hex(0xFFC850, 0.55f);

    public static Shape Of(Contour edge)
    {
        var line = Contour.Wavy(0, [.. edge.Points.Select(point => (point.X, point.Y))]).Grown(-0.2f);
        var inner = new Contour([.. line.Points.Select(point => Vector2.Lerp(point, line.Middle, 0.12f))]);
        var (inside, outside) = (line.Grown(-LineReach), line.Grown(LineReach));

        // The line fades out on both sides, because the edges of what is see-through are not smoothed.
        return inner.Flat().Paint(Warmth) + Fade(inner, Warmth, inside, Glow) + Fade(inside, Glow, line, Color.White)
            + Fade(line, Color.White, outside, Glow.WithAlpha(0));
    }

    private static Shape Fade(Contour inner, Color from, Contour outer, Color to) =>
        Decals.Band(inner, 0, from, outer, 0, to).InChartPlane();
}
