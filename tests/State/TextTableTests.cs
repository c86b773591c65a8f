/*
 * Checks the translated texts: that each language has them with sound markup and drawable letters,
 * that a damaged file is refused, and that language numbers and out-of-range indices read as
 * expected. FaultOf judges a single text and is itself tested with faulty samples. Text maps an id
 * to the loader of its group, so the big check can walk through TextTable.Ids for one language at
 * a time.
 */
using System.Text.RegularExpressions;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tests.State;

public sealed partial class TextTableTests
{
    /// <summary>
    /// Languages are numbered from 1, so a name is found in the list at the number less one.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(1, TextTable.Languages.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_there_with_balanced_markup_in_letters_that_the_font_has(int language)
    {
        // The faults are gathered into one list, so a failing run names each bad text of the
        // language at once. Entry 44 of the further group is exempt.
        var faults =
            from id in TextTable.Ids
            where id != (TextTable.FurtherGroup, 44)
            let fault = FaultOf(Text(TextTable.Of(language)!, id))
            where fault is not null
            select $"{TextTable.Languages[language - 1]} {id.Group}|{id.Index}: {fault}";

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("", "empty")]
    [InlineData("<u>open", "unbalanced")]
    [InlineData("shut</u>", "unbalanced")]
    [InlineData("<u><sup>crossed</u></sup>", "unbalanced")]
    [InlineData("<color=red>named</color>", "unknown tag")]
    [InlineData("蛇", "not in the font")]
    public void The_check_finds_a_faulty_text(string text, string fault) => Assert.Equal(fault, FaultOf(text));

    /// <summary>
    /// The first case removes a line, the second gives it the id 200|0 that is already taken, and
    /// the third gives it 200|25, just past the end of its group. The last two errors name the
    /// line.
    /// </summary>
    [Theory]
    [InlineData("200|1 World\n", "", "no text for 200|1")]
    [InlineData("200|1 World", "200|0 World", "english.txt:5: '200|0'")]
    [InlineData("200|1 World", "200|25 World", "english.txt:5: '200|25'")]
    public void A_file_with_a_missing_repeated_or_unknown_id_is_refused(string line, string replacement, string message)
    {
        // Line endings are made equal first, as the first case searches for a line together with
        // its "\n".
        var content = AssetFiles.Read("texts/english.txt").ReplaceLineEndings("\n").Replace(line, replacement);

        Assert.Contains(message, Assert.Throws<AssetException>(() => TextTable.Parse("english.txt", content)).Message);
    }

    [Fact]
    public void Languages_keep_the_numbers_that_saved_games_store()
    {
        string?[] names =
            [null, "English", "English", "Ελληνικά", "Deutsche", "Français", "Español", "Italiano", "Português", "русский", null];

        // The range runs from -1 to 9, so names[0] belongs to -1. Number 0 reads as English just
        // like 1, and -1 and 9 have no table.
        Assert.Equal(names, Enumerable.Range(-1, names.Length).Select(language => TextTable.Of(language)?.LoadTextMain(3)));
    }

    [Fact]
    public void An_index_outside_its_group_reads_as_null()
    {
        var table = TextTable.Of(1)!;
        // 25, 31 and 56 are the first indices past the end of their groups.
        string[] read = [table.LoadTextMain(25), table.LoadTextAchiev(31), table.LoadTextNew(56), table.LoadTextNew(-1)];

        Assert.All(read, text => Assert.Equal("null", text));
        Assert.Equal(("Forest", "Lava", "null"), (table.WorldName(1), table.WorldName(5), table.WorldName(6)));
    }

    /// <summary>
    /// World names count from 1 while the ids count from 0, hence the added one.
    /// </summary>
    private static string Text(TextTable table, (int Group, int Index) id) => id.Group switch
    {
        TextTable.MainGroup => table.LoadTextMain(id.Index),
        TextTable.AchievementGroup => table.LoadTextAchiev(id.Index),
        TextTable.FurtherGroup => table.LoadTextNew(id.Index),
        _ => table.WorldName(id.Index + 1),
    };

    private static string? FaultOf(string text)
    {
        // Markup.Parse leaves a tag it does not know in the text, so a "<" that remains here gives
        // it away. Line breaks are dropped because the fonts need no glyph for them.
        var shown = string.Concat(Markup.Parse(text).Select(run => run.Text)).Replace("\n", "");
        // A <br> has no closing partner, so it goes first. Then pairs are peeled from the inside:
        // "<u><sup>a</sup></u>" becomes "<u></u>" and then nothing, while crossed tags never match
        // and leave a "<".
        var unpaired = text.Replace("<br>", "");
        while (InnermostPair().IsMatch(unpaired))
            unpaired = InnermostPair().Replace(unpaired, "");
        // The order decides the verdict: <color=red> with its closing tag is balanced, so only the
        // test for unknown tags catches it.
        return shown.Length == 0 ? "empty"
            : shown.Contains('<') ? "unknown tag"
            : unpaired.Contains('<') ? "unbalanced"
            : Font.Text.Has(shown) && Font.Bold.Has(shown) ? null : "not in the font";
    }

    [GeneratedRegex(@"<(\w+)(=[^>]*)?>[^<]*</\1>")]
    private static partial Regex InnermostPair();
}
