using System.Runtime.InteropServices;

namespace SnakeIsle.Engine;

/// <summary>Vertices and triangles. A triangle (a, b, c) faces along (b - a) × (c - a): clockwise, seen from the front.</summary>
public sealed class MeshData
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>Where in <see cref="Indices"/> each sub-mesh after the first starts. Each has a material of its own.</summary>
    public List<int> SubMeshStarts { get; } = [];

    public int SubMeshCount => SubMeshStarts.Count + 1;

    /// <summary>The vertices, to be changed in place.</summary>
    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>The stretch of <see cref="Indices"/> that a sub-mesh takes.</summary>
    public (int Start, int Count) SubMesh(int number)
    {
        var start = number == 0 ? 0 : SubMeshStarts[number - 1];
        return (start, (number < SubMeshStarts.Count ? SubMeshStarts[number] : Indices.Count) - start);
    }

    /// <summary>Empties the mesh and keeps its memory.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        SubMeshStarts.Clear();
    }

    /// <summary>Adds a triangle by its vertex numbers.</summary>
    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Adds two triangles for four corners in clockwise order.</summary>
    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a rectangle that shows a whole texture, by its centre and the full lengths of its sides.</summary>
    public void AddPicture(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var (first, normal) = (Vertices.Count, Vector3.Cross(up, right).Normalized());
        foreach (var uv in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            Vertices.Add(new(center + right * (uv.X - 0.5f) + up * (0.5f - uv.Y), normal, uv) { Color = color });
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Adds a moved, turned and scaled copy of another mesh. A mirroring matrix keeps its faces outward.</summary>
    public void Append(MeshData other, in Matrix4x4 matrix)
    {
        var (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
        Vertices.AddRange(other.Vertices);
        Indices.EnsureCapacity(Indices.Count + other.Indices.Count);
        foreach (var index in other.Indices)
            Indices.Add(firstVertex + index);
        Transform(firstVertex, firstIndex, matrix);
    }

    /// <summary>Moves, turns and scales the vertices and triangles from some onward. A mirroring matrix keeps their faces outward.</summary>
    public void Transform(int firstVertex, int firstIndex, in Matrix4x4 matrix)
    {
        if (matrix.IsIdentity)
            return;

        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in VertexSpan[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
        }

        if (matrix.GetDeterminant() >= 0)
            return;

        var indices = CollectionsMarshal.AsSpan(Indices);
        for (var i = firstIndex; i < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }

    /// <summary>Gives every vertex the mean normal of the triangles that use it, the larger ones counting more.</summary>
    public void RecalculateNormals() => RecalculateNormals(0, 0);

    /// <summary>Does so for the vertices and triangles from some onward, which must use no vertex before those.</summary>
    public void RecalculateNormals(int firstVertex, int firstIndex)
    {
        var vertices = VertexSpan;
        foreach (ref var vertex in vertices[firstVertex..])
            vertex.Normal = Vector3.Zero;
        for (var i = firstIndex; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            vertices[a].Normal += normal;
            vertices[b].Normal += normal;
            vertices[c].Normal += normal;
        }

        // Fine meshes have tiny triangles, whose sums would pass for no direction at all.
        foreach (ref var vertex in vertices[firstVertex..])
            vertex.Normal = (vertex.Normal * 1e6f).Normalized();
    }

    /// <summary>The box round all vertices.</summary>
    public Bounds MeasureBounds() => MeasureBounds(Matrix4x4.Identity);

    /// <summary>The box round the vertices as a matrix would place them.</summary>
    public Bounds MeasureBounds(in Matrix4x4 matrix)
    {
        var bounds = Bounds.Empty;
        foreach (ref var vertex in VertexSpan)
            bounds = bounds.Including(Vector3.Transform(vertex.Position, matrix));
        return bounds;
    }
}
