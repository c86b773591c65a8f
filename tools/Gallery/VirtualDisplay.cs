using System.ComponentModel;
using System.Diagnostics;
using SDL;
using SnakeIsle.Desktop.Window;

namespace SnakeIsle.Tools.Gallery;

/// <summary>An X server without a screen, for drawing on a Linux machine that has no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>It picks a free number and prints it, and ends by itself if this process is killed.</summary>
    private const string Arguments = "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 5";

    private readonly Process server;

    private VirtualDisplay()
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new WindowException("There is no display, and no Xvfb to stand in for one.");
        }

        // The runtime keeps an environment of its own, which native libraries do not see.
        _ = SDL3.SDL_setenv_unsafe("DISPLAY", $":{server.StandardOutput.ReadLine()}", 1);
    }

    /// <summary>Starts one, unless there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux()
        && new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Select(Environment.GetEnvironmentVariable).All(string.IsNullOrEmpty)
            ? new()
            : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
