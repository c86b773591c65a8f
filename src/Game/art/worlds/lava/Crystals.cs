namespace SnakeIsle.Game.Art.Lava;

/// <summary>Clusters of black glass and of fire crystal, a cell wide. They lean back, to show their shape to the camera.</summary>
internal static class Crystals
{
    public static readonly Color Rose = Color.Hex(0xFF3A6A), Violet = Color.Hex(0x9A6CFF);

    private static readonly Color Glass = Color.Hex(0x0E0820);

    /// <summary>Black blades with one bright side, which sets them off from the dark ground.</summary>
    public static Shape Obsidian(Dice dice) => Basalt.Rubble(dice, 6, 0.33f, 0.19f) + Blades(dice);

    public static Shape Fire(Dice dice) => Basalt.Rubble(dice, 6, 0.33f, 0.19f) + Spray(dice);

    /// <summary>Fire crystals with no stones at their foot.</summary>
    public static Shape Spray(Dice dice) => Cluster(dice, Prism, 1);

    /// <summary>Obsidian with none.</summary>
    public static Shape Blades(Dice dice) => Cluster(dice, Blade, 1.35f);

    private static Shape Cluster(Dice dice, Func<float, float, Shape> crystal, float girth)
    {
        (float X, float Z, float Lean, float Size)[] places =
            [(0, 0, 0, 1), (-0.17f, -0.04f, 28, 0.72f), (0.17f, -0.02f, -30, 0.78f), (-0.06f, -0.26f, 14, 0.48f), (0.17f, -0.24f, -34, 0.42f)];
        return Shape.Join(places.Select(place => crystal(girth * (0.07f + 0.14f * place.Size), place.Size * dice.Range(1, 1.15f))
            .Turn(22, 0, place.Lean + dice.Range(-8f, 8)).Move(place.X, 0.08f, place.Z - 0.06f)));
    }

    private static Shape Prism(float radius, float height) =>
        Shape.Lathe([(radius * 0.75f, 0), (radius, height * 0.72f), (0, height)], 6, smooth: 1).Turn(0, 12, 0)
            .Gradient(0x9A0C50, 0xFF2F6E, 0xFFB8A0).Faceted()
            .Coat(Color.Hex(0x6A0638), (_, normal) => 0.8f * Maths.Clamp01(normal.X))
            .Coat(Color.Hex(0xFFE0C8), (_, normal) => 0.6f * Maths.SmoothStep(0.5f, 1, -normal.X)).Gloss(0.6f).Glow(0.42f);

    private static Shape Blade(float radius, float height) =>
        Shape.Lathe([(radius * 0.8f, 0), (radius, height * 0.45f), (0, height)], 5, smooth: 1).Faceted()
            .Paint((at, normal) => Color.Lerp(Glass, Violet.Lighter(0.4f * at.Y / height), Maths.SmoothStep(0.1f, 0.7f, -normal.X) * (0.45f + at.Y / height)))
            .Coat(Color.Hex(0x6A48D8), (at, normal) => normal.X > -0.3f ? 0.8f * Maths.SmoothStep(0.5f, 1, at.Y / height) : 0).Gloss(0.55f).Glow(0.3f);
}
