/*
 * Builds everything that stands round the lake: the brick wall with its towers and snow bank,
 * crystals, woods, bay, cliffs and camp. Batches holds these as meshes, and Build puts them on the
 * landscape and adds the lamps. Relief shapes the land, which Land then uses to set things on it.
 * IsWild keeps firs, heaps and saplings off the sea, camp, crags and crystals. Fixed dice seeds
 * are used throughout this class.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Ice;

/// <summary>The wall of ice bricks round the lake, and the snowy country beyond it.</summary>
internal static class IceScenery
{
    private const float WallDepth = 0.72f, WallHeight = 0.6f, Merlon = 0.26f, BrickLength = 1.15f, TowerHeight = 1.15f;

    /// <summary>
    /// Read by both Gems and IsWild, so moving a cluster also moves the clearing of radius 1.3
    /// round it.
    /// </summary>
    private static readonly (float X, float Y, float Size, int[] Colors)[] Outcrops =
    [
        (-13.7f, 5.3f, 1.1f, Glaze.Amethyst), (-17.2f, 4.9f, 1.5f, Glaze.Rose), (14.5f, 9.2f, 1.2f, Glaze.Amethyst),
        (17.2f, -6.4f, 1.2f, Glaze.Rose), (-10.2f, 10.5f, 1.2f, Glaze.Rose), (11.6f, 10.5f, 1.2f, Glaze.Aqua),
        (-3, 10.5f, 1.2f, Glaze.Amethyst), (4, 10.5f, 1.2f, Glaze.Rose), (21.5f, 5.5f, 1.8f, Glaze.Amethyst),
        (-21, 5.8f, 1.8f, Glaze.Amethyst), (-6, -11.6f, 1.3f, Glaze.Amethyst), (8, -11.8f, 1.3f, Glaze.Rose),
    ];

    private static readonly Landscape Land = new(IceGround.Painter, Relief);

    /// <summary>
    /// Must stay below Outcrops and Land, which its recipes read. The woods are split by IsInView:
    /// full firs where the screen reaches, simple ones elsewhere.
    /// </summary>
    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(Wall),
        Landscape.Batch(() => Bank() + Gems() + Drifts()),
        Landscape.Batch(Bay.Build),
        Landscape.Batch(Cliffs.Build),
        Landscape.Batch(() => Camp.Build(Land)),
        Landscape.Batch(() => Firs(Wood(2.1f).Where(IsInView), Snow.Fir(new(1), 7, 3), (0.8f, 1.1f))),
        Landscape.Batch(() => Firs(Wood(2.8f).Where(spot => !IsInView(spot)), Snow.FarFir(), (1, 1.4f))),
    ];

    /// <summary>
    /// Wall and Build both read this, which keeps the lamps on the towers.
    /// </summary>
    private static IEnumerable<Vector2> Towers =>
        Spots.Border(0.5f, 9).Select(edge => edge.At).Where(spot => MathF.Abs(spot.X) > 12);

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        // The doorstep is relative to the igloo, hence the shift by Camp.Home; the other spots are
        // used as they are.
        foreach (var spot in Camp.Lanterns.Append(Camp.Fire).Append(Camp.Home + Igloo.Doorstep).Concat(Towers))
            scenery.Add(Ambient.At(spot, 1, new Lamp(Igloo.Firelight, 2.2f, 0.5f)));
        return scenery;
    }

    private static float Relief(Vector2 spot)
    {
        // Depth is negative outside a region, so this is the distance to the nearer of sea and
        // clearing. Bumps start 0.5 away and reach full strength at 2.5, which keeps shore and
        // camp level.
        var wild = Maths.SmoothStep(0.5f, 2.5f, -MathF.Max(Bay.Sea.Depth(spot), Camp.Clearing.Depth(spot)));
        return Cliffs.Relief(spot) + wild * 0.35f * (1 + Noise.At(spot.X / 2.5f, spot.Y / 2.5f));
    }

    private static Shape Wall()
    {
        var dice = new Dice(1);
        // A lazy query: the bricks roll the dice only when joined at the end, after the tower has
        // taken its draws.
        var bricks = Spots.Border(WallDepth / 2, BrickLength).Select((edge, i) =>
        {
            // Odd bricks rise to 0.86 as merlons, except along the side that faces negative y,
            // where all stay between 0.6 and 0.66.
            var height = WallHeight + (i % 2 == 0 || edge.Out.Y < 0 ? dice.Range(0, 0.06f) : Merlon);
            // Bricks lie along x; an outward x of 1 or -1 turns them a quarter to follow the side
            // walls.
            return Glaze.Brick(BrickLength, height, WallDepth, dice).Turn(0, edge.Out.X * 90 + dice.Range(-3f, 3), 0)
                .Move(edge.At.Upright());
        });
        // The upper block sinks by 0.06 because a brick's top ends 0.04 below its nominal height.
        // This one tower is copied to each spot.
        var tower = Glaze.Brick(1, TowerHeight / 2, 1, dice)
            + Glaze.Brick(0.92f, TowerHeight / 2, 0.92f, dice).Move(0, TowerHeight / 2 - 0.06f, 0)
            + (Snow.Heap(0.42f, dice) + Camp.Lantern().Scale(1.3f).Turn(38, 0, 0).Move(0, 0.25f, -0.2f))
                .Move(0, TowerHeight - 0.1f, 0);
        return Shape.Join(bricks) + Shape.Join(Towers.Select(spot => tower.Move(spot.Upright())));
    }

    /// <summary>One long drift that has blown against the back of the wall, and here and there over it.</summary>
    private static Shape Bank() => Shape.Loft(
        [
            .. Region.Of(Cell.All).Grown(0.6f).Edge(0.25f).Select(edge =>
            {
                // Noise depends on position, not on the step along the edge, so the drift meets
                // itself without a jump where the loop closes.
                float Wave(float frequency, int seed) => Noise.At(edge.At.X * frequency, edge.At.Y * frequency, seed);
                // A negative lip reaches inwards over the wall; the foot lies outside.
                var (lip, foot) = (-0.08f + 0.3f * Wave(0.8f, 1), 0.75f + 0.25f * Wave(0.9f, 3));
                var crest = 0.92f + 0.16f * Wave(0.7f, 2);
                (float Out, float Height)[] profile =
                [
                    (lip, WallHeight - 0.1f), (lip - 0.04f, WallHeight + 0.08f), (lip + 0.08f, crest - 0.06f),
                    ((lip + foot) / 2 - 0.12f, crest), (foot * 0.62f, 0.8f * crest),
                    (foot - 0.12f, 0.35f * crest), (foot, -0.05f),
                ];
                // Every profile has the same number of points in the same order, which lets the
                // loft join neighbours.
                return profile.Select(step => (edge.At + edge.Out * step.Out).Upright(step.Height)).ToArray();
            }),
        ],
        loop: true).Snowy();

    private static Shape Gems()
    {
        var dice = new Dice(2);
        return Shape.Join(Outcrops.Select(at => Land.Stand(Glaze.Crystals(at.Colors, dice), at.X, at.Y, size: at.Size)));
    }

    /// <summary>Heaps and saplings, where the wood would stand too high or too near.</summary>
    private static Shape Drifts()
    {
        var dice = new Dice(3);
        Shape[] low = [Snow.Heap(0.8f, dice), Snow.Rock(dice), Snow.FarFir().Scale(0.55f).Turn(15, 0, 0)];
        // The negative room lets these low things stand up to 0.8 inside the camp's clearing,
        // unlike the firs, which keep 0.3 outside it.
        return Land.Plant(Spots.Band(1.7f, 5, 1.6f).Where(spot => IsWild(spot, -0.8f)), low, (0.8f, 1.3f), turn: 20);
    }

    /// <summary>Whether a spot is clear of the sea, the crags and the crystals, and so far from the camp.</summary>
    private static bool IsWild(Vector2 spot, float room) => Bay.Sea.Depth(spot) < -1 && Camp.Clearing.Depth(spot) < -room
        && Cliffs.Upland.Depth(spot) is < -1.2f or > 1.3f && Outcrops.All(at => Vector2.Distance(spot, new(at.X, at.Y)) > 1.3f);

    /// <summary>Whether a wide screen shows a spot during play, so that a fir there needs all its boughs.</summary>
    private static bool IsInView(Vector2 spot) => spot.Y is > -10 and < 13 && MathF.Abs(spot.X) < 23.5f;

    private static IEnumerable<Vector2> Wood(float spacing) =>
        Spots.Band(2, float.MaxValue, spacing, seed: 3).Where(spot => IsWild(spot, 0.3f) && Spots.Headroom(spot) > 12);

    /// <summary>
    /// Mirrored and made a fifth taller, one fir serves as two.
    /// </summary>
    private static Shape Firs(IEnumerable<Vector2> spots, Shape fir, Interval size) =>
        Land.Plant(spots, [fir, fir.Scale(-1, 1.2f, 1)], size, turn: 20);
}
