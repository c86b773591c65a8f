/*
 * Rebuilds a mesh's normals from its triangles alone, discarding those it had. CornersByPosition
 * first files every triangle corner under its rounded position, so that vertices split by a seam
 * still meet. RecalculateNormals then sums face normals within each group, by direction only, so
 * large and small faces weigh alike.
 */
namespace SnakeIsle.Game.Spline;

/// <summary>Normals that are smooth across shallow edges and sharp across steep ones, whatever vertices are shared.</summary>
public static class NormalSolver
{
    public const float UsualAngle = 60;

    /// <summary>Averages, at each corner, the faces there that lie within an angle (in degrees) of the corner's own.</summary>
    public static void RecalculateNormals(MeshData mesh, float angle)
    {
        // The cosine falls as the angle grows, so a dot product of at least this means at most
        // that angle: 60 degrees gives 0.5.
        var leastCosine = MathF.Cos(angle * Maths.RadiansPerDegree);
        var vertices = mesh.VertexSpan;
        foreach (ref var vertex in vertices)
            vertex.Normal = Vector3.Zero;

        foreach (var corners in CornersByPosition(mesh).Values)
        {
            foreach (var corner in corners)
            {
                var sum = Vector3.Zero;
                foreach (var other in corners)
                {
                    var shallow = Vector3.Dot(corner.FaceNormal, other.FaceNormal) >= leastCosine;
                    // A vertex's own faces count even across a steep edge, so an edge stays sharp
                    // only where its faces have separate vertices.
                    if (shallow || other.VertexIndex == corner.VertexIndex)
                        sum += other.FaceNormal;
                }

                vertices[corner.VertexIndex].Normal = sum.Direction();
            }
        }
    }

    private static Dictionary<VertexKey, List<VertexEntry>> CornersByPosition(MeshData mesh)
    {
        var corners = new Dictionary<VertexKey, List<VertexEntry>>(mesh.Vertices.Count);
        for (var first = 0; first < mesh.Indices.Count; first += 3)
        {
            var normal = Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first)).Direction();
            for (var i = first; i < first + 3; i++)
            {
                var key = VertexKey.Of(Corner(i));
                if (!corners.TryGetValue(key, out var entries))
                    corners.Add(key, entries = []);
                entries.Add(new(mesh.Indices[i], normal));
            }
        }

        return corners;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private readonly record struct VertexEntry(int VertexIndex, Vector3 FaceNormal);

    private readonly record struct VertexKey(long X, long Y, long Z)
    {
        private const int Tolerance = 100000;

        public static VertexKey Of(Vector3 position)
        {
            // A coordinate of 0.123456 becomes step 12346. The steps are long because a coordinate
            // of 30000 gives 3,000,000,000, beyond an int.
            var steps = Vector3.Round(position * Tolerance);
            return new((long)steps.X, (long)steps.Y, (long)steps.Z);
        }
    }
}
