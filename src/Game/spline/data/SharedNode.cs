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
    public List<int> ConnectedBranches { get; private set; } = [];

    /// <summary>The same fork, for a spline in which its branches have other keys.</summary>
    internal SharedNode Renumbered(IReadOnlyDictionary<int, int> newKeys)
    {
        var fork = (SharedNode)MemberwiseClone();
        (fork._Left, fork._Right, fork._Forward, fork._Backward) = (New(_Left), New(_Right), New(_Forward), New(_Backward));
        fork.ConnectedBranches = ConnectedBranches.ConvertAll(New);
        return fork;

        int New(int key) => newKeys.GetValueOrDefault(key, NoBranch);
    }
}
