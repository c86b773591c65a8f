/*
 * Bends a tail and a tiled body mesh along a spline path behind a head follower. The constructor
 * lays one straight run and draws the snake on it. From then on Head.Progress is the position
 * everything hangs from: Crawl advances it and redraws, while Turn only reshapes the path in front
 * of the head and leaves the drawing to the next Crawl or Redraw.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tools.Spline;

/// <summary>A bare snake with no rules: a head on a path that turns on demand, and a body bent along it.</summary>
public sealed class SampleSnake
{
    private const float SegmentLength = SnakeDimensions.SegmentLength;
    private const float CornerRadius = 0.5f;
    private const float CornerHandle = 0.25f;
    /// <summary>
    /// Length of each new straight run. The head has to turn before it has used this up, and the
    /// first run also has to hold the whole snake.
    /// </summary>
    private const float RunLength = 60;

    private readonly PrefabMesh tail = Entry(SnakeModel.Tail, new(-180, -90, 180));
    private readonly PrefabMesh body = Entry(SnakeModel.Body, new(0, 90, 0));

    /// <summary>Lays the snake out from the origin along -x.</summary>
    public SampleSnake(Entity parent, int segments)
    {
        Spline = CurvalisAPI.CreateCurvalis(Vector3.Zero, parent);
        (Spline.ReferenceAxis, Spline.Is2D, Spline.ConstantSpeed, Spline.Smoothness) = (RefAxis.Z, true, true, 5);
        Head = new() { FollowerGO = parent.Add(new Entity("Head")), IsActive = true, Speed = 0, Rotation = new(180, 90, 0) };
        // One length for each body segment and one for the tail, so the tail starts at the path's
        // origin.
        Head.Progress = SegmentLength * (segments + 1);
        Spline.Followers.Add(Head);
        CurvalisAPI.ConnectTwoNodes(Spline, NodeAt(Vector3.Zero, Heading), NodeAt(Heading * RunLength, -Heading));

        Mesh = Spline.DataParent.Attach(new DeformedMesh { Curvalis = Spline.Curvalis });
        Spline.ObjectType = CVType.MeshDeformer;
        Mesh.DrawMeshOnEachBranch();
        (tail.Tiling, body.Tiling, Mesh.IsUpdateBase) = (1, segments, true);
        Mesh.DMBranches[0].PrefabMeshes.AddRange(tail, body);
        Mesh.UpdateMaterials();
        Redraw();
    }

    public CVData Spline { get; }

    public Follower Head { get; }

    public DeformedMesh Mesh { get; }

    public Vector3 Heading { get; private set; } = -Vector3.UnitX;

    public Branch Path => Spline.DictBranches[0];

    /// <summary>The body as the renderer would get it.</summary>
    public MeshData Skin => Mesh.DMBranches[0].FinalOutputMesh.Data;

    /// <summary>
    /// Places the parts backwards from the head. With 4 segments and the head at 5 lengths, the
    /// body begins at 1 and the tail at 0.
    /// </summary>
    public void Redraw()
    {
        body.Placement = Head.Progress - SegmentLength * body.Tiling;
        tail.Placement = body.Placement - SegmentLength;
        Mesh.DrawMeshOnEachBranch();
    }

    public void Crawl(float distance)
    {
        Head.Progress += distance;
        FollowerClass.Follow(Spline);
        Redraw();
    }

    /// <summary>Ends the straight run at the head, and adds a quarter turn and a new run.</summary>
    public void Turn(Vector3 heading)
    {
        var (runStart, runEnd) = (Path.Nodes[^2], Path.Nodes[^1]);
        runEnd.Point.Position = Head.DistanceData.Position;
        // Both inner handles share the midpoint, which keeps the shortened run straight up to the
        // head.
        runStart.Point2.Position = runEnd.Point1.Position = (runStart.Point.Position + runEnd.Point.Position) / 2;
        // Uses the old heading, so the curve leaves the head in the direction it was already
        // moving.
        runEnd.Point2.LocalPosition = Heading * CornerHandle;

        // With the head at (-10, 0) going left and turning up, the corner ends at (-10.5, 0.5).
        var corner = runEnd.Point.Position + (Heading + heading) * CornerRadius;
        CurvalisAPI.AddNodeAtEndOfBranch(Spline, 0, NodeAt(corner, heading));
        CurvalisAPI.AddNodeAtEndOfBranch(Spline, 0, NodeAt(corner + heading * RunLength, heading));
        Heading = heading;
    }

    /// <summary>Climbs a staircase, a turn for each step.</summary>
    public void Zigzag(int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            Turn(Heading == Vector3.UnitY ? -Vector3.UnitX : Vector3.UnitY);
            // Two units carry the head past the curve, under one unit long, so the next Turn cuts
            // a straight run.
            Crawl(2);
        }
    }

    private static PrefabMesh Entry(Mesh template, Vector3 rotation) => new()
    {
        Prefab = new Entity("Segment").With(new MeshView(template)),
        Material = new() { Texture = SnakeSkin.Of(1).Body },
        _DeformationType = DeformationType.Deformation,
        Rotation = rotation,
        Spacing = SegmentLength,
    };

    private Node NodeAt(Vector3 position, Vector3 heading)
    {
        var node = CurvalisAPI.CreateNode(Spline, position, weld: true);
        (node.Point1.LocalPosition, node.Point2.LocalPosition) = (-heading * CornerHandle, heading * CornerHandle);
        return node;
    }
}
