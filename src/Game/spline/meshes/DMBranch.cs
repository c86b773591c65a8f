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

    /// <summary>A copy of the bent mesh with a sub-mesh for each material slot, instead of one for each template.</summary>
    public MeshData Filter()
    {
        var (bent, merged) = (FinalOutputMesh.Data, new MeshData());
        merged.Vertices.AddRange(bent.Vertices);
        for (var slot = 0; slot < view.Materials.Count; slot++)
        {
            if (slot > 0)
                merged.SubMeshStarts.Add(merged.Indices.Count);
            foreach (var (number, entry) in PrefabMeshes.Take(bent.SubMeshCount).Index())
            {
                var (start, count) = bent.SubMesh(number);
                if (entry._mat == slot)
                    merged.Indices.AddRange(bent.Indices.Slice(start, count));
            }
        }

        return merged;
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
        foreach (var entry in PrefabMeshes.Where(entry => entry.UniqueMat))
        {
            entry._mat = view.Materials.Count;
            view.Materials.Add(entry.Material ?? Material.Plain);
        }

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
