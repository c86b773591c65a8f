using System.Globalization;
using StackExchange.Redis;

namespace SnakeIsle.Scores;

/// <summary>
/// The board on a Redis server, for a board of millions and for several servers sharing one: a rank and a page cost
/// the logarithm of the players, and nothing that decides an answer is kept in this process.
/// </summary>
public sealed class RedisScoreBoard : IScoreBoard
{
    /// <summary>The variable that names the Redis server when no option does.</summary>
    public const string Variable = "SNAKEISLE_REDIS";

    // A post is better answered with an error at once than after the game has given up waiting for it.
    private const int ConnectMilliseconds = 1000;
    private const int CommandMilliseconds = 1000;
    private const int ReconnectMilliseconds = 250;
    private const int ScannedAtOnce = 1000;
    private const int CopiedAtOnce = 1000;
    private const int CopiesUnderway = 64;

    // One hash tag, so that a cluster keeps the whole board on one node, where a script may touch all of it.
    private static readonly RedisKey Devices = "{snake-isle}:devices";
    private static readonly RedisKey Players = "{snake-isle}:players";
    private static readonly RedisKey Ranking = "{snake-isle}:ranking";
    private static readonly RedisKey Numbers = "{snake-isle}:numbers";
    private static readonly RedisKey Arrivals = "{snake-isle}:arrivals";

    private readonly ConnectionMultiplexer connection;
    private readonly IDatabase redis;

    /// <param name="configuration">Where Redis is and how to reach it, such as "127.0.0.1:6379,password=...".</param>
    public RedisScoreBoard(string configuration)
    {
        ConfigurationOptions options;
        try
        {
            // The waits come first, so that the configuration may choose others.
            options = ConfigurationOptions.Parse(
                $"connectTimeout={ConnectMilliseconds},syncTimeout={CommandMilliseconds},asyncTimeout={CommandMilliseconds}," +
                $"abortConnect=false,{configuration}");
        }
        catch (ArgumentException fault)
        {
            throw new BoardUnavailableException($"The Redis configuration is not understood: {fault.Message}", fault);
        }

        // Fail at once while Redis is away rather than queue posts behind it, and be back soon after it is.
        options.BacklogPolicy = BacklogPolicy.FailFast;
        options.ReconnectRetryPolicy = new LinearRetry(ReconnectMilliseconds);
        Where = string.Join(", ", options.EndPoints.Select(EndPointCollection.ToString));
        try
        {
            connection = ConnectionMultiplexer.Connect(options);
        }
        catch (RedisConnectionException fault)
        {
            throw new BoardUnavailableException($"Redis does not answer at {Where}.", fault);
        }

        if (!connection.IsConnected)
        {
            connection.Dispose();
            throw new BoardUnavailableException($"Redis does not answer at {Where}.");
        }

        redis = connection.GetDatabase();
    }

    /// <summary>The server's addresses, without the rest of the configuration, which may hold a password.</summary>
    public string Where { get; }

    public async Task<Player?> FindAsync(string device) =>
        await Run(RedisScripts.Find, [Devices, Players], [StoredPlayer.Digest(device)]) is { IsNull: false } found
            ? ToPlayer(found)
            : null;

    public async Task<Player> CreateAsync(string device, string name, int score, int completed) => ToPlayer(await Run(
        RedisScripts.Create,
        [Devices, Players, Ranking, Numbers, Arrivals],
        [StoredPlayer.Digest(device), score, completed, PlayerName.ForNewPlayer(name)]));

    public async Task<ScorePage?> SyncAsync(string device, int score, int completed, string newName, bool best)
    {
        var answer = await Run(
            RedisScripts.Sync,
            [Devices, Players, Ranking, Arrivals],
            [StoredPlayer.Digest(device), score, completed, PlayerName.Clean(newName), best ? 1 : 0, ScorePage.Length, ScorePage.OwnLine]);
        if (answer.IsNull)
            return null;
        var fields = (RedisResult[])answer!;
        var lines = fields.Skip(3).Chunk(2).Select(line => Parse((long)line[0], (string)line[1]!).Player).ToList();
        return new((PageKind)(int)fields[0], (int)fields[1], (int)fields[2], lines);
    }

