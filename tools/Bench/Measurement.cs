using System.Diagnostics;

namespace SnakeIsle.Tools.Bench;

/// <summary>One row of the benchmark table: a figure and the budget it is held to.</summary>
public sealed record Measurement(string Name, double Value, string Unit, string Budget, bool Met)
{
    public static Measurement AtMost(string name, double value, double limit, string unit) =>
        new(name, value, unit, $"<= {limit}", value <= limit);

    public static Measurement AtLeast(string name, double value, double limit, string unit) =>
        new(name, value, unit, $">= {limit}", value >= limit);

    /// <summary>A figure that is recorded but held to no budget.</summary>
    public static Measurement Only(string name, double value, string unit) => new(name, value, unit, "", true);

    /// <summary>The median time of an action in milliseconds, after as many runs again to warm up.</summary>
    public static double MedianMilliseconds(int runs, Action action)
    {
        var times = new double[runs];
        for (var run = -runs; run < runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[Math.Max(run, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[runs / 2];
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
