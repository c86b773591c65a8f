/*
 * Shows a page of ranks in place of the loading view and lets the player ask for the best scores.
 * writeuserscore keeps the page and fills the lines before ShowScores reveals them.
 * AskForBestScores goes the other way, back to the loading view, and starts a sync whose good
 * answer leads to ShowScores again.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Hiscore;

// The list view: a page of ranks, its buttons, and asking for the best scores.
public sealed partial class leaderboard
{
    public required Widget inscorebox_cvg;
    public required ScoreLine[] online_lines;

    private RankPage? page;

    private ScoreLine? OwnLine => page?.OwnLine is { } line ? online_lines[line - 1] : null;

    /// <summary>The OK button that goes with the page.</summary>
    private int PageOk => page is { OffersBest: true } ? OkDual : OkSolo;

    private void writeuserscore(RankPage ranks)
    {
        page = ranks;
        for (var line = 1; line <= RankPage.Lines; line++)
            online_lines[line - 1].Show(ranks.Entry(line), own: line == ranks.OwnLine);
    }

    private IEnumerable<Wait> ShowScores()
    {
        sound_slide.PlayEffect();
        yield return Wait.For(Conceal(inloadingbox_cvg));
        yield return Wait.For(Reveal(inscorebox_cvg, SlideSeconds));

        if (PageOk == OkDual)
            Reveal(Button_best_dual.Widget, SlideSeconds);
        Reveal(ControlOf(PageOk)!.Widget, SlideSeconds).Then(() => HandOver(PageOk));
        achievement.ShowAchievement(Achievement.ExportedHiscore);
    }

    private void click_bestscores_dual() => Press(Button_best_dual, sound_ok, () => Run(AskForBestScores()));

    private IEnumerable<Wait> AskForBestScores()
    {
        // Not waited for by itself: both buttons fade together, and the wait on the second covers
        // the two.
        Conceal(Button_ok_dual.Widget);
        yield return Wait.For(Conceal(Button_best_dual.Widget));
        PointAt(online_lines[RankPage.MiddleLine - 1].Widget);
        yield return Wait.For(Conceal(inscorebox_cvg));
        ClearStatus();
        yield return Wait.For(Reveal(inloadingbox_cvg, SlideSeconds));
        StartWaiting();
        SyncPlayer(showbest: true, 0);
    }
}
