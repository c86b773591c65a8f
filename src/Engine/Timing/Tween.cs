namespace SnakeIsle.Engine;

/// <summary>A change that runs by itself and ends with its owner. Start one with <see cref="Tweens"/> and chain the options.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private double start = Time.Now;
    private Ease ease;
    private Action? completed;
    private bool ended;

    internal Tween(Entity owner, float seconds, Action<float> apply)
    {
        (Owner, this.seconds, this.apply) = (owner, seconds, apply);
        Stage.Scene.Tweens.Add(this);
    }

    /// <summary>Whether it has completed, been cancelled or lost its owner.</summary>
    public bool IsOver => ended || Owner.IsDestroyed;

    internal Entity Owner { get; }

    /// <summary>Sets the easing, which is linear otherwise.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Lets it begin later.</summary>
    public Tween Delayed(float delay)
    {
        start += delay;
        return this;
    }

    /// <summary>Calls an action when it completes.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Cancel() => ended = true;

    internal static void StepAll(List<Tween> tweens)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Step();
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private void Step()
    {
        if (IsOver || !Time.HasReached(start))
            return;

        ended = Time.HasReached(start + seconds);
        apply(ended ? 1 : ease.At((float)(Time.Now - start) / seconds));
        if (ended)
            completed?.Invoke();
    }
}
