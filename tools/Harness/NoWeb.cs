namespace SnakeIsle.Tools.Harness;

/// <summary>A machine with no server at all.</summary>
public sealed class NoWeb : IWeb
{
    public Uri? Server => null;

    public Task<WebAnswer> Get(string pathAndQuery) => Task.FromResult(WebAnswer.Failed("no server"));

    public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) => Get(path);
}
