namespace SnakeIsle.Game.Menus;

/// <summary>Puts the label on that side of the selected point where it covers least: the points next to it last of all.</summary>
public sealed class LabelBerth : Component
{
    /// <summary>How far from the selected point's middle, on the chart, the label has to stay so as not to cover it.</summary>
    private const float SelectedRoom = 1.55f;

    /// <summary>How near to the rim of another point the label comes before it crowds it.</summary>
    private const float OtherRoom = 0.25f;

    /// <summary>How much farther out, step by step, the label may go when every berth beside the point covers another.</summary>
    private const float FarRoom = 1.3f;
    private const int FarSteps = 2;

    /// <summary>How far the label keeps off another point's rim, so that no part of it, turning as it settles, touches it.</summary>
    private const float Clearance = 0.12f;

    private const float HiddenCost = 100;

    /// <summary>How far a point's middle may lie from the middle of what it takes up, which its horns and stars stretch.</summary>
    private const float MiddleReach = 0.4f;

    /// <summary>In the order of preference.</summary>
    private static readonly Vector2[] Sides =
    [
        new(0, -1), new(0, 1), new(1, 0), new(-1, 0), new(0.6f, -1), new(-0.6f, -1), new(0.6f, 1), new(-0.6f, 1),
        new(1, -0.6f), new(-1, -0.6f), new(1, 0.6f), new(-1, 0.6f), new(0.3f, -1), new(-0.3f, -1), new(0.3f, 1), new(-0.3f, 1),
        new(1, -0.3f), new(-1, -0.3f), new(1, 0.3f), new(-1, 0.3f),
    ];

    public required Entity Selected;
    public required Widget Panel;
    public required VirtualCamera Camera;

    /// <summary>What should stay in sight, as rectangles of the chart: the points and the snake.</summary>
    public required IEnumerable<Bounds> Sights;

    private (Vector2 Place, float UnitsPerCell) settled;

    protected override void OnLateStep()
    {
        var holder = (Widget)Entity;
        var unitsPerCell = Display.Size.Y / holder.WorldMatrix.M22 / (2 * Camera.OrthographicSize);
        // The panel sits a little off the middle of its holder, a boss's label otherwise than a round's.
        var place = Selected.Position.AsVector2() + Panel.AnchoredPosition / unitsPerCell;
        if (settled == (place, unitsPerCell))
            return;

        settled = (place, unitsPerCell);
        holder.AnchoredPosition = BestOffset(place, Panel.Size * Panel.Scale / 2 / unitsPerCell, [.. Sights]) * unitsPerCell;
    }

    /// <summary>A berth past the side of the view, which the label would be pulled back from over its point, is never taken.</summary>
    private bool IsOutside(Vector2 place, Vector2 offset, Vector2 halfSize)
    {
        var middle = Camera.Confined(Camera.Follow?.Position ?? default).AsVector2();
        var halfView = new Vector2(Display.Aspect, 1) * Camera.OrthographicSize;
        return MathF.Abs(place.X + offset.X) + halfSize.X > Camera.Limits?.Max.X
            || !Vector2.LessThanOrEqualAll(Vector2.Abs(place + offset - middle) + halfSize, halfView);
    }

    /// <summary>
    /// The label never covers any part of another point: a boss's horns reach far beyond its middle, and a label that hid
    /// them would hide the point.
    /// </summary>
    private Vector2 BestOffset(Vector2 place, Vector2 halfSize, IReadOnlyList<Bounds> sights) => Enumerable.Range(0, FarSteps + 1)
        .Select(step => SelectedRoom + step * FarRoom)
        .SelectMany(room => Sides.Select(side => side * (halfSize + new Vector2(room))))
        .MinBy(offset => IsOutside(place, offset, halfSize) ? float.MaxValue : sights.Sum(sight =>
        {
            var (min, max) = (sight.Min.AsVector2(), sight.Max.AsVector2());
            if (Vector2.GreaterThanOrEqualAll(place, min) && Vector2.LessThanOrEqualAll(place, max))
                return 0;

            // Hiding a point's middle is far worse than its rim, where a screen is too small for a clear berth, and hiding
            // its rim far worse than crowding it, which matters the more the nearer it is to the selection.
            var (labelMin, labelMax) = (place + offset - halfSize, place + offset + halfSize);
            var gap = Vector2.Max(min - labelMax, labelMin - max);
            var middle = (min + max) / 2;
            var apart = Vector2.Abs(middle - place - offset);
            return Vector2.LessThanAll(apart, halfSize) ? HiddenCost * HiddenCost * HiddenCost
                : Vector2.LessThanAll(apart, halfSize + new Vector2(MiddleReach)) ? HiddenCost * HiddenCost
                : Vector2.LessThanAll(gap, new Vector2(Clearance)) ? HiddenCost
                : Vector2.LessThanAll(gap, new Vector2(OtherRoom)) ? 1 / Vector2.DistanceSquared(middle, place) : 0;
        }));
}
