using System.CommandLine;
using SnakeIsle.Game.Round;
using SnakeIsle.Tools.Harness;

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
        using var game = new ScriptedGame();
        List<string> problems = [];
        List<RoundLayout> layouts = [];
        foreach (var (world, round) in Worlds.AllRounds)
        {
            try
            {
                var layout = RoundLayout.Load(world, round);
                var field = new Field(world, round, layout, FreeCells(game, world, round, layout));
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

    /// <summary>What the game's own probe finds free on the game's own field, with no snake on it.</summary>
    private static IEnumerable<Cell> FreeCells(ScriptedGame game, int world, int round, RoundLayout layout)
    {
        var art = RoundScene.ArtOf(world);
        game.Open(scene => scene.Add(FieldTemplate.Build(art, layout, layout.Boss is { } place ? art.Boss(round, place) : null)));
        return Cell.All.Where(pista.IsFree);
    }

    private static int Run()
    {
        var problems = CheckAll(Console.Out);
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "Every round is fair." : $"{problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }
}
