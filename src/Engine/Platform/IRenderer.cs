namespace SnakeIsle.Engine;

/// <summary>Turns a scene into a picture.</summary>
public interface IRenderer
{
    /// <summary>Draws the scene's running mesh views through its camera, then the overlay in order, then the front layer.</summary>
    void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay);
}
