namespace SnakeIsle.Engine;

/// <summary>What a routine yields to pause. Every wait lasts until the next step at least.</summary>
public readonly struct Wait
{
    private readonly long step;
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(float seconds, Func<bool>? condition) => (step, until, this.condition) = (Time.Step, Time.Now + seconds, condition);

    internal bool IsOver => Time.Step > step && Time.HasReached(until) && condition?.Invoke() != false;

    /// <summary>Waits for some seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Waits until a condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits until a tween has ended.</summary>
    public static Wait For(Tween tween) => Until(() => tween.IsOver);
}
