using System.Diagnostics;
using System.Runtime.Versioning;
using SkiaSharp;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>
/// A Wayland desktop of a test's own, with no screen behind it. Its compositor paints with OpenGL, in software, as a
/// desktop with a graphics card would: its other painter shows the colours of a software client's frames wrongly.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class WaylandDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    private const string Socket = "snake-isle";
    private const int MostLooks = 600;

    private readonly TempFolder runtime = new();
    private readonly Process compositor;

    public WaylandDesktop()
    {
        File.SetUnixFileMode(runtime.Location, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var start = new ProcessStartInfo(
            "weston",
            ["--backend=headless-backend.so", "--use-gl", $"--width={Width}", $"--height={Height}", $"--socket={Socket}",
             "--idle-time=0", "--debug"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_RUNTIME_DIR"] = runtime.Location },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        try
        {
            compositor = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("The Wayland tests need weston. Please run: sudo apt-get install weston");
        }

        compositor.BeginOutputReadLine();
        compositor.BeginErrorReadLine();
        for (var looks = 0; !File.Exists(runtime[Socket]); looks++)
        {
            Assert.True(looks < MostLooks && !compositor.HasExited, "weston did not start.");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// What a program needs in its environment to show its windows here, as on a player's Wayland desktop. Without an X
    /// display beside it, here is the only place where they can show.
    /// </summary>
    public Dictionary<string, string> Environment => new()
    {
        ["XDG_RUNTIME_DIR"] = runtime.Location,
        ["WAYLAND_DISPLAY"] = Socket,
    };

    /// <summary>What the desktop shows, as its own screenshot tool takes it.</summary>
    public SKBitmap Capture()
    {
        using var shots = new TempFolder();
        var start = new ProcessStartInfo("weston-screenshooter") { WorkingDirectory = shots.Location };
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        Shell.Run(start);
        return SKBitmap.Decode(Assert.Single(Directory.GetFiles(shots.Location, "*.png")));
    }

    public void Dispose()
    {
        compositor.Kill();
        compositor.WaitForExit();
        compositor.Dispose();
        runtime.Dispose();
    }
}
