namespace SnakeIsle.Desktop.Rendering;

/// <summary>What there is to draw on one layer, sorted by the passes that need it.</summary>
internal sealed class PartLists
{
    /// <summary>From near to far, and the ground last, so that little is shaded only to be covered.</summary>
    public List<Part> Opaque { get; } = [];

    /// <summary>From far to near.</summary>
    public List<Part> Blended { get; } = [];

    public List<Part> Glowing { get; } = [];

    public bool IsEmpty => Opaque.Count + Blended.Count == 0;

    public void Clear()
    {
        Opaque.Clear();
        Blended.Clear();
        Glowing.Clear();
    }

    public void Add(Model model, in Matrix4x4 worldToCamera)
    {
        var (chunks, materials) = (model.Mesh.Chunks, model.View.Materials);
        var depth = Vector3.Transform(model.Bounds.Center, worldToCamera).Z;
        var farSide = depth + model.Bounds.Size.Length() / 2;
        for (var subMesh = 0; subMesh < chunks.SubMeshCount; subMesh++)
        {
            var material = materials[Math.Min(subMesh, materials.Count - 1)];
            var (list, rank) = material.Blend == Blend.Opaque ? (Opaque, farSide) : (Blended, -depth);
            list.Add(new(model, subMesh, material, rank, list.Count));
            if (chunks.Glows(subMesh))
                Glowing.Add(list[^1]);
        }
    }

    public void Sort()
    {
        Opaque.Sort();
        Blended.Sort();
    }
}
