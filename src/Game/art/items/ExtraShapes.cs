/*
 * Models each extra from simple solids that are coloured, joined with + and then tilted as a
 * whole. Up is y and the viewer looks from negative z, so details on the front have a negative z.
 * A call such as Gloss or Turn covers only the expression it is chained to, so the brackets decide
 * which parts it reaches.
 */
namespace SnakeIsle.Game.Art;

/// <summary>The extras and the boss rounds' flash, upright and drawn as their icons are.</summary>
internal static class ExtraShapes
{
    private const int Ink = 0x3A1E0E;
    private const int Cream = 0xFFF8E6;

    private static readonly int[] Gold = [0xF09000, 0xFFBE14, 0xFFDB38];

    /// <summary>
    /// The coat's strength is 0 where the surface faces straight forwards or back and 0.8 on the
    /// sides, so the darker orange rims the golden bolt.
    /// </summary>
    public static Shape Flash() => Shape.Extrude(
            [(-0.2f, 0.6f), (0.27f, 0.6f), (0.1f, 0.2f), (0.44f, 0.2f), (-0.22f, -0.68f), (-0.07f, -0.08f), (-0.42f, -0.08f)],
            0.24f, 0.055f, 2)
        .Gradient(Gold).Coat(Color.Hex(0xF07A00), (_, normal) => 0.8f * (1 - MathF.Abs(normal.Z)))
        .Gloss(0.8f).Glow(0.55f).Turn(0, 12, -4);

    public static Shape Clock()
    {
        // An hour is 30 degrees, clockwise: hour 4 turns the hand by -120.
        static Shape Hand(float length, float radius, float hour) => Shape.Capsule(radius, length, 6).Turn(0, 0, -30 * hour);

        var casing = Shape.Lathe(
            [(0, -0.16f), (0.33f, -0.13f), (0.43f, 0.02f), (0.39f, 0.15f), (0.32f, 0.15f), (0.3f, 0.09f)], 18)
            .Turn(-90, 0, 0).Gradient(0x155CCB, 0x2A98F2, 0x5CC0FF);
        var dial = Shape.Cylinder(0.31f, 0.11f, sides: 18).Turn(-90, 0, 0).Paint(Cream);
        // Each mark is moved out before it is turned, so the turn carries it around the dial
        // instead of spinning it in place.
        var marks = Shape.Repeat(4, i => Shape.Box(0.03f, 0.06f, 0.02f).Move(0, 0.25f, 0).Turn(0, 0, 90 * i)).Paint(0xB08A5A);
        var hands = (Hand(0.25f, 0.028f, 0) + Shape.Sphere(0.045f, 6)).Paint(Ink) + Hand(0.2f, 0.03f, 4).Paint(0xF0392E);
        var bell = Shape.Lathe([(0.2f, 0), (0.16f, 0.11f), (0.04f, 0.18f), (0.04f, 0.22f), (0, 0.24f)], 10)
            .Move(0, 0.43f, 0).Turn(0, 0, 38);
        var foot = Shape.Capsule(0.05f, 0.22f, 6).Move(0, 0.35f, 0).Turn(0, 0, 146);
        var hammer = Shape.Box(0.04f, 0.14f, 0.04f).Move(0, 0.46f, 0) + Shape.Box(0.16f, 0.07f, 0.08f, 0.03f).Move(0, 0.54f, 0);
        // The hammer joins after the mirroring because it stands in the middle and would otherwise
        // be doubled.
        var brass = ((bell + foot).Mirrored() + hammer).Gradient(Gold);
        // At 0.12 the marks and hands lie just in front of the dial, which is 0.11 deep, and
        // behind the casing's rim at 0.15.
        return ((casing + brass).Gloss(0.9f) + dial + (marks + hands).Move(0, 0, -0.12f)).Turn(0, 10, 0);
    }

    /// <summary>A ball whose sides are pulled up into lobes.</summary>
    public static Shape Heart()
    {
        // The ball is turned so that its poles lie at the sides, away from the notch and the tip.
        var heart = Shape.Sphere(1, 36).Turn(0, 0, 90).Deform(p =>
        {
            // The lift grows with the distance from the middle: at p.Y = 0 it is about 0.04 for
            // p.X = 0 and 0.36 for p.X = 1, which leaves the notch. The 0.002 rounds off what
            // would be a sharp crease there.
            var lobe = 0.36f * MathF.Pow(p.X * p.X + 0.002f, 0.34f - 0.1f * p.Y);
            return new(0.52f * p.X, 0.42f * p.Y + lobe, (0.25f + 0.05f * p.Y) * p.Z);
        });
        return heart.Gradient(0xD10F3C, 0xFF2B55, 0xFF4D70).Gloss(1);
    }

