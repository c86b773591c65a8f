/*
 * Builds the surroundings of the plateau. The shapes from Caldera, Shrine, Crossing and Waste are
 * batched into meshes once, in a static field, and Build hands them to Land and adds a lamp at
 * every glow and brazier. Each of the three local shapes has its own seeded dice, so changing the
 * draws in one leaves the others as they were.
 */
namespace SnakeIsle.Game.Art.Lava;

/// <summary>Round the plateau: an idol and bones to the left, a bridge and gold to the right, and a waste beyond.</summary>
internal static class LavaScenery
{
    /// <summary>
    /// Ground positions, with the second number running along Z. Each is the middle of an islet's
    /// dressing, so the idol or the loot moves with its islet.
    /// </summary>
    public static readonly Vector2 Idol = new(-15.2f, 4.4f), Gold = new(15.3f, -3.3f);

    /// <summary>On the corners of the wall, and on either side of the bridge.</summary>
    public static readonly Vector2[] Braziers =
        [new(-12.6f, 9.6f), new(13.6f, 9.6f), new(-12.7f, -9.6f), new(13.7f, -9.6f), new(13.7f, 2.9f), new(13.7f, 0.3f)];

    /// <summary>
    /// Shrine stands the braziers at this height and LavaLife measures their sparks from it, so the
    /// two stay together.
    /// </summary>
    public const float BrazierFoot = 0.5f;

    /// <summary>
    /// Shrine and Waste plant through this field, so it must be initialised before Batches calls on
    /// them.
    /// </summary>
    private static readonly Landscape Land = new(LavaGround.Painter, Caldera.Relief);

    private static readonly Mesh[] Batches =
        [.. ((Func<Shape>[])[Caldera.River, Caldera.Wall, Caldera.Cliffs, Shrine, Crossing, Waste]).Select(Landscape.Batch)];

    /// <summary>
    /// Spots along the border and the lake's edge, gathered into an array once.
    /// </summary>
    private static readonly Vector2[] Glows =
        [.. Spots.Border(1.9f, 2.4f).Select(edge => edge.At).Concat(Caldera.Lake.Edge(2.6f).Select(edge => edge.At))];

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        foreach (var spot in Glows.Concat(Braziers))
            scenery.Add(Ambient.At(spot, 0, new Lamp(Magma.Light, 3.6f, 0.3f)));
        return scenery;
    }

    private static Shape Shrine()
    {
        var dice = new Dice(1);
        return Caldera.Islet(Idol + new Vector2(0, 0.3f), 1.7f, 0.1f, dice) + Ruins.Idol().Turn(0, -8, 0).Move(Idol.Upright())
            + Bones.Ribcage(4).Turn(0, -12, 0).Move(-14.7f, Caldera.LavaLevel, -1.4f)
            + Bones.Skull().Scale(0.62f).Turn(8, -10, 6).Move(-14.3f, Caldera.LavaLevel - 0.05f, -4.3f)
            + Shape.Join(Braziers.Select(spot => Ruins.Brazier().Move(spot.Upright(BrazierFoot))))
            + Land.Stand(Ruins.Pillar(3, dice), -17.6f, 7.4f) + Land.Stand(Ruins.Pillar(2, dice), -15.4f, 9.6f)
            + Land.Stand(Ruins.Pillar(1, dice), -20.5f, 5.5f);
    }

    private static Shape Crossing()
    {
        // The loot draws from the dice first, then the bridge, then the islet; changing that order
        // changes all three. The loot is laid out round the origin and lifted by 0.15, the height
        // given to the islet.
        var dice = new Dice(4);
        var loot = Treasure.Heap(1.9f, 1.9f, 0.25f, dice).Move(0, 0, -0.2f)
            + Treasure.Chest(dice).Turn(30, 8, 0).Move(0.1f, 0.45f, 0.3f)
            + Treasure.Sword().Turn(45, 0, 25).Scale(0.7f).Move(-0.5f, 0.2f, -1);
        return Ruins.RopeBridge(3.9f, dice).Move(16.1f, 0.7f, 1.6f)
            + Caldera.Islet(Gold, 1.7f, 0.15f, dice) + loot.Move(Gold.Upright(0.15f));
    }

    private static Shape Waste()
    {
        var dice = new Dice(5);
        // Depth counts inwards from the lake's edge, so its negative is the distance inland. A
        // spot 5 from the shore passes a band of 2.4 to 8, while one exactly on either limit is
        // dropped.
        static IEnumerable<Vector2> Inland(float near, float far, float spacing, int seed) => Spots.Band(3, 30, spacing, seed)
            .Where(spot => -Caldera.Lake.Depth(spot) is var inland && inland > near && inland < far);
        Shape[] cones = [Basalt.Cone(dice, 1, 1.2f, flows: 3, sides: 14), Basalt.Cone(dice, 1, 0.9f, flows: 2, sides: 12)];
        Shape[] crystals = [Crystals.Spray(dice), Crystals.Spray(dice), Crystals.Blades(dice)];
        Shape[] stones = [Basalt.Stone(dice, 12, Basalt.Slate), Basalt.Stone(dice, 10, Basalt.Grey)];
        // The bands overlap but start further out for bigger things: crystals from 2.4, stones
        // from 3 and cones from 4.5. Separate seeds keep the three scatters from falling on the
        // same pattern.
        return Land.Plant(Inland(4.5f, 14, 6.5f, 1), cones, (1.3f, 2.1f))
            + Land.Plant(Inland(2.4f, 8, 3.6f, 2), crystals, (1.2f, 1.8f), turn: 30)
            + Land.Plant(Inland(3, 12, 3.6f, 3), stones, (0.3f, 0.8f))
            + Land.Stand(Bones.Ribcage(7), -22.5f, -3.5f, turn: 20, size: 1.5f);
    }
}
