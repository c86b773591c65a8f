/*
 * Paints the forest floor. Painter holds the colours, the lists that pair a number with a small
 * drawing routine, and two overlays that add litter and dappled light to the field, and roads and
 * water to the land beyond. The drawing routines work round the canvas origin and take their
 * variety from the dice they are given. ForestScenery needs Painter for its own static fields, so
 * PaintLand is handed over as a method and touches ForestScenery only when it runs.
 */
using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>Grass, sandy paths and beds of wild flowers.</summary>
internal static class ForestGround
{
    private static readonly int[] Petals = [0xFFFFFF, 0xFFFFFF, 0xFFB8DA, 0xF272B4, 0x9F82F2];

    public static readonly GroundPainter Painter = new()
    {
        Field = (Color.Hex(0x62AB45), Color.Hex(0x84C04E)),
        Land = (Color.Hex(0x3C8A40), Color.Hex(0x6FB244)),
        Shade = Color.Hex(0x27682F, 0.4f),
        Path = (Color.Hex(0xC4AC74), Color.Hex(0x94924C)),
        Bed = (Color.Hex(0x9AC85A), Color.Hex(0x8FC455, 0.7f)),
        FieldMotifs = [new(0.9f, Tuft), new(0.12f, Clover), new(0.07f, (canvas, _) => Flower(canvas, 0xF4FAE0, 0.06f))],
        PathMotifs = [new(1.4f, Pebble)],
        BedMotifs = [new(2.5f, Tuft), new(5.5f, (canvas, dice) => Flower(canvas, dice.Pick(Petals), dice.Range(0.09f, 0.14f)))],
        LandMotifs = [new(1.2f, Tuft), new(0.35f, (canvas, dice) => Flower(canvas, dice.Pick(Petals), 0.09f))],
        FieldOverlay = (canvas, layout) =>
        {
            PaintLitter(canvas, layout);
            canvas.Wash(Dapple, detail: 8);
        },
        LandOverlay = PaintLand,
    };

    /// <summary>
    /// Longer grass and fallen leaves gather round the obstacles and along the hedge, and grass fringes the paths.
    /// </summary>
    private static void PaintLitter(GroundCanvas canvas, RoundLayout layout)
    {
        // Depth is negative outside a region, and Beyond is negative inside the field, so the
        // larger of the two exceeds -0.45 near either an obstacle or the hedge. A spot 0.3 from an
        // obstacle gives at least -0.3 and gets litter.
        var solid = Region.Of(layout.Solid);
        canvas.Strew([new(5, Tuft), new(0.9f, FallenLeaf)], spot => MathF.Max(solid.Depth(spot), Spots.Beyond(spot)) > -0.45f);
        // The index is taken before the filter and also seeds the tuft's dice, so changing the 0.6
        // adds or drops tufts without reshaping those that stay.
        foreach (var (seed, edge) in Region.Of(layout.Paths).Smoothed(4).Edge(0.55f).Index()
            .Where(point => Noise.Cell(point.Index, 0) < 0.6f))
            canvas.At(edge.At + new Vector2(0, -0.06f), skia => Tuft(skia, new(seed)));
    }

    /// <summary>The sun falls on the middle of the glade, and the leaves overhead dapple its corners.</summary>
    private static Color Dapple(Vector2 spot)
    {
        // Dividing by half the field's size gives 0 in the middle, 1 where an axis meets the edge
        // and about 1.41 in a corner, whatever the field's proportions.
        var outward = ((spot - Spots.Middle) / (Spots.FieldMax - Spots.Middle)).Length();
        var cover = outward + 0.3f * Noise.At(spot.X * 0.35f, spot.Y * 0.35f, 2)
            + 0.28f * Noise.At(spot.X * 1.5f, spot.Y * 1.7f, 3);
        // The yellow's limits run backwards, so its strength falls from 0.13 in the middle to
        // nothing at 0.6, where the branch changes; at 0.3 it is 0.065. The green starts only once
        // cover passes 1.
        return outward < 0.6f
            ? Color.Hex(0xFFF59A, 0.13f * Maths.SmoothStep(0.6f, 0, outward))
            : Color.Hex(0x0A6430, 0.19f * Maths.SmoothStep(1, 1.14f, cover));
    }

    private static void PaintLand(GroundCanvas canvas)
    {
        Painter.PaintPath(canvas, ForestScenery.Trail);
        Homestead.Paint(canvas, Painter);
        Brook.Paint(canvas);
    }

    private static void Clover(SKCanvas canvas, Dice dice)
    {
        using var leaf = Brush.Oval(0, -0.05f, 0.042f, 0.048f);
        for (var sprig = 0; sprig < 4; sprig++)
        {
            // The turn is drawn once for a sprig, so its three leaves stay 120 degrees apart.
            var (x, y, turn) = (dice.Range(-0.3f, 0.3f), dice.Range(-0.25f, 0.25f), dice.Range(0f, 120));
            for (var i = 0; i < 3; i++)
                canvas.At(x, y, () => canvas.Fill(leaf, Color.Hex(0x3C9448, 0.45f)), turn + 120 * i);
        }
    }

    private static void FallenLeaf(SKCanvas canvas, Dice dice)
    {
        // The outline looks the same after half a turn, so 180 degrees cover its possible
        // directions.
        using var leaf = Brush.Path($"M-.11 0Q0-.11.11 0Q0 .11-.11 0");
        canvas.RotateDegrees(dice.Range(0f, 180));
        canvas.Fill(leaf, Color.Hex(dice.Chance(0.5f) ? 0xD9C04A : 0xB5D955, 0.8f));
    }

    private static void Tuft(SKCanvas canvas, Dice dice)
    {
        using var blades = Brush.Path($"M-.05 0Q-.06-.08-.12-.13M0 0Q0-.1.02-.19M.05 0Q.07-.07.13-.11");
        canvas.Scale(dice.Range(0.7f, 1.2f));
        canvas.Stroke(blades, dice.Chance(0.6f) ? Color.Hex(0x3F8F35, 0.45f) : Color.Hex(0xB8E36A, 0.55f), 0.035f);
    }

    private static void Flower(SKCanvas canvas, int rgb, float radius)
    {
        using var petal = Brush.Oval(0, -0.62f, 0.4f, 0.48f);
        using var heart = Brush.Oval(0, 0, 0.34f, 0.34f);
        // The flower is drawn at about unit size and scaled to its radius, and the heart comes
        // last to cover the inner ends of the petals.
        canvas.Scale(radius);
        for (var i = 0; i < 5; i++)
            canvas.At(0, 0, () => canvas.Fill(petal, Color.Hex(rgb)), 72 * i);
        canvas.Fill(heart, Color.Hex(0xF5BE2E));
    }

    private static void Pebble(SKCanvas canvas, Dice dice)
    {
        using var pebble = Brush.Oval(0, 0, dice.Range(0.04f, 0.1f), dice.Range(0.035f, 0.06f));
        canvas.At(0.015f, 0.02f, () => canvas.Fill(pebble, Color.Hex(0x8F7442, 0.5f)));
        canvas.Fill(pebble, Color.Hex(dice.Chance(0.5f) ? 0xEBDAA8 : 0xBFA46C));
    }
}
