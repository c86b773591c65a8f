/*
 * Drives the loading view from two timers that are stepped each frame. secondsWaiting paces the
 * ticks on which StepState shows the next mark or message, and expireSecondsWaiting measures the
 * time-out. While a request is out, sync goes round from lines1 to lines3; Succeed and Fail
 * replace that with an outcome, which StepState shows once before it sets working, a state that
 * shows nothing new.
 */
namespace SnakeIsle.Game.Hiscore;

// The loading view: the request clock, the marks that show how the exchange stands, and the messages.
public sealed partial class leaderboard
{
    private const float timeout_sec = 15;
    /// <summary>
    /// Above zero, because ClockRuns takes zero for a stopped clock. The limit of 15 is thus
    /// reached after about 14.9 seconds.
    /// </summary>
    private const float ClockStart = 0.1f;
    private const float TickSeconds = 0.3f;

    private static readonly Dictionary<SyncState, string> Messages = new()
    {
        [SyncState.error] = "204|6",
        [SyncState.timeout] = "204|6",
        [SyncState.banned] = "204|45",
        [SyncState.zeroscore] = "200|11",
        [SyncState.cancelled] = "200|10",
        [SyncState.no_internet] = "204|5",
        [SyncState.keno] = "※ERROR: DEVICE UNIQUE ID COULD NOT BE FOUND!※",
    };

    public required Widget inloadingbox_cvg, int_message_cvg;
    public required Widget[] inter;
    public required Widget interno, interok;
    public required languageSet int_message;

    private float secondsWaiting;
    private float expireSecondsWaiting;

    public SyncState sync { get; private set; }

    private bool ClockRuns => expireSecondsWaiting > 0;

    private void StartWaiting()
    {
        ClearStatus();
        (movingnow, sync, secondsWaiting, expireSecondsWaiting) = (true, SyncState.lines1, 0, ClockStart);
    }

    private void ClearStatus()
    {
        foreach (var widget in (Widget[])[Button_ok_solo.Widget, Button_ok_dual.Widget, Button_best_dual.Widget, int_message_cvg])
        {
            // Fades are stopped before the widget is hidden, since a button's Reveal ends in
            // HandOver and would give control back in the middle of a wait.
            widget.CancelTweens();
            widget.Active = false;
        }

        ShowMark(null);
    }

    private void Succeed(SyncState state, IEnumerable<Wait> next)
    {
        (sync, expireSecondsWaiting) = (state, 0);
        WaitAndDo(TickSeconds, () => Run(next));
    }

    private void Fail(SyncState reason, float revealSeconds = TickSeconds)
    {
        (sync, expireSecondsWaiting) = (reason, 0);
        Reveal(Button_ok_solo.Widget, revealSeconds).Then(() => HandOver(OkSolo));
    }

    private void StepClock()
    {
        // The time is added only while the clock runs, so a stopped one stays at zero; Fail stops
        // it, and the time-out comes once.
        if (ClockRuns && (expireSecondsWaiting += Time.Delta) > timeout_sec)
            Fail(SyncState.timeout, SlideSeconds);
    }

    private void StepState()
    {
        if (sync == SyncState.none || (secondsWaiting += Time.Delta) <= TickSeconds)
            return;

        secondsWaiting = 0;
        // The distance from lines1 is the index of the mark: lines2 shows inter[1] and goes on to
        // lines3, which shows inter[2] and returns to lines1. The three states must therefore stay
        // consecutive, with a mark for each.
        if (sync is >= SyncState.lines1 and <= SyncState.lines3)
            Tick(sound_tick, inter[sync - SyncState.lines1], sync == SyncState.lines3 ? SyncState.lines1 : sync + 1);
        else if (sync is SyncState.sync or SyncState.new_player)
            Tick(sound_rechnormal, interok, SyncState.working);
        else if (Messages.TryGetValue(sync, out var message))
            ShowMessage(message);
    }

    private void ShowMessage(string code)
    {
        Tick(sound_wrong, interno, SyncState.working);
        int_message.SetText(code);
        Reveal(int_message_cvg, SlideSeconds).Eased(Ease.SineOut);
    }

    private void Tick(AudioSource sound, Widget mark, SyncState next)
    {
        sound.PlayEffect();
        ShowMark(mark);
        sync = next;
    }

    private void ShowMark(Widget? shown)
    {
        // Turns on the one mark that matches and turns off the rest; with null none matches.
        foreach (var mark in inter.Append(interno).Append(interok))
            mark.Active = mark == shown;
    }
}
