/*
 * Builds the cover that hides a change of scene: six rows, each a snake as wide as the screen with
 * a head and a tail beyond its ends. AddTo puts them on a canvas of their own and hands Show to a
 * Wipe, which places the snakes by phase: negative while they come in, 0 when they cover the
 * screen, positive while they leave. The transitions component that it returns starts the wipe and
 * loads the next scene once the screen is covered. The pictures are static and shared by all
 * wipes.
 */
using SkiaSharp;

namespace SnakeIsle.Game.State;

/// <summary>The wipe between scenes: fat snakes race across the screen from both sides until they cover it, and on out of it.</summary>
public static class WipeTemplate
{
    private const int Snakes = 6;
    private const float Seconds = 0.45f;

    /// <summary>The share of the time by which the last snake starts after the first.</summary>
    private const float Stagger = 0.25f;

    /// <summary>The length of a head or tail, in snake widths.</summary>
    private const float EndLength = 1.5f;

    /// <summary>
    /// Must stay above Heads and Tails: static fields are set in the order of the text, and both
    /// are built from it, one picture for each skin at the same index.
    /// </summary>
    private static readonly Color[] Skins = [Color.Hex(0x58B03C), Color.Hex(0x459A38)];
    private static readonly Sprite[] Heads = [.. Skins.Select(skin => EndSprite(canvas => PaintHead(canvas, skin)))];
    private static readonly Sprite[] Tails = [.. Skins.Select(skin => EndSprite(canvas => PaintTail(canvas, skin)))];
    private static readonly Sprite Marks = new(PaintMarks);

    /// <summary>Lays the wipe over all that the scene holds so far, so call it last.</summary>
    public static transitions AddTo(Scene scene)
    {
        var snakes = Enumerable.Range(0, Snakes).Select(Snake).ToArray();
        var cover = new Widget { Stretch = Vector2.One, BlocksPointer = true, Active = false, Children = snakes };
        var canvas = scene.Add(new Canvas("Wipe") { Children = [cover] });
        var wipe = canvas.Attach(new Wipe { Duration = Seconds, Show = Show });
        return canvas.Attach(new transitions { WipeScreen = wipe });

        void Show(float phase)
        {
            cover.Active = MathF.Abs(phase) < 1;
            var width = canvas.Size.Y / Snakes;
            foreach (var (row, snake) in snakes.Index())
            {
                // Each snake moves for 0.75 of a half of the wipe: row 0 from 0 to 0.75, row 5
                // from 0.25 to 1.
                var delay = Stagger * row / (Snakes - 1);
                var gone = Maths.Progress(delay, delay + 1 - Stagger, phase < 0 ? phase + 1 : phase);
                // Runs from -1 to 0 on the way in, slowing down, and from 0 to 1 on the way out,
                // speeding up.
                var way = phase < 0 ? Ease.SineOut.At(gone) - 1 : Ease.SineIn.At(gone);
                // The distance is the screen plus 1.6 row heights, enough to take the 1.5 of a
                // head or tail out of view as well; on a canvas 1080 high that adds 288. The sign
                // of LocalScale.X sends odd rows the opposite way.
                snake.AnchoredPosition = new(way * snake.LocalScale.X * (canvas.Size.X + (EndLength + 0.1f) * width), 0);
            }
        }
    }

    /// <summary>
    /// Row 0 is centred at 11/12 of the height and row 5 at 1/12. Odd rows are mirrored, children
    /// included, so their heads lead to the left.
    /// </summary>
    private static Widget Snake(int row)
    {
        var skin = row % Skins.Length;
        var endSize = new Vector2(EndLength * Canvas.LeastSize.Y / Snakes, 0);
        return new Image
        {
            Color = Skins[skin],
            Anchor = new(0.5f, 1 - (row + 0.5f) / Snakes),
            Stretch = new(1, 1f / Snakes),
            Size = new(4, 2),
            LocalScale = new(row % 2 == 0 ? 1 : -1, 1, 1),
            Children =
            [
                End(Heads[skin], Anchors.Right, Anchors.Left, -2),
                End(Tails[skin], Anchors.Left, Anchors.Right, 2),
                new Image(Marks) { Stretch = new(1, 0.5f) },
            ],
        };

        // The overlap pushes each end 2 units into the body, so that no gap shows at the joint.
        Image End(Sprite sprite, Vector2 anchor, Vector2 pivot, float overlap) => new(sprite)
        {
            Anchor = anchor,
            Pivot = pivot,
            Stretch = Vector2.UnitY,
            Size = endSize,
            AnchoredPosition = new(overlap, 0),
        };
    }

    /// <summary>Heads and tails are drawn on a grid of 150 by 100.</summary>
    private static Sprite EndSprite(Action<SKCanvas> paint) => new((canvas, size) =>
    {
        // The grid has the proportions of EndLength, 1.5 to 1; change one without the other and
        // the ends are distorted.
        canvas.Scale(size.X / 150, size.Y / 100);
        paint(canvas);
    });

    private static void PaintHead(SKCanvas canvas, Color skin)
    {
        // The tongue is painted first, so that the head covers its root.
        canvas.Stroke(Brush.Path($"M110 50H134L145 41M134 50L145 59"), Palette.Red, 6);
        canvas.Fill(Brush.Path($"M0 0H50C95 0 120 24 120 50S95 100 50 100H0Z"), skin);
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Fill(Brush.Oval(58, 50 + 25 * side, 21, 21), skin.Darker(0.3f));
            canvas.Fill(Brush.Oval(58, 50 + 25 * side, 18, 18), Color.White);
            canvas.Fill(Brush.Oval(64, 50 + 23 * side, 10, 10), Palette.Outline);
            canvas.Fill(Brush.Oval(67, 46 + 23 * side, 3.5f, 3.5f), Color.White);
            canvas.Fill(Brush.Oval(103, 50 + 11 * side, 4, 3), skin.Darker(0.45f));
        }
    }

    /// <summary>
    /// The right edge has the full height of 100, to meet the body; the tip is on the left.
    /// </summary>
    private static void PaintTail(SKCanvas canvas, Color skin) =>
        canvas.Fill(Brush.Path($"M150 0C90 0 50 30 6 44Q-2 50 6 56C50 70 90 100 150 100Z"), skin);

    private static void PaintMarks(SKCanvas canvas, Vector2 size)
    {
        // One mark for every two strip heights, rounded down: a strip of 1920 by 90 gets 10,
        // spaced 192 apart. A strip shorter than two heights gets none.
        var count = (int)(size.X / size.Y / 2);
        for (var i = 0; i < count; i++)
        {
            canvas.At((i + 0.5f) * size.X / count, size.Y / 2, scale: size.Y / 100, paint: () =>
            {
                canvas.Fill(Brush.Path($"M-60 8Q-68 0-60-8L-10-44Q0-50 10-44L60-8Q68 0 60 8L10 44Q0 50-10 44Z"), Color.Hex(0xC6E65A, 0.5f));
                canvas.Fill(Brush.Oval(0, 0, 16, 14), Color.Hex(0x2F7A2E, 0.5f));
            });
        }
    }
}
