/*
 * Turns keys, pad directions, touches and button presses into actions of the round, and keeps the
 * faster run. Each step checks for a press on the field, then the hint's timer, then the run keys,
 * before the base class has its turn. Directions are routed by Focus, so one direction means
 * different things in play, at the ready message and on a result panel. The exit and reload
 * buttons share Ask, which halts the snake and the clock until the popup is answered.
 */
namespace SnakeIsle.Game.Round;

public sealed partial class pista
{
    private const float RunBoost = 3;
    private const float RunSpeed = 7;

    public required IButton button_exit, button_reload;
    public required Template<popup> Prefab_Popup;

    /// <summary>
    /// Set when exit or reload is pressed. A no clears it; a yes leaves it set, since the round is
    /// then being left.
    /// </summary>
    private bool asking;
    private bool running;
    /// <summary>
    /// The speed to return to, meaningful only while running is true. If a run starts at 4 and
    /// eating adds 0.5 meanwhile, the run ends at 4.5.
    /// </summary>
    private float running_init_speed;

    protected override bool OwnsInput => globals.dialogue_open == Modal.None;

    /// <summary>Ends a run, if one is on.</summary>
    public void EndRunning()
    {
        // HandleRunning calls this on every step without a run key held. Without the test, each
        // such step would set the snake to a stale speed.
        if (running)
            snake_controller.TurboSpeed(running_init_speed);
        running = false;
    }

    /// <summary>Lets a change of speed from eating outlast the run that it came in.</summary>
    public void AdjustRunningInitSpeed(float difference) =>
        running_init_speed = MathF.Max(running_init_speed + difference, globals.speed_limit_min);

    protected override void OnStep()
    {
        if (WasFieldPressed())
            Activated_Touch();
        RunHintTimer();
        HandleRunning();
        base.OnStep();
    }

    protected override void myTouchJoystick(Direction direction)
    {
        // Outside pad mode only Confirm and Back pass, so Up, Left and Right do nothing there.
        if (!InPadMode && direction is not (Direction.Confirm or Direction.Back))
            return;

        // Pairs that are not listed give null and are ignored, such as Right on the failed panel,
        // which has no next round to offer.
        Action? action = (Focus, direction) switch
        {
            (RoundFocus.Play, Direction.Back) => Click_Exit,
            (RoundFocus.WonPanel, Direction.Up) => Busy(Clevel_completed.click_replay),
            (RoundFocus.WonPanel, Direction.Left or Direction.Back) => Busy(Clevel_completed.click_back),
            (RoundFocus.WonPanel, Direction.Right or Direction.Confirm) => Busy(Clevel_completed.click_next),
            (RoundFocus.ReadyMessage, Direction.Confirm or Direction.Back) => Ready_Message_Continue,
            (RoundFocus.FailedPanel, Direction.Up) => Busy(Clevel_gameover.click_replay),
            (RoundFocus.FailedPanel, Direction.Left or Direction.Back) => Busy(Clevel_gameover.click_back),
            _ => null,
        };
        action?.Invoke();
    }

    /// <summary>A finger counts in mouse mode too: that is the mode that a phone is left in once a pad has been used.</summary>
    private static bool WasFieldPressed() => !Stage.Scene.Pointer.IsOverInterface
        && (Input.WasPressed(Key.MouseLeft) || Input.WasPressed(Key.MouseRight) || Input.Touches is [{ Phase: TouchPhase.Began }, ..]);

    private void Activated_Touch()
    {
        // This comes first, so the test below reads InPadMode as the call leaves it.
        Event_LoseJoystick();
        if (TakesInput && !InPadMode && Focus == RoundFocus.ReadyMessage)
            Ready_Message_Continue();
    }

    private void SetUpButtons()
    {
        button_exit.Widget.Scale = button_reload.Widget.Scale = globals.ByGuiSize(0.6f, 0.8f, 1);
        button_reload.Widget.Active = !globals.IsTvChannel;

        // The round shows no focus, so no button has a number. Its own buttons leave pad mode as soon as the pointer
        // comes over them; those of the result panels only light up until they are pressed.
        Bind(button_exit, 0, Click_Exit, Hover.LeavesPad);
        Bind(button_reload, 0, Click_Replay, Hover.LeavesPad);
        Bind(Clevel_completed.but_next, 0, Busy(Clevel_completed.click_next), Hover.Tints);
        // Both panels have replay and map buttons, so one loop binds them; only the completed
        // panel has a next button.
        foreach (var panel in new RoundDisplay.ResultPanel[] { Clevel_completed, Clevel_gameover })
        {
            Bind(panel.but_replay, 0, Busy(panel.click_replay), Hover.Tints);
            Bind(panel.but_map, 0, Busy(panel.click_back), Hover.Tints);
        }
    }

    /// <summary>
    /// Wraps a press so that movingnow is already true and Cdemo withdrawn when it runs. Calling
    /// Busy itself changes nothing; the work is done when the returned action is invoked.
    /// </summary>
    private Action Busy(Action press) => () =>
    {
        movingnow = true;
        Cdemo.Withdraw();
        press();
    };

    private void HandleRunning()
    {
        // A run lasts while at least one of the three keys is held. Because holding counts rather
        // than pressing, a key held down early starts the run once the snake moves and turbo is
        // off.
        if (!Input.IsHeld(Key.Space) && !Input.IsHeld(Key.LeftTrigger) && !Input.IsHeld(Key.RightTrigger))
            EndRunning();
        else if (!running && snake_controller.IsMoving && !Csnake_settings.turbo)
            RunStart();
    }

    private void RunStart()
    {
        (running, running_init_speed) = (true, snake_controller.Speed);
        // Starting from 3 the run goes at 6; starting from 5 it is capped at 7 instead of reaching
        // 8.
        snake_controller.TurboSpeed(MathF.Min(running_init_speed + RunBoost, RunSpeed));
    }

    private void Click_Exit() => Ask(button_exit, "200|21", "abord", ClickWonBackGo);

    private void Click_Replay() => Ask(button_reload, "200|20", "replay", ClickWonReplayGo);

    private void Ask(IButton button, string question, string kind, Action leave)
    {
        if (!snake_controller.IsMoving)
            return;

        // Both flags go up before the button swells, so they already hold while the popup is still
        // to come.
        movingnow = asking = true;
        snake_controller.StopMoving();
        Csnake_panel.StopTime();
        sound_click.PlayEffect();
        button.Swell(button.Widget.Scale + 0.1f, () =>
        {
            SetMusicQuiet();
            Prefab_Popup.Copy().Ask(Canvas, question, kind, Click_Exit_ok, Click_Exit_cancel);
        });

        void Click_Exit_ok()
        {
            RoundMusic.Stop();
            leave();
        }
    }

    /// <summary>Either question is answered with no.</summary>
    private void Click_Exit_cancel()
    {
        SetMusicNormal();
        movingnow = asking = false;
        // A crash or win that is due takes the place of resuming. The crash is tested first, so it
        // prevails if both are set.
        if (crashDue)
            Crash_Snake(timeup: false);
        else if (winDue)
            End_Pista_Won();
        else
            Resume();
    }
}
