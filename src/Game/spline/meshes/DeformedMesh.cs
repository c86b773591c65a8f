namespace SnakeIsle.Game.Spline;

/// <summary>Repeats template meshes along each branch and bends them to the curve: the snake's body and tail.</summary>
public sealed class DeformedMesh : MeshGenerator
{
    /// <summary>The next redraw lays the straight rows out afresh. Set it after changing anything but a placement.</summary>
    public bool IsUpdateBase;

    public override CVType Type => CVType.MeshDeformer;

    /// <summary>The output of each branch, by the branch's key. A redraw makes the missing ones.</summary>
    public OrderedDictionary<int, DMBranch> DMBranches { get; } = [];

    /// <summary>Redraws every branch. The vertices follow when someone looks, so with no renderer none are bent.</summary>
    public override void DrawMeshOnEachBranch()
    {
        foreach (var (_, output) in DMBranches)
        {
            foreach (var entry in output.PrefabMeshes)
                entry.Validate();
        }

        var branches = Curvalis.CVData.DictBranches;
        foreach (var (key, branch) in branches)
        {
            if (!DMBranches.TryGetValue(key, out var output))
                DMBranches.Add(key, output = new(Entity));
            output.DrawMesh(branch, IsUpdateBase);
        }

        for (var i = DMBranches.Count - 1; i >= 0; i--)
        {
            var (key, output) = DMBranches.GetAt(i);
            if (branches.ContainsKey(key))
                continue;

            output.MeshHolder.DestroyNow();
            DMBranches.RemoveAt(i);
        }

        IsUpdateBase = false;
    }

    /// <summary>Gives the selected branch's output the materials of its templates.</summary>
    public void UpdateMaterials()
    {
        var key = Curvalis.CVData.Selections._BranchKey;
        if (!DMBranches.TryGetValue(key, out var output))
            throw new InvalidOperationException($"Branch {key} has not been drawn.");
        output.UpdateMaterials();
    }

    protected override void OnStart()
    {
        IsUpdateBase = true;
        DrawMeshOnEachBranch();
    }
}
