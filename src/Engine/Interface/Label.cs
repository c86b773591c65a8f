namespace SnakeIsle.Engine;

/// <summary>Shows a text that wraps and shrinks to fit its rectangle.</summary>
public sealed class Label(TextStyle style, string text = "") : PaintedWidget("Label"), ITextView
{
    /// <inheritdoc/>
    public string Text
    {
        get;
        set
        {
            if (value != field)
                Repaint();
            field = value;
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (value != field)
                Repaint();
            field = value;
        }
    } = style;

    /// <summary>The colour of the letters.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <inheritdoc/>
    protected internal override IEnumerable<Asset> Assets => [Style.Font];

    /// <summary>The text as it would be laid out now.</summary>
    public TextLayout LayOut() => new(Text, Style, FullSize);

    private protected override void Draw(List<OverlayQuad> overlay, float alpha)
    {
        if (Text.Length > 0)
            overlay.Add(PaintedQuad(TextLayout.MarginFor(Style), Color.White.WithAlpha(alpha)));
    }

    private protected override Texture Paint(Vector2 size, int width, int height)
    {
        var (layout, margin) = (LayOut(), TextLayout.MarginFor(Style));
        return Texture.Owned(() => Pixels.Paint(width, height, size, margin, (canvas, _) => layout.Paint(canvas)));
    }
}
