namespace SnakeIsle.Game.Spline;

/// <summary>Takes followers and wagons across the nodes that branches share. With no way on, they turn back.</summary>
internal static class Forks
{
    /// <summary>The fork at the end of the branch that a follower is heading for, if there is one.</summary>
    public static SharedNode? Ahead(CVData spline, Follower follower) =>
        spline.SharedNodeAt(spline.BranchAt(follower._BranchKey).Nodes[follower.Reverse ? 0 : ^1]);

    /// <summary>The key of the branch to take.</summary>
    public static int BranchPicking(CVData spline, SharedNode fork, Follower follower)
    {
        var from = follower._BranchKey;
        var defined = fork._Type == SharedNodeType.Defined ? DefinedSharedNodeType(spline, fork, follower) : SharedNode.NoBranch;
        if (defined != SharedNode.NoBranch)
            return defined;

        var candidates = fork.ConnectedBranches.FindAll(key => key != from && IsOpen(key));
        return candidates.Count == 0 ? from : Dice.Rules.Pick(candidates);

        bool IsOpen(int key) => spline.BranchAt(key).Nodes.Count > 1
            && (fork.Node._Type == NodeType.Free || IsBranchValid(spline, from, key, fork.Node));
    }

    /// <summary>Puts a follower on a branch, heading away from the fork, as far in as it overshot.</summary>
    public static void SetFollowerBranchKey(CVData spline, SharedNode fork, Follower follower, int branchKey)
    {
        var (left, entered) = (spline.BranchAt(follower._BranchKey), spline.BranchAt(branchKey));
        follower.Delta = follower.Reverse ? -follower.Progress : follower.Progress - left.BranchDistance;
        EventClass.EventsTriggering(follower, follower._BranchKey, branchKey);
        follower._BranchKey = branchKey;
        follower.Reverse = !entered.Nodes[0].Equals(fork.Node);
        follower.Progress = follower.Reverse ? entered.BranchDistance - follower.Delta : follower.Delta;
    }

    /// <summary>Whether the way goes on without a cusp: in by one of the node's handles and out by the other.</summary>
    private static bool IsBranchValid(CVData spline, int previousBranchKey, int newBranchKey, Node node)
    {
        var (before, after) = (spline.BranchAt(previousBranchKey).Nodes, spline.BranchAt(newBranchKey).Nodes);
        var (i, j) = (before.IndexOf(node), after.IndexOf(node));
        return j >= 0 && after.Count > 1 && (before[i].Point1 == after[j].Point1) == ((i == 0) != (j == 0));
    }

    /// <summary>The way that the arrow keys name, or else the first that is open; no branch leaves it to chance.</summary>
    private static int DefinedSharedNodeType(CVData spline, SharedNode fork, Follower follower)
    {
        var from = follower._BranchKey;
        var named = NamedWay(fork, follower);
        if (named is { } way && (way == SharedNode.NoBranch || IsValid(way)))
            return way;

        int[] ways = [fork._Left, fork._Right, fork._Backward, fork._Forward];
        return ways.FirstOrDefault(IsValid, named is null ? SharedNode.NoBranch : from);

        bool IsValid(int key) => key != SharedNode.NoBranch && IsBranchValid(spline, from, key, fork.Node);
    }

    private static int? NamedWay(SharedNode fork, Follower follower)
    {
        var (left, right) = follower.IsForward ? (fork._Left, fork._Right) : (fork._Right, fork._Left);
        (int From, int Left, int Right, int Straight)[] table =
        [
            (fork._Forward, left, right, fork._Backward),
            (fork._Backward, left, right, fork._Forward),
            (fork._Left, fork._Forward, fork._Backward, fork._Right),
            (fork._Right, fork._Backward, fork._Forward, fork._Left),
        ];
        foreach (var row in table)
        {
            if (row.From == follower._BranchKey)
                return Input.IsHeld(Key.Left) ? row.Left : Input.IsHeld(Key.Right) ? row.Right : row.Straight;
        }

        return null;
    }
}
