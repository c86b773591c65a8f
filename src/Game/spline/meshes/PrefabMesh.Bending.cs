using System.Runtime.InteropServices;

namespace SnakeIsle.Game.Spline;

public sealed partial class PrefabMesh
{
    private readonly MeshData row = new();
    private bool rowIsStale;

    /// <summary>Adds the copies to a mesh, as they lie on a branch.</summary>
    internal void AppendTo(MeshData mesh, Branch branch)
    {
        if (!Visible)
            return;

        if (rowIsStale)
            BuildRow();

        var (firstVertex, firstIndex) = (mesh.Vertices.Count, mesh.Indices.Count);
        mesh.Vertices.AddRange(row.Vertices);
        mesh.Indices.AddRange(row.Indices);
        foreach (ref var index in CollectionsMarshal.AsSpan(mesh.Indices)[firstIndex..])
            index += firstVertex;

        if (IsBent)
            MeshDeformation(branch, mesh.VertexSpan[firstVertex..]);
    }

    private void BuildRow()
    {
        row.Clear();
        foreach (var copy in copies)
            row.Append(Template.Data, copy);
        rowIsStale = false;
    }

    /// <summary>
    /// Each vertex rides the curve at its depth in the row. Its normal turns with it: normals worked out from the faces
    /// would show a seam wherever two copies meet.
    /// </summary>
    private void MeshDeformation(Branch branch, Span<Vertex> vertices)
    {
        var (depth, index) = (float.NegativeInfinity, 0);
        Vector3 origin = default, right = default, up = default, forward = default;
        foreach (ref var vertex in vertices)
        {
            // The vertices of a ring tend to come together, and then share one lookup.
            var (position, normal) = (vertex.Position, vertex.Normal);
            if (MathF.Abs(position.Z - depth) > SplineMaths.Negligible)
            {
                depth = position.Z;
                var place = DistanceDataClass.DataExtraction(branch, depth + Placement, index);
                var frame = Matrix4x4.CreateFromQuaternion(place.Rotation);
                (right, up, forward) = (frame.X.AsVector3(), frame.Y.AsVector3(), frame.Z.AsVector3());
                (origin, index) = (place.Position + forward * Overshoot(depth, branch.BranchDistance), place.Index);
            }

            vertex.Position = origin + right * position.X + up * position.Y;
            vertex.Normal = right * normal.X + up * normal.Y + forward * normal.Z;
        }
    }

    private float Overshoot(float depth, float length) => _MeshTrim switch
    {
        MeshTrim.None or MeshTrim.Left when depth < 0 => depth,
        MeshTrim.None or MeshTrim.Right when depth > length => depth - length,
        _ => 0,
    };
}
