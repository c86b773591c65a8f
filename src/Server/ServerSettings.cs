using SnakeIsle.Scores;

namespace SnakeIsle.Server;

/// <summary>Where a server listens, the key that score posts must carry, and where it keeps its board and banners.</summary>
public sealed class ServerSettings
{
    public static readonly string OwnBanners = Path.Combine(AppContext.BaseDirectory, "banners");

    /// <summary>One address, or several joined by semicolons; port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public required string Key { get; init; }

    public required string DataFolder { get; init; }

    public string BannerFolder { get; init; } = OwnBanners;

    /// <summary>The configuration of the Redis server that holds the board; null for the board in the data folder.</summary>
    public string? Redis { get; init; }

    public IScoreBoard OpenBoard() => Redis is { } redis ? new RedisScoreBoard(redis) : new SqliteScoreBoard(DataFolder);
}
