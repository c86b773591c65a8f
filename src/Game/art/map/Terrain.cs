namespace SnakeIsle.Game.Art.Map;

/// <summary>The lie of the land: beaches, the lowland above them, and the heights that stand on that.</summary>
internal static class Terrain
{
    public const float BeachHeight = 0.22f, BeachSlope = 0.9f;

    private static readonly Color Snow = Color.Hex(0xEAF3FF), Basalt = Color.Hex(0x54434F);

    public static readonly Plate Lowland = new(1.6f, Contour.Wavy(0.8f,
        (-9.4f, -16), (-8.2f, -12.6f), (-10.6f, -9.6f), (-10.6f, -5.8f), (-7.4f, -2.8f), (-2.4f, -2.2f), (2.6f, -1.6f), (6.6f, -2.8f),
        (9.6f, -7), (11, -12), (16, -16), (26, -17), (33, -15), (36, -9), (35.4f, -3.6f), (33, 0.4f), (35, 5), (35, 11), (29, 16), (21, 17),
        (14, 16.4f), (10, 17.2f), (5.4f, 19.6f), (-0.6f, 19.8f), (-5.6f, 17.6f), (-9.6f, 15.6f), (-13, 17.8f), (-17.6f, 19.8f),
        (-23.6f, 19.8f), (-28.4f, 17.4f), (-30.4f, 13.6f), (-35, 12.4f), (-38.6f, 8.4f), (-37.8f, 2.8f), (-34, -1.2f), (-36.6f, -4.6f),
        (-38.4f, -9.6f), (-36.4f, -14.8f), (-31.6f, -17.8f), (-25.6f, -18.6f), (-20.4f, -17.2f), (-14.6f, -18.4f)));

    /// <summary>From the highest to the lowest.</summary>
    public static readonly Plate[] Plates =
    [
        new(5.2f, Contour.Wavy(0.6f, (15.4f, 16.2f), (19, 15.2f), (23, 14.4f), (27.6f, 15.4f), (31.6f, 16.2f), (30, 19), (24, 20.2f), (18, 19.4f)), Snow),
        new(3.8f, Contour.Wavy(0.7f, (11.8f, 4.6f), (14, 2.4f), (19, 2.8f), (24, 2.3f), (30, 2), (35.4f, 2.8f), (38.4f, 6.6f), (38.4f, 12),
            (35.4f, 16.4f), (29, 18.6f), (21, 19.2f), (14.6f, 18), (11.6f, 14.4f), (11, 9.6f)), Snow),
        new(2.7f, Contour.Wavy(0.8f, (9.4f, -3.6f), (7.8f, -8), (8.8f, -13), (12.4f, -17), (18, -19), (25, -18.4f), (31.6f, -18.4f), (37, -15),
            (39.2f, -9.4f), (38.2f, -3.8f), (34.6f, -0.2f), (29, 0), (23.4f, -1), (18, -1.2f), (13.4f, -1.6f)), Basalt),
        new(2.7f, Contour.Patch(-30.6f, -3.6f, 3.2f, 0.85f, 36)),
        new(2.7f, Contour.Patch(3.2f, 11.9f, 2.6f, 0.9f, 32)),
        Lowland,
        new(1.3f, Contour.Patch(-35.4f, 17.6f, 2.2f)),
    ];

    public static readonly Contour[] Beaches =
    [
        Contour.Wavy(0.5f, (-27, -19.4f), (-22, -20.6f), (-16, -21), (-10, -20), (-6, -17), (-5.2f, -13.4f), (-7.8f, -10.4f), (-9.4f, -7), (-18, -10)),
        Contour.Wavy(0.4f, (-6.6f, -3.8f), (-3, -5.2f), (1, -4.8f), (4.4f, -3.4f), (0, 0)),
        Contour.Wavy(0.5f, (-14, 16), (-4, 15), (-4.4f, 18.2f), (-8.6f, 17.6f), (-12.4f, 18.6f)),
        Contour.Wavy(0.5f, (-39.4f, -11), (-38.6f, -16), (-35, -19.4f), (-30, -20), (-30, -12)),
        Contour.Wavy(0.4f, (-38.4f, 1), (-37, -2.4f), (-38.6f, -6), (-32, -3)),
        Contour.Patch(1.2f, -17.4f, 2.3f, 0.85f),
    ];

    /// <summary>Every line on which land meets the sea, and some that lie under other land.</summary>
    public static IEnumerable<Contour> Shores => Plates.Select(plate => plate.Waterline).Concat(Beaches.Select(beach => beach.Grown(BeachSlope * 0.6f)));

    /// <summary>The height of the level ground on a spot: 0 at sea, and on a cliff that of the ground below it.</summary>
    public static float HeightAt(Vector2 spot)
    {
        foreach (var plate in Plates)
        {
            if (plate.Edge.Contains(spot))
                return plate.Height;
        }

        return Array.Exists(Beaches, beach => beach.Contains(spot)) ? BeachHeight : 0;
    }

    /// <summary>A height at which a flat thing on a spot is clear of the ground and of any cliff there.</summary>
    public static float Over(Vector2 spot)
    {
        var height = 0f;
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(0, -0.5f), new(-0.8f, 0), new(0.8f, 0), new(0, 0.9f), new(0, 1.9f), new(0.9f, 1.5f)])
            height = MathF.Max(height, HeightAt(spot + offset));
        return height;
    }

    /// <summary>Stands an upright model on the ground.</summary>
    public static Shape At(this Shape model, Vector2 spot) => model.Move(spot.Lift(HeightAt(spot)));

    public static Shape At(this Shape model, float x, float y) => model.At(new(x, y));

    /// <summary>The ground that wears the painted picture.</summary>
    public static Shape Tops() => Shape.Join(Plates.Select(plate => plate.Edge.Floor(plate.Height).Map(at => Ground.UvOf(at.OnChart())) + plate.Lip()));

    public static Shape Cliffs() => Shape.Join(Plates.Select(plate => plate.Cliffs()));

    public static Shape Sands() => Shape.Join(Beaches.Select(beach => beach.Floor(BeachHeight).Paint(0xFBE3A4)
        + Decals.Band(beach, BeachHeight, Color.Hex(0xFBE3A4), beach.Grown(BeachSlope).Moved(new(0, -BeachHeight * Chart.Rise)), -0.05f, Color.Hex(0xDDB674))));
}
