/*
 * Checks how a round's text drawing becomes obstacles, pads, paths and world positions, and how
 * faults in it are reported. Sketch lays a small drawing on an empty field below one heading line,
 * and RoundLayout.Parse reads the result. A drawing at column c and row r therefore starts at line
 * r + 2, column c + 1 of the text, which is where the expected error places come from.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tests.Round;

public sealed class RoundLayoutTests
{
    [Theory]
    [InlineData("ss", "1x1 1x1")]
    [InlineData("lllll", "5x1")]
    [InlineData("lllllllllll", "3x1 4x1 4x1")]
    [InlineData("ll/ll/ll", "1x3 1x3")]
    [InlineData("llll/l.../l...", "4x1 1x2")]
    [InlineData("..h.h/hhh.h", "3x2 1x2")]
    [InlineData("TTTT/TTTT/.TT./.TT.", "2x2 2x2 2x2")]
    public void Letters_are_cut_into_pieces_by_their_footprint(string drawing, string sizes) =>
        Assert.Equal(sizes,
            string.Join(' ', Sketch.Forest(3, 3, drawing).Obstacles.Select(piece => $"{piece.Width}x{piece.Height}")));

    [Fact]
    public void Things_stand_in_the_world_where_they_are_drawn()
    {
        // Windows line endings replace the sketch's own, so the parser has to take both kinds.
        var text = Sketch.Text(0, 0, "TT@@@@^/TT@@@@</,*@@@@v/..@@@@>").ReplaceLineEndings("\r\n");
        var layout = RoundLayout.Parse(1, "sketch.txt", text);

        Assert.Equal(("Sketch", "for a test"), (layout.Title, layout.Idea));
        // A cell reaches one unit right of its X and one down from its Y, so the tree on cells -12
        // to -11 and 9 to 8 has its middle at (-11, 8).
        Assert.Equal(new Vector3(-11, 8, 0), Assert.Single(layout.Obstacles).Center);
        Assert.Equal(new Vector3(-8, 7, 0), layout.Boss?.Center);
        Assert.Equal([new(0, 1), new(-1, 0), new(0, -1), new Cell(1, 0)], layout.Pads.Select(pad => pad.Direction));
        Assert.Equal((new Cell(-12, 7), new Cell(-11, 7)), (Assert.Single(layout.Paths), Assert.Single(layout.Flowers)));
        // Four cells of the tree and sixteen of the boss; pads, paths and flowers stay free.
        Assert.Equal(20, layout.Solid.Count);
        Assert.All(Cell.All, cell => Assert.Equal(cell, Cell.At(cell.Center)));
    }

    [Theory]
    [InlineData(".H", "sketch.txt:5:5: the forest world has no 'H'")]
    [InlineData("TT/T.", "sketch.txt:5:4: the round tree must be a square")]
    [InlineData("lll/..l", "sketch.txt:6:6: the log must be a straight line")]
    [InlineData("@@@/@@@/@@@", "sketch.txt:5:4: the boss must be one rectangle")]
    [InlineData("@@@@/@@@@/@@@@/@@@.", "sketch.txt:5:4: the boss must be one rectangle")]
    public void A_wrong_drawing_is_reported_by_line_and_column(string drawing, string message) =>
        Assert.StartsWith(message, Assert.Throws<AssetException>(() => Sketch.Forest(3, 3, drawing)).Message);

    [Theory]
    [InlineData("# Sketch: ", "Sketch ", "sketch.txt:1:1:")]
    [InlineData("s", "", "sketch.txt:19:25:")]
    [InlineData("s.", "s..", "sketch.txt:19:26:")]
    [InlineData("s........................\n", "", "sketch.txt:19:1:")]
    public void A_file_of_the_wrong_shape_is_reported_by_line_and_column(string sound, string broken, string place)
    {
        var text = Sketch.Text(0, 17, "s").Replace(sound, broken);

        Assert.StartsWith(place, Assert.Throws<AssetException>(() => RoundLayout.Parse(1, "sketch.txt", text)).Message);
    }

    [Fact]
    public void Only_boss_rounds_have_item_cells_and_they_come_in_the_order_of_probing()
    {
        var counts = Worlds.AllRounds.Select(at => BossCells.Of(at.World, at.Round).Count).Where(count => count > 0);

        Assert.Equal([154, 131, 185, 179, 157, 184, 145, 142, 156, 150], counts);
        Assert.Equal((new Cell(7, 9), new Cell(11, -8)), (BossCells.Of(1, 10)[0], BossCells.Of(1, 10)[^1]));
    }
}
