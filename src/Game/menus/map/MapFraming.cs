namespace SnakeIsle.Game.Menus;

/// <summary>
/// Where the zoomed map is best centred when the game chooses the view: with the selected point well inside it, no
/// point under a button, as few as can be cut by the window's edge, and as much of the wanted points in view as fits.
/// </summary>
public static class MapFraming
{
    /// <summary>The spacing, on the chart, of the centres that are tried.</summary>
    private const float Step = 0.5f;

    /// <summary>
    /// How far the selected point stays from the window's sides beyond half its label, and from its top and bottom
    /// beyond its label's height, so that its ring is whole and its label fits above or below it.
    /// </summary>
    private const float SideRoom = 1.6f, LabelRoom = 2.2f;

    /// <summary>How far from the selected point the label lies, and how far the ring reaches round the point.</summary>
    private const float LabelGap = 1.55f, RingReach = 1.1f;

    /// <summary>The sides of the point on which its label may lie when the map zooms into a world, best first.</summary>
    private static readonly Vector2[] LabelSides = [new(0, -1), new(0, 1), new(0.6f, -1), new(-0.6f, -1), new(0.6f, 1), new(-0.6f, 1)];

    /// <summary>How much room a point keeps from a button.</summary>
    private const float ButtonRoom = 0.25f;

    /// <summary>
    /// What it costs that the selected point lacks its room, that a point lies under a button, that the window's edge
    /// cuts one, and that one that is wanted is not wholly in view: a world that the map zooms into shows all of its
    /// points, whatever it cuts of its neighbours', and where the window is too small for them all, the selection
    /// comes first.
    /// </summary>
    private const float Outside = 1e6f, Hidden = 1e4f, Cut = 10, Lost = 100;

    /// <summary>What a point takes up on the chart, and whether it should be in view.</summary>
    public readonly record struct Sight(Vector2 Min, Vector2 Max, bool Wanted);

    /// <param name="selected">The selected point's place, which must be in view.</param>
    /// <param name="labelReach">Half the size of the selected point's label.</param>
    /// <param name="wish">The centre to keep to where nothing else counts.</param>
    /// <param name="wander">What each unit of distance from the wished centre costs.</param>
    /// <param name="halfView">Half the size of the view.</param>
    /// <param name="buttons">The buttons, as rectangles on the chart around the view's centre.</param>
    /// <param name="confine">The nearest centre that the camera may take.</param>
    /// <param name="anySide">
    /// Whether the label may lie on any side of the point, as when the map zooms into a world, whose first point is often at
    /// its edge; else it keeps room below and above the point, so that a pad's steps move the view little.
    /// </param>
    public static Vector2 Best(
        Vector2 selected, Vector2 labelReach, Vector2 wish, float wander, Vector2 halfView, IReadOnlyList<Bounds> buttons, IReadOnlyList<Sight> sights,
        Func<Vector2, Vector2> confine, bool anySide = false)
    {
        var (low, high) = (confine(new(-1e6f)), confine(new(1e6f)));
        var best = (Center: confine(wish), Cost: float.MaxValue);
        var room = new Vector2(labelReach.X + SideRoom, 2 * labelReach.Y + LabelRoom);
        var ring = new Bounds(new(-RingReach, -RingReach, 0), new(RingReach, RingReach, 0));
        Bounds[] rooms = anySide
            ? [.. LabelSides.Select(side => side * (labelReach + new Vector2(LabelGap)))
                .Select(offset => ring.Including(new Bounds(new(offset - labelReach - new Vector2(SideRoom - LabelGap), 0), new(offset + labelReach + new Vector2(SideRoom - LabelGap), 0))))]
            : [new(new(-room, 0), new(room, 0))];
        for (var x = low.X; x <= high.X + Step / 2; x += Step)
        {
            for (var y = low.Y; y <= high.Y + Step / 2; y += Step)
            {
                var center = new Vector2(MathF.Min(x, high.X), MathF.Min(y, high.Y));
                var cost = Cost(center, selected, rooms, halfView, buttons, sights) + wander * Vector2.Distance(center, wish);
                if (cost < best.Cost)
                    best = (center, cost);
            }
        }

        return best.Center;
    }

    private static float Cost(Vector2 center, Vector2 selected, Bounds[] rooms, Vector2 halfView, IReadOnlyList<Bounds> buttons, IReadOnlyList<Sight> sights)
    {
        // Where the window is too small for any room, the nearest to one will do.
        var lacking = rooms.Min(room =>
        {
            var past = Vector2.Max(selected + room.Max.AsVector2() - (center + halfView), Vector2.Zero)
                + Vector2.Max(center - halfView - (selected + room.Min.AsVector2()), Vector2.Zero);
            return past.X + past.Y;
        });
        var cost = lacking == 0 ? 0 : Outside + Cut * lacking;
        foreach (var sight in sights)
        {
            var (min, max) = (sight.Min - center, sight.Max - center);
            var seen = Vector2.LessThanAll(min, halfView) && Vector2.GreaterThanAll(max, -halfView);
            var whole = Vector2.GreaterThanOrEqualAll(min, -halfView) && Vector2.LessThanOrEqualAll(max, halfView);
            if (seen && UnderAny(min, max, buttons))
                cost += Hidden;
            else if (!whole && sight.Wanted)
                cost += Lost;
            else if (seen && !whole)
                cost += Cut;
        }

        return cost;
    }

    private static bool UnderAny(Vector2 min, Vector2 max, IReadOnlyList<Bounds> buttons)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            if (Overlap(min, max, buttons[i]))
                return true;
        }

        return false;
    }

    private static bool Overlap(Vector2 min, Vector2 max, Bounds button) =>
        Vector2.LessThanAll(min, button.Max.AsVector2() + new Vector2(ButtonRoom))
        && Vector2.GreaterThanAll(max, button.Min.AsVector2() - new Vector2(ButtonRoom));
}
