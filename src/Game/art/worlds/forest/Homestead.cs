/*
 * Lays out the homestead to the right of the field. Paint draws the lane and the bare patch under
 * the fire on the ground, and Build stands the models on the land. Cottage, Fire, Chimney, Lane
 * and Yard are shared: ForestLife sets smoke and sparks by them, and ForestScenery its lamps and
 * the limits of its planting. Move a place through its field, so that these stay together.
 */
namespace SnakeIsle.Game.Art.Forest;

/// <summary>Right of the glade: a toadstool cottage with its lane, its washing, a camp fire and beehives.</summary>
internal static class Homestead
{
    public static readonly Vector2 Cottage = new(16, 4.2f), Fire = new(15.5f, -3.7f), Hives = new(14.8f, -7.2f);

    /// <summary>The top of the chimney, upright from the cottage's foot.</summary>
    public static readonly Vector3 Chimney = new(0.95f, 2.9f, 1.9f);

    /// <summary>
    /// The lane starts at y 0, in line with the right gate, as the trail does on the left.
    /// </summary>
    public static readonly Region Lane = Region.Along((12.8f, 0, 1.6f), (15, -0.1f, 1.3f), (17.5f, -1.2f, 1.1f),
        (21, -0.2f, 1.2f), (27, -2.5f, 1.2f), (36, -1, 1.2f));

    /// <summary>What the trees keep off.</summary>
    public static readonly Region Yard = Region.Around((13, -9), (16.6f, -8), (17.8f, -3), (19.6f, 2), (18.8f, 6.4f),
        (16, 8), (13, 7));

    private const int Lit = 0xFFD770;

    public static void Paint(GroundCanvas canvas, GroundPainter painter)
    {
        painter.PaintPath(canvas, Lane);
        // Eight points at distance 1 round the fire form the patch, filled in the painter's path
        // colour with a soft edge.
        canvas.Fill(Region.Around(Outline.Polar(8, _ => 1).Select(at => (at.X + Fire.X, at.Y + Fire.Y)).ToArray()),
            painter.Path.Fill, blur: 0.15f);
    }

    public static Shape Build(Landscape land)
    {
        var dice = new Dice(8);
        var step = Shape.Cylinder(0.33f, 0.07f, sides: 7).Gradient(0x7F869C, 0xB4B6BC);
        // The stepping stones lie at about (15.4, 1), (15.66, 1.66) and (15.64, 2.32), from near
        // the lane towards the cottage; the odd one is pushed aside by 0.14.
        var steps = Enumerable.Range(0, 3).Select(i => new Vector2(15.4f + 0.12f * i + 0.14f * (i % 2), 1 + 0.66f * i));
        return land.Stand(House(), Cottage.X, Cottage.Y, turn: 8) + land.Plant(steps, [step], (0.85f, 1.1f))
            + land.Stand(Washing(), 18.7f, 1.6f, turn: 12) + land.Stand(Campfire(dice), Fire.X, Fire.Y)
            + land.Stand(Timber.Log(dice, 2), Fire.X + 1.2f, Fire.Y + 0.5f, turn: 65, size: 0.65f)
            + land.Stand(Critters.Fox(), Fire.X - 0.3f, Fire.Y - 1.6f, turn: 10, size: 1.05f)
            + land.Stand(Hive(), Hives.X, Hives.Y) + land.Stand(Hive(), Hives.X + 1, Hives.Y + 0.5f, size: 0.85f)
            + land.Stand(Critters.Rabbit(0xFFF6EA), 16.5f, 0.9f, turn: -10, size: 1.1f);
    }

    /// <summary>A gate of pointed planks between two posts, along x and two cells wide.</summary>
    public static Shape Gate()
    {
        var pale = Shape.Extrude([(-0.13f, 0), (0.13f, 0), (0.13f, 0.62f), (0, 0.78f), (-0.13f, 0.62f)], 0.2f, 0.03f)
            .Gradient(0x96602F, 0xEDC27E);
        var post = Timber.Barked([(0.36f, 0), (0.32f, 1)]) + Timber.Rings(0.29f).Move(0, 1, 0);
        // The five planks stand from x -0.62 to 0.62. Only the post is mirrored, because the call
        // binds before the plus, and this gives posts at -1 and 1.
        return Shape.Repeat(5, i => pale.Move(0.31f * (i - 2), 0, 0))
            + Shape.Box(1.7f, 0.14f, 0.42f, 0.03f).Paint(Timber.Bark).Move(0, 0.42f, 0) + post.Move(1, 0, 0).Mirrored();
    }

