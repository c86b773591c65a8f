namespace SnakeIsle.Game.Spline;

/// <summary>Turns branches and their handles round, and keeps the record of the forks.</summary>
public static class BranchesClass
{
    /// <summary>Swaps a node's handles for this branch alone, and updates the whole spline. Index -1 is no node.</summary>
    public static void FlipHandles(CVData spline, int branchKey, int nodeIndex)
    {
        var nodes = spline.BranchAt(branchKey).Nodes;
        if (nodeIndex == -1)
            return;

        nodes[nodeIndex] = nodes[nodeIndex].Flipped();
        SplineCreationClass.UpdateAllBranches(spline);
    }

    /// <summary>Makes a node a fork, and lists every fork's branches afresh.</summary>
    public static void AddRefreshSharedNode(CVData spline, Node node)
    {
        if (spline.SharedNodeAt(node) is null)
            spline.SharedNodes.Add(new(node));

        foreach (var shared in spline.SharedNodes)
        {
            shared.ConnectedBranches.Clear();
            shared.ConnectedBranches.AddRange(spline.DictBranches.Keys.Where(key => shared.Node.LocalIndex(spline, key) >= 0));
        }
    }

    /// <summary>Makes a branch run the other way along the same curve.</summary>
    public static void ReverseBranch(CVData spline, int branchKey)
    {
        var branch = spline.BranchAt(branchKey);
        branch.Nodes.Reverse();

        // Another branch may hold the same records, and must keep its shape.
        for (var i = 0; i < branch.Nodes.Count; i++)
            branch.Nodes[i] = branch.Nodes[i].Flipped();

        BranchWeldSt(spline);
        SplineCreationClass.UpdateBranch(spline, branch);
        FollowerClass.Follow(spline);
    }

    /// <summary>Notes which ends of the selected branch are forks.</summary>
    public static void BranchWeldSt(CVData spline)
    {
        if (spline.DictBranches.Count == 0)
            return;

        var nodes = spline.BranchAt(spline.Selections._BranchKey).Nodes;
        var first = nodes.Count > 1 && spline.SharedNodeAt(nodes[0]) is not null ? BranchWeldState.First : BranchWeldState.none;
        var last = spline.SharedNodeAt(nodes[^1]) is not null ? BranchWeldState.Last : BranchWeldState.none;
        spline.Selections._BranchWeldState = first | last;
    }
}
