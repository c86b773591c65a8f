namespace SnakeIsle.Game.RoundDisplay;

public sealed partial class snake_panel
{
    private const int MostSeconds = 99;
    private const int StressSeconds = 9;
    private const float CalmSwing = 10;
    private const float StressSwing = 20;
    private const float SwingSeconds = 0.15f;

    /// <summary>The swing of the clock's icon after a tick: out to one side and back.</summary>
    private static readonly Keyframe<float>[] Swing = [(0, 0), (SwingSeconds, 1), (2 * SwingSeconds, 0)];

    /// <summary>The icon's turn back upright from wherever its swing has it.</summary>
    private static readonly Keyframe<float>[] Upright = [(0, 1), (SwingSeconds, 0)];

    public required Counter clock;
    public required TextStyle time_red_normal, time_red_stress;
    public required AudioSource sound_get_time, sound_timetick;

    private float tickWaiting;
    private float swingDegrees;
    private double swungAt;
    private Keyframe<float>[] turn = Swing;
    private int swingSide;

    public bool time_ticking { get; private set; }

    public void StartTime()
    {
        if (!time_ticking)
            (time_ticking, swingSide) = (true, -1);
    }

    public void StopTime() => (time_ticking, tickWaiting) = (false, 0);

    /// <summary>Adds seconds, and holds the next tick back for one more.</summary>
    public void SetTime(int addtime)
    {
        sound_get_time.PlayEffect();
        globals.time = Math.Min(globals.time + addtime, MostSeconds);
        tickWaiting = -1;
        returnclock();
        SetTimeNow();
    }

    // The time that a clock item adds shows on a clock that stands still, whatever its swing was doing.
    public void returnclock() => (swingDegrees, swungAt, turn) = (ClockAngle, Time.Now, Upright);

    public void SetTimeNow()
    {
        ShowTime();
        clock.Pulse();
    }

    private float ClockAngle => swingDegrees * turn.At((float)(Time.Now - swungAt));

    private void ShowTime()
    {
        clock.Value = globals.time;
        clock.Number.Style = globals.time > StressSeconds ? time_red_normal : time_red_stress;
    }

    private void RunClock()
    {
        clock.Icon.LocalRotation = Maths.Euler(0, 0, ClockAngle);
        if (!time_ticking || (tickWaiting += Time.Delta) <= 1)
            return;

        tickWaiting = 0;
        if (globals.time < 1)
        {
            cpista.TimeUpNow();
            return;
        }

        globals.time--;
        ShowTime();
        var stress = globals.time <= StressSeconds;
        if (stress)
            sound_timetick.PlayEffect();
        (swingDegrees, swungAt, turn, swingSide) = (swingSide * (stress ? StressSwing : CalmSwing), Time.Now, Swing, -swingSide);
    }
}
