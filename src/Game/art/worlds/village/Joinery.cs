namespace SnakeIsle.Game.Art.Village;

/// <summary>The village's materials, and the beams and boards that it is built of.</summary>
internal static class Joinery
{
    public const int Oak = 0x5A3420, Walnut = 0x8A5429, Pine = 0xD99A50, Iron = 0x3C3A48, Linen = 0xFFF4DC, Lamplight = 0xFFD068;

    /// <summary>Steps of this many degrees spread things evenly round a circle.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>From the shade at the foot to the sunlit top.</summary>
    public static readonly int[] Straw = [0xA8661C, 0xEEAE26, 0xFFE058];

    /// <summary>Awnings, flags and doors.</summary>
    public static readonly int[] Dyes = [0xE0402F, 0x2F7FD0, 0xF5B72A, 0x3FA04A, 0x9A52C4];

    /// <summary>A square beam between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, int rgb = Oak, float bevel = 0) =>
        Shape.Box(width, Vector3.Distance(from, to), width, bevel).Paint(rgb).Aim(to - from).Move((from + to) / 2);

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Slab(float width, float height, float depth, float bevel = 0) =>
        Shape.Box(width, height, depth, bevel).Move(0, height / 2, 0).Without(point => point.Y < 1e-4f);

    /// <summary>So many copies along x and centred on the origin, so far apart.</summary>
    public static Shape Row(int count, float spacing, Func<int, Shape> part) =>
        Shape.Repeat(count, i => part(i).Move((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>A shade lighter or darker than its neighbours.</summary>
    public static Shape Weathered(this Shape shape, Dice dice, float amount = 0.16f) =>
        shape.Tint(Color.Lerp(Color.White, new(0.3f, 0.12f, 0.1f), dice.Range(0, amount)));

    /// <summary>Slants a building backward, so that its front shows to a camera that looks down on it.</summary>
    public static Shape Raked(this Shape shape, float slant) => shape.Transform(Matrix4x4.Identity with { M23 = slant });

    /// <summary>A single stalk of straw that stands on the origin.</summary>
    public static Shape Wisp(float length, float width = 0.035f) =>
        Shape.Cone(width, length, sides: 3).Gradient(Straw[1], 0xFFEC9A);

    /// <summary>Stalks that fan out from the origin, round the way up.</summary>
    public static Shape Tuft(int count, float length, float spread, Dice dice) => Shape.Repeat(count, i =>
        Wisp(length * dice.Range(0.7f, 1.1f), length * 0.11f).Weathered(dice)
            .Turn(dice.Range(0.25f, 1) * spread, GoldenAngle * i, 0));
}
