namespace SnakeIsle.Engine;

/// <summary>Shows a sprite, or without one a plain fill.</summary>
public class Image(Sprite? sprite = null, string name = "") : PaintedWidget(name)
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (value != field)
                Repaint();
            field = value;
        }
    } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of its width shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <inheritdoc/>
    protected internal override IEnumerable<Asset> Assets => Sprite is null ? [] : [Sprite];

    /// <summary>Brings it to a colour.</summary>
    public Tween TintTo(Color color, float seconds) => this.Tween(Color, color, seconds, value => Color = value);

    private protected override void Draw(List<OverlayQuad> overlay, float alpha)
    {
        var tint = Color.WithAlpha(Color.A * alpha);
        if (tint.A <= 0 || Fill <= 0)
            return;

        var quad = Sprite is null ? new(null, QuadMatrix(0), tint) : PaintedQuad(Sprite.Margin, tint);
        overlay.Add(quad with { Fill = Fill });
    }

    private protected override Texture Paint(Vector2 size, int width, int height) => Sprite!.Rasterise(size, width, height);
}
