/*
 * Builds a panel from one painted sprite and, if it has a title, a ribbon added as a child. The
 * constructor's painter divides the real size by the weight and scales the canvas by it, so Paint
 * and its helpers measure in units of weight 1. Paint works from back to front: shadow, wood,
 * paper, then sprigs and nails over the corners. PaintWood depends only on the size and corner it
 * is given, so it also serves without the rest.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art;

/// <summary>A cream panel in a wooden frame, with a ribbon across its top if it has a title.</summary>
public sealed class Panel : Image
{
    /// <summary>The width of the frame at weight 1.</summary>
    public const float Frame = 24;

    /// <summary>
    /// Has to stay larger than Frame, since the paper's corners are rounded by the difference.
    /// </summary>
    private const float Corner = 50;
    private const float ShadowReach = 36;
    private const float RibbonHeight = 96;
    private const float WidestRibbon = 640;

    private static readonly Color Leaf = Color.Hex(0x63B93A);

    /// <param name="weight">How heavy the frame and ribbon are: 1 suits a panel shown at scale 1 on the canvas.</param>
    /// <param name="title">The text code on the ribbon.</param>
    public Panel(Vector2 size, string? title = null, float weight = 1)
        : base(new((canvas, full) => canvas.At(0, 0, () => Paint(canvas, full / weight), scale: weight)) { Margin = ShadowReach * weight }, "Panel")
    {
        (Size, BlocksPointer) = (size, true);
        if (title is not null)
        {
            // At weight 1 a panel 600 wide gets a ribbon of 492; from about 780 on, the cap of 640
            // holds.
            var width = MathF.Min(size.X * 0.82f, WidestRibbon * weight);
            Add(new Ribbon(new(width, RibbonHeight * weight), title) { Anchor = Anchors.Top, AnchoredPosition = new(0, -8 * weight) });
        }
    }

    /// <summary>Paints a slab of wood with an outline, a bevel and grain: the frame of a panel, or a sign by itself.</summary>
    public static void PaintWood(SKCanvas canvas, Vector2 size, float corner)
    {
        var slab = Brush.Rounded(size, 4, corner - 4);
        canvas.Fill(Brush.Rounded(size, 0, corner), Palette.Outline);
        canvas.Fill(slab, Palette.LightWood, Color.Lerp(Palette.LightWood, Palette.Wood, 0.6f), Palette.Wood);
        canvas.Inside(slab, () =>
        {
            // The constant seed repeats the same grain whenever a size is repainted; adding or
            // reordering draws changes the whole pattern.
            var dice = new Dice(7);
            for (var y = 8f; y < size.Y; y += dice.Range(5f, 11))
            {
                for (var x = dice.Range(-120f, 0); x < size.X; x += dice.Range(150f, 260))
                {
                    var grain = Brush.Path($"M{x} {y}q{dice.Range(30f, 70)} {dice.Range(-4f, 4)} {dice.Range(80f, 170)} 0");
                    canvas.Stroke(grain, Palette.DarkWood.WithAlpha(dice.Range(0.1f, 0.26f)), dice.Range(1f, 2.2f));
                }
            }

            // Both bevel lines run past the slab on one side, where the clip hides them: the light
            // one ends below the bottom and so marks the top, the dark one starts above the top
            // and marks the bottom.
            canvas.At(0, 3, () => canvas.Stroke(Brush.Rounded(3, 3, size.X - 3, size.Y + 20, corner), Color.Hex(0xFFE0A8, 0.55f), 4));
            canvas.At(0, -3, () => canvas.Stroke(Brush.Rounded(3, -20, size.X - 3, size.Y - 3, corner), Palette.DarkWood.WithAlpha(0.6f), 6));
        });
    }

    private static void Paint(SKCanvas canvas, Vector2 size)
    {
        var paper = Brush.Rounded(size, Frame, Corner - Frame + 4);
        canvas.AlongEdge(size, Corner, () =>
        {
            canvas.At(0, 10, () => canvas.Soft(Brush.Rounded(size, 0, Corner), Palette.Shadow, 9));
            PaintWood(canvas, size, Corner);
            // The outline covers all but a sliver of this lower, wider light line, and the fill
            // then hides what falls inside the paper.
            canvas.At(0, 2, () => canvas.Stroke(paper, Color.Hex(0xFFD596, 0.5f), 7));
            canvas.Stroke(paper, Palette.Outline, 6);
            canvas.Fill(paper, Color.Lerp(Palette.Sand, Palette.Wood, 0.2f));
        });
        // Leaves 10 units of the darker paper bare at the top but 6 at the bottom, like shade
        // under the frame.
        canvas.Soft(Brush.Rounded(Frame + 7, Frame + 10, size.X - Frame - 7, size.Y - Frame - 6, Corner - Frame), Palette.Cream, 4);

        canvas.At(16, 22, () => PaintSprig(canvas));
        canvas.At(size.X - 16, size.Y - 22, () => PaintSprig(canvas), degrees: 180);
        canvas.At(size.X - 24, 24, () => PaintNail(canvas));
        canvas.At(24, size.Y - 24, () => PaintNail(canvas));
    }

    private static void PaintNail(SKCanvas canvas)
    {
        canvas.Fill(Brush.Oval(0, 0.5f, 6.5f, 6.5f), Palette.Outline);
        canvas.Fill(Brush.Oval(0, 0, 4.5f, 4.5f), Palette.Gold.Lighter(0.5f), Palette.Orange);
    }

    private static void PaintSprig(SKCanvas canvas)
    {
        var leaf = Brush.Path($"M0 0C10-17 36-17 52 0C36 15 10 15 0 0Z");
        foreach (var (degrees, scale, shade) in new[] { (100f, 0.95f, 0.18f), (-18f, 1.05f, 0.08f), (-112f, 0.62f, 0), (168f, 0.55f, 0.1f) })
        {
            canvas.At(0, 0, degrees: degrees, scale: scale, paint: () =>
            {
                // Divided by the scale so that large and small leaves get an equally thick
                // outline.
                canvas.Stroke(leaf, Color.Hex(0x21490F), 6 / scale);
                canvas.Fill(leaf, Leaf.Lighter(0.25f).Darker(shade), Leaf.Darker(0.15f + shade));
                canvas.Stroke(Brush.Path($"M5 0Q24-3 41-1"), Color.Hex(0xD5F59A, 0.7f), 2);
            });
        }

        canvas.Fill(Brush.Oval(0, 0, 10, 10), Palette.Outline);
        canvas.Fill(Brush.Oval(0, 0, 7.5f, 7.5f), Palette.Red.Lighter(0.15f), Palette.Red.Darker(0.2f));
        canvas.Fill(Brush.Oval(-2, -2.5f, 2.2f, 2.2f), Color.White.WithAlpha(0.8f));
    }
}
