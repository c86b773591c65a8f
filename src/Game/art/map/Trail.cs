using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The way across the island, and where on it the points of the map lie.</summary>
public static class Trail
{
    private const float PointRadius = 0.82f, BossRadius = 1.2f, StoryRadius = 0.95f;
    private const int Smoothness = 12;

    /// <summary>The further room that a world's first point is given, for a bridge or a stair.</summary>
    private const float Threshold = 1.3f;

    /// <summary>How far apart, on the whole map, the marks of two points next to each other are kept.</summary>
    private const float Margin = 0.08f;

    private const int SpacingPasses = 6;

    /// <summary>
    /// The bends of each world's stretch. The first starts on the intro, and each ends on its world's last point.
    /// </summary>
    private static readonly Vector2[][] Stretches =
    [
        Chart.Spots((-11.5f, -13.6f), (-15.6f, -15.4f), (-20.5f, -14.2f), (-25.5f, -15.6f), (-30.6f, -14.6f), (-33.6f, -11),
            (-31, -7.8f), (-26, -8.2f), (-21, -8.8f), (-16.4f, -7.4f), (-15.8f, -3.6f), (-19.8f, -1.8f), (-24.6f, -2.2f)),
        Chart.Spots((-29.5f, 0.2f), (-34.2f, 2.6f), (-34.8f, 6.4f), (-32.2f, 9.2f), (-28.2f, 7.6f), (-24, 5), (-19.4f, 5),
            (-17.6f, 8.6f), (-20.6f, 11.2f), (-24.4f, 11.6f), (-27, 13.2f), (-25.6f, 15.6f), (-22.2f, 15.6f), (-18.6f, 15), (-14, 12.8f)),
        Chart.Spots((-9, 11.6f), (-9, 6.8f), (-7.6f, 2.2f), (-4.8f, -0.4f), (-1.8f, 0.8f), (1.2f, -0.4f), (3.8f, 1.6f), (5.2f, 4.8f), (3.4f, 7.8f), (0.4f, 8.2f),
            (-3.4f, 9.2f), (-3.6f, 12.8f), (-0.8f, 15.4f), (3.4f, 16), (8, 12.8f)),
        Chart.Spots((14, 10.6f), (17.8f, 11.4f), (21.8f, 12.8f), (25.8f, 11.6f), (29.6f, 12.8f), (34, 12.4f), (35.8f, 9),
            (35.6f, 5.4f), (33, 3), (28.6f, 4.8f), (25, 3.2f), (21.4f, 4.8f), (18, 3.4f), (15.8f, 4.6f)),
        Chart.Spots((15.2f, -1.1f), (12.2f, -3.6f), (10.9f, -7.4f), (11.6f, -11.6f), (14, -15), (16.8f, -17), (19.4f, -15.2f),
            (22, -16.6f), (24.6f, -15.2f), (27.2f, -17), (29.8f, -15.6f), (33, -16.6f), (34, -13.4f), (33.6f, -9.4f),
            (33.2f, -6.4f), (32, -3.2f), (25.6f, -2)),
    ];

    public static readonly Branch Line = Chart.Curve(Stretches.SelectMany(stretch => stretch), Smoothness);

    /// <summary>How far along the line each point lies.</summary>
    private static readonly float[] Distances = [0, .. Enumerable.Range(1, Worlds.Count).SelectMany(Spread)];

    public static readonly IReadOnlyList<Vector2> Points = [.. Distances.Select(At)];

    public static float Radius(int point) =>
        point is MapPoints.Intro or MapPoints.Ending ? StoryRadius : MapPoints.IsBoss(point) ? BossRadius : PointRadius;

    /// <summary>The middle of the open stretch between a point and the next, and a spot so far to the left of it.</summary>
    public static Vector2 After(int point, float left = 0)
    {
        var distance = (Distances[point] + Radius(point) + Distances[point + 1] - Radius(point + 1)) / 2;
        return At(distance) + LeftAt(distance) * left;
    }

    /// <summary>A spot next to a point and off the trail: above it, or outside a bend.</summary>
    public static Vector2 Beside(int point)
    {
        var left = LeftAt(Distances[point]);
        var inward = Points[point - 1] + Points[point + 1] - 2 * Points[point];
        var side = MathF.Abs(left.Y) > 0.5f ? left.Y : -Vector2.Dot(left, inward);
        return Points[point] + left * MathF.CopySign(Radius(point) + 0.75f, side);
    }

    internal static Vector2 At(float distance) => DistanceDataClass.PositionAt(Line, distance).AsVector2();

    internal static Vector2 LeftAt(float distance)
    {
        var along = Vector2.Normalize(At(distance + 0.3f) - At(distance - 0.3f));
        return new(-along.Y, along.X);
    }

    /// <summary>
    /// Spaces a world's points over its stretch so that on the whole map, where their badges and stars are drawn larger,
    /// each clears the next by alike margins: a step up or down the island needs more of the trail than a step across, as
    /// a point with its stars under it is taller than it is wide, and a step round a bend more than a straight one, as the
    /// points lie nearer than the trail runs between them.
    /// </summary>
    private static IEnumerable<float> Spread(int world)
    {
        var (from, to) = (world == 1 ? 0 : EndOf(world - 1), EndOf(world));
        var points = Enumerable.Range(1, MapPoints.Ending).Where(point => MapPoints.World(point) == world).ToArray();
        float Room(int point) => MapPoints.Round(point) == 1 ? Threshold : 0;

        // First alike gaps along the trail, then steps by the room that each needs where the trail runs, over and over.
        var along = new float[points.Length];
        for (var i = 0; i < points.Length; i++)
            along[i] = from + (to - from) * (i + 1) / points.Length;
        for (var pass = 0; pass < SpacingPasses; pass++)
        {
            var steps = points.Select((point, i) => Step(point - 1, point, i == 0 ? from : along[i - 1], along[i])).ToArray();
            var stretch = (to - from - points.Sum(Room)) / steps.Sum();
            var at = from;
            for (var i = 0; i < points.Length; i++)
                along[i] = at += Room(points[i]) + steps[i] * stretch;
        }

        return along;
    }

    /// <summary>How much of the trail two points need between them for their whole-map looks to clear, as they lie now.</summary>
    private static float Step(int first, int second, float from, float to)
    {
        var between = At(to) - At(from);
        var length = MathF.Max(between.Length(), 1e-3f);
        return PointCover.Clearing(first, second, between / length, Margin) * (to - from) / length;
    }

    private static float EndOf(int world)
    {
        var end = new Vector3(Stretches[world - 1][^1], 0);
        return Line.VertexDistance[Line.Vertices.Index().MinBy(sample => Vector3.DistanceSquared(sample.Item, end)).Index];
    }
}
