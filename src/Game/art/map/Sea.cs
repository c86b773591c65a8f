using SkiaSharp;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The sea. Its picture fades to the scene's background, so the water has no end at any aspect.</summary>
internal static class Sea
{
    public static readonly Color Deep = Color.Hex(0x1B7CC4);

    private const int Width = 960, Height = 512;

    private static readonly Vector2 Size = new(120, 64);

    /// <summary>How far out from the shores each shade of the shallows reaches, and how soft its edge is.</summary>
    private static readonly (int Rgb, float Reach, float Blur)[] Shallows =
        [(0x2095D4, 5.6f, 1.1f), (0x29B0DC, 3.3f, 0.3f), (0x45CCDF, 1.9f, 0.2f), (0x86E6DE, 0.8f, 0.2f)];

    public static readonly Material Material =
        new() { Texture = new(() => Pixels.Paint(Width, Height, Paint)), Unlit = true, CastsShadow = false };

    /// <summary>Blended, which keeps the far waves from widening the light maps.</summary>
    public static readonly Material WaveMaterial = new() { Unlit = true, Blend = Blend.Alpha, TwoSided = true };

    public static Shape Water() => Shape.Sheet(1, 1, (u, v) => (new Vector2(u - 0.5f, 0.5f - v) * Size).Lift(0));

    /// <summary>A white line along every shore, and a broken one further out.</summary>
    public static Shape Foam() => Shape.Join(Terrain.Shores.Select(shore =>
        Surf(shore, swell => 0.5f + 0.35f * swell).Paint(0xF4FFFC)
            + Surf(shore.Grown(0.85f), swell => MathF.Max(0, 0.36f * swell - 0.02f)).Paint(0xCFF8F4)));

    /// <summary>A ring of foam round something that stands in the water.</summary>
    public static Shape Wash(float x, float y, float radius) =>
        Contour.Patch(x, y, radius + 0.45f).Floor(Decals.Leaf).Paint(0x6FDDE0)
            + Contour.Patch(x, y, radius).Floor(2 * Decals.Leaf).Paint(0xF4FFFC);

    public static Shape Waves()
    {
        var dice = new Dice(3);
        var shores = Terrain.Shores.Select(shore => shore.Grown(2)).ToArray();
        var wave = Chart.Curve(Chart.Spots((-0.8f, 0), (-0.4f, -0.06f), (0, 0.14f), (0.4f, -0.06f), (0.8f, 0)), 3)
            .Stripe(0.14f, t => 0.2f + float.SinPi(t));
        return Shape.Join(Spots.Over(new(-62, -38), new(62, 38), 3.6f)
            .Where(spot => !shores.Any(shore => shore.Contains(spot)) && dice.Chance(0.7f))
            .Select(spot => wave.Scale(dice.Range(0.6f, 1.2f)).Move(spot.X, spot.Y, 0)
                .Paint(Color.Hex(0xC8F2FF, dice.Range(0.25f, 0.6f))))).Afloat(1);
    }

    private static Shape Surf(Contour line, Func<float, float> widthOf)
    {
        var curve = Chart.Curve(line.Points, 2, looped: true);
        float WidthAt(float t) => widthOf(Noise.At(curve.Vertices[(int)MathF.Round(t * curve.Vertices.Count)] * 0.55f, 4));
        return curve.Stripe(1, WidthAt).Afloat(3);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Deep.ToSkia());
        canvas.OverChart(Width, Height, Size);
        using var land = new SKPathBuilder();
        foreach (var shore in Terrain.Shores)
            land.AddPath(shore.ToPath());
        using var shores = land.Detach();
        foreach (var (rgb, reach, blur) in Shallows)
            canvas.Stroke(shores, Color.Hex(rgb), 2 * reach, blur);
    }
}
