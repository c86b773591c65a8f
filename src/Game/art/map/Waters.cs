using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The island's rivers and pools: fresh, stagnant, frozen and molten.</summary>
internal static class Waters
{
    /// <summary>The points after which the trail crosses a river.</summary>
    public const int ForestFord = 3, SwampFord = 20, VillageFord = 40, WestLavaFord = 85, SouthLavaFord = 92;

    private const float Bank = 0.16f;

    private static readonly Liquid Fresh = new(0x3C7D3E, 0x7FDDF0, 0x35AEE6), Murky = new(0x3A4E2C, 0x5FA88A, 0x24706A),
        Frozen = new(0xB4CBEE, 0xD4F6FF, 0x76CDF2), Molten = new(0x2C1E28, 0xF2481A, 0xFFC93A, Glow: 1);

    private static readonly (Branch Line, float Width, Liquid Liquid)[] Rivers =
    [
        River(Fresh, 0.8f, [new(-19.6f, -11.4f), .. Across(ForestFord, -1.4f), new(-20.6f, -18.2f), new(-20, -21.4f)]),
        River(Murky, 1, [new(-24, 1.8f), .. Across(SwampFord, -1.3f).Take(2), new(-28.6f, -1.2f)]),
        River(Fresh, 1.25f, [new(-9.8f, 15.4f), .. Across(VillageFord, 1.5f), new(-12.6f, 7.4f), new(-12.2f, 3), new(-11.4f, -1), new(-8.8f, -3.2f), new(-8.4f, -5.2f)]),
        River(Fresh, 1, Chart.Spots((14.6f, 8), (12, 7.4f), (10, 6), (7.6f, 4), (7.4f, 0.8f), (5.6f, -1.8f), (5.4f, -3.9f))),
        River(Molten, 0.9f, [new(18.6f, -9.6f), .. Across(WestLavaFord, 1.5f), new(8.6f, -12.6f), new(8.2f, -14.4f)]),
        River(Molten, 1, [new(24.4f, -12.4f), .. Across(SouthLavaFord, 1.3f), new(26.4f, -20.4f)]),
    ];

    private static readonly (Contour Edge, Liquid Liquid)[] Pools =
    [
        (Contour.Patch(-20.2f, -11.5f, 1.9f, 0.75f), Fresh),
        (Contour.Patch(-23, 1.7f, 3.4f, 0.6f), Murky), (Contour.Patch(-29.4f, 4.2f, 2.4f, 0.85f), Murky), (Contour.Patch(-29, 11, 3, 0.65f), Murky),
        (Contour.Patch(-19.2f, 13.2f, 2.3f, 0.7f), Murky), (Contour.Patch(-15.6f, 6.4f, 1.3f, 1.5f), Murky), (Contour.Patch(-23.2f, 8.2f, 1.5f, 0.7f), Murky),
        (Contour.Patch(16, 8.2f, 2.3f, 0.7f), Frozen), (Contour.Patch(30.4f, 8.2f, 2.6f, 0.8f), Frozen),
        (Contour.Patch(32.4f, -8.8f, 1.5f, 1.3f), Molten), (Contour.Patch(16.2f, -4.4f, 1.6f, 0.9f), Molten),
    ];

    /// <summary>Whether water comes within some distance of a spot.</summary>
    public static bool Reach(Vector2 spot, float distance) =>
        Rivers.Any(river => river.Line.DistanceTo(spot) < river.Width / 2 + distance)
        || Pools.Any(pool => pool.Edge.Contains(spot) || pool.Edge.Points.Any(point => Vector2.Distance(point, spot) < distance));

    public static Shape Build() => Shape.Join(Rivers.Select(river => Flow(river.Line, river.Width, river.Liquid)).Concat(Pools.Select(pool => Pool(pool.Edge, pool.Liquid))));

    private static (Branch, float, Liquid) River(Liquid liquid, float width, Vector2[] spots) => (Chart.Curve(spots), width, liquid);

    /// <summary>Three spots that lead square across the trail after a point, starting so far on its left.</summary>
    private static Vector2[] Across(int point, float left) => [Trail.After(point, left), Trail.After(point), Trail.After(point, -left)];

    private static Shape Flow(Branch line, float width, Liquid liquid)
    {
        float Swell(float t) => 1 + 0.25f * Noise.At(t * line.BranchDistance * 0.6f, width);
        var end = line.Vertices[^1];
        return line.Stripe(width + 2 * Bank, Swell).Paint(liquid.Bank).Draped(1)
            + (line.Stripe(width, Swell).Paint(liquid.Shallow).Draped(3) + line.Stripe(0.6f * width, Swell).Paint(liquid.Deep).Draped(5)).Glow(liquid.Glow)
            + (Terrain.HeightAt(end.AsVector2()) < 1 ? Spray(width).Move(end.AsVector2().Lift(Terrain.Over(end.AsVector2()))) : Shape.Empty);
    }

    private static Shape Spray(float width) =>
        Shape.Repeat(5, i => Shape.Sphere(0.2f + 0.16f * Noise.Cell(i, 1), 6).Move((i - 2) * 0.3f * width, 0.15f, -0.25f * Noise.Cell(i, 2))).Paint(0xF4FFFC).Glow(0.25f);

    private static Shape Pool(Contour edge, Liquid liquid)
    {
        var (level, inner) = (Terrain.HeightAt(edge.Points[0]), edge.Grown(-0.5f));
        var shallows = Decals.Band(inner, level + 6 * Decals.Leaf, Color.Hex(liquid.Deep), edge, level + 4 * Decals.Leaf, Color.Hex(liquid.Shallow));
        return edge.Grown(Bank).Floor(level + 2 * Decals.Leaf).Paint(liquid.Bank) + (shallows + inner.Floor(level + 6 * Decals.Leaf).Paint(liquid.Deep)).Glow(liquid.Glow);
    }

    private sealed record Liquid(int Bank, int Shallow, int Deep, float Glow = 0);
}
