namespace SnakeIsle.Game.Spline;

/// <summary>The world axis that a spline's normals lean toward.</summary>
public enum RefAxis
{
    X,
    Y,
    Z,
}

/// <summary>Which mesh generator of the spline's entity is redrawn after a full update.</summary>
public enum CVType
{
    /// <summary>None: the spline is only a path.</summary>
    Curvalis,
    MeshDeformer,
    Extrude,
    PlaneMesh,
    TubeMesh,
}

/// <summary>A spline: its branches, what travels on them, and how they are sampled.</summary>
public sealed class CVData(Curvalis owner)
{
    /// <summary>The throttle of the trains that the keyboard drives, from 0 to 1.</summary>
    public static float KeyboardInputValue;

    public RefAxis ReferenceAxis = RefAxis.Y;
    public CVType ObjectType;

    /// <summary>The samples of one segment, both of its ends counted.</summary>
    public int Smoothness = 20;

    /// <summary>The key of the next new branch; keys are never used twice.</summary>
    public int BranchesCount;

    /// <summary>Drops the nodes onto the colliders below them before each full update.</summary>
    public bool SplineProjection;

    public bool HandlesProjection;
    public float RaycastLength = 30;

    /// <summary>How far above the ground a projected node rests.</summary>
    public float Offset;

    /// <summary>Takes the normals from the nodes instead of from the reference axis.</summary>
    public bool MeshOrientation;

    public bool InterpolateRotation = true;

    /// <summary>Ignores the nodes' speed factors.</summary>
    public bool ConstantSpeed;

    public bool IsLooped;

    /// <summary>Followers look along the normal, with their up axis along the path.</summary>
    public bool Is2D;

    public Curvalis Curvalis { get; } = owner;

    /// <summary>The spline's entity: it carries the mesh generators, and the nodes are its children.</summary>
    public Entity DataParent => Curvalis.Entity;

    public OrderedDictionary<int, Branch> DictBranches { get; } = [];

    public List<SharedNode> SharedNodes { get; } = [];

    public List<Follower> Followers { get; } = [];

    public List<Train> Trains { get; } = [];

    public Selections Selections { get; } = new();

    public Branch BranchAt(int branchKey) => DictBranches.TryGetValue(branchKey, out var branch)
        ? branch
        : throw new ArgumentException($"The spline has no branch {branchKey}.", nameof(branchKey));

    /// <summary>The fork at a node, if it is one.</summary>
    public SharedNode? SharedNodeAt(Node node)
    {
        foreach (var shared in SharedNodes)
        {
            if (shared.Node.Equals(node))
                return shared;
        }

        return null;
    }

    /// <summary>Adds an unsampled branch under the next key, and selects it.</summary>
    internal int AddBranch(params IEnumerable<Node> nodes)
    {
        DictBranches.Add(BranchesCount, new() { Nodes = [.. nodes] });
        return Selections._BranchKey = BranchesCount++;
    }
}
