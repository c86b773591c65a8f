/*
 * Models the things in the sea and on the beaches from simple shapes. The table All holds what
 * stands still: Sights joins it into one shape, and Washes lays foam round the entries that have a
 * radius. Ship serves both the small still ships in the table and the moving one in IslandLife,
 * which also takes Whale and the two spots from here.
 */
using SnakeIsle.Game.Art.Lava;
using SnakeIsle.Game.Art.Village;

namespace SnakeIsle.Game.Art.Map;

/// <summary>What there is to find in the sea and on its beaches.</summary>
internal static class Offshore
{
    private const int Spar = 0x6A4024;

    /// <summary>
    /// IslandLife places the moving ship and whale here and hangs the spout and the glitter on the
    /// same spots.
    /// </summary>
    public static readonly Vector2 ShipSpot = new(-0.8f, -10.8f), WhaleSpot = new(0, -22);

    /// <summary>Each with the radius of the foam round it.</summary>
    private static readonly Landmark[] All =
    [
        new(-1.6f, -4.6f, 0, _ => Buildings.Jetty(9)),
        new(0.8f, -6.9f, 0, _ => (Hull(0x35A3E8) + Mast(3.2f, 0x35A3E8).Move(0.3f, 0.8f, 0)).Scale(0.42f).Turn(0, 20, 0)),
        new(-3.4f, -4.6f, 0, dice => Wares.Barrel(dice).Fitted(0.6f)),
        new(-4.2f, -4.4f, 0, dice => Wares.Barrel(dice).Fitted(0.55f)),
        new(1.4f, -4.2f, 0, _ => Crab()),
        new(-12.6f, -20.1f, 0, _ => Crab().Turn(0, 20, 0)),
        .. Chart.Spots((-8.4f, -18.4f), (-21, -20), (-33.6f, -19.2f), (-38, -15), (2.4f, -17), (-7.6f, 17.6f))
            .Select(spot => new Landmark(spot.X, spot.Y, 0, Starfish)),
        new(1.2f, -15.6f, 0, Flora.Palm),
        new(2.8f, -16, 0, dice => Treasure.Chest(dice).Fitted(1.1f)),
        new(-48.8f, -3, 0, Flora.Palm),
        new(48, -8, 0, _ => Ship(0x35A3E8).Scale(0.7f).Turn(0, 20, 0)),
        new(-14, 27.6f, 0, _ => Ship(0x5FBE33).Scale(0.7f).Turn(0, 15, 0)),
        .. Rocks(0x565E7E, 0xBDC2C6, (1.1f, 2), (-41.8f, -13), (-41, -14.6f), (-40.6f, 12.6f), (-37, 16), (12, 19.4f),
            (-8.4f, 20.8f), (-38.4f, -0.8f), (-48, 9), (-49.4f, 8), (-12, -28), (-10.4f, -29)),
        .. Rocks(0x2A2032, 0x8A7080, (1.6f, 3.4f), (5.4f, -10.6f), (9, -20.2f), (39.4f, -19.6f), (40.6f, -17.6f), (42, -12.4f),
            (41.4f, -5), (29, -27.6f), (30.8f, -28.6f)),
        .. Rocks(0x6AC0F0, 0xFFFFFF, (0.8f, 3), (41, 2), (43.4f, 4.6f), (41.4f, 13.4f), (38.4f, 15.6f), (38.4f, -1.4f),
            (47.6f, 12), (49, 17), (32, 27.6f)),
    ];

    /// <summary>
    /// Each sight's dice are seeded with its index, so an entry put in the middle of the table
    /// changes the rolls of those after it. Add new ones at the end to keep the others as they are.
    /// </summary>
    public static Shape Sights() => Shape.Join(All.Select((sight, i) => sight.Model(new(i)).At(sight.Spot)));

    /// <summary>
    /// The whale needs its own wash because it moves and so is not in the table. Of the table's
    /// entries only the rocks have a radius above 0.
    /// </summary>
    public static Shape Washes() => Sea.Wash(WhaleSpot.X - 0.2f, WhaleSpot.Y, 1.6f)
        + Shape.Join(All.Where(sight => sight.Room > 0).Select(sight => Sea.Wash(sight.X, sight.Y, sight.Room)));

    /// <summary>A ship under sail, heading east.</summary>
    public static Shape Ship(int dye)
    {
        // The blue box is 0.04 deeper than the cabin, so it stands out by 0.02 on both sides and
        // one box makes both windows.
        var cabin = Shape.Box(0.8f, 0.5f, 1.1f, 0.05f).Paint(0xFFF0D0) + Shape.Box(0.96f, 0.1f, 1.26f).Paint(dye).Move(0, 0.3f, 0)
            + Shape.Box(0.26f, 0.22f, 1.14f).Paint(0x4FA8E0);
        // Tipped 70 degrees from upright toward the bow, which is at +X, so it rises 20 degrees
        // above level.
        var bowsprit = Shape.Cylinder(0.06f, 1.2f, sides: 4).Paint(Spar).Turn(0, 0, -70).Move(2.1f, 0.8f, 0);
        return Hull(dye) + cabin.Move(-1.3f, 1.1f, 0) + bowsprit
            + Mast(3.4f, dye).Move(-0.3f, 0.8f, 0.1f) + Mast(2.4f, dye).Move(1.35f, 0.8f, 0);
    }

