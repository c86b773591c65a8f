/*
 * Runs the built game and its Linux package as separate processes and judges them from outside, by
 * exit code, output, screenshots and the files left in a temporary data folder. WindowedGame
 * drives a game that has a window, while GameProcess starts one that is expected to give up before
 * showing any. The data folder lasts for one test, so runs within a test share their settings,
 * which the package test relies on.
 */
using SkiaSharp;
using SnakeIsle.Desktop.Files;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Desktop.Driver;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Package;

namespace SnakeIsle.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void Closing_the_window_saves_and_exits_with_0()
    {
        using var game = new WindowedGame(data, ["--no-ads"]);
        game.WaitForScene(SceneNames.Companies);
        // More than 1000 colours mean that a picture has been drawn, which a blank window could
        // not give.
        game.WaitUntil(() => game.Screenshot().Distinct().Count() > 1000);
        game.WaitForScene(SceneNames.Start);
        // With the file gone, the one read below must have been written after this point.
        File.Delete(data[SettingsFile.Name]);

        Assert.Equal(0, game.Close());
        Assert.Contains("\"GL_FIRST_SAVE\": 1", File.ReadAllText(data[SettingsFile.Name]));
        Assert.Matches("^[0-9a-f]{32}$", File.ReadAllText(data[DeviceId.Name]));
    }

    [LinuxFact]
    public void The_picture_follows_the_size_of_the_window_and_a_termination_signal_ends_the_game_cleanly()
    {
        using var game = new WindowedGame(data, ["--platform", "android", "--dpi", "400"], size: "640x360");
        game.Resize(WindowedGame.Width, WindowedGame.Height);
        // The last pixel lies outside the first 640x360, so a colour there shows that the picture
        // has grown with the window.
        game.WaitUntil(() => game.ColorAt(WindowedGame.Width - 1, WindowedGame.Height - 1) != SKColors.Black);

        // Without a signal name, kill sends SIGTERM, which by default would end the process with a
        // code other than 0.
        Shell.Run("sh", "-c", $"kill {game.Process.Id}");
        Assert.Equal(0, game.Process.WaitForExit());
    }

    [LinuxFact]
    public void A_machine_that_cannot_show_the_game_gets_one_clear_line()
    {
        // This screen exists but lacks GLX, so the game finds a display and then fails to get
        // OpenGL on it.
        using var withoutOpenGl = new VirtualScreen(640, 360, "-extension", "GLX");
        foreach (var (display, complaint) in new[] { (null, "no display"), (withoutOpenGl.Name, "OpenGL 3.3") })
        {
            using var game = new GameProcess(GameProcess.Built, display, "--data-dir", data.Location);
            Assert.Equal(1, game.WaitForExit());
            // Split gives a single piece only when the output has no line break, so a stack trace
            // would fail here.
            Assert.Contains(complaint, Assert.Single(game.Output.Split('\n')));
            Assert.Empty(Directory.GetFiles(data.Location));
        }
    }

    [Theory]
    [InlineData("--speed", "2")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x0")]
    [InlineData("--dpi", "-1")]
    [InlineData("--platform", "toaster")]
    [InlineData("--channel", "market")]
    [InlineData("--server", "http://example.com")]
    [InlineData("--data-dir", "")]
    public void A_bad_option_is_answered_with_the_usage(string option, string value)
    {
        // No display is given, so the option has to be refused before a window is tried; a
        // complaint about the display would lack the usage.
        using var game = new GameProcess(GameProcess.Built, display: null, option, value);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("Usage:", game.Output);
        Assert.DoesNotContain("Exception", game.Output);
    }

    [LinuxFact]
    public void The_package_runs_wherever_it_is_unpacked_and_a_crash_leaves_a_report_and_the_save()
    {
        using var elsewhere = new TempFolder();
        Shell.Run("tar", "-xzf", Packager.Pack("linux-x64"), "-C", elsewhere.Location);
        var folder = elsewhere[Packager.FolderName];
        Assert.Empty(Directory.GetFiles(folder, "*.pdb"));
        // The (?s) lets a dot cross line breaks, so these notices must all be present and in this
        // order.
        Assert.Matches(
            "(?s)SkiaSharp.*Fonts.Inter.*TERMS AND CONDITIONS.*Microsoft Public License.*OPEN FONT LICENSE.*Altered source",
            File.ReadAllText(Path.Combine(folder, Notices.FileName)));
        AssertItCanBeInTheMenu(folder);

        // As a player puts it in the menu: the launcher linked from a folder on the PATH.
        var link = Path.Combine(elsewhere.Location, LinuxDesktop.Name);
        // Started through the link, the launcher must find the package next to the link's target,
        // not next to the link.
        File.CreateSymbolicLink(link, Path.Combine(folder, LinuxDesktop.Name));
        using (var game = new WindowedGame(data, ["--no-ads"], link))
        {
            game.WaitForScene(SceneNames.Start);
            Assert.Equal(0, game.Close());
        }

        var saved = File.ReadAllText(data[SettingsFile.Name]);
        // Taking the sprites away makes the next run fail with a NotFoundException, which provokes
        // the crash report.
        Directory.Delete(Path.Combine(folder, "assets", "sprites"), recursive: true);
        using var broken = new WindowedGame(data, executable: Path.Combine(folder, "SnakeIsle"));
        Assert.NotEqual(0, broken.Process.WaitForExit());
        var report = File.ReadAllText(data[CrashReport.Name]);
        Assert.Matches(@"(?s)^Snake Isle \d.*scene: .*round: .*seed: \d.*NotFoundException", report);
        // Both runs share the data folder, so the crash must leave the settings of the earlier,
        // clean run as they were.
        Assert.Equal(saved, File.ReadAllText(data[SettingsFile.Name]));
    }

    /// <summary>That the package brings a menu entry, and the icon at every size that menus look for.</summary>
    private static void AssertItCanBeInTheMenu(string folder)
    {
        var share = Path.Combine(folder, "share");
        // The first line is the group header and not a pair. Splitting into two parts at most
        // keeps a further equals sign inside the value, and a repeated key makes ToDictionary
        // throw.
        var entry = File.ReadAllLines(Path.Combine(share, "applications", $"{LinuxDesktop.Name}.desktop"))
            .Skip(1).Where(line => line.Length > 0).Select(line => line.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("Snake Isle", entry["Name"]);
        // Exec is a bare name, which a menu looks up on the PATH, hence the linked launcher in the
        // test above.
        Assert.Equal(LinuxDesktop.Name, entry["Exec"]);
        Assert.True(File.Exists(Path.Combine(folder, entry["Exec"])));
        Assert.Contains("Game", entry["Categories"].Split(';'));

        var icons = Path.Combine(share, "icons", "hicolor");
        foreach (var side in (int[])[16, 24, 32, 48, 64, 128, 256])
        {
            using var icon = SKBitmap.Decode(Path.Combine(icons, $"{side}x{side}", "apps", $"{entry["Icon"]}.png"));
            Assert.Equal((side, side), (icon.Width, icon.Height));
            // A transparent corner shows that the icon is not a solid square.
            Assert.Equal(SKColors.Transparent.Alpha, icon.GetPixel(0, 0).Alpha);
        }

        Assert.StartsWith("<svg", File.ReadAllText(Path.Combine(icons, "scalable", "apps", $"{entry["Icon"]}.svg")));
    }
}
