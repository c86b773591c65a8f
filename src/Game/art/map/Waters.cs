/*
 * Keeps the courses of the rivers and the outlines of the pools, and turns them into one shape.
 * The rivers are laid out once, as static data, from fixed spots mixed with spots from Trail and
 * LavaArea, so that they cross the trail at its fords and carry on the volcano's streams. Build
 * then makes a flow along each river and a pool in each edge, both of which ask Terrain for
 * heights. Reach reads the same two tables, so it follows a change to either.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The island's rivers and pools: fresh, stagnant, frozen and molten.</summary>
internal static class Waters
{
    /// <summary>The points after which the trail crosses a river.</summary>
    public const int ForestFord = 3, SwampFord = 20, VillageFord = 40, WestLavaFord = 85, SouthLavaFord = 92;

    /// <summary>
    /// Added once to a river's whole width, but to a pool's edge on every side.
    /// </summary>
    private const float Bank = 0.16f;

    private static readonly Liquid Fresh = new(0x2A7A8C, 0x6AD4F0, 0x35AEE6, 0xE4FAFF);
    private static readonly Liquid Murky = new(0x3E5630, 0x72C8A4, 0x2C9488, 0x9ADCC0);
    private static readonly Liquid Frozen = new(0xA4BEEA, 0xD4F6FF, 0x76CDF2, 0xFFFFFF);
    private static readonly Liquid Molten = new(0x2C1E28, 0xC8241A, 0xFF8420, 0xFFD84A, Glow: 1);

    /// <summary>
    /// Spots run from source to mouth, as Flow takes the last one for the mouth. The liquids must
    /// stay declared above, since static fields are set in the order of the text. A negative left
    /// in Across starts a crossing on the trail's right; the swamp river takes just two of its
    /// three spots, so it turns off from the middle of the trail.
    /// </summary>
    private static readonly (Branch Line, float Width, Liquid Liquid)[] Rivers =
    [
        River(Fresh, 0.8f, [new(-19.6f, -11.4f), .. Across(ForestFord, -1.4f), new(-18.6f, -18), new(-17.6f, -19.8f),
            new(-17.8f, -21.5f)]),
        River(Murky, 1, [new(-24, 1.8f), .. Across(SwampFord, -1.3f).Take(2), new(-28.6f, -1.2f)]),
        River(Fresh, 1.25f, [new(-9.8f, 14.8f), .. Across(VillageFord, 1.5f), new(-12.6f, 7.4f), new(-12.2f, 3), new(-11.4f, -1),
            new(-8.8f, -2.8f), new(-8.4f, -3.9f), new(-8.4f, -5.3f)]),
        River(Fresh, 1, Chart.Spots((14.6f, 8), (12, 7.4f), (10, 6), (7.6f, 4), (7.4f, 0.8f), (5.6f, -1.8f), (5.4f, -4.1f))),
        River(Molten, 0.9f, [.. LavaArea.Outflow(0), .. Across(WestLavaFord, 1.5f), new(8.4f, -11.8f), new(8.1f, -14.2f)]),
        River(Molten, 0.7f, [.. LavaArea.Outflow(2), new(31.3f, -8.4f)]),
        River(Molten, 1, [.. LavaArea.Outflow(1), .. Across(SouthLavaFord, 1.3f), new(27.6f, -18.4f), new(27.6f, -20.5f)]),
    ];

    /// <summary>
    /// Some of these hide where a river starts or ends: the river from (-9.8, 14.8) rises inside
    /// the pool round (-9.6, 14.8), and a molten one ends in the pool round (31.4, -8.1). Move both
    /// together.
    /// </summary>
    private static readonly (Contour Edge, Liquid Liquid)[] Pools =
    [
        (Contour.Patch(-20.2f, -11.5f, 1.9f, 0.75f), Fresh), (Contour.Patch(-9.6f, 14.8f, 1.6f, 0.8f), Fresh),
        (Contour.Patch(-23, 1.7f, 3.4f, 0.6f), Murky), (Contour.Patch(-29.4f, 4.2f, 2.4f, 0.85f), Murky),
        (Contour.Patch(-29, 11, 3, 0.65f), Murky),
        (Contour.Patch(-19.2f, 13.2f, 2.3f, 0.7f), Murky), (Contour.Patch(-15.6f, 6.4f, 1.3f, 1.5f), Murky),
        (Contour.Patch(-23.2f, 8.2f, 1.5f, 0.7f), Murky),
        (Contour.Patch(-35.8f, 8.8f, 1.4f), Murky), (Contour.Patch(-15.2f, 10.6f, 1.2f), Murky),
        (Contour.Patch(16.9f, 8.2f, 2.3f, 0.7f), Frozen), (Contour.Patch(29.8f, 8.2f, 2.6f, 0.8f), Frozen),
        (Contour.Patch(31.4f, -8.1f, 1.4f, 1.2f), Molten), (Contour.Patch(17, -5.1f, 1.9f, 0.8f), Molten),
    ];

    /// <summary>Whether water comes within some distance of a spot.</summary>
    public static bool Reach(Vector2 spot, float distance) =>
        Rivers.Any(river => river.Line.DistanceTo(spot) < river.Width / 2 + distance)
        || Pools.Any(pool => pool.Edge.Contains(spot) || pool.Edge.Points.Any(point => Vector2.Distance(point, spot) < distance));

    public static Shape Build() => Shape.Join(Rivers.Select(river => Flow(river.Line, river.Width, river.Liquid))
        .Concat(Pools.Select(pool => Pool(pool.Edge, pool.Liquid))));

    private static (Branch, float, Liquid) River(Liquid liquid, float width, Vector2[] spots) =>
        (Chart.Curve(spots), width, liquid);

    /// <summary>Three spots that lead square across the trail after a point, starting so far on its left.</summary>
    private static Vector2[] Across(int point, float left) =>
        [Trail.After(point, left), Trail.After(point), Trail.After(point, -left)];

    private static Shape Flow(Branch line, float width, Liquid liquid)
    {
        // Noise is read by distance along the river, not by share of it, so swells are as long on
        // a short river as on a long one. Bank, shallows and deep share this function and so widen
        // in step.
        float Swell(float t) => 1 + 0.4f * Noise.At(t * line.BranchDistance * 0.6f, width);
        // Noise below zero is clamped to no width, which breaks a streak into dashes. Each side
        // reads its own row of noise, so the two don't break at the same places.
        Shape Streaks(float aside) => line
            .Draped(0.3f, 7, t => Math.Clamp(Noise.At(t * line.BranchDistance * 1.1f, aside * 9 + 0.5f), 0, 0.4f), aside * width)
            .Paint(liquid.Glint);

        var water = line.Draped(width, 3, Swell).Paint(liquid.Shallow) + line.Draped(0.66f * width, 5, Swell).Paint(liquid.Deep);
        var mouth = line.Vertices[^1].AsVector2();
        // The bank stays outside the glow, so molten rivers keep dark banks. Spray needs a mouth
        // on ground lower than 1: the beach at 0.22 or the sea at 0 gets it, a river that ends in
        // a pool on the 3.2 high basalt doesn't.
        return line.Draped(width + Bank, 1, Swell).Paint(liquid.Bank)
            + (water.Coat(Color.Hex(liquid.Glint), (at, _) => IsFalling(at) ? 0.6f : 0) + Streaks(-0.2f) + Streaks(0.2f))
                .Glow(liquid.Glow)
            + (Terrain.HeightAt(mouth) < 1 ? Spray(width).Move(mouth.Lift(Terrain.Over(mouth))) : Shape.Empty);
    }

    /// <summary>Water that is well above the ground behind it is on its way down a cliff.</summary>
    private static bool IsFalling(Vector3 at) => at.Y > Terrain.HeightAt(at.OnChart()) + 1;

    private static Shape Spray(float width) => Shape.Repeat(9, i => Shape.Sphere(0.16f + 0.2f * Noise.Cell(i, 1), 7)
        .Move((i - 4) * 0.19f * width, 0.15f, 0.2f - 0.7f * Noise.Cell(i, 2))).Gradient(0xB8ECF4, 0xFFFFFF).Glow(0.3f);

    private static Shape Pool(Contour edge, Liquid liquid)
    {
        // One edge point sets the level of the whole pool, so a pool has to lie on ground of one
        // height.
        var (level, inner) = (Terrain.HeightAt(edge.Points[0]), edge.Grown(-0.5f));
        float Layer(int number) => level + number * Decals.Leaf;
        // The band meets the deep floor at the same layer and in the same colour, so no seam shows
        // between them.
        var shallows = Decals.Band(inner, Layer(6), Color.Hex(liquid.Deep), edge, Layer(4), Color.Hex(liquid.Shallow));
        var glints = Shape.Repeat(7, i =>
        {
            // The last of the seven glints reads point 24, so the inner edge needs at least 25
            // points.
            var spot = Vector2.Lerp(edge.Middle, inner.Points[i * 4], 0.3f + 0.6f * Noise.Cell(i, 5));
            return Contour.Patch(spot.X, spot.Y, 0.16f + 0.2f * Noise.Cell(i, 6), 0.3f, 8).Floor(Layer(8));
        });
        return edge.Grown(Bank).Floor(Layer(2)).Paint(liquid.Bank)
            + (shallows + inner.Floor(Layer(6)).Paint(liquid.Deep) + glints.Paint(liquid.Glint)).Glow(liquid.Glow);
    }

    private sealed record Liquid(int Bank, int Shallow, int Deep, int Glint, float Glow = 0);
}
