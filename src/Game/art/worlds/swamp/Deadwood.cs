/*
 * Builds the swamp's dead and living wood: root tangles, hollow stumps, willows and cypresses.
 * Trunks, roots and boughs are swept or turned tubes, mostly shaded from Sodden or Bark up to
 * Bleached. Buttress gives Stump and Willow their feet, and Strand hangs the moss on Cypress and
 * on the willow's Boughs. The Dice is handed down from the public methods to their helpers, so an
 * extra draw in a helper shifts what is drawn after it. Willow and Cypress are tipped back about x
 * once they are put together.
 */
namespace SnakeIsle.Game.Art.Swamp;

/// <summary>Roots, rotten stumps, dead willows and cypresses.</summary>
internal static class Deadwood
{
    private static readonly Color Sodden = Color.Hex(0x30263A), Bark = Color.Hex(0x6A5044), Bleached = Color.Hex(0xA88C68);
    private static readonly int[] Beard = [0x70E4D4, 0x84CE9C, 0xCCE486];

    /// <summary>Three roots plaited along x, round the origin.</summary>
    public static Shape Tangle(float length, Dice dice)
    {
        const float Step = 0.36f, TwistPerCell = 1.5f;
        // Rounding up keeps the steps no longer than 0.36: a length of 2 gives 6. The three
        // strands share the seed.
        var (steps, seed) = ((int)MathF.Ceiling(length / Step), dice.Range(0, 99));
        (float, float, float, float) Point(int strand, int step)
        {
            // Stops 0.15 short of either end of the length. The cast matters, as whole-number
            // division would give 0 for every step but the last.
            var x = (length - 0.3f) * ((float)step / steps - 0.5f);
            // Strands run a third of a turn apart, which plaits them, and the noise makes each
            // wander from an even twist.
            var (sin, cos) = MathF.SinCos(x * TwistPerCell + 1.7f * Noise.At(x * 0.45f, seed + strand) + seed
                + strand * MathF.Tau / 3);
            var radius = 0.25f - 0.05f * strand + 0.07f * Noise.At(x * 1.3f, strand * 7, seed);
            // The first and last points drop to y 0.05 and thin to 0.8, so that the root seems to
            // dive into the ground.
            return step == 0 || step == steps ? (x, 0.05f, 0.3f * cos, radius * 0.8f)
                : (x, 0.3f + 0.2f * sin, 0.26f * cos, radius);
        }

        // A normal's Y is at most 1, so moss needs more than 0.1 of noise even on top, which
        // leaves it in patches. Sprouts are added after the roughening and the moss and take
        // neither. They stand in the middle of the cells: a length of 3 puts them at -1, 0 and 1.
        return Shape.Repeat(3,
            strand => Shape.Sweep([.. Enumerable.Range(0, steps + 1).Select(step => Point(strand, step))], 6, smooth: 1)
            .Gradient(Sodden, Bark, Bleached).Tint(Color.White.Darker(0.09f * strand)))
            .Roughen(0.04f, 3, seed)
            .Coat(Marsh.DarkMoss, (at, normal) => Maths.SmoothStep(1.1f, 1.6f, normal.Y + Noise.At(at, seed)))
            + Shape.Repeat((int)length, i => Sprout(dice).Move(i + 0.5f - length / 2, 0, 0));
    }

    /// <summary>Something that grows from a cell of root.</summary>
    private static Shape Sprout(Dice dice)
    {
        var side = dice.Chance(0.5f) ? 0 : 180;
        var rootlet = Shape.Sweep([(0, 0.4f, -0.1f, 0.1f), (0.15f, 0.38f, -0.36f, 0.08f), (0.4f, 0, -0.46f, 0.04f)], 5, 2)
            .Gradient(Sodden, Bark);
        var growth = dice.Range(0, 5) switch
        {
            0 => Marsh.Sedge(dice, 5).Scale(0.55f).Move(0, 0.25f, -0.25f),
            1 => Curl().Move(0, 0.35f, 0),
            _ => Shape.Scatter(3, 0.2f, dice.Range(0, 99), tuft => Marsh.Cushion().Scale(tuft.Range(0.16f, 0.26f)))
                .Scale(1.3f, 1.2f, 0.9f).Move(0, 0.58f, 0),
        };
        return rootlet.Turn(0, side, 0) + growth;
    }

