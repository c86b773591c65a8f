/*
 * Draws a banner as a sprite and lays a label over it. Cloth scales the canvas so that Paint works
 * on a ribbon 100 units high, whatever the real size: 640 by 96 is painted about 667 wide. Paint
 * draws the tails and folds first, so that the band and its shadow fall over them.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art;

/// <summary>A banner with folded ends and a line of text. The ends hang outside its rectangle.</summary>
public sealed class Ribbon : Image
{
    /// <summary>The ribbon is drawn this high and scaled to its size.</summary>
    private const float Height = 100;

    private const float TailReach = 64;

    public Ribbon(Vector2 size, string code = "", Color? color = null)
        : base(Cloth(color ?? Palette.Red, size.Y / Height), "Ribbon")
    {
        Size = size;
        Text = new(code);
        var style = Kit.Outlined with { Size = size.Y * 0.52f, Outline = (color ?? Palette.Red).Darker(0.62f), LeastShare = 0.45f };
        // The negative width keeps the text a quarter of the height away from either end. The lift
        // follows the arched band, whose middle spans about 1 to 85 of the 100 units.
        Add(new Label(style) { Stretch = new(1, 0.7f), Size = new(-0.5f * size.Y, 0), AnchoredPosition = new(0, 0.05f * size.Y) }.With(Text));
    }

    public languageSet Text { get; }

    private static Sprite Cloth(Color color, float scale) =>
        new((canvas, size) => canvas.At(0, 0, () => Paint(canvas, size.X / scale, color), scale: scale)) { Margin = TailReach * scale };

    private static void Paint(SKCanvas canvas, float width, Color color)
    {
        var outline = color.Darker(0.65f);
        foreach (var (x, way) in new[] { (0, 1), (width, -1) })
        {
            // The factor way mirrors the tail: it reaches 54 units outward, which with its outline
            // must fit in TailReach.
            var tail = Brush.Path($"M{x + 34 * way} 30H{x - 54 * way}l{24 * way} 41l{-24 * way} 41H{x + 34 * way}Z");
            canvas.Stroke(tail, outline, 9);
            canvas.Fill(tail, color.Darker(0.14f), color.Darker(0.3f));
            canvas.Fill(Brush.Path($"M{x} 92L{x + 34 * way} 112V86Z"), color.Darker(0.55f));
        }

        var band = Brush.Path($"M0 10Q{width / 2} -8 {width} 10V94Q{width / 2} 76 0 94Z");
        canvas.At(0, 9, () => canvas.Soft(band, Palette.Shadow, 5));
        canvas.Stroke(band, outline, 9);
        canvas.Fill(band, color.Lighter(0.2f), color, color.Darker(0.12f));
        canvas.Stroke(Brush.Path($"M10 17Q{width / 2} -0.5 {width - 10} 17"), Color.White.WithAlpha(0.4f), 4);
        canvas.Stroke(Brush.Path($"M10 86Q{width / 2} 68.5 {width - 10} 86"), Palette.Gold.WithAlpha(0.75f), 2.5f);
    }
}
