namespace SnakeIsle.Game.Menus;

/// <summary>One line of the settings: a round icon, a text, and at its end a switch or an arrow. All of it takes the pointer.</summary>
public sealed class SettingsRow : Image, IButton
{
    private const float KnobReach = 53;
    private const float KnobSize = 132;

    private static readonly Vector2 RowSize = new(1117, 250);

    private static readonly Sprite Track = new((canvas, size) =>
    {
        canvas.Fill(Brush.Rounded(size, 0, size.Y), Palette.Outline);
        canvas.Fill(Brush.Rounded(size, 7, size.Y), Palette.Ink, Palette.Wood);
    });

    private static readonly Dictionary<ButtonLook, Color> Washes = new()
    {
        [ButtonLook.Normal] = Color.Clear,
        [ButtonLook.Hovered] = Color.White.WithAlpha(0.4f),
        [ButtonLook.Focused] = Palette.Gold.WithAlpha(0.6f),
        [ButtonLook.Pressed] = Palette.Wood.WithAlpha(0.3f),
    };

    /// <summary>A warm, glowing rim that the row wears under the pointer, on top of its wash.</summary>
    private static readonly Sprite Glow = new((canvas, size) =>
    {
        var shape = Brush.Rounded(size, 0, MathF.Min(size.X, size.Y) * 0.325f);
        canvas.Stroke(shape, Palette.Orange.WithAlpha(0.7f), 16, blur: 6);
        canvas.Stroke(shape, Palette.Orange, 6);
    })
    { Margin = 12 };

    private readonly Image wash = new(Kit.Rounded) { Stretch = Vector2.One, Color = Color.Clear };
    private readonly Image rim = new(Glow) { Stretch = Vector2.One, Active = false };
    private readonly Button face;
    private readonly Image icon;
    private readonly (string On, string Off) icons;
    private readonly Button knob = new("knob", Palette.Green, new(KnobSize));

    /// <param name="offIcon">The icon while the row's switch is off; a row without one has an arrow in place of a switch.</param>
    public SettingsRow(string name, string code, Color color, string onIcon, string? offIcon = null)
        : base(Kit.Well, name)
    {
        (Size, icons) = (RowSize, (onIcon, offIcon ?? onIcon));
        Add(wash);
        Add(rim);
        face = Add(new Button("face", color, new(196)) { Anchor = Anchors.Left, AnchoredPosition = new(128, 2) });
        icon = face.Content.Add(Kit.Icon($"icons/{onIcon}", 126));
        var style = Kit.Heading with { Size = 88, Align = TextAlign.Left, Wraps = true, LineSpacing = 1.1f, LeastShare = 0.78f };
        Add(Kit.Text(code, style, new(565, 220), new(-16, 0)));

        Widget end = offIcon is null ? Kit.Icon("icons/arrow", 120) : new Image(Track) { Size = new(226, 112), Children = [knob] };
        (end.Anchor, end.AnchoredPosition) = (Anchors.Right, new(-150, 0));
        Add(end);
        Spot = Add(new Widget { Anchor = Anchors.BottomRight, AnchoredPosition = new(-50, 50) });
    }

    /// <summary>Where the menu's cursor goes when the row has the focus.</summary>
    public Widget Spot { get; }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            (wash.Color, face.Look) = (Washes[value], value == ButtonLook.Focused ? ButtonLook.Hovered : value);
            rim.Active = value == ButtonLook.Hovered;
        }
    }

    Widget IButton.Widget => this;

    public void Show(bool on)
    {
        (knob.AnchoredPosition, knob.Color) = (KnobPlace(on), on ? Palette.Green : Palette.Red);
        icon.Sprite = Sprite.Svg($"icons/{(on ? icons.On : icons.Off)}");
    }

    /// <summary>Slides the knob over, grey on its way.</summary>
    public Tween Slide(bool on, float seconds)
    {
        knob.Color = Palette.Grey;
        return knob.SlideTo(KnobPlace(on), seconds).Eased(Ease.SineOut).Then(() => Show(on));
    }

    private static Vector2 KnobPlace(bool on) => new(on ? KnobReach : -KnobReach, 0);
}
