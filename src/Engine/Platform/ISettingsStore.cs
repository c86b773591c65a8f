namespace SnakeIsle.Engine;

/// <summary>Integers and strings by key that outlive the process once they are flushed.</summary>
public interface ISettingsStore
{
    /// <summary>The integer under a key, or 0.</summary>
    int GetInt(string key);

    /// <summary>The string under a key, or the empty one.</summary>
    string GetString(string key);

    /// <summary>Stores an integer.</summary>
    void Set(string key, int value);

    /// <summary>Stores a string.</summary>
    void Set(string key, string value);

    /// <summary>Makes all values durable before it returns.</summary>
    void Flush();
}
