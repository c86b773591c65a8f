namespace SnakeIsle.Tools.Harness;

/// <summary>Throw-away settings. As with a file, only what was flushed is there after a <see cref="Restart"/>.</summary>
public sealed class MemorySettings : ISettingsStore
{
    private Dictionary<string, object> values = [];

    public IReadOnlyDictionary<string, object> Flushed { get; private set; } = new Dictionary<string, object>();

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, string value) => values[key] = value;

    public void Flush() => Flushed = new Dictionary<string, object>(values);

    public MemorySettings Restart() => new() { values = new(Flushed), Flushed = Flushed };
}
