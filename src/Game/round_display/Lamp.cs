namespace SnakeIsle.Game.RoundDisplay;

/// <summary>An icon that is either lit or dark: a heart, a letter or a star.</summary>
public sealed class Lamp : Image
{
    private readonly Sprite dark;

    public Lamp(Sprite lit, Sprite dark)
        : base(dark, "lamp") => (LitSprite, this.dark) = (lit, dark);

    public Sprite LitSprite { get; }

    public bool IsLit
    {
        get => Sprite == LitSprite;
        set => Sprite = value ? LitSprite : dark;
    }

    protected override IEnumerable<Asset> Assets => [LitSprite, dark];
}
