/*
 * Builds the ice shapes and colours that the ice world shares. Methods return painted shapes in
 * local space, for callers to turn, scale and move; Slab alone gives a bare outline, meant for
 * Floe. Hole assembles small floes and wavelets, and Crystals assembles prisms. Variation comes
 * from the caller's Dice, so adding or reordering draws changes whatever is built later from the
 * same dice.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>What is made of ice: bricks, icicles, floes and crystals.</summary>
internal static class Glaze
{
    /// <summary>
    /// Ordered dark to light: Prism runs the ramp along its length and coats its sides with the
    /// first entry again.
    /// </summary>
    public static readonly int[] Amethyst = [0x5616B8, 0xB254FF, 0xFBE0FF], Rose = [0x9A1498, 0xFF5CD0, 0xFFE6F9];
    public static readonly int[] Aqua = [0x1266C8, 0x22D2E6, 0xD2FFF8];

    public static readonly Color Deep = Color.Hex(0x1276D2), Clear = Color.Hex(0x58E6F0), Edge = Color.Hex(0xE2FCFF);
    public static readonly Color Water = Color.Hex(0x123C86), Shallows = Color.Hex(0x1E86C4);

    private static readonly Color Core = Color.Hex(0x17B8E6);

    /// <summary>A block that stands on the origin. Light gathers in its edges, which is what makes it look clear.</summary>
    public static Shape Brick(float width, float height, float depth, Dice dice)
    {
        var (bevel, hue) = (0.11f, dice.Range(-0.15f, 0.15f));
        // The box is centred, so the cut opens its underside and spares the top. White goes to
        // normals that face no axis squarely: a 45 degree bevel has 0.71 twice and passes, a flat
        // side has 1 and fails.
        var brick = Shape.Box(width, height, depth, bevel, detail: 2).Without(at => at.Y < bevel / 2 - height / 2)
            .Paint((at, normal) => normal.Y > 0.9f
                ? Color.Lerp(Core, Clear.Lighter(0.4f), 0.5f + hue + 0.7f * (at.Z / depth - at.X / width))
                : Color.Lerp(Deep, Clear, 0.25f + hue + 0.9f * at.Y / height))
            .Coat(Color.White, (_, normal) =>
                normal is { X: > -0.9f and < 0.9f, Y: >= 0 and < 0.9f, Z: > -0.9f and < 0.9f } ? 0.9f : 0);
        // Lies 0.006 above the top face, so that the two do not flicker through each other.
        var streak = Shape.Sheet(1, 1, (u, v) =>
            new(u * 0.09f - (v - 0.5f) * 0.26f, height / 2 + 0.006f, (0.5f - v) * 0.5f * depth));
        var shine = (streak + streak.Scale(0.5f, 1, 0.5f).Move(0.15f, 0, 0)).Move(dice.Range(-0.2f, 0) * width, 0, 0);
        // Sinks the brick by 0.04: the top ends at height - 0.04 and the cut at 0.055 - 0.04 =
        // 0.015, almost on the ground.
        return (brick + shine).Gloss(0.5f).Glow(0.25f).Move(0, height / 2 - 0.04f, 0);
    }

    /// <summary>It hangs from the origin.</summary>
    public static Shape Icicle(float length) =>
        Shape.Cone(0.06f + 0.06f * length, length, sides: 4).Gradient(Edge, Clear).Gloss(0.8f).Glow(0.25f).Turn(180, 0, 0);

    /// <summary>A slab of ice with snow on it.</summary>
    public static Shape Floe(float radius, float height, Dice dice, int corners = 7) =>
        Floe(Outline.Polar(corners, _ => radius * (1 + 0.13f * Noise.At(dice.Range(0f, 99), 0))), height);

    /// <summary>
    /// The outline must surround the origin and not contain it, since a zero vector cannot be
    /// normalized.
    /// </summary>
    public static Shape Floe((float X, float Y)[] outline, float height)
    {
        // Moves each point towards the origin by a distance; a negative inset widens the ring.
        Vector3[] Ring(float inset, float y) =>
            [.. outline.Select(point => new Vector2(point.X, point.Y))
                .Select(at => (at - Vector2.Normalize(at) * inset).Upright(y))];
        // Limits the inset on thin floes: height 0.16 gives 0.08, height 0.6 gives 0.25.
        var rim = MathF.Min(0.25f, height / 2);
        // The snow starts at 0.7 of the height, below the ice's upper ring at 0.75, so no gap
        // shows between them.
        return Shape.Loft([Ring(-rim / 2, 0), Ring(rim / 3, height * 0.75f)]).Faceted().Gradient(Deep, Clear, Edge).Gloss(0.5f)
            .Glow(0.2f)
            + Shape.Loft([Ring(rim / 4, height * 0.7f), Ring(rim / 2, height * 0.9f), Ring(rim * 1.4f, height)]).Snowy();
    }

    /// <summary>The ragged outline of a rounded square that reaches so far each way: what a boss stands on.</summary>
    public static (float X, float Y)[] Slab(float reach, Dice dice) =>
        Outline.Polar(28, angle => reach / MathF.Pow(0.75f + 0.25f * MathF.Cos(4 * angle), 0.25f) + dice.Range(-0.09f, 0.09f));

    /// <summary>Open water within a raised rim of broken ice.</summary>
    public static Shape Hole(Region place, Dice dice)
    {
        var water = place.Floor(0.04f, 0.12f)
            .Paint((at, _) => Color.Lerp(Shallows, Water, Maths.SmoothStep(0.1f, 0.6f, place.Depth(at.Spot())))).Glow(0.15f);
        // Pairs are distance outwards and height: the rim peaks at 0.19 and drops on both sides.
        // The icy coat fades out by height 0.14.
        var rim = place.Wobbled(0.03f, 1.5f).Rim((-0.03f, 0), (0.02f, 0.15f), (0.1f, 0.19f), (0.17f, 0.14f), (0.22f, 0.02f))
            .Snowy().Coat(Clear, (at, _) => Maths.SmoothStep(0.14f, 0, at.Y));
        var shards = place.Edge(0.45f).Where(_ => dice.Chance(0.5f)).Select(edge => Floe(dice.Range(0.14f, 0.22f), 0.16f, dice, 5)
            .Turn(dice.Range(10f, 30), dice.Range(0f, 360), 0).Move((edge.At - edge.Out * 0.06f).Upright(0.12f)));
        var adrift = place.Scatter(0.8f, 0.45f).Select(spot =>
            (dice.Chance(0.45f) ? Floe(dice.Range(0.11f, 0.2f), 0.08f, dice, 5) : Wavelet()).Move(spot.Upright(0.05f)));
        // Shards and drift ice are lazy queries that roll the dice only when joined here, shards
        // first.
        return water + rim + Shape.Join(shards) + Shape.Join(adrift);
    }

    /// <summary>A cluster that fills a cell.</summary>
    public static Shape Crystals(int[] colors, Dice dice)
    {
        // Tilt, offset and turn must keep this order to set the prisms round the axis. Neighbours
        // end up 30 to 90 degrees apart.
        var round = Shape.Repeat(6, i => Prism(dice.Range(0.15f, 0.19f), dice.Range(0.55f, 0.8f), colors)
            .Turn(-dice.Range(26f, 40), 0, 0).Move(0, 0, -0.15f).Turn(0, 60 * i + dice.Range(15f, 45), 0));
        return Prism(0.24f, 1.2f, colors).Turn(12, 0, dice.Range(-10f, 10)) + round;
    }

    /// <summary>
    /// Length must exceed 1.5 radii, or the shoulder falls below the base; 0.24 by 1.2 puts it at
    /// 0.84.
    /// </summary>
    public static Shape Prism(float radius, float length, int[] colors) =>
        Shape.Lathe([(radius * 0.75f, 0), (radius, length - radius * 1.5f), (0, length)], 6, smooth: 1).Faceted().Gradient(colors)
            .Coat(Color.Hex(colors[0]), (_, normal) => 0.15f + 0.3f * MathF.Cos(3 * MathF.Atan2(normal.X, normal.Z)))
            .Gloss(0.8f).Glow((at, _) => 0.25f + 0.4f * at.Y / length);

    /// <summary>
    /// The sine makes one and a half waves across a flat ribbon 0.045 wide.
    /// </summary>
    private static Shape Wavelet() =>
        Shape.Sheet(6, 1, (u, v) => new(0.4f * (u - 0.5f), 0, 0.03f * float.SinPi(3 * u) - 0.045f * v)).Paint(0x6FC4F0);
}
