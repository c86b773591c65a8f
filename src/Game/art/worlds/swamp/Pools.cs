namespace SnakeIsle.Game.Art.Swamp;

/// <summary>Standing water behind a raised bank.</summary>
internal static class Pools
{
    public const float Level = 0.12f;

    private const float BankWidth = 0.3f;

    /// <summary>The outline of a boss's pool, so many cells across, round the origin.</summary>
    public static Region Wallow(int cells) =>
        Region.Around(Outline.Polar(16, angle => cells / 2f * (1.095f - 0.095f * MathF.Cos(4 * angle))));

    /// <summary>A pool with lilies on it.</summary>
    public static Shape Planted(Region region, Dice dice)
    {
        var (pad, seed) = (Marsh.LilyPad(), dice.Range(0, 99));
        var (white, pink) = (Marsh.Lily(Marsh.White), Marsh.Lily(Marsh.Pink));
        var ring = Shape.Torus(1, 0.06f, 12, 3).Scale(1, 0.05f, 1).Paint(Color.Lerp(Lagoon.Shallow, Lagoon.Sheen, 0.45f)).Glow(0.3f);
        Shape[] floating = [pad, pad.Scale(0.7f), pad + white.Scale(0.8f).Move(0, 0.15f, 0), pad + pink.Scale(0.8f).Move(0, 0.15f, 0), ring + ring.Scale(0.5f)];
        return Bare(region, dice) + Shape.Join(region.Scatter(0.8f, margin: 0.5f, seed).Where(_ => dice.Chance(0.7f)).Select(spot =>
            dice.Pick(floating).Scale(dice.Range(0.24f, 0.33f)).Turn(0, dice.Range(0f, 360), 0).Move(spot.Upright(Level))));
    }

    /// <summary>The water and its bank of moss and stones.</summary>
    public static Shape Bare(Region region, Dice dice)
    {
        var bank = region.Wobbled(0.04f, 1.1f).Rim((0, 0), (0.03f, 0.17f), (0.12f, 0.28f), (0.23f, 0.25f), (BankWidth, Level - 0.02f)).Roughen(0.035f, 2.5f)
            .Gradient(Marsh.Peat, Marsh.DarkMoss, Marsh.Moss);
        var water = region.Floor(Level, inset: 0.2f, square: 0.2f).Paint((at, _) => WaterAt(at.Spot(), region.Depth(at.Spot()))).Gloss(0.3f).Glow(0.25f);
        Shape[] stones = [Marsh.Pebble(1, 6), Marsh.Pebble(2, 6)];
        var sedge = Marsh.Sedge(dice, 4);
        return bank + water + Shape.Join(region.Grown(-0.15f).Edge(0.3f).Select(edge => (Noise.At(edge.At.X * 0.9f, edge.At.Y * 0.9f, 8) switch
        {
            > 0.08f => dice.Pick(stones).Scale(dice.Range(0.15f, 0.22f)),
            < -0.4f => sedge.Scale(dice.Range(0.4f, 0.6f)),
            _ => Shape.Empty,
        }).Turn(0, dice.Range(0f, 360), 0).Move(edge.At.Upright(0.16f))));
    }

    private static Color WaterAt(Vector2 spot, float depth)
    {
        var water = Color.Lerp(Lagoon.Shallow, Lagoon.Deep, Maths.SmoothStep(0.1f, 0.85f, depth));
        return Color.Lerp(water, Color.Hex(0x62B4D8), 0.3f * Maths.SmoothStep(0.1f, 0.7f, Noise.At((spot.X + spot.Y) * 0.25f, (spot.Y - spot.X * 0.5f) * 1.1f)));
    }
}
