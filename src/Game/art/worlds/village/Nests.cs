/*
 * Builds the nests, and the eggs that lie in them. Nest weaves stalks round a ring, and both
 * public methods size, tint and fill it. Thrown adds one large egg with the face from Hatchling,
 * while Roost bends its nest toward a square and sets four plain eggs at its corners.
 */
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The rooster's nest, and the eggs that he throws.</summary>
internal static class Nests
{
    private static readonly Color Wicker = Color.Hex(0xB08868);

    /// <summary>A bad egg in a nest two cells across.</summary>
    public static Shape Thrown() =>
        Nest(0.72f, 0.24f, stalks: 46).Tint(Wicker) + (Egg() + Hatchling()).Scale(1.2f).Turn(42, 0, 0).Move(0, 0.2f, -0.6f);

    /// <summary>A nest five cells across, pulled out toward their corners.</summary>
    public static Shape Roost()
    {
        // The factor is 1 along the axes and 1.09 on the diagonals, where the cosine is -1, so the
        // corners are pulled out by 9 percent and the sides stay put.
        var nest = Nest(1.85f, 0.58f, stalks: 300).Deform(at => at * (1.045f - 0.045f * MathF.Cos(4 * MathF.Atan2(at.Z, at.X))));
        var eggs = Egg().Scale(0.5f).Turn(30, 0, -20).Move(1.45f, 0.6f, -1.6f)
            + Egg().Scale(0.42f).Turn(30, 0, -45).Move(1.75f, 0.6f, -1.05f);
        return nest.Scale(1, 0.75f, 1).Tint(Wicker.Lighter(0.2f)) + eggs.Mirrored();
    }

    private static Shape Egg()
    {
        var shell = Shape.Lathe([(0, 0), (0.48f, 0.22f), (0.6f, 0.65f), (0.46f, 1.14f), (0.22f, 1.42f), (0, 1.48f)], 14);
        // The spots are spread over a ball of radius 0.59, at four tilts from -80 to -53 degrees,
        // then stretched by 1.4 and lifted to lie on the shell. Changing the shell's profile means
        // fitting these again.
        var speckles = Shape.Repeat(12, i => Shape.Ellipsoid(0.05f + 0.015f * (i % 3), 0.02f, 0.05f, 5)
            .Move(0, 0.59f, 0).Turn(-80 + i % 4 * 9, i * GoldenAngle, 0));
        return shell.Gradient(0xD9B890, 0xFFF2DC, 0xFFFCF2).Gloss(0.45f)
            + speckles.Paint(0xB8784A).Scale(1, 1.4f, 1).Move(0, 0.56f, 0);
    }

    /// <summary>A crack in the shell and a pair of cross eyes in it, so that nobody takes the egg for food.</summary>
    private static Shape Hatchling()
    {
        var crack = Shape.Extrude([(0, 0.2f), (0.2f, 0.1f), (0.2f, -0.2f), (0, -0.1f)], 0.2f)
            + Shape.Extrude([(0.2f, 0.1f), (0.36f, 0.22f), (0.5f, 0), (0.36f, -0.1f), (0.2f, -0.2f)], 0.2f);
        var eye = Shape.Extrude([(0.06f, -0.01f), (0.2f, -0.1f), (0.34f, -0.02f), (0.35f, 0.12f)], 0.26f);
        // Bends the flat face round the egg: z moves by -0.53 in the middle and by -0.305 at x =
        // 0.5. As x is squared, both mirrored halves bend alike.
        return (crack.Paint(0x30141A) + eye.Paint(0xFFE23A).Glow(0.4f)).Mirrored()
            .Deform(at => at with { Z = at.Z - 0.53f + 0.9f * at.X * at.X }).Move(0, 0.72f, 0);
    }

    private static Shape Nest(float radius, float thickness, int stalks)
    {
        // The stalk count is the seed as well, so a nest of the same count is woven alike, and
        // changing the count reshuffles it.
        var (dice, wisp) = (new Dice(stalks), Wisp(0.4f + thickness * 1.4f, 0.055f));
        // The order matters: a stalk is laid nearly flat, raised to the ring's surface, rolled
        // round the tube, pushed out to the radius and only then swung round the nest.
        var weave = Shape.Repeat(stalks, i => wisp.Weathered(dice, 0.3f).Turn(0, dice.Range(-12f, 28), 85)
            .Move(0.25f, thickness, 0).Turn(dice.Range(-100f, 50), 0, 0).Move(0, 0, -radius).Turn(0, i * GoldenAngle, 0));
        var rim = Shape.Torus(radius, thickness, 16, 6).Gradient(0x5A3014, Straw[0], Straw[1]);
        return (rim + weave).Move(0, thickness * 0.7f, 0) + Shape.Cylinder(radius, thickness).Paint(Straw[0]);
    }
}
