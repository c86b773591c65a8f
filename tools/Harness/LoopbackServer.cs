using SnakeIsle.Scores;
using SnakeIsle.Server;

namespace SnakeIsle.Tools.Harness;

/// <summary>The real server on a free loopback port, with a board of its own that is thrown away afterwards.</summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Key = "key-of-the-loopback";

    private GameServer? server;

    /// <param name="banners">A banner folder to use in place of the server's own.</param>
    public LoopbackServer(string? banners = null)
    {
        var settings = new ServerSettings { Key = Key, DataFolder = Folder, BannerFolder = banners ?? ServerSettings.OwnBanners };
        server = Task.Run(() => GameServer.StartAsync(settings)).GetAwaiter().GetResult();
        Address = server.Address;
        Board = new(Folder);
    }

    public Uri Address { get; }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), $"snake-isle-server-{Guid.NewGuid():N}");

    /// <summary>The server's board as an operator reaches it, for setting a scene and for checking what was stored.</summary>
    public ScoreBoard Board { get; }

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
        Directory.Delete(Folder, recursive: true);
    }
}
