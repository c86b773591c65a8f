using System.Diagnostics;

namespace SnakeIsle.Tools.Bench;

/// <summary>One row of the benchmark table: a figure and the budget it is held to.</summary>
public sealed record Measurement(string Name, double Value, string Unit, string Budget, bool Met)
{
    public static Measurement AtMost(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"<= {limit}", value <= limit);

    /// <summary>A figure that is shown for what it tells, and held to no budget.</summary>
    public static Measurement Shown(string name, double value, string unit) => new(name, value, unit, "", true);

    public static Measurement AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, $">= {limit}", value >= limit);

    /// <summary>A figure that is recorded but held to no budget.</summary>
    public static Measurement Only(string name, double value, string unit) => new(name, value, unit, "", true);

    /// <summary>The median time of an action in milliseconds, after as many runs again to warm up.</summary>
    public static double MedianMilliseconds(int runs, Action action) => MedianMilliseconds(runs, [action])[0];

    /// <summary>
    /// The median times of actions taken in turn, so that a machine that other work slows down at one moment slows
    /// all of them alike.
    /// </summary>
    public static double[] MedianMilliseconds(int runs, Action[] actions)
    {
        var times = actions.Select(_ => new double[runs]).ToArray();
        for (var run = -runs; run < runs; run++)
        {
            for (var index = 0; index < actions.Length; index++)
            {
                var start = Stopwatch.GetTimestamp();
                actions[index]();
                times[index][Math.Max(run, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        return [.. times.Select(taken => taken.Order().ElementAt(runs / 2))];
    }

    /// <summary>The bytes that an action allocates on this thread over a number of runs.</summary>
    public static long AllocatedBytes(int runs, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
            action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
