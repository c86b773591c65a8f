namespace SnakeIsle.Game.Menus;

/// <summary>Puts the label on that side of the selected point where it covers least: the points next to it last of all.</summary>
public sealed class LabelBerth : Component
{
    /// <summary>How far from a point's middle, on the chart, the label has to stay so as not to cover it.</summary>
    private const float SelectedRoom = 1.55f, OtherRoom = 0.85f;

    /// <summary>How much farther out the label may go when every berth beside the point covers another.</summary>
    private const float FarRoom = 1.3f;

    private const float HiddenCost = 100;

    /// <summary>In the order of preference.</summary>
    private static readonly Vector2[] Sides =
    [
        new(0, -1), new(0, 1), new(1, 0), new(-1, 0), new(0.6f, -1), new(-0.6f, -1), new(0.6f, 1), new(-0.6f, 1),
        new(1, -0.6f), new(-1, -0.6f), new(1, 0.6f), new(-1, 0.6f),
    ];

    public required Entity Selected;
    public required Widget Panel;
    public required VirtualCamera Camera;

    /// <summary>The places of the chart that should stay in sight.</summary>
    public required IReadOnlyList<Vector2> Sights;

    private (Vector2 Place, float UnitsPerCell) settled;

    protected override void OnLateStep()
    {
        var holder = (Widget)Entity;
        var unitsPerCell = Display.Size.Y / holder.WorldMatrix.M22 / (2 * Camera.OrthographicSize);
        var place = Selected.Position.AsVector2();
        if (settled == (place, unitsPerCell))
            return;

        settled = (place, unitsPerCell);
        holder.AnchoredPosition = BestOffset(place, Panel.Size * Panel.Scale / 2 / unitsPerCell) * unitsPerCell;
    }

    /// <summary>A berth past the side of the view, which the label would be pulled back from over its point, is never taken.</summary>
    private bool IsOutside(Vector2 place, Vector2 offset, Vector2 halfSize)
    {
        var middle = Camera.Confined(Camera.Follow?.Position ?? default).AsVector2();
        var halfView = new Vector2(Display.Aspect, 1) * Camera.OrthographicSize;
        return MathF.Abs(place.X + offset.X) + halfSize.X > Camera.Limits?.Max.X
            || !Vector2.LessThanOrEqualAll(Vector2.Abs(place + offset - middle) + halfSize, halfView);
    }

    private Vector2 BestOffset(Vector2 place, Vector2 halfSize) => ((float[])[SelectedRoom, SelectedRoom + FarRoom])
        .SelectMany(room => Sides.Select(side => side * (halfSize + new Vector2(room))))
        .MinBy(offset => IsOutside(place, offset, halfSize) ? float.MaxValue : Sights.Sum(sight =>
        {
            // Hiding a point is far worse than crowding it, and crowding matters the more the nearer it is to the selection.
            var apart = Vector2.Abs(sight - place - offset);
            return Vector2.LessThanAll(apart, halfSize) ? HiddenCost
                : Vector2.LessThanAll(apart, halfSize + new Vector2(OtherRoom)) ? 1 / Vector2.DistanceSquared(sight, place) : 0;
        }));
}
