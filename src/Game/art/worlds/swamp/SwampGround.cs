/*
 * Paints the swamp's floor for a round. Of picks one of two painters: Boarded where
 * Boardwalk.Suits the layout, otherwise Painter, which SwampScenery also uses for its landscape.
 * PainterWith gives both the same colours, motifs and overlays, so they differ just in their path.
 * The small drawing methods are handed over as motifs and take their variety from the Dice they
 * receive, while PaintDamp and PaintField work on the canvas as a whole.
 */
using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>Olive moss, trails of dried mud and beds of duckweed.</summary>
internal static class SwampGround
{
    private static readonly Color Damp = Color.Hex(0x1B766C);
    private static readonly int[] Duckweed = [0x6FC48A, 0x8FD68C, 0x4FAE84], Florets = [0xC8F4FF, 0x9FDCFF, 0xF2FBE6];

    /// <summary>
    /// The path is clear and bears no motifs, because PaintField lays the boardwalk for the same
    /// layouts. Damp has to stay declared above: static fields are set in the order they are
    /// written, and this one reads it.
    /// </summary>
    private static readonly GroundPainter Boarded = PainterWith(path: (Color.Clear, Damp.WithAlpha(0)));

    public static readonly GroundPainter Painter =
        PainterWith(path: (Color.Hex(0xADA062, 0.9f), Color.Hex(0x6A8446, 0.7f)), new(1.1f, Crack), new(0.16f, Tracks));

    public static Entity Of(RoundLayout layout) => (Boardwalk.Suits(layout) ? Boarded : Painter).Ground(layout);

    private static GroundPainter PainterWith((Color Fill, Color Edge) path, params Motif[] onPath) => new()
    {
        Field = (Color.Hex(0x50764A), Color.Hex(0x7C8A4A)),
        Land = (Lagoon.Deep, Lagoon.Deep),
        Check = Color.Hex(0xF4FFC8, 0.055f),
        Shade = Color.Hex(0x1C5A54, 0.5f),
        Path = path,
        Bed = (Color.Hex(0x438F6C), Color.Hex(0x3A8266, 0.6f)),
        FieldMotifs = [new(0.2f, Cushion), new(0.7f, Sedge), new(0.08f, Cotton)],
        PathMotifs = onPath,
        BedMotifs = [new(9, Frond), new(1.8f, Floret)],
        Underlay = PaintDamp,
        FieldOverlay = PaintField,
        LandOverlay = Lagoon.Paint,
    };

    /// <summary>The moss turns teal toward the water, which leaves the middle of the field in the last of the light.</summary>
    private static void PaintDamp(GroundCanvas canvas) => canvas.Wash(
        spot => Damp.WithAlpha(0.72f * Maths.SmoothStep(-5, 0.5f,
            Spots.Beyond(spot) + 1.6f * Noise.At(spot.X * 0.4f, spot.Y * 0.4f, 3))), 2);

    /// <summary>
    /// Works from the bottom up: the boards, then a damp stain round the solid cells, which also
    /// falls on boards beside them, then plants, and last the pools, so that water goes over
    /// whatever was drawn where it lies.
    /// </summary>
    private static void PaintField(GroundCanvas canvas, RoundLayout layout)
    {
        var solid = Region.Of(layout.Solid);
        if (Boardwalk.Suits(layout))
            Boardwalk.Paint(canvas, layout);
        canvas.Fill(solid.Grown(0.2f), Damp.WithAlpha(0.4f), blur: 0.3f);
        // Depth is positive inside a region and Beyond is positive outside the field, so the
        // larger of the two passes a spot near either. One 0.3 outside an obstacle scores at least
        // -0.3 and gets plants; one 0.6 from both scores -0.6 and stays bare.
        canvas.Strew([new(4, Sedge), new(2, Frond)], spot => MathF.Max(solid.Depth(spot), Spots.Beyond(spot)) > -0.45f);
        Pools.Paint(canvas, layout);
    }