    public Task<IReadOnlyList<Player>> SearchAsync(string text, int limit) => Guard<IReadOnlyList<Player>>(async () =>
    {
        // The worst of the best found so far is on top, to make room for a better one.
        var best = new PriorityQueue<Player, (int Score, long Later)>();
        var sought = LowerAscii(text);
        await foreach (var entry in redis.HashScanAsync(Players, pageSize: ScannedAtOnce))
        {
            var (player, arrival) = Parse((long)entry.Name, entry.Value!);
            if (!LowerAscii(player.Name).Contains(sought, StringComparison.Ordinal))
                continue;
            best.Enqueue(player, (player.Score, -arrival));
            if (best.Count > limit)
                best.Dequeue();
        }

        var found = new Player[best.Count];
        for (var index = found.Length - 1; index >= 0; index--)
            found[index] = best.Dequeue();
        return found;
    });

    public async Task<bool> SetBannedAsync(long number, bool banned) =>
        (int)await Run(RedisScripts.SetBanned, [Players, Ranking], [number, banned ? 1 : 0]) == 1;

    /// <summary>Fills an empty board with the players of another, the way they stand there; their count.</summary>
    /// <exception cref="InvalidOperationException">This board already has players.</exception>
    public Task<long> ImportAsync(IEnumerable<StoredPlayer> players) => Guard(async () =>
    {
        if (await redis.KeyExistsAsync(Devices) || await redis.KeyExistsAsync(Players))
            throw new InvalidOperationException($"The board on Redis at {Where} already has players.");

        long count = 0, lastNumber = 0, lastArrival = 0;
        List<Task> underway = [];
        foreach (var part in players.Chunk(CopiedAtOnce))
        {
            underway.Add(redis.HashSetAsync(Devices, [.. part.Select(stored => new HashEntry(stored.Device, stored.Player.Number))]));
            underway.Add(redis.HashSetAsync(Players, [.. part.Select(stored => new HashEntry(stored.Player.Number, Record(stored)))]));
            if (part.Where(stored => !stored.Player.Banned).Select(RankingEntry).ToArray() is { Length: > 0 } ranked)
                underway.Add(redis.SortedSetAddAsync(Ranking, ranked));
            (count, lastNumber, lastArrival) = (count + part.Length,
                Math.Max(lastNumber, part.Max(stored => stored.Player.Number)), Math.Max(lastArrival, part.Max(stored => stored.Arrival)));
            if (underway.Count >= CopiesUnderway)
            {
                await Task.WhenAll(underway);
                underway.Clear();
            }
        }

        await Task.WhenAll(underway);
        await redis.ScriptEvaluateAsync(RedisScripts.RaiseCounters, [Numbers, Arrivals], [lastNumber, lastArrival]);
        return count;
    });

    public void Dispose() => connection.Dispose();

    // As SQLite's lower() does, so that both stores find the same players.
    private static string LowerAscii(string text) =>
        string.Create(text.Length, text, (lower, source) =>
        {
            for (var index = 0; index < source.Length; index++)
                lower[index] = source[index] is >= 'A' and <= 'Z' ? (char)(source[index] + ('a' - 'A')) : source[index];
        });

    private static string Record(StoredPlayer stored) => string.Create(CultureInfo.InvariantCulture,
        $"{stored.Player.Score} {stored.Player.Completed} {stored.Arrival} {(stored.Player.Banned ? 1 : 0)} {stored.Player.Name}");

    private static SortedSetEntry RankingEntry(StoredPlayer stored) => new(
        string.Create(CultureInfo.InvariantCulture, $"{stored.Arrival:x12}{stored.Player.Number}"), -stored.Player.Score);

    private static (Player Player, long Arrival) Parse(long number, string record)
    {
        var fields = record.Split(' ', 5);
        var value = (int field) => long.Parse(fields[field], CultureInfo.InvariantCulture);
        return (new(number, fields[4], (int)value(0), (int)value(1), fields[3] == "1"), value(2));
    }

    private static Player ToPlayer(RedisResult found)
    {
        var fields = (RedisResult[])found!;
        return Parse((long)fields[0], (string)fields[1]!).Player;
    }

    private Task<RedisResult> Run(string script, RedisKey[] keys, RedisValue[] values) =>
        Guard(() => redis.ScriptEvaluateAsync(script, keys, values));

    private async Task<T> Guard<T>(Func<Task<T>> work)
    {
        try
        {
            return await work();
        }
        catch (Exception fault) when (fault is RedisException or TimeoutException)
        {
            throw new BoardUnavailableException($"Redis at {Where}: {fault.Message}", fault);
        }
    }
}
