/*
 * Describes how the ground of the ice world is painted, as one GroundPainter made of colours,
 * small motifs and callbacks. The motifs draw a single crack, bubble group or flake round the
 * canvas origin, varied by dice; the callbacks wash light and snow over wide areas. IceArt uses
 * the painter for the ground in play and IceScenery for the land beyond, so a change here can show
 * in both.
 */
using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Ice;

/// <summary>Blue lake ice with paths of trodden snow and patches of violet frost, and the deep snow round it.</summary>
internal static class IceGround
{
    private static readonly Color AuroraGreen = Color.Hex(0x8DF2DC), AuroraViolet = Color.Hex(0xB4A6F5);
    private static readonly Color Depths = Color.Hex(0x3F86CE), Hollow = Color.Hex(0xA9BCEE);

    /// <summary>What lies round some obstacles: the light of crystals, a shade that sets off pale things, fallen snow.</summary>
    private static readonly (string[] Kinds, Color Color, float Blur)[] Aprons =
    [
        (["crystal"], Color.Hex(0xF0B8FF, 0.6f), 0.25f),
        (["ice block", "snowman", "igloo"], Color.Hex(0x2F56C4, 0.35f), 0.18f),
        (["small fir", "big fir"], Snow.White.WithAlpha(0.55f), 0.06f),
    ];

    /// <summary>
    /// Holds the drawing methods as delegates, so nothing is painted while this is built. Speck
    /// serves all four motif lists; changing it alters field, paths, beds and land alike.
    /// </summary>
    public static readonly GroundPainter Painter = new()
    {
        Field = (Color.Hex(0x5C9FDE), Color.Hex(0x78BAEA)),
        Land = (Color.Hex(0xB0CCF6), Color.Hex(0xDCEEFF)),
        Check = Color.White.WithAlpha(0.065f),
        Shade = Color.Hex(0x3558BE, 0.36f),
        Path = (Color.Hex(0xA6D2F5), Color.Hex(0x92C4F0)),
        Bed = (Color.Hex(0x4C7CD8), Color.Hex(0x8FB4F5)),
        FieldMotifs = [new(0.05f, Crack), new(0.06f, Bubbles), new(0.05f, Sheen), new(0.5f, Speck)],
        PathMotifs = [new(1, Ripple), new(2.5f, Speck)],
        BedMotifs = [new(1.3f, Flake), new(2.5f, Speck)],
        LandMotifs = [new(0.5f, Ripple), new(0.8f, Speck)],
        Underlay = PaintAurora,
        FieldOverlay = PaintDrifts,
        LandOverlay = PaintLand,
    };

    /// <summary>The ice mirrors the ribbons of light in the sky.</summary>
    private static void PaintAurora(GroundCanvas canvas) => canvas.Wash(spot =>
    {
        // Slanting bands about 13.5 units from crest to crest, which the noise bends.
        var wave = MathF.Sin(0.42f * spot.Y - 0.2f * spot.X + 1.3f * Noise.At(spot.X / 7, spot.Y / 9, 3));
        // The sign picks the colour, and the square brings the alpha to zero where the sign flips,
        // so no seam shows. Half a wave gives 0.2 * 0.25 = 0.05.
        return (wave > 0 ? AuroraGreen : AuroraViolet).WithAlpha(0.2f * wave * wave * Maths.SmoothStep(2, 0, Spots.Beyond(spot)));
    }, detail: 2);

    /// <summary>Snow has blown in along the wall, and the obstacles have their aprons.</summary>
    private static void PaintDrifts(GroundCanvas canvas, RoundLayout layout)
    {
        canvas.Wash(spot =>
        {
            // Noise shifts the measured distance, which makes the edge of the snow ragged instead
            // of parallel to the wall.
            var reach = Spots.Beyond(spot) + 0.5f * Noise.Fractal(spot.X * 0.45f, spot.Y * 0.45f, seed: 8);
            return Snow.White.WithAlpha(0.4f * Maths.SmoothStep(-0.45f, 0.1f, reach));
        });
        // Comes after the snow wash, so that the aprons lie on top of it.
        foreach (var (kinds, color, blur) in Aprons)
        {
            // Pieces of a group merge into one region before it grows, so neighbours share an
            // apron and its translucent colour does not double. Names must equal Kind.Name
            // exactly; a misspelt one simply matches nothing.
            var cells = layout.Obstacles.Where(piece => kinds.Contains(piece.Kind.Name)).SelectMany(piece => piece.Cells);
            canvas.Fill(Region.Of(cells).Grown(0.24f).Wobbled(0.12f, 1.1f), color, blur);
        }
    }

