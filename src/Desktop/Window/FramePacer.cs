using System.Diagnostics;
using static SDL.SDL3;

namespace SnakeIsle.Desktop.Window;

/// <summary>Keeps frames to the display's pace, also where vertical sync does nothing, and says how long each was.</summary>
internal sealed class FramePacer
{
    /// <summary>The pacer aims a little ahead of the display, so that where vertical sync works it never has to wait.</summary>
    private const double Haste = 0.99;

    /// <summary>A frame within this share of the display's period was shown on time; the rest is the clock's jitter.</summary>
    private const double Jitter = 0.25;

    private const double CatchUp = 0.1;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double counted;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Skip() => due = counted = clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds that it is to move the game on by.</summary>
    public double NextFrame(double refreshRate)
    {
        var period = 1 / refreshRate;
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + period * Haste, now - period * Jitter);
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));

        var owed = clock.Elapsed.TotalSeconds - counted;
        var seconds = Math.Abs(owed - period) < period * Jitter ? double.Lerp(period, owed, CatchUp) : owed;
        counted += seconds;
        return seconds;
    }
}
