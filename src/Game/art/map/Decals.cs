using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Map;

/// <summary>Flat things that are drawn on the chart and laid over the land. As meshes they stay crisp at any zoom.</summary>
public static class Decals
{
    public static readonly Material Lit = new() { CastsShadow = false };
    public static readonly Material Unlit = new() { Unlit = true, CastsShadow = false, TwoSided = true };

    /// <summary>The height that keeps one layer above the last.</summary>
    internal const float Leaf = 0.012f;

    /// <summary>A band along a line of the chart, still in the chart's plane.</summary>
    internal static Shape Stripe(this Branch line, float width, Func<float, float>? profile = null) =>
        Shape.From(line.Ribbon(width, profile));

    /// <summary>
    /// A band laid over the land on one of several layers. It is level from side to side, so that where it goes down a cliff the
    /// layers keep their order.
    /// </summary>
    internal static Shape Draped(this Branch line, float width, int layer, Func<float, float> profile, float aside = 0) =>
        line.Stripe(width, profile).Edit(vertex =>
        {
            var middle = DistanceDataClass.PositionAt(line, vertex.Uv.X * line.BranchDistance).AsVector2();
            var spot = vertex.Position.AsVector2() + new Vector2(aside, aside / 2);
            return vertex with { Position = spot.Lift(Terrain.Over(middle) + layer * Leaf), Normal = Vector3.UnitY };
        });

    /// <summary>Lays what is drawn in the chart's plane on the sea.</summary>
    internal static Shape Afloat(this Shape flat, int layer) =>
        flat.Edit(vertex => vertex with { Position = vertex.Position.AsVector2().Lift(layer * Leaf), Normal = Vector3.UnitY });

    /// <summary>The picture of something upright, in the chart's plane.</summary>
    internal static Shape InChartPlane(this Shape upright) =>
        upright.Edit(vertex => vertex with { Position = new(vertex.Position.OnChart(), 0) });

    /// <summary>The ring between two contours of equally many points, each with its height and colour.</summary>
    internal static Shape Band(Contour inner, float innerHeight, Color innerColor, Contour outer, float outerHeight,
        Color outerColor)
    {
        var count = inner.Points.Length;
        return Shape.Sheet(count, 1, (u, v) =>
            (v == 0 ? inner : outer).Points[(int)MathF.Round(u * count) % count].Lift(v == 0 ? innerHeight : outerHeight))
            .Edit(vertex => vertex with { Color = vertex.Uv.Y == 0 ? innerColor : outerColor });
    }
}
