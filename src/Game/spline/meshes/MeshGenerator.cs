namespace SnakeIsle.Game.Spline;

/// <summary>A component on a spline's entity that lays a mesh along the branches.</summary>
public abstract class MeshGenerator : Component
{
    public required Curvalis Curvalis { get; init; }

    /// <summary>The <see cref="CVData.ObjectType"/> at which the spline redraws this generator after a full update.</summary>
    public abstract CVType Type { get; }

    public abstract void DrawMeshOnEachBranch();
}
