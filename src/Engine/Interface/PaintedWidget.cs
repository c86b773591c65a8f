using System.Runtime.ExceptionServices;

namespace SnakeIsle.Engine;

/// <summary>A widget whose look is painted at the size that it has on the screen, and kept until look or size change.</summary>
public abstract class PaintedWidget(string name) : Widget(name)
{
    /// <summary>While its size is changing a picture may be stretched this far before it is painted again, as much larger.</summary>
    private const float MostStretch = 1.4f;

    /// <summary>The frames that a size must last to be worth a sharp picture of its own.</summary>
    private const int SettlingFrames = 3;

    private const float LargestSide = 4096;

    /// <summary>The pictures that widgets asked for in this frame, to be painted side by side: a frame is drawn on one thread.</summary>
    [ThreadStatic]
    private static List<Texture>? unpainted;

    private Texture? picture;
    private Vector2 paintedPixels;
    private Vector2 paintedSize;
    private Vector2 lastPixels;
    private int settledFrames;

    private protected void Repaint() => picture = null;

    /// <summary>A picture that paints the look of a rectangle of some size, with its margin, into so many pixels.</summary>
    private protected abstract Texture Paint(Vector2 size, int width, int height);

    /// <summary>
    /// Paints the pictures that widgets asked for while they were drawn. A panel that opens asks for a dozen at once,
    /// and one after another they took 30 to 60 ms of its first frame, a hitch that anyone would see.
    /// </summary>
    internal static void PaintAll()
    {
        if (unpainted is not { Count: > 0 })
            return;

        try
        {
            Parallel.ForEach(unpainted, picture => picture.Prepare());
        }
        catch (AggregateException fault) when (fault.InnerExceptions.Count == 1)
        {
            // A look that cannot be painted is reported as it would be on one thread.
            ExceptionDispatchInfo.Throw(fault.InnerExceptions[0]);
        }
        finally
        {
            unpainted.Clear();
        }
    }

    private protected OverlayQuad PaintedQuad(float margin, Color tint)
    {
        var matrix = QuadMatrix(margin);
        var pixels = Vector2.Round(new(matrix.X.Length(), matrix.Y.Length()));
        settledFrames = pixels == lastPixels ? settledFrames + 1 : 0;
        lastPixels = pixels;

        if (picture is null || paintedSize != FullSize || (settledFrames >= SettlingFrames && pixels != paintedPixels))
            PaintAt(pixels);
        else if (pixels.X > paintedPixels.X * MostStretch)
            PaintAt(Vector2.Round(pixels * MostStretch));

        // Upright and at rest, every texel lands on one pixel.
        if (pixels == paintedPixels && matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 })
            matrix = Matrix3x2.CreateScale(pixels) with { Translation = Vector2.Round(matrix.Translation) };
        return new(picture, matrix, tint);
    }

    private void PaintAt(Vector2 pixels)
    {
        (paintedPixels, paintedSize) = (pixels, FullSize);
        var held = Vector2.Clamp(pixels, Vector2.One, new(LargestSide));
        picture = Paint(paintedSize, (int)held.X, (int)held.Y);
        if (!picture.IsMade)
            (unpainted ??= []).Add(picture);
    }
}
