namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The squares of a target that something touches. Live things cover little of the screen, so the passes that serve
/// them run on these alone.
/// </summary>
internal sealed class Tiles(Gpu gpu, int side) : IDisposable
{
    private readonly Quads quads = new(gpu.Gl);
    private bool[] marked = [];
    private int columns, rows;
    private Vector2 size;

    /// <summary>The share of the target that the marked tiles cover.</summary>
    public float Share
    {
        get
        {
            var count = marked.AsSpan(0, columns * rows).Count(true);
            return count == 0 ? 0 : MathF.Min(1, count * side * side / (size.X * size.Y));
        }
    }

    /// <summary>Whether no tile is marked.</summary>
    public bool IsEmpty => !marked.AsSpan(0, columns * rows).Contains(true);

    /// <summary>Starts afresh on a target of a size.</summary>
    public void Clear(Vector2 pixels)
    {
        (size, columns, rows) = (pixels, (int)MathF.Ceiling(pixels.X / side), (int)MathF.Ceiling(pixels.Y / side));
        if (marked.Length < columns * rows)
            marked = new bool[columns * rows];
        Array.Clear(marked);
    }

    /// <summary>Marks what a box in clip space covers, and a margin of pixels round it.</summary>
    public void Mark(in Bounds clip, float margin)
    {
        if (clip.IsEmpty)
            return;

        var (left, bottom) = TileAt(clip.Min, -margin);
        var (right, top) = TileAt(clip.Max, margin);
        for (var row = bottom; row <= top; row++)
            marked.AsSpan(row * columns + left, right - left + 1).Fill(true);
    }

    /// <summary>Whether any tile is marked that a box in clip space touches.</summary>
    public bool Meets(in Bounds clip)
    {
        if (clip.IsEmpty)
            return false;

        var (left, bottom) = TileAt(clip.Min, 0);
        var (right, top) = TileAt(clip.Max, 0);
        for (var row = bottom; row <= top; row++)
        {
            if (marked.AsSpan(row * columns + left, right - left + 1).Contains(true))
                return true;
        }

        return false;
    }

    /// <summary>Marks every tile.</summary>
    public void MarkAll() => marked.AsSpan(0, columns * rows).Fill(true);

    /// <summary>Marks what another grid of the same target and side has marked.</summary>
    public void Mark(Tiles other)
    {
        if (other.columns * other.rows != columns * rows)
        {
            MarkAll();
            return;
        }

        for (var i = 0; i < columns * rows; i++)
            marked[i] |= other.marked[i];
    }

    /// <summary>Marks on a grid of another side what this one has marked, row by row.</summary>
    public void MarkOnto(Tiles other)
    {
        foreach (var (row, first, end) in Runs())
            other.Mark(new Bounds(new(CornerOf(first, row) * 2 - Vector2.One, 0), new(CornerOf(end, row + 1) * 2 - Vector2.One, 0)), 0);
    }

    /// <summary>Keeps marked only what another grid of the same target and side has marked too.</summary>
    public void KeepWithin(Tiles other)
    {
        if (other.columns * other.rows != columns * rows)
            return;

        for (var i = 0; i < columns * rows; i++)
            marked[i] &= other.marked[i];
    }

    /// <summary>Marks all that a pass would draw of some parts.</summary>
    public void Mark(List<Part> parts, in Pass pass, float margin)
    {
        foreach (var part in parts)
        {
            var toClip = part.Model.World * pass.ToClip;
            foreach (ref readonly var chunk in part.Chunks)
            {
                if (chunk.Glows || !pass.GlowOnly)
                    Mark(ClipSpace.Project(chunk.Bounds, toClip), margin);
            }
        }
    }

    /// <summary>Marks what a pass would draw of some parts, by each pair of their triangles.</summary>
    public void MarkFinely(List<Part> parts, in Pass pass, float margin)
    {
        foreach (var part in parts)
        {
            var toClip = part.Model.World * pass.ToClip;
            foreach (ref readonly var pair in part.Model.Mesh.Chunks.PairsOf(part.SubMesh))
                Mark(ClipSpace.Project(pair, toClip), margin);
        }
    }

    /// <summary>The marked tiles, with neighbours in a row joined.</summary>
    public Quads ToQuads()
    {
        quads.Clear();
        foreach (var (row, first, end) in Runs())
            quads.Add(CornerOf(first, row), CornerOf(end, row + 1));
        return quads;
    }

    /// <summary>The marked tiles as rectangles in pixels, neighbours in a row joined and rows of the same span stacked.</summary>
    public List<(Vector2 Min, Vector2 Max)> ToRectangles()
    {
        List<(Vector2 Min, Vector2 Max)> found = [];
        var open = new Dictionary<(int First, int End), int>();
        for (var row = 0; row < rows; row++)
        {
            var next = new Dictionary<(int First, int End), int>();
            for (var column = 0; column < columns; column++)
            {
                var first = column;
                while (column < columns && marked[row * columns + column])
                    column++;
                if (column == first)
                    continue;

                var corner = Vector2.Min(new Vector2(column, row + 1) * side, size);
                if (open.TryGetValue((first, column), out var index))
                {
                    found[index] = (found[index].Min, corner);
                }
                else
                {
                    index = found.Count;
                    found.Add((new Vector2(first, row) * side, corner));
                }

                next[(first, column)] = index;
            }

            open = next;
        }

        return found;
    }

    public void Dispose() => quads.Dispose();

    /// <summary>The runs of marked tiles in each row, from the bottom: the row, the first column and the one past the last.</summary>
    private IEnumerable<(int Row, int First, int End)> Runs()
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var first = column;
                while (column < columns && marked[row * columns + column])
                    column++;
                if (column > first)
                    yield return (row, first, column);
            }
        }
    }

    private Vector2 CornerOf(int column, int row) => Vector2.Min(new Vector2(column, row) * side / size, Vector2.One);

    private (int Column, int Row) TileAt(Vector3 clip, float shift)
    {
        var tile = ((clip.AsVector2() + Vector2.One) / 2 * size + new Vector2(shift)) / side;
        return (Math.Clamp((int)tile.X, 0, columns - 1), Math.Clamp((int)tile.Y, 0, rows - 1));
    }
}
