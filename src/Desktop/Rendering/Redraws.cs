namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The tiles of the screen that a frame draws anew: wherever something live is now or was in the frame on the screen,
/// with all that it throws and spreads, and wherever the interface looks otherwise. Elsewhere the frame that the
/// renderer keeps is already what a frame drawn afresh would show, and is left as it is.
/// </summary>
internal sealed class Redraws(Gpu gpu) : IDisposable
{
    /// <summary>The side of a tile, in pixels: the same as that of the tiles that the live passes run on.</summary>
    public const int Side = 16;

    /// <summary>How far past its quad a widget's picture may show: its edges are read smoothly and laid on whole pixels.</summary>
    private const float WidgetMargin = 2;

    /// <summary>How many widgets may come or go at one place in a frame and still leave the rest matched.</summary>
    private const int LookAhead = 8;

    private readonly Tiles changed = new(gpu, Side);
    private readonly List<OverlayQuad> lastOverlay = [];
    private Tiles reach = new(gpu, Side), lastReach = new(gpu, Side);
    private readonly Dictionary<Model, Standing> standing = [];
    private bool knowsLast;

    /// <summary>
    /// Where what is restless in this frame shows, shades or shines: what blends, glows or lies in front, which is marked
    /// in every frame; the passes mark it before <see cref="Finish"/>.
    /// </summary>
    public Tiles Reach => reach;

    /// <summary>What the frame draws anew.</summary>
    public Tiles Changed => changed;

    /// <summary>What the frame draws anew, as rectangles in pixels that do not overlap.</summary>
    public List<(Vector2 Min, Vector2 Max)> Rectangles { get; private set; } = [];

    /// <summary>Whether the frame is drawn whole.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>The share of the screen that the last frame drew anew.</summary>
    public float Share => IsWhole ? 1 : changed.Share;

    /// <summary>Starts a frame of a size.</summary>
    public void Start(Vector2 size)
    {
        reach.Clear(size);
        changed.Clear(size);
    }

    /// <summary>
    /// Where an opaque live model lies, shades and shows its edges, as boxes in clip space with their margins in pixels,
    /// to be measured anew: when it changes, where it lay is drawn anew, and so is where it lies once measured. A model
    /// that has not changed since it was measured is left alone, and null is given back.
    /// </summary>
    public List<(Bounds Clip, float Margin)>? Measure(Model model, int frame, bool changes)
    {
        if (!standing.TryGetValue(model, out var known))
            (known, changes) = (standing[model] = new(), true);
        if (known.Frame == frame)
            return known.MeasuredOn == frame ? known.Boxes : null;

        known.Frame = frame;
        if (!changes)
            return null;

        Mark(known.Boxes);
        known.Boxes.Clear();
        known.MeasuredOn = frame;
        return known.Boxes;
    }

    /// <summary>Marks where the models measured in this frame lie now, and where those lay that are gone.</summary>
    public void Settle(int frame)
    {
        foreach (var (model, known) in standing)
        {
            if (known.Frame != frame || known.MeasuredOn == frame)
                Mark(known.Boxes);
            if (known.Frame != frame)
                standing.Remove(model);
        }
    }

    /// <summary>Settles what the frame draws anew: all of it if asked, or if the frame on the screen is not known.</summary>
    public void Finish(IReadOnlyList<OverlayQuad> overlay, Vector2 size, bool isWhole)
    {
        IsWhole = isWhole || !knowsLast;
        if (IsWhole)
        {
            changed.MarkAll();
        }
        else
        {
            changed.Mark(reach);
            changed.Mark(lastReach);
            MarkWidgets(overlay, size);
        }

        Rectangles = changed.ToRectangles();
        lastOverlay.Clear();
        lastOverlay.AddRange(overlay);
        (reach, lastReach, knowsLast) = (lastReach, reach, true);
    }

    /// <summary>
    /// Has the next frame drawn whole, as the frame on the screen, of some size, is no longer what the last one left.
    /// </summary>
    public void Forget(Vector2 size)
    {
        (knowsLast, IsWhole, Rectangles) = (false, true, [(Vector2.Zero, size)]);
        standing.Clear();
    }

    public void Dispose()
    {
        IDisposable[] all = [changed, reach, lastReach];
        foreach (var owned in all)
            owned.Dispose();
    }

    /// <summary>
    /// Marks the widgets that differ from those of the frame on the screen. The two lists are matched in their order,
    /// one widget with the same further on standing for those that came or went before it; where a pixel lies under
    /// matched widgets alone, the same pictures lie over each other in the same order, and look the same.
    /// </summary>
    private void MarkWidgets(IReadOnlyList<OverlayQuad> overlay, Vector2 size)
    {
        var (now, was) = (0, 0);
        while (now < overlay.Count || was < lastOverlay.Count)
        {
            if (now < overlay.Count && was < lastOverlay.Count && overlay[now] == lastOverlay[was])
            {
                (now, was) = (now + 1, was + 1);
                continue;
            }

            var (came, went) = (Ahead(overlay, now, lastOverlay, was), Ahead(lastOverlay, was, overlay, now));
            var (marksNew, marksOld) = came <= went ? (came == int.MaxValue ? 1 : came, came == int.MaxValue ? 1 : 0) : (0, went);
            for (var i = 0; i < marksNew && now < overlay.Count; i++)
                Mark(overlay[now++]);
            for (var i = 0; i < marksOld && was < lastOverlay.Count; i++)
                Mark(lastOverlay[was++]);
        }

        void Mark(in OverlayQuad quad) => changed.Mark(PixelsToClip(BoundsOf(quad), size), WidgetMargin);
    }

    /// <summary>How many widgets of one list come before the next widget of the other, within a few; or none at all.</summary>
    private static int Ahead(IReadOnlyList<OverlayQuad> list, int from, IReadOnlyList<OverlayQuad> other, int at)
    {
        if (at >= other.Count)
            return from < list.Count ? list.Count - from : int.MaxValue;
        for (var skipped = 1; skipped <= LookAhead && from + skipped < list.Count; skipped++)
        {
            if (list[from + skipped] == other[at])
                return skipped;
        }

        return int.MaxValue;
    }

    private void Mark(List<(Bounds Clip, float Margin)> boxes)
    {
        foreach (var (clip, margin) in boxes)
            changed.Mark(clip, margin);
    }

    private static Bounds BoundsOf(in OverlayQuad quad)
    {
        var place = Matrix3x2.CreateScale(quad.Fill, 1) * quad.Matrix;
        var box = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            box = box.Including(new Vector3(Vector2.Transform(corner, place), 0));
        return box;
    }

    private static Bounds PixelsToClip(in Bounds pixels, Vector2 size)
    {
        var scale = new Vector3(new Vector2(2) / size, 1);
        return new(pixels.Min * scale - new Vector3(1, 1, 0), pixels.Max * scale - new Vector3(1, 1, 0));
    }

    /// <summary>What is known of an opaque live model: the frame it was last seen in, and where it was last measured.</summary>
    private sealed class Standing
    {
        public int Frame { get; set; } = -1;

        public int MeasuredOn { get; set; } = -1;

        public List<(Bounds Clip, float Margin)> Boxes { get; } = [];
    }
}
