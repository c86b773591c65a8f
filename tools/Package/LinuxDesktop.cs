using System.Text;
using SnakeIsle.Desktop.Window;

namespace SnakeIsle.Tools.Package;

/// <summary>
/// What a Linux desktop needs to list the game in its menu: a desktop entry, the icon at the sizes that menus and
/// docks look for, and a launcher that a link on the PATH can point to. They lie in share/ as they would in ~/.local/share.
/// </summary>
public static class LinuxDesktop
{
    /// <summary>The launcher's name, and that of the entry and the icon, as a menu knows them and the game tells its windows.</summary>
    public const string Name = GameWindow.DesktopId;

    private static readonly int[] IconSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Finds the game beside its real self, so that it starts from any folder and through any link.</summary>
    private const string Launcher = """
        #!/bin/sh
        here=$(dirname "$(readlink -f "$0")")
        exec "$here/SnakeIsle" "$@"

        """;

    private const string Entry = $"""
        [Desktop Entry]
        Type=Application
        Name=Snake Isle
        GenericName=Snake game
        Comment=A 3D snake adventure through five worlds
        Exec={Name}
        Icon={Name}
        Terminal=false
        Categories=Game;ArcadeGame;
        StartupWMClass={Name}

        """;

    /// <returns>The published folder, which it adds to.</returns>
    public static string Arrange(DirectoryInfo published)
    {
        var launcher = Path.Combine(published.FullName, Name);
        File.WriteAllText(launcher, Launcher);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(launcher, File.GetUnixFileMode(Path.Combine(published.FullName, "SnakeIsle")));

        var share = Path.Combine(published.FullName, "share");
        Write(Path.Combine(share, "applications", $"{Name}.desktop"), Entry);
        var icons = Path.Combine(share, "icons", "hicolor");
        foreach (var side in IconSides)
            Write(Path.Combine(icons, $"{side}x{side}", "apps", $"{Name}.png"), GameIcon.Png(side));
        Write(Path.Combine(icons, "scalable", "apps", $"{Name}.svg"), AssetFiles.Read($"sprites/{GameIcon.SpriteName}.svg"));
        return published.FullName;
    }

    private static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    private static void Write(string path, byte[] data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data);
    }
}
