/*
 * Models all that surrounds the field, apart from the moving life. Build hands the Batches to Land
 * and adds the mist and the lamps. Each batch is joined from many shapes by one of the methods
 * below, and those that need chance start their own Dice from a fixed seed, so the scenery comes
 * out alike each time. Posts, GreatPads and Landing's positions are shared between methods, so
 * that lights meet their lanterns and plants keep clear of what stands there.
 */
namespace SnakeIsle.Game.Art.Swamp;

/// <summary>The dyke of roots round the island, and the drowned wood beyond it.</summary>
internal static class SwampScenery
{
    public static readonly Vector2 Heronry = new(-14.6f, -3.4f);

    /// <summary>How far outside the field the middle of the dyke lies.</summary>
    private const float DykeOffset = 0.46f;

    /// <summary>Within this distance of the field an islet's plants are modelled in full.</summary>
    private const float NearIslets = 8;

    /// <summary>
    /// Read twice: Dyke puts lantern posts here and joins them with roots, and Build puts a light
    /// at each.
    /// </summary>
    private static readonly Vector2[] Posts = [.. Spots.Border(DykeOffset, 6.4f).Select(edge => edge.At)];

    /// <summary>
    /// Landmarks pairs these by index with its sitters, so a pad added here needs an entry there,
    /// or the lookup runs off the end. Lilies keeps the small pads away from them.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] GreatPads =
        [(-15.1f, 1.6f, 0.95f), (-16.6f, 2.6f, 0.7f), (-14.5f, -0.4f, 0.6f), (-16.3f, 0, 1), (15, -7.4f, 0.75f),
            (17.8f, 1.1f, 0.7f)];

    private static readonly Landscape Land = new(SwampGround.Painter, detail: 0.5f);

