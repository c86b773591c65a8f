namespace SnakeIsle.Game.Round;

/// <summary>A timer that only counts the time in which the snake moves.</summary>
public struct PlayTimer
{
    private const float JustStarted = 0.01f;

    private float seconds;

    public readonly bool IsOn => seconds > 0;

    public void Restart() => seconds = JustStarted;

    public void Stop() => seconds = 0;

    /// <summary>Counts this step, and says whether that passed the limit; if so, it starts again.</summary>
    public bool Passes(float limit)
    {
        if (!IsOn || (seconds += Time.Delta) <= limit)
            return false;

        Restart();
        return true;
    }
}
