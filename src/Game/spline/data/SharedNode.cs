namespace SnakeIsle.Game.Spline;

/// <summary>How a follower picks its way at a fork.</summary>
public enum SharedNodeType
{
    Random,

    /// <summary>By the arrow keys, among the fork's four named ways.</summary>
    Defined,
}

/// <summary>A fork: a node that lies on several branches.</summary>
public sealed class SharedNode(Node node)
{
    public const int NoBranch = -1;

    public SharedNodeType _Type;
    public int _Left = NoBranch;
    public int _Right = NoBranch;
    public int _Forward = NoBranch;
    public int _Backward = NoBranch;

    public Node Node { get; } = node;

    /// <summary>The keys of the branches that hold the node.</summary>
    public List<int> ConnectedBranches { get; } = [];
}
