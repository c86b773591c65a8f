/*
 * Appends the loop's points to the mesh as new vertices, then cuts off one corner at a time until
 * two are left, so 5 distinct points give 3 triangles.
 */
namespace SnakeIsle.Engine;

/// <summary>Fills a flat loop of points, convex or not, with triangles by clipping its ears.</summary>
internal static class Lid
{
    public static void Add(MeshData data, IEnumerable<Vector3> loop)
    {
        var points = loop.ToList();
        // Drops a point equal to its successor, the last wrapping to the first, since an edge of
        // no length has no side.
        points = [.. points.Where((point, i) => point != points[(i + 1) % points.Count])];
        if (points.Count < 3)
            return;

        var first = data.Vertices.Count;
        data.Vertices.AddRange(points.Select(point => new Vertex(point)));
        // The summed fan follows the loop's own winding, so either direction works and hollow
        // corners come out negative.
        var normal = Vector3.Zero;
        for (var i = 2; i < points.Count; i++)
            normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);

        var left = Enumerable.Range(0, points.Count).ToList();
        while (left.Count >= 3)
        {
            // A loop that crosses itself may have no ear; clipping any corner still closes it.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(Corners(corner)));
            var (a, b, c) = Corners(ear);
            data.AddTriangle(first + a, first + b, first + c);
            left.Remove(b);
        }

        (int, int, int) Corners(int at) => (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);

        float Side(int from, int to, int point) =>
            Vector3.Dot(Vector3.Cross(points[to] - points[from], points[point] - points[from]), normal);

        // An ear must bulge outward and hold no other remaining point; one on its border also
        // rules it out.
        bool IsEar((int A, int B, int C) ear) => Side(ear.A, ear.B, ear.C) > 0 && !left.Exists(other =>
            other != ear.A && other != ear.B && other != ear.C &&
            Side(ear.A, ear.B, other) >= 0 && Side(ear.B, ear.C, other) >= 0 && Side(ear.C, ear.A, other) >= 0);
    }
}
