/*
 * Shows a text on parchment that opens downward from a fixed upper roller. The constructor adds
 * the parts and closes the scroll; after that, Unroll alone sets the paper's fill, the lower
 * roller's place and the text's alpha from one share, so a caller can animate it with a single
 * number. The sprites are drawn by the painters below.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>A parchment between two rollers that unrolls to show a text.</summary>
internal sealed class Scroll : Widget
{
    private const float Width = 620, Height = 690;
    private const float RollerHeight = 76, KnobLength = 46;

    private static readonly TextStyle Style = Kit.Body with { Font = Font.Bold, Size = 46, LineSpacing = 1.3f };

    private static readonly Sprite Parchment = new(PaintParchment);
    /// <summary>
    /// The knobs stick out past the image by KnobLength, and the extra 8 leaves room for their
    /// outline.
    /// </summary>
    private static readonly Sprite Roller = new(PaintRoller) { Margin = KnobLength + 8 };

    private readonly Image paper, lowerRoller;
    private readonly Label text;

    public Scroll(string code)
        : base("scroll")
    {
        Size = new(Width + 2 * KnobLength, Height + RollerHeight);

        // An image fills from its left, so the paper is painted on its side and turned to unroll downward.
        paper = Add(new Image(Parchment) { Size = new(Height, Width), LocalRotation = Maths.Euler(0, 0, -90) });
        text = Add(Kit.Text(code, Style, new(Width - 110, Height - 130)));
        Add(new Image(Roller) { Size = new(Width + 10, RollerHeight), AnchoredPosition = new(0, Height / 2) });
        lowerRoller = Add(new Image(Roller) { Size = new(Width + 10, RollerHeight) });
        // Needs the paper, the text and the lower roller, so it comes after all three are set.
        Unroll(0);
    }

    /// <summary>Opens it by a share. The text appears toward the end.</summary>
    public void Unroll(float share)
    {
        // Even when closed, the paper shows one roller's height, 76 of 690, so the two rollers lie
        // edge to edge instead of overlapping.
        paper.Fill = float.Lerp(RollerHeight / Height, 1, share);
        // Derived from the fill to keep the roller on the paper's cut end: closed it is at 269,
        // half open at about -38, fully open at -345.
        lowerRoller.AnchoredPosition = new(0, Height * (0.5f - paper.Fill));
        text.Alpha = Maths.Progress(0.88f, 1, share);
    }

    private static void PaintParchment(SKCanvas canvas, Vector2 size)
    {
        var (w, h) = (size.X, size.Y);
        // Painted on its side: x runs down the scroll, and the nicked edges become its left and
        // right. The fixed x values reach 620, so w must be larger.
        var sheet = Brush.Path($"""
            M0 10Q110 24 200 22l14 16l10-15Q440 28 520 20l7 10l9-11Q620 18 {w} 10
            V{h - 10}Q560 {h - 24} 460 {h - 22}l-12-18l-13 17Q280 {h - 28} 150 {h - 20}l-8-9l-8 10Q60 {h - 18} 0 {h - 10}Z
            """);
        canvas.Stroke(sheet, Palette.Outline, 11);
        canvas.Fill(sheet, Palette.Cream);
        canvas.Inside(sheet, () =>
        {
            var dice = new Dice(3);
            for (var i = 0; i < 14; i++)
                canvas.Soft(Brush.Oval(dice.Range(0, w), dice.Range(0, h), dice.Range(30f, 80), dice.Range(30f, 80)),
                    Palette.Sand.WithAlpha(0.3f), 18);
            canvas.Stroke(sheet, Palette.LightWood.WithAlpha(0.5f), 44, blur: 16);
            // A shadow along the end that lies beneath the upper roller.
            canvas.Soft(Brush.Rounded(-20, 0, 52, h, 0), Palette.Shadow, 8);
        });
    }

    private static void PaintRoller(SKCanvas canvas, Vector2 size)
    {
        var middle = size.Y / 2;
        foreach (var (x, way) in new[] { (0, -1), (size.X, 1) })
        {
            // The oval's centre lies 26 beyond the end and its radius is 20, so it reaches out
            // exactly KnobLength.
            Solid(canvas, Brush.Oval(x + way * (KnobLength - 20), middle, 20, 22), Palette.Gold.Lighter(0.5f), Palette.Gold,
                Palette.Orange.Darker(0.15f));
            Solid(canvas, Brush.Rounded(x - 13, 4, x + 13, size.Y - 4, 10), Palette.LightWood, Palette.Wood, Palette.DarkWood);
        }

        // Painted last to cover the inner halves of the collars.
        Solid(canvas, Brush.Rounded(size, 0, 18), Palette.Sand, Color.White, Palette.Cream, Palette.Sand, Palette.LightWood);
    }

    private static void Solid(SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        // The fill then hides the inner half of this line, leaving 5 outside the shape.
        canvas.Stroke(shape, Palette.Outline, 10);
        canvas.Fill(shape, colors);
    }
}