    public static Shape Whale()
    {
        // Each entry is a point and the body's radius there, from the head at -Z to the raised
        // tail.
        var body = Shape.Sweep(
            [(0, 0.2f, -0.7f, 1.15f), (0, 0.1f, 0.4f, 1.05f), (0, -0.1f, 1.7f, 0.5f), (0, 0.45f, 2.6f, 0.28f),
                (0, 1.2f, 2.8f, 0.16f)],
            sides: 12);
        var fluke = Shape.Ellipsoid(0.6f, 0.26f, 0.1f, 7).Turn(0, 0, 25).Move(0.45f, 1.45f, 2.8f).Mirrored();
        // The eyes are added after the gradient, which would otherwise paint over them.
        return (body + fluke).Gradient(0xE4F2FF, 0xE4F2FF, 0x3A5EA8, 0x4A72C0, 0x5A86D0).Gloss(0.5f)
            + Flora.Eyes(0.2f, 1.2f).Move(0, 0.78f, -1.42f);
    }

    private static IEnumerable<Landmark> Rocks(int foot, int top, Interval height, params (float X, float Y)[] spots)
    {
        // The rolled height stretches only the larger rock; the smaller one leans against it on a
        // random side.
        Shape Pair(Dice dice) => Flora.Rock(dice, foot, top).Scale(1.5f, height.Roll(dice), 1.4f)
            + Flora.Rock(dice, foot, top).Scale(0.7f).Move(dice.Pick([-0.6f, 0.6f]), 0, -0.45f);
        return spots.Select(spot => new Landmark(spot.X, spot.Y, 0.85f, Pair));
    }

    private static Shape Hull(int stripe)
    {
        var deck = Outline.Smooth([(2.5f, 0), (1.1f, 0.8f), (-1.5f, 0.8f), (-1.9f, 0), (-1.5f, -0.8f), (1.1f, -0.8f)]);
        // Turns the flat outline into a level ring. All rings come from the same outline, so their
        // points match one to one when they are lofted.
        Vector3[] Ring(float size, float y) => [.. deck.Select(point => new Vector3(point.X * size, y, point.Y * size))];
        // From the keel up: the hull widens to full size at 0.75, the stripe stands 3% proud of
        // it, and the deck lies inside at 0.9, just above the stripe's top at 0.88. The last loft
        // is foam, wider than the hull at the waterline.
        return Shape.Loft([Ring(0.72f, -0.1f), Ring(0.95f, 0.45f), Ring(1, 0.75f)]).Gradient(0x5E3A22, 0xA9622C)
            + Shape.Loft([Ring(1.03f, 0.66f), Ring(1.03f, 0.88f)]).Paint(stripe)
            + Shape.Loft([Ring(0.84f, 0.8f), Ring(0.84f, 0.9f)]).Paint(0xD09A58)
            + Shape.Loft([Ring(1.1f, -0.3f), Ring(1, 0.12f)]).Scale(0.98f, 1, 1.15f).Paint(0xE8FCFF).Glow(0.3f);
    }

    private static Shape Mast(float height, int dye)
    {
        const int Stripes = 5;
        // Across and down both run from 0 to 1. A mast of 3.4 gets a sail 1.43 wide at the top and
        // 1.9 at the foot, hanging from 3.4 down to 1.09 and bulging most halfway.
        Vector3 Canvas(float across, float down) =>
            new((across - 0.5f) * (0.42f + 0.14f * down) * height, height * (1 - 0.68f * down), -0.1f - 0.4f * float.SinPi(down));

        // Each stripe is a sheet of its own, so the colours meet in a hard edge. The odd number
        // makes both outer stripes white.
        var sail = Shape.Repeat(Stripes, i =>
            Shape.Sheet(1, 5, (u, v) => Canvas((i + u) / Stripes, v)).Paint(i % 2 == 0 ? 0xFFFAEC : dye));
        var pennant = Shape.Extrude([(0, 0), (0.7f, 0.18f), (0, 0.36f)], 0.03f).Paint(0xFFD23C).Move(0, height + 0.3f, 0);
        return Shape.Cylinder(0.07f, height + 0.7f, sides: 5).Paint(Spar) + sail.Glow(0.2f).Turn(0, -15, 0) + pennant;
    }

    private static Shape Starfish(Dice dice) => Shape.Pillow(Outline.Star(0.36f, 0.15f), 0.16f, 1)
        .Paint(dice.Pick([0xF8704A, 0xF05A8A])).Turn(90, dice.Range(0f, 72), 0).Move(0, 0.06f, 0);

    private static Shape Crab()
    {
        var claw = Shape.Ellipsoid(0.15f, 0.1f, 0.18f, 6).Move(0.44f, 0.22f, -0.3f);
        // Moved out before being turned, so the legs fan round the body at 0, 25 and 50 degrees.
        // Mirrored then adds the other side.
        var legs = Shape.Repeat(3, i => Shape.Box(0.34f, 0.05f, 0.05f).Move(0.42f, 0.08f, 0).Turn(0, -25 * i, 0));
        return (Shape.Ellipsoid(0.34f, 0.17f, 0.26f, 8).Move(0, 0.17f, 0) + (claw + legs).Mirrored()).Paint(0xF0482E).Gloss(0.5f)
            + Flora.Eyes(0.08f, 0.22f).Move(0, 0.38f, -0.14f);
    }
}
