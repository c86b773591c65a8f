using System.Runtime.Versioning;
using SkiaSharp;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Desktop.Driver;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Desktop;

[SupportedOSPlatform("linux")]
public sealed class WaylandTests
{
    private const int MostLooks = 600;
    private const int WindowWidth = 960, WindowHeight = 540;

    /// <summary>How far one channel of a pixel stands above the others for it to count as of that colour.</summary>
    private const int Margin = 48;

    [LinuxFact]
    public void The_game_shows_its_start_menu_on_a_Wayland_desktop_and_ends_cleanly_there()
    {
        using var data = new TempFolder();
        using var desktop = new WaylandDesktop();
        using var game = new GameProcess(
            GameProcess.Built, display: null, desktop.Environment,
            ["--verbose", "--no-ads", "--data-dir", data.Location, "--size", $"{WindowWidth}x{WindowHeight}"]);
        game.WaitFor("first frame");
        game.WaitFor($"scene: {SceneNames.Start}");

        // The desktop is grey, and flashes red as it takes its first screenshot; the start menu is sea, sky and island.
        for (var looks = 0; !ShowsSeaAndIsland(desktop.Capture()); looks++)
        {
            Assert.True(looks < MostLooks, $"The desktop never showed the game. It said:\n{game.Output}");
            Thread.Sleep(100);
        }

        Shell.Run("sh", "-c", $"kill {game.Id}");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("rror", game.Output);
    }

    private static bool ShowsSeaAndIsland(SKBitmap shot)
    {
        using (shot)
        {
            var (blue, green) = (0, 0);
            foreach (var pixel in shot.Pixels)
            {
                blue += pixel.Blue > Math.Max(pixel.Red, pixel.Green) + Margin ? 1 : 0;
                green += pixel.Green > Math.Max(pixel.Red, pixel.Blue) + Margin ? 1 : 0;
            }

            return Math.Min(blue, green) > WindowWidth * WindowHeight / 20;
        }
    }
}
