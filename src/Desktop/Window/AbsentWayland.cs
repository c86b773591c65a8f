using static SDL.SDL3;

namespace SnakeIsle.Desktop.Window;

/// <summary>
/// Keeps SDL from trying Wayland where there is none to connect to. Asked for one without a runtime folder, the
/// Wayland library says so on standard error, twice, before SDL moves on; a player with no display at all would then
/// read that first, instead of the game's own one line.
/// </summary>
internal static class AbsentWayland
{
    private const string Driver = "wayland";

    /// <summary>The drivers that SDL only takes when asked by name, which a list of names would ask for.</summary>
    private static readonly string[] OnlyByName = ["offscreen", "dummy", "evdev"];

    public static void LeaveOut()
    {
        if (!OperatingSystem.IsLinux() || CouldConnect())
            return;
        var others = Enumerable.Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .Where(driver => driver is not null and not Driver && !OnlyByName.Contains(driver));

        // As a hint it gives way to SDL_VIDEO_DRIVER, should the player set it.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>Where the Wayland library looks for the display: a socket that it is handed, a path, or the runtime folder.</summary>
    private static bool CouldConnect() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
}
