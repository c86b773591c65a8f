namespace SnakeIsle.Engine;

/// <summary>What a timed step calls.</summary>
public delegate void DelayedMethod();

/// <summary>A piece of looks or behaviour on an entity. The steps below run in the order in which they stand.</summary>
public abstract class Component
{
    private bool created;
    private bool started;

    /// <summary>The entity that it is attached to.</summary>
    public Entity Entity { get; internal set; } = null!;

    /// <summary>Its own switch: off, it is not stepped, drawn or touched.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether it is enabled on a live entity.</summary>
    public bool IsRunning => Enabled && Entity.IsLive;

    /// <summary>The assets to make ready while its scene loads.</summary>
    protected internal virtual IEnumerable<Asset> Assets => [];

    /// <summary>Runs a sequence of waits: its first step at once, the rest for as long as the entity exists.</summary>
    public void Run(IEnumerable<Wait> routine) => Stage.Scene.Routines.Start(Entity, routine);

    /// <summary>Calls a method once, some seconds of game time from now, if the entity still exists then.</summary>
    public void WaitAndDo(float time, DelayedMethod method)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(time);
            method();
        }
    }

    internal void Create()
    {
        if (created)
            return;

        created = true;
        Stage.Scene.Register(this);
        OnCreate();
    }

    internal void Start()
    {
        if (started)
            return;

        started = true;
        OnStart();
    }

    internal void Sleep() => OnSleep();

    internal void Finish()
    {
        if (created)
            OnDestroy();
    }

    /// <summary>Runs once, when the entity first comes alive.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, before the first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every step before any <see cref="OnStep"/>: for motion that other components build on.</summary>
    protected internal virtual void OnEarlyStep() { }

    /// <summary>Runs every step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Runs every step after the routines and tweens.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Runs when one of the entity's colliders starts to touch another.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>Runs last in every step.</summary>
    protected internal virtual void OnLateStep() { }

    /// <summary>Runs when the entity, or one above it, is switched off.</summary>
    protected virtual void OnSleep() { }

    /// <summary>Runs once, when the entity is destroyed or its scene ends.</summary>
    protected virtual void OnDestroy() { }
}
