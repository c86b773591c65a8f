/*
 * Runs the suites whose names contain the filter, prints each measurement, and turns missed
 * budgets into the exit code.
 */
using System.CommandLine;

namespace SnakeIsle.Tools.Bench;

/// <summary>Runs the benchmarks and prints them as a table; fails when one misses its budget.</summary>
public static class BenchCommand
{
    /// <summary>
    /// Holds the methods themselves, so a suite that is not chosen costs nothing.
    /// </summary>
    private static readonly (string Name, Func<IEnumerable<Measurement>> Run)[] Suites =
    [
        ("scores", ScoreBench.Run),
        ("sound", SoundBench.Run),
        ("spline", SplineBench.Run),
        ("round", RoundBench.Run),
        ("map", FrameBench.RunMap),
        ("frames", FrameBench.Run),
    ];

    public static Command Create()
    {
        var filter = new Argument<string>("suite") { Description = "Run only this suite.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measures the game against its speed and memory budgets.") { filter };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        List<Measurement> rows = [];
        // The filter matches any part of a name: "s" picks scores, sound, spline and frames. Rows
        // from a lazy suite appear as they are measured.
        foreach (var row in Suites.Where(suite => suite.Name.Contains(filter)).SelectMany(suite => suite.Run()))
        {
            Console.WriteLine($"{row.Name,-58}{row.Value,10:0.###} {row.Unit,-6}{row.Budget,-9}{(row.Met ? "" : "MISSED")}");
            rows.Add(row);
        }

        // Looks only at rows in the fps unit, which the rounds in play use; the menu and the map
        // report in another and stay out.
        if (rows.Where(row => row.Unit == FrameBench.FramesPerSecond).MinBy(row => row.Value) is { } slowest)
            Console.WriteLine($"fps {slowest.Value:0}");
        return rows.TrueForAll(row => row.Met) ? 0 : 1;
    }
}
