using System.Formats.Tar;
using System.IO.Compression;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Package;

/// <summary>Builds the game for one system, with the runtime and the licence notices, and packs it.</summary>
public static class Packager
{
    public const string FolderName = "SnakeIsle";

    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    /// <summary>The game's version, as players see it.</summary>
    public static string Version => typeof(Packager).Assembly.GetName().Version!.ToString(3);

    /// <summary>Symbols, API documentation and the runtime's debugging aids: nothing that a player runs.</summary>
    private static readonly string[] LeftOut =
        ["*.pdb", "*.xml", "createdump*", "*mscordaccore*", "*mscordbi*", "*DiaSymReader*"];

    /// <summary>Returns the archive's path.</summary>
    public static string Pack(string system)
    {
        var work = Path.Combine(RepositoryRoot(), "artifacts", "package");
        var folder = new DirectoryInfo(Path.Combine(work, system, FolderName));

        // The folder of the system holds what was laid out for it last time, whatever its shape.
        if (folder.Parent!.Exists)
            folder.Parent.Delete(recursive: true);

        // On a fresh clone nothing has been packed yet, and the Windows icon is written here before the build makes it.
        Directory.CreateDirectory(work);

        // A build folder of its own keeps another system's restore away from the developer's build. Trimming leaves
        // out the parts of the runtime and the libraries that the game never calls: more than half of the download.
        string[] systemOptions = WindowsLayout.IsFor(system) ? WindowsLayout.PublishOptions(work, RepositoryRoot()) : [];
        Shell.Run(
            "dotnet",
            [
                "publish", Path.Combine(RepositoryRoot(), "src", "Desktop"), "-c", "Release", "-r", system, "--self-contained",
                "-p:PublishReadyToRun=true", "-p:PublishTrimmed=true", "-p:DebugType=none", .. systemOptions,
                "--disable-build-servers", "--artifacts-path", work, "-o", folder.FullName,
            ]);
        foreach (var file in LeftOut.SelectMany(folder.GetFiles))
            file.Delete();

        var built = Path.Combine(work, "obj", "Desktop");
        var notices = Notices.For(
            folder.FullName, Path.Combine(built, $"release_{system}", "SnakeIsle.deps.json"), Path.Combine(built, "project.assets.json"));
        File.WriteAllText(Path.Combine(folder.FullName, Notices.FileName), notices);
        return Compress(Arrange(system, folder), system);
    }

    /// <summary>Lays the published game out as players of the system expect it, and returns the folder to pack.</summary>
    private static string Arrange(string system, DirectoryInfo folder) => system switch
    {
        "osx-arm64" => MacBundle.Arrange(folder),
        "linux-x64" => LinuxDesktop.Arrange(folder),
        _ when WindowsLayout.IsFor(system) => WindowsLayout.Arrange(folder),
        _ => folder.FullName,
    };

    private static string Compress(string folder, string system)
    {
        var zipped = WindowsLayout.IsFor(system);
        var path = Path.Combine(RepositoryRoot(), "artifacts", $"SnakeIsle-{Version}-{system}.{(zipped ? "zip" : "tar.gz")}");
        using var file = File.Create(path);
        if (zipped)
        {
            ZipFile.CreateFromDirectory(folder, file, CompressionLevel.Optimal, includeBaseDirectory: true);
        }
        else
        {
            using var squeezed = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(folder, squeezed, includeBaseDirectory: true);
        }

        return path;
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.GetFiles("SnakeIsle.slnx") is [])
            folder = folder.Parent ?? throw new InvalidOperationException("Packages are made in a clone of the repository.");
        return folder.FullName;
    }
}
