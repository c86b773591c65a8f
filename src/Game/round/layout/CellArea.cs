namespace SnakeIsle.Game.Round;

/// <summary>The cells that one thing stands on, and the rectangle around them.</summary>
public class CellArea
{
    public CellArea(IEnumerable<Cell> cells)
    {
        Cells = [.. cells.OrderBy(cell => (cell.Row, cell.Column))];
        TopLeft = new Cell(Cells.Min(cell => cell.X), Cells[0].Y);
        Width = Cells.Max(cell => cell.X) - TopLeft.X + 1;
        Height = TopLeft.Y - Cells[^1].Y + 1;
    }

    /// <summary>In the order of probing.</summary>
    public IReadOnlyList<Cell> Cells { get; }

    public Cell TopLeft { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The middle of the rectangle in world space.</summary>
    public Vector3 Center => TopLeft.Center + new Vector3(Width - 1, 1 - Height, 0) / 2;
}
