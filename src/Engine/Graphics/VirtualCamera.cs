namespace SnakeIsle.Engine;

/// <summary>
/// A view of the XY plane, without perspective, that a <see cref="CameraDirector"/> may give to the real camera.
/// </summary>
public sealed class VirtualCamera
{
    /// <summary>The director shows the camera with the highest.</summary>
    public int Priority { get; set; }

    /// <summary>Half the height of the view.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>Half the width that is in view however narrow the window is.</summary>
    public float LeastHalfWidth { get; init; }

    /// <summary>What it keeps in the middle of the view; without one, the origin.</summary>
    public Entity? Follow { get; init; }

    /// <summary>How quickly it catches up with what it follows; see <see cref="Maths.Approach"/>.</summary>
    public float FollowRate { get; init; } = 12;

    /// <summary>The rectangle that its view never leaves. A view that is larger is centred on it.</summary>
    public Bounds? Limits { get; init; }

    internal float Size => MathF.Max(OrthographicSize, LeastHalfWidth / Display.Aspect);

    internal Vector2 Center { get; private set; }

    /// <summary>The point nearest to a given one on which the view may be centred.</summary>
    public Vector3 Confined(Vector3 point)
    {
        if (Limits is not { } limits)
            return point;

        var play = Vector2.Max(limits.Size.AsVector2() / 2 - new Vector2(Display.Aspect, 1) * Size, Vector2.Zero);
        var middle = limits.Center.AsVector2();
        return new(Vector2.Clamp(point.AsVector2(), middle - play, middle + play), point.Z);
    }

    internal void Chase(float share) => Center = Vector2.Lerp(Center, Confined(Follow?.Position ?? default).AsVector2(), share);
}
