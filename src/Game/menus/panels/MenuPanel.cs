namespace SnakeIsle.Game.Menus;

/// <summary>A modal panel over the start menu: it slides in, holds the input until its OK is pressed, and hands it back.</summary>
public abstract class MenuPanel : Screen
{
    protected const int Ok = 1;
    protected const float SlideSeconds = 0.2f;

    private const float FadeInSeconds = 0.1f;

    private static readonly Vector2 GonePosition = new(0, -100);

    public required PanelParts Parts;

    protected static start Cstart => Stage.Scene.Find<start>()!;

    protected override bool OwnsInput => globals.dialogue_open == Modal.Panel;

    protected virtual float BoxScale => globals.ByGuiSize(0.8f, 0.9f, 1);

    protected virtual Vector2 ShownPosition => new(0, -20);

    /// <summary>How long it stays busy after it has come to rest.</summary>
    protected virtual float SettleSeconds => 0.3f;

    protected virtual AudioSource OkSound => sound_click;

    protected virtual Ease FadeInEase => Ease.SineOut;

    /// <summary>Whether the pointer leaves pad mode by merely passing over a control, and not only by pressing.</summary>
    protected virtual bool HoverLeavesPad => false;

    protected override void OnCreate()
    {
        movingnow = true;
        globals.dialogue_open = Modal.Panel;
        Parts.whole_box.Scale = BoxScale;
        Parts.backdrop.OnPress = Parts.whole_box.OnPress = Event_LoseJoystick;
        BindControl(Parts.image_ok, Ok, click_ok);
    }

    protected override void OnStart()
    {
        Cstart.SetMusicQuiet();
        Slide(ShownPosition, 1, FadeInSeconds, FadeInEase).Then(() => WaitAndDo(SettleSeconds, SettingsShown));
    }

    protected override void SetButton(int which)
    {
        Parts.image_ok.Look = ButtonLook.Normal;
        if (which == Ok)
            Focus(Parts.image_ok, which, Parts.ok_spot);
    }

    protected override void myTouchJoystick(Direction direction)
    {
        if (direction == Direction.Back || (direction == Direction.Confirm && InPadMode))
            click_ok();
    }

    /// <summary>What closing it does before the menu has the input again.</summary>
    protected virtual void ReturnToMenu()
    {
        globals.save_globals();
        Cstart.ReturnFromOptions();
    }

    protected void BindControl(IButton button, int focus, Action click) =>
        Bind(button, focus, click, HoverLeavesPad ? Hover.LeavesPad : Hover.Tints);

    protected void Focus(IButton button, int number, Widget spot)
    {
        Parts.sound_select.PlayEffect();
        globals.joystickno = number;
        button.Look = ButtonLook.Focused;
        Cstart.SetCursorPosition(() => spot.ScreenCenter);
    }

    protected void click_ok() => Press(Parts.image_ok, OkSound, () => Leave(() =>
    {
        globals.dialogue_open = Modal.None;
        ReturnToMenu();
    }));

    protected void Leave(Action gone) => Slide(GonePosition, 0, SlideSeconds, Ease.SineOut).Then(gone).Then(Entity.Destroy);

    private void SettingsShown()
    {
        if (InPadMode)
            SetButton(Ok);
        movingnow = false;
    }

    private Tween Slide(Vector2 position, float alpha, float fadeSeconds, Ease fade)
    {
        Parts.sound_slide.PlayEffect();
        Parts.ccanvas_group.FadeTo(alpha, fadeSeconds).Eased(fade);
        return Parts.whole_box.SlideTo(position, SlideSeconds).Eased(Ease.SineOut);
    }
}

/// <summary>What every panel over the menu is made of.</summary>
public sealed record PanelParts(
    Widget ccanvas_group, Widget backdrop, Widget whole_box, IButton image_ok, Widget ok_spot, AudioSource sound_select, AudioSource sound_slide);
