namespace SnakeIsle.Game.State;

/// <summary>
/// How every screen and panel takes input. In pad mode keys and axes become directions that move a focus between
/// its buttons; with a mouse or a finger the buttons are pressed directly.
/// </summary>
public abstract class Screen : Component
{
    /// <summary>How long a button shows that it is pressed before it acts.</summary>
    protected const float PressSeconds = 0.1f;

    /// <summary>How far an axis must be pushed either way to give a direction.</summary>
    private const float AxisThreshold = 0.1f;

    public required AudioSource sound_click;

    private double waituntil;

    /// <summary>Whether the screen is busy: opening, showing a press or leaving. It takes no input then.</summary>
    public bool movingnow { get; protected set; }

    /// <summary>What the pointer passing over a button does besides lighting it up.</summary>
    protected enum Hover
    {
        /// <summary>Nothing more: pad mode and its focus stay, until the pointer presses.</summary>
        Tints,

        /// <summary>It leaves pad mode at once, as pressing would.</summary>
        LeavesPad,
    }

    protected static bool InPadMode => globals.GL_INPUT == InputMode.Pad;

    /// <summary>The least time between two directions from a held axis.</summary>
    protected virtual float AXIS_FREEZE_DELAY => 0.3f;

    /// <summary>Whether the modal layer that owns the input is this screen's.</summary>
    protected abstract bool OwnsInput { get; }

    protected bool TakesInput => !movingnow && OwnsInput;

    /// <summary>Whether its buttons still sink with a sound under the pointer while it is busy and the press does nothing.</summary>
    protected virtual bool ShowsPressesWhileBusy => false;

    /// <summary>Leaves pad mode because the pointer was used. A TV box never does.</summary>
    public virtual void Event_LoseJoystick()
    {
        if (InPadMode && !globals.is_android_tv)
            EnterPointerMode(InputMode.Mouse);
    }

    /// <summary>The screen's navigation graph.</summary>
    protected abstract void myTouchJoystick(Direction direction);

    /// <summary>Gives the focus to the control of a number; 0 clears the highlight.</summary>
    protected virtual void SetButton(int which) { }

    protected override void OnStep()
    {
        if (!TakesInput)
            return;

        if (Time.Now > waituntil && AxisDirection() is { } direction)
        {
            waituntil = Time.Now + AXIS_FREEZE_DELAY;
            Navigate(direction);
        }

        if (Input.WasPressed(Key.Return) || Input.WasPressed(Key.PadConfirm))
            Navigate(Direction.Confirm);
        else if (Input.WasPressed(Key.Escape))
            Navigate(Direction.Back);
    }

    protected void EnterPointerMode(InputMode mode)
    {
        globals.GL_INPUT = mode;
        SetButton(0);
        sound_click.PlayEffect();
    }

    /// <summary>Wires a button's pointer events to a <see cref="PointerClick"/>.</summary>
    protected void Bind(IButton button, int focus, Action click, Hover hover) => Bind(button, () => PointerClick(focus, click), hover);

    /// <summary>A click goes through the focus on a TV box, and is dropped while the screen is busy.</summary>
    protected void PointerClick(int focus, Action click)
    {
        if (movingnow)
            return;

        if (globals.is_android_tv)
            SetButton(focus);
        else
            Event_LoseJoystick();
        click();
    }

    /// <summary>
    /// Wires a button's pointer events to a click handler that makes its own checks. A busy screen shows no press
    /// either: a button that sank with a click and then did nothing would look broken.
    /// </summary>
    protected void Bind(IButton button, Action touchClick, Hover hover) => button.BindPointer(sound_click, touchClick,
        entered: hover == Hover.LeavesPad ? Event_LoseJoystick : null, showsPress: () => !movingnow || ShowsPressesWhileBusy);

    /// <summary>Shows a press, busy, and acts a moment later.</summary>
    protected void Press(IButton button, AudioSource sound, DelayedMethod act)
    {
        movingnow = true;
        button.Look = ButtonLook.Pressed;
        sound.PlayEffect();
        WaitAndDo(PressSeconds, () =>
        {
            button.Look = ButtonLook.Normal;
            act();
        });
    }

    /// <summary>
    /// A key that comes in the frame of a direction is taken after it, but not by a screen that the direction has made
    /// busy: a direction that presses a button and a confirm at once press it once.
    /// </summary>
    private void Navigate(Direction direction)
    {
        if (!movingnow)
            myTouchJoystick(direction);
    }

    /// <summary>The vertical axis decides first, so a diagonal push moves up or down.</summary>
    private static Direction? AxisDirection() => (Input.Vertical, Input.Horizontal) switch
    {
        ( > AxisThreshold, _) => Direction.Up,
        ( < -AxisThreshold, _) => Direction.Down,
        (_, > AxisThreshold) => Direction.Right,
        (_, < -AxisThreshold) => Direction.Left,
        _ => null,
    };
}
