/*
 * Builds what surrounds the field: hedge, gates, brook, homestead, trees and undergrowth. These
 * are made once as static batches on Land, and Build joins them into an entity and adds two lamps.
 * Wood proposes places for trees, IsNear divides them between detailed and simple models, and
 * IsClear keeps plants off water and roads. Land stands above Batches so that it is set whenever a
 * batch's function runs.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>The hedge round the glade, and the wood beyond it.</summary>
internal static class ForestScenery
{
    /// <summary>
    /// The trail ends at y 0, in line with the left gate. IsClear reads it to keep plants off.
    /// </summary>
    public static readonly Region Trail = Region.Along((-36, 1, 1.2f), (-27, -2.5f, 1.2f), (-21, -0.6f, 1.2f), (-17, 0, 1.1f),
        (-11.8f, 0, 1.6f));

    private static readonly Landscape Land = new(ForestGround.Painter, Relief);

    /// <summary>
    /// The two hedges leave out the spots from y -1 to 1, which opens the gap that the two-cell
    /// gates fill.
    /// </summary>
    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(() => Hedge(spot => spot.Y > 1)),
        Landscape.Batch(() => Hedge(spot => spot.Y < -1)),
        Landscape.Batch(() => Brook.Build(Land)),
        Landscape.Batch(() => Homestead.Build(Land) + Gates()),
        Landscape.Batch(NearTrees),
        Landscape.Batch(FarTrees),
        Landscape.Batch(Undergrowth),
    ];

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        scenery.Add(Ambient.At(Homestead.Fire, 0.4f, new Lamp(Color.Hex(0xFF9A3C), 2.2f, 0.7f)));
        // The second lamp hangs 1.6 towards negative y from the cottage, the side that House gives
        // its door.
        scenery.Add(Ambient.At(Homestead.Cottage - new Vector2(0, 1.6f), 0.6f, new Lamp(Color.Hex(0xFFD08A), 2, 0.5f)));
        return scenery;
    }

    /// <summary>
    /// Apart from the brook's ledge the land is flat up to 7 beyond the field, and the hills reach
    /// full height at 14. At 10.5 they stand at half.
    /// </summary>
    private static float Relief(Vector2 spot) =>
        Brook.Ledge(spot) + Maths.SmoothStep(7, 14, Spots.Beyond(spot)) * (0.9f + Noise.At(spot.X / 5, spot.Y / 5));

    /// <summary>The half of the hedge above the gates, or that below them.</summary>
    private static Shape Hedge(Func<Vector2, bool> half) =>
        Foliage.Hedge(Region.Of(Spots.Border(0.5f, 1).Select(edge => edge.At).Where(half)
            .Select(spot => Cell.At(spot.AsVector3()))), new(1));

    /// <summary>
    /// A gate is modelled along x, so it is turned by 90 degrees to run along the side of the
    /// field.
    /// </summary>
    private static Shape Gates() =>
        Shape.Join(((float[])[Spots.FieldMin.X - 0.32f, Spots.FieldMax.X + 0.32f])
            .Select(x => Land.Stand(Homestead.Gate(), x, 0, turn: 90)));

    /// <summary>Whether a spot lies so far from the water and the roads.</summary>
    private static bool IsClear(Vector2 spot, float room) =>
        (spot.X < 0 ? MathF.Max(Brook.Water.Depth(spot), Trail.Depth(spot)) : Homestead.Lane.Depth(spot)) < -room;

    /// <summary>
    /// CanBeSeen narrows the wood towards the bottom: at y -10 it reaches 24 to either side of the
    /// middle, at y 10 it reaches 32. The yard is kept free with a margin of 0.4.
    /// </summary>
    private static IEnumerable<Vector2> Wood(float spacing) => Spots.Band(2, float.MaxValue, spacing, seed: 5)
        .Where(spot => IsClear(spot, 0.9f) && Homestead.Yard.Depth(spot) < -0.4f && Spots.Headroom(spot) > 14 && CanBeSeen(spot));

    /// <summary>The camera is tipped, so it sees less far to the sides at the bottom of the screen than at the top.</summary>
    private static bool CanBeSeen(Vector2 spot) => MathF.Abs(spot.X - Spots.Middle.X) < 28 + 0.4f * spot.Y;

    /// <summary>Where trees are in view during play, and so are modelled leaf by leaf.</summary>
    private static bool IsNear(Vector2 spot) => Spots.Beyond(spot) < 9.5f && spot.Y is > -10 and < 12.5f;

    private static Shape NearTrees()
    {
        var dice = new Dice(2);
        int[][] crowns = [Foliage.Green, Foliage.Lime, Foliage.Lime, Foliage.Blossom, Foliage.Golden];
        Shape[] trees = [.. crowns.Select(colors => Foliage.Tree(colors, dice)), Foliage.Fir(dice), Foliage.Fir(dice)];
        return Land.Plant(Wood(2.4f).Where(IsNear), trees, (1.1f, 1.5f), turn: 40, seed: 1);
    }

    private static Shape FarTrees()
    {
        var dice = new Dice(3);
        int[][] crowns = [Foliage.Green, Foliage.Green, Foliage.Deep, Foliage.Lime, Foliage.Golden];
        // This is the exact opposite of the filter in NearTrees. The two use different spacings
        // and so different spots, and only the opposite tests keep them from planting the same
        // ground twice.
        return Land.Plant(Wood(3.1f).Where(spot => !IsNear(spot)),
            [.. crowns.Select(colors => Foliage.FarTree(colors, dice)), Foliage.Fir(dice), Foliage.Fir(dice)], (1.4f, 1.9f));
    }

    private static Shape Undergrowth()
    {
        var dice = new Dice(6);
        Shape[] plants =
        [
            Foliage.Fern(dice), Foliage.Fern(dice), Woodland.Flowers(0xFFFFFF, 1), Woodland.Flowers(0xFFA8D0, 2),
            Woodland.Flowers(0xA9A0FF, 3), Woodland.Flowers(0xFFE066, 4),
            Foliage.Crown(0.55f, Foliage.Lime, dice, puffs: 5, sides: 7).Move(0, 0.2f, 0),
            Woodland.Toadstool(Woodland.Tan, sides: 8).Scale(0.6f),
        ];
        // Small plants may come nearer to roads and water than trees do, 0.45 against 0.9. Deep in
        // the yard they grow only close to the hedge: 1.2 beyond the field passes, 2 does not.
        bool IsFree(Vector2 spot) => IsClear(spot, 0.45f) && (Homestead.Yard.Depth(spot) < 0.5f || Spots.Beyond(spot) < 1.35f);
        return Land.Plant(Spots.Border(1.3f, 1.1f).Select(edge => edge.At).Concat(Spots.Band(1.8f, 4, 1.9f)).Where(IsFree),
            plants, (0.8f, 1.2f), turn: 40);
    }
}
