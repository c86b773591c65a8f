using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>The real executable in a real window that fills a screen of its own, played with real key and mouse events.</summary>
public sealed class WindowedGame : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int MostLooks = 1200;
    private const int MillisecondsBetweenLooks = 100;

    private readonly VirtualScreen screen = new(Width, Height);

    /// <param name="executable">The one that was built with the tests, unless given.</param>
    /// <param name="soundFile">Where its sound goes, as 16-bit stereo; by default it has none.</param>
    public WindowedGame(TempFolder data, string[]? options = null, string? executable = null, string? size = null, string? soundFile = null)
        : this(
            [executable ?? GameProcess.Built],
            soundFile is null ? new Dictionary<string, string>() : new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile },
            ["--data-dir", data.Location, "--size", size ?? $"{Width}x{Height}", .. options ?? []])
    {
    }

    private WindowedGame(string[] command, IReadOnlyDictionary<string, string> environment, string[] options) =>
        Process = new(command[0], screen.Name, environment, [.. command[1..], "--verbose", .. options]);

    public GameProcess Process { get; }

    /// <summary>A Windows build under Wine, which keeps its files where a Windows player's go.</summary>
    public static WindowedGame UnderWine(string executable) =>
        new(["wine", executable], Wine.Variables, ["--size", $"{Width}x{Height}"]);

    private string Window => field ??= FocusWindow();

    public void WaitForScene(string name) => Process.WaitFor($"scene: {name}");

    /// <summary>Waits for what no log line tells, such as a colour on the screen or a value in the settings.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var looks = 0; !condition(); looks++)
        {
            Assert.True(looks < MostLooks, $"Waited in vain for: {awaited}\nThe game said:\n{Process.Output}");
            Thread.Sleep(MillisecondsBetweenLooks);
        }
    }

    /// <summary>Takes a step again and again until it tells, for a busy screen drops input.</summary>
    public void Repeat(Action step, Func<bool> done, [CallerArgumentExpression(nameof(done))] string awaited = "") =>
        WaitUntil(
            () =>
            {
                if (!done())
                    step();
                return done();
            },
            awaited);

    /// <summary>Whether it has said that a scene became the active one.</summary>
    public bool HasReached(string scene) => Process.Output.Split('\n').Contains($"scene: {scene}");

    /// <summary>Taps keys by their X names, such as "Return", "Left" or "alt+Return".</summary>
    public void Press(params string[] keys) => screen.Xdotool(["windowfocus", Window, "key", .. keys]);

    /// <summary>Clicks a pixel, counted from the top left as on a screenshot.</summary>
    public void Click(int x, int y) => screen.Xdotool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    /// <summary>Clicks a pixel of the game's own reckoning, counted from the bottom left.</summary>
    public void Click(Vector2 pixel) => Click((int)pixel.X, Height - (int)pixel.Y);

    public void Resize(int width, int height) =>
        screen.Xdotool("windowmove", Window, "0", "0", "windowsize", Window, $"{width}", $"{height}");

    public SKColor[] Screenshot(string? saveAs = null)
    {
        using var picture = screen.Capture();
        if (saveAs is not null)
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(saveAs, png.ToArray());
        }

        return picture.Pixels;
    }

    public SKColor ColorAt(int x, int y) => Screenshot()[y * Width + x];

    /// <summary>Presses the window's close button, and returns the exit code.</summary>
    public int Close()
    {
        screen.AskToClose(long.Parse(Window, CultureInfo.InvariantCulture));
        return Process.WaitForExit();
    }

    public void Dispose()
    {
        Process.Dispose();
        screen.Dispose();
    }

    private string FocusWindow()
    {
        WaitUntil(() => Process.Output.Contains("first frame", StringComparison.Ordinal));
        var window = screen.Xdotool("search", "--onlyvisible", "--name", "^Snake Isle$");
        screen.Xdotool("windowfocus", "--sync", window);
        return window;
    }
}