    private static void Cushion(SKCanvas canvas, Dice dice)
    {
        using var tuft = Brush.Oval(0, 0, 0.1f, 0.085f);
        // Chosen once, before the loop, so that the nine ovals of a cushion share one colour.
        var color = dice.Chance(0.5f) ? Color.Hex(0xB4C45C, 0.26f) : Damp.WithAlpha(0.2f);
        for (var i = 0; i < 9; i++)
            canvas.At(dice.Range(-0.36f, 0.36f), dice.Range(-0.24f, 0.24f), () => canvas.Fill(tuft, color),
                scale: dice.Range(0.4f, 1.3f));
    }

    private static void Sedge(SKCanvas canvas, Dice dice)
    {
        using var blades = Brush.Path($"M-.02 0Q-.05-.13-.17-.12M0 0Q0-.16.06-.24M.03 0Q.08-.11.18-.08");
        // This scales the canvas itself and does not undo it, so the caller has to save and
        // restore around a motif.
        canvas.Scale(dice.Range(0.65f, 1.1f));
        canvas.Stroke(blades, dice.Chance(0.6f) ? Damp.WithAlpha(0.5f) : Color.Hex(0xC9D478, 0.5f), 0.03f);
    }

    private static void Cotton(SKCanvas canvas, Dice dice)
    {
        using var stem = Brush.Path($"M0 0V-.16");
        using var head = Brush.Oval(0, -0.19f, 0.035f, 0.05f);
        foreach (var lean in (float[])[-35, dice.Range(-8f, 8), 38])
        {
            // Stem and head turn by the same angle about the root, which keeps the head on the tip
            // of its stem.
            canvas.At(0, 0, () => canvas.Stroke(stem, Damp.WithAlpha(0.6f), 0.02f), lean);
            canvas.At(0, 0, () => canvas.Fill(head, Color.Hex(0xEEF2D2, 0.8f)), lean);
        }
    }

    private static void Crack(SKCanvas canvas, Dice dice)
    {
        using var crack = Brush.Path($"M-.2-.06-.09-.02 0 0 .07-.08.1-.17M0 0 .05.09.16.13");
        // Seen from above, a crack may point anywhere. Sedge and Cotton get no such turn, because
        // their blades have to rise from the root.
        canvas.RotateDegrees(dice.Range(0f, 360));
        canvas.Stroke(crack, Color.Hex(0x55553A, 0.38f), 0.025f);
    }

    private static void Tracks(SKCanvas canvas, Dice dice)
    {
        using var prints = Brush.Path($"M-.16 0-.08.1-.08-.03M-.08.1 0 0M.02-.2.1-.1.1-.23M.1-.1.18-.2");
        canvas.RotateDegrees(dice.Range(0f, 360));
        canvas.Stroke(prints, Color.Hex(0x505036, 0.5f), 0.035f);
    }

    private static void Frond(SKCanvas canvas, Dice dice)
    {
        // A circle of radius 1 about the origin, with a wedge of some 40 degrees cut out: its
        // corners at (0.94, ±0.34) lie on the circle. The scale below is therefore the leaf's
        // radius.
        using var leaf = Brush.Path($"M0 0 .94-.34A1 1 0 1 0 .94.34Z");
        canvas.At(0, 0, () => canvas.Fill(leaf, Color.Hex(dice.Pick(Duckweed), 0.7f)), dice.Range(0f, 360),
            dice.Range(0.05f, 0.11f));
    }

    private static void Floret(SKCanvas canvas, Dice dice)
    {
        using var star = Brush.Path(
            $"M0 0Q-.09-.08 0-.13Q.09-.08 0 0Q.08-.09.13 0Q.08.09 0 0Q.09.08 0 .13Q-.09.08 0 0Q-.08.09-.13 0Q-.08-.09 0 0");
        using var heart = Brush.Oval(0, 0, 0.028f, 0.028f);
        // The four petals repeat at each quarter turn, so 0 to 90 degrees covers every position.
        // The heart is drawn afterwards and unscaled, to cover the point where the petals meet.
        canvas.At(0, 0, () => canvas.Fill(star, Color.Hex(dice.Pick(Florets))), dice.Range(0f, 90), dice.Range(0.6f, 0.95f));
        canvas.Fill(heart, Color.Hex(0xFFD95A));
    }
}
