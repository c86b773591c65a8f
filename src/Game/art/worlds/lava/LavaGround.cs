using SkiaSharp;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>Cracked basalt, trails of pale ash and beds of dull cinders. Nothing here shines: only what kills does.</summary>
internal static class LavaGround
{
    private const float SlabWidth = 1.5f;

    private static readonly int[] Cinders = [0x9A4448, 0x3A2438, 0xB0584A, 0x4A2A3C, 0x7E3A48];

    private static readonly Lazy<Vector3[][]> Slabs = new(() =>
        [.. Plates.Around([.. Spots.Over(Spots.LandMin, Spots.LandMax, SlabWidth)], SlabWidth).Select(slab => Plates.Worn(slab.Outline, 0.1f))]);

    public static readonly GroundPainter Painter = new()
    {
        Field = (Color.Hex(0x4E4462), Color.Hex(0x5E5272)),
        Land = (Color.Hex(0x352A46), Color.Hex(0x504060)),
        Check = Color.White.WithAlpha(0.03f),
        Shade = Color.Hex(0x1C1228, 0.45f),
        Path = (Color.Hex(0x7C6C80), Color.Hex(0x62546E)),
        Bed = (Color.Hex(0x643A52), Color.Hex(0x543650, 0.8f)),
        Underlay = PaintSlabs,
        FieldMotifs = [new(0.5f, (canvas, dice) => Chip(canvas, dice, 0x6E6286)), new(0.12f, Pores)],
        PathMotifs = [new(1.6f, (canvas, dice) => Chip(canvas, dice, dice.Chance(0.5f) ? 0x9A8A9A : 0x6C5C74)), new(0.3f, Pores)],
        BedMotifs = [new(9, (canvas, dice) => Chip(canvas, dice, dice.Pick(Cinders)))],
        LandMotifs = [new(0.6f, (canvas, dice) => Chip(canvas, dice, dice.Pick(Cinders)))],
    };

    private static void PaintSlabs(GroundCanvas canvas) => canvas.At(default, skia =>
    {
        foreach (var (i, corners) in Slabs.Value.Index())
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, -corner.Z))]);
            using var slab = builder.Detach();
            if (skia.QuickReject(slab))
                continue;

            skia.Fill(slab, Color.Lerp(Basalt.Dark, Basalt.Pale, Noise.Cell(i, 0)).WithAlpha(0.1f));
            skia.At(0.015f, 0.04f, () => skia.Stroke(slab, Basalt.Pale.WithAlpha(0.08f), 0.035f));
            skia.Stroke(slab, Basalt.Dark.WithAlpha(0.2f), 0.05f);
        }
    });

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
            canvas.At(dice.Range(-0.25f, 0.25f), dice.Range(-0.2f, 0.2f), () => canvas.Fill(pore, Basalt.Dark.WithAlpha(0.3f)), scale: dice.Range(0.6f, 1.4f));
    }
}
