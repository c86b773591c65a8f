namespace SnakeIsle.Game.Menus;

/// <summary>What the start menu and the stories share: a scene that comes in and leaves, its music, and the cursor.</summary>
public abstract class StagedScreen : Screen
{
    public const string ComeInTrigger = "comein";
    public const string LeaveTrigger = "leave";

    /// <summary>The button that has the focus when the screen has come in.</summary>
    protected const int FirstButton = 1;

    private const float ComeInSeconds = 1.2f;

    private static readonly float[] FieldOfViewByBand = [50.5f, 53, 60, 58.3f, 60, 60, 60];

    public required StageFittings Fittings;

    protected override bool OwnsInput => globals.dialogue_open == Modal.None;

    /// <summary>How long the wipe has the screen to itself before the rest comes in.</summary>
    protected abstract float WipeSeconds { get; }

    /// <summary>In pad mode, sends the cursor to a pixel: as a rule the position of a widget.</summary>
    public void SetCursorPosition(Func<Vector2> theposition)
    {
        if (InPadMode)
            Fittings.mouse1.AimAt(theposition);
    }

    public void MousePositionOut() => SetCursorPosition(() => Fittings.mouse_out_spot.ScreenCenter);

    /// <summary>Readies the cursor at its rest spot, for a panel that goes over to pad mode.</summary>
    public void ActivateJoystick()
    {
        Fittings.mouse1.AimAt(() => Fittings.mouse_out_spot.ScreenCenter);
        Fittings.mouse1.Entity.Active = true;
    }

    public void Event_LoseJoystickTrails() => Fittings.mouse1.Show(globals.GL_INPUT == InputMode.Mouse);

    public void Event_ShowJoystickTrails() => Fittings.mouse1.Show(true);

    /// <summary>Lays the scene out for one of the <see cref="AspectBands"/>.</summary>
    protected abstract void Fit(int band);

    protected override void OnCreate()
    {
        Fittings.music.PlayMusic();
        globals.dialogue_open = Modal.None;
        movingnow = true;
        Fittings.Ctransitions.StartTransitionIn();
        FitToWindow();
        foreach (var (button, _) in Fittings.Buttons)
            button.Widget.Scale = globals.ByGuiSize(0.6f, 0.8f, 1);
    }

    protected override void OnStart()
    {
        Fittings.mouse1.JumpTo(Fittings.mouse_out_spot.ScreenCenter);
        Fittings.mouse1.Show(globals.GL_INPUT != InputMode.Touch);
        Run(ComeIn());
    }

    protected override void OnEarlyStep() => FitToWindow();

    protected override void SetButton(int which)
    {
        var (focused, spot) = Fittings.Buttons.ElementAtOrDefault(which - FirstButton);
        Fittings.Buttons.Select(each => each.Button).Highlight(focused);
        globals.joystickno = which;
        if (focused is null)
            return;

        Fittings.sound_select.PlayEffect();
        SetCursorPosition(() => spot.ScreenCenter);
    }

    /// <summary>Takes the input, in pad mode with the focus on a button.</summary>
    protected void TakeInput(int focus)
    {
        if (InPadMode)
            SetButton(focus);
        movingnow = false;
    }

    protected void Press(int which, DelayedMethod act) =>
        Press(Fittings.Buttons[which - FirstButton].Button, Fittings.sound_choice2, act);

    protected void LeaveFor(string scene)
    {
        MousePositionOut();
        Fittings.animator_canvas.SetTrigger(LeaveTrigger);
        globals.joystickno = 0;
        Fittings.Ctransitions.GotoPistaTransitionOut(scene);
    }

    private IEnumerable<Wait> ComeIn()
    {
        yield return Wait.Seconds(WipeSeconds);
        Fittings.animator_canvas.SetTrigger(ComeInTrigger);
        yield return Wait.Seconds(ComeInSeconds);
        TakeInput(FirstButton);
    }

    private void FitToWindow()
    {
        Fittings.Ccamera.FieldOfView = FieldOfViewByBand[AspectBands.Current];
        Fit(AspectBands.Current);
    }
}
