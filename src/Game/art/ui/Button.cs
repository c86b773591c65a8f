using SkiaSharp;

namespace SnakeIsle.Game.Art;

/// <summary>A plump button with a gloss and a darker lip, showing an icon, a text or both. A square one is round.</summary>
public sealed class Button : Widget, IButton
{
    // The button is drawn this high and scaled to its size.
    private const float Height = 100;
    private const float Lip = 9;
    private const float Sink = 6;
    private const float Rise = 3;

    /// <summary>How far a disabled button's colour goes toward grey, and how faint what stands on it is.</summary>
    private const float DisabledGreying = 0.75f, DisabledContent = 0.55f;
    private const float Reach = 20;

    private static readonly Dictionary<(Color, ButtonLook, float Height, float Corner), Sprite> Faces = [];

    private readonly Image face = new() { Stretch = Vector2.One };
    private readonly float corner;

    /// <param name="icon">A file of assets/sprites/icons.</param>
    /// <param name="text">A text code.</param>
    /// <param name="corner">The corners' radius as a share of the height.</param>
    public Button(string name, Color color, Vector2 size, string? icon = null, string? text = null, float corner = 0.5f)
        : base(name)
    {
        (Size, this.corner) = (size, corner * Height);
        Add(face);
        Add(Content);
        Color = color;

        var iconRoom = icon is null || text is null ? 0 : size.Y * 0.62f;
        if (icon is not null)
            Content.Add(Kit.Icon($"icons/{icon}", size.Y * (text is null ? 0.64f : 0.56f), new(text is null ? 0 : (size.Y * 1.06f - size.X) / 2, 0)));
        if (text is not null)
        {
            var style = Kit.Outlined with { Size = size.Y * 0.4f, Outline = color.Darker(0.62f) };
            Content.Add(Kit.Text(text, style, new(size.X - iconRoom - size.Y * corner, size.Y * 0.7f), new(iconRoom / 2, 0)));
        }
    }

    /// <summary>What stands on the face, and sinks with it.</summary>
    public Widget Content { get; } = new() { Stretch = Vector2.One };

    /// <summary>Its colour; grey says that it is disabled.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    Widget IButton.Widget => this;

    /// <summary>
    /// Each look reads at a glance: a hovered button rises, brightens and glows; a focused one wears a gold ring; a pressed
    /// one sinks into its lip, darker and with its gloss dulled; a disabled one is a flat, faded grey.
    /// </summary>
    private static void Paint(SKCanvas canvas, float width, float corner, Color color, ButtonLook look)
    {
        var top = look switch { ButtonLook.Pressed => Sink, ButtonLook.Hovered => -Rise, _ => 0 };
        var whole = Brush.Rounded(0, Math.Max(top, 0), width, Height, corner);
        canvas.At(0, look switch { ButtonLook.Pressed => 2, ButtonLook.Hovered => 8, _ => 5 }, () =>
            canvas.Soft(whole, Palette.Shadow, look == ButtonLook.Hovered ? 5.5f : 3.5f));
        if (look == ButtonLook.Hovered)
            canvas.Stroke(whole, Color.White.WithAlpha(0.9f), 14, blur: 4.5f);
        if (look == ButtonLook.Focused)
        {
            canvas.Stroke(whole, Palette.Gold, 20, blur: 3.5f);
            canvas.Stroke(whole, Palette.Orange, 15);
            canvas.Stroke(whole, Color.White, 10);
        }

        if (look == ButtonLook.Disabled)
            color = Color.Lerp(color, Palette.Grey, DisabledGreying);
        canvas.Fill(whole, color.Darker(0.66f));
        canvas.Fill(Brush.Rounded(3.5f, Math.Max(top, 0) + 3.5f, width - 3.5f, Height - 3.5f, corner - 3.5f), color.Darker(0.32f));

        color = look switch
        {
            ButtonLook.Pressed => color.Darker(0.18f),
            ButtonLook.Hovered => color.Lighter(0.3f),
            ButtonLook.Focused => color.Lighter(0.16f),
            _ => color,
        };
        var bottom = Height - 3.5f - Lip + top;
        var cap = Brush.Rounded(3.5f, top + 3.5f, width - 3.5f, bottom, corner - 3.5f);
        if (look == ButtonLook.Disabled)
        {
            canvas.Fill(cap, color);
            return;
        }

        canvas.Fill(cap, color.Lighter(0.28f), color, color.Darker(0.06f));
        canvas.Inside(cap, () =>
        {
            canvas.Stroke(cap, color.Lighter(0.45f).WithAlpha(0.7f), 4);
            if (look == ButtonLook.Pressed)
                canvas.At(0, 4, () => canvas.Stroke(cap, Palette.Shadow, 10, blur: 4));
        });
        var side = 8 + corner * 0.22f;
        var gloss = look switch { ButtonLook.Pressed => 0.2f, ButtonLook.Hovered => 0.7f, _ => 0.5f };
        canvas.Fill(Brush.Rounded(side, top + 8, width - side, top + 42, corner * 0.7f), Color.White.WithAlpha(gloss), Color.White.WithAlpha(0.03f));
    }

    private void Refresh()
    {
        var (color, look, radius, scale) = (Color, Look, corner, Size.Y / Height);
        if (!Faces.TryGetValue((color, look, scale, radius), out var sprite))
        {
            Painter painter = (canvas, size) => canvas.At(0, 0, () => Paint(canvas, size.X / scale, radius, color, look), scale: scale);
            sprite = Faces[(color, look, scale, radius)] = new(painter) { Margin = Reach * scale };
        }

        face.Sprite = sprite;
        var lift = look switch { ButtonLook.Pressed => -Sink, ButtonLook.Hovered => Rise, _ => 0 };
        Content.AnchoredPosition = new(0, (Lip / 2 + lift) * scale);
        Content.Alpha = look == ButtonLook.Disabled ? DisabledContent : 1;
    }
}
