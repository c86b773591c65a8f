/*
 * Tests the score server through its HTTP posts, mostly on each kind of store. Start puts one or
 * more loopback servers on a single board, keeps them in a list and returns the options with which
 * an operator's command reaches that board; Post talks to the first server unless given another
 * address. Two tests use Launch instead, because they need a server in a process of its own that
 * can be killed or can fail to start. Start must run before First or Post without an address is
 * used.
 */
using System.CommandLine;
using System.Diagnostics;
using SnakeIsle.Scores;
using SnakeIsle.Server;
using SnakeIsle.Tests.Scores;
using SnakeIsle.Tools.Harness;
using static SnakeIsle.Tests.Server.AnnsPosts;

namespace SnakeIsle.Tests.Server;

[Collection(SharedRedis.Collection)]
public sealed class ScoreServerTests(SharedRedis redis) : IDisposable
{
    /// <summary>
    /// The first server's folder is handed to the later ones, so Dispose goes through the list
    /// backwards and that server ends last.
    /// </summary>
    private readonly List<LoopbackServer> servers = [];
    private readonly HttpClient http = new();

    /// <summary>
    /// Pairs the stores with one server and with two, which become the count of the test that uses
    /// it.
    /// </summary>
    public static IEnumerable<object[]> Servers => Stores.Each([1], [2]);

    private LoopbackServer First => servers[0];

    public void Dispose()
    {
        http.Dispose();
        foreach (var running in Enumerable.Reverse(servers))
            running.Dispose();
    }

    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_player_is_unknown_then_created_then_ranked_then_banned(Store store)
    {
        var board = Start(store);
        Assert.Equal("|no player|", await Post(ScorePosts.GetPlayer, Ann));
        Assert.StartsWith("error|", await Post(ScorePosts.SyncPlayer, Progress));
        Assert.Equal("70", await Post(ScorePosts.CreatePlayer, Creation));
        Assert.Equal("70※Ann", await Post(ScorePosts.GetPlayer, Ann));

        // A list in the answer has twenty places: one player and 19 separators for the empty ones.
        // The separator after them begins the next list.
        var blanks = new string('※', 19);
        Assert.Equal($"1※1※1※Anna{blanks}※90{blanks}※4{blanks}", await Post(ScorePosts.SyncPlayer, Progress));

        // The ban goes straight to the board by player number while the server is running, so the
        // next answer shows whether the server sees a change it did not make itself.
        Assert.Equal(0, ServerCommand.Create().Parse(["ban", "1", .. board]).Invoke());
        Assert.Equal("|banned|", await Post(ScorePosts.GetPlayer, Ann));
        Assert.StartsWith("error|", await Post(ScorePosts.CreatePlayer, Creation));
    }

    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_faulty_post_is_refused_and_changes_nothing(Store store)
    {
        Start(store);
        await Post(ScorePosts.CreatePlayer, Creation);
        (string Good, string Bad)[] faults =
        [
            (LoopbackServer.Key, "guess"), ("myform_hash", "other"), ("myform_id", "other"), ("myform_oldscore", "other"),
            ("=90", "=-90"), ("=90", "=2147483648"), ("=90", "=9e1"), ("=4", "=101"), ("showbest=0", "showbest=2"),
            ("myform_sendchangename", "other"), ("Anna", new string('a', 100_000)), ("Anna", "%00"),
        ];

        // Each fault is put into a fresh copy of the valid post, one at a time. 2147483648 is one
        // more than an int holds. If a fragment were not found, the post would stay valid and the
        // assertion would fail, so the table cannot silently go stale.
        foreach (var (good, bad) in faults)
            Assert.StartsWith("error|", await Post(ScorePosts.SyncPlayer, Progress.Replace(good, bad)));
        Assert.StartsWith("error|", await Post(ScorePosts.CreatePlayer, Creation.Replace("=ann", "=" + new string('a', 129))));
        // The device changes as well, so the refusal must come from the empty score and not from a
        // player who exists already.
        Assert.StartsWith("error|", await Post(ScorePosts.CreatePlayer, Creation.Replace("=ann", "=bob").Replace("=70", "=")));
        // Still the score of 70 and the name given at creation: no part of a refused post got
        // through.
        Assert.Equal([new Player(1, "Ann", 70, 3, false)], await First.Board.SearchAsync("", 10));
    }

