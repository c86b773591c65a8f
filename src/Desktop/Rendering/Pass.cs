namespace SnakeIsle.Desktop.Rendering;

/// <summary>One way of drawing parts: with which fragment shader, and seen from where.</summary>
internal readonly record struct Pass(string Shader, Matrix4x4 ToClip, ShaderSwitches Switches = ShaderSwitches.None)
{
    /// <summary>The shader that lights a surface.</summary>
    public const string Surface = "surface";

    /// <summary>What lies outside this box of clip space is left out.</summary>
    public Bounds Window { get; init; } = ClipSpace.Whole;

    /// <summary>If it is given, what touches none of its marked tiles is left out too.</summary>
    public Tiles? Within { get; init; }

    public bool GlowOnly { get; init; }

    /// <summary>Chunks with no edge longer than this, in the world, look their shadows up by vertex.</summary>
    public float FineEdge { get; init; }

    public Vector2 Parameters { get; init; }

    /// <summary>
    /// Whether a software driver is handed the triangles in batches as they come, not all at the end. It keeps each
    /// triangle, set up for every tile it touches, until it is told to draw: all the scenery at once took 20 to 30 MB.
    /// </summary>
    public bool InBatches { get; init; }
}
