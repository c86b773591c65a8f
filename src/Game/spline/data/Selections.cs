namespace SnakeIsle.Game.Spline;

/// <summary>Which ends of a branch are forks.</summary>
[Flags]
public enum BranchWeldState
{
    none = 0,
    First = 1,
    Last = 2,
    Both = First | Last,
}

/// <summary>The branch, follower and node that a spline's operations address or made last.</summary>
public sealed class Selections
{
    public int _BranchKey;
    public int _Follower;
    public BranchWeldState _BranchWeldState;
    public Node? _PathPoint;
}
