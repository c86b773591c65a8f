namespace SnakeIsle.Game.State;

/// <summary>The question pop-up: a panel with the question, and no and yes below it.</summary>
public static class PopupTemplate
{
    private const float FrameWeight = 3;

    /// <summary>The room at the sides of the question, between it and the buttons, and below them.</summary>
    private const float Margin = 72;

    private const float ButtonSize = 360, ButtonSpread = 290;

    /// <summary>The snake peeks over the top edge, and its tongue, this share of its picture below the middle, hangs inside.</summary>
    private const float MascotSize = 560, MascotHeight = 930, TongueReach = 0.475f;

    private static readonly Vector2 BoxSize = new(1517, 1628);
    private static readonly Vector2 Paper = BoxSize / 2 - new Vector2(Panel.Frame * FrameWeight);
    private static readonly float ButtonRow = Margin + ButtonSize / 2 - Paper.Y;
    private static readonly float QuestionTop = MascotHeight - TongueReach * MascotSize - Margin;
    private static readonly float QuestionBottom = ButtonRow + ButtonSize / 2 + Margin;

    public static popup Build()
    {
        var question = new languageSet();
        var no = RoundButton("no", Palette.Red, "close", -ButtonSpread);
        var yes = RoundButton("yes", Palette.Green, "ok", ButtonSpread);
        var single = RoundButton("yes_only", Palette.Green, "ok", 0);
        var box = new Panel(BoxSize, weight: FrameWeight)
        {
            AnchoredPosition = new(0, -110),
            Children =
            [
                Kit.Icon("round/curious_snake", MascotSize, new(0, MascotHeight)),
                new Label(Kit.Body with { Size = 130 })
                {
                    Size = new(2 * (Paper.X - Margin), QuestionTop - QuestionBottom),
                    AnchoredPosition = new(0, (QuestionTop + QuestionBottom) / 2),
                }.With(question),
                no,
                yes,
                single,
            ],
        };

        // The box shrinks on larger screens, and a large screen may be a desktop's window of 720 lines, where the question
        // would then read smaller than a panel's running text; shown this much larger there, it does not, while a small
        // phone still has all of the box in view. No one scale of the whole pop-up does both.
        var slider = new Widget { Scale = Kit.FineScale * globals.ByGuiSize(1.3f, 1.1f, 0.95f), AnchoredPosition = new(0, -90), Children = [box] };
        var backdrop = Kit.Backdrop(Color.Clear);
        var root = new Widget("Popup") { Stretch = Vector2.One, Alpha = 0, Children = [backdrop, slider] };

        return root.Attach(new popup
        {
            cgroup = root,
            cRectTransform = slider,
            thebox = box,
            black_back = backdrop,
            clr_black = Palette.Dim,
            ClanguageSet = question,
            button_yes_only = single,
            button_yes = yes,
            button_no = no,
            sound_select = root.Sound(Sounds.Select),
            sound_ok = root.Sound(Sounds.Ok),
            sound_slide = root.Sound(Sounds.Slide),
            sound_click = root.Sound(Sounds.Click),
        });
    }

    private static Button RoundButton(string name, Color color, string icon, float x) =>
        new(name, color, new(ButtonSize), icon) { AnchoredPosition = new(x, ButtonRow) };
}
