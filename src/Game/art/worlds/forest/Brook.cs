/*
 * Paints and models the brook from one outline: Water gives the strokes on the ground and also the
 * places of ripples, bank stones and rushes, so these follow when its points move. The lilies,
 * bridge and fall have coordinates of their own and need moving by hand. Ledge gives the rise of
 * the ground, to which the cascade and the row of cliff stones are fitted.
 */
namespace SnakeIsle.Game.Art.Forest;

/// <summary>Left of the glade: a brook falls off a ledge into a pond, and runs on under a footbridge.</summary>
internal static class Brook
{
    /// <summary>The foot of the fall, and the middle of the pond.</summary>
    public static readonly Vector2 Fall = new(-15.9f, 6.1f), Pond = new(-16, 3.8f);

    /// <summary>
    /// Each entry is x, y and width, going downstream. The line runs from y 22 to -19, past the
    /// visible land's 21 and -17, so the closed ends of the loop stay out of sight.
    /// </summary>
    public static readonly Region Water = Region.Along(
        (-22, 22, 1.4f), (-19.5f, 15, 1.4f), (-16.6f, 11, 1.3f), (-15.9f, 8, 1.4f), (-15.9f, 6.2f, 2.4f), (-16.2f, 4, 4),
        (-15.7f, 2.1f, 2.9f), (-15.1f, 0, 1.4f), (-14.8f, -4, 1.6f), (-14.6f, -7, 1.7f), (-15.6f, -11, 1.8f),
        (-13, -14.5f, 2), (-9, -19, 2));

    private const float LedgeHeight = 1.3f, LedgeFoot = 6.6f;

    private static readonly Color Shallow = Color.Hex(0x6FDCD8), Deep = Color.Hex(0x2590CF), Foam = Color.Hex(0xEAFCFF);

    /// <summary>The height of the ledge, which rises behind the pond.</summary>
    public static float Ledge(Vector2 spot) =>
        LedgeHeight * Maths.SmoothStep(LedgeFoot + 0.4f, LedgeFoot + 1.4f, spot.Y) * Maths.SmoothStep(-11, -14, spot.X);

    public static void Paint(GroundCanvas canvas)
    {
        // Order matters: the fill covers the part of the sandy stroke that lies over the water and
        // leaves a beach outside it.
        canvas.Stroke(Water, Color.Hex(0xCDBB80), 0.6f, blur: 0.08f);
        canvas.Fill(Water, Deep);
        canvas.Inside(Water, () =>
        {
            canvas.Stroke(Water, Shallow, 0.75f, blur: 0.3f);
            canvas.Stroke(Water.Wobbled(0.06f, 2), Foam, 0.16f);
        });
        using var ripple = Brush.Path($"M-.2 0Q-.1 .07 0 0T.2 0");
        Motif ripples = new(1.3f, (skia, _) => skia.Stroke(ripple, Foam.WithAlpha(0.55f), 0.045f));
        canvas.Strew([ripples], spot => spot.X < -8 && Water.Depth(spot) > 0.35f);
    }

    public static Shape Build(Landscape land)
    {
        var dice = new Dice(3);
        Shape[] stones = [.. Enumerable.Range(0, 4).Select(_ => Woodland.Stone(1, dice, sides: 9))];
        // A list, since it is filtered twice below. The gap between y -1 and 1 leaves room for the
        // bridge.
        var bank = Water.Grown(0.2f).Edge(0.6f).Select(edge => edge.At)
            .Where(spot => spot.Y is > -12 and < 13 && MathF.Abs(spot.Y) > 1).ToList();
        // Slow noise, so neighbours fare alike: stones above 0.05, rushes below -0.3, and bare
        // bank between.
        float Luck(Vector2 spot) => Noise.At(spot.X * 0.7f, spot.Y * 0.7f, 4);
        // Stones 0.95 apart with a gap for the fall: of those at x -14.85, -15.8 and -16.75, the
        // last two are too near to it and drop out.
        var cliff = Enumerable.Range(0, 17)
            .Select(i => new Vector2(-13.9f - 0.95f * i, LedgeFoot + 0.45f + dice.Range(-0.2f, 0.2f)))
            .Where(spot => MathF.Abs(spot.X - Fall.X) > 0.95f);
        (float X, float Y)[] lilies =
            [(-17.4f, 4.8f), (-17.5f, 3.8f), (-14.8f, 5), (-14.8f, 2.5f), (-16.4f, 2.2f), (-14.5f, -6.2f), (-14.9f, -7.2f)];
        return land.Plant(bank.Where(spot => Luck(spot) > 0.05f), stones, (0.18f, 0.38f))
            + land.Plant(bank.Where(spot => Luck(spot) < -0.3f), [Rushes(dice)], (0.7f, 1.05f))
            + land.Plant(cliff, [.. stones.Select(stone => stone.Scale(0.8f, 1.35f, 0.8f))], (0.85f, 1.1f))
            + land.Plant(lilies.Select(at => new Vector2(at.X, at.Y)),
                [LilyPad(), LilyPad() + Woodland.Blossom(0.2f, 0xFFB3D4).Move(0, 0.08f, 0)], (0.8f, 1.2f))
            + Cascade().Move(Fall.Upright()) + land.Stand(Bridge(), -15.1f, 0);
    }

