using System.Reflection;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace SnakeIsle.Tools.Package;

/// <summary>The licence notices of all that a package ships, gathered from the libraries' own metadata.</summary>
public static class Notices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    /// <summary>It is copied as a plain file, so no list of dependencies has it.</summary>
    private const string FontPackage = "Avalonia.Fonts.Inter";

    private const string Preface = """
        Snake Isle ships with the work of others, under the licences whose full texts follow the list of packages.
        Where a package gives no copyright line, the copyright is its authors'.

        Inside the packages are:
        - the Inter typeface, Copyright 2020 The Inter Project Authors, under the licence OFL-1.1;
        - SDL, Copyright Sam Lantinga, under the licence Zlib;
        - SQLite, which is in the public domain.
        """;

    private static readonly string[] PrefaceLicences = ["OFL-1.1", "Zlib"];
    private static readonly string Rule = $"\n\n{new('=', 100)}\n";
    private static readonly string[] Details = ["authors", "copyright", "projectUrl"];
    private static readonly EnumerationOptions AnyCase = new() { MatchCasing = MatchCasing.CaseInsensitive };

    /// <param name="published">The folder of the published game.</param>
    /// <param name="dependencies">The list of the libraries that it was published with, which a single-file program holds inside.</param>
    /// <param name="restored">Its project.assets.json, which says where the packages are.</param>
    public static string For(string published, string dependencies, string restored)
    {
        var caches = Keys(restored, "packageFolders");
        var font = AssemblyName.GetAssemblyName(Path.Combine(published, $"{FontPackage}.dll"));
        var packages = Keys(dependencies, "libraries")
            .Select(library => library.Replace("runtimepack.", "", StringComparison.Ordinal))
            .Where(library => !library.StartsWith("SnakeIsle", StringComparison.Ordinal))
            .Append($"{FontPackage}/{font.Version?.ToString(3)}")
            .Select(library => Locate(caches, library))
            .ToArray();

        // Many packages carry the same long texts.
        var texts = packages
            .SelectMany(LicenceFiles, (package, file) => (Text: File.ReadAllText(file), Id: Field(package, "id")))
            .GroupBy(found => found.Text, found => found.Id, (text, ids) => $"From {string.Join(", ", ids)}:\n\n{text}");
        var standard = packages.Select(StandardLicence).OfType<string>().Union(PrefaceLicences).Select(StandardText);
        return string.Join(Rule, [Preface, string.Join("\n\n", packages.Select(Describe)), .. standard, .. texts]);
    }

    /// <summary>The name of a package's licence, or null if it brings a text of its own.</summary>
    private static string? StandardLicence(string package)
    {
        var licence = Field(package, "license") ?? throw new InvalidOperationException($"{package} names no licence.");
        return File.Exists(Path.Combine(package, licence)) ? null : licence;
    }

    private static string StandardText(string licence)
    {
        using var text = new StreamReader(typeof(Notices).Assembly.GetManifestResourceStream($"{licence}.txt")
            ?? throw new InvalidOperationException($"The text of {licence} is missing from tools/Package/licences."));
        return $"The licence {licence}:\n\n{text.ReadToEnd()}";
    }

    private static string[] Keys(string file, string table) =>
        [.. JsonNode.Parse(File.ReadAllText(file))![table]!.AsObject().Select(entry => entry.Key)];

    /// <summary>The folder of a library named like "Name/1.2.3".</summary>
    private static string Locate(string[] caches, string library) =>
        caches.Select(cache => Path.Combine(cache, library.ToLowerInvariant())).FirstOrDefault(Directory.Exists)
        ?? throw new InvalidOperationException($"Found no package, and so no licence, for {library}.");

    private static IEnumerable<string> LicenceFiles(string package) =>
        Directory.GetFiles(package, "LICENSE*", AnyCase).Concat(Directory.GetFiles(package, "*NOTICES*", AnyCase));

    private static string Describe(string package)
    {
        string?[] lines =
        [
            $"{Field(package, "id")} {Field(package, "version")}",
            .. Details.Select(detail => Field(package, detail)),
            $"Licence: {StandardLicence(package) ?? "its own, below"}",
        ];
        return string.Join("\n    ", lines.OfType<string>());
    }

    private static string? Field(string package, string name) =>
        XDocument.Load(Directory.GetFiles(package, "*.nuspec")[0]).Descendants()
            .FirstOrDefault(element => element.Name.LocalName == name)?.Value;
}
