/*
 * Keeps the settings in memory, read once by the constructor and written only by Flush. The
 * constructor takes the main file, else the copy, else nothing, and moves an unreadable main file
 * out of the way before anything can overwrite it. Set changes only the memory, so what was set
 * since the last Flush is lost if the game ends without another.
 */
using System.Text;
using System.Text.Json;

namespace SnakeIsle.Desktop.Files;

/// <summary>The stored settings as one JSON object, with a copy of the last good one to fall back on.</summary>
public sealed class SettingsFile : ISettingsStore
{
    public const string Name = "settings.json";
    public const string CopyName = "settings.json.bak";

    private readonly DataFolder folder;
    /// <summary>
    /// Each value is an int or a string. ToJson casts whatever is not an int to a string, so
    /// another type would throw there.
    /// </summary>
    private readonly Dictionary<string, object> values;

    /// <summary>False while an unreadable file could not be set aside: it may yet hold the player's progress.</summary>
    private readonly bool mayWrite = true;

    public SettingsFile(DataFolder folder)
    {
        this.folder = folder;
        var stored = Read(Name);
        var copy = stored is null ? Read(CopyName) : null;
        values = stored ?? copy ?? [];
        // A main file that is merely missing is no cause for a warning, even when the copy has
        // filled in for it.
        if (stored is not null || !File.Exists(folder.PathOf(Name)))
            return;

        var aside = folder.TrySetAside(Name);
        mayWrite = aside is not null;
        Log.Warn($"{folder.PathOf(Name)} is unreadable and is kept as {aside ?? "it is"}; "
            + $"starting from {(copy is null ? "the defaults" : "the last good copy")}.");
    }

    /// <summary>
    /// A missing key and a value of the other type both give 0: a stored "5" is a string and does
    /// not count as 5.
    /// </summary>
    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, string value) => values[key] = value;

    public void Flush()
    {
        var json = ToJson();
        // The copy follows only once the main file is written, so a failed write leaves the last
        // good copy alone.
        if (mayWrite && folder.TryWrite(Name, json))
            folder.TryWrite(CopyName, json);
    }

    /// <summary>
    /// Null stands for a missing file as well as an unreadable one. An empty object is a good file
    /// and gives an empty dictionary.
    /// </summary>
    private Dictionary<string, object>? Read(string name)
    {
        if (!File.Exists(folder.PathOf(name)))
            return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(folder.PathOf(name)));
            Dictionary<string, object> read = [];
            // A root that is no object throws InvalidOperationException here, which counts as
            // unreadable. Entries such as true, 1.5 or 3000000000 are skipped, and the next Flush
            // leaves them out of the file.
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    read[entry.Name] = entry.Value.ToString();
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    read[entry.Name] = number;
            }

            return read;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || DataFolder.IsRefusal(fault))
        {
            return null;
        }
    }

    private string ToJson()
    {
        using var bytes = new MemoryStream();
        // The writer has to be disposed before the bytes are read, since that flushes what it
        // still buffers.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray()) + "\n";
    }
}
