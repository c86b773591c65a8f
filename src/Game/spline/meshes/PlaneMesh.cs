namespace SnakeIsle.Game.Spline;

/// <summary>The ribbon settings of one branch.</summary>
public sealed class BranchData
{
    /// <summary>How far the ribbon is lifted along the branch's normals.</summary>
    public float BranchMeshDecal;

    /// <summary>The share of the greatest width, from the first sample (0) toward the last (1).</summary>
    public Func<float, float> Curve = _ => 1;
}

/// <summary>Lays a flat ribbon along every branch, facing along the branch's normals.</summary>
public sealed class PlaneMesh : SurfaceGenerator
{
    private const int LeastSamplesForBrushEnd = 4;

    /// <summary>How far each edge lies from the path where the curve is 1.</summary>
    public float MaxWidth = 1;

    /// <summary>Stretches only the texture's middle column, so that the ends keep their shape, as a brush stroke's do.</summary>
    public bool IsBrushTextureType;

    public override CVType Type => CVType.PlaneMesh;

    /// <summary>One entry for each branch, in their order. A redraw adds or drops entries at the end to match.</summary>
    public List<BranchData> BranchData { get; } = [];

    public override void DrawMeshOnEachBranch()
    {
        var branches = Curvalis.CVData.DictBranches.Count;
        BranchData.Truncate(branches);
        while (BranchData.Count < branches)
            BranchData.Add(new());
        base.DrawMeshOnEachBranch();
    }

    internal static MeshData Ribbon(Branch branch, float maxWidth, BranchData settings, bool brush)
    {
        var mesh = new MeshData();
        var samples = branch.Vertices.Count;
        for (var sample = 0; sample < samples; sample++)
        {
            var normal = branch.Normals[sample];
            var middle = branch.Vertices[sample] + normal * settings.BranchMeshDecal;
            var side = Vector3.Cross(branch.Tangents[sample], normal) * settings.Curve((float)sample / samples) * maxWidth;
            var along = Maths.Progress(0, branch.BranchDistance, branch.VertexDistance[sample]);
            var u = brush ? BrushColumn(sample, samples) : along;
            mesh.Vertices.Add(new(middle + side, normal, new(u, brush ? 1 : 0)));
            mesh.Vertices.Add(new(middle - side, normal, new(u, brush ? 0 : 1)));
        }

        for (var i = 0; i < mesh.Vertices.Count - 2; i += 2)
        {
            mesh.AddTriangle(i, i + 2, i + 1);
            mesh.AddTriangle(i + 1, i + 2, i + 3);
        }

        return mesh;
    }

    protected override MeshData DrawMesh(Branch branch, int index) =>
        Ribbon(branch, MaxWidth, BranchData[index], IsBrushTextureType);

    // A ribbon keeps the normals of its branch.
    protected override void Shade(MeshData mesh) { }

    private static float BrushColumn(int sample, int samples) =>
        sample == 0 ? 0 : sample == samples - 1 && samples >= LeastSamplesForBrushEnd ? 1 : 0.5f;
}
