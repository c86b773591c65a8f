namespace SnakeIsle.Engine;

/// <summary>Closed figures round the origin, for <see cref="Shape.Extrude"/> and <see cref="Shape.Pillow"/>.</summary>
public static class Outline
{
    public static (float X, float Y)[] Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    /// <summary>A figure from its radius at each angle, in radians from +x toward +y: flowers, gears, puddles.</summary>
    public static (float X, float Y)[] Polar(int points, Func<float, float> radiusAt) =>
    [
        .. Enumerable.Range(0, points)
            .Select(i => MathF.Tau * i / points)
            .Select(angle => (radiusAt(angle) * MathF.Cos(angle), radiusAt(angle) * MathF.Sin(angle))),
    ];

    /// <summary>A figure halfway between a circle and a square.</summary>
    public static (float X, float Y)[] Squircle(float radius, int sides = 16) =>
        Polar(sides, angle => radius / MathF.Pow(MathF.Pow(MathF.Cos(angle), 4) + MathF.Pow(MathF.Sin(angle), 4), 0.25f));

    /// <summary>A star with one tip straight up.</summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int tips = 5) =>
        [.. Polar(2 * tips, angle => MathF.Cos(angle * tips) > 0 ? radius : innerRadius).Select(point => (point.Y, point.X))];

    public static (float X, float Y)[] Heart(float width, int smooth = 3)
    {
        (float X, float Y)[] half = [(0, 0.27f), (0.12f, 0.41f), (0.32f, 0.44f), (0.49f, 0.27f), (0.42f, -0.03f), (0.2f, -0.29f)];
        (float X, float Y)[] whole = [.. half, (0, -0.45f), .. half.Skip(1).Reverse().Select(point => (-point.X, point.Y))];
        return Smooth([.. whole.Select(point => (point.X * width, point.Y * width))], smooth);
    }

    /// <summary>A leaf along y, pointed at both ends and widest below its middle, with so many points on each edge.</summary>
    public static (float X, float Y)[] Leaf(float length, float width, int detail = 3) =>
    [
        .. Enumerable.Range(-detail, 2 * detail + 2)
            .Select(i => (float)i / (detail + 1))
            .Select(t => (float.SinPi(t) * width / 2, (MathF.Pow(MathF.Abs(t), 1.25f) - 0.5f) * length)),
    ];

    /// <summary>A smooth loop through the points, with so many steps from each to the next.</summary>
    public static (float X, float Y)[] Smooth((float X, float Y)[] points, int steps = 3) =>
    [
        .. Smoothing.Through([.. points.Select(point => new Vector4(point.X, point.Y, 0, 0))], steps, loop: true)
            .Select(point => (point.X, point.Y)),
    ];
}
