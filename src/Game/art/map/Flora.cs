using SnakeIsle.Game.Art.Forest;

namespace SnakeIsle.Game.Art.Map;

/// <summary>Plants and stones in miniature. The island has hundreds, so each has few triangles.</summary>
internal static class Flora
{
    public static Shape Tree(int[] colors, Dice dice) => Shape.Cone(0.24f, 0.9f, 0.14f, sides: 5).Gradient(0x5E3A22, 0x94602F)
        + Foliage.Crown(0.95f, colors, dice, puffs: 6, sides: 7).Move(0, 1.25f, 0);

    public static Shape Bush(int[] colors, Dice dice) => Shape.Repeat(3, i =>
        Dome(dice.Range(0.26f, 0.38f), 6).Move(0, 0.12f, 0.22f).Turn(0, 120 * i, 0)).Gradient(colors);

    /// <summary>Three tiers, each running through the colours from its hem to its tip.</summary>
    public static Shape Fir(params int[] colors)
    {
        Shape Tier(int i) => Shape.Lathe([(0.72f - 0.17f * i, 0), (0.44f - 0.11f * i, 0.36f), (0, 0.95f)], 7, smooth: 1)
            .Gradient(colors).Turn(0, 25 * i, 0).Move(0, 0.32f + 0.52f * i, 0);
        return Shape.Cylinder(0.13f, 0.4f, sides: 4).Paint(0x5E3A22) + Shape.Repeat(3, Tier);
    }

    public static Shape Palm(Dice dice)
    {
        var lean = dice.Range(0.3f, 0.6f);
        var frond = Shape.Leaf(1.35f, 0.55f, curl: 85, detail: 2).Gradient(0x2A8A3A, 0x8FD646).Turn(42, 0, 0);
        return Shape.Sweep([(0, 0, 0, 0.16f), (lean * 0.7f, 0.9f, 0, 0.11f), (lean, 1.9f, 0, 0.09f)], 5, 2)
            .Gradient(0x8A5A30, 0xC99A5A) + frond.Ring(6).Move(lean, 1.9f, 0);
    }

    public static Shape Rock(Dice dice, params int[] colors) =>
        Shape.Sphere(0.5f, 6).Roughen(0.22f, 1.7f, dice.Range(0, 99)).Without(at => at.Y < -0.2f).Move(0, 0.16f, 0)
            .Gradient(colors).Faceted(0.2f);

    /// <summary>A cluster of pointed prisms.</summary>
    public static Shape Crystals(Dice dice, params int[] colors) => Shape.Repeat(4, i =>
        Shape.Lathe([(0.16f, 0), (0.22f, 0.75f), (0, 1.1f)], 5, smooth: 1).Gradient(colors).Faceted()
            .Scale(i == 0 ? 1.25f : dice.Range(0.6f, 0.9f)).Turn(i == 0 ? 0 : -30, 0, 0).Move(0, -0.05f, i == 0 ? 0 : -0.18f)
            .Turn(0, 120 * i, 0)).Gloss(0.6f);

    /// <summary>A leafless tree with crooked arms.</summary>
    public static Shape Snag(Dice dice, params int[] colors)
    {
        Shape Arm() => Shape.Sweep([(0, 0, 0, 0.09f), (0.5f, 0.15f, 0, 0.07f), (0.66f, dice.Range(0.5f, 0.8f), 0, 0.02f)], 4, 1);
        var trunk = Shape.Sweep([(0, 0, 0, 0.24f), (0.1f, 0.6f, 0, 0.14f), (-0.08f, 1.2f, 0, 0.1f), (0.1f, 1.9f, 0, 0.03f)], 5,
            1);
        return (trunk + Shape.Repeat(3, i => Arm().Turn(0, 140 * i, 0).Move(0, 0.6f + 0.28f * i, 0))).Gradient(colors);
    }

    /// <summary>A model of another scale, brought to a width.</summary>
    public static Shape Fitted(this Shape model, float width) => model.Scale(width / model.Bounds.Size.X);

    /// <summary>The upper part of a ball that is sunk to its middle.</summary>
    public static Shape Dome(float radius, int sides) => Shape.Sphere(radius, sides).Without(at => at.Y < -0.3f * radius);

    /// <summary>Two eyes that look to the front and up.</summary>
    public static Shape Eyes(float radius, float apart, int white = 0xFFFFFF) =>
        (Shape.Sphere(radius, 7).Paint(white) + Shape.Sphere(radius * 0.55f, 6).Paint(0x1C1420)
            .Move(0, 0.3f * radius, -0.55f * radius)).Gloss(0.6f).Move(apart / 2, 0, 0).Mirrored();
}
