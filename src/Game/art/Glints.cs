/*
 * Makes small square textures in two ways. Shaded works out an alpha for each pixel from its place
 * around the centre, while Painted runs Skia drawing calls, where Fill and Stroke both end in
 * Draw. Each field hands its texture a delegate that makes the pixels. Both ways use coordinates
 * around the centre, so Side sets the resolution and not the proportions.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art;

/// <summary>Small white pictures that particles, halos and shadows tint as they like.</summary>
public static class Glints
{
    private const int Side = 96;

    /// <summary>A glow that fades to nothing at its rim.</summary>
    public static readonly Texture Dot = Shaded(point => MathF.Pow(Maths.SmoothStep(1, 0, point.Length()), 1.4f));

    /// <summary>
    /// The reversed edges give full alpha up to a radius of 0.88 and none from 0.96, so the soft
    /// rim ends inside the picture.
    /// </summary>
    public static readonly Texture Disc = Shaded(point => Maths.SmoothStep(0.96f, 0.88f, point.Length()));

    /// <summary>
    /// The alpha follows the distance from a circle of radius 0.86. It is full within 0.03 and gone
    /// at 0.11, so the band runs from 0.75 to 0.97.
    /// </summary>
    public static readonly Texture Ring = Shaded(point => Maths.SmoothStep(0.11f, 0.03f, MathF.Abs(point.Length() - 0.86f)));

    /// <summary>Four thin rays in a faint glow.</summary>
    public static readonly Texture Sparkle = Shaded(point =>
        Maths.SmoothStep(1.02f, 0.86f, MathF.Sqrt(MathF.Abs(point.X)) + MathF.Sqrt(MathF.Abs(point.Y)))
        + 0.45f * Maths.SmoothStep(0.62f, 0, point.Length()));

    public static readonly Texture Star = Painted(canvas =>
    {
        const string Outline = "M0-38 12-13 39-9 19 10 24 37 0 24-24 37-19 10-39-9-12-13Z";
        Fill(canvas, Outline);
        // The round joins blunt the star's points, and half the stroke's width lies outside: a tip
        // at 39 reaches 44.5, still short of the edge at 50.
        Stroke(canvas, Outline, 11, SKColors.White);
    });

    /// <summary>A round cloud, a little darker underneath.</summary>
    public static readonly Texture Puff = Painted(canvas =>
    {
        // All lobes share this gradient, so they read as one cloud. Its colours are evenly spaced:
        // white holds to a radius of 31, then turns grey by 62.
        using var shading = SKShader.CreateRadialGradient(
            new(-12, -16), 62, [SKColors.White, SKColors.White, new(0xFFC9CCD4)], SKShaderTileMode.Clamp);
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading, MaskFilter = softness };
        (float X, float Y, float Radius)[] lobes =
            [(0, 0, 28), (-21, 7, 20), (-9, -20, 21), (19, -12, 20), (20, 14, 19), (-2, 22, 19)];
        foreach (var (x, y, radius) in lobes)
            canvas.DrawCircle(x, y, radius, paint);
    });

    public static readonly Texture Leaf = Painted(canvas =>
    {
        Fill(canvas, "M2-46C30-22 34 18 0 35-32 18-26-20 2-46Z");
        Stroke(canvas, "M1-28Q-2 10 1 45M0 20 15 5M0 20-14 5M0 2 12-12M0 2-11-12", 3.5f, new(0xFFB8B8B8));
    });

    public static readonly Texture Snowflake = Painted(canvas =>
    {
        for (var arm = 0; arm < 6; arm++)
        {
            Stroke(canvas, "M0 0V-43M-11-35 0-25 11-35", 7, SKColors.White);
            canvas.RotateDegrees(60);
        }
    });

    /// <summary>White, with an alpha for each point from -1 to 1.</summary>
    private static Texture Shaded(Func<Vector2, float> alphaAt) =>
        new(() => Pixels.Shade(Side, Side, uv => Color.White.WithAlpha(Maths.Clamp01(alphaAt(uv * 2 - Vector2.One)))));

    /// <summary>A picture painted on a canvas that runs from -50 to 50.</summary>
    private static Texture Painted(Action<SKCanvas> paint) => new(() => Pixels.Paint(Side, Side, canvas =>
    {
        canvas.Scale(Side / 100f);
        // Coming after the scale, this counts in scaled units: the origin lands on pixel 50 * 0.96
        // = 48, the middle of 96.
        canvas.Translate(50, 50);
        paint(canvas);
    }));

    private static void Fill(SKCanvas canvas, string outline) => Draw(canvas, outline, new() { Color = SKColors.White });

    private static void Stroke(SKCanvas canvas, string line, float width, SKColor color) => Draw(canvas, line, new()
    {
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    /// <summary>
    /// Disposes the paint it is given, so every call needs a new one.
    /// </summary>
    private static void Draw(SKCanvas canvas, string pathData, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
