namespace SnakeIsle.Game.State;

/// <summary>All texts of one language, read from its file in assets/texts.</summary>
public sealed class TextTable
{
    public const int MainGroup = 200;
    public const int AchievementGroup = 203;
    public const int FurtherGroup = 204;

    /// <summary>
    /// The names of the five worlds, from 0. The file keeps them beside the three groups, and a text code does not reach
    /// them: only the map asks for them, by world.
    /// </summary>
    public const int WorldGroup = 205;

    /// <summary>The names on the keys that the lesson in how to play shows, as that language's texts call them; like the
    /// world names, a text code does not reach them.</summary>
    public const int KeyGroup = 207;

    private const string OutOfRange = "null";

    /// <summary>The languages' file names, in the order of their numbers, from 1.</summary>
    public static readonly IReadOnlyList<string> Languages =
        ["english", "greek", "german", "french", "spanish", "italian", "portuguese", "russian"];

    private static readonly (int Group, int Size)[] Groups = [(MainGroup, 25), (AchievementGroup, 31), (FurtherGroup, 56), (WorldGroup, 5), (KeyGroup, 1)];

    private static readonly Lazy<TextTable>[] Tables = [.. Languages.Select(name => new Lazy<TextTable>(() => Load(name)))];

    private readonly Dictionary<(int Group, int Index), string> texts = [];

    private TextTable()
    {
    }

    /// <summary>Every id that a file gives.</summary>
    public static IEnumerable<(int Group, int Index)> Ids =>
        Groups.SelectMany(group => Enumerable.Range(0, group.Size).Select(index => (group.Group, index)));

    /// <summary>The table of a language, or null if there is no such language. 0, none chosen yet, reads as English.</summary>
    public static TextTable? Of(int language) =>
        language >= 0 && language <= Tables.Length ? Tables[Math.Max(language - 1, 0)].Value : null;

    /// <summary>Reads a table, which must give every id exactly once.</summary>
    public static TextTable Parse(string file, string content)
    {
        var table = new TextTable();
        var missing = Ids.ToDictionary(id => $"{id.Group}|{id.Index}");
        var lines = content.Split('\n', StringSplitOptions.TrimEntries);
        foreach (var (index, line) in lines.Index())
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            var words = line.Split(' ', 2);
            if (!missing.Remove(words[0], out var id))
                throw new AssetException(file, index + 1, $"'{words[0]}' is no text id, or is given twice");
            table.texts[id] = words.ElementAtOrDefault(1) ?? "";
        }

        if (missing.Count > 0)
            throw new AssetException(file, lines.Length, $"no text for {string.Join(", ", missing.Keys)}");
        return table;
    }

    public string LoadTextMain(int no) => Text(MainGroup, no);

    public string LoadTextAchiev(int no) => Text(AchievementGroup, no);

    public string LoadTextNew(int no) => Text(FurtherGroup, no);

    /// <summary>The name of a world, counted from 1, or "null" for one that does not exist.</summary>
    public string WorldName(int world) => Text(WorldGroup, world - 1);

    /// <summary>The name on a key of the lesson, or "null" for one that it does not name.</summary>
    public string KeyName(int key) => Text(KeyGroup, key);

    private string Text(int group, int index) => texts.GetValueOrDefault((group, index), OutOfRange);

    private static TextTable Load(string language)
    {
        var file = $"texts/{language}.txt";
        return Parse(file, AssetFiles.Read(file));
    }
}
