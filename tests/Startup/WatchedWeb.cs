using SnakeIsle.Desktop.Web;

namespace SnakeIsle.Tests.Startup;

/// <summary>Real requests that take no game time. They are noted, and a test may answer a path itself.</summary>
public sealed class WatchedWeb(Uri server) : IWeb, IDisposable
{
    private readonly HttpWeb http = new(server);

    public Uri? Server => server;

    public List<string> Requests { get; } = [];

    /// <summary>Answers that stand in for the server's, by path.</summary>
    public Dictionary<string, Task<WebAnswer>> Canned { get; } = [];

    /// <summary>Requests that are sent somewhere else at the moment the game makes them, by path.</summary>
    public Dictionary<string, Func<Task<WebAnswer>>> Diverted { get; } = [];

    /// <summary>Off, the game runs on while a post is under way.</summary>
    public bool AwaitsPosts { get; init; } = true;

    public Task<WebAnswer> Get(string pathAndQuery)
    {
        Requests.Add(pathAndQuery);
        var path = pathAndQuery.Split('?')[0];
        if (Diverted.TryGetValue(path, out var divert))
            return divert();
        return Canned.GetValueOrDefault(path) ?? Task.FromResult(http.Get(pathAndQuery).Result);
    }

    public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) =>
        AwaitsPosts ? Task.FromResult(http.Post(path, form).Result) : http.Post(path, form);

    public void Dispose() => http.Dispose();
}
