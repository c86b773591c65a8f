using SkiaSharp;
using Svg.Skia;

namespace SnakeIsle.Tools.Package;

/// <summary>The game's own icon as a Windows icon file, painted from its SVG at each size that Windows shows.</summary>
public static class WindowsIcon
{
    /// <summary>The title bar and taskbar, the desktop, the folder's large view and its largest.</summary>
    public static readonly int[] Sides = [16, 32, 48, 256];

    private const int HeaderBytes = 6, EntryBytes = 16;
    private const short IconType = 1, Planes = 1, BitsPerPixel = 32;

    /// <summary>Writes the file, each size a PNG picture in it, as Windows has read them since Vista.</summary>
    public static void Write(string svg, string path)
    {
        using var picture = new SKSvg().FromSvg(File.ReadAllText(svg))
            ?? throw new InvalidOperationException($"{svg} is not a picture.");
        var images = Sides.Select(side => Paint(picture, side)).ToArray();

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write((short)0);
        writer.Write(IconType);
        writer.Write((short)images.Length);
        var offset = HeaderBytes + EntryBytes * images.Length;
        foreach (var (side, image) in Sides.Zip(images))
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((short)0);
            writer.Write(Planes);
            writer.Write(BitsPerPixel);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        foreach (var image in images)
            writer.Write(image);
    }

    private static byte[] Paint(SKPicture picture, int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Sprite.Fitted(picture)(canvas, new(side, side));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
