/*
 * Builds the walls, gates, houses, yards and trees round the square as fixed meshes, and paints
 * the ground under them. Build hands Batches to the shared Land and then adds the windmill as an
 * entity of its own, while Paint works separately on a canvas. Both sides use the same regions and
 * wall constants, so moving Pond or Street shifts the paint and the planting together. Shapes are
 * modelled with y up, and a spot's Y on the ground becomes their z.
 */
using SnakeIsle.Game.Art.Forest;
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The wall round the square, and the streets above it and to its right.</summary>
internal static class VillageScenery
{
    /// <summary>The middle of the gates in the left and right walls.</summary>
    public const float GateY = -1;

    public const float HouseSize = 1.15f;

    private const float Left = -12.5f, Right = 13.5f, Top = 9.5f, Bottom = -9.5f, PoleHeight = 1.4f;

    /// <summary>
    /// Kind is an index into Cottage.Kinds, which therefore needs at least six entries. Trees keep
    /// clear of Town, not of this list, so a house placed beyond that region can end up with trees
    /// growing through it.
    /// </summary>
    public static readonly (Vector2 At, int Kind)[] Houses =
    [
        (new(15.8f, 2.1f), 2), (new(16.1f, 6.2f), 1), (new(19.9f, 2.6f), 3), (new(19.6f, -4.6f), 4),
        (new(15.4f, 11), 0), (new(11.4f, 11.7f), 3), (new(7.2f, 11.7f), 2), (new(3, 11.7f), 5),
        (new(-2, 11.7f), 0), (new(-6.2f, 11.7f), 3), (new(-10.4f, 11.7f), 2), (new(20.6f, 7.6f), 0),
    ];

    /// <summary>
    /// In this class only the bare earth in Paint is centred here. The paddock and the hens in
    /// Yards have coordinates of their own and must be moved with it.
    /// </summary>
    public static readonly Vector2 HenYard = new(15.6f, -3.7f);

    /// <summary>
    /// The street starts at x 12.6, inside the right wall at 13.5, so that its paving passes under
    /// the gate. Its first two points follow GateY.
    /// </summary>
    private static readonly Region Street = Region.Along((12.6f, GateY, 1.9f), (15, GateY, 1.9f), (19, -0.8f, 1.8f),
        (24, -1.2f, 1.8f), (29, 1, 1.8f), (37, 0, 1.8f));
    private static readonly Region Town = Region.Around((-12.5f, 9), (13, 9), (13, -9.5f), (18.2f, -9.6f), (18.6f, -6.5f),
        (22, -6), (22.4f, 3), (22.4f, 9.6f), (17, 13.6f), (0, 14), (-12.5f, 13.6f));

    private static readonly Region Pond =
        Region.Around((14.5f, -8.6f), (16, -9), (17.6f, -8.2f), (17.4f, -6.6f), (15.9f, -6.1f), (14.5f, -6.6f));

    private static readonly Landscape Land = new(VillageGround.Painter, detail: 0.25f);

