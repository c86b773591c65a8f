namespace SnakeIsle.Game.Menus;

/// <summary>What the start menu and the stories share: a staged scene that comes in and leaves, its music, and the cursor.</summary>
public abstract class StagedScreen : Screen
{
    public const string ComeInTrigger = "comein";
    public const string LeaveTrigger = "leave";

    /// <summary>The button that has the focus when the screen has come in.</summary>
    protected const int FirstButton = 1;

    private const float ComeInSeconds = 1.2f;

    private static readonly float[] FieldOfViewByBand = [50.5f, 53, 60, 58.3f, 60, 60, 60];

    public required Camera Ccamera;
    public required VirtualCursor mouse1;
    public required Widget mouse_out_spot;
    public required Animator animator_canvas;
    public required transitions Ctransitions;
    public required AudioSource music, sound_select, sound_choice2;

    /// <summary>The buttons in the order of their numbers, from 1, each with the spot that the cursor points at.</summary>
    public required IReadOnlyList<(IButton Button, Widget Spot)> buttons;

    protected override bool OwnsInput => globals.dialogue_open == Modal.None;

    /// <summary>How long the wipe has the screen to itself before the rest comes in.</summary>
    protected abstract float WipeSeconds { get; }

    /// <summary>In pad mode, sends the cursor to a pixel: as a rule the position of a widget.</summary>
    public void SetCursorPosition(Vector3 theposition)
    {
        if (InPadMode)
            mouse1.cursor_position = theposition.AsVector2();
    }

    public void MousePositionOut() => SetCursorPosition(mouse_out_spot.Position);

    /// <summary>Readies the cursor at its rest spot, for a panel that goes over to pad mode.</summary>
    public void ActivateJoystick()
    {
        mouse1.cursor_position = mouse_out_spot.ScreenCenter;
        mouse1.Entity.Active = true;
    }

    public void Event_LoseJoystickTrails() => mouse1.Show(globals.GL_INPUT == InputMode.Mouse);

    public void Event_ShowJoystickTrails() => mouse1.Show(true);

    /// <summary>Lays the scene out for one of the <see cref="AspectBands"/>.</summary>
    protected abstract void Fit(int band);

    protected override void OnCreate()
    {
        music.PlayMusic();
        globals.dialogue_open = Modal.None;
        movingnow = true;
        Ctransitions.StartTransitionIn();
        FitToWindow();
        foreach (var (button, _) in buttons)
            button.Widget.Scale = globals.ByGuiSize(0.6f, 0.8f, 1);
    }

    protected override void OnStart()
    {
        mouse1.JumpTo(mouse_out_spot.ScreenCenter);
        mouse1.Show(globals.GL_INPUT != InputMode.Touch);
        Run(ComeIn());
    }

    protected override void OnEarlyStep() => FitToWindow();

    protected override void SetButton(int which)
    {
        var (focused, spot) = buttons.ElementAtOrDefault(which - FirstButton);
        buttons.Select(each => each.Button).Highlight(focused);
        globals.joystickno = which;
        if (focused is null)
            return;

        sound_select.PlayEffect();
        SetCursorPosition(spot.Position);
    }

    /// <summary>Takes the input, in pad mode with the focus on a button.</summary>
    protected void TakeInput(int focus)
    {
        if (InPadMode)
            SetButton(focus);
        movingnow = false;
    }

    protected void Press(int which, DelayedMethod act) => Press(buttons[which - FirstButton].Button, sound_choice2, act);

    protected void LeaveFor(string scene)
    {
        MousePositionOut();
        animator_canvas.SetTrigger(LeaveTrigger);
        globals.joystickno = 0;
        Ctransitions.GotoPistaTransitionOut(scene);
    }

    private IEnumerable<Wait> ComeIn()
    {
        yield return Wait.Seconds(WipeSeconds);
        animator_canvas.SetTrigger(ComeInTrigger);
        yield return Wait.Seconds(ComeInSeconds);
        TakeInput(FirstButton);
    }

    private void FitToWindow()
    {
        Ccamera.FieldOfView = FieldOfViewByBand[AspectBands.Current];
        Fit(AspectBands.Current);
    }
}
