namespace SnakeIsle.Game.Art.Lava;

/// <summary>What stands round the plateau: an idol and bones to the left, a bridge and gold to the right, and a waste beyond.</summary>
internal static class LavaScenery
{
    public static readonly Vector2 Idol = new(-15.2f, 4.4f), Gold = new(15.9f, -4.6f);

    /// <summary>On the corners of the wall, and on either side of the idol's stream.</summary>
    public static readonly Vector2[] Braziers = [new(-12.6f, 9.6f), new(13.6f, 9.6f), new(-12.7f, -9.6f), new(13.7f, -9.6f), new(13.8f, 2.1f), new(13.8f, -0.5f)];

    public const float BrazierFoot = 0.5f;

    private static readonly Landscape Land = new(LavaGround.Painter, Caldera.Relief);

    private static readonly Mesh[] Batches =
        [.. ((Func<Shape>[])[Caldera.River, Caldera.Wall, Caldera.Cliffs, Shrine, Crossing, Waste]).Select(Landscape.Batch)];

    private static readonly Vector2[] Glows = [.. Spots.Border(1.9f, 2.4f).Select(edge => edge.At).Concat(Caldera.Lake.Edge(2.6f).Select(edge => edge.At))];

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        foreach (var spot in Glows.Concat(Braziers))
            scenery.Add(Ambient.At(spot, 0, new Lamp(Magma.Light, 3.4f, 0.55f)));
        return scenery;
    }

    private static Shape Shrine()
    {
        var dice = new Dice(1);
        return Caldera.Islet(Idol + new Vector2(0, 0.3f), 1.7f, 0.1f, dice) + Ruins.Idol().Turn(0, -8, 0).Move(Idol.Upright())
            + Bones.Ribcage(5).Scale(0.95f).Turn(0, -12, 0).Move(-14.7f, Caldera.LavaLevel, -1.9f)
            + Bones.Skull().Scale(0.62f).Turn(8, -10, 6).Move(-14.3f, Caldera.LavaLevel - 0.05f, -4.9f)
            + Shape.Join(Braziers.Select(spot => Ruins.Brazier().Move(spot.Upright(BrazierFoot))))
            + Land.Stand(Ruins.Pillar(3, dice), -17.6f, 7.4f) + Land.Stand(Ruins.Pillar(2, dice), -15.4f, 9.6f) + Land.Stand(Ruins.Pillar(1, dice), -20.5f, 5.5f);
    }

    private static Shape Crossing()
    {
        var dice = new Dice(4);
        return Ruins.RopeBridge(4.6f, dice).Move(16.5f, 0.55f, 0.8f) + Caldera.Islet(Gold, 1.7f, 0.15f, dice)
            + (Treasure.Heap(2.2f, 2.4f, 0.5f, dice) + Treasure.Chest(dice).Turn(0, 20, 0).Move(0, 0.3f, 0.6f)
                + Treasure.Sword().Turn(25, 0, 15).Scale(0.8f).Move(-0.5f, 0.2f, -0.6f)).Move(Gold.Upright(0.15f));
    }

    private static Shape Waste()
    {
        var dice = new Dice(5);
        IEnumerable<Vector2> Inland(float near, float far, float spacing, int seed) => Spots.Band(3, 30, spacing, seed)
            .Where(spot => -Caldera.Lake.Depth(spot) is var inland && inland > near && inland < far);
        return Land.Plant(Inland(4, 30, 5.5f, 1), [Basalt.Cone(dice, 1, 1.2f, 3, 11), Basalt.Cone(dice, 1, 0.9f, 2, 9)], (1.1f, 2))
            + Land.Plant(Inland(1.6f, 7, 3.4f, 2), [Crystals.Spray(dice), Crystals.Spray(dice), Crystals.Obsidian(dice)], (1.2f, 1.8f), turn: 30)
            + Land.Plant(Inland(3, 30, 2.2f, 3), [Basalt.Stone(dice), Basalt.Stone(dice), Basalt.Stone(dice, faces: 10)], (0.3f, 0.9f));
    }
}
