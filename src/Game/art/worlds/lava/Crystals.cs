namespace SnakeIsle.Game.Art.Lava;

/// <summary>Clusters of black glass and of fire crystal, a cell wide. They lean back to show their shape.</summary>
internal static class Crystals
{
    public static readonly Color Rose = Color.Hex(0xFF3A6A), Violet = Color.Hex(0x9A6CFF);

    private static readonly Color Glass = Color.Hex(0x0A0612), Edge = Color.Hex(0xE8E0FF);

    /// <summary>Black blades with bright edges, which set them off from the dark ground, round a rim of melt.</summary>
    public static Shape Obsidian(Dice dice) => Hearth(dice) + Blades(dice).Scale(0.92f);

    public static Shape Fire(Dice dice) => Basalt.Rubble(dice, 6, 0.33f, 0.19f) + Spray(dice);

    /// <summary>Fire crystals with no stones at their foot.</summary>
    public static Shape Spray(Dice dice) => Cluster(dice, Prism, 1);

    /// <summary>Obsidian with none.</summary>
    public static Shape Blades(Dice dice) => Cluster(dice, Blade, 1.35f);

    /// <summary>The melt that the glass grows out of, which outlines its foot.</summary>
    private static Shape Hearth(Dice dice)
    {
        Tier[] rim = [new(0, 0, Basalt.Dark), new(0.05f, 0.12f, Basalt.Grey), new(0.1f, 0.12f, Basalt.Grey)];
        var outline = Plates.Polygon(default, 0.56f, 9, dice.Range(0f, 40));
        return Plates.Raise(outline, Vector3.UnitY, [.. rim, new(0.11f, 0.09f, Magma.Orange, 0.6f)]).Roughen(0.04f, 4).Faceted();
    }

    private static Shape Cluster(Dice dice, Func<float, float, Shape> crystal, float girth)
    {
        (float X, float Z, float Lean, float Size)[] places =
        [
            (0, 0, 0, 1), (-0.17f, -0.04f, 28, 0.72f), (0.17f, -0.02f, -30, 0.78f),
            (-0.06f, -0.26f, 14, 0.48f), (0.17f, -0.24f, -34, 0.42f),
        ];
        return Shape.Join(places.Select(place => crystal(girth * (0.07f + 0.14f * place.Size), place.Size * dice.Range(1, 1.15f))
            .Turn(22, 0, place.Lean + dice.Range(-8f, 8)).Move(place.X, 0.08f, place.Z - 0.06f)));
    }

    private static Shape Prism(float radius, float height) =>
        Shape.Lathe([(radius * 0.75f, 0), (radius, height * 0.72f), (0, height)], 6, smooth: 1).Turn(0, 12, 0)
            .Gradient(0x9A0C50, 0xFF2F6E, 0xFFB8A0).Faceted()
            .Coat(Color.Hex(0x6A0638), (_, normal) => 0.8f * Maths.Clamp01(normal.X))
            .Coat(Color.Hex(0xFFE0C8), (_, normal) => 0.6f * Maths.SmoothStep(0.5f, 1, -normal.X)).Gloss(0.6f).Glow(0.42f);

    /// <summary>
    /// Black glass: nearly black all over, with a sharp white glint down the edges that face the sun and a glossy skin that
    /// takes the light of the fire.
    /// </summary>
    private static Shape Blade(float radius, float height)
    {
        static Color Shine(float up, float sunward) =>
            Color.Lerp(Glass, Edge, Maths.SmoothStep(0.55f, 0.95f, sunward) * (0.3f + 0.7f * up));
        return Shape.Lathe([(radius * 0.8f, 0), (radius, height * 0.45f), (0, height)], 5, smooth: 1).Faceted()
            .Paint((at, normal) => Shine(at.Y / height, -normal.X))
            .Coat(Color.Hex(0x3A2A6A), (at, normal) => normal.X > -0.3f ? 0.5f * Maths.SmoothStep(0.6f, 1, at.Y / height) : 0)
            .Gloss(0.9f).Glow(0.06f);
    }
}
