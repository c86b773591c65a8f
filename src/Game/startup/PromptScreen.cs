namespace SnakeIsle.Game.Startup;

/// <summary>
/// A window made for the pointer that a TV's remote must get past too. In pad mode one button has a focus of the
/// window's own, so that the focus of the screen below stays as it was.
/// </summary>
public abstract class PromptScreen : Screen
{
    private IButton? focus;
    private Modal? dialogue_open;

    /// <summary>A TV's remote is always at hand, even after a pointer that was plugged in has put the game in touch mode.</summary>
    protected override bool OwnsInput => (InPadMode || globals.is_android_tv) && dialogue_open is not null;

    protected void Focus(IButton button)
    {
        SetButton(0);
        focus = button;
        if (OwnsInput)
            button.Look = ButtonLook.Focused;
    }

    protected override void SetButton(int which) => focus?.Look = ButtonLook.Normal;

    protected override void myTouchJoystick(Direction direction)
    {
        // The first press of the remote after a pointer only brings the focus back, as on the keyboard.
        if (!InPadMode)
        {
            globals.GL_INPUT = InputMode.Pad;
            focus?.Look = ButtonLook.Focused;
        }
        else if (direction == Direction.Confirm)
        {
            focus?.Widget.OnClick?.Invoke();
        }
    }

    /// <summary>Becomes the modal layer, until <see cref="Dismiss"/> brings back the one before.</summary>
    protected void TakeInput()
    {
        dialogue_open ??= globals.dialogue_open;
        globals.dialogue_open = Modal.Overlay;
    }

    protected void Dismiss()
    {
        globals.dialogue_open = dialogue_open ?? globals.dialogue_open;
        dialogue_open = null;
        Entity.Destroy();
    }
}
