using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SnakeIsle.Scores;
using SnakeIsle.Server;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Bench;

/// <summary>
/// How fast the real server answers a sync that raises a score, over loopback, on boards from ten thousand to ten
/// million players on each store; and how many syncs a second it answers to many clients at once, with one server and
/// with two sharing the board.
/// </summary>
public static class ScoreBench
{
    private const int Runs = 100;
    private const int Clients = 64;
    private const int ServersAtMost = 2;
    private const int CrowdedBoard = 1_000_000;
    private const string Key = "bench";

    // SQLite counts every better player for a rank, so a sync at the tail of ten million takes over half a second:
    // fewer of those are timed.
    private const int SlowRuns = 20;

    // What the board on Redis is held to: a sync at the tail of the largest board costs at most twice one of the
    // smallest, and stays under a few milliseconds.
    private const double RedisSyncLimit = 5;
    private const double RedisGrowthLimit = 2;
    private const double SqliteSyncLimit = 20;
    private const int SqliteLimitedUpTo = 10_000;

    private static readonly int[] Sizes = [10_000, 1_000_000, 10_000_000];
    private static readonly TimeSpan Crowding = TimeSpan.FromSeconds(5);

    // Scores run up to a million, so these stand at the head, the middle and the tail of the ranking.
    private static readonly (string Place, int Score)[] Places = [("top", 1_000_000), ("middle", 500_000), ("tail", 0)];

    public static IEnumerable<Measurement> Run() => Measure().GetAwaiter().GetResult();

    private static async Task<List<Measurement>> Measure()
    {
        List<Measurement> rows = [];
        foreach (var size in Sizes)
        {
            using var folder = new Folder();
            FillSqlite(folder.Path, size);
            rows.AddRange(await MeasureBoard("sqlite", size, new() { Key = Key, DataFolder = folder.Path }));
        }

        if (LoopbackRedis.IsInstalled)
            rows.AddRange(await MeasureRedis());
        else
            Console.WriteLine($"{LoopbackRedis.Program} is not installed, so the board on Redis is not measured.");
        return rows;
    }

    private static async Task<List<Measurement>> MeasureRedis()
    {
        List<Measurement> rows = [];

        // The smallest board stays on a Redis of its own, to be measured side by side with the largest.
        using var redis = new LoopbackRedis();
        using var beside = new LoopbackRedis();
        using var folder = new Folder();
        var small = new ServerSettings { Key = Key, DataFolder = folder.Path, Redis = beside.Configuration };
        await FillRedis(small, Sizes[0]);
        await using var smallServer = await GameServer.StartAsync(small);
        foreach (var size in Sizes)
        {
            var settings = new ServerSettings { Key = Key, DataFolder = folder.Path, Redis = redis.Configuration };
            await FillRedis(settings, size);
            rows.Add(Measurement.Only($"redis memory with {size:N0} players", redis.UsedMemory() / 1e6, "MB"));
            rows.AddRange(await MeasureBoard("redis", size, settings));
            if (size == Sizes[^1])
                rows.Add(await Growth(smallServer.Address, settings));
            redis.Flush();
        }

        return rows;
    }

    private static async Task<Measurement> Growth(Uri small, ServerSettings large)
    {
        await using var server = await GameServer.StartAsync(large);
        using var http = new HttpClient { BaseAddress = server.Address };
        using var smallHttp = new HttpClient { BaseAddress = small };
        // Above what the large board's tail reached when it was measured alone, so that every sync raises a score.
        int score = 2 * Runs, smallScore = 2 * Runs;
        var medians = Measurement.MedianMilliseconds(Runs, [
            () => Sync(smallHttp, Places[^1].Place, ++smallScore).GetAwaiter().GetResult(),
            () => Sync(http, Places[^1].Place, ++score).GetAwaiter().GetResult()]);
        return Measurement.AtMost(
            $"redis sync at the tail, among {Sizes[^1]:N0} over among {Sizes[0]:N0}", medians[1] / medians[0], RedisGrowthLimit, "x");
    }

