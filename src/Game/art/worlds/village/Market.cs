/*
 * Builds the things that furnish the square out of the beams, slabs and rows of Joinery. Well also
 * takes its stones from Enclosures, its roof from Roofs and its barrel from Wares. Stall picks
 * wares from Goods and has Tray lay them out, while Cart carries whatever load it is handed.
 * Symmetric pieces are modelled on the right and mirrored.
 */
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The furniture of the square: the well, the stalls, carts, lanterns and bunting.</summary>
internal static class Market
{
    /// <summary>
    /// What the stalls sell: loaves, cheeses and crocks. Nothing that stands in the way looks like fruit, which the snake
    /// is there to eat.
    /// </summary>
    private static readonly Func<Shape>[] Goods =
    [
        () => Shape.Ellipsoid(0.075f, 0.06f, 0.12f, 6).Gradient(0x8A4A1C, 0xD89A52),
        () => Shape.Cylinder(0.085f, 0.07f, sides: 8).Gradient(0xC89A3A, 0xF2DCA0).Move(0, -0.02f, 0),
        () => Shape.Cylinder(0.06f, 0.12f, sides: 7).Gradient(0x2E4A6A, 0x6A8AAE).Gloss(0.4f).Move(0, -0.02f, 0)
            + Shape.Cylinder(0.035f, 0.03f, sides: 5).Paint(Pine).Move(0, 0.1f, 0),
    ];

    public static Shape Well(Dice dice, int[] tiles)
    {
        const int Stones = 11;
        // Integer division gives the ring, 0 to 2, and the half step shifts its joints like
        // brickwork. Stone 12 is in ring 1: it is raised by 0.21 and turned by 12.5 * 360 / 11 =
        // 409 degrees, that is 49. Rings rise by less than a stone's 0.26, so no gap opens between
        // them.
        var shaft = Shape.Repeat(3 * Stones, i =>
            Enclosures.Stone(0.48f, 0.26f, 0.32f, dice).Move(0, 0.21f * (i / Stones), -0.78f)
                .Turn(0, (i + i / Stones / 2f) * 360 / Stones, 0));
        // The water's radius of 0.74 ends inside the stones, which reach from about 0.62 to 0.94,
        // so its rim is hidden. The ripple lies at 0.46, level with the surface.
        var water = Shape.Cylinder(0.74f, 0.46f, sides: 12)
            .Gradient(Vector3.UnitZ, Color.Hex(0x48C0E6), Color.Hex(0x144A8C)).Glow(0.2f)
            + Wares.Ripple(0.22f).Move(-0.12f, 0.46f, -0.2f);
        // The winch is modelled upright and centred on the origin, so that the turn by 90 degrees
        // lays it evenly between the two posts.
        var winch = Shape.Cylinder(0.06f, 1.7f, sides: 6).Paint(Walnut).Move(0, -0.85f, 0)
            + Shape.Cylinder(0.12f, 0.4f, sides: 7).Paint(0xE6CC94).Move(0, -0.2f, 0);
        var frame = Beam(new(0.72f, 0.5f, 0), new(0.72f, 1.6f, 0), 0.15f, Walnut).Mirrored()
            + winch.Turn(0, 0, 90).Move(0, 1.05f, 0)
            + Roofs.Tiled(1.7f, 0.8f, 0.36f, tiles, dice, 0.28f).Move(0, 1.45f, 0);
        // The rake is for the frame alone; the shaft and water stay upright. The barrel stands on
        // the rim, near 0.68.
        return shaft + water + frame.Raked(0.22f).Move(0, 0, -0.08f) + Wares.Barrel(dice).Scale(0.36f).Move(0.5f, 0.66f, -0.58f);
    }

    public static Shape Stall(Dice dice, int dye)
    {
        const int Stripes = 7;
        const float Stripe = 1.9f / Stripes;
        (float X, float Y)[] drape =
            [(-0.3f, 1.2f), (-0.26f, 1.3f), (0.1f, 1.5f), (0.45f, 1.56f), (0.8f, 1.3f), (0.8f, 1.2f), (0.4f, 1.45f)];
        // The profile's x becomes depth after the turn, with -0.3 at the front, which is where the
        // round scallop hangs. It is as wide as one stripe.
        var cloth = Shape.Extrude(drape, Stripe).Turn(0, -90, 0)
            + Shape.Extrude(Outline.Circle(Stripe / 2, 8), 0.03f).Turn(35, 0, 0).Move(0, 1.21f, -0.32f);
        // The number of stripes is odd, so both ends of the awning are dyed.
        var awning = Row(Stripes, Stripe, i => cloth.Paint(i % 2 == 0 ? dye : Linen));
        var counter = Row(6, 0.3f, _ => Slab(0.28f, 0.46f, 1.76f).Gradient(Oak, Pine).Weathered(dice));
        var posts = (Beam(new(0.86f, 0, -0.24f), new(0.86f, 1.25f, -0.24f), 0.1f, Walnut)
            + Beam(new(0.86f, 0, 0.74f), new(0.86f, 1.25f, 0.74f), 0.1f, Walnut)).Mirrored();
        // The trays take consecutive goods from a random start. With three trays and three goods,
        // each kind shows once.
        var first = dice.Range(0, Goods.Length);
        return awning + counter + posts + Row(3, 0.58f, i =>
            Tray(Goods[(first + i) % Goods.Length])).Turn(-14, 0, 0).Move(0, 0.5f, -0.56f);
    }

