using System.Runtime.InteropServices;
using SkiaSharp;

namespace SnakeIsle.Engine;

/// <summary>Rows of sRGB pixels from the top down, four bytes each: red, green and blue multiplied by alpha, then alpha.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    /// <summary>Paints a new, clear picture.</summary>
    public static Pixels Paint(int width, int height, Action<SKCanvas> paint) => Paint(width, height, 1, paint);

    /// <summary>
    /// Paints a new, clear picture in bands from the top down, side by side on as many threads. Each band is painted
    /// whole and cut to its rows, so the painting must come out the same every time it is run.
    /// </summary>
    public static Pixels Paint(int width, int height, int bands, Action<SKCanvas> paint)
    {
        var rgba = new byte[width * height * 4];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var (start, rowBytes, count) = (pinned.AddrOfPinnedObject(), width * 4, Math.Clamp(bands, 1, height));
            void PaintBand(int band)
            {
                var (top, bottom) = (height * band / count, height * (band + 1) / count);
                var rows = new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(rows, start + top * rowBytes, rowBytes);
                surface.Canvas.Translate(0, -top);
                paint(surface.Canvas);
            }

            if (count == 1)
                PaintBand(0);
            else
                Parallel.For(0, count, PaintBand);
        }
        finally
        {
            pinned.Free();
        }

        return new(width, height, rgba);
    }

    /// <summary>Paints a rectangle of some size, and a margin round it, into a new picture.</summary>
    public static Pixels Paint(int width, int height, Vector2 size, float margin, Painter painter) => Paint(width, height, canvas =>
    {
        canvas.Scale(width / (size.X + 2 * margin), height / (size.Y + 2 * margin));
        canvas.Translate(margin, margin);
        painter(canvas, size);
    });

    /// <summary>Makes a picture from the colour at each texture coordinate.</summary>
    public static Pixels Shade(int width, int height, Func<Vector2, Color> colorAt)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            var channels = Vector4.Clamp(color.WithAlpha(1).ToVector() * color.A, Vector4.Zero, Vector4.One) * 255;
            for (var channel = 0; channel < 4; channel++)
                rgba[i * 4 + channel] = (byte)(channels[channel] + 0.5f);
        }

        return new(width, height, rgba);
    }
}

/// <summary>A picture for the renderer.</summary>
public sealed class Texture : Asset<Pixels>
{
    /// <summary>A picture that a recipe makes when it is first needed.</summary>
    public Texture(Func<Pixels> recipe)
        : base(recipe)
    {
    }

    /// <summary>A picture that is made already.</summary>
    public Texture(Pixels pixels)
        : base(pixels)
    {
    }

    private Texture(Func<Pixels> recipe, bool isOwned)
        : base(recipe, isOwned)
    {
    }

    /// <summary>Whether it tiles outside the coordinates 0 to 1; otherwise its edge goes on.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether the renderer's copy may be the only one, as for a large picture that nothing else reads: the ground.
    /// A picture that is made already is always kept.
    /// </summary>
    public bool RendererKeeps { get; init; }

    /// <summary>A picture that lives only as long as what holds it, painted when it is first needed or prepared.</summary>
    public static Texture Owned(Func<Pixels> recipe) => new(recipe, isOwned: true);

    /// <summary>Lets go of the pixels once the renderer has its own copy, if it may keep the only one.</summary>
    public void HandOver()
    {
        if (RendererKeeps)
            HandOverData();
    }
}
