using System.Globalization;

namespace SnakeIsle.Game.Hiscore;

/// <summary>Twenty ranks as the score server sent them. Lines count from 1.</summary>
public sealed class RankPage
{
    public const int Lines = 20;
    public const int MiddleLine = 10;
    public const char Separator = '※';

    private const int TopTwenty = 1;
    private const int LastTwenty = 2;
    private const int AroundPlayer = 3;
    private const int Heading = 3;

    /// <summary>More than any column shows, and few enough to lay out within a frame.</summary>
    private const int LongestField = 64;

    private readonly string[] fields;

    private RankPage(string[] fields) =>
        (this.fields, pageshow, total_players, userrank) = (fields, Integer(fields[0]), Integer(fields[1]), Integer(fields[2]));

    public int pageshow { get; }

    public int total_players { get; }

    public int userrank { get; }

    /// <summary>Whether the top twenty are on another page.</summary>
    public bool OffersBest => pageshow is LastTwenty or AroundPlayer;

    /// <summary>The player's own line, if the page has it.</summary>
    public int? OwnLine => userrank - RanksAbove is >= 1 and <= Lines and var line ? (int)line : null;

    private long? RanksAbove => pageshow switch
    {
        TopTwenty => 0,
        LastTwenty => (long)total_players - Lines,
        AroundPlayer => (long)userrank - MiddleLine,
        _ => null,
    };

    /// <summary>The page in an answer, or null if it is short of fields.</summary>
    public static RankPage? Parse(string answer) =>
        answer.Split(Separator) is { Length: >= Heading + 3 * Lines } fields ? new(fields) : null;

    /// <summary>Reads a number of an answer; what is no integer is 0.</summary>
    public static int Integer(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>What a line shows, or null if it has no player.</summary>
    public RankEntry? Entry(int line)
    {
        var (name, score, percent) = (Field(0, line), Field(1, line), Field(2, line));
        return name is "" && score is "" ? null : new(RanksAbove + line, name, score, percent);
    }

    private string Field(int column, int line) =>
        string.Concat(fields[Heading + column * Lines + line - 1].Take(LongestField).Where(letter => !char.IsControl(letter)));
}

/// <summary>One player of a page. A page of an unknown kind has no ranks.</summary>
public sealed record RankEntry(long? Rank, string Name, string Score, string Percent);