    private static Shape Cascade()
    {
        // The lip, at v 0, lies 2.1 behind the foot, at y 8.2, where the ledge has reached its
        // full height. The cube keeps the water nearly level at first: halfway along it has lost
        // only an eighth of its height.
        var sheet = Shape.Sheet(10, 6, (u, v) => new((u - 0.5f) * (1.3f + 0.3f * v), (LedgeHeight + 0.06f) * (1 - v * v * v),
            2.1f * (1 - v) + 0.06f * MathF.Sin(u * 23)))
            .Gradient(Foam, Shallow, Color.Lerp(Deep, Shallow, 0.5f))
            .Coat(Foam, (at, _) => Maths.SmoothStep(0, 0.5f, Noise.At(at.X * 5, at.Z * 0.7f)) * (1 - at.Z / 2.1f));
        return sheet.Glow(0.5f) + Shape.Scatter(14, 1, 2, dice => Shape.Sphere(dice.Range(0.16f, 0.3f), 7)).Scale(1, 0.9f, 0.5f)
            .Paint(Foam).Glow(0.3f);
    }

    private static Shape Bridge()
    {
        static float Arch(float x) => 0.45f - 0.22f * x * x;
        // The tilt of 8 degrees a plank follows the arch: the last one, at x 1.155, turns 28
        // degrees where the slope is about 27.
        var planks = Shape.Repeat(8, i => Shape.Box(0.3f, 0.09f, 1.4f + 0.12f * Noise.Cell(i, 0), 0.03f)
            .Paint(Color.Hex(0xDBA762).Darker(0.16f * Noise.Cell(i, 1)))
            .Turn(0, 0, -8 * (i - 3.5f)).Move(0.33f * (i - 3.5f), Arch(0.33f * (i - 3.5f)), 0));
        var rail = Shape.Sweep([(-1.15f, 0.68f, 0, 0.06f), (0, 0.98f, 0, 0.06f), (1.15f, 0.68f, 0, 0.06f)], 5)
            + Shape.Repeat(3, i => Shape.Capsule(0.085f, Arch(1.1f * (i - 1)) + 0.68f, 6).Move(1.1f * (i - 1), 0, 0));
        return planks + Shape.Repeat(2, i => rail.Gradient(Timber.Furrow, Timber.Bark).Move(0, 0, 1.3f * i - 0.65f));
    }

    /// <summary>
    /// The centre replaces the first point of the circle, which cuts the notch.
    /// </summary>
    private static Shape LilyPad() =>
        Shape.Extrude([(0, 0), .. Outline.Circle(0.3f, 11)[1..]], 0.03f).Turn(90, 0, 0).Paint(0x6CC443).Move(0, 0.02f, 0);

    private static Shape Rushes(Dice dice) =>
        Shape.Repeat(5, i => Shape.Leaf(dice.Range(0.6f, 0.95f), 0.11f, detail: 2).Gradient(0x2F8040, 0xA5D850)
            .Turn(12, 72 * i, 0))
        + Shape.Capsule(0.055f, 0.3f, 5).Paint(0x7A4422).Move(0, 0.62f, 0).Turn(-10, 0, 0).Ring(2, 0.06f);
}
