using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Map;

/// <summary>
/// The island is laid out as the camera sees it: a spot of the chart is an x and a y of the world. Its models are upright, and
/// the whole of it is tipped toward the camera.
/// </summary>
public static class Chart
{
    /// <summary>By how many degrees the camera looks down on the island.</summary>
    private const float Pitch = 48;

    public static readonly Quaternion Tilt = Maths.Euler(-Pitch, 0, 0);

    /// <summary>How much of the chart a unit of height takes, and a unit of ground toward the back.</summary>
    public static readonly float Rise = float.CosPi(Pitch / 180), Run = float.SinPi(Pitch / 180);

    /// <summary>The upright point at a height that shows on a spot.</summary>
    public static Vector3 Lift(this Vector2 spot, float height) => new(spot.X, height, (spot.Y - height * Rise) / Run);

    /// <summary>The spot on which an upright point shows.</summary>
    public static Vector2 OnChart(this Vector3 upright) => new(upright.X, upright.Y * Rise + upright.Z * Run);

    /// <summary>A smooth line through some spots.</summary>
    public static Branch Curve(IEnumerable<Vector2> spots, int smoothness = 10, bool looped = false) =>
        SplineShapes.Through([.. spots.Select(spot => new Vector3(spot, 0))], looped, smoothness);

    public static Vector2[] Spots(params (float X, float Y)[] spots) => [.. spots.Select(spot => new Vector2(spot.X, spot.Y))];

    /// <summary>The distance from a spot to the nearest sample of a line.</summary>
    public static float DistanceTo(this Branch line, Vector2 spot)
    {
        var nearest = float.MaxValue;
        foreach (var sample in line.Vertices)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(sample.AsVector2(), spot));
        return MathF.Sqrt(nearest);
    }
}
