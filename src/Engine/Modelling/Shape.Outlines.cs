namespace SnakeIsle.Engine;

// Solids from outlines, which are drawn in x and y, either way round, and face the front. They are centred in z.
public sealed partial class Shape
{
    private const float SharpCornerCosine = 0.6f;

    /// <summary>An outline given depth, its rims rounded by the bevel in so many steps: roofs, signs, planks, stars.</summary>
    public static Shape Extrude((float X, float Y)[] outline, float depth, float bevel = 0, int detail = 1)
    {
        var corners = Mitred(outline).ToList();
        bevel = MathF.Min(bevel, depth / 2);
        var core = depth / 2 - bevel;
        var levels = bevel <= 0
            ? [(0, -core), (0, core)]
            : Arc(-bevel, -core, bevel, -90, 0, detail).Concat(Arc(-bevel, core, bevel, 0, 90, detail));
        Vector3[] Level((float Out, float Z) level) =>
            [.. corners.Select(at => new Vector3(at.Point + at.Out * level.Out, level.Z))];
        return Loft([.. levels.Select(Level)]);
    }

    /// <summary>An outline puffed up like a cushion, thickest at the origin, which must see all of it: leaves, fins.</summary>
    public static Shape Pillow((float X, float Y)[] outline, float depth, int detail = 2)
    {
        var points = Clockwise(outline);
        Vector3[] Level((float Size, float Z) level) => level.Size < 1e-5f
            ? [new(0, 0, level.Z * depth / 2)]
            : [.. points.Select(point => new Vector3(point * level.Size, level.Z * depth / 2))];
        return Loft([.. Arc(0, 0, 1, -90, 90, 2 * detail).Select(Level)]);
    }

    /// <summary>A leaf that grows up from the origin and faces the front, its tip curled back by so many degrees.</summary>
    public static Shape Leaf(float length, float width, float curl = 40, int detail = 3) =>
        Pillow(Outline.Leaf(length, width, detail), width * 0.22f, detail: 1)
            .Move(0, length / 2, 0).Turn(0, 90, 0).Bend(curl / length).Turn(0, -90, 0);

    private static Vector2[] Clockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() > 0)
            Array.Reverse(points);
        return points;
    }

    // Each point with the step that moves both of its edges outward by 1. A sharp corner comes twice, and so is a crease.
    private static IEnumerable<(Vector2 Point, Vector2 Out)> Mitred((float X, float Y)[] outline)
    {
        var points = Clockwise(outline);
        for (var i = 0; i < points.Length; i++)
        {
            var before = Vector2.Normalize(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = Vector2.Normalize(points[(i + 1) % points.Length] - points[i]);
            var cosine = Vector2.Dot(before, after);
            var corner = (points[i], new Vector2(-before.Y - after.Y, before.X + after.X) / MathF.Max(1 + cosine, 0.2f));
            yield return corner;
            if (cosine < SharpCornerCosine)
                yield return corner;
        }
    }
}
