namespace SnakeIsle.Game.Art.Ice;

/// <summary>The wall of ice bricks round the lake, and the snowy country beyond it.</summary>
internal static class IceScenery
{
    private const float WallDepth = 0.72f, CourseHeight = 0.42f, BrickLength = 1.15f, TowerHeight = 1.15f;

    /// <summary>Within this distance of the field the firs get all their boughs.</summary>
    private const float NearWood = 7;

    private static readonly (float X, float Y, float Size, int[] Colors)[] Outcrops =
    [
        (-13.7f, 5.3f, 1.1f, Glaze.Amethyst), (-17.2f, 4.9f, 1.5f, Glaze.Rose), (14.7f, 8.6f, 1.5f, Glaze.Amethyst),
        (14.7f, -7.1f, 1.3f, Glaze.Rose), (-10.2f, 10.5f, 1.2f, Glaze.Rose), (11.6f, 10.5f, 1.2f, Glaze.Aqua),
        (-3, 10.5f, 1.2f, Glaze.Amethyst), (4, 10.5f, 1.2f, Glaze.Rose), (21.5f, 5.5f, 1.8f, Glaze.Amethyst),
        (-21, 5.8f, 1.8f, Glaze.Amethyst), (-6, -11.6f, 1.3f, Glaze.Amethyst), (8, -11.8f, 1.3f, Glaze.Rose),
    ];

    private static readonly Landscape Land = new(IceGround.Painter, Relief);

    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(Wall),
        Landscape.Batch(Banks),
        Landscape.Batch(Bay.Build),
        Landscape.Batch(Cliffs.Build),
        Landscape.Batch(() => Camp.Build(Land)),
        Landscape.Batch(() => Firs(2, NearWood, 2, tiers: 4, boughs: 8)),
        Landscape.Batch(() => Firs(NearWood, float.MaxValue, 2.9f, tiers: 3, boughs: 5)),
    ];

    private static IEnumerable<Vector2> Towers => Spots.Border(0.5f, 9).Select(edge => edge.At).Where(spot => MathF.Abs(spot.X) > 12);

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        foreach (var spot in Camp.Lanterns.Append(Camp.Fire).Append(Camp.Home + Igloo.Doorstep).Concat(Towers))
            scenery.Add(Ambient.At(spot, 1, new Lamp(Igloo.Firelight, 2, 0.35f)));
        return scenery;
    }

    private static float Relief(Vector2 spot)
    {
        var wild = Maths.SmoothStep(0.5f, 2.5f, -MathF.Max(Bay.Sea.Depth(spot), Camp.Clearing.Depth(spot)));
        return Cliffs.Relief(spot) + wild * 0.35f * (1 + Noise.At(spot.X / 2.5f, spot.Y / 2.5f));
    }

    private static Shape Wall()
    {
        var dice = new Dice(1);
        var bricks = Spots.Border(WallDepth / 2, BrickLength).Select((edge, i) =>
        {
            Shape Brick(float length) => Glaze.Brick(length, CourseHeight + 0.06f, WallDepth, dice);
            var merlon = i % 2 == 0 || edge.Out.Y < 0 ? Shape.Empty
                : (Brick(BrickLength * 0.85f) + Snow.Heap(0.42f, dice, 8).Scale(1.1f, 0.8f, 0.75f).Move(0, CourseHeight, 0.06f))
                    .Move(0, CourseHeight, 0);
            return (Brick(BrickLength) + merlon).Turn(0, edge.Out.X * 90, 0).Move(edge.At.Upright());
        });
        var tower = Glaze.Brick(1, TowerHeight / 2, 1, dice) + Glaze.Brick(0.92f, TowerHeight / 2, 0.92f, dice).Move(0, TowerHeight / 2 - 0.06f, 0)
            + (Snow.Heap(0.42f, dice) + Camp.Lantern().Turn(20, 0, 0).Move(0, 0.15f, -0.05f)).Move(0, TowerHeight - 0.1f, 0);
        return Shape.Join(bricks) + Shape.Join(Towers.Select(spot => tower.Move(spot.Upright())));
    }

    private static Shape Banks()
    {
        var dice = new Dice(2);
        Shape[] heaps = [.. Enumerable.Range(0, 4).Select(_ => Snow.Heap(1, dice).Scale(1, 1.35f, 1))];
        return Land.Plant(Spots.Border(1.02f, 0.72f).Select(edge => edge.At), heaps, (0.5f, 0.72f)) + Shape.Join(Outcrops.Select(at =>
            Land.Stand(Glaze.Crystals(at.Colors, dice) + Snow.Heap(0.5f, dice), at.X, at.Y, size: at.Size)));
    }

    private static Shape Firs(float near, float far, float spacing, int tiers, int boughs)
    {
        var dice = new Dice(tiers);
        bool IsFree(Vector2 spot) => Bay.Sea.Depth(spot) < -1 && Camp.Clearing.Depth(spot) < -0.3f && Spots.Headroom(spot) > 12
            && Cliffs.Upland.Depth(spot) is < -1.2f or > 1.3f && Outcrops.All(at => Vector2.Distance(spot, new(at.X, at.Y)) > 1.3f);
        Shape[] firs = [Snow.Fir(dice, tiers, boughs), Snow.Fir(dice, tiers, boughs).Scale(1, 1.2f, 1)];
        return Land.Plant(Spots.Band(near, far, spacing, seed: 3).Where(IsFree), firs, (0.42f * spacing, 0.58f * spacing), turn: 15);
    }
}
