/*
 * Builds the crops as shapes based at the origin, for Farm to plant in numbers. Wheat, Sunflower
 * and Haystack draw from the caller's dice, so two calls in a row give plants that differ a
 * little. Cabbage and Carrot take no dice, and come out alike for the same arguments.
 */
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>What the villagers grow.</summary>
internal static class Crops
{
    /// <summary>A clump of ripe wheat that leans with the wind.</summary>
    public static Shape Wheat(Dice dice, int stalks = 5)
    {
        var ear = Shape.Lathe([(0.015f, 0), (0.02f, 0.42f), (0.075f, 0.55f), (0, 0.92f)], 3, 1)
            .Gradient(0x9A6A1E, 0xE0A430, 0xFFE27A).Without(point => point.Y < 0.01f);
        // Size and tilt are drawn inside the scatter, so the stalks differ. The rake and last turn
        // act on the whole clump, which makes it lean one way.
        return Shape.Scatter(stalks, 0.3f, dice.Range(0, 99), _ =>
            ear.Scale(dice.Range(0.8f, 1.1f)).Turn(dice.Range(0f, 12), 0, 0)).Raked(0.35f).Turn(0, 25, 0);
    }

    public static Shape Sunflower(Dice dice)
    {
        // The blend reaches full yellow 1 / 3.5 = 0.29 from the middle, short of the petal tips at
        // 0.36.
        var face = Shape.Pillow(Outline.Star(0.36f, 0.21f, 11), 0.06f, 1).Paint((at, _) =>
            Color.Lerp(Color.Hex(0xF08A10), Color.Hex(0xFFD62A), at.Length() * 3.5f)).Glow(0.12f)
            + Shape.Pillow(Outline.Circle(0.15f, 8), 0.16f, 1).Gradient(0x4A2410, 0x8A4A1A);
        var leaf = Shape.Leaf(0.5f, 0.3f, detail: 2).Gradient(0x2F7A2C, 0x6CB038).Turn(-65, 0, 0);
        return Shape.Cylinder(0.035f, 1.1f, sides: 4).Paint(0x4A8A2C)
            + leaf.Ring(3).Turn(0, dice.Range(0f, 120), 0).Move(0, 0.5f, 0)
            + face.Turn(58, 22, dice.Range(0f, 30)).Move(0, 1.15f, -0.04f);
    }

    public static Shape Cabbage(int heart, int leaves) => Shape.Sphere(0.17f, 6).Gradient(leaves, heart).Move(0, 0.16f, 0)
        + Shape.Pillow(Outline.Circle(0.15f, 5), 0.07f, 1).Gradient(Color.Hex(leaves).Darker(0.3f), Color.Hex(leaves))
            .Turn(-55, 0, 0).Move(0, 0.12f, 0).Ring(5, 0.18f);

    public static Shape Carrot() => Shape.Cone(0.08f, 0.1f, 0.06f, sides: 5).Paint(0xF57A1A)
        + Shape.Cone(0.06f, 0.36f, sides: 3).Gradient(0x2F7A2C, 0x8CD040).Turn(38, 0, 0).Ring(4).Move(0, 0.06f, 0);

    /// <summary>
    /// The tiers rise by 0.42 but are 0.5 high at the shoulder, so they overlap. Shoulder radii run
    /// 0.72, 0.46, 0.2; a fourth tier would get -0.06. The pole at 1.9 shows above the tip at 0.84
    /// + 0.7 = 1.54.
    /// </summary>
    public static Shape Haystack(Dice dice) => Shape.Repeat(3, tier =>
        Shape.Loft([Shaggy(0.95f - 0.24f * tier, 0), Shaggy(0.72f - 0.26f * tier, 0.5f), [new(0, 0.7f, 0)]])
            .Gradient(Straw[2], Straw[1], Straw[tier == 2 ? 2 : 0])
            .Turn(0, dice.Range(0f, 90), 0).Move(0, 0.42f * tier, 0)) + Shape.Cylinder(0.05f, 1.9f, sides: 5).Paint(Walnut);

    private static Vector3[] Shaggy(float radius, float y) =>
        [.. Outline.Star(radius, radius * 0.88f, 14).Select(point => new Vector3(point.X, y, point.Y))];
}
