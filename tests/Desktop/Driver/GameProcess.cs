using System.Collections.Concurrent;
using System.Diagnostics;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>The game's executable, running with only the display that it is given and, unless told otherwise, no sound device.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly string Built = Path.Combine(AppContext.BaseDirectory, "SnakeIsle");

    /// <summary>Only there to end a test that would hang, so it is long enough for any machine under any load.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> printed = [];
    private readonly BlockingCollection<string?> unread = [];

    public GameProcess(string executable, string? display, params string[] options)
        : this(executable, display, new Dictionary<string, string>(), options)
    {
    }

    /// <param name="environment">Variables that it is started with, beside the usual ones.</param>
    public GameProcess(string executable, string? display, IReadOnlyDictionary<string, string> environment, string[] options)
    {
        var start = new ProcessStartInfo(executable, options)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "none", ["LANG"] = "en_GB.UTF-8" },
        };
        foreach (var variable in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "LANGUAGE"])
            start.Environment.Remove(variable);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.ErrorDataReceived += (_, line) =>
        {
            Note(line.Data);
            unread.Add(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    /// <summary>All that it has printed so far.</summary>
    public string Output => string.Join('\n', printed);

    /// <summary>Waits for a line on standard error, later than the one last waited for.</summary>
    public void WaitFor(string line)
    {
        while (unread.TryTake(out var next, Patience) && next is not null)
        {
            if (next == line)
                return;
        }

        Assert.Fail($"The game never said \"{line}\". It said:\n{Output}");
    }

    /// <summary>Waits until it has ended, and returns its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game is still running. It said:\n{Output}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        unread.Dispose();
    }

    private void Note(string? line)
    {
        if (line is not null)
            printed.Enqueue(line);
    }
}
