/*
 * Checks the packed Mac archive from a Linux machine, and that a game laid out like a Mac bundle
 * finds its assets. The first test unpacks what Packager.Pack returns and inspects the program
 * files, the property list, the icon and the place of the assets. InfoList and LargestPicture read
 * the last two formats just as far as the test needs. The second test copies the game built for
 * this machine into such a layout and starts it.
 */
using System.Buffers.Binary;
using System.Runtime.Versioning;
using System.Text;
using System.Xml.Linq;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Desktop.Driver;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Package;

namespace SnakeIsle.Tests.Tools;

[SupportedOSPlatform("linux")]
public sealed class MacArchiveTests
{
    private const int LargestIcon = 1024;

    [LinuxFact]
    public void The_Mac_archive_is_an_application_bundle_whose_every_program_file_a_Mac_would_run()
    {
        using var unpacked = new TempFolder();
        Shell.Run("tar", "-xzf", Packager.Pack("osx-arm64"), "-C", unpacked.Location);
        Assert.Equal([MacBundle.Name], Directory.GetFileSystemEntries(unpacked.Location).Select(Path.GetFileName));
        var contents = Path.Combine(unpacked.Location, MacBundle.Name, "Contents");
        var (code, resources) = (Path.Combine(contents, "MacOS"), Path.Combine(contents, "Resources"));

        // Program files are recognised by their content, so one without a telling name is checked
        // too.
        var programs = Directory.GetFiles(code).Where(file => MachO.IsOne(File.ReadAllBytes(file))).ToArray();
        // Further programs are allowed, but these five must be among them.
        Assert.Superset(
            new HashSet<string> { "SnakeIsle", "libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libe_sqlite3.dylib" },
            programs.Select(program => Path.GetFileName(program)).ToHashSet());
        foreach (var program in programs)
        {
            var image = File.ReadAllBytes(program);
            // Each program must hold one slice only, for Arm64.
            Assert.Equal([MachO.Arm64], MachO.Slices(image).Select(slice => slice.Processor));
            Assert.True(MachO.IsSigned(image), $"{Path.GetFileName(program)} has no code signature that matches its code.");
            // One bit is flipped in the copy in memory, a third of the way in. If the signature
            // still passed, IsSigned would not be checking the code. The file itself stays as it
            // was.
            image[image.Length / 3] ^= 1;
            Assert.False(MachO.IsSigned(image), $"A change to {Path.GetFileName(program)} went unseen.");
        }

        var info = InfoList(Path.Combine(contents, "Info.plist"));
        Assert.Equal("Snake Isle", info["CFBundleName"]);
        Assert.Equal(MacBundle.Identifier, info["CFBundleIdentifier"]);
        Assert.Equal(Packager.Version, info["CFBundleShortVersionString"]);
        Assert.Equal("APPL", info["CFBundlePackageType"]);
        Assert.Equal(true, info["NSHighResolutionCapable"]);
        // The bundle can run only where its most demanding program does, so the greatest of the
        // minimum versions counts: with programs for 11.0 and 12.0 the list must say 12.0. Only
        // major and minor are compared.
        Assert.Equal(
            programs.Select(program => MachO.OldestSystem(File.ReadAllBytes(program))!).Max()!.ToString(2),
            info["LSMinimumSystemVersion"]);
        // The archive has to carry the execute bit through packing and unpacking, or the program
        // would not start.
        Assert.True(File.GetUnixFileMode(Path.Combine(code, (string)info["CFBundleExecutable"])).HasFlag(UnixFileMode.UserExecute));
        Assert.Equal((LargestIcon, LargestIcon), LargestPicture(File.ReadAllBytes(Path.Combine(resources, (string)info["CFBundleIconFile"]))));

        Assert.True(File.Exists(Path.Combine(resources, "assets", "rounds", "forest", "01.txt")));
        // The assets belong in the resources alone, not beside the program as well.
        Assert.False(Directory.Exists(Path.Combine(code, "assets")));
    }

    [LinuxFact]
    public void A_game_laid_out_as_in_a_bundle_finds_its_assets_among_the_resources()
    {
        // The game built for this machine, its files copied, for the runtime finds the real place of a link.
        using var bundle = new TempFolder();
        var (code, resources) = (Path.Combine(bundle.Location, "MacOS"), Path.Combine(bundle.Location, "Resources"));
        Directory.CreateDirectory(code);
        Directory.CreateDirectory(resources);
        Directory.CreateSymbolicLink(Path.Combine(resources, "assets"), Path.Combine(AppContext.BaseDirectory, "assets"));
        // GetFiles does not descend into folders, so the assets are not copied beside the program.
        // The game can reach them only through the neighbouring Resources folder.
        foreach (var built in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(built, Path.Combine(code, Path.GetFileName(built)));

        // Declared before the game and so disposed after it, which keeps the folder in place until
        // the game has ended.
        using var data = new TempFolder();
        using var game = new WindowedGame(data, ["--no-ads"], Path.Combine(code, "SnakeIsle"));
        game.WaitForScene(SceneNames.Start);
        Assert.Equal(0, game.Close());
    }

    /// <summary>The keys of a property list's dictionary, with their texts and yes-or-no values.</summary>
    private static Dictionary<string, object> InfoList(string path)
    {
        // A property list's dictionary alternates between a key and its value, so chunks of two
        // make the entries. A yes-or-no value is an empty element whose name is the value. Other
        // kinds of value throw, as does a repeated key.
        var entries = XDocument.Load(path).Root!.Element("dict")!.Elements().ToArray();
        return entries.Chunk(2).ToDictionary(
            pair => pair[0].Value,
            pair => pair[1].Name.LocalName switch
            {
                "string" => pair[1].Value,
                "true" => true,
                "false" => (object)false,
                var kind => throw new InvalidDataException($"The list holds a {kind}."),
            });
    }

    /// <summary>The size of the largest picture in an icon file, which holds PNG files behind a kind and a length each.</summary>
    private static (int Width, int Height) LargestPicture(byte[] icons)
    {
        // The file opens with the four letters and its whole length, big-endian, these eight bytes
        // included.
        Assert.Equal("icns", Encoding.ASCII.GetString(icons, 0, 4));
        Assert.Equal(icons.Length, BinaryPrimitives.ReadInt32BigEndian(icons.AsSpan(4)));
        var largest = (0, 0);
        // Each entry's length includes its own eight bytes of kind and length. An entry at 8 with
        // length 108 has its picture in bytes 16 to 115, and the next entry starts at 116.
        for (var at = 8; at < icons.Length; at += BinaryPrimitives.ReadInt32BigEndian(icons.AsSpan(at + 4)))
        {
            using var picture = SkiaSharp.SKBitmap.Decode(icons[(at + 8)..(at + BinaryPrimitives.ReadInt32BigEndian(icons.AsSpan(at + 4)))]);
            // Width alone decides, and of two equally wide pictures the first is kept.
            largest = picture.Width > largest.Item1 ? (picture.Width, picture.Height) : largest;
        }

        return largest;
    }
}
