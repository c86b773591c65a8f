/*
 * Takes the round from its opening to play, and from a crash back to play with a new snake.
 * OnStart leads to StartGame1, by way of the how-to-play overlay when there are no points yet, and
 * the canvas_start clip then calls the zoom, panel, straightening and ready methods in turn. After
 * a crash, Ready_MessageEnd hands control to the player; Ready_Message_Continue then replaces the
 * snake while the canvas_ready clip leads back to StartGameReady. The delays here must therefore
 * fit the times of those clips.
 */
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.Round;

public sealed partial class pista
{
    private const float StartDelay = 0.5f;
    private const float HowToPlayDelay = 1;
    private const float HintDelay = 3;
    /// <summary>
    /// Has to stay below 0.7 seconds, when the canvas_ready clip calls Straighten_Snake on the new
    /// snake. During the wait snake_controller still refers to the destroyed one.
    /// </summary>
    private const float NewSnakeDelay = 0.1f;

    private static readonly Vector2 HintPosition = new(760, -480);

    public required Template<SnakeController> Prefab_snake;
    public required Template<help_controller> Prefab_Help;
    public required Template<help_howtoplay> Prefab_Help_howtoplay;
    public required demo Cdemo;

    private help_controller? help_controller;
    /// <summary>
    /// Restarted when the ready message ends and polled on every step by RunHintTimer.
    /// </summary>
    private PlayTimer tickWaiting;
    /// <summary>
    /// Cleared only once an offer is under way, so an offer that brings nothing is repeated after
    /// the next crash.
    /// </summary>
    private bool ads_show_once = true;

    public void StartZoomingIn() => animator_camera.SetTrigger("zoom_camera_in");

    public void Straighten_Snake() => snake_controller.Straighten_Snake();

    public void StartPanelsIn()
    {
        Ccanvas_game.HidePanels();
        animator_camera.SetTrigger("zoom_camera_play");
    }

    /// <summary>Play starts, or starts again with a new snake.</summary>
    public void StartGameReady()
    {
        sound_beep2.PlayEffect();
        RoundMusic.PlayMusic();
        world_quality.ShowPlaying(true);
        Resume();
        // This places the opening fruit, with false; fruits that follow a bite come through
        // NewFruitWithTime, with true.
        Csnake_settings.PutEatable(count_timespared: false);
        if (IsBossRound)
            snake_controller.StartBossAttacking();
    }

    /// <summary>The crash message has had its time. If the snake's last bite was the last fruit, the round is won after all.</summary>
    public void Ready_Message()
    {
        if (winDue)
            End_Pista_Won();
        else
            lang_text_pista.SetText("200|19");
    }

    public void Ready_MessageEnd()
    {
        tickWaiting.Restart();
        // From here Confirm, Back or a press on the field leads to Ready_Message_Continue.
        Focus = RoundFocus.ReadyMessage;
        movingnow = false;

        if (ads_show_once && Cdemo.Show_Interstitial_Ads() == AdOffer.UnderWay)
            ads_show_once = false;
    }

    protected override void OnStart()
    {
        if (globals.points > 0)
            WaitAndDo(StartDelay, StartGame1);
        else
            WaitAndDo(HowToPlayDelay, HelpFirstTime);
    }

    private void HelpFirstTime()
    {
        var overlay = Prefab_Help_howtoplay.Copy();
        // Set before the overlay is shown; the opening goes on only through this callback.
        overlay.Closed = StartGame1;
        Canvas.Add(overlay.Entity);
        overlay.ShowHelp();
    }

    private void StartGame1()
    {
        Ccanvas_game.ShowPanels();
        lang_text_pista.SetText(Worlds.Title(globals.world, globals.pista));
        animator_canvas.SetTrigger("canvas_start");
        Csnake_panel.InitPanel();
    }

    private void Resume()
    {
        snake_controller.StartMoving();
        Csnake_panel.StartTime();
        Focus = RoundFocus.Play;
        movingnow = false;
    }

    private void RunHintTimer()
    {
        // An advertisement takes the hint's place, but only one that really comes: most offers bring none.
        if (globals.dialogue_open != Modal.None)
            tickWaiting.Stop();
        if (tickWaiting.Passes(HintDelay))
            Show_Help_Controller();
    }

    private void Show_Help_Controller()
    {
        // Stopping the timer keeps the hint from being created again on the following steps.
        tickWaiting.Stop();
        help_controller = Prefab_Help.Copy();
        Canvas.Add((Widget)help_controller.Entity).AnchoredPosition = HintPosition;
        help_controller.ShowHelp();
    }

    private void Hide_Help_Controller()
    {
        tickWaiting.Stop();
        // There is no hint to hide if the player continues within the first 3 seconds.
        help_controller?.HideHelp();
        help_controller = null;
    }

    private void Ready_Message_Continue()
    {
        // Stays true until Resume clears it at the end of the canvas_ready clip, 1.1 seconds after
        // the trigger.
        movingnow = true;
        Hide_Help_Controller();
        Cdemo.Withdraw();
        sound_click.PlayEffect();
        animator_canvas.SetTrigger("canvas_ready");

        snake_controller.Entity.Destroy();
        ClearField();
        WaitAndDo(NewSnakeDelay, () =>
        {
            // Collected now, while nothing moves, the old snake's path cannot cause a hitch during play.
            GC.Collect(1);
            CreateNewSnake();
        });
    }

    private void CreateNewSnake()
    {
        snake_controller = Prefab_snake.Copy();
        playing_area.Add(snake_controller.Entity);
    }
}
