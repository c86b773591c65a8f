using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>
/// Cracked basalt lit from below, paved ways and beds of dull cinders. Nothing here is bright: only what kills does, and
/// the stone round it takes its glow.
/// </summary>
internal static class LavaGround
{
    private const float SlabWidth = 1.5f, FlagWidth = 0.7f;

    /// <summary>How strongly the river beyond the wall, and what burns on the field, light the stone beside them.</summary>
    private const float RiverGlow = 0.3f, FireGlow = 0.34f;

    private static readonly Color Smoulder = Color.Hex(0xC8502E), Flagstone = Color.Hex(0x6C5850), Ash = Color.Hex(0xA08C88);
    private static readonly string[] Burning = ["lava pool", "vent", "volcano cone"];
    private static readonly int[] Cinders = [0x9A4448, 0x3A2438, 0xB0584A, 0x4A2A3C, 0x7E3A48];

    private static readonly Lazy<Vector3[][]> Slabs = Cracked(Spots.LandMin, Spots.LandMax, SlabWidth);
    private static readonly Lazy<Vector3[][]> Flags = Cracked(Spots.FieldMin, Spots.FieldMax, FlagWidth);

    public static readonly GroundPainter Painter = new()
    {
        Field = (Color.Hex(0x32282E), Color.Hex(0x42363A)),
        Land = (Color.Hex(0x2C222C), Color.Hex(0x42343C)),
        Check = Color.Hex(0xFFE0CC, 0.03f),
        Shade = Color.Hex(0x160C12, 0.45f),
        Path = (Color.Hex(0x52443E), Color.Hex(0x3A2C2C)),
        Bed = (Color.Hex(0x5E3A4C), Color.Hex(0x52364A, 0.8f)),
        BedWander = 0.55f,
        Underlay = PaintSlabs,
        FieldOverlay = (canvas, layout) =>
        {
            Pave(canvas, layout);
            LightFromBelow(canvas, layout);
        },
        FieldMotifs = [new(0.5f, (canvas, dice) => Chip(canvas, dice, 0x5A4A50)), new(0.12f, Pores)],
        PathMotifs = [new(0.5f, Pores)],
        BedMotifs = [new(9, (canvas, dice) => Chip(canvas, dice, dice.Pick(Cinders)))],
        LandMotifs = [new(0.6f, (canvas, dice) => Chip(canvas, dice, dice.Pick(Cinders)))],
    };

    private static Lazy<Vector3[][]> Cracked(Vector2 min, Vector2 max, float width) =>
        new(() => [.. Plates.Around([.. Spots.Over(min, max, width)], width).Select(plate => Plates.Worn(plate.Outline, 0.12f))]);

