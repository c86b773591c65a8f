/*
 * Splits a layout's text into a title, an idea and rows of characters, and checks the shape in the
 * constructor, so that the indexer needs to test only whether a cell is on the field. RoundLayout
 * and PieceCutter read cells through it and raise their errors with it, so that each error points
 * at the cell's file, line and column.
 */
namespace SnakeIsle.Game.Round;

/// <summary>A text file that draws the field: a heading, then one line for each row and one character for each cell.</summary>
internal sealed class CellPicture
{
    private const int FirstRowLine = 2;

    private readonly string file;
    private readonly string[] rows;

    public CellPicture(string file, string text)
    {
        this.file = file;
        var lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        if (!lines[0].StartsWith("# ", StringComparison.Ordinal) || lines[0][2..].Split(": ", 2) is not [var title, var idea])
            throw new AssetException(file, 1, 1, "the first line must read \"# Title: the idea in a few words\"");
        (Title, Idea, rows) = (title, idea, lines[1..]);
        CheckSize();
    }

    public string Title { get; }

    public string Idea { get; }

    /// <summary>The cell's character; a space beyond the field.</summary>
    public char this[Cell cell] => cell.IsOnField ? rows[cell.Row][cell.Column] : ' ';

    public static string Place(string file, Cell cell) => $"{file}:{cell.Row + FirstRowLine}:{cell.Column + 1}";

    public Cell[] CellsOf(char symbol) => [.. Cell.All.Where(cell => this[cell] == symbol)];

    public AssetException Error(Cell cell, string problem) => new(file, cell.Row + FirstRowLine, cell.Column + 1, problem);

    private void CheckSize()
    {
        for (var row = 0; row < Math.Min(rows.Length, Cell.Rows); row++)
        {
            var width = rows[row].Length;
            // A short row is reported just past its last character, a long one at its first
            // surplus character.
            if (width != Cell.Columns)
                throw new AssetException(file, row + FirstRowLine, Math.Min(width, Cell.Columns) + 1,
                    $"a row has {Cell.Columns} cells, not {width}");
        }

        if (rows.Length != Cell.Rows)
            throw new AssetException(file, Math.Min(rows.Length, Cell.Rows) + FirstRowLine, 1,
                $"the field has {Cell.Rows} rows, not {rows.Length}");
    }
}
