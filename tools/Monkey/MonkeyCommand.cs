/*
 * Defines the monkey command and runs it: Create binds the two options to Run, which plays a
 * MonkeyRun and turns its outcome into an exit code, 0 for a clean run and 1 for a
 * MonkeyException.
 */
using System.CommandLine;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Lets the monkey loose on the whole game, with no window, and says where it got to and what it broke.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
        var command = new Command("monkey", "Random input through the whole game, under watch.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, double minutes)
    {
        using var run = new MonkeyRun(seed);
        try
        {
            run.Play(minutes);
        }
        catch (MonkeyException fault)
        {
            // The inner exception is the fault itself, so its trace leads to where things broke;
            // the outer one is thrown in MonkeyRun.Launch.
            Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException?.StackTrace}");
            return 1;
        }

        Console.WriteLine(run.Coverage);
        Console.WriteLine($"Clean: seed {seed}, {minutes} minutes of game time.");
        return 0;
    }
}
