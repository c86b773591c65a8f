namespace SnakeIsle.Game.Spline;

/// <summary>Whether a follower keeps to the curve or to the ground below it.</summary>
public enum PathFollowingType
{
    Strict,
    Projected,
}

/// <summary>Moves one entity along a branch, by distance.</summary>
public sealed class Follower : Traveller
{
    public int _BranchKey;
    public Entity? FollowerGO;
    public bool IsActive;

    /// <summary>World units from the start of the branch.</summary>
    public float Progress;

    /// <summary>It moves toward the start of the branch.</summary>
    public bool Reverse;

    /// <summary>How far it overshot the end of a branch at its last fork.</summary>
    public float Delta;

    /// <summary>An offset from the path: along the world's axes, or with <see cref="Trans"/> along the entity's own.</summary>
    public Vector3 Position;

    public bool Trans;

    /// <summary>Euler degrees within the path's frame; without <see cref="Rot"/>, the entity's whole rotation.</summary>
    public Vector3 Rotation;

    public bool Rot = true;

    /// <summary>It faces the way it moves, even when the keyboard drives it backward.</summary>
    public bool FlipDirection = true;

    public PathFollowingType PathFollowingType;

    /// <summary>A follower with an <see cref="OnAwakeEvent"/> waits so many seconds when its spline starts.</summary>
    public float OnAwakeDelayTime;

    public Action? OnAwakeEvent;

    /// <summary>Fires while a driving key is held, and when an obstacle clears.</summary>
    public Action? OnMoveEvent;

    /// <summary>Fires when a key is let go, and when an obstacle appears.</summary>
    public Action? IDLEEvent;

    public Action? SpaceEvent;

    public Follower() => Acceleration = 0.01f;

    /// <summary>Where it was last posed.</summary>
    public DistanceData DistanceData { get; internal set; }

    public FollowerProjection FollowerProjection { get; } = new();

    internal override void TurnAbout() => Reverse = !Reverse;

    internal void Advance(float distance) => Progress += Reverse ? -distance : distance;
}
