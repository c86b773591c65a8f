/*
 * Builds the picture shown around a server request: glow, bunting and podium, a mark for each
 * fruit, one for trouble and one for success, and a message line. The constructor lays it all out
 * once, with marks and message inactive; nothing here switches them on, so whoever holds the view
 * does that through its properties. Each mark carries its own Landing, which plays the drop while
 * the mark steps and rewinds it on sleep.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Hiscore;

/// <summary>A podium, over whose steps a fruit hops while the server is asked, and below it the line for a message.</summary>
internal sealed class LoadingView : Widget
{
    private const float HopSeconds = 0.32f;

    private static readonly Vector2 PodiumPosition = new(0, -30);
    private static readonly Vector2 TopStep = new(0, 312);

    /// <summary>
    /// These places are measured in the view, not on the podium, so a change to PodiumPosition
    /// needs the same change here and in TopStep. WaitingMarks keeps this order, from left to
    /// right.
    /// </summary>
    private static readonly (string Fruit, Vector2 Step)[] Steps =
        [("lemon", new(-412, 140)), ("apple", TopStep), ("strawberry", new(412, 62))];

    private static readonly Sprite Glow = new((canvas, size) =>
        canvas.Soft(Brush.Oval(size.X / 2, size.Y / 2, size.X * 0.32f, size.Y * 0.28f), Palette.Gold.WithAlpha(0.45f), 125));

    private static readonly Color[] Flags = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Violet];

    public LoadingView()
    {
        Add(new Image(Glow) { Size = new(2400, 1400), AnchoredPosition = new(0, 160) });
        Add(new Image(new(PaintBunting)) { Size = new(3656, 760), AnchoredPosition = new(0, 470) });
        Add(new Image(Sprite.Svg("hiscore/podium")) { Size = new(1760, 770), AnchoredPosition = PodiumPosition });
        WaitingMarks = [.. Steps.Select(step => Mark($"items/fruit_{step.Fruit}", 330, step.Step))];
        ErrorMark = Mark("hiscore/trouble", 380, TopStep);
        DoneMark = Mark("items/star", 390, TopStep - new Vector2(0, 24));
        MessageLabel = Add(new Label(Kit.Body with { Size = 84, Markup = false })
        {
            Size = new(3000, 230),
            AnchoredPosition = new(0, -556),
            Active = false,
        });
        Message = MessageLabel.Attach(new languageSet());
    }

    public Widget[] WaitingMarks { get; }

    public Widget ErrorMark { get; }

    public Widget DoneMark { get; }

    public Label MessageLabel { get; }

    public languageSet Message { get; }

    /// <summary>A string of flags from each side of the frame up to the ribbon.</summary>
    private static void PaintBunting(SKCanvas canvas, Vector2 size)
    {
        const int Count = 6;
        const float Reach = 1160;
        var flag = Brush.Path($"M-70 0H70L0 170Z");
        foreach (var (edge, way) in new[] { (0, 1), (size.X, -1) })
        {
            using var cord = Brush.Path($"M{edge} 330q{way * Reach * 0.6f} 130 {way * Reach} -300");
            using var measure = new SKPathMeasure(cord);
            for (var i = 0; i < Count; i++)
            {
                // The shares run from 0.75 / 7 = 0.11 to 5.75 / 7 = 0.82 of the cord's length, so
                // no flag hangs at either end.
                measure.GetPositionAndTangent(measure.Length * (i + 0.75f) / (Count + 1), out var at, out var along);
                var color = Flags[i % Flags.Length];
                // Atan of the slope stays within 90 degrees either way, so flags on the right
                // cord, which runs leftwards, still hang down; the angle of the full direction
                // would turn them over.
                canvas.At(at.X, at.Y, degrees: MathF.Atan(along.Y / along.X) / Maths.RadiansPerDegree, paint: () =>
                {
                    canvas.At(0, 14, () => canvas.Soft(flag, Palette.Wood.WithAlpha(0.4f), 12));
                    canvas.Stroke(flag, color.Darker(0.6f), 22);
                    canvas.Fill(flag, color.Lighter(0.35f), color, color.Darker(0.1f));
                });
            }

            canvas.Stroke(cord, Palette.DarkWood, 16);
        }
    }

    private Widget Mark(string sprite, float size, Vector2 foot)
    {
        var picture = new Image(Sprite.Svg(sprite)) { Size = new(size), Pivot = Anchors.Bottom };
        // The outer widget keeps the place on the step and Landing moves only the picture inside
        // it, so the drop ends at zero whatever the step.
        var mark = new Widget(sprite) { AnchoredPosition = foot, Active = false, Children = [picture] };
        return Add(mark.With(new Landing(picture)));
    }

    /// <summary>Drops a mark on to its step each time that it is shown.</summary>
    private sealed class Landing(Widget picture) : Component
    {
        /// <summary>
        /// Progress 1 takes 0.32 seconds: the mark lands at 0.35, about 0.11 seconds in, and rocks
        /// on its foot until 1.
        /// </summary>
        private static readonly Keyframe<float>[] Height = [(0, 70), (0.35f, 0, Ease.QuadIn)];
        private static readonly Keyframe<float>[] Turn = [(0, 14), (0.45f, -7), (0.75f, 3), (1, 0)];

        private float shown;

        protected override void OnStep() => Pose(shown + Time.Delta / HopSeconds);

        /// <summary>
        /// Without this rewind, a mark shown again would carry on from its old progress and skip
        /// the drop.
        /// </summary>
        protected override void OnSleep() => Pose(0);

        private void Pose(float progress)
        {
            shown = progress;
            picture.AnchoredPosition = new(0, Height.At(progress));
            picture.LocalRotation = Maths.Euler(0, 0, Turn.At(progress));
        }
    }
}
