/*
 * Builds the widgets of the hiscore dialog and hands them to a new leaderboard component, which
 * does the rest. The score box and the name box lie over one backdrop and share a scale; the score
 * box holds the loading view, the list, the ribbon and the buttons. Nothing shows at first,
 * because the root starts at alpha 0 until leaderboard fades it in.
 */
namespace SnakeIsle.Game.Hiscore;

/// <summary>The hiscore dialog: the score box with its loading view, list and buttons, and the name box.</summary>
public static class LeaderboardTemplate
{
    public const float Weight = 2.3f;

    private const string WorldLeaderboard = "204|51";
    private const float ButtonHeight = 270;
    private const float ButtonRow = -868;

    private static readonly Vector2 BoxSize = new(3760, 1860);
    private static readonly Vector2 RibbonSize = new(1480, 220);
    /// <summary>
    /// The same point as GonePosition in leaderboard, so the first slide in starts from where a
    /// slide out would have left the box.
    /// </summary>
    private static readonly Vector2 StartPosition = new(0, -100);

    /// <summary>A board on this machine is not the world's.</summary>
    public static string Title => Stage.Host.Web.Server is null ? TextIds.BestScores : WorldLeaderboard;

    public static leaderboard Build()
    {
        var (loading, list, name) = (new LoadingView(), new ScoreList(), new NameBox { AnchoredPosition = StartPosition });
        // Alone in the middle, for a page without the best scores button and for an exchange that
        // failed.
        var okSolo = Hidden(new("ok_solo", Palette.Green, new(560, ButtonHeight), "ok"), 0);
        var okDual = Hidden(new("ok_dual", Palette.Green, new(560, ButtonHeight), "ok"), 620);
        // Together with okDual this makes a centred pair: the wide button runs from -900 to 260
        // and the OK button from 340 to 900, with 80 between them.
        var best = Hidden(new("best_dual", Palette.Blue, new(1160, ButtonHeight), "podium", TextIds.BestScores), -320);
        var ribbon = new Ribbon(RibbonSize, Title) { Anchor = Anchors.Top, AnchoredPosition = new(0, -18) };
        var scoreBox = new Panel(BoxSize, weight: Weight)
        {
            AnchoredPosition = StartPosition,
            Children = [loading, list, ribbon, okSolo, okDual, best],
        };
        var backdrop = Kit.Backdrop(Palette.Dim);
        // Both boxes hang under one scaled widget, and the score box is the one given to
        // KeepInView.
        var boxes = new Widget { Scale = Kit.FineScale, Children = [scoreBox, name] }.With(new KeepInView(scoreBox));
        var root = new Widget("Leaderboard") { Stretch = Vector2.One, Alpha = 0, Children = [backdrop, boxes] };

        // The list serves both as the view that is faded and as Scores_Box, whose colour tints it:
        // alpha 0 leaves it clear, and 0.16 and 0.24 lay a wash over it under the pointer.
        // Prefab_Keyboard takes the Build method and not its result, so no keyboard is built along
        // with the dialog.
        return root.Attach(new leaderboard
        {
            ccanvas_group = root,
            backdrop = backdrop,
            whole_box = scoreBox,
            Button_ok_solo = okSolo,
            Button_ok_dual = okDual,
            Button_best_dual = best,

            inloadingbox_cvg = loading,
            inter = loading.WaitingMarks,
            interno = loading.ErrorMark,
            interok = loading.DoneMark,
            int_message_cvg = loading.MessageLabel,
            int_message = loading.Message,

            inscorebox_cvg = list,
            online_lines = list.Lines,
            Scores_Box = list,
            scorebox_normal = Palette.Gold.WithAlpha(0),
            scorebox_select = Palette.Gold.WithAlpha(0.16f),
            scorebox_press = Palette.Orange.WithAlpha(0.24f),

            name_box = name,
            name_title = name.Title,
            name_title_txt = name.TitleLabel,
            name_field = name.Field.Input,
            name_field_img = name.Field,
            Button_name_ok = name.Ok,
            Button_name_x = name.Cancel,
            text_normal = Palette.Ink,
            text_warning = Palette.Red.Darker(0.18f),
            Prefab_Keyboard = KeyboardTemplate.Build,

            sound_tick = root.Sound(Sounds.Tick),
            sound_ok = root.Sound(Sounds.Ok),
            sound_wrong = root.Sound(Sounds.Wrong),
            sound_slide = root.Sound(Sounds.Slide),
            sound_rechnormal = root.Sound(Sounds.Accepted),
            sound_select = root.Sound(Sounds.Select),
            sound_click = root.Sound(Sounds.Click),
        });
    }

    /// <summary>
    /// Buttons start inactive and come into view through Reveal, once the exchange has an outcome
    /// for them.
    /// </summary>
    private static Button Hidden(Button button, float x)
    {
        (button.AnchoredPosition, button.Active) = (new(x, ButtonRow), false);
        return button;
    }
}
