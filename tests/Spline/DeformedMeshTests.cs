/*
 * Tests how copies of a small template mesh are laid along a spline branch, bent to it or rigid.
 * The constructor builds a straight path of 2.5, attaches a DeformedMesh, draws once to get the
 * branch's output and adds one entry of four fins to it. Tests then change that entry and call
 * Rebuild, which draws again and returns the output mesh. A fin has three vertices and three
 * indices, so counts in the assertions are multiples of three.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class DeformedMeshTests : SplineTest
{
    private readonly DeformedMesh deformer;
    private readonly DMBranch output;
    private readonly PrefabMesh entry;
    /// <summary>
    /// Raised by Fin, so it tells whether the template has been built yet.
    /// </summary>
    private int templatesMade;

    public DeformedMeshTests()
    {
        Line(2.5f);
        deformer = Spline.DataParent.Attach(new DeformedMesh { Curvalis = Spline.Curvalis });
        // The first draw fills DMBranches; before it there is no output to add an entry to.
        deformer.DrawMeshOnEachBranch();
        output = deformer.DMBranches[0];
        // The view is given the method Fin, not a finished mesh, so the template is built when it
        // is first needed. The fin is 1 long on its Z axis, which is laid along the path.
        entry = new() { Prefab = new Entity("Fin").With(new MeshView(new(Fin))), _Axis = Axes.Z, Tiling = 4 };
        entry._DeformationType = DeformationType.Deformation;
        output.PrefabMeshes.Add(entry);
    }

    [Theory]
    [InlineData(DeformationType.Deformation, 4, false, 3)]
    [InlineData(DeformationType.Deformation, 4, true, 5)]
    [InlineData(DeformationType.Deformation, 0, false, 0)]
    [InlineData(DeformationType.Alignement, 4, true, 8)]
    public void A_bent_row_has_at_most_one_copy_more_than_fits(DeformationType type, int tiling, bool mirror, int copies)
    {
        (entry._DeformationType, entry.Tiling, entry.Mirror) = (type, tiling, mirror);
        // The path has room for 2.5 fins, so a bent row stops at 3 of the 4 asked for, and a
        // mirrored one at 5. Rigid copies are not held to the length: 4 and their 4 twins make 8.
        Assert.Equal(3 * copies, Rebuild().Vertices.Count);
    }

    [Theory]
    [InlineData(MeshTrim.Both, 0, 2.5f)]
    [InlineData(MeshTrim.Left, -0.25f, 2.5f)]
    [InlineData(MeshTrim.Right, 0, 2.75f)]
    [InlineData(MeshTrim.None, -0.25f, 2.75f)]
    public void A_row_is_squashed_at_an_end_or_runs_on(MeshTrim trim, float from, float to)
    {
        (entry._MeshTrim, entry.Offset) = (trim, new(0, 0, -0.25f));
        // Three fins shifted by -0.25 reach from -0.25 to 2.75, past both ends of the path. Left
        // squashes the row at the far end, 2.5, and Right at the start, 0; the other end runs on.
        var bounds = Rebuild().MeasureBounds();
        Near([from, to], [bounds.Min.X, bounds.Max.X]);
    }

    [Fact]
    public void Rigid_twins_stand_either_side_of_the_path_wherever_the_spline_is()
    {
        (entry._DeformationType, entry.Tiling, entry.Placement) = (DeformationType.Alignement, 1, 2);
        (entry.Mirror, entry._MirrorAxis, entry.MirrorOffset) = (true, MirrorAxes.Y, 3);
        (entry.Uniform, entry.UniformScale, Spline.DataParent.Position) = (true, 2, Vector3.UnitY);
        // The parent has moved, so the branch is worked out again before the mesh is laid on it.
        SplineCreationClass.UpdateBranch(Spline, Spline.BranchAt(0));
        var mesh = Rebuild();

        // Vertex 2 is the fin's tip at Z 1: scale 2 and placement 2 put it at 2 + 2 = 4 along the
        // path. Y 1 comes from the moved parent, and the mirror offset of 3 sets the twins at Z -3
        // and 3. Vertex 5 is the same tip on the twin.
        Near(new(4, 1, -3), output.MeshHolder.ToWorld(mesh.Vertices[2].Position));
        Near(new(4, 1, 3), output.MeshHolder.ToWorld(mesh.Vertices[5].Position));
        Assert.Equal([-1, 1], Faces(mesh).Select(face => MathF.Round(face.Facing.Z)));
    }

    [Fact]
    public void A_longer_row_keeps_the_random_looks_of_its_old_copies()
    {
        (entry.Tiling, entry.RandomScale, entry.RScale) = (2, true, new(1, 9, 1));
        var before = Rebuild().Vertices.ConvertAll(vertex => vertex.Position);
        entry.Tiling = 3;

        // The first six vertices are the two old copies. Vertices 1 and 4 are their upper tips,
        // which differ because each copy has a random height of its own.
        Assert.Equal(before, Rebuild().Vertices.Take(6).Select(vertex => vertex.Position));
        Assert.NotEqual(before[1].Y, before[4].Y);
    }

    [Fact]
    public void An_invisible_entry_keeps_its_sub_mesh_and_material_slot()
    {
        entry.Material = new();
        output.PrefabMeshes.Insert(0, new() { Visible = false });
        deformer.UpdateMaterials();
        var mesh = Rebuild();

        // Each pair is a start and a count: the hidden entry keeps an empty sub mesh 0, so the
        // fins stay in sub mesh 1 and go on matching material 1.
        Assert.Equal(((0, 0), (0, 9)), (mesh.SubMesh(0), mesh.SubMesh(1)));
        Assert.Same(entry.Material, output.MeshHolder.Get<MeshView>()!.Materials[1]);
    }

    [Fact]
    public void Entries_that_share_a_material_merge_into_one_sub_mesh()
    {
        output.PrefabMeshes.Add(new() { Prefab = entry.Prefab, Tiling = 1 });
        // This entry points at the material of entry 0 instead of having its own.
        output.PrefabMeshes.Add(new() { Prefab = entry.Prefab, Tiling = 2, UniqueMat = false, _mat = 0 });
        deformer.UpdateMaterials();
        Rebuild();
        var merged = output.Filter();

        // The first and third entries merge into 9 + 6 = 15 indices, so the second entry's sub
        // mesh starts at 15. It still uses its own vertices, 9 to 11.
        Assert.Equal([9 + 6], merged.SubMeshStarts);
        Assert.Equal([9, 10, 11], merged.Indices[^3..]);
    }

    [Fact]
    public void Nothing_is_made_or_bent_until_the_view_is_drawn()
    {
        Game.Frame();
        Assert.Equal(0, templatesMade);

        var view = output.MeshHolder.Get<MeshView>()!;
        // Drawing the view is what asks for the mesh; a game frame alone does not.
        view.OnDraw(Stage.Scene.Camera);
        Assert.Equal(9, view.Mesh!.Data.Vertices.Count);
    }

    [Fact]
    public void A_bad_entry_is_named_and_leaves_the_mesh_as_it_was()
    {
        Rebuild();
        entry.Spacing = 0;
        Assert.Contains("Spacing", Assert.Throws<InvalidOperationException>(Rebuild).Message);
        (entry.Spacing, entry.Prefab) = (1, new("Hollow"));
        Assert.Contains("Hollow", Assert.Throws<InvalidOperationException>(Rebuild).Message);
        // Both failures came before the output was touched: the three fins of the first rebuild
        // are still there.
        Assert.Equal(9, output.FinalOutputMesh.Data.Vertices.Count);
    }

    [Fact]
    public void A_holder_goes_with_its_branch()
    {
        Spline.DictBranches.Remove(0);
        // The holder is not removed along with the branch but by the next draw, which finds the
        // branch gone.
        deformer.DrawMeshOnEachBranch();
        Assert.True(output.MeshHolder.IsDestroyed);
        Assert.Empty(deformer.DMBranches);
    }

    /// <summary>
    /// Marks the base for an update and draws at once; an exception from a bad entry passes through
    /// to the caller.
    /// </summary>
    private MeshData Rebuild()
    {
        deformer.IsUpdateBase = true;
        deformer.DrawMeshOnEachBranch();
        return output.FinalOutputMesh.Data;
    }

    private MeshData Fin()
    {
        templatesMade++;
        return new() { Vertices = { new(Vector3.Zero), new(Vector3.UnitY), new(Vector3.UnitZ) }, Indices = { 0, 1, 2 } };
    }
}
