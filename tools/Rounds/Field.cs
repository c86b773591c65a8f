using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Rounds;

/// <summary>A round as the checks see it: its layout, and the cells over which the snake may run.</summary>
public sealed class Field
{
    private readonly HashSet<Cell> open;

    /// <summary>Takes the cells that a probe finds free with no snake there. A pad stops a probe, but not a snake.</summary>
    public Field(int world, int round, RoundLayout layout, IEnumerable<Cell> freeCells)
    {
        (World, Round, Layout) = (world, round, layout);
        open = [.. freeCells, .. layout.Pads.Select(pad => pad.Cell)];
        Open = [.. Cell.All.Where(IsOpen)];
    }

    public int World { get; }

    public int Round { get; }

    public RoundLayout Layout { get; }

    public IReadOnlyList<Cell> Open { get; }

    public bool IsOpen(Cell cell) => open.Contains(cell);

    public bool IsSolid(Cell cell) => !open.Contains(cell);
}
