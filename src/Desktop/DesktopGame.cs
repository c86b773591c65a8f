using System.Runtime.InteropServices;
using SnakeIsle.Desktop.Audio;
using SnakeIsle.Desktop.Files;
using SnakeIsle.Desktop.Launch;
using SnakeIsle.Desktop.Rendering;
using SnakeIsle.Desktop.Web;
using SnakeIsle.Desktop.Window;
using SnakeIsle.Game;

namespace SnakeIsle.Desktop;

/// <summary>The game in a window, from opening it to the last save.</summary>
public static class DesktopGame
{
    private const string Title = "Snake Isle";
    private const int Failed = 1;
    private const int IconSide = 128;

    /// <summary>Plays until the player leaves, and returns the exit code.</summary>
    /// <param name="loadFirstScene">Runs once the stored state is loaded.</param>
    public static int Run(LaunchOptions options, Action loadFirstScene)
    {
        Log.Verbose = options.Verbose;
        var folder = new DataFolder(options.DataFolder);

        // After a crash nothing is saved: the state in memory may be the cause.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReport.Write(folder, crash.ExceptionObject);
        try
        {
            Play(options, folder, loadFirstScene);
            return 0;
        }
        catch (WindowException fault)
        {
            Log.Warn(fault.Message);
        }
        catch (Exception fault)
        {
            CrashReport.Write(folder, fault);
        }

        return Failed;
    }

    private static void Play(LaunchOptions options, DataFolder folder, Action loadFirstScene)
    {
        // The first SVG is slow to read: painting the icon while the window opens spares the first scene that wait.
        var icon = Task.Run(() => Sprite.Svg("window_icon").ToTexture(IconSide, IconSide).Data);
        var size = options.Size ?? GameWindow.ComfortableSize();
        using var window = new GameWindow(Title, size.Width, size.Height) { FullScreen = options.FullScreen };
        using var speakers = new Speakers();
        using var renderer = new GlRenderer(window.Gl) { ShowsRedraws = options.ShowRedraws };
        using var server = options.Server is null ? null : new HttpWeb(options.Server);
        var device = new DesktopDevice(window, options, DeviceId.Load(folder));
        using var interrupt = QuitOn(PosixSignal.SIGINT, device);
        using var termination = QuitOn(PosixSignal.SIGTERM, device);
        var host = new Host
        {
            Device = device,
            Settings = new SettingsFile(folder),
            Web = server ?? (IWeb)new LocalWeb(folder.Location),
            Renderer = renderer,
            Audio = speakers.Output,
        };

        GameLauncher.Start(host, options.Edition, Random.Shared.Next());
        loadFirstScene();
        window.SetIcon(icon.Result);
        new GameLoop(window, device).Run();
        GameLauncher.Stop();
    }

    /// <summary>Lets a signal end the game as closing its window does. A second one ends it at once.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopDevice device) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !device.HasQuit;
            device.Quit();
        });
}
