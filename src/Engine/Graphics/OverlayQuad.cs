namespace SnakeIsle.Engine;

/// <summary>
/// A picture laid over the scene. The matrix takes the unit square to pixels counted from the screen's bottom left,
/// and the square's top edge shows the top of the texture. Without a texture it is a plain fill in its tint.
/// </summary>
public readonly record struct OverlayQuad(Texture? Texture, Matrix3x2 Matrix, Color Tint)
{
    /// <summary>How much of the texture's width it shows, from the left.</summary>
    public float Fill { get; init; } = 1;
}
