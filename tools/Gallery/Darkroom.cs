using SnakeIsle.Desktop.Rendering;
using SnakeIsle.Desktop.Window;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The real renderer for a tool: a display if there is none, a window on it, and the renderer in that.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();

    /// <summary>Draws off screen at whatever size the game is told, or, given a size, into a window that shows.</summary>
    public Darkroom(Vector2? windowSize = null)
    {
        var size = windowSize ?? new(64);
        Window = new("Snake Isle", (int)size.X, (int)size.Y);
        Renderer = new(Window.Gl) { Offscreen = windowSize is null };
        GameWindow.SetVerticalSync(false);
        if (windowSize is not null)
            Window.Show();
    }

    public GameWindow Window { get; }

    public GlRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        display?.Dispose();
    }
}
