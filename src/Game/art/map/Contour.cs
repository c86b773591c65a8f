using SkiaSharp;

namespace SnakeIsle.Game.Art.Map;

/// <summary>A closed line on the chart that runs anticlockwise.</summary>
public sealed class Contour(Vector2[] points)
{
    public Vector2[] Points => points;

    public Vector2 Min { get; } = points.Aggregate(Vector2.Min);

    public Vector2 Max { get; } = points.Aggregate(Vector2.Max);

    public Vector2 Middle => (Min + Max) / 2;

    /// <summary>A smooth loop through some corners, made to wander as a coast does.</summary>
    public static Contour Wavy(float roughness, params (float X, float Y)[] corners) => new(
    [
        .. Chart.Spots(Outline.Smooth(corners, 7)).Select(spot => spot + roughness
            * new Vector2(Noise.Fractal(spot.X * 0.5f, spot.Y * 0.5f, 2, 1), Noise.Fractal(spot.X * 0.5f, spot.Y * 0.5f, 2, 2))),
    ]);

    /// <summary>A lumpy round patch of ground, as wide as twice its radius and so many times as deep.</summary>
    public static Contour Patch(float x, float y, float radius, float depth = 1, int points = 28) => new(
    [
        .. Chart.Spots(Outline.Circle(1, points)).Select(way => new Vector2(x, y)
            + way * new Vector2(1, depth * Chart.Run) * radius * (1 + 0.3f * Noise.At(x + way.X * 1.1f, y + way.Y * 1.1f))),
    ]);

    public bool Contains(Vector2 spot)
    {
        if (Vector2.LessThanAny(spot, Min) || Vector2.GreaterThanAny(spot, Max))
            return false;

        var (inside, from) = (false, points[^1]);
        foreach (var to in points)
        {
            inside ^= from.Y > spot.Y != to.Y > spot.Y && spot.X < float.Lerp(from.X, to.X, (spot.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return inside;
    }

    /// <summary>The way out at one of its points.</summary>
    public Vector2 Outward(int i)
    {
        var along = Vector2.Normalize(points[(i + 2) % points.Length] - points[(i + points.Length - 2) % points.Length]);
        return new(along.Y, -along.X);
    }

    /// <summary>The contour pushed out by a distance along the ground.</summary>
    public Contour Grown(float distance) =>
        new([.. points.Select((point, i) => point + Outward(i) * new Vector2(1, Chart.Run) * distance)]);

    public Contour Moved(Vector2 offset) => new([.. points.Select(point => point + offset)]);

    /// <summary>What it encloses, as level ground at a height.</summary>
    public Shape Floor(float height) =>
        Shape.Loft([[.. points.Select(point => point.Lift(height))]]).Edit(vertex => vertex with { Normal = Vector3.UnitY });

    /// <summary>What it encloses, in the chart's plane.</summary>
    public Shape Flat() => Floor(0).InChartPlane();

    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true);
        return builder.Detach();
    }
}
