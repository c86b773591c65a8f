using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using SkiaSharp;

namespace SnakeIsle.Engine;

/// <summary>A face of the game's font, which has Latin, Greek and Cyrillic.</summary>
public sealed class Font : Asset<SKTypeface>
{
    public static readonly Font Text = new("Inter-SemiBold.ttf");
    public static readonly Font Bold = new("Inter-Bold.ttf");

    private Font(string file)
        : base(() => Read(file))
    {
    }

    /// <summary>Whether the face can draw every character of a text.</summary>
    public bool Has(string text)
    {
        using var font = At(1);
        return font.ContainsGlyphs(text);
    }

    /// <summary>The face at a size, spaced evenly at any scale.</summary>
    public SKFont At(float size) => new(Data, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The faces lie in one resource: an index of paths, offsets and sizes, and then the files.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the library's resources are read; none of its code runs.")]
    private static SKTypeface Read(string file)
    {
        var library = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var reader = new BinaryReader(library.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(file, StringComparison.Ordinal))
                continue;

            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException("The font library lacks a face.", file);
    }
}
