using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Monkey;

/// <summary>Barks when one installation's score or a round's state goes down, in play or from one launch to the next.</summary>
public sealed class ProgressWatch
{
    private const int Rounds = 100;

    private readonly int[] states = new int[Rounds + 1];
    private int points;

    public void Check()
    {
        Keep(ref points, globals.points, "The score");
        for (var round = 1; round <= Rounds; round++)
        {
            if (globals.point_saved[round] != states[round])
                Keep(ref states[round], globals.point_saved[round], $"The state of round {round}");
        }
    }

    /// <summary>A killed game loses the points of the round under way, but no round that it has shown as won.</summary>
    public void ForgetUnsaved(MemorySettings save) => points = save.Restart().GetInt(nameof(globals.points));

    private static void Keep(ref int best, int now, string what) =>
        best = now >= best ? now : throw new WatchdogException($"{what} went down from {best} to {now}");
}
