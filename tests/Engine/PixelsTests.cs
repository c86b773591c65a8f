using SkiaSharp;

namespace SnakeIsle.Tests.Engine;

public sealed class PixelsTests
{
    private const int Width = 300, Height = 200;

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_picture_painted_in_bands_is_the_picture_painted_whole(int bands)
    {
        // Rows of their own colour show any row out of place.
        var (whole, banded) = (Pixels.Paint(Width, Height, PaintRows), Pixels.Paint(Width, Height, bands, PaintRows));
        Assert.Equal(whole.Rgba, banded.Rgba);

        // A shape that a band cuts may have its edge smoothed a little otherwise there, but no more.
        (whole, banded) = (Pixels.Paint(Width, Height, PaintGround), Pixels.Paint(Width, Height, bands, PaintGround));
        var differences = whole.Rgba.Zip(banded.Rgba, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.True(differences.Average() < 0.5, $"On average {differences.Average():F2} apart.");
        Assert.True(differences.Max() < 64, $"At most {differences.Max()} apart.");
    }

    private static void PaintRows(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        for (var row = 0; row < Height; row++)
        {
            paint.Color = new((byte)row, (byte)(255 - row), (byte)(row * 7));
            canvas.DrawRect(0, row, Width, 1, paint);
        }
    }

    // A gradient, soft shapes and strokes that cross from band to band, as a ground has them.
    private static void PaintGround(SKCanvas canvas)
    {
        canvas.Fill(Brush.Rounded(new Vector2(Width, Height), 0, 30), Color.Hex(0x3A7A2A), Color.Hex(0xB8E070));
        for (var i = 0; i < 12; i++)
        {
            canvas.Soft(Brush.Oval(25 * i + 10, 17 * i + 5, 14, 22), Color.Hex(0x123456, 0.6f), 4);
            canvas.Stroke(Brush.Path($"M{20 * i} 0q40 90 {10 + 15 * i} 200"), Color.Hex(0xFFE0A8, 0.8f), 3);
        }
    }
}
