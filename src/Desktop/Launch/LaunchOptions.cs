using System.Drawing;
using SnakeIsle.Game.State;

namespace SnakeIsle.Desktop.Launch;

/// <summary>How the game was asked to run. The options stand for a build's constants and for the device.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The window's size; without one, what sits well on the display.</summary>
    public Size? Size { get; init; }

    public bool FullScreen { get; init; }

    public int? Dpi { get; init; }

    public required PlatformKind Platform { get; init; }

    public required Edition Edition { get; init; }

    /// <summary>Without one, no request leaves the process.</summary>
    public Uri? Server { get; init; }

    public bool Verbose { get; init; }

    /// <summary>Whether each frame outlines what it drew anew, so that anyone can see what a frame pays for.</summary>
    public bool ShowRedraws { get; init; }
}
