/*
 * Builds the snake's body, changes its length and bends it along the spline that the head follows.
 * Build lays a straight path along the start row and sets the head on it, then BuildBody attaches
 * the meshes and the collider. In each moving step, steering may first alter the path, then
 * ChangeSizeSmoothly may change the segment count, and UpdateMesh last places everything by its
 * distance behind head.Progress.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Round;

public sealed partial class SnakeController
{
    private const float L = SnakeDimensions.SegmentLength;
    private const int PathKey = 0;
    private const int LongSnake = 20;
    private const float BodyRadius = 0.3f;

    /// <summary>The body's collider starts this far behind the head, so that not even the tightest turn brushes it.</summary>
    private const float Neck = 2 * L;

    private const float ColliderSpacing = L / 2;

    public required Entity body_high, tail_high, body_low, tail_low;
    public required AudioSource sound_blowup, sound_blowdown;

    /// <summary>
    /// Speed stays 0 until StartMoving sets it. RunOn clears IsActive when a corner ends outside
    /// the playfield, and OnStep then does no more than read the steering.
    /// </summary>
    private readonly Follower head = new() { IsActive = true, Speed = 0, Rotation = new(180, 90, 0) };
    private readonly CapsuleCollider bodyCollider = new(BodyRadius);
    private CVData CVData = null!;
    private DeformedMesh DeformedMesh = null!;
    private PrefabMesh BodyPrefabMesh = null!;
    private PrefabMesh TailPrefabMesh = null!;
    /// <summary>
    /// Segments still due, with their sign: GetSize(3) and then GetSize(-1) leave 2 to grow.
    /// </summary>
    private int snake_change_size;
    private float secondsWaiting;

    /// <summary>
    /// The tail is not counted, hence the extra segment in Length.
    /// </summary>
    public int BodiesCount => BodyPrefabMesh.Tiling;

    /// <summary>The length from the head back to the tail's tip.</summary>
    public float Length => L * (BodiesCount + 1);

    private Branch Path => CVData.DictBranches[PathKey];

    /// <summary>Lets it grow by some segments, or shrink if the number is negative.</summary>
    public void GetSize(int howmuch) => snake_change_size += howmuch;

    /// <summary>The point of its path that lies some way behind the head.</summary>
    public Vector3 PointBehind(float distance) => DistanceDataClass.PositionAt(Path, head.Progress - distance);

    private static PrefabMesh Entry(Entity model, int tiling, float spacing, Vector3 rotation) => new()
    {
        Prefab = model,
        Material = model.Get<MeshView>()!.Materials[0],
        Tiling = tiling,
        Spacing = spacing,
        Rotation = rotation,
        _Axis = Axes.Y,
        _DeformationType = DeformationType.Deformation,
    };

    private void Build(StartPlacement start)
    {
        CVData = CurvalisAPI.CreateCurvalis(Vector3.Zero);
        CVData.ReferenceAxis = RefAxis.Z;
        (CVData.Is2D, CVData.ConstantSpeed, CVData.Smoothness, CVData.IsLooped) = (true, true, 5, false);

        head.FollowerGO = Csnakehead.Entity;
        // Leaves room for the bodies and the tail, so the tail's tip starts at start.Progress.
        // With 3 bodies the head is 4 segments further on.
        head.Progress = start.Progress + L * (start.Bodies + 1);
        CVData.Followers.Add(head);
        // The path runs from the right edge to the left, to match the initial heading.
        CurvalisAPI.ConnectTwoNodes(CVData, StartNode(1), StartNode(-1));
        BuildBody(start.Bodies);

        Node StartNode(int side)
        {
            var node = CurvalisAPI.CreateNode(CVData, new(side * SnakeDimensions.RectWidth, start.Row, 0), weld: false);
            // The handle points into the field from either edge: x is -0.5 at the right node and
            // +0.5 at the left.
            SetHandles(node, Vector3.Zero, new(-side * Radius, 0, 0));
            return node;
        }
    }

    private void BuildBody(int bodies)
    {
        DeformedMesh = CVData.DataParent.Attach(new DeformedMesh { Curvalis = CVData.Curvalis });
        CVData.ObjectType = CVType.MeshDeformer;
        DeformedMesh.DrawMeshOnEachBranch();

        var (body, tail) = globals.GL_DETAILS is 0 or 1 ? (body_low, tail_low) : (body_high, tail_high);
        TailPrefabMesh = Entry(tail, 1, 1, new(-180, -90, 180));
        BodyPrefabMesh = Entry(body, bodies, L, new(0, 90, 0));
        var branch = DeformedMesh.DMBranches[PathKey];
        branch.PrefabMeshes.AddRange([TailPrefabMesh, BodyPrefabMesh]);
        UpdateBodyMesh();

        branch.MeshHolder.Tag = Tags.SnakeBody;
        branch.MeshHolder.With(bodyCollider, new Obstacle());
        // Needs both mesh entries and the head.Progress that Build has set. It gives the collider
        // its first line before the snake moves.
        UpdateMesh();
    }

    /// <summary>One segment comes or goes for each cell travelled. What a limit blocks stays due.</summary>
    private void ChangeSizeSmoothly()
    {
        // At speed 4 a change waits just over 0.25 s. The clock runs only while something is due.
        if (snake_change_size == 0 || (secondsWaiting += Time.Delta) <= 1 / globals.speed_now)
            return;

        // Reset before the limit is checked, so a blocked change is tried again a cell later, not
        // at every step.
        secondsWaiting = 0;
        var step = Math.Sign(snake_change_size);
        if (step > 0 ? BodiesCount >= globals.snake_limit_max : BodiesCount <= globals.snake_limit_min)
            return;

        (step > 0 ? sound_blowup : sound_blowdown).PlayEffect();
        // Moves the debt toward zero from either side: -2 becomes -1 as one segment goes.
        snake_change_size -= step;
        BodyPrefabMesh.Tiling += step;
        UpdateBodyMesh();
        if (step > 0 && BodiesCount >= LongSnake)
            achievement.ShowAchievement(Achievement.LongSnake);
    }

    /// <summary>
    /// Redraws after Tiling has changed. Placements are not touched here, so UpdateMesh must
    /// follow, as it does in both callers' paths.
    /// </summary>
    private void UpdateBodyMesh()
    {
        DeformedMesh.UpdateMaterials();
        DeformedMesh.IsUpdateBase = true;
        DeformedMesh.DrawMeshOnEachBranch();
    }

    private void UpdateMesh()
    {
        // With 3 bodies, the body starts 3 segments behind the head and the tail 4, so the tail
        // fills the gap between.
        BodyPrefabMesh.Placement = head.Progress - L * BodiesCount;
        TailPrefabMesh.Placement = head.Progress - Length;
        DeformedMesh.DrawMeshOnEachBranch();

        // The thin end of the tail is left out too.
        Span<Vector3> line = stackalloc Vector3[(int)MathF.Round((Length - Neck) / ColliderSpacing)];
        // With 3 bodies there are 4 points, from 2 to 3.5 segments behind the head. One body gives
        // none, and fewer would make the span's length negative.
        for (var i = 0; i < line.Length; i++)
            line[i] = PointBehind(Neck + i * ColliderSpacing);
        bodyCollider.Follow(line);
    }
}
