using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace SnakeIsle.Engine;

/// <summary>A picture from outside the game and its size in pixels. Decoding trusts nothing, and runs on any thread.</summary>
public sealed partial record ForeignPicture(Sprite Sprite, Vector2 Size)
{
    private const int LargestSide = 4096;
    private const int DeepestNesting = 32;

    /// <summary>The longer side in pixels that a drawing is rendered at.</summary>
    private const float DrawingSide = 2048;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Reads a bitmap or an SVG drawing; null if the bytes are neither, or it is broken or too large.</summary>
    public static ForeignPicture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? ReadDrawing(bytes) : ReadBitmap(codec);
    }

    private static ForeignPicture? ReadBitmap(SKCodec codec)
    {
        var size = new Vector2(codec.Info.Width, codec.Info.Height);
        if (!IsReasonable(size))
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? Of(bitmap, size) : null;
    }

    private static ForeignPicture? ReadDrawing(byte[] bytes)
    {
        try
        {
            using var svg = new SKSvg();
            if (!IsSelfContained(bytes) || svg.Load(new MemoryStream(bytes)) is not { } drawing)
                return null;
            var size = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
            if (!IsReasonable(size))
                return null;
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * DrawingSide / MathF.Max(size.X, size.Y)));
            using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Sprite.Fitted(drawing)(canvas, pixels);
            return Of(bitmap, size);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // The SVG library has no exception of its own for a malformed drawing.
            return null;
        }
    }

    private static bool IsReasonable(Vector2 size) => size is { X: >= 1 and <= LargestSide, Y: >= 1 and <= LargestSide };

    /// <summary>The SVG library would read any file or address that a drawing names. This reader also refuses a DTD.</summary>
    private static bool IsSelfContained(byte[] bytes)
    {
        using var xml = XmlReader.Create(new MemoryStream(bytes));
        while (xml.Read())
        {
            if (xml.Depth > DeepestNesting || xml.LocalName is "style" or "script" or "xml-stylesheet")
                return false;
            while (xml.MoveToNextAttribute())
            {
                if (xml.LocalName == "href" ? !xml.Value.StartsWith('#') : OutsideReference().IsMatch(xml.Value))
                    return false;
            }
        }

        return true;
    }

    private static ForeignPicture Of(SKBitmap bitmap, Vector2 size)
    {
        using var recorder = new SKPictureRecorder();
        using var image = SKImage.FromBitmap(bitmap);
        var whole = SKRect.Create(size.X, size.Y);
        recorder.BeginRecording(whole).DrawImage(image, whole, Smooth);
        return new(new(Sprite.Fitted(recorder.EndRecording())), size);
    }

    /// <summary>A url() that is not a fragment of the drawing itself, or a CSS escape that could hide one.</summary>
    [GeneratedRegex("""url\s*\((?!['"]?#)|\\""", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideReference();
}
