/*
 * Builds props as painted shapes, each a sum of simple solids. The methods do not depend on one
 * another and share only the colours at the top. Paint, gloss or glow laid on a sum covers the
 * whole of it, so parts that differ are painted before they are added.
 */
namespace SnakeIsle.Game.Art.Menu;

/// <summary>What the snake wears and has about it in the stories, upright and at the size of the snake in play.</summary>
internal static class StoryProps
{
    private const int Wood = 0xB97A3E, DarkWood = 0x7B4A26, Rope = 0xEBD29A;

    private static readonly int[] Gold = [0xE8921A, 0xFFC92E, 0xFFE873];
    private static readonly int[] Gems = [0xF0244E, 0x2A98F2, 0x3FD05A];

    /// <summary>An explorer's hat with a feather in its band.</summary>
    public static Shape Hat() =>
        Shape.Lathe([(0, 0), (0.5f, -0.03f), (0.57f, 0.01f), (0.5f, 0.03f), (0.32f, 0.06f), (0.29f, 0.24f), (0.18f, 0.36f),
            (0, 0.38f)], sides: 22)
            .Gradient(0x1F7A48, 0x4CB456)
        + Shape.Cylinder(0.335f, 0.1f, 0.02f, sides: 22).Paint(0xFFD23C).Move(0, 0.05f, 0)
        + Shape.Leaf(0.6f, 0.2f, curl: 30).Gradient(0xD92F2A, 0xFF7A4A).Turn(0, 0, 22).Move(-0.24f, 0.1f, -0.22f);

    /// <summary>A stick that stands on the origin, with a spotted bundle hanging from its end.</summary>
    public static Shape Bindle()
    {
        var cloth = new Vector3(0.4f, 0.36f, 0.36f);
        var spot = Shape.Ellipsoid(0.06f, 0.016f, 0.06f, sides: 8).Paint(0xFFF6E2);
        var ways = Enumerable.Range(2, 22).Select(i => Forest.Foliage.OnDome(i, 24, lowest: -0.9f));
        // The spots join after the gradient and so keep their own paint. Scaling a way by the
        // cloth's half axes carries it onto the bundle's surface.
        var bundle = (Shape.Ellipsoid(cloth.X, cloth.Y, cloth.Z, sides: 18)
            + Shape.Cone(0.22f, 0.26f, top: 0.06f).Move(0, 0.26f, 0)
                + Shape.Leaf(0.3f, 0.2f).Turn(0, 0, 50).Move(0, 0.48f, 0).Mirrored()).Gradient(0x1F5FC0, 0x3F9CF0)
            + Shape.Join(ways.Select(way => spot.Aim(way).Move(way * cloth)));
        // At x = -1.66 the straight line between the stick's last two points is at y = 1.28, which
        // is where the knot's leaves lie: 0.8 for the bundle plus 0.48.
        return Shape.Sweep([(0, 0, 0, 0.05f), (-0.85f, 0.7f, 0, 0.045f), (-1.9f, 1.45f, 0, 0.04f)], sides: 8).Paint(DarkWood)
            + bundle.Move(-1.66f, 0.8f, 0);
    }

    /// <summary>A post whose board points along +x, with an apple's shape on it.</summary>
    public static Shape Signpost() => Shape.Cylinder(0.07f, 1.35f, 0.03f).Paint(DarkWood)
        + (Shape.Extrude([(-0.42f, -0.19f), (0.3f, -0.19f), (0.56f, 0), (0.3f, 0.19f), (-0.42f, 0.19f), (-0.34f, 0)], 0.08f,
            0.025f).Gradient(Wood, 0xE8B068)
            + FruitShapes.Apple().Centered().Scale(0.3f, 0.3f, 0.08f).Move(0.02f, 0, -0.05f)).Turn(0, 0, 6)
                .Move(0.08f, 1.02f, -0.1f);

    /// <summary>A sagging rope bridge from the origin to a point, in the units of the island.</summary>
    public static Shape Bridge(Vector3 end)
    {
        const int Planks = 34;
        const float HalfWidth = 1.1f, Rail = 1.2f;
        var length = (end with { Y = 0 }).Length();
        // Runs along +z from the origin at 0 to the end's height at 1, and hangs 1.3 lower
        // halfway. For an end of (3, 1, 4) the length is 5 and the middle lies at (0, -0.8, 2.5).
        Vector3 Deck(float along) => new(0, end.Y * along - 1.3f * float.SinPi(along), length * along);
        var planks = Shape.Repeat(Planks, i => Shape.Box(2 * HalfWidth + 0.3f, 0.14f, 0.8f * length / Planks, 0.05f)
            .Paint(Color.Hex(0xDDA05A).Darker(0.2f * Noise.Cell(i, 0))).Turn(10, 8 * Noise.Cell(i, 1) - 4, 0)
            .Move(Deck((i + 0.5f) / Planks)));
        var rail = Shape.Sweep([.. Enumerable.Range(0, 9).Select(i => Deck(i / 8f)).Select(at =>
            (at.X, at.Y + Rail, at.Z, 0.08f))])
            + Shape.Repeat(11, i => Shape.Cylinder(0.045f, Rail, sides: 5).Move(Deck((i + 1) / 12f)));
        var post = Shape.Capsule(0.2f, Rail + 0.9f).Paint(DarkWood).Move(0, -0.4f, 0);
        // Rail and posts are made on the middle line, then pushed out to one edge and mirrored to
        // the other. The turn comes last, because the deck is laid along +z whatever the end's
        // direction.
        return (planks + (rail.Paint(Rope) + post + post.Move(Deck(1))).Move(HalfWidth, 0, 0).Mirrored())
            .Turn(0, float.RadiansToDegrees(MathF.Atan2(end.X, end.Z)), 0);
    }

