namespace SnakeIsle.Game.Art;

/// <summary>The small parts of the interface kit; <see cref="Panel"/>, <see cref="Ribbon"/> and <see cref="Button"/> are the large ones.</summary>
public static class Kit
{
    /// <summary>The root scale of a template that is laid out for a canvas 2160 units high.</summary>
    public const float FineScale = 0.5f;

    /// <summary>Running text on a panel.</summary>
    public static readonly TextStyle Body = new() { Font = Font.Text, Size = 34, Color = Palette.Ink };

    /// <summary>Names, numbers and headings on a panel.</summary>
    public static readonly TextStyle Heading = new() { Size = 40, Color = Palette.Ink, Plump = 0.02f, Wraps = false };

    /// <summary>Text on a button, a ribbon or the scene itself.</summary>
    public static readonly TextStyle Outlined = Heading with { Size = 52, Color = Color.White, Outline = Palette.Outline, Plump = 0.035f };

    /// <summary>A hollow in a panel, for a row, a field or a counter.</summary>
    public static readonly Sprite Well = new((canvas, size) =>
    {
        var unit = MathF.Min(size.X, size.Y) / 80;
        var shape = Brush.Rounded(size, 0, 26 * unit);
        canvas.Fill(shape, Palette.Sand.Darker(0.1f), Palette.Sand);
        canvas.Inside(shape, () => canvas.At(0, 3 * unit, () => canvas.Stroke(shape, Palette.DarkWood.WithAlpha(0.35f), 5 * unit, 2.5f * unit)));
    });

    /// <summary>A white rectangle with round corners, to be tinted.</summary>
    public static readonly Sprite Rounded =
        new((canvas, size) => canvas.Fill(Brush.Rounded(size, 0, MathF.Min(size.X, size.Y) * 0.325f), Color.White));

    /// <summary>A label that shows a text code in the player's language.</summary>
    public static Label Text(string code, TextStyle style, Vector2 size, Vector2 position = default) =>
        new Label(style) { Size = size, AnchoredPosition = position }.With(new languageSet(code));

    /// <summary>A square picture from assets/sprites, named like "items/heart".</summary>
    public static Image Icon(string sprite, float size, Vector2 position = default) =>
        new(Sprite.Svg(sprite), sprite) { Size = new(size), AnchoredPosition = position };

    /// <summary>A fill of the whole parent that keeps the pointer from what lies behind it.</summary>
    public static Image Backdrop(Color color) => new(name: "backdrop") { Stretch = Vector2.One, Color = color, BlocksPointer = true };
}
