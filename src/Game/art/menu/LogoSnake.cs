/*
 * Paints a snake in the shape of an S, in the same coordinates as the logo's letters. Body turns
 * the spine curve into a closed outline whose width follows Thickness, and Lettering.Plump paints
 * it with diamonds and a highlight clipped inside. The head comes last and covers the blunt end of
 * the body.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The logo's S: our snake, with its head at the upper end.</summary>
internal static class LogoSnake
{
    /// <summary>
    /// Runs from the tail to the neck at (140, -232). The head's position in Paint is set
    /// separately, so move both together.
    /// </summary>
    private const string Spine = "M-34-72C-40-20 10 12 70 10C150 8 178-70 110-104C60-128 8-140 14-196C20-252 96-262 140-232";
    /// <summary>
    /// Half the width of the body at its thickest, which is therefore 66 across.
    /// </summary>
    private const float Girth = 33;
    private const int Steps = 80;

    private static readonly int[] Scales = [0xFFC23A, 0xFFA01C, 0xF5801A];
    private static readonly Color Mark = Color.Hex(0xE2431A), Accent = Color.Hex(0xFFEE9C);

    public static void Paint(SKCanvas canvas)
    {
        var spine = SKPath.ParseSvgPathData(Spine);
        using var measure = new SKPathMeasure(spine);
        Lettering.Plump(canvas, Body(measure), Scales, () =>
        {
            // Gaps grow with the body: at 0.07 the thickness is about 0.41, so the next diamond
            // sits near 0.135. At full thickness the step is 0.1.
            for (var along = 0.07f; along < 0.95f; along += 0.04f + 0.06f * Thickness(along))
                PaintDiamond(canvas, measure, along);
            canvas.At(-11, -15, () => canvas.Stroke(spine, Color.White.WithAlpha(0.4f), 7, blur: 2));
        });
        canvas.At(150, -232, () => PaintHead(canvas), degrees: 8);
    }

    /// <summary>
    /// Swells from 0.16 at the tail to 1 at a share of 0.36. Beyond that, At receives values above
    /// 1, up to about 2.8 at the head.
    /// </summary>
    private static float Thickness(float along) => 0.16f + 0.84f * Ease.SineOut.At(along / 0.36f);

    private static SKPath Body(SKPathMeasure spine)
    {
        SKPoint Edge(int step, int side)
        {
            spine.GetPositionAndTangent(spine.Length * step / Steps, out var at, out var ahead);
            var reach = side * Girth * Thickness((float)step / Steps);
            // The unit tangent turned by a quarter gives the direction across the body; side picks
            // which flank.
            return new(at.X - ahead.Y * reach, at.Y + ahead.X * reach);
        }

        var steps = Enumerable.Range(0, Steps + 1).ToList();
        // One flank runs from tail to head and the other back again, so the outline closes without
        // crossing itself.
        var outline = steps.Select(step => Edge(step, 1)).Concat(steps.Select(step => Edge(Steps - step, -1)));
        // Path data needs a point as the decimal mark, whatever the culture of the machine.
        var corners = outline.Select(at => FormattableString.Invariant($"{at.X} {at.Y}"));
        return Brush.Path($"M{string.Join('L', corners)}Z");
    }

    private static void PaintDiamond(SKCanvas canvas, SKPathMeasure spine, float along)
    {
        spine.GetPositionAndTangent(spine.Length * along, out var at, out var ahead);
        var heading = float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
        canvas.At(at.X, at.Y, degrees: heading, scale: Thickness(along), paint: () =>
        {
            var diamond = Brush.Path($"M-23 0L0-17L23 0L0 17Z");
            canvas.Stroke(diamond, Accent, 8);
            canvas.Fill(diamond, Mark);
            canvas.Fill(Brush.Path($"M-8 0L0-6L8 0L0 6Z"), Accent);
        });
    }

    private static void PaintHead(SKCanvas canvas)
    {
        // Painted before the skull, which hides the root of the tongue.
        var tongue = Brush.Path($"M60 16Q84 22 100 10M100 10L114-4M100 10L119 13");
        canvas.Stroke(tongue, Palette.Outline, 17);
        canvas.Stroke(tongue, Color.Hex(0xF0384E), 7);

        var skull = Brush.Path($"M-48-4C-48-44 0-46 24-32C50-30 74-18 74 4C74 32 30 42-4 42C-32 42-48 22-48-4Z");
        Lettering.Plump(canvas, skull, Scales, () => canvas.Fill(Brush.Path($"M-18 10Q20 32 76 10V50H-30Z"), Accent));
        canvas.Stroke(Brush.Path($"M-18 10Q20 32 72 12M-24 14Q-21 7-14 5"), Palette.Outline, 5);
        canvas.Fill(Brush.Oval(46, -8, 3, 4), Palette.Outline);
        canvas.Fill(Brush.Oval(60, -7, 2.5f, 3.5f), Palette.Outline);
        // The eyes overlap, so the second one, further back on the head, covers part of the first.
        foreach (var (x, y) in new[] { (24, -42), (-12, -38) })
        {
            canvas.Stroke(Brush.Oval(x, y, 20, 24), Palette.Outline, 12);
            canvas.Fill(Brush.Oval(x, y, 20, 24), Color.White, Color.White, Color.Hex(0xD8DCEC));
            canvas.Fill(Brush.Oval(x + 5, y + 3, 11.5f, 14), Color.Hex(0x24120A));
            canvas.Fill(Brush.Oval(x + 1, y - 3, 4.5f, 5), Color.White);
        }
    }
}
