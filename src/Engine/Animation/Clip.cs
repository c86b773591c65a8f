namespace SnakeIsle.Engine;

/// <summary>
/// One state of an animator: tracks and events over a length of time. Move, Turn, Scale and Grow count from the pose
/// that the entity has when the track is added, and ease back to it when the next clip has no such track.
/// </summary>
public sealed class Clip(float length)
{
    public float Length { get; } = length;

    public bool Loop { get; init; }

    /// <summary>What kind of state this is, for code that asks the animator.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The seconds over which it takes over from the pose before it.</summary>
    public float Blend { get; init; }

    /// <summary>The clip that follows by itself; without one the last pose stays.</summary>
    public Clip? Next { get; set; }

    internal List<Track> Tracks { get; } = [];

    internal List<Action<float>> Poses { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>Moves an entity by offsets.</summary>
    public Clip Move(Entity entity, params Keyframe<Vector3>[] offsets) => With(new(entity, Channel.Position, offsets));

    /// <summary>Turns an entity about its own axes by Euler angles in degrees.</summary>
    public Clip Turn(Entity entity, params Keyframe<Vector3>[] degrees) => With(new(entity, Channel.Rotation, degrees));

    /// <summary>Squashes and stretches an entity by factors.</summary>
    public Clip Scale(Entity entity, params Keyframe<Vector3>[] factors) => With(new(entity, Channel.Scale, factors));

    /// <summary>Scales an entity evenly by factors.</summary>
    public Clip Grow(Entity entity, params Keyframe<float>[] factors) =>
        Scale(entity, [.. factors.Select(key => new Keyframe<Vector3>(key.Time, new(key.Value), key.Ease))]);

    /// <summary>Drives any number, such as an alpha.</summary>
    public Clip Value(Action<float> apply, params Keyframe<float>[] keys) => Pose(time => apply(keys.At(time)));

    /// <summary>Drives anything by a function of the clip's time in seconds.</summary>
    public Clip Pose(Action<float> apply)
    {
        Poses.Add(apply);
        return this;
    }

    /// <summary>Calls an action when the clip passes a time. Events of the same time come in the order given.</summary>
    public Clip Event(float time, Action action)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    private Clip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
