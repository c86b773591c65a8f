namespace SnakeIsle.Tools.Package;

/// <summary>The Windows archive as its players expect it: one program at its top, with the game's icon and version.</summary>
public static class WindowsLayout
{
    public const string Executable = "Snake Isle.exe";

    /// <summary>The program that .NET makes for a game finds the runtime only beside itself.</summary>
    private const string Built = "SnakeIsle.exe";

    public static bool IsFor(string system) => system.StartsWith("win", StringComparison.Ordinal);

    /// <summary>
    /// The runtime and the game's code go into the program itself, since otherwise some hundred files would lie beside
    /// it. The native libraries stay beside it rather than being unpacked into the player's temporary folder at the first
    /// start, and so do the assets and the font, which are read as files. Packed uncompressed, the program does not
    /// start under Wine, which cannot map the runtime's precompiled libraries from inside it; compressed, they are
    /// unpacked into memory on any system, which also makes the download smaller.
    /// </summary>
    public static string[] PublishOptions(string work, string repository)
    {
        var icon = Path.Combine(work, "SnakeIsle.ico");
        WindowsIcon.Write(Path.Combine(repository, "assets", "sprites", "window_icon.svg"), icon);
        return ["-p:PublishSingleFile=true", "-p:EnableCompressionInSingleFile=true", $"-p:ApplicationIcon={icon}"];
    }

    /// <summary>The program gets the game's name, which is what the player looks for; returns the folder to pack.</summary>
    public static string Arrange(DirectoryInfo folder)
    {
        File.Move(Path.Combine(folder.FullName, Built), Path.Combine(folder.FullName, Executable));
        return folder.FullName;
    }
}
