using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SnakeIsle.Tools.Harness;

/// <summary>
/// A Redis server of its own on a free loopback port, keeping its append-only file in a folder that is thrown away
/// afterwards, as docs/SERVER.md tells an operator to run it.
/// </summary>
public sealed class LoopbackRedis : IDisposable
{
    public const string Program = "redis-server";

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(20);

    private readonly string program;
    private Process? watch;
    private int pid;

    /// <exception cref="FileNotFoundException">Redis is not installed.</exception>
    public LoopbackRedis()
    {
        program = Find() ?? throw new FileNotFoundException($"There is no {Program} here: apt-get install redis-server.");
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        Directory.CreateDirectory(Folder);
        Start();
    }

    public static bool IsInstalled => Find() is not null;

    public int Port { get; }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), $"snake-isle-redis-{Guid.NewGuid():N}");

    /// <summary>What the board takes to reach this server.</summary>
    public string Configuration => $"127.0.0.1:{Port}";

    /// <summary>Starts the server again, from the files it left.</summary>
    public void Start()
    {
        if (watch is not null)
            return;

        // A shell stands by the server and ends it once its standard input closes, as it does when this process ends
        // in any way, so that no server outlives the tests or the benchmark that started it.
        var start = new ProcessStartInfo("/bin/sh")
        {
            ArgumentList =
            {
                "-c", "\"$0\" \"$@\" </dev/null & echo $!; read gone; kill $! 2>/dev/null; wait", program,
                "--port", $"{Port}", "--bind", "127.0.0.1", "--dir", Folder, "--logfile", "redis.log",
                "--appendonly", "yes", "--appendfsync", "always", "--save", "", "--auto-aof-rewrite-percentage", "0",
            },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        watch = Process.Start(start)!;
        pid = int.Parse(watch.StandardOutput.ReadLine()!, System.Globalization.CultureInfo.InvariantCulture);
        WaitUntilReady();
    }

    /// <summary>Ends the server at once, as a crash would, with no chance to write anything further.</summary>
    public void Kill()
    {
        if (watch is null)
            return;
        // The shell that stands by it collects it, and ends once told to.
        using (var server = Process.GetProcessById(pid))
            server.Kill();
        Stop();
    }

    /// <summary>The memory that the server holds, in bytes.</summary>
    public long UsedMemory()
    {
        var info = Ask("INFO memory\r\n");
        var line = info.Split("\r\n").First(line => line.StartsWith("used_memory:", StringComparison.Ordinal));
        return long.Parse(line["used_memory:".Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Empties the server, for the next test.</summary>
    public void Flush() => Ask("FLUSHALL\r\n");

    public void Dispose()
    {
        Stop();
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private static string? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/sbin").Append("/usr/bin")
        .Select(folder => Path.Combine(folder, Program)).FirstOrDefault(File.Exists);

    private void Stop()
    {
        if (watch is not { } running)
            return;
        running.StandardInput.Close();
        running.WaitForExit();
        running.Dispose();
        watch = null;
    }

    private void WaitUntilReady()
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                // While it reads its file back it answers every command with an error.
                if (Ask("PING\r\n").StartsWith("+PONG", StringComparison.Ordinal))
                    return;
            }
            catch (SocketException)
            {
            }

            if (watch!.HasExited || clock.Elapsed > StartLimit)
            {
                var log = Path.Combine(Folder, "redis.log");
                throw new InvalidOperationException(
                    $"{Program} did not start on port {Port}:\n{(File.Exists(log) ? File.ReadAllText(log) : "")}");
            }

            Thread.Sleep(Poll);
        }
    }

    // One command in Redis's own protocol, and the first part of its answer.
    private string Ask(string command)
    {
        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, Port);
        using var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(command));
        var answer = new byte[64 * 1024];
        var length = stream.Read(answer);
        return Encoding.UTF8.GetString(answer, 0, length);
    }
}
