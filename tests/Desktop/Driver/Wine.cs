using System.Diagnostics;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Package;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>Debian's Wine, with a Windows user of the tests' own whose home outlasts a run.</summary>
public static class Wine
{
    public const string Packages = "wine wine64";

    /// <summary>Made once, on the first run of a clone, and kept in its artifacts.</summary>
    public static readonly string Prefix = Path.Combine(Packager.RepositoryRoot(), "artifacts", "wine");

    public static bool IsInstalled =>
        System.Environment.GetEnvironmentVariable("PATH")?.Split(':').Any(folder => File.Exists(Path.Combine(folder, "wine"))) == true;

    /// <summary>The folder that Windows keeps a user's own program data in.</summary>
    public static string LocalAppData => Path.Combine(Prefix, "drive_c", "users", System.Environment.UserName, "AppData", "Local");

    /// <summary>What a Windows program is started with, beside the usual variables.</summary>
    public static IReadOnlyDictionary<string, string> Variables => new Dictionary<string, string>
    {
        ["WINEPREFIX"] = Prefix,
        ["WINEDEBUG"] = "-all",

        // Under Wine the runtime stops with "Internal CLR error (0x80131506)" when code that it made at run time, such as a
        // compiled regular expression's, is freed, unless its pages may be writable and executable at once. The game makes
        // none on the roads walked here, but a library may. Windows itself needs no such thing.
        ["DOTNET_EnableWriteXorExecute"] = "0",
    };

    /// <summary>Makes the prefix if there is none: without the .NET and browser add-ons that a new one offers to fetch.</summary>
    public static void Prepare()
    {
        Assert.True(IsInstalled, $"Wine is missing. Please install it: sudo apt-get install {Packages}");
        if (File.Exists(Path.Combine(Prefix, "system.reg")))
            return;
        Shell.Run(new ProcessStartInfo("wineboot", ["-i"])
        {
            Environment = { ["WINEPREFIX"] = Prefix, ["WINEDEBUG"] = "-all", ["WINEDLLOVERRIDES"] = "mscoree,mshtml=", ["DISPLAY"] = null },
        });
        Shell.Run(new ProcessStartInfo("wineserver", ["-w"]) { Environment = { ["WINEPREFIX"] = Prefix } });
    }
}
