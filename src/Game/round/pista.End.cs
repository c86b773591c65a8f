/*
 * Ends a round by a win, a crash or the time running out, and leads on to the next scene. A crash
 * costs a heart, or the round if none is left, while the last fruit brings the win. The endings
 * share movingnow: it is set when one starts, so that a further crash starts nothing and a win is
 * only noted in winDue. Lost_End and WonPistaScreen release it as they give the focus to a panel,
 * and Leave sets it again.
 */
namespace SnakeIsle.Game.Round;

public sealed partial class pista
{
    private const float CheerDelay = 1;
    private const float WonMessageSeconds = 2;

    /// <summary>
    /// Kept from Crash_Snake until Crashed_Message chooses its text by it.
    /// </summary>
    private bool eat_time_up;

    /// <summary>A win or a crash that came while the round was busy, and is carried out as soon as it can be.</summary>
    private bool winDue, crashDue;

    /// <summary>The snake has crashed or its time is up. That costs a heart, or the round if none is left.</summary>
    public void Crash_Snake(bool timeup)
    {
        // Noted before the guard below can return, so that a crash during a question is not lost.
        crashDue = asking;
        if (movingnow || Focus != RoundFocus.Play)
            return;

        movingnow = true;
        Csnake_panel.StopTime();
        if (globals.life <= 0)
        {
            Run(LoseUnlessLastBiteWins());
            return;
        }

        eat_time_up = timeup;
        Ccanvas_game.ShowPanelwide();
        animator_canvas.SetTrigger("canvas_crash");
    }

    public void TimeUpNow() => snake_controller.End_TimeUp();

    public void Crashed_Message()
    {
        lang_text_pista.SetText(eat_time_up ? "200|22" : "200|18");
        Csnake_panel.LoseLife();
    }

    public void Level_Failed() => lang_text_pista.SetText("200|17");

    public void PlayLevelFail() => sound_level_fail.PlayEffect();

    public void Lost_End()
    {
        Clevel_gameover.enableButtons();
        Focus = RoundFocus.FailedPanel;
        movingnow = false;
    }

    /// <summary>The last fruit has been counted.</summary>
    public void FinishedPista()
    {
        // Set even while the round is busy, because LoseUnlessLastBiteWins reads it after the last
        // bite.
        winDue = true;
        if (!movingnow)
            End_Pista_Won();
    }

    public void WonPistaScreen()
    {
        Focus = RoundFocus.WonPanel;
        movingnow = false;
    }

    /// <summary>The result stands, won or lost.</summary>
    public void PlayMusicWonPista()
    {
        music_win_level.PlayMusic();
        Cdemo.Show_Interstitial_Ads();
    }

    public void ClickWonBackGo() => Leave(SceneNames.Map);

    public void ClickWonReplayGo() => Leave(Worlds.SceneName(globals.world));

    /// <summary>
    /// Round 20 of world 3 leads to world 4, round 1. Round 20 of world 5 leads to the end of the
    /// story and leaves the numbers as they are.
    /// </summary>
    public void ClickWonNextGo()
    {
        if (globals.pista < Worlds.RoundsPerWorld)
            globals.pista++;
        else if (globals.world < Worlds.Count)
            (globals.world, globals.pista) = (globals.world + 1, 1);
        else
        {
            Leave(SceneNames.StoryEnd);
            return;
        }

        Leave(Worlds.SceneName(globals.world));
    }

    /// <summary>
    /// With no heart left, a fruit still being swallowed may be the last one. Crash_Snake has
    /// already set movingnow, so FinishedPista only sets winDue, and the ending is chosen here once
    /// the swallowing is over.
    /// </summary>
    private IEnumerable<Wait> LoseUnlessLastBiteWins()
    {
        if (swallowingFruit)
            yield return Wait.Until(() => !swallowingFruit);
        if (winDue)
            End_Pista_Won();
        else
            End_Pista_Lose();
    }

    private void End_Pista_Lose()
    {
        RoundMusic.Stop();
        Clevel_gameover.Entity.Active = true;
        Ccanvas_game.ShowPanelwide();
        animator_canvas.SetTrigger("canvas_lost");
    }

    private void End_Pista_Won()
    {
        // FinishedPista comes here with this still false, so it must be set for later crashes to
        // be ignored.
        movingnow = true;
        Csnake_panel.StopTime();
        snake_controller.StopMoving();
        world_quality.ShowPlaying(false);
        sound_level_win.PlayEffect();
        RoundMusic.Stop();

        Clevel_completed.Entity.Active = true;
        Ccanvas_game.ShowPanelwide();
        lang_text_pista.SetText("200|16");
        animator_canvas.SetTrigger("canvas_won");
        WaitAndDo(CheerDelay, SnakeHeadWon);
        WaitAndDo(WonMessageSeconds, HidePanelwide);
    }

    private void SnakeHeadWon()
    {
        snake_controller.Won();
        bosscontrol?.Run_Animation_Die();
        // Of the boss rounds 10 and 20, only 10 passes.
        if (IsBossRound && globals.pista < Worlds.RoundsPerWorld)
            achievement.ShowAchievement(Achievement.FirstBoss);
    }

    private void HidePanelwide()
    {
        Ccanvas_game.HidePanelwide();
        animator_camera.SetTrigger("zoom_camera_out");
    }

    private void Leave(string scene)
    {
        movingnow = true;
        Cdemo.Withdraw();
        Csnake_panel.SettleScore();
        Ctransitions.GotoPistaTransitionOut(scene);
    }
}
