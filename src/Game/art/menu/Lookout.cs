/*
 * Assembles the foreground bluff from three meshes: the terrace, two palms, and the undergrowth
 * with a meadow. They share one origin on the turf at y = 0, so Build can hang them under one
 * entity without moving them. Spread makes separate entities for items laid on the same turf.
 * Fixed seeds keep the scene the same on every run.
 */
using SnakeIsle.Game.Art.Forest;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The grassy bluff in the foreground on which the snake performs. Its origin is the snake's spot on the turf.</summary>
internal static class Lookout
{
    /// <summary>How far the turf lies above the sea.</summary>
    public const float Height = 8;

    /// <summary>
    /// Shared by the terrace and the meadow, so that the plants follow the same uneven rim as the
    /// turf.
    /// </summary>
    private const int Seed = 12;

    private static readonly Vector2 Reach = new(12, 6);
    /// <summary>
    /// The bluff's centre as seen from the snake's spot. Static fields are set in order of
    /// appearance, so this and Reach stay above the meshes that read them.
    /// </summary>
    private static readonly Vector3 Middle = new(-5.6f, 0, -1.2f);

    private static readonly Mesh Bluff = Shape.Model(() =>
        Landforms.Terrace(Reach, Height, Landforms.Earth, 0x5DB838, 0x8FD645, Seed, lip: 0.55f)
            .Move(Middle with { Y = -Height }));

    private static readonly Mesh Palms = Shape.Model(() =>
        Landmarks.Palm(6.4f, 1.3f, new(2), detail: 9).Scale(1.6f).Move(-7.9f, 0, 2.6f)
        + Landmarks.Palm(3.9f, -0.9f, new(5), detail: 9).Scale(1.4f).Move(-9.6f, 0, 2));

    private static readonly Mesh Plants = Shape.Model(() => Undergrowth(new(4)) + Meadow());

    public static Entity Build() =>
        new("lookout") { Children = [Diorama.Still(Bluff), Diorama.Still(Palms), Diorama.Still(Plants)] };

    /// <summary>Fruit or the like lying on the turf, each turned by so many degrees.</summary>
    public static Entity Spread(params (Func<Shape> Item, float X, float Z, float Size, float Turn)[] items) =>
        Diorama.Still(Shape.Model(() => Shape.Join(items.Select(each =>
            each.Item().Turn(0, each.Turn, 0).Scale(each.Size).Grounded().Glow(0.12f).Move(each.X, 0, each.Z)))));

    /// <summary>
    /// All plants draw from one dice in turn, so inserting one changes the look of those after it.
    /// The last three bushes sit below the turf, near the rim.
    /// </summary>
    private static Shape Undergrowth(Dice dice)
    {
        Shape Bush(int[] colors, float size) =>
            Foliage.Crown(1, colors, dice, puffs: 13, sides: 12).Leafy(16, 0.2f, dice).Scale(size).Move(0, size * 0.35f, 0);
        return Bush(Foliage.Green, 1.9f).Move(-7, 0, 2.4f) + Bush(Foliage.Lime, 1.3f).Move(-4.6f, 0, 3)
            + Bush(Foliage.Deep, 2).Move(-10.6f, 0, 0.6f)
            + Woodland.Stone(1.1f, dice, sides: 16).Move(-8, 0, 0.2f) + Woodland.Stone(0.55f, dice).Move(4.6f, 0, 1.6f)
            + Woodland.Toadstool(Woodland.Violet, 20).Scale(1.5f).Move(-6.1f, 0, 0.3f)
            + Woodland.Toadstool(Woodland.Blue, 20).Move(-6.9f, 0, -0.9f)
            + Foliage.Fern(dice).Scale(2.2f).Move(3.3f, 0, 2.6f) + Foliage.Fern(dice).Scale(2.4f).Move(-9, 0, -1.6f)
            + Bush(Foliage.Green, 1.25f).Move(5.2f, -1.1f, -4) + Bush(Foliage.Lime, 1).Move(6.3f, -1.3f, -2.6f)
            + Bush(Foliage.Deep, 1.3f).Move(6.4f, -2.6f, -3);
    }

    private static Shape Meadow()
    {
        int[] petals = [0xFFFFFF, 0xFF8FC0, 0xFFFFFF, 0xB79CFF];
        var tuft = Shape.Leaf(0.5f, 0.13f, detail: 2).Gradient(0x4FA83A, 0xB5E655).Turn(18, 0, 0).Ring(4, 0.04f);
        return Shape.Repeat(110, i =>
        {
            // Steps of 2.39996 radians, the golden angle, keep neighbours from lining up, and the
            // square root spreads them evenly over the area. The last one lies at 0.97 of the rim.
            var at = Landforms.Rim(Reach, Seed, i * 2.39996f) * 0.97f * MathF.Sqrt((i + 1) / 110f) + Middle;
            // Every fifth plant is a flower, 22 of 110. As 5 and 4 share no factor, i % 4 still
            // runs through all the petal colours.
            return (i % 5 == 0 ? Woodland.Flowers(petals[i % petals.Length], i).Scale(1.1f) : tuft.Turn(0, i * 50, 0)).Move(at);
        });
    }
}