    public static Shape Crown()
    {
        const int Tips = 6;
        // Twelve points, of which the odd ones rise by the tip and lean out by 0.3 of it. With a
        // tip of 0.22 they go from y = 0.2 to 0.42, and from radius 0.31 to 0.376.
        Vector3[] Ring(float radius, float y, float tip = 0) =>
            [.. Outline.Circle(1, 2 * Tips).Select((at, i) =>
                new Vector3(at.X, 0, at.Y) * (radius + 0.3f * tip * (i % 2)) + Vector3.UnitY * (y + tip * (i % 2)))];
        // The rings run up the outside and down the inside, and the loop joins the last to the
        // first, which gives a wall 0.04 thick.
        var band = Shape.Loft([Ring(0.27f, 0), Ring(0.31f, 0.2f, 0.22f), Ring(0.27f, 0.2f, 0.22f), Ring(0.23f, 0)], loop: true)
            .Faceted(0.3f)
            + Shape.Torus(0.275f, 0.045f, sides: 18) + Shape.Sphere(0.05f, 8).Move(0, 0.44f, 0).Ring(Tips, 0.36f);
        var jewels = Shape.Repeat(Tips, i => Shape.Ellipsoid(0.05f, 0.065f, 0.03f, sides: 8).Paint(Gems[i % Gems.Length])
            .Move(0, 0.16f, -0.3f).Turn(0, 360f * i / Tips, 0));
        return (band.Gradient(Gold) + jewels + Shape.Sphere(0.25f).Paint(0xC01F3A).Move(0, 0.1f, 0)).Gloss(0.7f).Glow(0.18f);
    }

    /// <summary>A velvet cushion with a golden cord and tassels. Its top lies at y = 0.</summary>
    public static Shape Cushion()
    {
        // The radius is 1.72 on the axes and 1.98 on the diagonals; the fourth power keeps the
        // corners narrow.
        var outline = Outline.Polar(48, angle => 1.72f + 0.26f * MathF.Pow(MathF.Abs(MathF.Sin(2 * angle)), 4));
        var velvet = Shape.Pillow(outline, 0.62f, detail: 4).Turn(90, 0, 0).Gradient(0x4A1A8A, 0x7A34C8, 0x9450E0).Gloss(0.2f);
        var cord = Shape.Join(outline.Select(at => Shape.Sphere(0.075f, 6).Move(at.X, 0, at.Y)))
            + Shape.Lathe([(0.15f, -0.3f), (0.1f, -0.05f), (0.12f, 0.05f), (0, 0.14f)]).Ring(4, 2.08f).Turn(0, 45, 0);
        return (velvet + cord.Gradient(Gold).Gloss(0.6f)).Move(0, -0.26f, 0);
    }

    /// <summary>A heap of coins and gems about a unit across.</summary>
    public static Shape Hoard()
    {
        var coin = Shape.Cylinder(0.1f, 0.04f, sides: 12);
        Vector3 OnHeap(int i, int count) => Forest.Foliage.OnDome(i, count, lowest: 0) * new Vector3(0.55f, 0.36f, 0.55f);
        // Painted before it is aimed, while the coin's axis is still y, so that the bright colour
        // lands on the upper face and the darker one on the edge.
        var coins = Shape.Repeat(60, i =>
            coin.Paint((_, normal) => Color.Hex(normal.Y > 0.9f ? Gold[1] : 0xB8640E).Darker(0.2f * Noise.Cell(i, 2)))
            .Aim(OnHeap(i, 60) + Noise.Vector(new(i * 1.3f)) * 0.6f + Vector3.UnitY * 0.4f).Move(OnHeap(i, 60)));
        var gems = Shape.Repeat(6, i =>
            Shape.Sphere(0.085f, 4).Faceted().Paint(Gems[i % Gems.Length]).Move(OnHeap(i, 6) * 1.12f));
        return (Shape.Ellipsoid(0.52f, 0.34f, 0.52f).Without(at => at.Y < 0).Paint(0x9A540E) + coins + gems).Gloss(0.4f);
    }
}
