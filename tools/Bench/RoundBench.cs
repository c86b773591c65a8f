/*
 * Plays a scripted round step by step, with an autopilot steering a snake grown to its limit, and
 * turns the timings and allocations into budget rows. The rows are yielded lazily, so the work
 * runs as the caller enumerates them, and the game and autopilot live until that ends. Placing
 * items is timed last, on the same round.
 */
using System.Diagnostics;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tools.Bench;

/// <summary>The cost of the rules during play, with the longest snake there is.</summary>
public static class RoundBench
{
    private const int Steps = 3000;

    public static IEnumerable<Measurement> Run()
    {
        using var game = new ScriptedGame();
        var round = game.StartRound(1, 1);
        using var autopilot = new Autopilot(game);
        game.Grow(round, globals.snake_limit_max);
        var (times, quietBytes) = (new List<double>(), new List<long>());
        var watch = new Stopwatch();

        // The autopilot thinks between the steps, so only the step itself is measured.
        for (var step = 0; step < Steps; step++)
        {
            (globals.eatables, globals.time) = (99, 45);
            game.BeginFrame();
            var (heading, calm) = (round.snake_controller.direction, IsCalm(round));
            watch.Restart();
            var bytes = Measurement.AllocatedBytes(1, static () => Stage.Advance(1.0 / 60));
            times.Add(watch.Elapsed.TotalMilliseconds);
            // A step can itself start or end a calm spell or complete a turn, so calm and heading
            // are compared on both sides of it.
            if (calm && IsCalm(round) && heading == round.snake_controller.direction)
                quietBytes.Add(bytes);
        }

        var segments = round.snake_controller.BodiesCount;
        yield return Measurement.AtMost($"step of play, {segments} segments", times.Order().ElementAt(Steps / 2), 1, "ms");
        // Takes the 95th percentile: of 200 quiet steps it reads index 190, so nine may allocate
        // more without missing the budget. At least one quiet step is needed, or ElementAt throws.
        yield return Measurement.AtMost("  allocated with no turn and nothing eaten or placed", quietBytes.Order().ElementAt(quietBytes.Count * 95 / 100), 0, "B");
        yield return Measurement.AtMost("placing an item", Measurement.MedianMilliseconds(200, () => PlaceAndClear(round)), 2, "ms");
    }

    private static bool IsCalm(pista round) =>
        round.snake_controller.IsMoving && round.Csnake_panel.IsScoreAtRest && !round.Eatables.Any(item => item.IsTaken);

    /// <summary>
    /// Destroys the item at once, so the 400 runs, half of them warm-up, do not fill the field.
    /// </summary>
    private static void PlaceAndClear(pista round)
    {
        round.PutEatableInBlankPista(Item.fruit_apple);
        round.Eatables.Last().Entity.DestroyNow();
    }
}
