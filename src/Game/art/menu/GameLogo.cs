/*
 * Paints the game's title as separate images and animates their fall. The constructor makes the
 * pieces through Piece, from back to front: leaves, plank, snake, then the letters one by one
 * through Word. That order also sets the timing, since DropIn delays each piece by its index.
 * Painting uses coordinates with y down, which Piece converts into the widget's own with y up.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>"Snake Isle" before a fan of leaves, in pieces that drop into place one after another.</summary>
internal sealed class GameLogo : Widget
{
    private const float DropSeconds = 0.4f;

    private static readonly int[] Lime = [0xF4FF8A, 0xA8E83A, 0x4FB82A], Ivory = [0xFFFFFF, 0xFFF6D0, 0xFFD060];
    private static readonly Vector2 PlankSize = new(470, 150);

    /// <summary>Each leaf's foot, its direction in degrees and its size.</summary>
    private static readonly (float X, float Y, float Degrees, float Size)[] Leaves =
    [
        (120, -40, -75, 1), (170, -30, -42, 1.15f), (200, -10, -14, 1.1f), (190, 20, 16, 1.05f), (190, 70, 42, 0.85f),
        (40, -40, -100, 0.85f), (-190, -20, -160, 1.05f), (-190, 10, 168, 1.05f), (-150, 50, 140, 1), (-110, 70, 112, 0.75f),
    ];

    private readonly List<Image> pieces = [];

    public GameLogo()
        : base("logo")
    {
        Piece(0, 0, new(-430, -250, 440, 250), PaintLeaves);
        Piece(-150, 70, new(-10, -20, 490, 190), canvas => canvas.At(0, 0, () => PaintPlank(canvas), degrees: -3));
        Piece(-312, 44, new(-70, -320, 290, 70), LogoSnake.Paint);
        // The snake piece before this stands in for the first letter, so the word starts at its
        // second. Each entry gives a letter, its origin and its tilt in degrees.
        Word(Lime, 1, ('n', -96, 22, -4), ('a', 36, 14, 2), ('k', 170, 12, -2), ('e', 292, 18, 5));
        Word(Ivory, 0.74f, ('I', -66, 188, -5), ('s', 26, 183, -1), ('l', 126, 178, -4), ('e', 186, 175, 0));
    }

    /// <summary>Adds the pieces' fall to a clip.</summary>
    public void DropIn(Clip clip)
    {
        foreach (var (i, piece) in pieces.Index())
        {
            // The resting place is read when this is called, so call it while the pieces are at
            // home, not during a fall. With 11 pieces the last starts at 0.55 seconds and lands at
            // 0.95.
            var (home, delay) = (piece.AnchoredPosition, 0.055f * i);
            piece.Alpha = 0;
            // The piece falls from 170 above its home and is fully opaque at half the share.
            // BackOut carries it slightly past its home before it settles.
            clip.Value(share => (piece.AnchoredPosition, piece.Alpha) = (home + new Vector2(0, 170 * (1 - share)), 2 * share),
                (delay, 0), (delay + DropSeconds, 1, Ease.BackOut));
        }
    }

    private static void PaintLeaves(SKCanvas canvas)
    {
        // Drawn with the foot at the origin and the tip along positive x, so that turning and
        // scaling keep the foot on its spot.
        var leaf = Brush.Path($"""
            M0 0C20-44 60-56 92-50L88-30L108-48Q134-42 152-30L142-16L164-22Q186-8 200 10
            Q170 34 138 42L128 24L120 45Q96 50 74 46L70 26L56 42Q20 32 0 0Z
            """);
        foreach (var (i, (x, y, degrees, size)) in Leaves.Index())
        {
            canvas.At(x, y, degrees: degrees, scale: size, paint: () =>
            {
                // The outline goes first; the fill then covers its inner half and leaves a rim of
                // 6.
                canvas.Stroke(leaf, Color.Hex(0x123F1C), 12);
                canvas.Fill(leaf, Color.Hex(i % 2 == 0 ? 0x45B046 : 0x2F9A4A), Color.Hex(0x1A7038));
                canvas.Stroke(Brush.Path($"M8 0Q100-12 182 8"), Color.Hex(0x9AE070, 0.7f), 4);
            });
        }

        // Comes last to cover the feet of the leaves, so that they seem to grow from one dark
        // mass.
        canvas.Fill(Brush.Oval(20, 0, 270, 90), Color.Hex(0x123F1C));
    }

    private static void PaintPlank(SKCanvas canvas)
    {
        // A shadow, set off down and to the right; it must be painted before the plank that covers
        // it.
        canvas.At(3, 12, () => canvas.Stroke(Brush.Rounded(PlankSize, 4, 36), Palette.Outline, 14));
        canvas.Stroke(Brush.Rounded(PlankSize, 0, 40), Palette.Outline, 7);
        Panel.PaintWood(canvas, PlankSize, 40);
        foreach (var x in (float[])[30, PlankSize.X - 30])
        {
            canvas.Fill(Brush.Oval(x, 76, 11, 11), Palette.Outline);
            canvas.Fill(Brush.Oval(x, 75, 7.5f, 7.5f), Palette.Cream, Palette.Orange);
        }
    }

    private void Word(int[] colors, float scale, params (char Letter, float X, float Y, float Degrees)[] letters)
    {
        // Each letter is its own piece so that it can fall alone. The box is the same for all, and
        // has to hold a letter after its tilt and scale.
        foreach (var (letter, x, y, degrees) in letters)
            Piece(x, y, new(-50, -200, 140, 60), canvas =>
                canvas.At(0, 0, () => Lettering.Paint(canvas, letter, colors), degrees, scale));
    }

    /// <summary>Adds a picture that is painted round an origin, within a box round that. As in painting, y runs down.</summary>
    private void Piece(float x, float y, SKRect box, Action<SKCanvas> paint) =>
        pieces.Add(Add(new Image(new((canvas, _) => canvas.At(-box.Left, -box.Top, () => paint(canvas))))
        {
            // The position is that of the box's middle, with y negated. The plank at (-150, 70)
            // has its box's middle at (240, 85), which gives (90, -155).
            Size = new(box.Width, box.Height),
            AnchoredPosition = new(x + box.MidX, -y - box.MidY),
        }));
}
