namespace SnakeIsle.Engine;

/// <summary>All that the game knows of the outside world. A window, a test and a tool each bring their own.</summary>
public sealed record Host
{
    public required IDevice Device { get; init; }

    public required ISettingsStore Settings { get; init; }

    public required IWeb Web { get; init; }

    /// <summary>Without one, no picture and no model is ever made.</summary>
    public IRenderer? Renderer { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>What the player has done and no step has seen yet. The host adds to it between frames.</summary>
    public Queue<InputEvent> Input { get; } = new();
}
