namespace SnakeIsle.Game.Spline;

/// <summary>What the generators do to the faces of a mesh. Each operation changes the mesh that it is given.</summary>
public static class FacesSettings
{
    /// <summary>Turns a mesh inside out.</summary>
    public static MeshData FlipFaces(MeshData mesh)
    {
        for (var i = 0; i < mesh.Indices.Count; i += 3)
            mesh.Indices.Reverse(i + 1, 2);
        foreach (ref var vertex in mesh.VertexSpan)
            vertex.Normal = -vertex.Normal;
        return mesh;
    }

    /// <summary>Adds a back to every face, on vertices of its own.</summary>
    public static MeshData TwoSided(MeshData mesh)
    {
        var back = new MeshData();
        back.Append(mesh, Matrix4x4.Identity);
        mesh.Append(FlipFaces(back), Matrix4x4.Identity);
        return mesh;
    }

    /// <summary>Joins the vertices, which stand in rows of a width, into a sheet.</summary>
    internal static MeshData JoinRows(MeshData mesh, int width)
    {
        for (var corner = 0; corner < mesh.Vertices.Count - width; corner++)
        {
            if (corner % width == 0)
                continue;

            mesh.AddTriangle(corner, corner + width - 1, corner - 1);
            mesh.AddTriangle(corner, corner + width, corner + width - 1);
        }

        return mesh;
    }
}
