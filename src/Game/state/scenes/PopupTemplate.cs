namespace SnakeIsle.Game.State;

/// <summary>The question pop-up: a panel with the question, and no and yes below it.</summary>
public static class PopupTemplate
{
    private const float ButtonSize = 400;
    private const float ButtonRow = -470;

    public static popup Build()
    {
        var question = new languageSet();
        var no = RoundButton("no", Palette.Red, "close", -300);
        var yes = RoundButton("yes", Palette.Green, "ok", 300);
        var single = RoundButton("yes_only", Palette.Green, "ok", 0);
        var box = new Panel(new(1517, 1628), weight: 3)
        {
            AnchoredPosition = new(0, -110),
            Children =
            [
                Kit.Icon("round/curious_snake", 560, new(0, 900)),
                new Label(Kit.Body with { Size = 130 }) { Size = new(1220, 800), AnchoredPosition = new(0, 190) }.With(question),
                no,
                yes,
                single,
            ],
        };
        var slider = new Widget { Scale = Kit.FineScale * globals.ByGuiSize(1.15f, 1, 0.95f), AnchoredPosition = new(0, -90), Children = [box] };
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