    // Two servers share a board as one would: whichever of them a post reaches, it is one step on the board.
    [Theory]
    [MemberData(nameof(Servers))]
    public async Task Sixty_four_clients_at_once_lose_no_update(Store store, int count)
    {
        // With two servers, a client creates on one and syncs on the other, so the servers must
        // see each other's writes at once. With one server both addresses are the same.
        Start(store, count);
        await Task.WhenAll(Enumerable.Range(100, 64).Select(async client =>
        {
            var (one, other) = (servers[client % count].Address, servers[(client + 1) % count].Address);
            await Post(ScorePosts.CreatePlayer, Creation, one);
            // All 64 clients fight over the one player "ann", each with ten times its own number,
            // in no fixed order.
            await Post(ScorePosts.SyncPlayer, Progress.Replace("=90", $"={client * 10}"), other);
            await Post(ScorePosts.CreatePlayer, Creation.Replace("=ann", $"={client}"), one);
            await Post(ScorePosts.SyncPlayer, Progress.Replace("=ann", $"={client}").Replace("=90", $"={client}"), other);
        }));

        // Clients are 100 to 163, so Ann must end at 163 * 10 = 1630 whichever sync came last,
        // followed by the clients' own players from 163 down to 100. That makes 65 players, within
        // the limit of 100.
        Assert.Equal([1630, .. Enumerable.Range(100, 64).Reverse()], (await First.Board.SearchAsync("", 100)).Select(player => player.Score));
    }

    [Fact]
    public async Task An_answered_sync_survives_a_kill_of_the_server()
    {
        Start(Store.Sqlite);
        // The server started here only lends its folder; the process to be killed keeps its board
        // in a subfolder.
        var folder = Path.Combine(First.Folder, "killed");
        using var process = Launch(LoopbackServer.Key, folder);
        try
        {
            // The last word of the greeting is the address. It has to be read, since port 0 lets
            // the system choose a free port.
            var address = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            await Post(ScorePosts.CreatePlayer, Creation, address);
            await Post(ScorePosts.SyncPlayer, Progress, address);
        }
        finally
        {
            // Kill gives the server no chance to write anything on its way out. Waiting for the
            // exit makes sure that it has let go of the board before the test opens it.
            process.Kill();
            await process.WaitForExitAsync();
        }

        using var board = new SqliteScoreBoard(folder);
        Assert.Equal(90, (await board.FindAsync("ann"))?.Score);
    }

    [Fact]
    public async Task The_server_refuses_to_start_without_a_key()
    {
        Start(Store.Sqlite);
        using var process = Launch("", First.Folder);
        // Null means that output ended without a line, so the process gave up before it greeted.
        // Had it started, the line would be there and Kill would end the server.
        var greeting = await process.StandardOutput.ReadLineAsync();
        process.Kill();

        Assert.Null(greeting);
        Assert.Contains(ServerCommand.KeyVariable, await process.StandardError.ReadToEndAsync());
    }

    /// <summary>Servers on one board of the store; the options by which an operator's command finds that board.</summary>
    private string[] Start(Store store, int count = 1)
    {
        var onRedis = store == Store.Redis ? redis.Fresh() : null;
        // Only the first server is given no folder; the others share its folder, or the same Redis
        // board.
        for (var index = 0; index < count; index++)
            servers.Add(new(redis: onRedis, folder: index == 0 ? null : First.Folder));
        return onRedis is null ? ["--data-dir", First.Folder] : ["--redis", onRedis];
    }

    /// <summary>
    /// Runs the game server's assembly under dotnet. The key goes in through the environment, and
    /// both outputs are redirected because the tests read the greeting and the complaint from them.
    /// </summary>
    private static Process Launch(string key, string folder) => Process.Start(
        new ProcessStartInfo(
            "dotnet", [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder])
        {
            Environment = { [ServerCommand.KeyVariable] = key },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private Task<string> Post(string path, string form, Uri? address = null) => http.Post(address ?? First.Address, path, form);
}
