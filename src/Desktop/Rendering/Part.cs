namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// A sub-mesh of a model with its material: one thing to draw. Parts are drawn by rank, then in the scene's order.
/// </summary>
internal readonly record struct Part(Model Model, int SubMesh, Material Material, float Rank, int Order) : IComparable<Part>
{
    public ReadOnlySpan<Chunk> Chunks => Model.Mesh.Chunks.Of(SubMesh);

    public int CompareTo(Part other) => Rank == other.Rank ? Order - other.Order : Rank.CompareTo(other.Rank);
}