    /// <summary>A two-wheeled cart with its shafts to the front, and its load.</summary>
    public static Shape Cart(Dice dice, Shape load)
    {
        var wheel = Shape.Torus(0.42f, 0.07f, 12, 4).Paint(0xB8382A) + Shape.Box(0.84f, 0.06f, 0.06f).Paint(Pine).Ring(3)
            + Shape.Sphere(0.11f, 5).Paint(Iron);
        // The wheel is modelled lying flat. A turn of 90 degrees would set it upright; 105 makes
        // it lean by 15.
        var side = wheel.Turn(0, 0, 105).Move(0.72f, 0.45f, 0.1f)
            + Beam(new(0.42f, 0.45f, -0.6f), new(0.3f, 0.08f, -1.7f), 0.09f, Walnut)
            + Slab(0.1f, 0.36f, 1.6f, 0.02f).Gradient(Walnut, Pine).Move(0.54f, 0.45f, 0);
        var bed = Row(4, 0.26f, _ => Slab(0.24f, 0.08f, 1.55f).Paint(Walnut).Weathered(dice))
            + Slab(1.1f, 0.3f, 0.09f).Gradient(Walnut, Pine).Ring(2, 0.74f);
        // The load rests at 0.53, on top of floorboards that start at 0.45 and are 0.08 thick, so
        // its foot must be at y = 0.
        return side.Mirrored() + bed.Move(0, 0.45f, 0) + load.Move(0, 0.53f, 0);
    }

    public static Shape Lantern()
    {
        var glass = Shape.Cone(0.17f, 0.46f, 0.25f, sides: 6).Gradient(0xFFB040, 0xFFF0B0).Glow(0.9f)
            + Beam(new(0.17f, 0, 0), new(0.26f, 0.46f, 0), 0.035f, Iron).Ring(6);
        var lid = Shape.Cone(0.28f, 0.2f, sides: 6).Gradient(0x24524A, 0x4A9484)
            + Shape.Sphere(0.06f, 5).Paint(Lamplight).Move(0, 0.22f, 0);
        // The lid sits at the glass's full height of 0.46, and the glass starts at 0.28, sunk a
        // little into the foot, which is 0.3 high.
        return Shape.Cone(0.2f, 0.3f, 0.06f, sides: 6).Paint(Iron) + (glass + lid.Move(0, 0.46f, 0)).Move(0, 0.28f, 0);
    }

    /// <summary>A string of pennants that sags between two points, blown out to the right of its way.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        // Rounded down, so pennants are never closer than 0.42 along the straight line. Points
        // nearer than that give a count of 0 and no bunting.
        var count = (int)(Vector3.Distance(from, to) / 0.42f);
        var sag = 0.2f * (Vector3.Cross(Vector3.UnitY, to - from).Normalized() - Vector3.UnitY);
        // The factor 4 * share * (1 - share) is 0 at both ends, 0.75 at a quarter and 1 in the
        // middle, so the ends stay fixed and the middle drops by 0.2 and swings out by 0.2.
        Vector3 At(float share) => Vector3.Lerp(from, to, share) + sag * 4 * share * (1 - share);
        // Negated because a positive turn about y swings the x axis toward negative z. The
        // division turns radians into degrees for Turn.
        var heading = -MathF.Atan2(to.Z - from.Z, to.X - from.X) / Maths.RadiansPerDegree;
        var pennant = Shape.Extrude([(-0.17f, 0), (0, -0.42f), (0.17f, 0)], 0.02f).Glow(0.12f).Turn(68, heading, 0);
        return Shape.Repeat(count, i =>
            Beam(At((float)i / count), At((i + 1f) / count), 0.03f, Linen)
                + pennant.Paint(Dyes[i % Dyes.Length]).Move(At((i + 0.5f) / count)));
    }

    private static Shape Tray(Func<Shape> ware)
    {
        // Made once and repeated, in rows of 3, 2 and 3. Row centres them, so the middle pair sits
        // in the gaps.
        var one = ware();
        return Slab(0.52f, 0.12f, 0.6f).Gradient(Oak, Walnut)
            + Shape.Repeat(3, row => Row(3 - row % 2, 0.16f, _ => one).Move(0, 0.16f, 0.17f * (row - 1)));
    }
}
