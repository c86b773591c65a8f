/*
 * Runs the score dialog against a score server on this machine, so that both sides of the exchange
 * are checked together. The tests put players straight onto server.Board, open the dialog with
 * Open or OpenAtRank, and compare its twenty lines with the board. The web between them can hold a
 * canned answer to the connection probe, which lets a post fail while the connection still counts
 * as present.
 */
using SnakeIsle.Game.Hiscore;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Scores;
using SnakeIsle.Server;
using SnakeIsle.Tests.Server;
using SnakeIsle.Tests.Startup;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Hiscore;

/// <summary>The real dialog against the real server.</summary>
public sealed class ExchangeTests : IDisposable
{
    /// <summary>
    /// A player added under this id is the one whom the dialog takes for its own.
    /// </summary>
    private static readonly string Device = new FakeDevice().UniqueIdentifier;

    private readonly LoopbackServer server = new();
    private readonly WatchedWeb web;
    private readonly ScriptedGame game;

    public ExchangeTests()
    {
        // The address comes from another instance field, which a field initializer may not read,
        // so web and game are made here.
        web = new(server.Address);
        game = new(new() { Web = web, Edition = new() { WithAds = false, ScoreKey = LoopbackServer.Key } });
    }

    public void Dispose()
    {
        // What uses another goes first: the game posts through the web, and the web talks to the
        // server.
        game.Dispose();
        web.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_new_player_types_a_name_and_is_alone_on_the_board()
    {
        (globals.point_saved[0], globals.point_saved[1], globals.point_saved[2]) = (13, 10, 1);
        (globals.point_saved[100], globals.point_saved[101]) = (13, 13);
        var dialog = Open(points: 700);

        Type("Ζωή & <u>|co");
        game.Click("name_ok");
        game.Settle();

        // Of the points set above only 1 and 100 are won rounds, hence 2%: 0 and 101 are the intro
        // and the ending, and state 1 is merely open. The bar is dropped from the typed name,
        // while Greek letters, ampersand and tag survive the trip.
        Assert.Equal(new Player(1, "Ζωή & <u>co", 700, 2, false), Stored());
        Assert.Equal(["1 Ζωή & <u>co 700 2%", .. Enumerable.Repeat("", 19)], dialog.online_lines.Select(Read));
        // The score key and the device id go out with the posts but must not show up in the log.
        Assert.DoesNotContain(Log.Recent, line => line.Contains(LoopbackServer.Key) || line.Contains(Device));
        game.Click("ok_solo");
        game.RunUntil(() => dialog.Entity.IsDestroyed);
        Assert.Equal((Modal.None, false), (globals.dialogue_open, game.Find<start>().movingnow));
    }

    [Theory]
    [InlineData(3, 1, "ok_solo")]
    [InlineData(40, 31, "ok_dual")]
    [InlineData(50, 38, "ok_dual")]
    public void A_returning_player_is_marked_among_the_ranks_around_them(int rank, int firstRank, string ok)
    {
        var dialog = OpenAtRank(rank);

        // The board holds 57 players. Rank 40 gets nine lines above it, so the list starts at 31;
        // for rank 50 that would run past the end, so it is pushed back to 38 to 57; rank 3 starts
        // at 1.
        var ranks = Enumerable.Range(firstRank, 20).Select(place => $"{place}");
        Assert.Equal(ranks, dialog.online_lines.Select(line => line.rank.Text));
        Assert.Equal($"{rank} Me {1000 - rank} 1%", Read(Assert.Single(dialog.online_lines, line => line.marker.IsLive)));
        Assert.Equal(1, game.Widget(ok).Alpha);
    }

    [Fact]
    public void The_best_scores_of_a_player_far_down_have_no_line_to_pick()
    {
        var dialog = OpenAtRank(40);

        game.Tap("best_dual");
        game.Settle();
        // The player is not among the first twenty, so this tap must not open the name box.
        game.Tap("Scores_Box");

        Assert.Equal("1 Rival 1 999 1%", Read(dialog.online_lines[0]));
        Assert.DoesNotContain(dialog.online_lines, line => line.marker.IsLive);
        Assert.Equal((false, true, false), (dialog.movingnow, IsShown("ok_solo"), IsShown("best_dual")));
    }

    [Fact]
    public void A_change_of_name_counts_only_when_it_is_confirmed()
    {
        var dialog = OpenAtRank(40);

        foreach (var (button, name) in new[] { ("name_x", "Me"), ("name_ok", "Myself") })
        {
            game.Click("Scores_Box");
            game.Settle();
            Assert.Equal("Me", dialog.name_field.Text);
            Type("Myself");
            game.Click(button);
            game.Settle();
            Assert.Equal((name, name), (Stored()!.Name, dialog.online_lines[9].player.Text));
            Assert.True(IsShown("best_dual"));
        }
    }

    [Fact]
    public void A_banned_player_is_told_so()
    {
        Ban(Add(Device, "Rude", 5));

        Assert.Equal("204|45", Open(points: 700).int_message.code);
    }

    [Fact]
    public void A_server_that_goes_down_is_an_error_and_then_a_missing_connection()
    {
        var dialog = OpenAtRank(40);
        // Fetched while the server still runs. With the probe answered from here the connection
        // seems present, so the failing post is reported as an error, 204|6.
        web.Canned[GameServer.ProbePath] = web.Get(GameServer.ProbePath);
        server.Stop();

        game.Click("best_dual");
        game.Settle(seconds: 2);
        Assert.Equal("204|6", dialog.int_message.code);

        // Now the probe fails too; once Reachability has noticed, a new dialog reports the missing
        // connection, 204|5.
        web.Canned.Clear();
        game.RunUntil(() => !Reachability.IsVerified);
        Assert.Equal("204|5", Open(points: 700).int_message.code);
    }

    [Fact]
    public void A_server_that_never_answers_times_out_after_fifteen_seconds()
    {
        using var silent = new SilentServer();
        // Posts to this server never finish, so the web must not wait for them. The canned probe
        // lets the dialog get as far as posting.
        using var hanging = new WatchedWeb(silent.Address) { AwaitsPosts = false };
        hanging.Canned[GameServer.ProbePath] = web.Get(GameServer.ProbePath);
        using var waiting = new ScriptedGame(new() { Web = hanging });
        var dialog = waiting.OpenScores(points: 700);

        waiting.Run(15);
        Assert.False(IsShown("ok_solo"));
        waiting.Run(0.6f);
        Assert.Equal(("204|6", true), (dialog.int_message.code, IsShown("ok_solo")));
    }

    /// <summary>
    /// Looks in the static Stage.Scene, so it sees the game that was started last. Relies on Find
    /// returning null for a widget that is hidden.
    /// </summary>
    private static bool IsShown(string widget) => Stage.Scene.Find(widget) is not null;

    private static string Read(ScoreLine line) =>
        line.entry.IsLive ? $"{line.rank.Text} {line.player.Text} {line.score.Text} {line.percent.Text}" : "";

    private leaderboard Open(int points)
    {
        var dialog = game.OpenScores(points);
        game.Settle();
        return dialog;
    }

    private leaderboard OpenAtRank(int rank)
    {
        // The player starts with one point and reaches the rank only when the dialog syncs 1000 -
        // rank, the very score left free among the 56 rivals.
        Add(Device, "Me", 1);
        foreach (var place in Enumerable.Range(1, 57).Except([rank]))
            Add($"rival {place}", $"Rival {place}", 1000 - place);
        return Open(points: 1000 - rank);
    }

    // The server's board is SQLite's, whose work is done before its task is returned.
    private Player Add(string device, string name, int score) =>
        server.Board.CreateAsync(device, name, score, 1).GetAwaiter().GetResult();

    private void Ban(Player player) => server.Board.SetBannedAsync(player.Number, true).GetAwaiter().GetResult();

    /// <summary>
    /// Null when the board has no player for the device.
    /// </summary>
    private Player? Stored() => server.Board.FindAsync(Device).GetAwaiter().GetResult();

    /// <summary>
    /// The text replaces the name in the field and is not added to it: Me becomes Myself.
    /// </summary>
    private void Type(string name)
    {
        game.Click("input_name");
        game.Send(new TextEvent(name));
    }
}
