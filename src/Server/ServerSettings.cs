namespace SnakeIsle.Server;

/// <summary>Where a server listens, the key that score posts must carry, and the folders that it works from.</summary>
public sealed class ServerSettings
{
    public static readonly string OwnBanners = Path.Combine(AppContext.BaseDirectory, "banners");

    /// <summary>One address, or several joined by semicolons; port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public required string Key { get; init; }

    public required string DataFolder { get; init; }

    public string BannerFolder { get; init; } = OwnBanners;
}