    private static void PaintLand(GroundCanvas canvas)
    {
        Camp.Paint(canvas);
        Bay.Paint(canvas);
    }

    private static void Crack(SKCanvas canvas, Dice dice)
    {
        float Stray() => dice.Range(-0.22f, 0.22f);
        // Kept in variables because the side branches below start from these same two joints.
        var (first, second) = (Stray(), Stray());
        // Invariant formatting keeps the decimal point: a culture that writes 0,1 would turn one
        // coordinate into two.
        var line = FormattableString.Invariant($"M-1.3 {Stray()}L-.8 {Stray()} -.4 {first} .1 {Stray()} .5 {second} 1.2 0");
        using var crack = Brush.Path($"{line}M-.4 {first}l.2 .4 .4 .2M.5 {second}l.1-.4 .35-.25");
        canvas.RotateDegrees(dice.Range(0f, 360));
        // The wider dark line goes first and slightly aside, which gives the white crack depth.
        // The canvas is already rotated, so the offset turns with the crack.
        canvas.At(0.03f, 0.05f, () => canvas.Stroke(crack, Depths.WithAlpha(0.2f), 0.08f));
        canvas.Stroke(crack, Color.White.WithAlpha(0.42f), 0.028f);
    }

    private static void Bubbles(SKCanvas canvas, Dice dice)
    {
        // Radii grow from 0.025 to 0.1, one bubble of each size.
        for (var i = 1; i <= 4; i++)
        {
            using var bubble = Brush.Oval(dice.Range(-0.3f, 0.3f), dice.Range(-0.3f, 0.3f), 0.025f * i, 0.025f * i);
            canvas.Fill(bubble, Color.White.WithAlpha(0.13f));
            canvas.Stroke(bubble, Color.White.WithAlpha(0.2f), 0.02f);
        }
    }

    private static void Sheen(SKCanvas canvas, Dice dice)
    {
        using var streaks = Brush.Path($"M-.7 .7L.3-.6H.62L-.38 .7ZM-.1 .55L.7-.5H.8L0 .55Z");
        canvas.Scale(dice.Range(0.7f, 1.3f));
        // White with zero alpha at both ends lets the streaks fade out without changing hue.
        canvas.Fill(streaks, Color.White.WithAlpha(0), Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0));
    }

    private static void Speck(SKCanvas canvas, Dice dice)
    {
        // Each curve has its control point at the centre, which pulls the sides in to a
        // four-pointed star.
        using var speck = Brush.Path($"M-1 0Q0 0 0-1Q0 0 1 0Q0 0 0 1Q0 0-1 0");
        canvas.Scale(dice.Range(0.04f, 0.1f));
        canvas.Fill(speck, Color.White.WithAlpha(0.75f));
    }

    private static void Ripple(SKCanvas canvas, Dice dice)
    {
        // Both arcs share their ends but bulge by 0.075 and 0.03, which leaves a crescent 0.045
        // thick.
        using var ripple = Brush.Path($"M-.26 0Q0-.15.26 0Q0-.06-.26 0");
        canvas.Scale(dice.Range(0.6f, 1.2f));
        canvas.At(0, 0.04f, () => canvas.Fill(ripple, Hollow.WithAlpha(0.6f)));
        canvas.Fill(ripple, Color.White.WithAlpha(0.6f));
    }

    private static void Flake(SKCanvas canvas, Dice dice)
    {
        using var arm = Brush.Path($"M0 0V-1M-.28-.82 0-.56 .28-.82");
        // Sixty degrees cover every distinct position, since the flake repeats at that angle.
        canvas.RotateDegrees(dice.Range(0f, 60));
        canvas.Scale(dice.Range(0.1f, 0.21f));
        for (var i = 0; i < 6; i++)
            canvas.At(0, 0, () => canvas.Stroke(arm, Color.Hex(0xA9C8FA), 0.15f), 60 * i);
    }
}
