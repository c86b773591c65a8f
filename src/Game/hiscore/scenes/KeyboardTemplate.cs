/*
 * Builds the on-screen keyboard's widgets and ties them to a keyboard component. The two key pages
 * and the text strip sit in the board, the board in a lift, and the lift in a holder at the bottom
 * of the screen. Animate moves only the lift, which leaves the board's own position free for a
 * shift to the side. The caps and the painted tray are both laid out from KeyPitch and
 * KeysFromBottom, so a change to either constant moves them together.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Hiscore;

/// <summary>The on-screen keyboard: a wooden board that rises from the bottom of the screen, with two pages of keys.</summary>
public static class KeyboardTemplate
{
    private const float BoardWeight = 3.4f;
    private const float BoardDepth = -1600;
    private const float SideOffset = 870;
    private const float FloorGap = 32;
    private const float Rise = 1700;
    private const float KeyGap = 26;
    private const float KeysFromBottom = 90;

    private static readonly Vector2 KeyPitch = new(334, 316);
    private static readonly Color Ivory = Color.Hex(0xFBE9C2);
    private static readonly TextStyle Caption = Kit.Heading with { Size = 160, Markup = false };
    private static readonly TextStyle Typed = Caption with { Size = 140, Align = TextAlign.Left, LeastShare = 0.65f };
    private static readonly TextStyle Prompt =
        Kit.Body with { Size = 104, Color = Color.Hex(0x505050), Align = TextAlign.Right, Wraps = false, Markup = false };

    /// <summary>
    /// The board is painted at 1/3.4 of its size and scaled up again, so the widths and corners in
    /// PaintBoard come out 3.4 times as large: 3840 by 1440 is painted as about 1129 by 424. The
    /// margin is scaled in the same way.
    /// </summary>
    private static readonly Sprite Board = new((canvas, size) =>
        canvas.At(0, 0, () => PaintBoard(canvas, size / BoardWeight), scale: BoardWeight))
    { Margin = 30 * BoardWeight };

    /// <summary>
    /// Cap looks a key up by its action and the indexer throws when there is none, so an action
    /// used in KeyTable needs an entry here. Those without an icon are told apart by their caption.
    /// </summary>
    private static readonly Dictionary<KeyAction, (Color Color, string? Icon)> Looks = new()
    {
        [KeyAction.Type] = (Ivory, null),
        [KeyAction.CapsLock] = (Ivory, "shift"),
        [KeyAction.Delete] = (Palette.Blue, "backspace"),
        [KeyAction.SwitchPage] = (Palette.Blue, null),
        [KeyAction.Return] = (Palette.Green, "ok"),
        [KeyAction.Exit] = (Palette.Red, "close"),
    };

    public static keyboard Build()
    {
        var (letters, numbers) = (Page(active: true), Page(active: false));
        var title = new Label(Prompt) { Size = new(1920, 200), AnchoredPosition = new(-820, 0) };
        var text = new Label(Typed) { Size = new(1580, 200), AnchoredPosition = new(990, 0) };
        var strip = new Image(TextBox.Hollow(Palette.Cream, ringed: false))
        {
            Anchor = Anchors.Top,
            Size = new(3660, 250),
            AnchoredPosition = new(0, -222),
            Active = false,
            Children = [title, text],
        };
        // With its pivot at the bottom the board grows upwards when it is made taller, and the
        // pages, anchored to the bottom, stay in place.
        var board = new Image(Board, "the_keyboard")
        {
            Size = new(3840, 1440),
            Pivot = Anchors.Bottom,
            AnchoredPosition = new(0, BoardDepth),
            Children = [strip, letters, numbers],
        };
        // The lift rests at 32 + 1600 - 1700 = -68, which puts the board's lower edge at -1668.
        // Raised by 1700, that edge stands at 32, the FloorGap above the bottom of the screen.
        var lift = new Widget { AnchoredPosition = new(0, FloorGap - BoardDepth - Rise), Children = [board] };
        var holder = new Widget { Anchor = Anchors.Bottom, Scale = Kit.FineScale, Children = [lift] }.With(new KeepInView(board));
        var backdrop = Kit.Backdrop(Palette.Dim.WithAlpha(0.25f));
        backdrop.Alpha = 0;
        var root = new Widget("Keyboard") { Stretch = Vector2.One, Children = [backdrop, holder] };

        var keys = root.Attach(new keyboard
        {
            backdrop = backdrop,
            the_keyboard = board,
            keyboard_back = board,
            clr_dark_keyboard_seethrough = Color.White.Darker(0.4f).WithAlpha(0.75f),
            labelledSize = new(3840, 1780),
            sidePositions = [new(-SideOffset, BoardDepth), new(0, BoardDepth), new(SideOffset, BoardDepth)],
            keyboard_up = strip,
            label_title = title,
            label_text = text,
            keyboard_letters = letters,
            keyboard_numbers = numbers,
            keys = [.. KeyTable.Letters.Select(key => Cap(letters, key)), .. KeyTable.Numbers.Select(key => Cap(numbers, key))],
            tanimator = root.Attach(new Animator()),
            sound_click = root.Sound(Sounds.ClickSmall),
            sound_ok = root.Sound(Sounds.Ok),
            sound_wrong = root.Sound(Sounds.Wrong),
            sound_slide = root.Sound(Sounds.Slide),
        });
        // The clips call methods of the component and fade its backdrop, so it has to exist first.
        Animate(keys, lift);
        return keys;
    }

    private static void Animate(keyboard keys, Widget lift)
    {
        var up = new Vector3(0, Rise, 0);
        var comeIn = new Clip(0.3f)
            .Move(lift, (0, Vector3.Zero), (0.3f, up, Ease.CubicOut))
            .Value(alpha => keys.backdrop.Alpha = alpha, (0, 0), (0.3f, 1))
            .Event(0, keys.PlaySlide)
            .Event(0.3f, keys.FinishComeIn);
        // Starts from the height and alpha at which the other clip ends and runs back to its
        // beginning, in 0.22 seconds instead of 0.3. FinishGoOut comes with the last moment, when
        // the lift is down.
        var goOut = new Clip(0.22f)
            .Move(lift, (0, up), (0.22f, Vector3.Zero, Ease.QuadIn))
            .Value(alpha => keys.backdrop.Alpha = alpha, (0, 1), (0.22f, 0))
            .Event(0.22f, keys.FinishGoOut);
        keys.tanimator.Base.On("comein", comeIn).On("goout", goOut);
    }

    /// <summary>
    /// Both pages get the same place on the board, so changing pages only takes a switch of Active.
    /// </summary>
    private static Widget Page(bool active) =>
        new() { Anchor = Anchors.Bottom, AnchoredPosition = new(0, KeysFromBottom), Active = active };

    private static KeyCap Cap(Widget page, KeyInfo key)
    {
        var (color, icon) = Looks[key.Action];
        // The gap is taken off once, whatever the span: one column gives 334 - 26 = 308, two give
        // 668 - 26 = 642, and the height is 290.
        var size = KeyPitch * new Vector2(key.Span, 1) - new Vector2(KeyGap);
        // The key's centre, counted in pitches from the middle of the page across and from its
        // bottom edge up. With ten columns and four rows, a key of span 1 at column 0 and row 0
        // would land at (-4.5, 3.5), far left in the top row.
        var place = new Vector2(key.Column + (key.Span - KeyTable.Columns) / 2f, KeyTable.Rows - key.Row - 0.5f);
        var button = page.Add(new Button(key.Name, color, size, icon, corner: 0.26f) { AnchoredPosition = place * KeyPitch });
        // The switching key is labelled with the page it leads to, chosen by its name; the other
        // keys show their character.
        var caption = key.Action == KeyAction.SwitchPage
            ? new Label(Kit.Outlined with { Size = 112, Outline = color.Darker(0.62f) }, key.Name == "numbers" ? "123" : "abc")
            : new Label(Caption, key.Character);
        caption.Size = size * 0.8f;
        return new()
        {
            key = key,
            button = button,
            caption = button.Content.Add(caption),
            clr_normal = color,
            clr_selected = Palette.Gold,
            clr_enabled_normal = Palette.Violet,
            clr_enabled_selected = Palette.Violet,
        };
    }

    private static void PaintBoard(SKCanvas canvas, Vector2 size)
    {
        // Painted from back to front: the shadow, the wood, then the tray that holds the keys.
        canvas.At(0, 6, () => canvas.Soft(Brush.Rounded(size, 0, 44), Palette.Shadow, 7));
        Panel.PaintWood(canvas, size, 44);
        var keys = KeyPitch * new Vector2(KeyTable.Columns, KeyTable.Rows) / BoardWeight;
        // Here y grows downwards, so the height of the keys above the lower edge is subtracted.
        // The tray reaches past the keys by 6 at the sides and 8 below; the 14 in the next line
        // leaves 6 above them.
        var (left, bottom) = ((size.X - keys.X) / 2 - 6, size.Y - KeysFromBottom / BoardWeight + 8);
        var tray = Brush.Rounded(left, bottom - keys.Y - 14, size.X - left, bottom, 30);
        canvas.At(0, 2, () => canvas.Stroke(tray, Palette.Sand.WithAlpha(0.5f), 4));
        canvas.Fill(tray, Palette.Outline, Palette.DarkWood.Darker(0.15f));
    }
}
