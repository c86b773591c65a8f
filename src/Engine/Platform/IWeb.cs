using System.Text;

namespace SnakeIsle.Engine;

/// <summary>The game's server. Requests run beside the game and never throw: a routine waits for the task and reads the answer.</summary>
public interface IWeb
{
    /// <summary>The server's address, or null when no request leaves the process.</summary>
    Uri? Server { get; }

    /// <summary>Fetches a path of the server, following redirects.</summary>
    Task<WebAnswer> Get(string pathAndQuery);

    /// <summary>Posts a URL-encoded form to a path of the server.</summary>
    Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form);
}

/// <summary>What came back: a body and the address that it finally came from, or why nothing did.</summary>
public sealed record WebAnswer(byte[] Body, Uri? Address = null, string? Error = null)
{
    /// <summary>The body as text.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The answer to a request that failed.</summary>
    public static WebAnswer Failed(string error) => new([], Error: error);
}
