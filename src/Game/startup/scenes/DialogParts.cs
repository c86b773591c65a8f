namespace SnakeIsle.Game.Startup;

/// <summary>The boxes of the consent and pre-ad dialogs. Their contents hang on the edges, to suit any size.</summary>
internal static class DialogParts
{
    /// <summary>The height of a button before its row is scaled.</summary>
    public const float ButtonHeight = 190;

    private const float RowScale = 0.55f;
    private const float SideMargin = 60;
    private const float TitleRoom = 74;
    private const float PictureShare = 0.25f;
    private const float RowBottom = 52;

    private static float RowRoom => globals.ByGuiSize(184, 192, 218);

    /// <summary>A hidden box: a title, perhaps a picture of assets/sprites/startup, a text and a row of buttons.</summary>
    public static DialogBox Box(Vector2 size, string title, string? picture, string text, params Button[] buttons)
    {
        var label = new Label(Kit.Body with { Size = 36 })
        {
            Anchor = Anchors.Bottom,
            Pivot = Anchors.Bottom,
            Stretch = new(1, picture is null ? 1 : 1 - PictureShare),
            Size = new(-2 * SideMargin, -TitleRoom - RowRoom),
            AnchoredPosition = new(0, RowRoom),
        }.With(new languageSet(text));
        var row = new Widget
        {
            Anchor = Anchors.Bottom,
            Pivot = Anchors.Bottom,
            Size = new(0, ButtonHeight),
            AnchoredPosition = new(0, RowBottom),
            Scale = RowScale,
            Children = buttons,
        };
        var panel = new Panel(size, title) { Active = false, Children = [label, row] };
        if (picture is not null)
        {
            panel.Add(new Image(Sprite.Svg($"startup/{picture}"))
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Stretch = new(0.8f, PictureShare),
                AnchoredPosition = new(0, -TitleRoom),
            });
        }

        return new(panel, label, row);
    }

    /// <summary>The green button that leads on from a box.</summary>
    public static Button Onward(string name, string icon) => new(name, Palette.Green, new(2 * ButtonHeight, ButtonHeight), icon);

    /// <summary>The root of a dialog: its backdrop, and its boxes at a scale that keeps the largest on the canvas.</summary>
    public static Widget Root(string name, Image backdrop, float scale, params DialogBox[] boxes) => new(name)
    {
        Stretch = Vector2.One,
        Children =
        [
            backdrop,
            new Widget { Scale = scale, AnchoredPosition = new(0, -20), Children = [.. boxes.Select(box => box.Box)] },
        ],
    };
}
