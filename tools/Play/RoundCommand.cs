/*
 * Runs the desktop game on a new temporary folder, which serves as its data folder. The callback
 * sets the world and round in the shared globals and only then loads that world's scene. Once the
 * game returns, the folder is deleted unless it holds a crash report, and the game's exit code is
 * passed on.
 */
using System.CommandLine;
using SnakeIsle.Desktop;
using SnakeIsle.Desktop.Files;
using SnakeIsle.Desktop.Launch;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Play;

/// <summary>Opens the window straight into a round, on settings that are thrown away afterwards.</summary>
public static class RoundCommand
{
    public static Command Create()
    {
        var world = new Argument<int>("world") { Description = $"1 to {Worlds.Count}." };
        var round = new Argument<int>("round") { Description = $"1 to {Worlds.RoundsPerWorld}." };
        var command = new Command("round", "Opens the window straight into a round, on throw-away settings.") { world, round };
        LaunchFlags.AddTo(command, withDataFolder: false);
        command.SetAction(parsed => Play(parsed, parsed.GetValue(world), parsed.GetValue(round)));
        return command;
    }

    private static int Play(ParseResult parsed, int world, int round)
    {
        // The parser only ensures whole numbers, so the range is checked here, before a folder
        // exists that this early return would leave behind.
        if (!Worlds.Exists(world, round))
        {
            Console.Error.WriteLine($"There is no round {round} in a world {world}.");
            return 1;
        }

        var folder = Directory.CreateTempSubdirectory("snake-isle-");
        var exitCode = DesktopGame.Run(LaunchFlags.Read(parsed, folder.FullName), () =>
        {
            (globals.world, globals.pista) = (world, round);
            Stage.Load(Worlds.SceneName(world));
        });

        // After a crash the folder holds the report.
        if (folder.GetFiles(CrashReport.Name) is [])
            folder.Delete(recursive: true);
        return exitCode;
    }
}
