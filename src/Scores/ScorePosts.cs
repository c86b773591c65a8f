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
    public static string Answer(this ScoreBoard board, string path, IReadOnlyDictionary<string, string> form)
    {
        if (form.GetValueOrDefault("myform_id") is not { Length: > 0 and <= MaxDeviceLength } device)
            return Error + "bad device";
        return path switch
        {
            GetPlayer => Get(board, device),
            CreatePlayer => Create(board, device, form),
            SyncPlayer => Sync(board, device, form),
            _ => Error + "unknown request",
        };
    }

    private static string Get(ScoreBoard board, string device) => board.Find(device) switch
    {
        null => "|no player|",
        { Banned: true } => "|banned|",
        var player => ScorePage.Text(player.Score) + ScorePage.Separator + player.Name,
    };

    private static string Create(ScoreBoard board, string device, IReadOnlyDictionary<string, string> form)
    {
        if (form.Number("myform_score") is not { } score
            || form.Number("myform_completed", Rounds) is not { } completed
            || !form.TryGetValue("myform_name", out var name))
            return Error + "bad field";
        return board.Create(device, name, score, completed) is { Banned: false } player
            ? ScorePage.Text(player.Score)
            : Error + "refused";
    }

    private static string Sync(ScoreBoard board, string device, IReadOnlyDictionary<string, string> form)
    {
        // The old score is only checked: the board knows better what it holds.
        if (form.Number("myform_oldscore") is null
            || form.Number("myform_newscore") is not { } score
            || form.Number("myform_newcompleted", Rounds) is not { } completed
            || form.Number("myform_showbest", 1) is not { } best
            || !form.TryGetValue("myform_sendchangename", out var name))
            return Error + "bad field";
        return board.Sync(device, score, completed, name, best == 1)?.ToAnswer() ?? Error + "refused";
    }

    private static int? Number(this IReadOnlyDictionary<string, string> form, string field, int limit = int.MaxValue) =>
        int.TryParse(form.GetValueOrDefault(field), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
        && value <= limit
            ? value
            : null;
}
