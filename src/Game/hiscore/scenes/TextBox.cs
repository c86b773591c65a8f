/*
 * Sets a text line, its caret and its selection in a painted hollow and hands the three to a
 * TextField, reached through Input. The button side only swaps the background: setting Look picks
 * one of three sprites that all boxes share. The inner measures are taken from the size given to
 * the constructor, so a later change of Size does not refit the label.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Hiscore;

/// <summary>A white hollow with a pencil, holding a line of text to type in.</summary>
internal sealed class TextBox : Image, IButton
{
    private const float Corner = 70;
    private const float Padding = 70;
    private const float PencilRoom = 210;

    private static readonly Sprite Resting = Hollow(Color.Hex(0xFFFDF6), ringed: false);
    private static readonly Sprite Hovered = Hollow(Color.Hex(0xFFF2B8), ringed: false);
    private static readonly Sprite Focused = Hollow(Color.White, ringed: true);

    public TextBox(string name, Vector2 size)
        : base(Resting, name)
    {
        Size = size;
        var style = Kit.Heading with { Size = size.Y * 0.46f, Align = TextAlign.Left, LeastShare = 1, Markup = false };
        var selection = AtLeft(new Image { Color = Palette.Gold.WithAlpha(0.6f) }, new(0, size.Y * 0.62f));
        var caret = AtLeft(new Image(Kit.Rounded) { Color = Palette.Ink }, new(9, size.Y * 0.58f));
        var label = AtLeft(new Label(style), new(size.X - Padding - PencilRoom, size.Y));
        // The three share one left edge, so the same X means the same spot in the text for each of
        // them.
        Add(AtLeft(new Widget { AnchoredPosition = new(Padding, 0), Children = [selection, label, caret] }, label.Size));
        Add(Kit.Icon("icons/pencil", 140, new((size.X - PencilRoom) / 2 - 10, 0)));
        Input = Attach(new TextField { Label = label, Caret = caret, Selection = selection });
    }

    public TextField Input { get; }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            Sprite = value == ButtonLook.Focused ? Focused : value == ButtonLook.Normal ? Resting : Hovered;
        }
    }

    Widget IButton.Widget => this;

    /// <summary>The hollow by itself.</summary>
    public static Sprite Hollow(Color paper, bool ringed) =>
        new((canvas, size) => Paint(canvas, size, paper, ringed)) { Margin = 48 };

    /// <summary>
    /// With anchor and pivot both at the left, a change of width moves only the right edge, as a
    /// growing selection needs.
    /// </summary>
    private static T AtLeft<T>(T widget, Vector2 size)
        where T : Widget
    {
        (widget.Anchor, widget.Pivot, widget.Size) = (Anchors.Left, Anchors.Left, size);
        return widget;
    }

    private static void Paint(SKCanvas canvas, Vector2 size, Color paper, bool ringed)
    {
        var shape = Brush.Rounded(size, 0, Corner);
        if (ringed)
        {
            // From widest to narrowest, each stroke leaves an edge of the one before: outside the
            // shape the bands are 5, 6 and 8 wide, then 8 of dark wood. The paper covers the inner
            // halves.
            canvas.Stroke(shape, Palette.Gold, 54, blur: 8);
            canvas.Stroke(shape, Palette.Orange, 44);
            canvas.Stroke(shape, Color.White, 32);
        }

        canvas.Stroke(shape, Palette.DarkWood, 16);
        canvas.Fill(shape, paper);
        // Canvas Y runs downwards, so the shifted stroke shades the top edge from within, and the
        // clip cuts off what would show below the bottom edge.
        canvas.Inside(shape, () => canvas.At(0, 10, () => canvas.Stroke(shape, Palette.Wood.WithAlpha(0.3f), 18, blur: 8)));
    }
}
