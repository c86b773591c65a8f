namespace SnakeIsle.Engine;

// Solids of revolution. Balls and tori are centred on the origin; the others stand on it.
public sealed partial class Shape
{
    /// <summary>A ball of about sides × sides triangles.</summary>
    public static Shape Sphere(float radius, int sides = 10) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 10) =>
        Lathe([.. Arc(0, 0, 1, -90, 90, Math.Max(2, (sides + 1) / 2))], sides, smooth: 1)
            .Edit(vertex => vertex with { Normal = vertex.Position })
            .Scale(x, y, z);

    /// <summary>A cylinder whose rims are rounded by the bevel, or sharp without one.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 10) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>A cone, cut off where it has narrowed to the top radius; its rims are rounded by the bevel.</summary>
    public static Shape Cone(float radius, float height, float top = 0, float bevel = 0, int sides = 10)
    {
        if (bevel <= 0)
            return Lathe([(radius, 0), (top, height)], sides, smooth: 1);

        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        var lean = MathF.Atan2(radius - top, height) / Maths.RadiansPerDegree;
        var foot = Arc(radius - bevel, bevel, bevel, -90, lean, 2);
        var head = Arc(MathF.Max(top - bevel, 0), height - bevel, bevel, lean, 90, 2);
        return Lathe([(0, 0), .. foot, .. head, (0, height)], sides, smooth: 1);
    }

    /// <summary>A rod with round ends; the height includes them.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        var steps = Math.Max(2, sides / 4);
        var top = MathF.Max(radius, height - radius);
        return Lathe([.. Arc(0, radius, radius, -90, 0, steps), .. Arc(0, top, radius, 0, 90, steps)], sides, smooth: 1);
    }

    /// <summary>A ring that lies flat; the radius runs to the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
        Loft([.. Arc(radius, 0, tubeRadius, 0, 360, tubeSides).SkipLast(1).Select(point => Circle(point, sides))], loop: true);

    /// <summary>
    /// Spins a profile round the y axis. It runs from the bottom, up the outside, to the top, and each span becomes
    /// <paramref name="smooth"/> steps of a curve. A point given twice is a crease; an end off the axis gets a flat lid.
    /// </summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 12, int smooth = 2)
    {
        var curve = Smoothing.Through([.. profile.Select(point => new Vector4(point.Radius, point.Y, 0, 0))], smooth);
        return Loft([.. curve.Select(point => Circle((point.X, point.Y), sides))]);
    }

    private static Vector3[] Circle((float Radius, float Y) at, int sides) => at.Radius < 1e-5f
        ? [new(0, at.Y, 0)]
        : [.. Outline.Circle(at.Radius, sides).Select(point => new Vector3(point.X, at.Y, point.Y))];

    private static IEnumerable<(float X, float Y)> Arc(float x, float y, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(turn => (x + radius * turn.CosPi, y + radius * turn.SinPi));
}
