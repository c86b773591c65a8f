/*
 * Runs the how-to-play overlay as a modal that holds the input while it is the open dialogue.
 * OnCreate claims globals.dialogue_open, and OnStart clears movingnow once the opening time has
 * passed. Pressing OK only triggers the leaving animation; DestroyHelp then gives the modal state
 * back, calls Closed and removes the entity.
 */
namespace SnakeIsle.Game.RoundDisplay;

/// <summary>Shows a new player how to steer on their device. The round starts when it is closed.</summary>
public sealed class help_howtoplay : Screen
{
    private const int OkButton = 1;
    private const float OpeningSeconds = 0.7f;

    public required languageSet Ctext;
    public required IButton image_ok;
    public required Animator CAnimator;
    public required Widget whole_box;
    public required Widget backdrop;
    public required AudioSource sound_slide, sound_select;

    /// <summary>What follows once it has gone.</summary>
    public Action? Closed;

    /// <summary>
    /// The modal that was open before this one, read in OnCreate by the same tuple assignment that
    /// overwrites the global.
    /// </summary>
    private Modal dialogue_open;

    protected override bool OwnsInput => globals.dialogue_open == Modal.HowToPlay;

    public void ShowHelp()
    {
        CAnimator.SetParameter("loop", (int)InputDevices.Current);
        CAnimator.SetTrigger("comein");
    }

    public void Play_slide() => sound_slide.PlayEffect();

    public void DestroyHelp()
    {
        // Restored before Closed runs, so a dialogue opened from there is not overwritten
        // afterwards.
        globals.dialogue_open = dialogue_open;
        Closed?.Invoke();
        Entity.Destroy();
    }

    protected override void OnCreate()
    {
        if (globals.IsDesktopPlayer)
            Ctext.SetText("200|23※ ※200|24");
        movingnow = true;
        (dialogue_open, globals.dialogue_open) = (globals.dialogue_open, Modal.HowToPlay);
        whole_box.Scale = globals.ByGuiSize(0.7f, 0.85f, 1);
        backdrop.OnPress = Event_LoseJoystick;
        Bind(image_ok, OkButton, click_ok, Hover.Tints);
    }

    protected override void OnStart() => WaitAndDo(OpeningSeconds, () =>
    {
        if (InPadMode)
            SetButton(OkButton);
        movingnow = false;
    });

    protected override void SetButton(int which)
    {
        image_ok.Look = which == OkButton ? ButtonLook.Focused : ButtonLook.Normal;
        if (which == OkButton)
            sound_select.PlayEffect();
    }

    protected override void myTouchJoystick(Direction direction)
    {
        // Back closes the overlay just as Confirm does, since there is nothing to cancel.
        if (direction is Direction.Confirm or Direction.Back)
            click_ok();
    }

    private void click_ok() => Press(image_ok, sound_click, HideHelp);

    private void HideHelp() => CAnimator.SetTrigger("leave");
}
