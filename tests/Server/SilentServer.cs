using System.Net;
using System.Net.Sockets;

namespace SnakeIsle.Tests.Server;

/// <summary>A loopback port that takes connections and never answers.</summary>
public sealed class SilentServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public SilentServer() => listener.Start();

    public Uri Address => new($"http://{listener.LocalEndpoint}");

    public void Dispose() => listener.Dispose();
}
