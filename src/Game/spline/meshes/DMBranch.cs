namespace SnakeIsle.Game.Spline;

/// <summary>The deformed mesh of one branch: a sub-mesh for each template, shown by an entity of its own.</summary>
public sealed class DMBranch
{
    /// <summary>Works the normals out from the bent faces, where otherwise the templates' own turn with the bend.</summary>
    public bool SmoothNormals;

    public float SmoothNormalsAngle = NormalSolver.UsualAngle;

    private readonly Mesh output = new();
    private readonly MeshView view;
    private Branch? waiting;

    internal DMBranch(Entity parent) => view = parent.Add(new Entity("Mesh Holder")).Attach(new BendingView(this));

    public Entity MeshHolder => view.Entity;

    public List<PrefabMesh> PrefabMeshes { get; } = [];

    /// <summary>The bent mesh, in world space.</summary>
    public Mesh FinalOutputMesh
    {
        get
        {
            CatchUp();
            return output;
        }
    }

    internal void DrawMesh(Branch branch, bool updateBase)
    {
        if (branch.Vertices.Count == 0 || PrefabMeshes.Count == 0)
            return;

        foreach (var entry in PrefabMeshes)
            entry.LayOut(branch, updateBase);
        (MeshHolder.Position, MeshHolder.Rotation) = (Vector3.Zero, Quaternion.Identity);
        waiting = branch;
    }

    internal void UpdateMaterials()
    {
        view.Materials.Clear();
        view.Materials.AddRange(PrefabMeshes.Where(entry => entry.UniqueMat).Select(entry => entry.Material ?? Material.Plain));
        if (view.Materials.Count == 0)
            view.Materials.Add(Material.Plain);
    }

    private void CatchUp()
    {
        if (waiting is null)
            return;

        var mesh = output.Data;
        mesh.Clear();
        for (var i = 0; i < PrefabMeshes.Count; i++)
        {
            if (i > 0)
                mesh.SubMeshStarts.Add(mesh.Indices.Count);
            PrefabMeshes[i].AppendTo(mesh, waiting);
        }

        if (SmoothNormals)
            NormalSolver.RecalculateNormals(mesh, SmoothNormalsAngle);
        output.Changed();
        waiting = null;
    }

    private sealed class BendingView(DMBranch owner) : MeshView(owner.output)
    {
        public override void OnDraw(Camera camera) => owner.CatchUp();
    }
}
