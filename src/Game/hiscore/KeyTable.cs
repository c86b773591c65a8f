namespace SnakeIsle.Game.Hiscore;

/// <summary>What a key of the on-screen keyboard does.</summary>
public enum KeyAction
{
    Type,
    Delete,
    CapsLock,
    SwitchPage,
    Return,
    Exit,
}

/// <summary>A key of the on-screen keyboard: its number in the focus, and its place in a grid of 11 columns by 4 rows.</summary>
public sealed record KeyInfo(int Id, string Name, KeyAction Action, string Character, int Row, int Column, int Span);

/// <summary>The two pages of the on-screen keyboard, and the pad's way over them.</summary>
public static class KeyTable
{
    public const int Columns = 11;
    public const int Rows = 4;
    public const int PageSwitchId = 100;

    private const int ReturnSpan = 2;
    private const int SpaceSpan = 7;

    /// <summary>Up from the space bar leads to this column.</summary>
    private const int SpaceColumn = 5;

    private static readonly Dictionary<string, KeyAction> Commands = new()
    {
        ["back"] = KeyAction.Delete,
        ["caps"] = KeyAction.CapsLock,
        ["numbers"] = KeyAction.SwitchPage,
        ["letters"] = KeyAction.SwitchPage,
        ["return"] = KeyAction.Return,
        ["exit"] = KeyAction.Exit,
    };

    // A key is its name, then a colon and its character where the two differ.
    public static readonly IReadOnlyList<KeyInfo> Letters = Page(
        firstId: 1,
        "q w e r t y u i o p back1",
        "a s d f g h j k l return1",
        "caps1 z x c v b n m papaki:@ dot1:. caps2",
        "numbers space1 line1a:_ line2a:- exit1");

    public static readonly IReadOnlyList<KeyInfo> Numbers = Page(
        firstId: 50,
        "1 2 3 4 5 6 7 8 9 0 back2",
        "quote:' verticalline:| parethesisleft:( parenthesisright:) percent:% arrowup:^ asterisk:* pavlaright:/ "
            + "doublequote:\" return2",
        "thafmastiko:! hash:# dollar:$ and:& sea:~ equal:= plus:+ dot2:. comma:, question:? pavlaleft:\\",
        "letters space2 line1b:_ line2b:- exit2");

    /// <summary>The key near the middle of a page at which the focus starts.</summary>
    public static KeyInfo Home(this IReadOnlyList<KeyInfo> page) => page.At(row: 1, column: 4)!;

    /// <summary>The key next to another, or null at the edge.</summary>
    public static KeyInfo? Neighbour(this IReadOnlyList<KeyInfo> page, KeyInfo key, Direction direction)
    {
        var column = key.Span == SpaceSpan ? SpaceColumn : key.Column + key.Span - 1;
        return direction switch
        {
            Direction.Up => page.At(key.Row - 1, column),
            Direction.Down => page.At(key.Row + 1, column),
            Direction.Left => page.At(key.Row, key.Column - 1),
            _ => page.At(key.Row, key.Column + key.Span),
        };
    }

    private static KeyInfo? At(this IReadOnlyList<KeyInfo> page, int row, int column) =>
        page.FirstOrDefault(key => key.Row == row && column >= key.Column && column < key.Column + key.Span);

    private static List<KeyInfo> Page(int firstId, params string[] rows)
    {
        List<KeyInfo> keys = [];
        var nextId = firstId;
        foreach (var (row, words) in rows.Index())
        {
            var column = 0;
            foreach (var word in words.Split(' ').Select(word => word.Split(':')))
            {
                var kind = word[0].TrimEnd('1', '2');
                var action = Commands.GetValueOrDefault(kind);
                var character = action != KeyAction.Type ? "" : kind == "space" ? " " : word[^1];
                var span = action == KeyAction.Return ? ReturnSpan : character == " " ? SpaceSpan : 1;
                var id = action == KeyAction.SwitchPage ? PageSwitchId : nextId++;
                keys.Add(new(id, word[0], action, character, row, column, span));
                column += span;
            }
        }

        return keys;
    }
}
