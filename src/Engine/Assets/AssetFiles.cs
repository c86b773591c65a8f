namespace SnakeIsle.Engine;

/// <summary>The text files of the assets folder beside the executable.</summary>
public static class AssetFiles
{
    private static readonly string Root = FindRoot();

    /// <summary>Reads one file, named like "rounds/forest/01.txt".</summary>
    public static string Read(string name) => File.ReadAllText(Path.Combine(Root, name));

    /// <summary>The names of all files in and below a folder, in order.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// A Mac's application bundle keeps its executable in Contents/MacOS and all that is not code beside it, in
    /// Contents/Resources.
    /// </summary>
    private static string FindRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        var inBundle = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", "assets"));
        return Directory.Exists(beside) || !Directory.Exists(inBundle) ? beside : inBundle;
    }
}
