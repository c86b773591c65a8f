namespace SnakeIsle.Game.Art.Lava;

/// <summary>Clusters of black glass and of fire crystal, a cell wide.</summary>
internal static class Crystals
{
    public static readonly Color Rose = Color.Hex(0xFF3A6A), Violet = Color.Hex(0x9A6CFF);

    /// <summary>Broad blades, whose pale edges set them off from the dark ground.</summary>
    public static Shape Obsidian(Dice dice) => Shard(dice, 0.42f, 0.62f).Move(0, 0, 0.08f) + Shape.Repeat(3, i =>
        Shard(dice, dice.Range(0.22f, 0.28f), 0.36f).Turn(-22, 0, 0).Move(0, 0, -0.27f).Turn(0, 120 * i + dice.Range(-20f, 20), 0));

    public static Shape Fire(Dice dice) => Basalt.Rubble(dice, 6, 0.34f, 0.18f) + Spray(dice);

    /// <summary>Fire crystals with no stones at their foot.</summary>
    public static Shape Spray(Dice dice) => Prism(0.21f, 1.05f).Turn(14, 0, 0) + Shape.Repeat(5, i =>
        Prism(dice.Range(0.12f, 0.16f), dice.Range(0.55f, 0.75f)).Turn(-dice.Range(30f, 42), 0, 0).Move(0, 0.04f, -0.1f).Turn(0, 72 * i + dice.Range(-14f, 14), 0));

    private static Shape Prism(float radius, float height) =>
        Shape.Lathe([(radius * 0.7f, 0), (radius, height * 0.7f), (0, height)], 5, smooth: 1).Gradient(0x8A0C48, 0xFF2F5E, 0xFFC890).Faceted()
            .Coat(Color.Hex(0x7A0838), (_, normal) => 0.55f * Maths.Clamp01(normal.X)).Gloss(0.6f).Glow(0.45f);

    private static Shape Shard(Dice dice, float width, float height) => Shape.Join(Plates.OfStone(9, dice).Where(face => face.Normal.Y > -0.6f).Select(face =>
    {
        var glass = Color.Lerp(Color.Hex(0x0C0818), Color.Hex(0x40248A), Maths.Clamp01(0.15f - 0.7f * face.Normal.X));
        return Plates.Raise(face.Outline, face.Normal, new(0, 0, Violet.Lighter(0.35f), 0.5f), new(0.13f, 0.02f, glass)).Faceted();
    })).Taper(0.45f).Scale(width * 1.15f, height, width * 1.15f).Move(0, height * 0.45f, 0).Gloss(0.5f);
}
