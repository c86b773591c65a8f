namespace SnakeIsle.Game.Spline;

/// <summary>Makes splines, their nodes and their branches.</summary>
public static partial class CurvalisAPI
{
    /// <summary>A new, empty spline: at the top of the running scene, unless it is given a parent.</summary>
    public static CVData CreateCurvalis(Vector3 position, Entity? parent = null)
    {
        var entity = (parent ?? Stage.Scene.Root).Add(new Entity("Curvalis"));
        entity.Position = position;
        return entity.Attach(new Curvalis()).CVData;
    }

    /// <summary>A node that is on no branch yet; or, when welding, a branch's node that is already there.</summary>
    public static Node CreateNode(CVData spline, Vector3 position, bool weld) =>
        (weld ? NodeAt(spline, position) : null) ?? (spline.Selections._PathPoint = Node.Under(spline.DataParent, position));

    /// <summary>Lengthens a branch and resamples it. Nothing is moved or redrawn.</summary>
    public static void AddNodeAtEndOfBranch(CVData spline, int branchKey, Node node)
    {
        var branch = spline.BranchAt(branchKey);
        branch.Nodes.Add(node);
        SplineCreationClass.UpdateBranch(spline, branch);
    }

    /// <summary>The key of the branch between two nodes. A new one meets each of them through its second handle.</summary>
    public static int ConnectTwoNodes(CVData spline, Node pathPoint1, Node pathPoint2)
    {
        foreach (var (known, branch) in spline.DictBranches)
        {
            if (Runs(branch, pathPoint1, pathPoint2) || Runs(branch, pathPoint2, pathPoint1))
                return known;
        }

        var key = spline.AddBranch(pathPoint1, pathPoint2);
        BranchesClass.FlipHandles(spline, key, 1);
        IsSharedPathPoint(spline, pathPoint1, key);
        IsSharedPathPoint(spline, pathPoint2, key);
        spline.Selections._PathPoint = pathPoint1;
        return key;

        static bool Runs(Branch branch, Node from, Node to) => branch.Nodes[0].Equals(from) && branch.Nodes[^1].Equals(to);
    }

    /// <summary>Makes a node a fork if it lies on a branch besides the given one.</summary>
    public static void IsSharedPathPoint(CVData spline, Node node, int currentBranchIndex)
    {
        if (spline.DictBranches.Any(pair => pair.Key != currentBranchIndex && pair.Value.Nodes.Contains(node)))
            BranchesClass.AddRefreshSharedNode(spline, node);
    }

    private static Node? NodeAt(CVData spline, Vector3 position)
    {
        foreach (var (_, branch) in spline.DictBranches)
        {
            foreach (var node in branch.Nodes)
            {
                if (Vector3.Distance(node.Point.Position, position) < SplineMaths.Negligible)
                    return node;
            }
        }

        return null;
    }
}
