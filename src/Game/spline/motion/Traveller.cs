namespace SnakeIsle.Game.Spline;

/// <summary>What drives a follower or a train.</summary>
public enum FollowerAnimation
{
    AutoAnimated,
    KeyboardInput,
    SceneClick,
}

/// <summary>Which way the keyboard asks to go.</summary>
public enum Throttle
{
    Neutral,
    Forward,
    Backward,
}

/// <summary>What followers and trains share: a speed, the ramp up to it, and the events of their forks.</summary>
public abstract class Traveller
{
    public FollowerAnimation _FollowerAnimation;

    /// <summary>World units a second.</summary>
    public float Speed = 2.5f;

    /// <summary>The seconds from rest to full speed.</summary>
    public float Acceleration;

    /// <summary>How many times faster the ramp runs down while the key opposes the motion.</summary>
    public float BrakesForce = 1;

    /// <summary>Where on the ramp it is, in seconds; below zero while the keyboard drives it backward.</summary>
    public float KeyGravity;

    public bool IsForward = true;

    public List<CurvalisEvent> Events { get; } = [];

    /// <summary>Climbs the ramp for some seconds, and gives the share of full speed.</summary>
    internal float Accelerate(float seconds) => KeyGravity < Acceleration ? Ramp(seconds, 1) : 1;

    /// <summary>Runs the ramp for one step as a key asks. Gives the share of full speed, or null if it idles at rest.</summary>
    internal float? InputGravity(Throttle state)
    {
        if (state == Throttle.Neutral)
        {
            var heading = IsForward ? 1 : -1;
            return KeyGravity * heading > 0 ? Ramp(-Time.Delta, heading) : null;
        }

        var forward = state == Throttle.Forward;
        var wanted = forward ? 1 : -1;
        if (KeyGravity * wanted < 0)
            return Ramp(-Time.Delta * BrakesForce, -wanted);

        if (IsForward != forward)
            TurnAbout();
        IsForward = forward;
        return Ramp(Time.Delta, wanted);
    }

    internal abstract void TurnAbout();

    private float Ramp(float seconds, int side)
    {
        var height = Math.Clamp(KeyGravity * side + seconds, 0, MathF.Max(Acceleration, 0));
        KeyGravity = height * side;
        return Acceleration > 0 ? height / Acceleration : 1;
    }
}
