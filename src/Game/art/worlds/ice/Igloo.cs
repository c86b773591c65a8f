/*
 * Builds the igloo from courses of curved bricks laid over a dome of mortar, with a porch, drifts
 * and a pennant. Of puts the parts together; Brick bends each block to the sphere, and Porch makes
 * the arch and its glowing door. Doorstep and Firelight are also used by the props and the
 * scenery, to light the ground before the door.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>A house of snow bricks, three cells across, with firelight in its door.</summary>
internal static class Igloo
{
    /// <summary>Where the light of its door falls.</summary>
    public static readonly Vector2 Doorstep = new(0, -1.7f);

    public static readonly Color Firelight = Color.Hex(0xFFA53C);

    /// <summary>
    /// Four courses of 19 degrees reach 76, and the snow ring covers the gap at the crown.
    /// </summary>
    private const float Radius = 1.3f, CourseDegrees = 19;
    private const int Mortar = 0x3F78D6;

    /// <summary>
    /// Bricks in each course from the ground up, fewer as the circles narrow.
    /// </summary>
    private static readonly int[] Courses = [14, 13, 10, 6];
    /// <summary>
    /// The middle points let the long edges of a brick follow the curve.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, 1), new(0, 1), new(1, 1), new(1, -1), new(0, -1), new(-1, -1)];

    public static Shape Of(Dice dice, int pennant)
    {
        // Half a brick of shift per course staggers the joints: course 1 starts 360 / 13 / 2 =
        // 13.8 degrees round. The glowing cylinder ends just above the ring, so light shows at the
        // crown.
        var dome = Shape.Sphere(Radius - 0.03f, 14).Without(at => at.Y < 0).Paint(Mortar)
            + Shape.Join(Courses.Select((count, course) => Shape.Repeat(count, i =>
                Brick(course, count, dice).Turn(0, 360 * (i + course / 2f) / count, 0))))
            + Shape.Torus(0.21f, 0.09f, 10, 5).Snowy().Move(0, Radius + 0.02f, 0)
            + Shape.Cylinder(0.2f, Radius + 0.03f, sides: 8).Paint(Firelight).Glow(0.8f);
        var drifts = Shape.Repeat(4, i => Snow.Heap(0.52f, dice).Move(1.02f, 0, 1.02f).Turn(0, 90 * i, 0));
        return dome.Move(0, 0, 0.16f) + Porch(dice).Move(0, 0, -1.12f) + drifts + Pennant(pennant).Move(1.1f, 0, -1.05f);
    }

    private static Shape Brick(int course, int count, Dice dice)
    {
        var (along, up) = (MathF.Tau / count, CourseDegrees * Maths.RadiansPerDegree);
        Vector3[] Ring(float share, float radius) =>
        [
            .. Corners.Select(corner =>
            {
                // Share shrinks the height fully but the width only by half: 0.88 leaves 0.94 of
                // the width, and the lowest course spans 1.1 to 17.9 degrees.
                var (turn, rise) = (corner.X * along / 2 * (1 + share) / 2, (course + 0.5f + corner.Y * share / 2) * up);
                var across = MathF.Cos(rise);
                return new Vector3(MathF.Sin(turn) * across, MathF.Sin(rise), MathF.Cos(turn) * across) * radius;
            }),
        ];
        // Starts beneath the mortar at radius 1.27 and narrows outwards, so that blue joints show
        // between bricks.
        return Shape.Loft([Ring(0.88f, Radius - 0.05f), Ring(0.82f, Radius + 0.04f), Ring(0.6f, Radius + 0.08f)])
            .Paint(Tone(dice));
    }

    private static Color Tone(Dice dice) => Color.Lerp(Snow.White, Color.Hex(0xAEDEFC), dice.Range(-0.3f, 1));

    /// <summary>Its mouth is cut on the slant, so that the camera sees the glow.</summary>
    private static Shape Porch(Dice dice)
    {
        // Integer division makes two arches, one behind the other, each of five blocks from -80 to
        // 80 degrees.
        var arch = Shape.Repeat(10, i => Shape.Box(0.38f, 0.2f, 0.36f, 0.05f).Paint(Tone(dice))
            .Move(0, 0.56f, 0.38f * (i / 5)).Turn(0, 0, 40 * (i % 5 - 2)));
        var door = Shape.Pillow(Outline.Circle(0.5f, 12), 0.05f).Gradient(0xFFF0A0, 0xFFD25A, 0xF07A24).Glow(0.8f)
            .Move(0, 0, -0.06f);
        // Shears the porch so that its upper part moves back; height 0.5 keeps its depth.
        return (arch + door).Scale(1, 1.25f, 1).Deform(at => new(at.X, at.Y + 0.08f, at.Z + 0.5f * at.Y - 0.25f));
    }

    private static Shape Pennant(int rgb) => (Shape.Cylinder(0.035f, 1.25f, sides: 5).Paint(0x7A4A2C)
        + Shape.Extrude([(0, 0.85f), (0.5f, 1.05f), (0, 1.25f)], 0.04f).Paint(rgb).Glow(0.2f)).Turn(18, 0, 0);
}