    private static async Task<List<Measurement>> MeasureBoard(string store, int size, ServerSettings settings)
    {
        List<Measurement> rows = [];
        await using var server = await GameServer.StartAsync(settings);
        using var http = new HttpClient { BaseAddress = server.Address };
        var runs = store == "sqlite" && size > CrowdedBoard ? SlowRuns : Runs;
        foreach (var (place, score) in Places)
        {
            var raised = score;
            var median = Measurement.MedianMilliseconds(runs, () => Sync(http, place, ++raised).GetAwaiter().GetResult());
            var name = $"{store} sync among {size:N0} players, at the {place}";
            rows.Add(store == "redis" ? Measurement.AtMost(name, median, RedisSyncLimit, "ms")
                : size <= SqliteLimitedUpTo ? Measurement.AtMost(name, median, SqliteSyncLimit, "ms")
                : Measurement.Only(name, median, "ms"));
        }

        if (size != CrowdedBoard)
            return rows;
        await using var other = await GameServer.StartAsync(settings);
        for (var servers = 1; servers <= ServersAtMost; servers++)
        {
            var rate = await Crowd(new[] { server.Address, other.Address }[..servers]);
            rows.Add(Measurement.Only($"{store} syncs a second among {size:N0}, {Clients} clients, {servers} server(s)", rate, "/s"));
        }

        return rows;
    }

    // Each client raises its own player's score as fast as it is answered, its players spread over the ranking.
    private static async Task<double> Crowd(Uri[] servers)
    {
        var clock = Stopwatch.StartNew();
        var answered = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            using var http = new HttpClient { BaseAddress = servers[client % servers.Length] };
            var (count, score) = (0, client * (1_000_000 / Clients));
            while (clock.Elapsed < Crowding)
            {
                await Sync(http, $"client {client}", ++score);
                count++;
            }

            return count;
        }));
        return answered.Sum() / clock.Elapsed.TotalSeconds;
    }

    private static async Task Sync(HttpClient http, string device, int score)
    {
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["myform_hash"] = Key,
            ["myform_id"] = device,
            ["myform_oldscore"] = "0",
            ["myform_newscore"] = $"{score}",
            ["myform_newcompleted"] = "50",
            ["myform_showbest"] = "0",
            ["myform_sendchangename"] = "",
        });
        using var response = (await http.PostAsync(ScorePosts.SyncPlayer, form)).EnsureSuccessStatusCode();
        if ((await response.Content.ReadAsStringAsync()).StartsWith(ScorePosts.Error, StringComparison.Ordinal))
            throw new InvalidOperationException("The server refused the sync.");
    }

    private static IEnumerable<string> Measured =>
        Places.Select(place => place.Place).Concat(Enumerable.Range(0, Clients).Select(client => $"client {client}"));

    // One statement, since a creation each would wait for the disk every time.
    private static void FillSqlite(string folder, int size)
    {
        using (var board = new SqliteScoreBoard(folder))
        {
            foreach (var device in Measured)
                board.CreateAsync(device, device, 0, 1).Wait();
        }

        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, SqliteScoreBoard.FileName)};Pooling=False");
        connection.Open();
        using var fill = connection.CreateCommand();
        fill.CommandText = $"""
            WITH RECURSIVE crowd(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM crowd WHERE n < {size})
            INSERT INTO players (device, name, score, completed, arrival)
            SELECT randomblob(32), 'Player ' || n, n * 7919 % 1000000, n % 101, n + 1 FROM crowd
            """;
        fill.CommandTimeout = 0;
        fill.ExecuteNonQuery();
    }

    // Straight into Redis, many players to a command, as a board copied from SQLite is.
    private static async Task FillRedis(ServerSettings settings, int size)
    {
        using var board = new RedisScoreBoard(settings.Redis!);
        await board.ImportAsync(Enumerable.Range(1, size).Select(n => new StoredPlayer(
            StoredPlayer.Digest($"crowd {n}"), new(n, $"Player {n}", (int)(n * 7919L % 1_000_000), n % 101, false), n)));
        foreach (var device in Measured)
            await board.CreateAsync(device, device, 0, 1);
    }

    private sealed class Folder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("snake-isle-bench-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
