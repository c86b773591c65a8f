namespace SnakeIsle.Game.Art.Map;

/// <summary>The light that marks an area: a bright line round it, which glows inward and warms all that it holds.</summary>
internal static class AreaHalo
{
    public static readonly Material Material = new() { Blend = Blend.Additive, Unlit = true };

    private static readonly Color Warmth = Color.Hex(0xFFD060, 0.16f), Glow = Color.Hex(0xFFD878, 0.7f);

    public static Shape Of(Contour edge)
    {
        var line = Contour.Wavy(0, [.. edge.Points.Select(point => (point.X, point.Y))]).Grown(-0.2f);
        var inner = new Contour([.. line.Points.Select(point => Vector2.Lerp(point, line.Middle, 0.12f))]);
        var stroke = Chart.Curve(line.Points, 2, looped: true).Stripe(0.28f);
        return inner.Flat().Paint(Warmth) + Decals.Band(inner, 0, Warmth, line, 0, Glow).InChartPlane() + stroke;
    }
}