    private static Shape House()
    {
        // The wall starts at -0.6 and the house is lowered by a further 0.35, so its foot stays
        // buried where the ground is uneven.
        var wall = Shape.Lathe([(1.15f, -0.6f), (1.3f, 0.4f), (1.15f, 1.3f), (0.9f, 2.1f)], 16)
            .Gradient(0xE2C898, 0xFFF3D6, 0xFFF3D6);
        (float X, float Y)[] arch =
            [(-0.36f, 0), (0.36f, 0), .. Outline.Circle(0.36f, 12)[..7].Select(at => (at.X, at.Y + 0.62f))];
        // The first seven of twelve circle points make the half circle that tops the arch. Frame
        // and door share that outline: the frame is wider but 0.4 deep against 0.48, so the door
        // stands out in front of it.
        var door = Shape.Extrude(arch, 0.4f, 0.04f).Scale(1.25f, 1.1f, 1).Paint(Timber.Bark)
            + Shape.Extrude(arch, 0.48f, 0.03f).Gradient(0x1F7A8C, 0x3FB4BC)
            + Shape.Sphere(0.06f, 6).Paint(Lit).Move(0.2f, 0.45f, -0.27f);
        var window = (Shape.Torus(0.25f, 0.06f, 10, 4) + Shape.Box(0.5f, 0.06f, 0.045f).Ring(4)).Paint(Timber.Bark)
            + Shape.Cylinder(0.25f, 0.02f).Paint(Lit).Glow();
        var cap = Woodland.Cap(Woodland.Scarlet, sides: 24, spots: 14).Scale(1.85f, 2, 1.7f).Turn(6, 0, 0).Move(0, 1.85f, 0);
        // The window is stood upright, moved to the front of the wall and then turned by 42
        // degrees about the house's axis, which carries it round the wall. Mirroring puts the
        // second on the other side of the door.
        var house = wall + door.Move(0, -0.05f, -1.14f)
            + window.Turn(-90, 0, 0).Move(0, 0.85f, -1.28f).Turn(0, 42, 0).Mirrored() + cap;
        // The dark core is 0.01 taller than the chimney, so it shows as the opening instead of
        // sharing a surface with the top.
        var chimney = Shape.Cone(0.2f, 1, 0.26f, 0.04f, 8).Gradient(0x6F7890, 0xC9CBC8)
            + Shape.Cylinder(0.17f, 1.01f, sides: 8).Paint(0x30282E);
        // The chimney is 1 tall, so lowering it by 1 brings its top to Chimney.Y, the height where
        // ForestLife lets the smoke rise.
        return house.Turn(26, 0, 0).Move(0, -0.35f, 0) + chimney.Move(Chimney - new Vector3(0.2f, 1, 0.1f))
            + Woodland.Flowers(0xFFE066, 3).Move(1.05f, 0, -1.15f).Mirrored();
    }

    private static Shape Washing()
    {
        int[] cloths = [0xFFFFFF, 0x7CC4F5, 0xFFB3D0];
        // A cloth is lowered by 0.3 before it is turned, so it swings from its upper edge. The
        // three hang at 38, 46 and 54 degrees.
        return Shape.Capsule(0.06f, 1.15f, 5).Paint(Timber.Bark).Move(1.1f, 0, 0).Mirrored()
            + Shape.Sweep([(-1.1f, 1.05f, 0, 0.02f), (0, 0.95f, 0, 0.02f), (1.1f, 1.05f, 0, 0.02f)], 4).Paint(0xF2E6C8)
            + Shape.Repeat(3, i => Shape.Box(0.48f, 0.62f, 0.04f, 0.015f).Paint(cloths[i]).Move(0, -0.3f, 0)
                .Turn(38 + 8 * i, 0, 0).Move(0.62f * (i - 1), 0.98f, 0));
    }

    private static Shape Campfire(Dice dice)
    {
        var flame = Shape.Lathe([(0.1f, 0), (0.19f, 0.18f), (0.08f, 0.45f), (0, 0.68f)], 6, 1)
            .Gradient(0xFFF08A, 0xFFAE2A, 0xF5571F).Glow();
        // A log is centred on its length before it is laid flat, so the three cross in the middle
        // of the ring of stones.
        return Woodland.Stone(0.17f, dice, sides: 7).Ring(9, 0.5f)
            + Shape.Capsule(0.07f, 0.8f, 5).Paint(Timber.Furrow).Move(0, -0.4f, 0).Turn(90, 0, 0).Move(0, 0.08f, 0).Ring(3)
            + flame.Turn(18, 0, 0).Move(0, 0.1f, 0) + flame.Scale(0.6f).Turn(-15, 0, 0).Move(0, 0.1f, 0).Ring(3, 0.14f);
    }

    /// <summary>
    /// The rings shrink with the square of their number, with radii 0.42, 0.392, 0.308 and 0.168,
    /// which rounds the hive off like a dome.
    /// </summary>
    private static Shape Hive() => Shape.Cylinder(0.42f, 0.2f, sides: 8).Paint(Timber.Bark)
        + (Shape.Repeat(4, i => Shape.Ellipsoid(0.42f - 0.028f * i * i, 0.14f, 0.42f - 0.028f * i * i, 9)
            .Gradient(0xB87A22, 0xFAD060).Move(0, 0.3f + 0.16f * i, 0))
            + Shape.Sphere(0.1f, 6).Paint(0x3A2014).Move(0, 0.38f, -0.35f)).Turn(15, 0, 0);
}
