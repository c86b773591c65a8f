namespace SnakeIsle.Game.Round;

/// <summary>One unit square of the playfield's grid. X grows to the right and Y up the screen.</summary>
public readonly record struct Cell(int X, int Y)
{
    public const int MinX = -12;
    public const int MaxX = 12;
    public const int MinY = -8;
    public const int MaxY = 9;
    public const int Columns = MaxX - MinX + 1;
    public const int Rows = MaxY - MinY + 1;

    /// <summary>Every cell in the order of probing: the top row first, each row from the left.</summary>
    public static IReadOnlyList<Cell> All { get; } =
        [.. Enumerable.Range(0, Columns * Rows).Select(index => new Cell(MinX + index % Columns, MaxY - index / Columns))];

    /// <summary>One step to the right, up, left and down.</summary>
    public static IReadOnlyList<Cell> Steps { get; } = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>The middle of the cell in world space.</summary>
    public Vector3 Center => new(X + 0.5f, Y - 0.5f, 0);

    /// <summary>Where an item on this cell stands under the playing area.</summary>
    public Vector3 Local => new(X, Y, 0);

    public int Column => X - MinX;

    /// <summary>Counted from the top.</summary>
    public int Row => MaxY - Y;

    public bool IsOnField => X is >= MinX and <= MaxX && Y is >= MinY and <= MaxY;

    public static Cell operator +(Cell cell, Cell step) => new(cell.X + step.X, cell.Y + step.Y);

    /// <summary>The cell under a point in world space.</summary>
    public static Cell At(Vector3 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y) + 1);

    /// <summary>The cells of a rectangle that has this cell at its top left, in the order of probing.</summary>
    public Cell[] Block(int width, int height)
    {
        var corner = this;
        return [.. Enumerable.Range(0, width * height).Select(index => corner + new Cell(index % width, -(index / width)))];
    }

    /// <summary>This cell and all that can be reached from it by steps across cells that belong.</summary>
    public HashSet<Cell> Flood(Func<Cell, bool> belongs)
    {
        HashSet<Cell> reached = [this];
        var pending = new Queue<Cell>(reached);
        while (pending.TryDequeue(out var cell))
            foreach (var step in Steps)
                if (belongs(cell + step) && reached.Add(cell + step))
                    pending.Enqueue(cell + step);
        return reached;
    }

    public override string ToString() => $"({X}, {Y})";
}