    private static SKPath PathOf(IEnumerable<Vector3> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, -corner.Z))]);
        return builder.Detach();
    }

    private static void PaintSlabs(GroundCanvas canvas) => canvas.At(default, skia =>
    {
        foreach (var (i, corners) in Slabs.Value.Index())
        {
            using var slab = PathOf(corners);
            if (skia.QuickReject(slab))
                continue;

            skia.Fill(slab, Color.Lerp(Basalt.Dark, Ash, Noise.Cell(i, 0)).WithAlpha(0.11f));
            skia.At(0.015f, 0.04f, () => skia.Stroke(slab, Ash.WithAlpha(0.08f), 0.035f));
            skia.Stroke(slab, Basalt.Dark.WithAlpha(0.22f), 0.05f);
            if (Warmth(corners[0].Spot()) is > 0 and var warmth)
            {
                skia.Stroke(slab, Magma.Red.WithAlpha(0.16f * warmth), 0.16f, blur: 0.05f);
                skia.Stroke(slab, Smoulder.WithAlpha(0.5f * warmth), 0.03f);
            }
        }
    });

    private static void Pave(GroundCanvas canvas, RoundLayout layout)
    {
        PlatesOver(canvas, layout.Paths, Region.Of(layout.Paths).Smoothed(2), (skia, i, flag, spot) =>
        {
            skia.Fill(flag, Flagstone.WithAlpha(0.25f + 0.45f * Noise.Cell(i, 1)));
            skia.Stroke(flag, Painter.Path.Edge.WithAlpha(0.45f), 0.045f);

            // The seams of the field run on under the ways, fainter where feet have packed them.
            if (Warmth(spot) is > 0 and var warmth)
                skia.Stroke(flag, Smoulder.WithAlpha(0.3f * warmth), 0.022f);
        });

        // A bed of cinders is a crust that has not quite cooled: without the glow in its cracks it reads as a stain.
        PlatesOver(canvas, layout.Flowers, Painter.Beds(layout), (skia, i, flag, _) =>
        {
            var heat = 0.4f + 0.6f * Noise.Cell(i, 2);
            skia.Stroke(flag, Magma.Red.WithAlpha(0.1f * heat), 0.14f);
            skia.Stroke(flag, Smoulder.WithAlpha(0.45f * heat), 0.03f);
        });
    }

    /// <summary>Paints the flags that lie in a region, which may wander a little off the cells that it was drawn round.</summary>
    private static void PlatesOver(GroundCanvas canvas, IEnumerable<Cell> cells, Region region, Action<SKCanvas, int, SKPath, Vector2> paint)
    {
        var covered = cells.SelectMany(cell => Cell.Steps.Select(step => cell + step).Append(cell)).ToHashSet();
        canvas.Inside(region.Grown(-0.04f), () => canvas.At(default, skia =>
        {
            foreach (var (i, corners) in Flags.Value.Index())
            {
                if (!corners.Any(corner => covered.Contains(Cell.At(corner.Spot().AsVector3()))))
                    continue;

                using var flag = PathOf(corners);
                paint(skia, i, flag, corners[0].Spot());
            }
        }));
    }

    /// <summary>
    /// The river lights the stone along the wall, and the pools, vents and cones the stone round them. It only warms the
    /// ground, so what lands there still shows.
    /// </summary>
    private static void LightFromBelow(GroundCanvas canvas, RoundLayout layout)
    {
        canvas.Wash(spot => Magma.Light.WithAlpha(RiverGlow * Maths.SmoothStep(-2.4f, 0.2f,
            Spots.Beyond(spot) + 0.6f * Noise.At(spot.X * 0.5f, spot.Y * 0.5f, 6))), 2);
        var burning = Region.Of(layout.Obstacles.Where(piece => Burning.Contains(piece.Kind.Name))
            .SelectMany(piece => piece.Cells).Concat(layout.Boss?.Cells ?? []));
        canvas.Fill(burning.Grown(0.6f), Magma.Orange.WithAlpha(FireGlow * 0.45f), blur: 0.5f);
        canvas.Fill(burning.Grown(0.2f), Magma.Light.WithAlpha(FireGlow), blur: 0.25f);
    }

    /// <summary>The cracks smoulder here and there along the wall, and widely in the waste.</summary>
    private static float Warmth(Vector2 spot) =>
        Maths.Clamp01(Maths.SmoothStep(-4, 0, Spots.Beyond(spot)) + 1.2f * Noise.At(spot.X * 0.22f, spot.Y * 0.22f, 3) - 0.2f);

    private static void Chip(SKCanvas canvas, Dice dice, int rgb)
    {
        using var chip = Brush.Path($"M-1-.3-.3-.8.8-.5 1 .4-.4.7Z");
        canvas.Scale(dice.Range(0.045f, 0.1f));
        var turn = dice.Range(0f, 360);
        canvas.At(0.25f, 0.35f, () => canvas.Fill(chip, Basalt.Dark.WithAlpha(0.4f)), turn);
        canvas.At(0, 0, () => canvas.Fill(chip, Color.Hex(rgb)), turn);
    }

    private static void Pores(SKCanvas canvas, Dice dice)
    {
        using var pore = Brush.Oval(0, 0, 0.04f, 0.032f);
        for (var i = 0; i < 5; i++)
            canvas.At(dice.Range(-0.25f, 0.25f), dice.Range(-0.2f, 0.2f), () =>
                canvas.Fill(pore, Basalt.Dark.WithAlpha(0.3f)), scale: dice.Range(0.6f, 1.4f));
    }
}
