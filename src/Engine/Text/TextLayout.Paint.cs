/*
 * Draws the lines that the constructor has broken and measured, walking their pieces by the stored
 * widths. With an outline, Paint goes over them three times from back to front, otherwise once.
 * Lengths scale with FontSize, so a shrunken text keeps its proportions.
 */
using SkiaSharp;

namespace SnakeIsle.Engine;

public sealed partial class TextLayout
{
    // All of these are shares of the font size.
    private const float CapHeight = 0.727f;
    private const float OutlineWidth = 0.2f;
    private const float OutlineDrop = 0.06f;
    private const float Raise = 0.3f;
    private const float UnderlineDepth = 0.17f;
    private const float UnderlineWidth = 0.06f;
    private const float Overhang = 0.32f;

    /// <summary>How far a text in some style may paint beyond its box.</summary>
    public static float MarginFor(TextStyle style) => style.Size * Overhang;

    /// <summary>Paints the text into its box, whose top left is the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (style.Outline is { } outline)
        {
            PaintLines(canvas, outline, style.Plump + OutlineWidth, OutlineDrop);
            PaintLines(canvas, outline, style.Plump + OutlineWidth, 0);
        }

        PaintLines(canvas, null, style.Plump, 0);
    }

    private void PaintLines(SKCanvas canvas, Color? everything, float fattening, float drop)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = fattening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = fattening * FontSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The capitals are centred, not the line boxes: one line at size 36 in a box 100 high gets
        // its baseline at (100 + 26.2) / 2 = 63.1, so its capitals reach from 36.9 to 63.1.
        var baseline = (box.Y - (lines.Count - 1) * LineHeight + CapHeight * FontSize) / 2 + drop * FontSize;
        foreach (var line in lines)
        {
            // Left, Center and Right count as 0, 1 and 2, so the line is moved by none, half or
            // all of the free width.
            var x = (box.X - WidthOf(line)) * (int)style.Align / 2;
            foreach (var (run, size, width) in line)
            {
                using var font = style.Font.At(size);
                paint.Color = (everything ?? run.Color ?? style.Color).ToSkia();
                canvas.DrawText(run.Text, x, baseline - (run.Raised ? Raise * FontSize : 0), SKTextAlign.Left, font, paint);
                if (run.Underlined)
                    canvas.DrawRect(x, baseline + UnderlineDepth * FontSize, width, UnderlineWidth * FontSize, paint);
                x += width;
            }

            baseline += LineHeight;
        }
    }
}