    /// <summary>
    /// Keep this below Posts, GreatPads and Land, which the batches read, because static fields are
    /// set in written order.
    /// </summary>
    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(Dyke),
        Landscape.Batch(Bank),
        Landscape.Batch(() => Landing.Build(Land) + Landmarks()),
        Landscape.Batch(Lilies),
        Landscape.Batch(() => Islets(west: true)),
        Landscape.Batch(() => Islets(west: false)),
    ];

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        scenery.Add(Lagoon.Mist());
        // The last spot is in front of the hut, at (16.1, 3.1).
        foreach (var spot in Posts.Concat(Landing.Lanterns).Append(Landing.Hut - new Vector2(0, 1.5f)))
            scenery.Add(Carpentry.Light(spot));
        // Lights the violet glowcaps that Landmarks sets on the same spot.
        scenery.Add(Ambient.At(Lagoon.Grove, 1, new Lamp(Color.Hex(0xC070FF), 3.4f, 1.1f)));
        return scenery;
    }

    private static Shape Dyke()
    {
        var dice = new Dice(1);
        return Shape.Join(Posts.Select((from, i) =>
        {
            // The remainder leads the last post back to the first, which closes the ring.
            var way = Posts[(i + 1) % Posts.Length] - from;
            var isNearest = from.Y < Spots.FieldMin.Y;
            // A root lies along x, or along y after a quarter turn, so the run between two posts
            // should follow an axis. For a way of (0, 6.4) it is turned by 90 degrees, is 6.7 long
            // to overlap its neighbours, and is centred 3.2 from the post.
            return Deadwood.Tangle(way.Length() + 0.3f, dice).Turn(0, MathF.Abs(way.X) < 1 ? 90 : 0, 0)
                .Move((from + way / 2).Upright())
                + Carpentry.LanternPost(isNearest ? 0.5f : 0.8f).Scale(1.2f).Move(from.Upright());
        }));
    }

    private static Shape Bank()
    {
        var dice = new Dice(2);
        Shape[] plants = [Marsh.Reeds(dice, 3, 6), Marsh.Reeds(dice, 2, 5), Marsh.Sedge(dice), Marsh.Sedge(dice),
            Marsh.Pebble(3).Scale(0.3f), Marsh.Glowcap(Marsh.Cyan, 7).Scale(0.6f)];
        // The noise leaves gaps in the growth, and a negative depth means outside the berth, so
        // the jetty and the punt stay free.
        var spots = Lagoon.Shore.Grown(-0.12f).Edge(0.8f).Select(edge => edge.At)
            .Where(spot => Noise.At(spot.X * 0.6f, spot.Y * 0.6f, 6) > -0.2f && Landing.Berth.Depth(spot) < -0.05f);
        return Mossy(Lagoon.Shore.Rim((0, -0.03f), (0.1f, 0.14f), (0.3f, 0.2f), (0.7f, 0.12f), (1.3f, -0.02f)))
            + Land.Plant(spots, plants, (0.75f, 1.15f), turn: 30);
    }

    private static Shape Mossy(Shape ground) =>
        ground.Gradient(Marsh.Peat, Marsh.DarkMoss, Marsh.DarkMoss).Mottle(Marsh.Moss, 0.8f, 0.45f);

    private static Shape Landmarks()
    {
        var (pad, lily) = (Marsh.LilyPad(veins: 11, rows: 3), Marsh.Lily(Marsh.Pink, petals: 8));
        // One for each of the GreatPads, in the same order; Shape.Empty leaves a pad bare.
        Shape[] sitters = [Wildlife.Frog(0xF07A3A).Turn(0, -25, 0).Move(0, 0.05f, 0), lily.Scale(0.8f), Shape.Empty,
            lily.Scale(0.6f), lily.Scale(0.75f), Shape.Empty];
        return Shape.Join(GreatPads.Select((at, i) =>
            Land.Stand(pad.Turn(0, 110 * i, 0) + sitters[i].Move(0, 0.06f, 0), at.X, at.Y, size: at.Size)))
            + Land.Stand(Wildlife.Heron(), Heronry.X, Heronry.Y, size: 1.05f)
            + Land.Stand(Marsh.Glowcaps(Marsh.Violet, sides: 16), Lagoon.Grove.X, Lagoon.Grove.Y, size: 1.9f);
    }

    private static Shape Lilies()
    {
        var pad = Marsh.LilyPad();
        Shape[] variants = [pad, pad, pad, pad, pad, pad + Marsh.Lily(Marsh.White, 5).Scale(0.7f).Move(0, 0.1f, 0)];
        // A spot has to be well off the shore, in one of the patches the noise makes, at least 0.3
        // outside the berth, and clear of the great pads: one of size 0.95 keeps lilies 1.35 from
        // its middle.
        bool IsOpen(Vector2 spot) => Lagoon.Offshore(spot) > 0.45f && Noise.At(spot.X * 0.3f, spot.Y * 0.3f, 9) > 0.08f
            && Landing.Berth.Depth(spot) < -0.3f
            && GreatPads.All(great => Vector2.Distance(spot, new(great.X, great.Y)) > great.Size + 0.4f);
        return Land.Plant(Spots.Band(1.5f, 12, 1).Where(IsOpen), variants, (0.22f, 0.45f));
    }

    /// <summary>
    /// Builds the islets of one half; an islet at x = 0 counts as east. The index starts again in
    /// each half, since it is taken after the filter, and it seeds the planting.
    /// </summary>
    private static Shape Islets(bool west)
    {
        var dice = new Dice(west ? 3 : 4);
        Shape[] near = [Deadwood.Willow(dice, strands: 7)];
        Shape[] far = [Deadwood.Willow(dice, strands: 3), Deadwood.Cypress(dice), Deadwood.Cypress(dice)];
        Shape[] plants = [Marsh.Reeds(dice, 2, 5), Marsh.Sedge(dice, 5), Marsh.Pebble(5).Scale(0.4f),
            Marsh.Glowcap(west ? Marsh.Cyan : Marsh.Violet, 7).Scale(0.8f)];
        return Shape.Join(Lagoon.Islets.Where(islet => islet.Middle.X < 0 == west).Select((islet, i) =>
        {
            var (coast, isNear) = (Lagoon.Coast(islet), Spots.Beyond(islet.Middle) < NearIslets);
            // The floor lies 0.01 below the height at which the rim ends, so the two surfaces do
            // not coincide where they overlap.
            var ground = Mossy(coast.Rim((0, -0.03f), (0.12f, 0.15f), (0.4f, Lagoon.IsletHeight))
                + coast.Floor(Lagoon.IsletHeight - 0.01f, 0.3f, square: 0.9f));
            // The grove gets no tree, because the great glowcaps stand there. The comparison is
            // exact, so Lagoon.Grove has to equal an islet's Middle, not just lie close to it.
            var tree = islet.Middle == Lagoon.Grove ? Shape.Empty
                : Land.Plant([islet.Middle], isNear ? near : far, islet.Radius * 0.95f, turn: 15, seed: 7 * i);
            // Far islets are planted more sparsely, every 3.6 instead of 1.3, to save detail.
            var fringe = coast.Grown(-0.2f).Edge(isNear ? 1.3f : 3.6f).Select(edge => edge.At);
            return ground + tree + Land.Plant(fringe, plants, (0.9f, 1.4f), turn: 30, seed: i);
        }));
    }
}
