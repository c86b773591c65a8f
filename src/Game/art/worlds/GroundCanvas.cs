using System.Runtime.InteropServices;
using SkiaSharp;

namespace SnakeIsle.Game.Art;

/// <summary>
/// A small flat picture, painted round the origin in cells with +y down the screen, and how many there are to a cell.
/// </summary>
public sealed record Motif(float PerCell, Action<SKCanvas, Dice> Paint);

/// <summary>
/// Paints a rectangle of ground by the field's x and y. What it strews depends on the place alone, so pictures join up.
/// </summary>
public sealed class GroundCanvas(SKCanvas canvas, Vector2 min, Vector2 max)
{
    /// <summary>Paints freely, in cells with +y down the screen, round a spot.</summary>
    public void At(Vector2 spot, Action<SKCanvas> paint) => canvas.At(spot.X, -spot.Y, () => paint(canvas));

    /// <summary>
    /// Lays on a colour, which may be partly clear, that is worked out so many times to the cell and smoothed between.
    /// </summary>
    public void Wash(Func<Vector2, Color> colorAt, int detail = 4)
    {
        var size = (max - min) * detail;
        Cover(Pixels.Shade((int)size.X, (int)size.Y,
            uv => colorAt(new(float.Lerp(min.X, max.X, uv.X), float.Lerp(max.Y, min.Y, uv.Y)))));
    }

    /// <summary>Stretches a picture over the whole rectangle.</summary>
    /// <remarks>The picture is read where it lies: a field's is as large as the field, and a copy would stand beside it.</remarks>
    public void Cover(Pixels picture)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pinned = GCHandle.Alloc(picture.Rgba, GCHandleType.Pinned);
        try
        {
            using var image = SKImage.FromPixels(format, pinned.AddrOfPinnedObject(), format.RowBytes);
            canvas.DrawImage(image, new SKRect(min.X, -max.Y, max.X, -min.Y), new SKSamplingOptions(SKFilterMode.Linear));
        }
        finally
        {
            pinned.Free();
        }
    }

    public void Fill(Region region, Color color, float blur = 0)
    {
        using var path = region.ToPath();
        canvas.Soft(path, color, blur);
    }

    public void Stroke(Region region, Color color, float width, float blur = 0)
    {
        using var path = region.ToPath();
        canvas.Stroke(path, color, width, blur);
    }

    /// <summary>Paints only inside a region.</summary>
    public void Inside(Region region, Action paint)
    {
        using var path = region.ToPath();
        canvas.Inside(path, paint);
    }

    /// <summary>Strews each motif over the spots that pass a test.</summary>
    public void Strew(IEnumerable<Motif> motifs, Func<Vector2, bool> where)
    {
        foreach (var (seed, motif) in motifs.Index())
        {
            var dice = new Dice(seed);
            foreach (var spot in Spots.Over(min, max, 1 / MathF.Sqrt(motif.PerCell), seed + 1).Where(where))
                At(spot, canvas => motif.Paint(canvas, dice));
        }
    }
}
