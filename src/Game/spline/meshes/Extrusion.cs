namespace SnakeIsle.Game.Spline;

/// <summary>The triangles of an extruded outline's caps, facing down. Those that are not needed stay (0, 0, 0).</summary>
internal static class Extrusion
{
    /// <summary>A band between two edges, whose vertices alternate: inner, outer, inner, outer.</summary>
    public static int[] Strip(int pairs)
    {
        var indices = new int[6 * pairs - 3];
        for (var inner = 0; inner < 2 * (pairs - 1); inner += 2)
        {
            ReadOnlySpan<int> quad = [inner, inner + 2, inner + 1, inner + 1, inner + 2, inner + 3];
            quad.CopyTo(indices.AsSpan(3 * inner));
        }

        return indices;
    }

    /// <summary>Fills an outline that runs clockwise from above, by cutting off one corner after another.</summary>
    public static int[] EarCliping(Vector3[] outline, int triangles)
    {
        var indices = new int[3 * triangles];
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (var next = 0; next < indices.Length; next += 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(outline, left, place), -1);
            if (ear < 0)
                break;

            (indices[next + 2], indices[next + 1], indices[next]) = CornerAt(left, ear);
            left.RemoveAt(ear);
        }

        return indices;
    }

    private static (int Before, int Tip, int After) CornerAt(List<int> ring, int place) =>
        (ring[(place + ring.Count - 1) % ring.Count], ring[place], ring[(place + 1) % ring.Count]);

    /// <summary>An ear is a corner that points outward and has no other vertex in it.</summary>
    private static bool IsEar(Vector3[] outline, List<int> ring, int place)
    {
        var (before, tip, after) = CornerAt(ring, place);
        var (a, b, c) = (outline[tip], outline[before], outline[after]);
        return Vector3.Cross((a - c).Direction(), (a - b).Direction()).Y >= 0 && !ring.Exists(IsInTheWay);

        bool IsInTheWay(int other) =>
            other != before && other != tip && other != after && PointInTriangle(outline[other], a, b, c);
    }

    /// <summary>A point on an edge counts as inside.</summary>
    private static bool PointInTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c) =>
        SameSide(point, a, b, c) && SameSide(point, b, a, c) && SameSide(point, c, a, b);

    private static bool SameSide(Vector3 one, Vector3 other, Vector3 a, Vector3 b) =>
        Vector3.Dot(Vector3.Cross(b - a, one - a), Vector3.Cross(b - a, other - a)) >= 0;
}
