/*
 * Builds one model per way of turning a spline into a surface and lays them on a single tilted
 * sheet. Curve and Fork make spline data from points, and Draw updates the branches, attaches a
 * generator, draws and tints. BentBody and Scenery go other ways, through the snake's skin and
 * through SplineShapes. Outline is shared by several models, so a change to its points alters them
 * together.
 */
using SnakeIsle.Game.Spline;
using SnakeIsle.Tools.Spline;

namespace SnakeIsle.Tools.Gallery;

/// <summary>One model from each of the spline's generators, so that wrong winding or normals can be seen.</summary>
public static class SplineShots
{
    private const float Lift = 0.05f;

    /// <summary>Clockwise from above, with a hollow side.</summary>
    private static readonly Vector3[] Outline =
        [new(-2, 0, 0), new(-1, 0, 2), new(0.3f, 0, 0.8f), new(2, 0, 0.6f), new(0.5f, 0, -1.5f)];

    /// <summary>
    /// Thirteen points at steps of 60 degrees make two full turns. Meanwhile x drifts by 0.2 a
    /// point and y climbs from 0.3 to about 1.63, so the turns don't overlap.
    /// </summary>
    private static readonly Vector3[] Coil =
        [.. Enumerable.Range(0, 13).Select(i => new Vector3(float.CosPi(i / 3f) + i / 5f, 0.3f + i / 9f, float.SinPi(i / 3f)))];

    public static IEnumerable<Shot> All => [new Studio { Tilt = 35 }.Sheet("spline/meshes", Models) with { Columns = 4 }];

    private static IEnumerable<Entity> Models() =>
    [
        BentBody(),
        Draw("caps", Curve(Outline, looped: true), owner => new Extrude { Curvalis = owner, Height = 1, CapHoles = true }),
        Draw("shell", Curve(Outline, looped: true), owner => new Extrude
        {
            Curvalis = owner, Height = 1.2f, Rings = 6, Curvature = float.SinPi, CurvaturePower = 0.2f,
            Shell = true, ShellPower = 0.25f, CapHoles = true,
        }),
        Draw("ribbon", Curve(Outline), owner => new PlaneMesh
        {
            Curvalis = owner, MaxWidth = 0.35f, BranchData = { new() { BranchMeshDecal = Lift, Curve = float.SinPi } },
        }),
        Draw("tube", Curve(Coil), owner => new TubeMesh { Curvalis = owner, Segments = 12, TwoSided = true }),
        Draw("smoothed fork", Fork(), owner => new TubeMesh { Curvalis = owner, Segments = 10, Radius = 0.06f }),
        Scenery(),
    ];

    private static Entity BentBody()
    {
        var model = new Entity("bent body");
        var snake = new SampleSnake(model, segments: 14);
        // Up 2.5, right 3, down 0.8 and left 2: the second and third turns follow closely, which
        // makes a tight bend, and the head ends 1 across and 1.7 up from its start.
        foreach (var (x, y, run) in new[] { (0, 1, 2.5f), (1, 0, 3), (0, -1, 0.8f), (-1, 0, 2) })
        {
            snake.Turn(new(x, y, 0));
            snake.Crawl(run);
        }

        // Read only for what the getter does; the value itself isn't needed.
        _ = snake.Skin;
        return model;
    }

    private static Entity Scenery()
    {
        // Moves the outline from the XZ plane to XY, so (-1, 0, 2) becomes (-1, 2, -0.05). That is
        // why this model goes without the FieldRotation that Draw applies.
        var curve = SplineShapes.Through([.. Outline.Select(point => new Vector3(point.X, point.Z, -Lift))], looped: true);
        return new Entity("scenery").With(
            new MeshView(new(() => curve.Ribbon(0.6f))) { Tint = Color.Hex(0xE2C58A) },
            new MeshView(new(() => curve.Tube(0.12f))) { Tint = Color.Hex(0x8A5A36) });
    }

    /// <summary>
    /// The order counts: the branches are updated before the generator draws along them, and the
    /// MeshView is looked up for its tint after the drawing.
    /// </summary>
    private static Entity Draw(string name, CVData spline, Func<Curvalis, SurfaceGenerator> generator)
    {
        SplineCreationClass.UpdateAllBranches(spline);
        spline.DataParent.Attach(generator(spline.Curvalis)).DrawMeshOnEachBranch();
        spline.DataParent.Get<MeshView>()!.Tint = Color.Hex(0xE8834A);
        return new(name) { LocalRotation = Shape.FieldRotation, Children = [spline.DataParent] };
    }

    private static CVData Curve(Vector3[] points, bool looped = false)
    {
        var spline = CurvalisAPI.CreateCurvalis(Vector3.Zero, new());
        spline.IsLooped = looped;
        var nodes = points.Select(point => CurvalisAPI.CreateNode(spline, point, weld: false)).ToList();
        foreach (var (i, node) in nodes.Index())
        {
            // Each handle follows the line between the two neighbours, at a fifth of its length.
            // For the second point of Outline that is ((0.3, 0, 0.8) - (-2, 0, 0)) / 5 = (0.46, 0,
            // 0.16). The other handle mirrors it, so the curve has no kink at the node.
            node.Point2.LocalPosition = (Point(i + 1) - Point(i - 1)) / 5;
            node.Point1.LocalPosition = -node.Point2.LocalPosition;
        }

        // The branch starts from the first node and the others are appended in the order of the
        // points, which sets the direction of the curve and with it the winding.
        spline.BranchAt(CurvalisAPI.AddNewBranchAtPathPoint(spline, nodes[0])).Nodes.AddRange(nodes[1..]);
        return spline;

        // With five points, -1 and 5 wrap to 4 and 0 on a loop. On an open curve they clamp to 0
        // and 4, so an end node takes its direction from its one neighbour.
        Vector3 Point(int i) => points[looped ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>
    /// Three arms, from points 0, 2 and 4 of Outline, each scaled to end 2 units from the shared
    /// middle node.
    /// </summary>
    private static CVData Fork()
    {
        var spline = CurvalisAPI.CreateCurvalis(Vector3.Zero, new());
        var middle = CurvalisAPI.CreateNode(spline, Vector3.Zero, weld: false);
        foreach (var point in Outline.Where((_, i) => i != 1 && i != 3))
        {
            var tip = CurvalisAPI.CreateNode(spline, point.Normalized() * 2, weld: false);
            tip._Type = NodeType.Free;
            CurvalisAPI.ConnectTwoNodes(spline, tip, middle);
        }

        // Runs after the loop, when the middle node has all three arms to smooth between.
        CurvalisAPI.SmoothAllSharedNodes(spline, 1);
        return spline;
    }
}
