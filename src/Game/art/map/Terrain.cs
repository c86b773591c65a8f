namespace SnakeIsle.Game.Art.Map;

/// <summary>The lie of the land: beaches, the lowland above them, and the heights that stand on that.</summary>
internal static class Terrain
{
    public const float BeachHeight = 0.22f, BeachSlope = 0.9f;

    private static readonly Color Snow = Color.Hex(0xF4F9FF), Basalt = Color.Hex(0x5A4856);
    private static readonly Color Sand = Color.Hex(0xFBE3A4), WetSand = Color.Hex(0xDDB674);

    private static readonly Vector2[] Around = Chart.Spots((-1, 0), (1, 0), (0, -0.7f), (0, 0.5f));

    /// <summary>A cliff hangs below the edge of its top, so that is looked for mostly above a spot.</summary>
    private static readonly Vector2[] CliffProbes =
        Chart.Spots((0, -0.5f), (-0.8f, 0), (0.8f, 0), (0, 0.9f), (0, 1.7f), (0, 2.4f), (0.9f, 1.5f));

    public static readonly Plate Lowland = new(2, Contour.Wavy(0.8f,
        (-9.4f, -16), (-8.2f, -12.6f), (-10.6f, -9.6f), (-10.6f, -5.8f), (-7.4f, -2.8f), (-2.4f, -2.2f), (2.6f, -1.6f),
        (6.6f, -2.8f), (9.6f, -7), (11, -12), (16, -16), (26, -17), (33, -15), (36, -9), (35, -4.6f), (31.6f, 0), (34, 4),
        (35, 10), (29, 15), (21, 16), (14, 16), (11, 14), (9.4f, 16.8f), (5.4f, 19.6f), (-0.6f, 19.8f), (-5.6f, 17.6f),
        (-9.4f, 16.6f), (-13, 17.6f), (-17.6f, 19.8f), (-23.6f, 19.8f), (-28, 17.4f), (-28.6f, 14.2f), (-33.6f, 13),
        (-37, 10.4f), (-40.4f, 8.6f), (-38.6f, 5), (-37, 1.4f), (-33.4f, -0.4f), (-35.6f, -3), (-39.8f, -4.6f), (-40, -7.4f),
        (-37, -10.4f), (-35.8f, -15), (-31.6f, -17.8f), (-25.6f, -18.6f), (-20.4f, -17.2f), (-14.6f, -18.4f)));

    /// <summary>From the highest to the lowest.</summary>
    public static readonly Plate[] Plates =
    [
        new(5.9f, Contour.Wavy(0.6f, (15.4f, 16.2f), (19, 15.2f), (23, 14.4f), (27.6f, 15.4f), (31.6f, 16.2f), (30, 19),
            (24, 20.2f), (18, 19.4f)), Snow),
        new(4.4f, Contour.Wavy(0.7f, (11.8f, 4.6f), (14, 2.4f), (19, 2.8f), (24, 2.3f), (30, 2), (35.4f, 2.8f), (37.6f, 6),
            (40.6f, 8.6f), (38, 12.4f), (34.4f, 14.8f), (33, 17.4f), (29, 18.6f), (21, 19.2f), (15.2f, 18), (13.4f, 14.6f),
            (11.4f, 12.8f), (11, 9.6f)), Snow),
        new(4.5f, Contour.Patch(34.6f, -16.4f, 1.9f, 0.8f, 24), Basalt.Lighter(0.08f)),
        new(4.5f, Contour.Patch(17.8f, -0.6f, 2.1f, 0.6f, 24), Basalt.Lighter(0.08f)),
        new(3.2f, Contour.Wavy(0.8f, (9.4f, -3.6f), (7.8f, -8), (8.8f, -13), (12.4f, -17), (18, -19), (23, -18.6f),
            (27.6f, -18.2f), (32.4f, -19.2f), (36.4f, -18), (37, -14), (39.2f, -9.4f), (38, -4.6f), (33.8f, -0.4f), (29, 0),
            (23.4f, -1), (18, -1.2f), (13.4f, -1.6f)), Basalt),
        new(3.2f, Contour.Patch(-30.6f, -3.6f, 3.2f, 0.85f, 36)),
        new(3.2f, Contour.Patch(3.2f, 11.9f, 2.6f, 0.9f, 32)),
        Lowland,
        new(1.3f, Contour.Patch(-33.6f, 18, 1.9f)),
    ];

    public static readonly Contour[] Beaches =
    [
        Contour.Wavy(0.5f, (-39, -9), (-39.4f, -12.6f), (-38, -17), (-34.6f, -19.8f), (-30, -20.4f), (-26, -20.4f),
            (-21.6f, -20.6f), (-16, -21), (-10, -20.4f), (-6, -17), (-5.2f, -13.4f), (-7.8f, -10.4f), (-9.4f, -7), (-24, -9)),
        Contour.Wavy(0.4f, (-6.6f, -3.8f), (-3, -5.4f), (1, -5), (3.8f, -3.6f), (0, 0)),
        Contour.Wavy(0.5f, (-14, 15), (-4, 15), (-4.6f, 18.8f), (-8.6f, 18), (-12.4f, 18.8f)),
        Contour.Patch(2, -16, 2.1f, 0.85f),
        Contour.Patch(-48.6f, -3, 1.8f),
    ];

    /// <summary>Every line on which land meets the sea, and some that lie under other land.</summary>
    public static IEnumerable<Contour> Shores =>
        Plates.Select(plate => plate.Waterline).Concat(Beaches.Select(beach => beach.Grown(BeachSlope * 0.6f)));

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

    /// <summary>Whether no edge comes within about some distance of a spot.</summary>
    public static bool IsLevel(Vector2 spot, float reach)
    {
        var height = HeightAt(spot);
        return Array.TrueForAll(Around, way => HeightAt(spot + way * reach) == height);
    }

    /// <summary>A height at which a flat thing on a spot is clear of the ground and of any cliff there.</summary>
    public static float Over(Vector2 spot) => CliffProbes.Max(offset => HeightAt(spot + offset));

    /// <summary>Stands an upright model on the ground.</summary>
    public static Shape At(this Shape model, Vector2 spot) => model.Move(spot.Lift(HeightAt(spot)));

    /// <summary>The ground that wears the painted picture.</summary>
    public static Shape Tops() =>
        Shape.Join(Plates.Select(plate => plate.Edge.Floor(plate.Height).Map(at => Ground.UvOf(at.OnChart())) + plate.Lip()));

    public static Shape Cliffs() => Shape.Join(Plates.Select(plate => plate.Cliffs()));

    public static Shape Sands() => Shape.Join(Beaches.Select(Beach));

    private static Shape Beach(Contour dry)
    {
        var wet = dry.Grown(BeachSlope).Moved(new(0, -BeachHeight * Chart.Rise));
        return dry.Floor(BeachHeight).Paint(Sand) + Decals.Band(dry, BeachHeight, Sand, wet, -0.05f, WetSand);
    }
}
