using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Rounds;

/// <summary>Neither the start nor a turbo pad may throw the snake at something before the player can answer.</summary>
public static class StartChecks
{
    private const float LeastSecondsAhead = 1.2f;
    private const int TurnOffSize = 3;
    private const int PadRunOut = 5;

    /// <summary>The time from the start until the head of a snake that is not steered meets something.</summary>
    public static float SecondsAhead(Field field)
    {
        var start = RoundTables.Start(field.World, field.Round);
        return (start.HeadX - SnakeDimensions.HeadRadius - Lane(field).LastOrDefault(Tail(start)).X)
            / RoundTables.StartSpeed(field.World, field.Round);
    }

    public static IEnumerable<Fault> Start(Field field)
    {
        var start = RoundTables.Start(field.World, field.Round);
        var (lane, seconds) = (Lane(field), SecondsAhead(field));
        var end = Tail(start) + new Cell(-lane.Length, 0);

        // The lane is two rows high, and either of them may be what ends it.
        var blocked = end.Block(1, 2).FirstOrDefault(cell => !field.IsOpen(cell), end);
        if (seconds < 0)
            yield return new Fault(blocked, "the snake starts on something solid");
        else if (seconds < LeastSecondsAhead)
            yield return new Fault(blocked, $"only {seconds:0.00} s of open ground lie ahead of the start");
        else if (!lane.Any(cell => cell.X + TurnOffSize <= start.HeadX && HasTurnOff(field, cell)))
            yield return new Fault(end, "there is no room to turn off the start lane");
    }

    public static IEnumerable<Fault> Pads(Field field)
    {
        var lane = Lane(field).SelectMany(cell => cell.Block(1, 2)).ToHashSet();
        foreach (var (cell, direction) in field.Layout.Pads)
        {
            if (lane.Contains(cell))
                yield return new Fault(cell, "a pad lies in the start lane");
            if (Ray(cell + direction, direction).Take(PadRunOut).Any(field.IsSolid))
                yield return new Fault(cell, $"a pad needs {PadRunOut} open cells ahead of it");
        }
    }

    /// <summary>The snake starts on the line between two rows. This is the upper cell at the tip of its tail.</summary>
    private static Cell Tail(StartPlacement start) => new((int)MathF.Ceiling(start.TailX) - 1, start.Row + 1);

    /// <summary>The upper cells of the start line, from the tail leftwards for as long as both rows are open.</summary>
    private static Cell[] Lane(Field field) =>
    [
        .. Ray(Tail(RoundTables.Start(field.World, field.Round)), new Cell(-1, 0))
            .TakeWhile(cell => cell.Block(1, 2).All(field.IsOpen)),
    ];

    private static IEnumerable<Cell> Ray(Cell first, Cell step)
    {
        for (var cell = first; ; cell += step)
            yield return cell;
    }

    private static bool HasTurnOff(Field field, Cell laneCell) =>
        new Cell[] { new(0, TurnOffSize), new(0, -2) }
            .Any(side => (laneCell + side).Block(TurnOffSize, TurnOffSize).All(field.IsOpen));
}