    public static Shape Stump(Dice dice, int variant)
    {
        // Does double duty, as the seed for the splinters and as the turn of the buttresses in
        // degrees.
        var seed = dice.Range(0, 99);
        // Variants 0 and 1 hold a glowcap, higher ones sedge. Either is raised by 0.3 below, to
        // the floor of the hollow.
        var heart = variant < 2 ? Marsh.Glowcap(Marsh.Cyan, 7).Scale(0.5f) : Marsh.Sedge(dice, 5).Scale(0.5f);
        var shelf = Shape.Ellipsoid(0.16f, 0.045f, 0.15f, 7).Gradient(0xB8642A, 0xF7C878);
        return Hollow(0.42f, 0.62f, seed) + Buttress(0.3f, 0.3f).Ring(6, -0.28f).Turn(0, seed, 0) + heart.Move(0, 0.3f, 0.05f)
            + shelf.Move(0.32f, 0.34f, -0.32f) + shelf.Scale(0.75f).Move(0.1f, 0.22f, -0.47f);
    }

    /// <summary>A willow two cells across, hung with moss, and tipped back to show the eyes in its hollow.</summary>
    public static Shape Willow(Dice dice, int strands = 6)
    {
        const int Boughs = 6;
        var trunk = Shape.Sweep([(0, -0.1f, 0, 0.5f), (0.07f, 0.4f, 0, 0.35f), (-0.05f, 0.85f, 0, 0.31f), (0, 1.15f, 0, 0.32f)],
            9, 2)
            .Roughen(0.05f, 3, dice.Range(0, 99)).Gradient(Bark, Bark, Bleached, Bleached);
        // The eye is mirrored while the hollow is still centred on x = 0; Willow shifts the hollow
        // into the trunk afterwards.
        var hollow = Shape.Ellipsoid(0.17f, 0.21f, 0.08f, 8).Paint(0x160F1E)
            + Shape.Sphere(0.048f, 6).Paint(0xFFE36B).Glow().Move(0.065f, 0.03f, -0.07f).Mirrored();
        // Boughs fan from 38 degrees to -218, about 51 apart. That leaves a gap of 104 degrees, or
        // 88 at the worst of the jitter, on the -z side, where it keeps the hollow in view.
        var crown = Shape.Repeat(Boughs, i =>
            Bough(dice, strands).Scale(dice.Range(0.9f, 1.05f)).Turn(0, 38 - 256f * i / (Boughs - 1) + dice.Range(-8f, 8), 0));
        // The buttresses are added after the tilt, so they stay flat on the ground.
        return (trunk + hollow.Move(0.02f, 0.66f, -0.3f) + crown.Scale(1.08f, 0.9f, 1).Move(0, 1.1f, 0)).Turn(24, 0, 0)
            .Move(0, 0, -0.42f)
            + Buttress(0.46f, 0.95f).Ring(6).Turn(0, 30, 0).Scale(1, 1, 0.72f).Move(0, 0, -0.32f);
    }

    /// <summary>A cypress with three flat crowns, for the depths of the swamp.</summary>
    public static Shape Cypress(Dice dice)
    {
        // Moss hangs at -72 to 72 degrees, on the half towards -z alone.
        var crown = Marsh.Cushion().Scale(0.62f, 0.4f, 0.55f).Gradient(0x1C6C74, 0x38A07C, 0x92D484)
            + Shape.Repeat(5, i => Strand(dice.Range(0.3f, 0.6f), 0.06f).Move(0, -0.08f, -0.5f).Turn(0, 36 * i - 72, 0));
        var trunk = Shape.Lathe([(0.5f, -0.2f), (0.24f, 0.25f), (0.12f, 1.6f)], 7, smooth: 1).Gradient(Sodden, Bark, Bleached);
        var crowns = crown.Move(-0.42f, dice.Range(1, 1.3f), 0) + crown.Move(0.45f, dice.Range(1, 1.3f), 0)
            + crown.Scale(1.15f).Move(0, 1.7f, 0);
        return (trunk + crowns).Turn(20, 0, 0).Move(0, 0, -0.4f);
    }

