namespace SnakeIsle.Engine;

/// <summary>A shape to draw: made once from a recipe, or edited as the game runs.</summary>
public sealed class Mesh : Asset<MeshData>
{
    private Bounds? bounds;

    /// <summary>A mesh that a recipe makes when it is first needed.</summary>
    public Mesh(Func<MeshData> recipe)
        : base(recipe)
    {
    }

    /// <summary>An empty mesh to edit through its data; call <see cref="Changed"/> afterwards.</summary>
    public Mesh()
        : base(new MeshData())
    {
    }

    /// <summary>Counts the changes, so that a renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    /// <summary>Says that the data has been edited.</summary>
    public void Changed() => (Version, bounds) = (Version + 1, null);
}
