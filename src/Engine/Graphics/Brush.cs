using SkiaSharp;

namespace SnakeIsle.Engine;

/// <summary>The few strokes that sprites and textures are painted with. Shapes are paths; +y is down.</summary>
public static class Brush
{
    /// <summary>The colour as the painting library takes it.</summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>A shape from SVG path data.</summary>
    public static SKPath Path(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    /// <summary>A rectangle with round corners.</summary>
    public static SKPath Rounded(float left, float top, float right, float bottom, float radius)
    {
        using var builder = new SKPathBuilder();
        radius = MathF.Min(radius, MathF.Min(right - left, bottom - top) / 2);
        builder.AddRoundRect(new SKRoundRect(new(left, top, right, bottom), radius));
        return builder.Detach();
    }

    /// <summary>The rectangle from (0, 0) to a size, drawn in on every side, with round corners.</summary>
    public static SKPath Rounded(Vector2 size, float inset, float radius) =>
        Rounded(inset, inset, size.X - inset, size.Y - inset, radius);

    /// <summary>An ellipse.</summary>
    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    /// <summary>Fills a shape with a colour, or with several that run from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colors.Length == 1 ? colors[0].ToSkia() : SKColors.White };
        using var gradient = colors.Length == 1 ? null : SKShader.CreateLinearGradient(
            new(0, shape.TightBounds.Top), new(0, shape.TightBounds.Bottom), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Draws a shape's outline with a round pen, blurred if asked.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, Color color, float width, float blur = 0) =>
        Draw(canvas, shape, color, blur, new()
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        });

    /// <summary>Fills a shape with blurred edges, as for a shadow or a glow.</summary>
    public static void Soft(this SKCanvas canvas, SKPath shape, Color color, float blur) => Draw(canvas, shape, color, blur, new());

    /// <summary>Paints only inside a shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }

    /// <summary>Leaves out the middle of the rectangle from (0, 0) to a size, to save painting what will be covered.</summary>
    public static void AlongEdge(this SKCanvas canvas, Vector2 size, float width, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new(width, width, size.X - width, size.Y - width), SKClipOperation.Difference);
        paint();
    }

    /// <summary>Paints with the origin moved, turned by degrees and scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
    }

    private static void Draw(SKCanvas canvas, SKPath shape, Color color, float blur, SKPaint paint)
    {
        using (paint)
        {
            using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            (paint.IsAntialias, paint.Color, paint.MaskFilter) = (true, color.ToSkia(), filter);

            // Drawn as what it is, a round rectangle has only its corners blurred, however large it is.
            if (blur > 0 && shape.GetRoundRect() is { } rounded)
                canvas.DrawRoundRect(rounded, paint);
            else
                canvas.DrawPath(shape, paint);
        }
    }
}
