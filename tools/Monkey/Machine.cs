/*
 * Lists the kinds of machine that an Installation is drawn from. Platform, channel, screen and dpi
 * go into the setup of its launches, while the controls go by way of MonkeyRun to Temper and
 * Hands, which use them as a mask to choose gestures.
 */
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Monkey;

/// <summary>What a player can work a machine with.</summary>
[Flags]
public enum Controls
{
    Keyboard = 1,
    Mouse = 2,
    Fingers = 4,

    /// <summary>Also a TV's remote.</summary>
    Pad = 8,
    All = Keyboard | Mouse | Fingers | Pad,
}

/// <summary>A kind of machine that the game runs on, and the controls that come with it.</summary>
public sealed record Machine(string Name, PlatformKind Platform, string Channel, Vector2 Screen, float Dpi, Controls Controls)
{
    private const Controls Desk = Controls.Keyboard | Controls.Mouse;

    /// <summary>
    /// Installation.Any picks from this by dice, so adding, removing or moving an entry changes
    /// what a given seed plays. The Android phones and TVs share a platform; channel, screen and
    /// controls tell them apart.
    /// </summary>
    public static readonly Machine[] All =
    [
        new("Linux desktop", PlatformKind.Linux, Edition.DefaultChannel, new(1280, 720), 96, Desk),
        new("Windows desktop", PlatformKind.Windows, "steam", new(2560, 1080), 0, Desk),
        new("Mac", PlatformKind.MacOS, Edition.DefaultChannel, new(1440, 900), 128, Desk),
        new("store desktop", PlatformKind.WindowsStore, Edition.DefaultChannel, new(1024, 768), 96, Desk),
        new("small phone", PlatformKind.Android, Edition.DefaultChannel, new(1280, 720), 320, Controls.Fingers),
        new("large phone", PlatformKind.Android, "amazon", new(2160, 1080), 400, Controls.Fingers),
        new("tablet", PlatformKind.IPhone, Edition.DefaultChannel, new(2048, 1536), 264, Controls.Fingers),
        new("TV", PlatformKind.Android, "gplay_tv", new(1920, 1080), 40, Controls.Pad),
        new("TV stick", PlatformKind.Android, "amazon_tv", new(1280, 720), 30, Controls.Pad),
    ];
}
