/*
 * Builds the forest's wooden pieces. Trunk, Stump and Log get their bark from Barked, which turns
 * a list of radii and heights into a ridged upright column; Stump caps a Trunk with Rings, and Log
 * lays its column on its side before it is mossed and bent. Variation comes from the caller's
 * Dice, so adding or reordering draws changes whatever is built after them.
 */
namespace SnakeIsle.Game.Art.Forest;

/// <summary>Wood with its bark on: trunks, stumps and logs.</summary>
internal static class Timber
{
    public static readonly Color Bark = Color.Hex(0x94602F), Furrow = Color.Hex(0x55321F), Moss = Color.Hex(0x7FBF3A);

    /// <summary>
    /// Barked takes two outline points per ridge, 18 in all, which leaves one for the crest and one
    /// for the groove; the radius swings 5% either way.
    /// </summary>
    private const int Ridges = 9;

    /// <summary>A ridged column that flares into five roots, which reach out to a radius.</summary>
    public static Shape Trunk(float radius, float height, float roots, Dice dice)
    {
        var root = Shape.Sweep([(0, radius * 0.65f, radius * 0.6f, radius * 0.42f),
            (0, radius * 0.3f, (radius + roots) / 2, radius * 0.34f), (0, 0, roots, radius * 0.16f)], 5, 1);
        return Barked([(radius * 1.15f, 0), (radius, height * 0.45f), (radius * 0.97f, height)])
            + root.Gradient(Furrow, Bark, Bark).Ring(5).Turn(0, dice.Range(0f, 72), 0);
    }

    public static Shape Stump(Dice dice, int variant)
    {
        var height = dice.Range(0.45f, 0.6f);
        var stump = Trunk(0.39f, height, roots: 0.54f, dice) + Rings(0.35f).Move(0, height, 0);
        return variant switch
        {
            0 => stump + Sprig(0.3f).Move(0.3f, height - 0.05f, 0.1f),
            1 => stump + Bracket().Move(0.36f, 0.34f, -0.16f) + Bracket().Scale(0.75f).Move(0.24f, 0.22f, -0.36f),
            _ => stump,
        };
    }

    /// <summary>A mossy log along x, cut on the slant so that its rings show from above.</summary>
    public static Shape Log(Dice dice, int length)
    {
        const float Radius = 0.43f, Slant = 0.4f;
        var (half, seed) = (length / 2f - 0.16f, dice.Range(0, 99));
        // Length must be at least 1, as 0 would divide by zero. For 3 this gives ten levels, from
        // -half to half.
        var profile = Enumerable.Range(0, 3 * length + 1)
            .Select(i => (Radius * (1 + 0.06f * Noise.At(i * 0.4f, seed)), half * (2f * i / (3 * length) - 1)));
        var end = Rings(Radius * 0.9f).Move(0, half, 0);
        // Turning comes first, so that normal.Y means up on the lying log when the moss is laid.
        // The bend comes last, so that bark and cut faces slant together: at either end the top
        // moves inward and the underside outward by 0.4 of Y, while the cube leaves the middle
        // nearly straight.
        var log = (Barked([.. profile]).Turn(0, 0, 90)
            .Coat(Moss, (at, normal) => Maths.SmoothStep(1, 1.3f, normal.Y + Noise.At(at * 1.3f, seed)))
            + end.Turn(0, 0, 90).Mirrored())
            .Deform(at => at with { X = at.X - at.Y * Slant * MathF.Pow(at.X / half, 3), Y = at.Y + Radius * 0.85f });
        var stub = Barked([(0.17f, 0), (0.13f, 0.3f)]) + Rings(0.115f).Move(0, 0.3f, 0);
        var guest = length > 2 ? Woodland.Toadstool(Woodland.Tan, sides: 8).Scale(0.34f) : Shape.Empty;
        // Shuffled in place, so stub, sprig and toadstool swap positions but never share one.
        float[] places = [-0.6f * half, 0.1f * half, 0.6f * half];
        dice.Shuffle(places);
        return log + stub.Turn(-15, 0, 25).Move(places[0], 0.62f, -0.05f) + Sprig(0.32f).Move(places[1], 0.76f, 0.1f)
            + guest.Move(places[2], 0.7f, -0.14f);
    }

    /// <summary>A column of ridged bark, from the radius at each height.</summary>
    public static Shape Barked((float Radius, float Y)[] profile) => Shape.Loft(
    [
        .. profile.Select(level => Outline.Polar(2 * Ridges, angle => level.Radius * (1 + 0.05f * MathF.Cos(Ridges * angle)))
            .Select(point => new Vector3(point.X, level.Y, point.Y)).ToArray()),
    ]).Paint((at, _) =>
        Color.Lerp(Furrow, Bark, 0.7f + 0.4f * (MathF.Cos(Ridges * MathF.Atan2(at.Z, at.X)) + Noise.At(at * 3))));

    /// <summary>The sawn face of a trunk, looking up.</summary>
    public static Shape Rings(float radius) => Shape.Repeat(5, i =>
        Shape.Cone(radius * (1 - 0.19f * i), 0.008f, sides: 12).Without(at => at.Y <= 0).Paint(i % 2 == 0 ? 0xF0CF8E : 0xCF9D58)
            .Move(radius * 0.02f * i, 0.012f + 0.008f * i, 0));

    public static Shape Sprig(float size) =>
        Shape.Leaf(size, size * 0.55f, detail: 2).Gradient(0x4FA83A, 0xB5E655).Turn(45, 0, 0).Ring(3);

    private static Shape Bracket() => Shape.Ellipsoid(0.17f, 0.05f, 0.17f, 8).Gradient(0xFFF0CC, 0xF0A040);
}
