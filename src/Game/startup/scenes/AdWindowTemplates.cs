namespace SnakeIsle.Game.Startup;

/// <summary>The two windows that show an advertisement's picture.</summary>
internal static class AdWindowTemplates
{
    private const float Mat = 44;
    private const float TitleRoom = 36;
    private static readonly Vector2 ButtonCorner = new(Mat - 14, Mat + TitleRoom - 14);
    private static readonly Color Night = Color.Hex(0x14101E);

    /// <summary>The picture in a panel that takes its shape, with the countdown or close button on its corner.</summary>
    public static quorvelads HouseBanner(bool mobile)
    {
        var buttonSize = new Vector2(mobile ? 200 : 124);
        var picture = new Image(name: "banner");
        var seconds = new Label(Kit.Outlined with { Size = buttonSize.Y * 0.5f }) { Size = buttonSize * 0.7f };
        var count = new Button("count", Palette.Grey, buttonSize);
        count.Content.Add(seconds);
        var close = new Button("close", Palette.Red, buttonSize, "close") { Active = false };
        var panel = new Panel(new(768), TextIds.Advertisement)
        {
            Stretch = Vector2.One,
            Size = new(2 * Mat, 2 * Mat + TitleRoom),
            AnchoredPosition = new(0, TitleRoom / 2),
        };
        var corner = new Widget { Anchor = Anchors.TopRight, AnchoredPosition = ButtonCorner, Children = [count, close] };
        var window = new Widget { AnchoredPosition = new(0, -36), Children = [panel, picture, corner] };
        var root = new Widget("QuorvelAds") { Stretch = Vector2.One, Children = [Kit.Backdrop(Palette.Dim), window] };
        return root.Attach(new quorvelads
        {
            isMobile = mobile,
            thewindow = window,
            button_count = count,
            button_exit = close,
            count_text = seconds,
            raw_image = picture,
            normal_color = Color.White,
            selected_color = Color.Hex(0xFFF2D8),
            clicked_color = Color.Hex(0xD8CDB8),
            sound_click = root.Sound(Sounds.Click),
        });
    }

    /// <summary>A canvas of its own, all picture but for a strip that says what it is and holds the close button.</summary>
    public static InterstitialWindow Interstitial()
    {
        var picture = new Image(name: "banner") { Stretch = Vector2.One, Size = new(-300, -130), AnchoredPosition = new(0, -25) };
        var title = Kit.Text(TextIds.Advertisement, Kit.Heading with { Color = Palette.Sand }, new(800, 60), new(0, -46));
        title.Anchor = Anchors.Top;
        var close = new Button("close", Palette.Red, new(120), "close");
        (close.Anchor, close.AnchoredPosition) = (Anchors.TopRight, new(-84));
        var root = new Canvas("Interstitial") { Children = [Kit.Backdrop(Night), picture, title, close] };
        var click = root.Sound(Sounds.Click);
        return root.Attach(new InterstitialWindow { Picture = picture, CloseButton = close, sound_click = click });
    }
}