    public static Shape Meat()
    {
        var roast = Shape.Lathe([(0.1f, -0.2f), (0.2f, -0.08f), (0.35f, 0.18f), (0.33f, 0.42f), (0.18f, 0.57f), (0, 0.6f)], 16, 3)
            .Gradient(0x8F3A14, 0xC9621F, 0xE8923D).Mottle(Color.Hex(0x9E3D12), 5, 0.5f).Gloss(0.7f);
        var score = Shape.Sweep([(-0.15f, -0.03f, -0.3f, 0.01f), (0, 0, -0.335f, 0.028f), (0.15f, 0.03f, -0.3f, 0.01f)], 5, 2)
            .Paint(0x6B280C);
        // The shaft reaches from -0.5 to -0.16, so its upper end is buried in the roast, which
        // starts at -0.2. Only the knob is mirrored.
        var bone = Shape.Cylinder(0.075f, 0.34f).Move(0, -0.5f, 0) + Shape.Sphere(0.11f).Move(0.08f, -0.52f, 0).Mirrored();
        return (roast + score.Move(0, 0.2f, -0.01f) + score.Move(0, 0.34f, -0.01f) + bone.Paint(Cream).Gloss(0.4f))
            .Turn(0, 0, -42);
    }

    public static Shape Present()
    {
        // The ribbon is slightly taller and deeper than the box, so it stands out from the paper
        // instead of sharing its surface.
        static Shape Tier(float width, float height, params int[] paper) =>
            Shape.Box(width, height, width, 0.04f).Gradient(paper)
            + Shape.Box(0.17f, height + 0.02f, width + 0.025f, 0.012f).Gradient(Gold).Ring(4);

        var loop = Shape.Sweep(
            [(0, 0, 0, 0.05f), (0.12f, 0.2f, 0, 0.085f), (0.3f, 0.22f, 0, 0.095f), (0.27f, 0.06f, 0, 0.085f), (0, 0, 0, 0.05f)],
            flatten: 0.55f, flatAxis: Vector3.UnitX);
        var bow = (loop.Mirrored() + Shape.Sphere(0.09f, 8).Move(0, 0.04f, 0)).Gradient(Gold).Move(0, 0.38f, 0);
        // The lower tier ends at 0.2 and the lid starts at 0.17, so no gap shows between them.
        var box = Tier(0.62f, 0.52f, 0x6B1FC2, 0xA040F0).Move(0, -0.06f, 0)
            + Tier(0.72f, 0.18f, 0xA040F0, 0xC470FF).Move(0, 0.26f, 0);
        // Only the box is turned, which leaves the bow facing the viewer.
        return (box.Turn(0, 24, 0) + bow).Gloss(0.6f);
    }

    public static Shape Soda()
    {
        // The radius depends on the height alone, so neighbouring bands meet flush: both have
        // 0.2686 at 0.22.
        static Shape Band(float from, float to) =>
            Shape.Cone(0.24f + from * 0.13f, to - from, 0.24f + to * 0.13f, sides: 16).Move(0, from, 0);

        var cup = Band(0, 0.22f).Paint(0x0FA8C9) + Band(0.22f, 0.5f).Paint(Cream) + Band(0.5f, 0.72f).Paint(0x26C9E0);
        // The cup's radius at a height of 0.36 is about 0.287, so -0.29 puts the badge on its
        // wall, and the 7 degrees follow the slope. Change these along with the cup.
        var badge = Shape.Pillow(Outline.Star(0.14f, 0.07f), 0.07f, 1).Paint(0xF0392E).Turn(-7, 0, 0).Move(0, 0.36f, -0.29f);
        var lid = Shape.Cylinder(0.37f, 0.08f, 0.035f, 16) + Shape.Ellipsoid(0.28f, 0.08f, 0.28f, 14).Move(0, 0.08f, 0);
        var straw = Shape.Sweep(
            [(0, 0.8f, 0, 0.048f), (0.04f, 1.06f, 0, 0.048f), (0.1f, 1.14f, 0, 0.048f), (0.3f, 1.17f, 0, 0.048f)]);
        return (cup + badge + lid.Paint(Cream).Move(0, 0.7f, 0) + straw.Paint(0xF0392E)).Gloss(0.6f).Turn(8, 0, -12).Scale(1.12f);
    }
}