    /// <summary>
    /// Static fields initialise in the order they are written, so the regions, Houses and Land that
    /// these delegates read stand above this array. The two wall halves leave out spots with Y from
    /// -2 to 0, which is the opening for the gates.
    /// </summary>
    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(() => Wall(spot => spot.Y > GateY + 1)),
        Landscape.Batch(() => Wall(spot => spot.Y < GateY - 1)),
        Landscape.Batch(() => Gates() + Garlands()),
        Landscape.Batch(Buildings),
        Landscape.Batch(Yards),
        Landscape.Batch(Trees),
        Landscape.Batch(() => Farm.Steading(Land)),
        Landscape.Batch(() => Farm.Harvest(Land)),
    ];

    public static Entity Build()
    {
        var scenery = Land.Build(Batches);
        scenery.Add(Windmill.Turning());
        return scenery;
    }

    public static void Paint(GroundCanvas canvas)
    {
        // Later fills cover earlier ones, so the fields go down first and the yard, pond and
        // street lie over them.
        Farm.Paint(canvas);
        Farm.PaintEarth(canvas, Region.Around([.. Outline.Circle(1.6f, 8).Select(at => (at.X + HenYard.X, at.Y + HenYard.Y))]));
        canvas.Fill(Pond, Color.Hex(0x5CC4DC));
        // The deeper blue is drawn in by 0.4, which leaves the paler fill showing as a shallow
        // rim.
        canvas.Fill(Pond.Grown(-0.4f), Color.Hex(0x2A8CCC), blur: 0.25f);
        canvas.Fill(Street, VillageGround.Painter.Field.Light, blur: 0.08f);
        canvas.Inside(Street, () => Paving.Cobbles(canvas, new(Right, -3), new(Spots.LandMax.X, 3)));
    }

    /// <summary>
    /// Leans a tall thing toward the middle of the view, against the perspective that would tip it out of the picture.
    /// </summary>
    public static Matrix4x4 Plumb(Vector2 spot) => Matrix4x4.Identity with { M21 = -spot.X / 60 };

    private static Shape Wall(Func<Vector2, bool> half) => Enclosures.Wall(
        [.. Spots.Border(0.5f, 1).Select(edge => edge.At).Where(half).Select(spot => Cell.At(spot.AsVector3()))], new(1));

    /// <summary>The gates, with a lantern on either hand.</summary>
    private static Shape Gates()
    {
        var dice = new Dice(4);
        var post = Enclosures.Pier(4, dice) + Market.Lantern().Raked(0.55f).Move(0, 1.2f, -0.1f);
        // Mirroring happens about x = 0, so the gate is first placed relative to the middle of the
        // square, and both are moved back afterwards. The pair lands on Right and Left only if
        // that middle is halfway between them: 13.5 - 0.5 gives 13 and -13, which return to 13.5
        // and -12.5.
        var gate = (Enclosures.Gate(dice).Turn(0, 90, 0).Move(-0.25f, 0, 0) + post.Move(0, 0, 1.4f) + post.Move(0, 0, -1.4f))
            .Move(Right - Spots.Middle.X, 0, GateY);
        return gate.Mirrored().Move(Spots.Middle.X, 0, 0);
    }

    /// <summary>Bunting for the fair runs from pier to pier along three of the walls. Roses have the fourth.</summary>
    private static Shape Garlands()
    {
        var dice = new Dice(4);
        var pole = Enclosures.Pier(3, dice) + Shape.Cylinder(0.06f, PoleHeight, sides: 5).Paint(Linen)
            + Shape.Sphere(0.13f, 6).Paint(Lamplight).Gloss(0.6f).Move(0, PoleHeight, 0);
        // Each swag brings the pole at its start, so a line has none at its far end. There the
        // next line begins with one, or a gate pier stands 1.4 from GateY. The cast to float
        // matters, since whole-number division would put all the poles at the first point.
        Shape Line(Vector2 from, Vector2 to, int swags, float inward = 0)
        {
            Vector2 At(int i) => Vector2.Lerp(from, to, (float)i / swags);
            return Shape.Repeat(swags, i =>
                Market.Bunting(At(i).Upright(PoleHeight), At(i + 1).Upright(PoleHeight)).Move(0, -inward, inward)
                    + pole.Move(At(i).Upright()));
        }

        // Ivy grows on the outer face of the left wall only, in patches chosen by the noise, and
        // stays 2.4 from the gate's middle to clear the piers at 1.4.
        var ivy = Spots.Border(0.62f, 0.7f).Select(edge => edge.At).Where(spot =>
            spot.X < Left && Noise.At(spot.Y * 0.45f, 3) > -0.1f && MathF.Abs(spot.Y - GateY) > 2.4f);
        return Line(new(Left, Top), new(Right, Top), 6) + Line(new(Left, Bottom), new(Right, Bottom), 6, inward: 0.3f)
            + Line(new(Right, Bottom), new(Right, GateY - 1.4f), 2) + Line(new(Right, Top), new(Right, GateY + 1.4f), 2)
            + Land.Plant(ivy, [Enclosures.Ivy(dice), Enclosures.Ivy(dice)], (0.9f, 1));
    }

    private static Shape Buildings()
    {
        // Each kind is modelled once and shared by the houses that use it.
        var kinds = Array.ConvertAll(Cottage.Kinds, kind => kind.Build(new(2)));
        // The lean is applied while the house still stands at its own origin, so its foot stays
        // put and only the height shifts. At x 15.8 each unit of height moves 15.8 / 60, about
        // 0.26, to the left.
        return Shape.Join(Houses.Select(house =>
            Land.Stand(kinds[house.Kind].Transform(Plumb(house.At)), house.At.X, house.At.Y, size: HouseSize)));
    }

    private static Shape Yards()
    {
        var dice = new Dice(9);
        // The last two have no flowers and give plain green bushes among the coloured ones.
        Shape[] shrubs =
            [Wares.Posy(0xF58AB4), Wares.Posy(Linen), Wares.Posy(0xA98CF5), Wares.Posy(Linen, 0), Wares.Posy(Linen, 0)];
        // Shrubs follow the right and bottom walls only, and leave 1.6 free on either side of the
        // gate's middle.
        var verge = Spots.Border(1.2f, 0.8f).Select(edge => edge.At).Where(spot =>
            MathF.Abs(spot.Y - GateY) > 1.6f && (spot.X > 0 || spot.Y < Bottom) && spot.Y < Top);
        // Depth is negative outside a region, so this keeps the shrubs at least half a unit away
        // from the water.
        return Land.Plant(verge.Where(spot => Pond.Depth(spot) < -0.5f), shrubs, (0.28f, 0.44f))
            + Land.Plant(Pond.Edge(0.42f).Select(edge => edge.At), [Enclosures.Stone(0.42f, 0.22f, 0.34f, dice)], (0.8f, 1.15f))
            + Land.Stand(Critters.Duck(Linen), 15.3f, -7.1f, turn: 50, size: 1.2f)
            + Land.Stand(Critters.Duck(0xFFDF4A), 15.1f, -7.9f, turn: 70, size: 0.7f)
            + Enclosures.Paddock(new(14.2f, -2.4f), new(17.4f, -2.4f), new(17.4f, -5.3f), new(14.2f, -5.3f))
            + Land.Stand(Livestock.Hen(0xC8682A), 14.9f, -4.4f, turn: -60)
            + Land.Stand(Livestock.Hen(0xFFDC4A), 15.4f, -4.7f, turn: 40, size: 0.5f)
            + Land.Stand(Wares.Barrel(dice), 14.6f, 4.3f, size: 0.7f) + Land.Stand(Wares.Pumpkin(dice), 17.3f, 0.2f, size: 0.6f);
    }

    private static Shape Trees()
    {
        var dice = new Dice(5);
        // Lime is listed twice and so supplies two of the five tree models.
        int[][] crowns = [Foliage.Golden, Foliage.Lime, Foliage.Lime, Foliage.Green, [0x8A2E1A, 0xD9602A, 0xFFA040]];
        var spots = Spots.Band(3.5f, float.MaxValue, 3.6f, seed: 2).Where(spot =>
            Town.Depth(spot) < -0.4f && Street.Depth(spot) < -1 && Farm.IsClear(spot) && Spots.Headroom(spot) > 20);
        var ball = Shape.Sphere(1, 8).Move(0, 0.8f, 0);

        // Only the rim of the widest screens ever shows the furthest trees.
        var bySight = spots.ToLookup(spot => Vector2.Abs(spot - Spots.Middle) is { X: < 26, Y: < 15.5f });
        // Trees in sight get full models and the rest a plain coloured ball. A lookup gives an
        // empty sequence for a missing key, so either group may have no trees.
        return Land.Plant(bySight[true], [.. crowns.Select(colors => Foliage.FarTree(colors, dice))], (1.1f, 1.6f))
            + Land.Plant(bySight[false], [.. crowns.Select(ball.Gradient)], (1.1f, 1.6f));
    }
}
