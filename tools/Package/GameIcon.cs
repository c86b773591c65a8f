using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace SnakeIsle.Tools.Package;

/// <summary>The window's icon, painted from its SVG file at the sizes that the desktops put beside a program's name.</summary>
public static class GameIcon
{
    public const string SpriteName = "window_icon";

    /// <summary>The kinds of picture in a Mac's icon file, each a PNG file of a side, those for dense displays among them.</summary>
    private static readonly (string Kind, int Side)[] MacPictures =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static byte[] Png(int side)
    {
        var pixels = Sprite.Svg(SpriteName).ToTexture(side, side).Data;
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul), pixels.Rgba, side * 4);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A Mac's icon file: its kind and length, then the pictures, each behind its kind and length.</summary>
    public static byte[] Icns()
    {
        var pictures = MacPictures.Select(picture => Entry(picture.Kind, Png(picture.Side))).ToArray();
        return Entry("icns", [.. pictures.SelectMany(picture => picture)]);
    }

    private static byte[] Entry(string kind, byte[] data)
    {
        var entry = new byte[8 + data.Length];
        Encoding.ASCII.GetBytes(kind, entry);
        BinaryPrimitives.WriteInt32BigEndian(entry.AsSpan(4), entry.Length);
        data.CopyTo(entry, 8);
        return entry;
    }
}
