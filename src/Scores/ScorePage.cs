using System.Globalization;

namespace SnakeIsle.Scores;

/// <summary>Which twenty ranks a page holds.</summary>
public enum PageKind
{
    Top = 1,
    Last = 2,
    Around = 3,
}

/// <summary>Up to twenty consecutive ranks, as one player is shown them.</summary>
public sealed record ScorePage(PageKind Kind, int Total, int Rank, IReadOnlyList<Player> Lines)
{
    public const int Length = 20;
    public const char Separator = '※';

    internal const int OwnLine = 10;

    /// <summary>The page for a player of this rank, and the rank on its first line.</summary>
    public static (PageKind Kind, int FirstRank) Choose(int rank, int total, bool best)
    {
        if (best || rank <= Length)
            return (PageKind.Top, 1);
        return rank + Length - OwnLine >= total ? (PageKind.Last, total - Length + 1) : (PageKind.Around, rank - OwnLine + 1);
    }

    /// <summary>Kind, total and rank, then twenty names, scores and percents, empty where there is no player.</summary>
    public string ToAnswer() => string.Join(Separator,
    [
        Text((int)Kind), Text(Total), Text(Rank),
        .. Column(player => player.Name),
        .. Column(player => Text(player.Score)),
        .. Column(player => Text(player.Completed)),
    ]);

    internal static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private IEnumerable<string> Column(Func<Player, string> field) =>
        Lines.Select(field).Concat(Enumerable.Repeat("", Length - Lines.Count));
}
