/*
 * Tests the meshes that are generated along a spline: extrusions, ribbons, tubes and the normals
 * they are shaded with. Draw attaches a generator, makes it the spline's current type, updates all
 * branches and returns the mesh that results. A path from Line has five samples here, so the
 * expected counts follow from four stretches of two triangles each. Faces and Volume check the
 * winding, which vertex counts cannot show.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class GeneratorTests : SplineTest
{
    [Theory]
    [InlineData(30, 60, 15)]
    [InlineData(90, 60, 0)]
    [InlineData(90, 180, 45)]
    public void Normals_are_shared_across_an_edge_only_within_the_smoothing_angle(float fold, float angle, float lean)
    {
        // The second triangle hangs on the Z axis, the edge it shares with the first, and is
        // turned by the fold. The normal on the edge is the mean of both: a fold of 30 leans it by
        // 15. A fold of 90 is over the limit of 60 and leaves it upright.
        var folded = Vector3.Transform(-Vector3.UnitX, Maths.Euler(0, 0, fold));
        var mesh = new MeshData { Indices = { 0, 1, 2, 3, 4, 5 }, SubMeshStarts = { 3 } };
        // Corner 3 is a hair away from corner 0 and in another sub mesh, so corners must be
        // matched by nearness and across sub meshes.
        Vector3[] corners = [default, Vector3.UnitZ, Vector3.UnitX, new(0.000001f, 0, 0), folded, Vector3.UnitZ];
        mesh.Vertices.AddRange(corners.Select(corner => new Vertex(corner)));
        NormalSolver.RecalculateNormals(mesh, angle);

        Near(Vector3.Transform(Vector3.UnitY, Maths.Euler(0, 0, lean)), mesh.Vertices[0].Normal);
        Near(Vector3.UnitY, mesh.Vertices[2].Normal);
    }

    [Fact]
    public void A_plain_extrusion_is_a_wall_of_two_rings_and_a_lone_node_adds_nothing()
    {
        Line();
        CurvalisAPI.AddNewBranchAtPathPoint(Spline, Corner(5, 5));
        var mesh = Draw(new Extrude { Curvalis = Spline.Curvalis });

        // Two rings of five samples and four quads of six indices; the branch with a single node
        // has no stretch to draw.
        Assert.Equal((10, 6 * 4), (mesh.Vertices.Count, mesh.Indices.Count));
        // Vertex 4 ends the first ring, 10 along the path, and vertex 5 starts the second, 10 up
        // the wall: the texture is measured in units of length.
        Assert.Equal((new Vector2(0, 10), new Vector2(10, 0)), (mesh.Vertices[4].Uv, mesh.Vertices[5].Uv));
        Assert.All(mesh.Vertices, vertex => Near(Vector3.UnitZ, vertex.Normal));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void Caps_close_a_concave_outline_into_a_solid(int smoothness)
    {
        (Spline.IsLooped, Spline.Smoothness) = (true, smoothness);
        var outline = Connect(Corner(0, 0, 2), Corner(1, 0, 2), Corner(1, 0, 1), Corner(2, 0, 1), Corner(2, 0), Corner(0, 0));
        Spline.DataParent.Position = new(3, 4, 5);
        var mesh = Draw(new Extrude { Curvalis = Spline.Curvalis, CapHoles = true, Rings = 1 });

        var samples = outline.Vertices.Count;
        // One ring between the edges makes two quads, 12 indices, for each stretch. Each of the
        // two caps takes samples - 2 triangles, as a polygon with that many corners does.
        Assert.Equal(12 * (samples - 1) + 2 * 3 * (samples - 2), mesh.Indices.Count);
        // The L-shaped outline covers 3 square units and the wall is 10 high. A cap that filled
        // the notch would give more.
        Assert.Equal(3 * 10, Volume(mesh), 0.001f);
        // The parent was moved, but the mesh is in its local space and still starts at zero.
        Near(Vector3.Zero, mesh.MeasureBounds().Min);
    }

    [Fact]
    public void The_caps_of_a_shell_meet_its_leaning_walls()
    {
        Line();
        var extrude = new Extrude { Curvalis = Spline.Curvalis, CapHoles = true, Shell = true, ShellPower = 0.5f };
        (extrude.Curvature, extrude.CurvaturePower) = (level => level, 3);
        var mesh = Draw(extrude);

        Assert.Equal(2 * 6 * 4 + 2 * (6 * 5 - 3), mesh.Indices.Count);
        // Two walls, two rings and five samples make 20 places. The caps add none, so their
        // corners lie exactly on the walls even where these lean.
        Assert.Equal(20, mesh.Vertices.DistinctBy(vertex => vertex.Position).Count());

        // Of the two open ends, only the far one is missing from the sum: a third of the whole.
        Assert.Equal(10 * 10 * 0.5f * 2 / 3, Volume(mesh), 0.001f);
    }

    [Theory]
    [InlineData(false, 5, new[] { 0, 0.296875f, 0.5f, 0.703125f, 1 })]
    [InlineData(true, 2, new[] { 0, 0.5f })]
    [InlineData(true, 3, new[] { 0, 0.5f, 0.5f })]
    [InlineData(true, 4, new[] { 0, 0.5f, 0.5f, 1 })]
    public void A_ribbon_stretches_its_texture_or_only_the_middle_of_it(bool brush, int samples, float[] columns)
    {
        Spline.Smoothness = samples;
        Line();
        var mesh = Draw(new PlaneMesh { Curvalis = Spline.Curvalis, IsBrushTextureType = brush });

        // Vertices come in pairs across the ribbon. The plain columns are shares of the length,
        // and they are uneven because the samples are. A brush keeps the ends of its texture at
        // the ends of the path and repeats column 0.5 between them; with two or three samples it
        // never reaches 1.
        Near(columns, mesh.Vertices.Chunk(2).Select(pair => pair[0].Uv.X));
        Assert.Equal(brush ? 1 : 0, mesh.Vertices[0].Uv.Y);
        Assert.All(Faces(mesh), face => Near(Vector3.UnitY, face.Facing));
    }

    [Fact]
    public void A_ribbon_takes_the_settings_at_its_place_among_the_branches()
    {
        // Moves the branch count well away from the number of branches, so that a key cannot be
        // mistaken for a place in the row.
        Spline.BranchesCount = 40;
        CurvalisAPI.AddNewBranchAtPathPoint(Spline, Corner(5, 5));
        Line();
        var plane = new PlaneMesh { Curvalis = Spline.Curvalis, MaxWidth = 2 };
        plane.BranchData.AddRange(new(), new() { BranchMeshDecal = 3, Curve = along => along }, new());

        // The last vertex belongs to the second branch and is raised by the 3 of the second
        // settings.
        Near(new(10, 3, -1.6f), Draw(plane).Vertices[^1].Position);
        // There are two branches, so drawing drops the third settings.
        Assert.Equal(2, plane.BranchData.Count);
    }

    [Theory]
    [InlineData(false, false, new[] { 1 })]
    [InlineData(false, true, new[] { -1 })]
    [InlineData(true, false, new[] { 1, -1 })]
    [InlineData(true, true, new[] { -1, 1 })]
    public void A_tube_faces_outward_until_it_is_flipped_or_doubled(bool twoSided, bool flipped, int[] sides)
    {
        Line();
        var mesh = Draw(new TubeMesh { Curvalis = Spline.Curvalis, TwoSided = twoSided, FlipFaces = flipped });

        // Five samples with five vertices round each, the last repeating the first for the texture
        // seam, and 4 * 4 quads of six indices. The second side doubles both.
        Assert.Equal((25 * sides.Length, 96 * sides.Length), (mesh.Vertices.Count, mesh.Indices.Count));
        Assert.Equal(new(1, 10), mesh.Vertices[^1].Uv);
        foreach (var (number, (facing, corner)) in Faces(mesh).Index())
        {
            // 96 indices are 32 triangles, so number / 32 tells the side. The path lies on the X
            // axis, so a corner's position points outward from it and the sign tells where the
            // face looks.
            Assert.Equal(sides[number / 32], MathF.Sign(Vector3.Dot(facing, corner.Position)));
            Assert.True(Vector3.Dot(facing, corner.Normal) > 0.3f);
        }
    }

    [Fact]
    public void A_bad_or_missing_generator_is_dealt_with()
    {
        Line();
        var tube = new TubeMesh { Curvalis = Spline.Curvalis };
        var mesh = Draw(tube);
        tube.Segments = 0;
        Assert.Contains("Segments", Assert.Throws<ArgumentOutOfRangeException>(tube.DrawMeshOnEachBranch).Message);
        // The bad setting is refused before the old mesh is changed.
        Assert.Equal(25, mesh.Vertices.Count);

        // No Extrude is attached, so the update falls back to the plain type and clears the mesh
        // instead of leaving the tube in view.
        Spline.ObjectType = CVType.Extrude;
        SplineCreationClass.UpdateAllBranches(Spline);
        Assert.Equal(CVType.Curvalis, Spline.ObjectType);
        Assert.Null(Spline.DataParent.Get<MeshView>()!.Mesh);
    }

    [Fact]
    public void Scenery_curves_pass_through_their_points_and_face_the_camera()
    {
        Vector3[] points = [new(2, 0, 0), new(0, 2, 0), new(-2, 0, 0), new(0, -2, 0)];
        var ring = SplineShapes.Through(points, looped: true, smoothness: 6);

        Assert.All(points, point => Assert.Contains(point, ring.Vertices));
        Assert.All(ring.Vertices, vertex => Assert.InRange(vertex.Length(), 1.9f, 2.01f));
        // Two unit vectors add up to a length of 2 only when they are equal, so this checks the
        // face and its normal at once.
        Assert.All(Faces(ring.Ribbon(1)), face => Near(-2 * Vector3.UnitZ, face.Facing + face.Corner.Normal));
        // A tube with 16 flat sides fills about 97 percent of the round one, so the ratio stays
        // just under 1.
        Assert.InRange(Volume(ring.Tube(0.5f, sides: 16)) / (MathF.PI * 0.25f * ring.BranchDistance), 0.95f, 1);
    }

    /// <summary>What a closed mesh holds; every face that is missing or wound the wrong way shows in it.</summary>
    private static float Volume(MeshData mesh) => mesh.Indices
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    /// <summary>
    /// The type must be set before the update, which chooses the generator by it. The generator
    /// stays attached to the spline's parent after the call.
    /// </summary>
    private MeshData Draw(SurfaceGenerator generator)
    {
        Spline.ObjectType = Spline.DataParent.Attach(generator).Type;
        SplineCreationClass.UpdateAllBranches(Spline);
        return Spline.DataParent.Get<MeshView>()!.Mesh!.Data;
    }
}
