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

    /// <summary>The marked tiles, with neighbours in a row joined.</summary>
    public Quads ToQuads()
    {
        quads.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var first = column;
                while (column < columns && marked[row * columns + column])
                    column++;
                if (column > first)
                    quads.Add(CornerOf(first, row), CornerOf(column, row + 1));
            }
        }

        return quads;
    }

    public void Dispose() => quads.Dispose();

    private Vector2 CornerOf(int column, int row) => Vector2.Min(new Vector2(column, row) * side / size, Vector2.One);

    private (int Column, int Row) TileAt(Vector3 clip, float shift)
    {
        var tile = ((clip.AsVector2() + Vector2.One) / 2 * size + new Vector2(shift)) / side;
        return (Math.Clamp((int)tile.X, 0, columns - 1), Math.Clamp((int)tile.Y, 0, rows - 1));
    }
}
