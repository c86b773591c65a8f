namespace SnakeIsle.Desktop.Rendering;

/// <summary>A mesh view as the renderer last saw it.</summary>
internal sealed class Model(MeshView view, GpuMesh mesh)
{
    private (Mesh?, int Version, int Materials) looks;

    public MeshView View => view;

    public GpuMesh Mesh { get; private set; } = mesh;

    public Matrix4x4 World { get; private set; }

    public Matrix4x4 NormalsToWorld { get; private set; }

    /// <summary>By how much it is enlarged, on the axis where that is most.</summary>
    public float Scale { get; private set; }

    public bool IsMirrored { get; private set; }

    public Color Tint { get; private set; }

    /// <summary>Its box in the world.</summary>
    public Bounds Bounds { get; private set; }

    public int LastSeen { get; set; }

    /// <summary>The last frame in which it looked any different.</summary>
    public int ChangedOn { get; set; }

    /// <summary>The frame from which it counts as still. Until then it has changed too lately, and is drawn live.</summary>
    public int RestsFrom { get; set; }

    /// <summary>The box that it has in the still picture, if it is in that.</summary>
    public Bounds? InPicture { get; set; }

    /// <summary>The box that it has in the still light maps, if it is in those.</summary>
    public Bounds? InLightMaps { get; set; }

    /// <summary>Catches up with the view, and says whether that looks any different.</summary>
    public bool Follow(GpuMesh current)
    {
        var materials = new HashCode();
        foreach (var material in view.Materials)
            materials.Add((material, material.Texture));
        var now = (view.Mesh, view.Mesh!.Version, materials.ToHashCode());
        var world = view.Entity.WorldMatrix;
        Mesh = current;
        if (now == looks && world == World && view.Tint == Tint)
            return false;

        (looks, World, Tint, Bounds) = (now, world, view.Tint, current.Chunks.Bounds.Transformed(world));
        Scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        IsMirrored = world.GetDeterminant() < 0;
        NormalsToWorld = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        return true;
    }
}
