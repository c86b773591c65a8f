namespace SnakeIsle.Game.Spline;

public static partial class CurvalisAPI
{
    /// <summary>Smooths the forks that there are, but not those that the smoothing makes, and updates the spline.</summary>
    public static void SmoothAllSharedNodes(CVData spline, float radius)
    {
        spline.SharedNodes.ForEach(fork => RequireBranchEnds(spline, fork));
        for (var i = spline.SharedNodes.Count - 1; i >= 0; i--)
            SmoothSharedPathPoint(spline, spline.SharedNodes[i], radius);
        SplineCreationClass.UpdateAllBranches(spline);
    }

    /// <summary>
    /// Replaces a sharp fork by a curve between every two of its branches. Each branch is cut back by a share of the way
    /// to the middle of its first segment: the radius, from 0 to 1.
    /// </summary>
    public static void SmoothSharedPathPoint(CVData spline, SharedNode sharedNode, float radius)
    {
        RequireBranchEnds(spline, sharedNode);
        var ends = sharedNode.ConnectedBranches.ConvertAll(key => CutBack(spline, key, sharedNode.Node, Maths.Clamp01(radius)));
        for (var i = 0; i < ends.Count; i++)
        {
            for (var other = i + 1; other < ends.Count; other++)
                ConnectTwoNodes(spline, ends[other], ends[i]);
        }

        spline.SharedNodes.Remove(sharedNode);
        sharedNode.Node.Point.DestroyNow();
    }

    /// <summary>A node on no branch, with the place, handles and type of another.</summary>
    public static Node DuplicatePathPoint(CVData spline, Node originPathPoint)
    {
        var copy = Node.Under(spline.DataParent, originPathPoint.Point.Position);
        copy.Point1.LocalPosition = originPathPoint.Point1.LocalPosition;
        copy.Point2.LocalPosition = originPathPoint.Point2.LocalPosition;
        copy._Type = originPathPoint._Type;
        return copy;
    }

    /// <summary>Starts a branch that holds only a node, and gives its key.</summary>
    public static int AddNewBranchAtPathPoint(CVData spline, Node node)
    {
        var key = spline.AddBranch(node);
        IsSharedPathPoint(spline, node, key);
        return key;
    }

    /// <summary>Moves the branches and forks of a second spline into the first, under new keys. Followers stay behind.</summary>
    public static void Attach(CVData originSpline, CVData attachedSpline)
    {
        var newKeys = new Dictionary<int, int>();
        foreach (var (key, branch) in attachedSpline.DictBranches)
        {
            branch.Nodes.ForEach(node => node.MoveUnder(originSpline.DataParent));
            newKeys[key] = originSpline.AddBranch(branch.Nodes);
        }

        originSpline.SharedNodes.AddRange(attachedSpline.SharedNodes.Select(fork => fork.Renumbered(newKeys)));
        if (originSpline.DictBranches.Count == 0)
            return;

        (originSpline.Selections._BranchKey, originSpline.Selections._PathPoint) = (originSpline.DictBranches.Keys.Last(), null);
        SplineCreationClass.UpdateAllBranches(originSpline);
    }

    private static void RequireBranchEnds(CVData spline, SharedNode fork)
    {
        foreach (var key in fork.ConnectedBranches)
        {
            var nodes = spline.BranchAt(key).Nodes;
            if (nodes.Count < 2 || nodes[0].Equals(fork.Node) == nodes[^1].Equals(fork.Node))
                throw new ArgumentException($"Branch {key} must have one of its ends at the fork.", nameof(fork));
        }
    }

    /// <summary>Makes a branch start at a node of its own, short of the fork, whose second handle lies on the fork.</summary>
    private static Node CutBack(CVData spline, int branchKey, Node fork, float share)
    {
        if (fork.LocalIndex(spline, branchKey) != 0)
            BranchesClass.ReverseBranch(spline, branchKey);

        var nodes = spline.BranchAt(branchKey).Nodes;
        var end = DuplicatePathPoint(spline, nodes[0]);
        end.Point.Position = Vector3.Lerp(fork.Point.Position, nodes[1].Point.Position, share / 2);
        end.Point2.Position = fork.Point.Position;
        end.Point1.LocalPosition = -end.Point2.LocalPosition;
        nodes[0] = end;
        BranchesClass.FlipHandles(spline, branchKey, 0);
        return end;
    }
}
