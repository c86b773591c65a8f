using System.Globalization;
using System.Text;

namespace SnakeIsle.Scores;

/// <summary>What the board accepts as a name.</summary>
public static class PlayerName
{
    public const int MaxLength = 24;
    public const string Unknown = "unknown";

    /// <summary>The name without what could forge a marker, shift the fields of a page or disturb its lines.</summary>
    public static string Clean(string typed)
    {
        var kept = typed.EnumerateRunes().Where(IsAllowed).SkipWhile(Rune.IsWhiteSpace).Take(MaxLength);
        return string.Concat(kept).TrimEnd();
    }

    /// <summary>The name that a new player gets: the one typed, cleaned, or the placeholder if nothing is left.</summary>
    public static string ForNewPlayer(string typed) => Clean(typed) is not "" and var name ? name : Unknown;

    private static bool IsAllowed(Rune rune) =>
        rune.Value is not ('|' or ScorePage.Separator)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
