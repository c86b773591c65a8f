/*
 * Gathers the shots of all subjects into one command that takes a folder and an optional name
 * filter. Run picks the matching shots, opens one darkroom for them all and hands each to Take,
 * whose result feeds the exit code: 0 when every shot succeeds, 1 otherwise.
 */
using System.CommandLine;
using SnakeIsle.Desktop.Window;

namespace SnakeIsle.Tools.Gallery;

/// <summary>Draws the shots with the real renderer, and fails when a script does.</summary>
public static class GalleryCommand
{
    /// <summary>Every subject's shots.</summary>
    private static IEnumerable<Shot> Shots =>
    [
        .. RendererShots.All,
        .. RoundShots.All,
        .. MapShots.All,
        .. RoundPanelShots.All,
        .. MenuPanelShots.All,
        .. StartupShots.All,
        .. MenuShots.All,
        .. SplineShots.All,
        .. HiscoreShots.All,
        .. ParticleShots.All,
        .. CastShots.All,
        .. WorldShots.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the PNG files go." };
        var filter = new Argument<string>("filter") { Description = "Part of a shot's name.", DefaultValueFactory = _ => "" };
        var command = new Command("gallery", "Draws every screen, round and model as a PNG file.") { folder, filter };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        // Made into a list so that the count and the drawing use the same shots.
        var shots = Shots.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
            return Fail($"No shot has \"{filter}\" in its name. There are: {string.Join(", ", Shots.Select(shot => shot.Name))}");

        try
        {
            using var darkroom = new Darkroom();
            // Max visits every shot, so a failure does not stop those after it: results 0, 1, 0
            // give 1. It would throw on an empty list, which the check above rules out.
            return shots.Max(shot => Take(shot, darkroom, folder));
        }
        catch (WindowException problem)
        {
            // Reached when the darkroom itself cannot open, since Take catches what goes wrong
            // within a shot.
            return Fail(problem.Message);
        }
    }

    private static int Take(Shot shot, Darkroom darkroom, string folder)
    {
        try
        {
            using var shoot = new Shoot(shot, darkroom.Renderer, folder);
            shoot.Run();
            return 0;
        }
        catch (Exception problem)
        {
            // The seed is printed so that the failing shot can be repeated with the same setup.
            return Fail($"{shot.Name} (seed {shot.Setup.Seed}) failed: {problem}");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
