/*
 * Compares two snakes of equal length, one after 10 turns and one after 1000, to show whether
 * redrawing slows down as turns add up. Both are built first and redrawn alternately, then the old
 * one alone is used for the allocation and turn figures. Turning comes last because it changes the
 * snake.
 */
using SnakeIsle.Tools.Spline;

namespace SnakeIsle.Tools.Bench;

/// <summary>The longest snake's redraw and turn, early in its life and very late.</summary>
public static class SplineBench
{
    private const int Segments = 70;
    private const int Runs = 3000;
    private const int Rounds = 5;
    private const int TimedTurns = 25;

    public static IEnumerable<Measurement> Run()
    {
        var (young, old) = (SnakeAfter(turns: 10), SnakeAfter(turns: 1000));

        // Taken in turns, so that a busy spell of the machine does not fall on one of them alone.
        var times = Enumerable.Range(0, Rounds).Select(_ => (Young: RedrawTime(young), Old: RedrawTime(old))).ToList();
        // The fastest round is the one least disturbed by other work. The list above is already
        // filled, so taking two minimums does not measure again.
        var (early, late) = (times.Min(time => time.Young), times.Min(time => time.Old));
        var allocated = Measurement.AllocatedBytes(Runs, () => Redraw(old));
        // Runs 25 turns to warm up and 25 timed, which leaves the old snake at 1050 turns.
        var turn = Measurement.MedianMilliseconds(TimedTurns, () => old.Zigzag(1));
        return
        [
            Measurement.AtMost($"spline: redraw of {Segments} segments after 10 turns", early, 0.5, "ms"),
            Measurement.AtMost($"spline: redraw of {Segments} segments after 1000 turns", late, 0.5, "ms"),
            Measurement.AtMost("spline: the later redraw against the earlier", late / early, 1.5, "times"),
            Measurement.AtMost($"spline: allocated by {Runs} redraws", allocated, 0, "bytes"),
            Measurement.AtMost("spline: a turn after 1000 turns", turn, 1, "ms"),
        ];
    }

    private static SampleSnake SnakeAfter(int turns)
    {
        var snake = new SampleSnake(new Entity(), Segments);
        snake.Zigzag(turns);
        return snake;
    }

    /// <summary>
    /// With 3000 runs over 5 rounds, each call times 600 redraws after 600 to warm up.
    /// </summary>
    private static double RedrawTime(SampleSnake snake) => Measurement.MedianMilliseconds(Runs / Rounds, () => Redraw(snake));

    private static void Redraw(SampleSnake snake)
    {
        snake.Crawl(0);
        _ = snake.Skin;
    }
}
