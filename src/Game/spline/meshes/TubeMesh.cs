namespace SnakeIsle.Game.Spline;

/// <summary>Sweeps a circle along every branch. The tubes are open at both ends.</summary>
public sealed class TubeMesh : SurfaceGenerator
{
    public float Radius = 0.2f;

    /// <summary>The sides of the cross-section.</summary>
    public int Segments = 4;

    public override CVType Type => CVType.TubeMesh;

    /// <summary>A tube with no normals yet. Its texture runs once round it in u, and by distance in v.</summary>
    internal static MeshData Sweep(Branch branch, float radius, int segments)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 1, nameof(Segments));
        var mesh = new MeshData();
        for (var sample = 0; sample < branch.Vertices.Count; sample++)
        {
            for (var side = 0; side <= segments; side++)
            {
                // The seam's two vertices lie in exactly the same place, so that they are shaded as one.
                var (sine, cosine) = MathF.SinCos(side % segments * MathF.Tau / segments);
                var spoke = Vector3.Transform(new Vector3(cosine, sine, 0) * radius, branch.VertexRotation[sample]);
                var uv = new Vector2((float)side / segments, branch.VertexDistance[sample]);
                mesh.Vertices.Add(new(branch.Vertices[sample] + spoke, uv: uv));
            }
        }

        return FacesSettings.JoinRows(mesh, segments + 1);
    }

    protected override MeshData DrawMesh(Branch branch, int index) => Sweep(branch, Radius, Segments);
}
