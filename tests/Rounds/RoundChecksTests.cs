/*
 * Checks the rules that tell a fair round from an unfair one, and the search for rounds that copy
 * each other. Small sketches go through Problems, which builds a Field from the layout and its
 * free cells and returns the complaints as text. Several unfair drawings have a nearly equal
 * partner among the fair ones, and together they mark where a rule begins.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tools.Rounds;

namespace SnakeIsle.Tests.Rounds;

public sealed class RoundChecksTests
{
    [Fact]
    public void Every_round_of_the_game_is_fair() => Assert.Empty(RoundsCommand.CheckAll(TextWriter.Null));

    [Theory]
    [InlineData(3, 3, "s.s", "sketch.txt:5:5: a gap")]
    [InlineData(3, 3, "s./.s", "a gap")]
    [InlineData(3, 3, "..s/.../s..", "sketch.txt:6:5: a gap")]
    [InlineData(1, 3, "s", "a gap")]
    [InlineData(0, 0, "..h/..h/hhh", "cannot get here")]
    [InlineData(2, 0, "h/h/h", "a dead end")]
    [InlineData(3, 0, "h/h/h/h/h", "a dead end")]
    [InlineData(0, 0, ".....h/.....h/.....h/.....h/hhh..h", "a dead end")]
    [InlineData(14, 8, "s", "sketch.txt:10:15: the snake starts on something solid")]
    [InlineData(14, 9, "s", "sketch.txt:11:15: the snake starts on something solid")]
    [InlineData(9, 8, "s", "only 1.02 s")]
    [InlineData(9, 9, "s", "sketch.txt:11:10: only 1.02 s")]
    [InlineData(0, 7, "hhhhhhhhhhhhhhhh/././hhhhhhhhhhhhhhhh", "no room to turn off")]
    [InlineData(6, 9, "<", "in the start lane")]
    [InlineData(3, 3, ">....s", "open cells ahead")]
    [InlineData(3, 3, "^", "open cells ahead")]
    [InlineData(9, 0, "@@@@/@@@@/@@@@/@@@@", "and no others")]
    public void An_unfair_drawing_is_found(int column, int row, string drawing, string problem) =>
        Assert.Contains(Problems(1, Sketch.Forest(column, row, drawing)), found => found.Contains(problem));

    /// <summary>
    /// These lie just on the good side of a limit: a gap of two cells passes where one fails, and a
    /// stone at column 8 passes where column 9 leaves only 1.02 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "s..s/..../..../s..s")]
    [InlineData(3, 3, "hh./.hh/..h")]
    [InlineData(3, 0, "h/h")]
    [InlineData(8, 8, "s")]
    public void A_tight_but_fair_drawing_passes(int column, int row, string drawing) =>
        Assert.Empty(Problems(1, Sketch.Forest(column, row, drawing)));

    [Fact]
    public void A_boss_round_needs_its_boss_clear_of_the_item_cells()
    {
        const string Boss = "@@@@/@@@@/@@@@/@@@@";

        Assert.Empty(Problems(10, Sketch.Forest(10, 0, Boss)));
        Assert.Contains(Problems(10, Sketch.Forest(15, 0, Boss)), found => found.Contains("item cells"));
        // An empty field must draw this complaint alone, so the other rules have nothing against
        // it.
        Assert.Contains("have a boss", Assert.Single(Problems(10, Sketch.Forest(0, 0, "."))));
    }

    [Fact]
    public void The_checks_judge_the_free_cells_that_they_are_given_rather_than_the_drawing()
    {
        var empty = Sketch.Forest(0, 0, ".");
        // Walls in rows 3, 7, 11 and 15 are open only at X 9 to 12 and X -12 to -9 by turns, which
        // forces a long way from side to side.
        var winding = Cell.All.Where(cell => cell.Row % 4 != 3 || (cell.Row % 8 == 3 ? cell.X > 8 : cell.X < -8));
        var cramped = Cell.All.Where(cell => cell.Y < 5);

        Assert.Contains(RoundChecks.Problems(new Field(1, 1, empty, winding)), found => found.Contains("cells' travel"));
        Assert.Contains("too little room", Assert.Single(RoundChecks.Problems(new Field(1, 1, empty, cramped))));
    }

    /// <summary>
    /// On 25 by 18 cells, columns 3 to 6 mirror to 18 to 21 and rows 3 to 4 to 13 to 14. The fourth
    /// case adds one cell to a double mirror; the last is only shifted, which is no copy.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "sbtu/s...", true)]
    [InlineData(18, 3, "hhhh/...h", true)]
    [InlineData(3, 13, "h.../hhhh", true)]
    [InlineData(18, 13, "..hh/hhhh", true)]
    [InlineData(10, 3, "hhhh/h...", false)]
    public void A_copy_is_found_through_a_mirror_a_new_skin_or_a_small_change(int column, int row, string drawing, bool isCopy) =>
        Assert.Equal(isCopy, RoundChecks.Copies([Sketch.Forest(3, 3, "hhhh/h..."), Sketch.Forest(column, row, drawing)]).Any());

    private static IEnumerable<string> Problems(int round, RoundLayout layout) =>
        RoundChecks.Problems(new Field(1, round, layout, Cell.All.Except(layout.Solid)));
}
