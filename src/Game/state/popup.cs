/*
 * Asks the player a question in a box that slides in, and calls one of two actions with the
 * answer. The owner chooses popupButtons and calls Ask, which stores the question and the actions
 * and adds the entity. OnCreate then claims globals.dialogue_open and binds the buttons, and
 * OnStart shows the text and starts the slide. Clicks and pad presses both end in Answer, which
 * closes the box and destroys the entity. The pad focus in globals.joystickno is only borrowed:
 * OnCreate keeps the old value and Answer puts it back.
 */
namespace SnakeIsle.Game.State;

/// <summary>A modal question with one or two buttons. It takes the input while it is open and tells its owner the answer.</summary>
public sealed class popup : Screen
{
    private const int SingleButton = 1;
    private const int YesButton = 2;
    private const int NoButton = 3;
    private const float FadeInSeconds = 0.1f;
    private const float SlideSeconds = 0.2f;

    private static readonly Vector2 GonePosition = new(0, 60);

    public required Widget cgroup;
    public required Widget cRectTransform;
    public required Widget thebox;
    public required Image black_back;
    public required Color clr_black;
    public required languageSet ClanguageSet;
    public required IButton button_yes_only, button_yes, button_no;
    public required AudioSource sound_select, sound_ok, sound_slide;

    public enumPopupButtons popupButtons;
    public string code = "";
    public string popupname = "";

    private Action? answeredOk, answeredBack;
    private int joystickno;

    public enum enumPopupButtons
    {
        Yes_No = 0,
        Yes = 1,
    }

    protected override bool OwnsInput => globals.dialogue_open != Modal.None;

    private bool HasTwoButtons => popupButtons == enumPopupButtons.Yes_No;

    private int DefaultButton => HasTwoButtons ? YesButton : SingleButton;

    /// <summary>The round's questions are answered at the press, so that play goes on without a wait; the others once the box has gone.</summary>
    private bool AnswersAtOnce => popupname is "abord" or "replay";

    /// <summary>Opens this copy under a canvas with a question of some kind, and what to do on either answer.</summary>
    public void Ask(Entity canvas, string question, string kind, Action ok, Action back)
    {
        (code, popupname, answeredOk, answeredBack) = (question, kind, ok, back);
        // Added only after the fields are set, because OnStart reads the question from code.
        canvas.Add(Entity);
    }

    protected override void OnCreate()
    {
        movingnow = true;
        globals.dialogue_open = Modal.Panel;
        joystickno = globals.joystickno;
        thebox.Scale = globals.ByGuiSize(0.6f, 0.75f, 1);

        black_back.OnPress = Event_LoseJoystick;
        Bind(button_yes, YesButton, ClickOk, Hover.LeavesPad);
        Bind(button_no, DefaultButton, ClickBack, Hover.LeavesPad);
        Bind(button_yes_only, SingleButton, ClickBack, Hover.LeavesPad);
    }

    protected override void OnStart()
    {
        button_yes.Widget.Active = button_no.Widget.Active = HasTwoButtons;
        button_yes_only.Widget.Active = !HasTwoButtons;
        ClanguageSet.SetText(code);

        cgroup.FadeTo(1, FadeInSeconds).Eased(Ease.SineOut);
        Slide(Vector2.Zero, clr_black).Then(PopupShown);
    }

    /// <summary>
    /// With 0 it clears the highlight, silently and without touching the focus: index -1 finds no
    /// button, so Highlight gets null. The numbers 1 to 3 pick from the array by position, so its
    /// order must follow the button constants.
    /// </summary>
    protected override void SetButton(int which)
    {
        IButton[] buttons = [button_yes_only, button_yes, button_no];
        buttons.Highlight(buttons.ElementAtOrDefault(which - SingleButton));
        if (which == 0)
            return;

        sound_select.PlayEffect();
        globals.joystickno = which;
    }

    protected override void myTouchJoystick(Direction direction)
    {
        // Outside pad mode Back still answers and Confirm does nothing; another direction can only
        // switch pad mode on and focus the default button, not move from it.
        if (!InPadMode)
        {
            if (direction == Direction.Back)
                ClickBack();
            else if (direction != Direction.Confirm)
                Activated_Joystick();
            return;
        }

        switch (globals.joystickno, direction)
        {
            case (YesButton, Direction.Left):
                SetButton(NoButton);
                break;
            case (NoButton, Direction.Right):
                SetButton(YesButton);
                break;
            // Stands before the case below, which also matches Confirm on YesButton. What is left
            // for that case is Back on any button and Confirm on the other two.
            case (YesButton, Direction.Confirm):
                ClickOk();
                break;
            case (SingleButton or YesButton or NoButton, Direction.Confirm or Direction.Back):
                ClickBack();
                break;
        }
    }

    private void Activated_Joystick()
    {
        if (globals.GL_INPUT != InputMode.Touch || globals.is_android_tv)
            return;

        globals.GL_INPUT = InputMode.Pad;
        SetButton(DefaultButton);
    }

    private void PopupShown()
    {
        if (InPadMode)
            SetButton(DefaultButton);
        movingnow = false;
    }

    private void ClickOk() => Answer(button_yes, answeredOk);

    /// <summary>
    /// The single button reports through answeredBack too, so the action of a one-button question
    /// belongs there.
    /// </summary>
    private void ClickBack() => Answer(HasTwoButtons ? button_no : button_yes_only, answeredBack);

    private void Answer(IButton button, Action? tellOwner)
    {
        SetButton(0);
        globals.joystickno = joystickno;
        // Close gets null when the owner is told at once, so that the owner does not hear the
        // answer twice.
        Press(button, sound_ok, () => Close(AnswersAtOnce ? null : tellOwner));
        if (AnswersAtOnce)
            tellOwner?.Invoke();
    }

    private void Close(Action? tellOwner)
    {
        cgroup.FadeTo(0, SlideSeconds).Eased(Ease.SineOut);
        Slide(GonePosition, Color.Clear).Then(() =>
        {
            // Released before the owner is told: if the owner opens another pop-up in reply, that
            // one's claim on dialogue_open must not be overwritten here.
            globals.dialogue_open = Modal.None;
            tellOwner?.Invoke();
            Entity.Destroy();
        });
    }

    private Tween Slide(Vector2 position, Color background)
    {
        sound_slide.PlayEffect();
        black_back.TintTo(background, SlideSeconds).Eased(Ease.SineInOut);
        return cRectTransform.SlideTo(position, SlideSeconds).Eased(Ease.SineOut);
    }
}
