/*
 * Tests boards kept on Redis, mostly through posts to a loopback server, with the score board
 * classes used directly where answers are compared. The Redis process is shared by the whole test
 * collection, whose tests run one after another, so one of them can kill and restart it without
 * disturbing the rest. Each test takes its board from redis.Fresh(), while xUnit makes a new
 * instance, and so a new client and folder, for each test.
 */
using SnakeIsle.Scores;
using SnakeIsle.Server;
using SnakeIsle.Tests.Scores;
using SnakeIsle.Tools.Harness;
using static SnakeIsle.Tests.Server.AnnsPosts;

namespace SnakeIsle.Tests.Server;

/// <summary>A board on Redis as its operator lives with it: Redis going away and coming back, and a board moved there.</summary>
[Collection(SharedRedis.Collection)]
public sealed class RedisServerTests(SharedRedis redis) : IDisposable
{
    // Far less than the game waits for an answer: a server that waited on a missing Redis would miss it.
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Bounds the polling after Redis is restarted; it is checked between posts, so a post under
    /// way can overrun it.
    /// </summary>
    private static readonly TimeSpan Recovery = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A server that hangs shows as a timeout exception from this client, which fails the test.
    /// </summary>
    private readonly HttpClient http = new() { Timeout = AtOnce };
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        http.Dispose();
        folder.Dispose();
    }

    [RedisFact]
    public async Task An_answered_post_outlives_a_crash_of_Redis_and_the_server_carries_on_without_it()
    {
        using var server = new LoopbackServer(redis: redis.Fresh());
        await Post(server, ScorePosts.CreatePlayer, Creation);
        Assert.StartsWith("1※1※1※Anna※", await Post(server, ScorePosts.SyncPlayer, Progress));

        // Killed without an orderly stop, so what is read back later must have been kept before
        // the answer was given.
        redis.Server.Kill();
        foreach (var path in ScorePosts.Paths)
            Assert.StartsWith("error|", await Post(server, path, Progress));
        Assert.Equal(GameServer.ProbeAnswer, await http.GetStringAsync(new Uri(server.Address, GameServer.ProbePath)));

        redis.Server.Start();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        string answer;
        // Errors are expected while the server reconnects, so it asks again until another answer
        // comes or Recovery is over. In the second case the last error reaches the assertion and
        // fails it.
        while ((answer = await Post(server, ScorePosts.GetPlayer, Ann)).StartsWith("error|", StringComparison.Ordinal)
            && clock.Elapsed < Recovery)
            await Task.Delay(50);
        Assert.Equal("90※Anna", answer);
    }

    [RedisFact]
    public void A_server_does_not_start_on_a_Redis_that_is_not_there()
    {
        // Only the port changes; the rest of the connection string stays as a working one has it.
        var nowhere = redis.Fresh().Replace($":{redis.Server.Port}", ":1", StringComparison.Ordinal);

        // The password is there only so that the message can be searched for it.
        var fault = Assert.Throws<BoardUnavailableException>(() => new RedisScoreBoard($"{nowhere},password=secret"));
        Assert.DoesNotContain("secret", fault.Message, StringComparison.Ordinal);
    }

    [RedisFact]
    public async Task A_board_copied_from_SQLite_answers_as_it_did_and_goes_on_from_there()
    {
        var target = redis.Fresh();
        using (var sqlite = new SqliteScoreBoard(folder.Location))
        {
            // Scores run through 0, 10, 20 and 30, so there are many ties: players 3, 7, 11 and so
            // on up to 27 all get 30. The copy must therefore keep the order among equals too.
            for (var player = 1; player <= 30; player++)
                await sqlite.CreateAsync($"{player}", $"Player {player}", player % 4 * 10, player % 7);
            await sqlite.SyncAsync("3", 30, 1, "Late", false);
            await sqlite.SetBannedAsync((await sqlite.CreateAsync("rude", "Rude", 30, 1)).Number, true);
        }

        // The SQLite board is closed by now. The first copy succeeds with exit code 0; the second
        // finds the target already filled and ends with 1.
        Assert.Equal(0, Copy(target));
        Assert.Equal(1, Copy(target));

        using var copied = new RedisScoreBoard(target);
        using var original = new SqliteScoreBoard(folder.Location);
        foreach (var board in new IScoreBoard[] { original, copied })
        {
            // Both boards take the same steps after the copy. A new player who ties at 30 and a
            // lifted ban would show a difference in numbering, order or ban state.
            await board.CreateAsync("new", "New", 30, 1);
            await board.SetBannedAsync((await board.FindAsync("rude"))!.Number, false);
        }

        Assert.Equal(await original.SearchAsync("", 100), await copied.SearchAsync("", 100));
        Assert.Equal(await Page(original, "new"), await Page(copied, "new"));
        Assert.Equal(await Page(original, "1"), await Page(copied, "1"));
    }

    /// <summary>
    /// Reads a player's page through a sync with score 0; the device must be known and not banned,
    /// as the result is taken to be non-null.
    /// </summary>
    private static async Task<string> Page(IScoreBoard board, string device) =>
        (await board.SyncAsync(device, 0, 0, "", best: false))!.ToAnswer();

    private int Copy(string target) =>
        ServerCommand.Create().Parse(["copy-to-redis", "--data-dir", folder.Location, "--redis", target]).Invoke();

    private Task<string> Post(LoopbackServer server, string path, string form) => http.Post(server.Address, path, form);
}
