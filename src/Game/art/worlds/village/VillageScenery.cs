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

    private const float Left = -12.5f, Right = 13.5f, Top = 9.5f, Bottom = -9.5f, PoleHeight = 1.75f;

    public static readonly (Vector2 At, int Kind, float Turn)[] Houses =
    [
        (new(16.2f, 2.1f), 2, 8), (new(16.4f, 6.3f), 1, 6), (new(15.9f, -7.6f), 0, 8), (new(19.9f, 2.6f), 3, 4), (new(20, -4.6f), 1, 0),
        (new(15.4f, 11), 0, 10), (new(11.4f, 11.7f), 3, 0), (new(7.2f, 11.7f), 2, 0), (new(3, 11.7f), 1, 0),
        (new(-2, 11.7f), 0, 0), (new(-6.2f, 11.7f), 3, 0), (new(-10.4f, 11.7f), 2, 0), (new(20.6f, 7.6f), 0, 6),
    ];

    public static readonly Vector2 HenYard = new(15.6f, -3.7f);

    private static readonly Region Street = Region.Along((12.6f, GateY, 1.9f), (15, GateY, 1.9f), (19, -0.8f, 1.8f), (24, -1.2f, 1.8f), (29, 1, 1.8f), (37, 0, 1.8f));
    private static readonly Region Town = Region.Around((-12.5f, 9), (13, 9), (13, -9.5f), (17.5f, -9.4f), (18.2f, -6.5f), (22, -6), (22.4f, 3), (22.4f, 9.6f), (17, 13.6f), (0, 14), (-12.5f, 13.6f));

    private static readonly Landscape Land = new(VillageGround.Painter, detail: 0.25f);

    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(() => Wall(spot => spot.Y > GateY + 1)),
        Landscape.Batch(() => Wall(spot => spot.Y < GateY - 1)),
        Landscape.Batch(Piers),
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
        Farm.Paint(canvas);
        Farm.PaintEarth(canvas, Region.Around([.. Outline.Circle(1.6f, 8).Select(at => (at.X + HenYard.X, at.Y + HenYard.Y))]));
        canvas.Fill(Street, VillageGround.Painter.Field.Light, blur: 0.08f);
        canvas.Inside(Street, () => Paving.Cobbles(canvas, new(Right, -3), new(Spots.LandMax.X, 3)));
    }

    private static Shape Wall(Func<Vector2, bool> half) =>
        Enclosures.Wall([.. Spots.Border(0.5f, 1).Select(edge => edge.At).Where(half).Select(spot => Cell.At(spot.AsVector3()))], new(1));

    /// <summary>The piers along the wall, with the gates and the bunting between them.</summary>
    private static Shape Piers()
    {
        var dice = new Dice(4);
        var (low, high) = (Enclosures.Pier(3, dice), Enclosures.Pier(4, dice));
        var planter = low + Shape.Cone(0.26f, 0.24f, 0.36f, sides: 8).Gradient(0x9A4428, 0xDC7A48).Move(0, 0.95f, 0) + Wares.Posy(0xF0384A, 7).Scale(0.38f).Move(0, 1.18f, 0);
        var pole = low + Shape.Cylinder(0.06f, PoleHeight, sides: 5).Paint(Linen) + Shape.Sphere(0.12f, 6).Paint(Lamplight).Gloss(0.6f).Move(0, PoleHeight, 0);
        var sides = ((float[])[Left, Right]).Select(x =>
            Land.Stand(Enclosures.Gate(dice), x + (x < 0 ? 0.25f : -0.25f), GateY, turn: 90)
            + Shape.Repeat(2, i => Land.Stand(high + Market.Lantern().Raked(0.4f).Move(0, 1.2f, 0), x, GateY - 1.4f + 2.8f * i))
            + Land.Stand(planter, x, Bottom) + Land.Stand(planter, x, -6) + Land.Stand(planter, x, 5));
        Vector2[] poles = [.. Enumerable.Range(0, 7).Select(i => new Vector2(float.Lerp(Left, Right, i / 6f), Top))];
        return Shape.Join(sides) + Shape.Join(poles.Select(at => pole.Move(at.Upright())))
            + Shape.Join(poles.Zip(poles.Skip(1), (from, to) => Market.Bunting(from.Upright(PoleHeight), to.Upright(PoleHeight))))
            + Market.Bunting(new(Right, PoleHeight, GateY - 1.2f), new(19, 1.6f, -2.2f)) + Market.Bunting(new(Right, PoleHeight, Top), new(17.5f, 1.8f, 9));
    }

    private static Shape Buildings()
    {
        var kinds = Array.ConvertAll(Cottage.Kinds, kind => kind.Build(new(2)));
        return Shape.Join(Houses.Select(house => Land.Stand(kinds[house.Kind], house.At.X, house.At.Y, house.Turn, HouseSize)));
    }

    private static Shape Yards()
    {
        var dice = new Dice(9);
        Shape[] shrubs = [Wares.Posy(0xF58AB4), Wares.Posy(Linen), Wares.Posy(0xA98CF5), Wares.Posy(Linen, 0), Wares.Posy(Linen, 0)];
        var verge = Spots.Border(1.2f, 0.8f).Select(edge => edge.At).Where(spot => MathF.Abs(spot.Y - GateY) > 1.6f && (spot.X > 0 || spot.Y < Bottom) && spot.Y < Top);
        return Land.Plant(verge, shrubs, (0.28f, 0.44f))
            + Enclosures.Paling(dice, new(14.2f, -2.3f), new(17.4f, -2.3f), new(17.4f, -5.1f), new(14.2f, -5.1f))
            + Land.Stand(Livestock.Hen(0xC8682A), 14.9f, -4.4f, turn: -60) + Land.Stand(Livestock.Hen(0xFFDC4A), 15.4f, -4.7f, turn: 40, size: 0.5f)
            + Land.Stand(Wares.Barrel(dice), 14.6f, 4.3f, size: 0.7f) + Land.Stand(Wares.Pumpkin(dice), 17.3f, 0.2f, size: 0.6f);
    }

    private static Shape Trees()
    {
        var dice = new Dice(5);
        int[][] crowns = [Foliage.Golden, Foliage.Lime, Foliage.Lime, Foliage.Green, [0x8A2E1A, 0xD9602A, 0xFFA040]];
        var spots = Spots.Band(3.5f, float.MaxValue, 3.6f, seed: 2).Where(spot => Town.Depth(spot) < -0.4f && Street.Depth(spot) < -1 && Farm.IsClear(spot) && Spots.Headroom(spot) > 20);
        return Land.Plant(spots, [.. crowns.Select(colors => Foliage.FarTree(colors, dice))], (1.1f, 1.6f));
    }
}
