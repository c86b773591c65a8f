namespace SnakeIsle.Game.Hiscore;

// The focus, and the change between the pad and the pointer.
public sealed partial class keyboard
{
    public required Widget backdrop;

    /// <summary>The key of the page shown that has the focus.</summary>
    public KeyCap? Focused => keyboard_showing.FirstOrDefault(key => key.Id == globals.joystickno) is { } key ? CapOf(key) : null;

    protected override float AXIS_FREEZE_DELAY => 0.2f;

    /// <summary>Unlike the other screens the keyboard leaves pad mode on a TV box too, and always for touch mode.</summary>
    public override void Event_LoseJoystick()
    {
        if (InPadMode)
            EnterPointerMode(InputMode.Touch);
    }

    protected override void SetButton(int which)
    {
        globals.joystickno = which;
        keys.Highlight(Focused);
    }

    protected override void myTouchJoystick(Direction direction)
    {
        if (direction == Direction.Back)
            Click_Exit0();
        else if (!InPadMode)
            Activated_Joystick(direction);
        else if (Focused is not { } cap)
            return;
        else if (direction == Direction.Confirm)
            ClickButton(cap);
        else if (keyboard_showing.Neighbour(cap.key, direction) is { } next)
            SelectButtons(next);
    }

    private void Activated_Joystick(Direction direction)
    {
        if (globals.GL_INPUT != InputMode.Touch || direction == Direction.Confirm)
            return;

        globals.GL_INPUT = InputMode.Pad;
        SelectButtons(keyboard_showing.Home());
    }

    private void SelectButtons(KeyInfo key)
    {
        sound_click.PlayEffect();
        SetButton(key.Id);
    }

    private KeyCap CapOf(KeyInfo key) => keys.First(cap => cap.key == key);

    private void BindPointer()
    {
        backdrop.OnPress = Event_LoseJoystick;
        foreach (var cap in keys)
            Bind(cap, () => Touch_Button(cap), Hover.LeavesPad);
    }

    private void Touch_Button(KeyCap cap)
    {
        if (movingnow)
            return;

        Event_LoseJoystick();
        ClickButton(cap);
    }
}
