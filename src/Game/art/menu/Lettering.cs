/*
 * Paints logo letters by widening a centre line into a solid figure and layering it as a raised
 * slab. Paint looks up a letter's line, turns it into an outline and hands it to Plump, then adds
 * a highlight. Plump takes other figures too, with an optional pattern drawn inside the face, and
 * LogoSnake uses it for its body and head.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The logo's plump, glossy letters. Each is the path of a thick round pen, from the left end of its baseline.</summary>
internal static class Lettering
{
    public const float Pen = 43;

    private const float Depth = 11;
    private const float OutlineWidth = 15;

    /// <summary>
    /// The baseline is y = 0 and letters rise toward negative y. A character without an entry here
    /// throws when painted.
    /// </summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['n'] = "M0-98Q3-50 0 0M2-52C12-112 82-114 82-54Q81-24 84 0",
        ['a'] = "M82-50C80-116-2-114-2-48C-2 18 80 14 82-50M85-98Q80-40 88 0",
        ['k'] = "M-2-160Q4-80 0 0M72-100Q48-62 6-46M34-56Q58-34 78 0",
        ['e'] = "M4-42C44-32 90-44 86-76C80-120-2-116-2-50C-2 8 54 12 84-8",
        ['I'] = "M30-134Q33-70 30-2M0-136Q30-141 60-138M0 0Q30-4 60 0",
        ['s'] = "M68-92C44-112 0-106 2-76C4-46 70-58 70-24C70 8 20 6-2-10",
        ['l'] = "M2-144Q-2-80 0-30Q1 2 24 0",
    };

    public static void Paint(SKCanvas canvas, char letter, params int[] colors)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = Pen,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Simplify merges the overlaps where strokes cross; otherwise Plump would outline them
        // inside the letter.
        var stroke = SKPath.ParseSvgPathData(Strokes[letter]);
        Plump(canvas, pen.GetFillPath(stroke, 4).Simplify(), colors);
        canvas.Inside(Brush.Rounded(-Pen, -200, 200, -64, 0), () =>
            canvas.At(-7, -8, () => canvas.Stroke(stroke, Color.White.WithAlpha(0.6f), 7, blur: 1.2f)));
    }

    /// <summary>Paints a figure as a thick, rounded slab with an outline. Its colours run from top to bottom.</summary>
    public static void Plump(SKCanvas canvas, SKPath figure, int[] colors, Action? pattern = null)
    {
        // The last colour also shades the sides, so colors must hold at least one.
        var shade = Color.Hex(colors[^1]).Darker(0.32f);
        // All outlines go down before any fill, from the deepest layer up, so none of them cuts
        // across the slab's sides.
        foreach (var drop in (float[])[Depth, Depth / 2, 0])
            canvas.At(drop / 4, drop, () => canvas.Stroke(figure, Palette.Outline, OutlineWidth));
        foreach (var drop in (float[])[Depth, Depth / 2])
            canvas.At(drop / 4, drop, () => canvas.Fill(figure, shade));
        canvas.Fill(figure, [.. colors.Select(rgb => Color.Hex(rgb))]);
        canvas.Inside(figure, () =>
        {
            pattern?.Invoke();
            canvas.At(-3, -5, () => canvas.Stroke(figure, shade.WithAlpha(0.3f), 7, blur: 3));
            // Clipping to the figure leaves just the inner 2 of this line's 4 units.
            canvas.Stroke(figure, Color.White.WithAlpha(0.45f), 4);
        });
    }
}