    /// <summary>A bough that arches out along +x, with its moss.</summary>
    private static Shape Bough(Dice dice, int strands)
    {
        var kink = dice.Range(-0.14f, 0.14f);
        // The arch is highest, at 0.52, near t = 0.68 and sinks to 0.39 at the tip.
        Vector3 Along(float t) => new(t, 0.52f * MathF.Sin(t * 2.3f), kink * MathF.Sin(t * 6));
        (float, float, float, float) Point(float t) => (Along(t).X, Along(t).Y, Along(t).Z, 0.17f - 0.125f * t);
        var twig = Shape.Sweep([Point(0.35f) with { Item4 = 0.07f }, (0.42f, 0.68f, 0.1f, 0.05f), (0.6f, 0.82f, 0.06f, 0)], 4, 1);
        // Needs at least 2 strands, as the spacing divides by strands - 1. The radius shrinks with
        // the square root of the count, so fewer strands hang thicker. Odd and even ones go to
        // opposite sides of the bough.
        return (Shape.Sweep([Point(0), Point(0.25f), Point(0.5f), Point(0.75f), Point(1)], 5, 1) + twig)
            .Gradient(Bark, Bleached, Bleached)
            + Shape.Repeat(strands,
                i => Strand(dice.Range(0.55f, 1.05f), 0.24f / MathF.Sqrt(strands)).Turn(i % 2 * 24 - 12, 0, 10)
                .Move(Along(0.42f + 0.56f * i / (strands - 1)) + new Vector3(0, 0.04f, i % 2 * -0.12f + 0.06f)));
    }

    /// <summary>Moss that hangs from the origin.</summary>
    private static Shape Strand(float length, float radius) =>
        Shape.Lathe([(0, -length), (radius, -length * 0.45f), (radius, -0.06f), (0, 0.04f)], 4, smooth: 1)
            .Gradient(Beard).Glow(0.18f);

    private static Shape Buttress(float height, float reach) =>
        Shape.Sweep([(0, height, reach * 0.3f, height * 0.45f), (0.05f, height * 0.5f, reach * 0.65f, height * 0.36f),
            (-0.04f, 0, reach, height * 0.16f)], 5, 1)
            .Gradient(Sodden, Bark, Bleached);

    /// <summary>The splintered shell of a trunk.</summary>
    private static Shape Hollow(float radius, float height, int seed)
    {
        // Has to be even, so that long and short splinters still alternate where the ring closes.
        const int Splinters = 16;
        // Odd points stand out by 8 per cent and rise by noise. That noise depends on the index
        // and seed alone, so the outer and inner rims splinter alike. Adding at.Y slopes the rim
        // by about 0.1, lower towards -z, which opens the view inside.
        Vector3[] Ring(float size, float y, float ragged) => [.. Outline.Circle(radius * size, Splinters).Select((at, i) =>
            new Vector3(at.X * (1 + 0.08f * (i % 2)), y + ragged * (i % 2 * Noise.Cell(i, seed) + at.Y),
                at.Y * (1 + 0.08f * (i % 2))))];
        // The rings climb the outside, cross the rim and drop to a floor at 0.3. Of these just the
        // last, at 0.62 to 0.67 of the radius, falls inside the 0.7 limit, so the dark colour
        // fades up from the floor.
        return Shape.Loft([Ring(1.15f, 0, 0), Ring(1, height * 0.5f, 0), Ring(0.98f, height, 0.25f), Ring(0.76f, height, 0.22f),
            Ring(0.62f, 0.3f, 0)])
            .Gradient(Sodden, Bark, Bleached, Color.Hex(0xF2D49A), Color.Hex(0xF2D49A))
            .Coat(Color.Hex(0x201828), (at, _) => at.Spot().Length() < radius * 0.7f ? 1 : 0);
    }

    private static Shape Curl() =>
        Shape.Sweep([(0, 0, 0, 0.06f), (0.05f, 0.35f, 0, 0.05f), (0.24f, 0.5f, 0.08f, 0.04f), (0.33f, 0.42f, -0.06f, 0.03f),
            (0.22f, 0.42f, -0.12f, 0.02f)], 4, 2).Gradient(Bark, Marsh.Moss);
}
