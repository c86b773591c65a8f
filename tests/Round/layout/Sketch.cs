using SnakeIsle.Game.Round;

namespace SnakeIsle.Tests.Round;

/// <summary>Layouts for tests: an empty field with one small drawing on it, its rows parted by '/'.</summary>
internal static class Sketch
{
    public static string Text(int column, int row, string drawing)
    {
        var rows = Enumerable.Repeat(new string('.', Cell.Columns), Cell.Rows).ToArray();
        foreach (var (down, line) in drawing.Split('/').Index())
            rows[row + down] = rows[row + down].Remove(column, line.Length).Insert(column, line);
        return $"# Sketch: for a test\n{string.Join('\n', rows)}\n";
    }

    public static RoundLayout Forest(int column, int row, string drawing) =>
        RoundLayout.Parse(1, "sketch.txt", Text(column, row, drawing));
}
