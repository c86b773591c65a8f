/*
 * Checks how a text is fitted into a box and how markup is split into runs. TextLayout does its
 * work on construction, so the tests read FontSize and IsCut straight from a new layout.
 */
namespace SnakeIsle.Tests.Engine;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new() { Size = 40, LeastShare = 0.5f };

    [Theory]
    [InlineData("Snake", 300, 50, false, false)]
    [InlineData("a snake on an island", 300, 110, false, false)]
    [InlineData("a snake on an island", 300, 50, true, false)]
    [InlineData("one<br>two<br>three", 300, 110, true, false)]
    [InlineData("Schlangeninselabenteuerspielrunde", 300, 50, true, true)]
    public void A_text_wraps_then_shrinks_then_is_cut(string text, float width, float height, bool shrinks, bool cut)
    {
        // In a box 110 high the island text wraps and keeps size 40; at 50 it has to shrink. The
        // single long word cannot wrap and is too wide even when shrunk.
        var layout = new TextLayout(text, Style, new(width, height));
        Assert.Equal((shrinks, cut), (layout.FontSize < Style.Size, layout.IsCut));
    }

    [Fact]
    public void Tags_change_the_look_until_they_close_and_unknown_ones_are_text()
    {
        var runs = Markup.Parse("<u>a<color=#FF0000>b</color></u><size=-30>c</size><b>").Where(run => run.Text != "");
        Assert.Equal([new("a", Underlined: true), new("b", new(1, 0, 0), Underlined: true), new("c", SizeStep: -30), new TextRun("<b>")], runs);
    }

    [Fact]
    public void Plain_text_is_never_read_as_markup()
    {
        const string Name = "<size=+900>WW";
        // Read as markup, the tag blows WW up beyond the box; read as text, the thirteen
        // characters fit.
        Assert.True(new TextLayout(Name, Style, new(300, 50)).IsCut);
        Assert.False(new TextLayout(Name, Style with { Markup = false }, new(300, 50)).IsCut);
    }
}
