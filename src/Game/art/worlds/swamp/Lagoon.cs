/*
 * Paints the water about the island and lays mist over it. Paint works from the bottom up: water
 * coloured by distance from land, pale lines along the coasts, wavelets, then the glow under the
 * lanterns. Offshore is the measure behind both the colour and the choice of spots for wavelets.
 * Mist is an entity of its own, whose mesh and texture both go through Across, so that a texel and
 * the spot it was computed for coincide.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>The water round the island, the islets in it and the mist on it.</summary>
internal static class Lagoon
{
    public const float IsletHeight = 0.22f;

    public static readonly Color Deep = Color.Hex(0x102E46), Shallow = Color.Hex(0x2C6E72), Sheen = Color.Hex(0x9CCCC4);

    public static readonly Motif[] Wavelets = [new(0.8f, Glimmer), new(0.1f, Ripple)];

    /// <summary>The island's shore.</summary>
    public static readonly Region Shore = Region.Around([.. Spots.Border(1.2f, 1.3f).Select(edge => (edge.At.X, edge.At.Y))])
        .Wobbled(0.25f, 0.55f);

    /// <summary>The islet that has great glowcaps in place of a willow.</summary>
    public static readonly Vector2 Grove = new(-14.2f, -6.6f);

    /// <summary>
    /// Reads Grove, which must stay above, because static fields are set in the order they are
    /// written. Offshore takes these as plain circles, while Coast gives them an uneven outline.
    /// </summary>
    public static readonly (Vector2 Middle, float Radius)[] Islets =
    [
        (new(-15.7f, 5.6f), 1.8f), (Grove, 1.25f), (new(-20.5f, -2.5f), 2), (new(-23, 7), 2.6f), (new(-19, -11), 2.4f),
        (new(-27, -6), 2.6f), (new(-30, 2), 2.6f), (new(-29, 13), 3), (new(-18, 14), 2.6f), (new(-9.5f, 12.6f), 2),
        (new(-2, 17.2f), 3), (new(5.5f, 13), 2.1f), (new(13.5f, 12), 1.9f), (new(21, 12), 2.8f), (new(22.5f, 3.5f), 2.2f),
        (new(20.5f, -6.5f), 2.2f), (new(28, -2), 2.8f), (new(30, 9), 3), (new(26, -12), 2.6f), (new(11, -14.5f), 2),
        (new(-6, -14.8f), 2.2f),
    ];

    private const float MistHeight = 0.7f;

    private static readonly Color Afterglow = Color.Hex(0x7E5A9A), Vapour = Color.Hex(0xC6CCDC);
    /// <summary>
    /// Drops the sheet deep inside the land. The limit of -3.5 is also where MistAt reaches zero,
    /// so no visible mist is cut; keep the two equal.
    /// </summary>
    private static readonly Mesh MistSheet = Landscape.Batch(() => Shape.Sheet(23, 19, (u, v) => Across(u, v).Upright(MistHeight))
        .Without(at => Spots.Beyond(at.Spot()) < -3.5f));

    private static readonly Material MistMaterial = new()
    {
        Texture = new(() => Pixels.Shade(276, 152, uv => Vapour.WithAlpha(MistAt(Across(uv.X, uv.Y))))),
        Blend = Blend.Alpha,
        Unlit = true,
    };

    /// <summary>
    /// Entities made here share one mesh and one material.
    /// </summary>
    public static Entity Mist() => new Entity("mist").With(new MeshView(MistSheet, MistMaterial) { Layer = DrawLayer.Still });

    /// <summary>How far a spot lies from any land; negative on it.</summary>
    public static float Offshore(Vector2 spot)
    {
        // The shore lies 1.2 outside the land that Spots measures from. The result is the least
        // distance to the shore or to an islet's circle, so a spot 3 from the middle of an islet
        // of radius 2 is at most 1 offshore.
        var distance = Spots.Beyond(spot) - 1.2f;
        foreach (var (middle, radius) in Islets)
            distance = MathF.Min(distance, Vector2.Distance(spot, middle) - radius);
        return distance;
    }

    /// <summary>
    /// Noise is keyed by the islet's own X, so an islet gets the same outline whenever it is asked
    /// for.
    /// </summary>
    public static Region Coast((Vector2 Middle, float Radius) islet) => Region.Around([.. Outline
        .Polar(7, angle => islet.Radius * (1 + 0.16f * Noise.At(angle, islet.Middle.X)))
        .Select(at => (at.X + islet.Middle.X, at.Y + islet.Middle.Y))]);

    /// <summary>Water of a colour, with streaks of the evening sky in it.</summary>
    public static Color Mirror(Color water, Vector2 spot) =>
        Color.Lerp(water, Afterglow, 0.5f * Maths.SmoothStep(0, 0.8f, Noise.At(spot.X * 0.16f, spot.Y * 0.55f, 2)));

    public static void Paint(GroundCanvas canvas)
    {
        canvas.Wash(WaterAt, 3);
        foreach (var coast in Islets.Select(Coast).Append(Shore))
        {
            canvas.Stroke(coast, Sheen.WithAlpha(0.55f), 0.2f);
            canvas.Stroke(coast.Grown(0.36f).Wobbled(0.08f), Sheen.WithAlpha(0.22f), 0.05f);
        }

        // Keeps wavelets 0.5 out, clear of the faint line drawn 0.36 off the shore.
        canvas.Strew(Wavelets, spot => Offshore(spot) > 0.5f);
        foreach (var lantern in Landing.Lanterns)
            canvas.At(lantern - new Vector2(0, 0.5f), Reflection);
    }

    private static Vector2 Across(float u, float v) => GroundPainter.Across(Spots.LandMin, Spots.LandMax, u, v);

    /// <summary>
    /// The edges run downwards: no shallows from 0.9 offshore, and the full share of 0.8 from 0.2
    /// inland.
    /// </summary>
    private static Color WaterAt(Vector2 spot) =>
        Color.Lerp(Mirror(Deep, spot), Shallow, 0.8f * Maths.SmoothStep(0.9f, -0.2f, Offshore(spot)));

    /// <summary>
    /// Fades in from 3.5 inside the land to 2.5 beyond it, and never passes 0.55 alpha. Noise is
    /// sampled three times as fast in Y as in X, which draws the banks out sideways.
    /// </summary>
    private static float MistAt(Vector2 spot) => Maths.SmoothStep(-3.5f, 2.5f, Spots.Beyond(spot))
        * 0.55f * Maths.SmoothStep(0.05f, 0.85f, Noise.Fractal(spot.X * 0.14f, spot.Y * 0.42f, 2, seed: 4));

    private static void Glimmer(SKCanvas canvas, Dice dice)
    {
        using var dashes = Brush.Path($"M-.25 0H.2M-.02.13H.34");
        // Stretches x alone, so the dashes vary in length but not in spacing.
        canvas.Scale(dice.Range(0.5f, 1.2f), 1);
        canvas.Stroke(dashes, Sheen.WithAlpha(dice.Range(0.15f, 0.45f)), 0.05f);
    }

    private static void Ripple(SKCanvas canvas, Dice dice)
    {
        foreach (var radius in (float[])[0.16f, dice.Range(0.34f, 0.44f)])
        {
            using var ring = Brush.Oval(0, 0, radius, radius);
            // The wider ring is fainter: 0.39 alpha at a radius of 0.16, but 0.19 at 0.44.
            canvas.Stroke(ring, Sheen.WithAlpha(0.5f - radius * 0.7f), 0.04f);
        }
    }

    private static void Reflection(SKCanvas canvas)
    {
        using var dashes = Brush.Path($"M-.3 0H.3M-.36.2H.2M-.14.4H.3M-.2.6H.1M-.04.8H.1");
        // The broad blurred stroke goes down first, so that the thin bright one lies on top of its
        // own glow.
        canvas.Stroke(dashes, Carpentry.Flame.WithAlpha(0.35f), 0.4f, blur: 0.2f);
        canvas.Stroke(dashes, Carpentry.Flame.WithAlpha(0.75f), 0.07f);
    }
}
