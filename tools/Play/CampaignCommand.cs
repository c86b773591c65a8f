/*
 * Plays one world or the whole game with the autopilot and turns the outcome into an exit code.
 * Results are printed as the rounds end, because the campaign yields them one by one. The first
 * lost round stops the run with code 1, and a run over every world must also leave the end story
 * due in the saved settings.
 */
using System.CommandLine;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Play;

/// <summary>Lets the autopilot play the game from a fresh save, with no window, and fails unless it wins.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var world = new Option<int?>("--world") { Description = "Play only this world." }.AcceptOnlyFromAmong("1", "2", "3", "4", "5");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "The autopilot plays every round.") { world, seed };
        command.SetAction(parsed => Run(parsed.GetValue(world), parsed.GetValue(seed)));
        return command;
    }

    private static int Run(int? world, int seed)
    {
        using var game = new ScriptedGame(new() { Seed = seed });
        // Without a world the range runs from 1 to the last; with --world 3 both ends are 3.
        foreach (var result in new Campaign(game).Play(world ?? 1, world ?? Worlds.Count))
        {
            Console.WriteLine(result);
            if (!result.Won)
                return Fail($"World {result.World}, round {result.Round} was lost {result.Tries} times (seed {seed}).");
        }

        var saved = game.Setup.Settings.Restart();
        // The key is the field's own name, so renaming the field changes which saved value is
        // read.
        if (world is null && saved.GetInt(nameof(globals.story_screens)) != (int)Story.EndDue)
            return Fail($"Every round is won, but the end story is not due (seed {seed}).");
        Console.WriteLine($"Won, with {globals.points} points in {Time.Now / 60:0} minutes of game time.");
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
