/*
 * Describes how the ground of the village is painted, as settings and callbacks held by one shared
 * GroundPainter. The painter is given PaintCobbles as its underlay, PaintLitter as its field
 * overlay, and small motifs that are scattered by density. Those motifs draw round their own
 * origin with the dice they are handed, and PaintLitter strews two of them again round the
 * obstacles.
 */
using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The cobbled square with its brick walks and lawns, and the meadows round it.</summary>
internal static class VillageGround
{
    /// <summary>
    /// White is listed twice, so an even pick gives it to half of the daisies.
    /// </summary>
    private static readonly int[] Petals = [0xFFFFFF, 0xFFFFFF, 0xFFE060, 0x9CA4FF];
    private static readonly Vector2 Sunniest = new(-1.5f, 0.5f);
    private static readonly Color Gilding = Color.Hex(0xFFE48C), Dusk = Color.Hex(0x6A4448);

    public static readonly GroundPainter Painter = new()
    {
        Field = (Color.Hex(0xC0A070), Color.Hex(0xE2C88E)),
        Land = (Color.Hex(0x649A38), Color.Hex(0xA0BE44)),
        Shade = Color.Hex(0x5A3A2C, 0.36f),
        Check = Color.White.WithAlpha(0.04f),
        Path = (Color.Hex(0xB48C5E), Color.Hex(0xA68458)),
        Bed = (Color.Hex(0x94B844), Color.Hex(0x68A038)),
        Underlay = PaintCobbles,
        PathPattern = Paving.Bricks,
        FieldMotifs = [new(0.16f, Straw), new(0.1f, Grass)],
        BedMotifs = [new(4, Grass), new(2.4f, Daisy)],
        LandMotifs = [new(1.4f, Grass), new(0.5f, Daisy)],
        FieldOverlay = PaintLitter,
        LandOverlay = VillageScenery.Paint,
    };

    public static void Straw(SKCanvas canvas, Dice dice)
    {
        using var stalk = Brush.Path($"M-.16 0Q0-.04.16 0");
        for (var i = 0; i < 3; i++)
        {
            var color = Color.Hex(dice.Chance(0.6f) ? 0xF7D774 : 0xD9A640, 0.85f);
            var (x, y) = (dice.Range(-0.15f, 0.15f), dice.Range(-0.15f, 0.15f));
            canvas.At(x, y, () => canvas.Stroke(stalk, color, 0.03f), dice.Range(0f, 180));
        }
    }

    /// <summary>Moss creeps along the joints here and there.</summary>
    private static void PaintCobbles(GroundCanvas canvas)
    {
        // Moss starts where the noise passes 0.2 and reaches its full alpha of 0.3 at 0.7. It is
        // washed on before the cobbles are laid over it.
        canvas.Wash(spot =>
            Color.Hex(0x6C9234, 0.3f * Maths.SmoothStep(0.2f, 0.7f, Noise.At(spot.X * 0.3f, spot.Y * 0.3f, 9))), 2);
        Paving.Cobbles(canvas, Spots.FieldMin, Spots.FieldMax);
    }

    /// <summary>Straw and a deep shade set the bales off from the cobbles, and weeds grow where nobody treads.</summary>
    private static void PaintLitter(GroundCanvas canvas, RoundLayout layout)
    {
        // The name must match the key of the bales in VillageProps; a layout without bales gives
        // an empty region.
        var hay = Region.Of(layout.Obstacles.Where(piece => piece.Kind.Name == "hay bale").SelectMany(piece => piece.Cells));
        var solid = Region.Of(layout.Solid);
        // The shade goes down before the straw that lies on it, and the sunlight comes last so
        // that it tints the litter as well.
        canvas.Fill(hay.Grown(0.1f), Color.Hex(0x5A3418, 0.45f), blur: 0.08f);
        canvas.Strew([new(6, Straw)], spot => hay.Depth(spot) > -0.45f);
        // The larger of the two depths counts, so weeds grow both by obstacles and by the edge of
        // the field. Where the noise is 0 they reach 0.3 out, and where it is 1 they stop at the
        // edge itself.
        canvas.Strew([new(3.5f, Grass)], spot =>
            MathF.Max(solid.Depth(spot), Spots.Beyond(spot)) > -0.3f + 0.3f * Noise.At(spot.X / 2, spot.Y / 2));
        canvas.Wash(Sunshine, 2);
    }

    /// <summary>The low sun gilds the middle of the square, and dusk gathers in its corners.</summary>
    private static Color Sunshine(Vector2 spot)
    {
        // A distance of 1 is 15 across or 12 down, so the spot (9, 0.5) is 10.5 / 15 = 0.7 away.
        // Both colours have an alpha of 0 there, which hides the change from one to the other.
        var away = ((spot - Sunniest) / new Vector2(15, 12)).Length();
        return away < 0.7f
            ? Gilding.WithAlpha(0.2f * Maths.SmoothStep(0.7f, 0, away))
            : Dusk.WithAlpha(0.2f * Maths.SmoothStep(0.7f, 1.4f, away));
    }

    private static void Grass(SKCanvas canvas, Dice dice)
    {
        using var blades = Brush.Path($"M-.03 0-.11-.11M0 0-.02-.18M.03 0 .08-.15M.05 0 .15-.07");
        canvas.Stroke(blades, Color.Hex(dice.Chance(0.6f) ? 0x5E8A30 : 0xB4C450, 0.65f), 0.04f);
    }

    private static void Daisy(SKCanvas canvas, Dice dice)
    {
        using var dot = Brush.Oval(0, 0, 0.036f, 0.036f);
        var petals = Color.Hex(dice.Pick(Petals));
        // Five round petals overlap about the middle, and the yellow dot is drawn last to cover
        // where they meet.
        foreach (var (x, y) in Outline.Circle(0.052f, 5))
            canvas.At(x, y, () => canvas.Fill(dot, petals));
        canvas.Fill(dot, Color.Hex(0xF0A824));
    }
}
