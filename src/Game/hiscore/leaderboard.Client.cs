/*
 * Carries the exchange with the score server as a chain of posts. CheckPlayer starts it, GetPlayer
 * asks for a record, and the answer leads either straight to SyncPlayer or, by way of the name
 * box, to CreatePlayer and then SyncPlayer. Post runs as a coroutine and hands a good answer to
 * the step's handler, which calls Resume before it goes on. The chain ends in Succeed, Fail or
 * Refused, which set the state that the loading view shows.
 */
using System.Globalization;
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.Hiscore;

// The three posts to the score server and their answers; see docs/SERVER.md.
public sealed partial class leaderboard
{
    private const string GetPlayerPath = "/cloud/snake/android_snake_get_player.php";
    private const string CreatePlayerPath = "/cloud/snake/android_snake_create_player.php";
    private const string SyncPlayerPath = "/cloud/snake/android_snake_sync_player.php";

    private void CheckPlayer()
    {
        if (!CheckConnection())
            return;
        if (globals.loggedInUserID is "" or "00000000000000000000000000000000" or "NULL")
        {
            Fail(SyncState.keno);
            return;
        }

        globals.loggedInUserName = "unknown";
        if (globals.points > 0)
            GetPlayer();
        else
            Fail(SyncState.zeroscore);
    }

    /// <summary>
    /// Reports the failure itself through Fail, so a caller that gets false only has to return.
    /// </summary>
    private bool CheckConnection()
    {
        if (!Reachability.IsVerified)
            Fail(SyncState.no_internet, SlideSeconds);
        return Reachability.IsVerified;
    }

    private void GetPlayer() => Run(Post(GetPlayerPath, GotPlayer));

    private void CreatePlayer()
    {
        if (!CheckConnection())
            return;

        Run(Post(
            CreatePlayerPath,
            CreatedPlayer,
            Field("myform_score", globals.points),
            Field("myform_completed", globals.completed),
            new("myform_name", globals.hiscore_name)));
    }

    /// <summary>
    /// server_score goes out as the old score: the number from the lookup or the creation, or 0
    /// when the sync changes a name or asks for the best scores.
    /// </summary>
    private void SyncPlayer(bool showbest, int server_score)
    {
        if (!CheckConnection())
            return;

        Run(Post(
            SyncPlayerPath,
            SyncedPlayer,
            Field("myform_oldscore", server_score),
            Field("myform_newscore", globals.points),
            Field("myform_newcompleted", globals.completed),
            Field("myform_showbest", showbest ? 1 : 0),
            new("myform_sendchangename", sendchangename)));
    }

    private static KeyValuePair<string, string> Field(string name, int value) =>
        new(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// As an iterator it sends nothing until Run steps it. A failed request and an answer with
    /// "error|" anywhere in it both end here, so a handler sees neither.
    /// </summary>
    private IEnumerable<Wait> Post(string path, Action<string> answered, params KeyValuePair<string, string>[] fields)
    {
        var request = Stage.Host.Web.Post(
            path, [new("myform_hash", globals.CL_HASHCODE), new("myform_id", globals.loggedInUserID), .. fields]);
        yield return Wait.Until(() => request.IsCompleted);
        // An answer that comes after the player has begun to close the dialog is dropped, or its
        // handler would start new steps on it.
        if (closing)
            yield break;

        var (error, answer) = (request.Result.Error, request.Result.Text);
        if (error is not null || answer.Contains("error|", StringComparison.Ordinal))
        {
            Log.Debug(error is null ? $"error: {answer}" : $"GetUser Error: {error}");
            Refused(SyncState.error);
            yield break;
        }

        answered(answer);
    }

    /// <summary>
    /// An answer that leads on takes back a time-out shown before it, message and button, and the clock starts again
    /// for what follows.
    /// </summary>
    private void Resume()
    {
        // Fail sets the clock to zero, so a stopped clock here means a time-out was shown;
        // StartWaiting clears it away and makes the dialog busy again.
        if (!ClockRuns)
            StartWaiting();
        expireSecondsWaiting = ClockStart;
    }

    // A record without its second field leads nowhere: the exchange stands, and its clock runs on from where it began.
    private void GotPlayer(string answer)
    {
        if (answer.Contains("|no player|", StringComparison.Ordinal))
        {
            Log.Debug($"no record: {answer}");
            Resume();
            // SwitchToNewPlayer is no iterator, so hiscore_name is set at once; only the opening
            // of the box waits for the tick in Succeed.
            Succeed(SyncState.new_player, SwitchToNewPlayer());
        }
        else if (answer.Contains("|banned|", StringComparison.Ordinal))
        {
            Log.Debug($"banned: {answer}");
            Resume();
            Refused(SyncState.banned);
        }
        else if (answer.Split(RankPage.Separator) is [var score, _, ..])
        {
            Log.Debug($"found record: {answer}");
            Resume();
            SyncPlayer(showbest: false, RankPage.Integer(score));
        }
    }

    private void CreatedPlayer(string answer)
    {
        Log.Debug($"created new player: {answer}");
        Resume();
        SyncPlayer(showbest: false, RankPage.Integer(answer));
    }

    private void SyncedPlayer(string answer)
    {
        Log.Debug($"sync player: {answer}");
        Resume();
        if (RankPage.Parse(answer) is not { } ranks)
        {
            Refused(SyncState.error);
            return;
        }

        // Starting the tick afresh lets the done mark appear at about the time ShowScores begins,
        // 0.3 seconds on.
        secondsWaiting = 0;
        writeuserscore(ranks);
        Succeed(SyncState.sync, ShowScores());
    }

    private void Refused(SyncState reason)
    {
        sound_wrong.PlayEffect();
        Fail(reason);
    }
}
