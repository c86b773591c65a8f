namespace SnakeIsle.Engine;

// Surfaces stretched over rings, paths and grids.
public sealed partial class Shape
{
    /// <summary>A centred box, its edges rounded by the bevel: 12 triangles without one, 44 at detail 1, 108 at 2.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0, int detail = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, 0.99f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (bevel <= 0)
            return Extrude([(-half.X, -half.Y), (half.X, -half.Y), (half.X, half.Y), (-half.X, half.Y)], depth);

        var core = half - new Vector3(bevel);
        var levels = Arc(0, -core.Y, bevel, -90, 0, detail).Concat(Arc(0, core.Y, bevel, 0, 90, detail));
        (int X, int Z)[] corners = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
        Vector3[] Level((float Out, float Y) level) =>
        [
            .. corners
                .SelectMany((corner, i) => Arc(corner.X * core.X, corner.Z * core.Z, level.Out, i * 90, i * 90 + 90, detail))
                .Select(point => new Vector3(point.X, level.Y, point.Y)),
        ];
        return Loft([.. levels.Select(Level)])
            .Edit(at => at with { Normal = (at.Position - Vector3.Clamp(at.Position, -core, core)).Normalized() });
    }

    /// <summary>
    /// A tube with round ends along a smooth path, each point with its own radius (0 makes a tip): stalks, limbs, roots,
    /// horns. It is squeezed by <paramref name="flatten"/> along an axis across its start, z unless another is given.
    /// </summary>
    public static Shape Sweep(
        (float X, float Y, float Z, float Radius)[] path,
        int sides = 6, int smooth = 3, float flatten = 1, Vector3? flatAxis = null)
    {
        var curve = Smoothing.Through([.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))], smooth);
        var circle = Outline.Circle(1, sides);
        var dome = Arc(0, 0, 1, 0, 90, Math.Max(2, sides / 4)).Skip(1).ToList();
        var across = flatAxis ?? Vector3.UnitZ;
        var rings = new List<Vector3[]>();
        for (var i = 0; i < curve.Count; i++)
        {
            var (centre, radius) = (curve[i].AsVector3(), curve[i].W);
            var along = (curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)]).AsVector3().Normalized();
            var side = Vector3.Cross(across, along).Normalized();
            if (side == Vector3.Zero)
                side = Vector3.Cross(new(across.Z, across.X, -across.Y), along).Normalized();
            across = Vector3.Cross(along, side);

            Vector3[] Section(float size, float ahead)
            {
                var middle = centre + along * (ahead * radius);
                return size * radius < 1e-5f
                    ? [middle]
                    : [.. circle.Select(point => middle + (across * (point.X * flatten) + side * point.Y) * (size * radius))];
            }

            if (i == 0)
                rings.AddRange(dome.Select(step => Section(step.X, -step.Y)).Reverse());
            rings.Add(Section(1, 0));
            if (i == curve.Count - 1)
                rings.AddRange(dome.Select(step => Section(step.X, step.Y)));
        }

        return Loft(rings);
    }

    /// <summary>An open sheet of ground centred on the origin, as high at each (x, z) as the function says.</summary>
    public static Shape Terrain(float width, float depth, int columns, int rows, Func<float, float, float> heightAt) =>
        Sheet(columns, rows, (u, v) =>
        {
            var (x, z) = ((u - 0.5f) * width, (0.5f - v) * depth);
            return new(x, heightAt(x, z), z);
        });

    /// <summary>An open sheet with a point for each texture coordinate, facing where u runs right and v runs down.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var data = new MeshData();
        data.Vertices.Capacity = (rows + 1) * (columns + 1);
        data.Indices.Capacity = 6 * rows * columns;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (uv, corner) = (new Vector2((float)column / columns, (float)row / rows), data.Vertices.Count);
                data.Vertices.Add(new(pointAt(uv.X, uv.Y), uv: uv));
                if (row > 0 && column > 0)
                    data.AddQuad(corner - columns - 2, corner - columns - 1, corner, corner - 1);
            }
        }

        return Shaded(data);
    }

    /// <summary>
    /// A closed skin over rings of equally many points, which run from +x toward +z when they are stacked upward. A ring of
    /// one point is a tip, and a ring given twice is a crease. The ends get flat lids, unless they loop to meet each other.
    /// </summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool loop = false)
    {
        // Sized beforehand for the most that the bands and lids can take, as a list that grows leaves its old arrays behind.
        var data = new MeshData();
        var lids = loop ? 0 : rings[0].Length + rings[^1].Length;
        var widest = Enumerable.Range(0, rings.Count).Sum(i => Math.Max(rings[i].Length, rings[(i + 1) % rings.Count].Length));
        data.Vertices.Capacity = rings.Sum(ring => ring.Length) + lids;
        data.Indices.Capacity = 6 * widest + 3 * lids;
        var starts = new int[rings.Count];
        for (var i = 0; i < rings.Count; i++)
        {
            starts[i] = data.Vertices.Count;
            data.Vertices.AddRange(rings[i].Select(point => new Vertex(point)));
        }

        for (var i = 0; i < rings.Count - (loop ? 0 : 1); i++)
        {
            var next = (i + 1) % rings.Count;
            int Corner(int ring, int point) => starts[ring] + point % rings[ring].Length;
            for (var point = 0; point < Math.Max(rings[i].Length, rings[next].Length); point++)
            {
                AddUnlessEmpty(data, Corner(i, point), Corner(next, point), Corner(next, point + 1));
                AddUnlessEmpty(data, Corner(i, point), Corner(next, point + 1), Corner(i, point + 1));
            }
        }

        if (!loop)
        {
            Lid.Add(data, rings[0]);
            Lid.Add(data, Enumerable.Reverse(rings[^1]));
        }

        return Shaded(data);
    }

    private static void AddUnlessEmpty(MeshData data, int a, int b, int c)
    {
        var (first, second, third) = (data.Vertices[a].Position, data.Vertices[b].Position, data.Vertices[c].Position);
        if (first != second && second != third && third != first)
            data.AddTriangle(a, b, c);
    }
}
