namespace SnakeIsle.Engine;

// A step only sees to births and deaths. Where a particle is follows from its age, and is worked out when it is drawn.
public sealed partial class Particles
{
    private const float PrewarmStep = 0.05f;

    private readonly List<Particle> alive = [];
    private double clock;
    private float played;
    private float owed;

    /// <summary>Whether it is giving off particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count => alive.Count;

    /// <inheritdoc/>
    public bool Paused { get; set; }

    /// <summary>Starts a playing, with its burst. Particles that are alive stay.</summary>
    public void Play()
    {
        (IsPlaying, played) = (true, 0);
        Emit(Burst);
        for (var warmed = 0f; Loop && Prewarm && warmed < Life.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    /// <summary>Gives off no more. Those that are alive live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            alive.Clear();
    }

    /// <summary>Gives off some particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            alive.Add(Bear(Dice.Decoration));
    }

    /// <inheritdoc/>
    protected internal override void OnLateStep()
    {
        if (Paused)
            return;
        Advance(Time.Delta);
        if (DestroyWhenDone && played > 0 && !IsPlaying && Count == 0)
            Entity.Destroy();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        // Not at creation: a copy is often moved to its place just after it is added.
        if (PlayOnCreate && !IsPlaying)
            Play();
    }

    private void Advance(float seconds)
    {
        clock += seconds;
        RemoveDead();
        if (!IsPlaying)
            return;

        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        played += seconds;
        if (played < Duration)
            return;

        IsPlaying = Loop;
        if (Loop)
        {
            played = 0;
            Emit(Burst);
        }
    }

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < alive.Count; i++)
        {
            if (clock < alive[i].Born + alive[i].Life)
                alive[kept++] = alive[i];
        }

        alive.RemoveRange(kept, alive.Count - kept);
    }

    private Particle Bear(Dice dice)
    {
        var start = Emitter.Pick(dice);
        var velocity = Emitter.InCone(Direction, Spread, dice) * Speed.Roll(dice) + start.Normalized() * Outward.Roll(dice);
        return new(Entity.WorldMatrix, clock, Life.Roll(dice), start, velocity, Size.Roll(dice), dice.Pick(Colors))
        {
            Angle = Angle.Roll(dice) * Maths.RadiansPerDegree,
            Spin = Spin.Roll(dice) * Maths.RadiansPerDegree,
            Tumble = Tumble.Roll(dice) * Maths.RadiansPerDegree,
            Swirl = Swirl.Roll(dice) * Maths.RadiansPerDegree,
            Phase = new(dice.Range(0, MathF.Tau), dice.Range(0, MathF.Tau), dice.Range(0, MathF.Tau)),
        };
    }

    private readonly record struct Particle(
        Matrix4x4 Birthplace, double Born, float Life, Vector3 Start, Vector3 Velocity, float Size, Color Color)
    {
        public float Angle { get; init; }

        public float Spin { get; init; }

        public float Tumble { get; init; }

        public float Swirl { get; init; }

        public Vector3 Phase { get; init; }
    }
}
