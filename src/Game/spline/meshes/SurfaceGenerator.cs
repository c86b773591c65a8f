namespace SnakeIsle.Game.Spline;

/// <summary>A generator that makes one mesh of all the branches, and shows it on the spline's own entity.</summary>
public abstract class SurfaceGenerator : MeshGenerator
{
    public Material Material = Material.Plain;
    public bool TwoSided;
    public bool FlipFaces;

    /// <summary>What the last redraw made, in the entity's space.</summary>
    public Mesh Mesh { get; } = new();

    public override void DrawMeshOnEachBranch()
    {
        // The parts come first, so that a bad setting leaves the old mesh standing.
        var parts = Curvalis.CVData.DictBranches.Values.Index()
            .Where(branch => branch.Item.Vertices.Count > 1)
            .Select(branch => DrawMesh(branch.Item, branch.Index))
            .ToList();

        var mesh = Mesh.Data;
        mesh.Clear();
        Matrix4x4.Invert(Entity.WorldMatrix, out var toLocal);
        parts.ForEach(part => mesh.Append(part, toLocal));
        Shade(mesh);
        if (TwoSided)
            FacesSettings.TwoSided(mesh);
        if (FlipFaces)
            FacesSettings.FlipFaces(mesh);
        Mesh.Changed();

        var view = Entity.Get<MeshView>() ?? Entity.Attach(new MeshView());
        (view.Mesh, view.Materials[0]) = (Mesh, Material);
    }

    /// <summary>The mesh of one branch, in world space. The index is its place among the branches, not its key.</summary>
    protected abstract MeshData DrawMesh(Branch branch, int index);

    /// <summary>Gives the joined mesh its normals.</summary>
    protected virtual void Shade(MeshData mesh) => NormalSolver.RecalculateNormals(mesh, NormalSolver.UsualAngle);
}
