using System.Xml.Linq;

namespace SnakeIsle.Tools.Package;

/// <summary>
/// A Mac's application bundle: a folder that the Mac shows as one program. Its code lies in Contents/MacOS, all
/// else in Contents/Resources, and Contents/Info.plist tells the system its name, icon and needs.
/// </summary>
public static class MacBundle
{
    public const string Name = "Snake Isle.app";
    public const string Identifier = "com.snakeisle.game";
    public const string IconFile = "SnakeIsle.icns";

    /// <summary>Not code, so the system looks for them in the resources.</summary>
    private static readonly string[] Resources = ["assets", Notices.FileName];

    /// <returns>The bundle, which is beside the published folder and takes all that it held.</returns>
    public static string Arrange(DirectoryInfo published)
    {
        var bundle = Path.Combine(published.Parent!.FullName, Name);
        var contents = Directory.CreateDirectory(Path.Combine(bundle, "Contents")).FullName;
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        foreach (var resource in Resources)
            Directory.Move(Path.Combine(published.FullName, resource), Path.Combine(resources, resource));
        File.WriteAllBytes(Path.Combine(resources, IconFile), GameIcon.Icns());
        var code = Path.Combine(contents, "MacOS");
        published.MoveTo(code);

        var oldest = new Version(0, 0);
        foreach (var file in Directory.GetFiles(code).Where(file => MachO.IsOne(File.ReadAllBytes(file))))
        {
            var image = MachO.Image(File.ReadAllBytes(file), MachO.Arm64);
            if (!MachO.IsSigned(image))
                throw new InvalidOperationException($"{Path.GetFileName(file)} has no code signature that a Mac would run.");

            // A library for Intel Macs as well carries a signed image for each: the other one is dead weight here.
            File.WriteAllBytes(file, image);
            oldest = MachO.OldestSystem(image) is { } needed && needed > oldest ? needed : oldest;
        }

        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(oldest));
        return bundle;
    }

    private static string InfoList(Version oldestSystem)
    {
        var version = Packager.Version;
        (string Key, object Value)[] entries =
        [
            ("CFBundleIdentifier", Identifier),
            ("CFBundleName", "Snake Isle"),
            ("CFBundleDisplayName", "Snake Isle"),
            ("CFBundleExecutable", "SnakeIsle"),
            ("CFBundleIconFile", IconFile),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.arcade-games"),
            // The oldest system that loads every one of its libraries, the runtime's among them.
            ("LSMinimumSystemVersion", oldestSystem.ToString(2)),
            ("NSHighResolutionCapable", true),
        ];
        var dictionary = new XElement("dict", entries.SelectMany(entry => new[]
        {
            new XElement("key", entry.Key),
            entry.Value is bool yes ? new XElement(yes ? "true" : "false") : new XElement("string", entry.Value),
        }));
        var list = new XDocument(
            new XDeclaration("1.0", "UTF-8", null), new XElement("plist", new XAttribute("version", "1.0"), dictionary));
        return $"{list.Declaration}\n{list}\n";
    }
}
