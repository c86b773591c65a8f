using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tools.Spline;

/// <summary>A bare snake with no rules: a head on a path that turns on demand, and a body bent along it.</summary>
public sealed class SampleSnake
{
    public const float SegmentLength = 0.7f;
    public const float Girth = 0.35f;

    private const float CornerRadius = 0.5f;
    private const float CornerHandle = 0.25f;
    private const float RunLength = 60;
    private const int Rings = 8;
    private const int Sides = 12;

    private readonly PrefabMesh tail = Entry(new(-180, -90, 180), along => MathF.Sqrt(along));
    private readonly PrefabMesh body = Entry(new(0, 90, 0), _ => 1);

    /// <summary>Lays the snake out along -x, the tip of its tail at a point.</summary>
    public SampleSnake(Entity parent, int segments, Vector3 start = default)
    {
        Spline = CurvalisAPI.CreateCurvalis(Vector3.Zero, parent);
        (Spline.ReferenceAxis, Spline.Is2D, Spline.ConstantSpeed, Spline.Smoothness) = (RefAxis.Z, true, true, 5);
        Head = new() { FollowerGO = parent.Add(new Entity("Head")), IsActive = true, Speed = 0, Rotation = new(180, 90, 0) };
        Head.Progress = SegmentLength * (segments + 1);
        Spline.Followers.Add(Head);
        CurvalisAPI.ConnectTwoNodes(Spline, NodeAt(start, Heading), NodeAt(start + Heading * RunLength, -Heading));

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
        runStart.Point2.Position = runEnd.Point1.Position = (runStart.Point.Position + runEnd.Point.Position) / 2;
        runEnd.Point2.LocalPosition = Heading * CornerHandle;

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
            Crawl(2);
        }
    }

    private static PrefabMesh Entry(Vector3 rotation, Func<float, float> taper) => new()
    {
        Prefab = new Entity("Segment").With(new MeshView(new(() => Segment(taper)))),
        _DeformationType = DeformationType.Deformation,
        Rotation = rotation,
        Spacing = SegmentLength,
    };

    /// <summary>A tube from y = 0 forward to y = -L, with a glossy yellow stripe on its back.</summary>
    private static MeshData Segment(Func<float, float> taper)
    {
        var mesh = new MeshData();
        for (var i = 0; i < Rings * Sides; i++)
        {
            var (along, side) = (i / Sides / (Rings - 1f), i % Sides);
            var (sine, cosine) = MathF.SinCos(side * MathF.Tau / Sides);
            var outward = new Vector3(cosine, 0, sine);
            var vertex = new Vertex(outward * Girth * taper(along) - Vector3.UnitY * along * SegmentLength, outward);
            (vertex.Color, vertex.Gloss) = side == 0 ? (new Color(1, 0.85f, 0.2f), 1) : (new Color(0.25f, 0.7f, 0.25f), 0.4f);
            mesh.Vertices.Add(vertex);
            var next = i - side + (side + 1) % Sides;
            if (i >= Sides)
                mesh.AddQuad(i - Sides, next - Sides, next, i);
        }

        return mesh;
    }

    private Node NodeAt(Vector3 position, Vector3 heading)
    {
        var node = CurvalisAPI.CreateNode(Spline, position, weld: true);
        (node.Point1.LocalPosition, node.Point2.LocalPosition) = (-heading * CornerHandle, heading * CornerHandle);
        return node;
    }
}
