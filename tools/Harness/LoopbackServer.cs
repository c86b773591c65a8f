using SnakeIsle.Scores;
using SnakeIsle.Server;

namespace SnakeIsle.Tools.Harness;

/// <summary>
/// The real server on a free loopback port, with a board of its own that is thrown away afterwards, or on the board of
/// a Redis server.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Key = "key-of-the-loopback";

    private readonly bool ownsFolder;
    private GameServer? server;

    /// <param name="banners">A banner folder to use in place of the server's own.</param>
    /// <param name="redis">The configuration of a Redis server whose board to use in place of one in the folder.</param>
    /// <param name="folder">The folder of another server, to share its board; it is left to that server.</param>
    public LoopbackServer(string? banners = null, string? redis = null, string? folder = null)
    {
        (Folder, ownsFolder) = (folder ?? Path.Combine(Path.GetTempPath(), $"snake-isle-server-{Guid.NewGuid():N}"), folder is null);
        Directory.CreateDirectory(Folder);
        var settings = new ServerSettings
        {
            Key = Key,
            DataFolder = Folder,
            BannerFolder = banners ?? ServerSettings.OwnBanners,
            Redis = redis,
        };
        server = Task.Run(() => GameServer.StartAsync(settings)).GetAwaiter().GetResult();
        Address = server.Address;
        Board = settings.OpenBoard();
    }

    public Uri Address { get; }

    public string Folder { get; }

    /// <summary>The server's board as an operator reaches it, for setting a scene and for checking what was stored.</summary>
    public IScoreBoard Board { get; }

    /// <summary>Takes the server down; its address then refuses connections.</summary>
    public void Stop()
    {
        if (server is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).Wait();
        server = null;
    }

    public void Dispose()
    {
        Stop();
        Board.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
