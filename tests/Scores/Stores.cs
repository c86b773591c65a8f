using SnakeIsle.Scores;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Scores;

/// <summary>Where a board is kept. Every rule of the board is tested on each.</summary>
public enum Store
{
    Sqlite,
    Redis,
}

/// <summary>The stores that can be tested here, as test data.</summary>
public static class Stores
{
    public const string Missing = "redis-server is not installed, so the board on Redis is not tested here";

    /// <summary>
    /// Where Redis cannot be installed the board is tested on SQLite alone, except in CI, where a missing Redis fails
    /// the tests that need it.
    /// </summary>
    public static bool RedisSkipped { get; } =
        !LoopbackRedis.IsInstalled && Environment.GetEnvironmentVariable("CI") != "true";

    public static TheoryData<Store> All => [.. Kinds];

    /// <summary>Each case on each store, the store first.</summary>
    public static IEnumerable<object[]> Each(params object[][] cases) =>
        from store in Kinds from row in cases select (object[])[store, .. row];

    private static IEnumerable<Store> Kinds => RedisSkipped ? [Store.Sqlite] : [Store.Sqlite, Store.Redis];
}

/// <summary>A test that needs Redis: skipped where it is missing, as <see cref="Stores.RedisSkipped"/> says.</summary>
public sealed class RedisFactAttribute : FactAttribute
{
    public RedisFactAttribute()
    {
        if (Stores.RedisSkipped)
            Skip = Stores.Missing;
    }
}

/// <summary>One Redis server for every test that needs one, started at the first of them and stopped after the last.</summary>
public sealed class SharedRedis : IDisposable
{
    public const string Collection = "Redis";

    private LoopbackRedis? redis;

    public LoopbackRedis Server => redis ??= new();

    /// <summary>Empties the server for a test, starting it again if a test left it stopped; its configuration.</summary>
    public string Fresh()
    {
        Server.Start();
        Server.Flush();
        return Server.Configuration;
    }

    /// <summary>An empty board on the store.</summary>
    public IScoreBoard Open(Store store, string folder) =>
        store == Store.Redis ? new RedisScoreBoard(Fresh()) : new SqliteScoreBoard(folder);

    public void Dispose() => redis?.Dispose();
}

[CollectionDefinition(SharedRedis.Collection)]
public sealed class RedisTests : ICollectionFixture<SharedRedis>;
