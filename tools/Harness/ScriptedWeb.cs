using System.Text;

namespace SnakeIsle.Tools.Harness;

/// <summary>A score server whose part a script plays: each post waits until the script answers it.</summary>
public sealed class ScriptedWeb : IWeb
{
    private TaskCompletionSource<WebAnswer>? waiting;

    public Uri? Server => null;

    /// <summary>Every post so far, as the end of its path and its form.</summary>
    public List<string> Posts { get; } = [];

    public bool IsAsked => waiting is { Task.IsCompleted: false };

    public Task<WebAnswer> Get(string pathAndQuery) => Task.FromResult(WebAnswer.Failed("no server"));

    public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        Posts.Add($"{Path.GetFileName(path)}?{string.Join('&', form.Select(field => $"{field.Key}={field.Value}"))}");
        return (waiting = new()).Task;
    }

    public void Answer(string text) => waiting!.SetResult(new(Encoding.UTF8.GetBytes(text)));
}
