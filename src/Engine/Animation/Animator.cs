namespace SnakeIsle.Engine;

/// <summary>Plays keyframe clips on layers, switched by triggers.</summary>
public sealed class Animator : Component, IMoving
{
    private readonly List<AnimatorLayer> layers = [new()];
    private readonly HashSet<string> triggers = [];
    private readonly List<string> used = [];
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>The first layer.</summary>
    public AnimatorLayer Base => layers[0];

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>How many seconds of its clips pass in a second.</summary>
    public float Speed { get; set; } = 1;

    /// <inheritdoc/>
    public bool Paused { get; set; }

    /// <summary>An animator that only plays one clip, from the start.</summary>
    public static Animator Playing(Clip clip)
    {
        var animator = new Animator();
        animator.Base.StartWith(clip);
        return animator;
    }

    /// <summary>Adds a layer that plays beside the others.</summary>
    public AnimatorLayer AddLayer()
    {
        layers.Add(new());
        return layers[^1];
    }

    /// <summary>Sets a trigger. It stays set until a layer takes it; several layers may take it in the same step.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    /// <summary>Sets a number that clips and transitions can read.</summary>
    public void SetParameter(string name, float value) => parameters[name] = value;

    /// <summary>A parameter's value, 0 until it is set.</summary>
    public float Parameter(string name) => parameters.GetValueOrDefault(name);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (var layer in layers)
            layer.Pose();
    }

    /// <inheritdoc/>
    protected internal override void OnAnimate()
    {
        if (Paused)
            return;
        if (triggers.Count > 0)
            TakeTriggers();
        foreach (var layer in layers)
            layer.Advance(Time.Delta * Speed);
    }

    private void TakeTriggers()
    {
        foreach (var layer in layers)
        {
            if (layer.TakeTransition(triggers) is { } trigger)
                used.Add(trigger);
        }

        foreach (var trigger in used)
            triggers.Remove(trigger);
        used.Clear();
    }
}
