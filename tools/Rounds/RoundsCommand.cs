using System.CommandLine;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Rounds;

/// <summary>Loads every round, prints its figures and fails when one is malformed or unfair.</summary>
public static class RoundsCommand
{
    public static Command Create()
    {
        var command = new Command("rounds", "Checks every round layout.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>What is wrong with the game's rounds. A line of figures for each goes to the table.</summary>
    public static List<string> CheckAll(TextWriter table)
    {
        List<string> problems = [];
        List<RoundLayout> layouts = [];
        foreach (var (world, round) in Worlds.AllRounds)
        {
            try
            {
                var layout = RoundLayout.Load(world, round);
                var field = new Field(world, round, layout, FreeCells(layout));
                layouts.Add(layout);
                problems.AddRange(RoundChecks.Problems(field));
                table.WriteLine($"{Worlds.Name(world),-8}{round,2}  {layout.Title,-26}{layout.Solid.Count,4} solid"
                    + $"{layout.Pads.Count,3} pads{StartChecks.SecondsAhead(field),6:0.0} s ahead");
            }
            catch (Exception error) when (error is AssetException or IOException)
            {
                problems.Add(error.Message);
            }
        }

        return [.. problems, .. RoundChecks.Copies(layouts)];
    }

    private static IEnumerable<Cell> FreeCells(RoundLayout layout) => Cell.All.Except(layout.Solid);

    private static int Run()
    {
        var problems = CheckAll(Console.Out);
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "Every round is fair." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }
}
