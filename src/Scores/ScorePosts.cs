/*
 * Turns a form post into a call on a board, and the board's result into plain text. AnswerAsync
 * checks the device, which all three posts must carry, and then the path picks Get, Create or
 * Sync. Create and Sync parse their fields before they call the board, so a bad field is answered
 * without reaching stored data. Refusals are returned as texts, not thrown.
 */
using System.Globalization;

namespace SnakeIsle.Scores;

/// <summary>The three form posts of the hiscore exchange and their plain-text answers.</summary>
public static class ScorePosts
{
    public const string GetPlayer = "/cloud/snake/android_snake_get_player.php";
    public const string CreatePlayer = "/cloud/snake/android_snake_create_player.php";
    public const string SyncPlayer = "/cloud/snake/android_snake_sync_player.php";
    public const string Error = "error|";

    private const int Rounds = 100;
    private const int MaxDeviceLength = 128;

    public static IReadOnlyList<string> Paths { get; } = [GetPlayer, CreatePlayer, SyncPlayer];

    /// <summary>Answers a post whose sender the host has already accepted. A faulty post changes nothing.</summary>
    public static async Task<string> AnswerAsync(this IScoreBoard board, string path, IReadOnlyDictionary<string, string> form)
    {
        // A missing field gives null and fails the pattern just as an empty one or one of 129
        // characters does, so the helpers below get 1 to 128 characters.
        if (form.GetValueOrDefault("myform_id") is not { Length: > 0 and <= MaxDeviceLength } device)
            return Error + "bad device";
        return path switch
        {
            GetPlayer => await Get(board, device),
            CreatePlayer => await Create(board, device, form),
            SyncPlayer => await Sync(board, device, form),
            _ => Error + "unknown request",
        };
    }

    private static async Task<string> Get(IScoreBoard board, string device) => await board.FindAsync(device) switch
    {
        null => "|no player|",
        { Banned: true } => "|banned|",
        var player => ScorePage.Text(player.Score) + ScorePage.Separator + player.Name,
    };

    private static async Task<string> Create(IScoreBoard board, string device, IReadOnlyDictionary<string, string> form)
    {
        if (form.Number("myform_score") is not { } score
            || form.Number("myform_completed", Rounds) is not { } completed
            || !form.TryGetValue("myform_name", out var name))
            return Error + "bad field";
        // A device that already has a player gets the stored score back: if the board holds 500
        // and the post says 300, the answer is 500.
        return await board.CreateAsync(device, name, score, completed) is { Banned: false } player
            ? ScorePage.Text(player.Score)
            : Error + "refused";
    }

    private static async Task<string> Sync(IScoreBoard board, string device, IReadOnlyDictionary<string, string> form)
    {
        // The old score is only checked: the board knows better what it holds.
        if (form.Number("myform_oldscore") is null
            || form.Number("myform_newscore") is not { } score
            || form.Number("myform_newcompleted", Rounds) is not { } completed
            || form.Number("myform_showbest", 1) is not { } best
            || !form.TryGetValue("myform_sendchangename", out var name))
            return Error + "bad field";
        return (await board.SyncAsync(device, score, completed, name, best == 1))?.ToAnswer() ?? Error + "refused";
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "-5", "+5", " 5" and a missing field all give null,
    /// as does a number too big for an int. With a limit of 100, 100 passes and 101 gives null.
    /// </summary>
    private static int? Number(this IReadOnlyDictionary<string, string> form, string field, int limit = int.MaxValue) =>
        int.TryParse(form.GetValueOrDefault(field), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
        && value <= limit
            ? value
            : null;
}
