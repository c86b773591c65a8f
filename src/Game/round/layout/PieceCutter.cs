/*
 * Gathers the cells of one obstacle from its first cell, by the footprint of its kind. CutAt then
 * marks them as taken, so that RoundLayout gets null, and adds nothing, when it reaches the
 * piece's other cells. This relies on the order of probing: the first cell met must be the one
 * from which Square and Run can grow.
 */
namespace SnakeIsle.Game.Round;

/// <summary>Cuts the letters of a layout into whole obstacles.</summary>
internal sealed class PieceCutter(CellPicture picture)
{
    private const int LongestRun = 5;

    private readonly HashSet<Cell> taken = [];

    /// <summary>The piece that begins at a cell, unless an earlier one took the cell. Ask in the order of probing.</summary>
    public ObstaclePiece? CutAt(Cell first, ObstacleKind kind)
    {
        if (taken.Contains(first))
            return null;
        var piece = new ObstaclePiece(kind, kind.Footprint switch
        {
            Footprint.Run => Run(first, kind),
            Footprint.Patch => first.Flood(cell => IsLeft(cell, kind)),
            Footprint.Square2 => Square(first, kind, 2),
            Footprint.Square3 => Square(first, kind, 3),
            _ => [first],
        });
        taken.UnionWith(piece.Cells);
        return piece;
    }

    private bool IsLeft(Cell cell, ObstacleKind kind) => picture[cell] == kind.Symbol && !taken.Contains(cell);

    private Cell[] Square(Cell first, ObstacleKind kind, int size)
    {
        var cells = first.Block(size, size);
        return cells.All(cell => IsLeft(cell, kind))
            ? cells
            : throw picture.Error(first, $"the {kind.Name} must be a square of {size} by {size} cells");
    }

    private Cell[] Run(Cell first, ObstacleKind kind)
    {
        var across = first.Block(Cell.Columns, 1).TakeWhile(cell => IsLeft(cell, kind)).ToArray();
        var down = first.Block(1, Cell.Rows).TakeWhile(cell => IsLeft(cell, kind)).ToArray();
        var line = across.Length >= down.Length ? across : down;
        if (line.Length < 2)
            throw picture.Error(first, $"the {kind.Name} must be a straight line of at least 2 cells");
        // Rounded up, and only the first piece is returned; the rest is cut when its own first
        // cell is asked for. Seven cells make 2 pieces, so 3 are taken now, and the 4 left over
        // then make one piece.
        var pieces = (line.Length + LongestRun - 1) / LongestRun;
        return line[..(line.Length / pieces)];
    }
}
