/*
 * Runs the dialog from its appearance to its end and supplies the animations that the other steps
 * are built from. OnStart slides the score box in, starts the wait and checks the player; OnStep
 * then moves the timers on. movingnow marks the dialog as busy from OnCreate until a chain of
 * animations ends in HandOver. Close sets closing, after which late answers and hand-overs are
 * ignored, and ScoresHide gives the screen back to the start menu.
 */
using SnakeIsle.Game.Menus;

namespace SnakeIsle.Game.Hiscore;

/// <summary>The hiscore dialog: it exports the player's score, asks a new player for a name, and shows twenty ranks.</summary>
public sealed partial class leaderboard : Screen
{
    private const float FadeInSeconds = 0.1f;
    private const float SlideSeconds = 0.2f;
    private const int Rounds = 100;

    private static readonly Vector2 GonePosition = new(0, -100);

    public required Widget ccanvas_group, backdrop, whole_box, name_box;
    public required IButton Button_ok_solo, Button_ok_dual, Button_best_dual;
    public required AudioSource sound_tick, sound_ok, sound_wrong, sound_slide, sound_rechnormal, sound_select;

    private bool closing;

    protected override bool OwnsInput => globals.dialogue_open == Modal.Panel;

    /// <summary>It is busy for as long as the server takes to answer; its buttons answer the pointer all the same, so that it does not look frozen.</summary>
    protected override bool ShowsPressesWhileBusy => true;

    private static start Cstart => Stage.Scene.Find<start>()!;

    protected override void OnCreate()
    {
        movingnow = true;
        globals.dialogue_open = Modal.Panel;
        // Entry 0 is passed over, so the rounds counted are entries 1 to 100, or fewer if the list
        // is shorter.
        globals.completed = globals.point_saved.Skip(1).Take(Rounds).Count(PointState.IsWon);
        whole_box.Scale = name_box.Scale = globals.ByGuiSize(0.8f, 0.9f, 1);
        BindPointer();
        name_field.Ended += WroteNewName;
    }

    protected override void OnStart() => Run(AppearScores());

    protected override void OnStep()
    {
        // The clock goes first, so that StepState already sees a time-out reached in this frame.
        StepClock();
        StepState();
        base.OnStep();
    }

    private IEnumerable<Wait> AppearScores()
    {
        Cstart.SetMusicQuiet();
        ccanvas_group.FadeTo(1, FadeInSeconds).Eased(Ease.SineInOut);
        yield return SlideIn(whole_box);
        // The check may fail at once, and its failure has to come after this call, which clears
        // the status.
        StartWaiting();
        CheckPlayer();
    }

    /// <summary>
    /// The wait covers the slide of 0.2 seconds; the fade is over halfway through it.
    /// </summary>
    private Wait SlideIn(Widget box)
    {
        sound_slide.PlayEffect();
        (box.Alpha, box.Active) = (0, true);
        box.FadeTo(1, FadeInSeconds).Eased(Ease.SineInOut);
        return Wait.For(box.SlideTo(new(0, globals.ByGuiSize(0, 10, 20)), SlideSeconds).Eased(Ease.SineOut));
    }

    private Wait SlideOut(Widget box)
    {
        sound_slide.PlayEffect();
        box.FadeTo(0, SlideSeconds).Eased(Ease.SineOut);
        return Wait.For(box.SlideTo(GonePosition, SlideSeconds).Eased(Ease.SineOut).Then(() => box.Active = false));
    }

    /// <summary>
    /// A widget that is already active goes on from its present alpha, so a second Reveal does not
    /// make it flash; an inactive one starts from 0.
    /// </summary>
    private static Tween Reveal(Widget widget, float seconds)
    {
        (widget.Alpha, widget.Active) = (widget.Active ? widget.Alpha : 0, true);
        return widget.FadeTo(1, seconds).Eased(Ease.SineInOut);
    }

    private static Tween Conceal(Widget widget) =>
        widget.FadeTo(0, SlideSeconds).Eased(Ease.SineInOut).Then(() => widget.Active = false);

    /// <summary>Ends a chain of animations: the player may act again, starting from a control.</summary>
    private void HandOver(int focus)
    {
        // A fade that ends during closing must not make the dialog ready for input again.
        if (closing)
            return;
        if (InPadMode)
            SetButton(focus);
        movingnow = false;
    }

    private void click_ok_solo() => Close(Button_ok_solo);

    private void click_ok_dual() => Close(Button_ok_dual);

    /// <summary>
    /// The dual button is active only once a page that offers the best scores has been shown;
    /// otherwise the solo button stands for the escape key.
    /// </summary>
    private void PressEscapeKey() => Close(Button_ok_dual.Widget.Active ? Button_ok_dual : Button_ok_solo);

    private void Close(IButton button)
    {
        // Set before the press is played, so that an answer arriving during the press or the fade
        // is already dropped by Post.
        closing = true;
        Press(button, sound_ok, () => Run(ScoresHide()));
    }

    private IEnumerable<Wait> ScoresHide()
    {
        ccanvas_group.FadeTo(0, SlideSeconds).Eased(Ease.SineOut);
        yield return SlideOut(whole_box);
        globals.dialogue_open = Modal.None;
        Cstart.ReturnFromScores();
        Entity.Destroy();
    }
}
