/*
 * Assembles small buildings from boxes, cones, cylinders and swept outlines, standing on y 0 with
 * the front toward -z. House is sized by its caller and also serves as the nave of Church; the
 * others have fixed measures, in which the height of one part is tied to the part below it.
 */
namespace SnakeIsle.Game.Art.Map;

/// <summary>What the islanders have built, in miniature.</summary>
internal static class Buildings
{
    private const int Beam = 0x6A4024, Window = 0x4FA8E0, Plaster = 0xFFF0D0;

    /// <summary>A house with its gable to the front.</summary>
    public static Shape House(float width, float depth, float height, int wall, int roof)
    {
        // The gable rises by half the width over half the width, which is the 45 degrees that the
        // roof is turned by; change one and the roof leaves the walls.
        var (half, ridge, front) = (width / 2, height + 0.5f * width, -depth / 2);
        var walls = Shape.Extrude([(-half, 0), (half, 0), (half, height), (0, ridge), (-half, height)], depth).Paint(wall)
            .Glow(0.25f);
        // Three boards are laid outward from the ridge, each tipped by 8 degrees to lap like
        // shingles, and only then turned as one slope. They reach 0.855 of the width, past the
        // gable side's 0.707, which makes the eaves.
        var slope = Shape.Repeat(3, row =>
            Shape.Box(0.33f * width, 0.1f, depth + 0.24f).Paint(Color.Hex(roof).Lighter(0.14f - 0.07f * row))
            .Turn(0, 0, 8).Move((0.13f + 0.28f * row) * width, 0.08f, 0)).Turn(0, 0, -45).Move(0, ridge, 0);
        // The last box runs right through the house, so that its two ends show as the side
        // windows.
        var panes = Shape.Box(0.28f, 0.3f, 0.06f).Move(0.24f * width, 0.55f * height, front)
            + Shape.Box(0.24f, 0.24f, 0.06f).Move(0, height + 0.16f * width, front)
            + Shape.Box(width + 0.06f, 0.3f, 0.3f).Move(0, 0.5f * height, 0);
        // Only the corner post is mirrored; the door stays left of the middle.
        var timber = Shape.Box(0.36f, 0.66f, 0.08f).Move(-0.2f * width, 0.33f, front)
            + Shape.Box(width + 0.04f, 0.08f, 0.06f).Move(0, 0.94f * height, front)
            + Shape.Box(0.1f, height, 0.1f).Move(half - 0.02f, height / 2, front + 0.02f).Mirrored();
        return walls + slope.Mirrored() + panes.Paint(Window).Glow(0.25f) + timber.Paint(Beam)
            + Shape.Box(0.24f, 0.7f, 0.24f).Gradient(0x8A7A74, 0xD0C4B8).Move(0.25f * width, ridge - 0.1f, 0.2f * depth);
    }

    public static Shape Church()
    {
        // The turn by 45 degrees sets the four-sided spire square on the tower.
        var spire = Shape.Cone(0.82f, 1.7f, sides: 4).Gradient(0x2F5EA8, 0x6AA0E8).Faceted().Turn(0, 45, 0).Move(0, 2.6f, 0)
            + Shape.Sphere(0.12f, 5).Paint(0xFFD23C).Move(0, 4.35f, 0);
        // The inner disc is thicker than the dark one, so it stands out in front and leaves a rim.
        var clock = Shape.Cylinder(0.3f, 0.05f).Paint(Beam) + Shape.Cylinder(0.23f, 0.07f).Paint(Window);
        var tower = Shape.Box(0.95f, 2.6f, 0.95f, 0.04f).Move(0, 1.3f, 0).Gradient(0xD8C4A4, Plaster)
            + clock.Turn(-90, 0, 0).Move(0, 1.9f, -0.48f)
            + Shape.Box(0.42f, 0.8f, 0.1f).Paint(Beam).Move(0, 0.4f, -0.46f);
        // The nave is turned to run sideways, and its end at x -0.35 sinks into the tower, which
        // reaches to -0.275.
        return (House(1.5f, 1.9f, 1.15f, Plaster, 0x4A7EC8).Turn(0, -90, 0).Move(0.6f, 0, 0.2f)
            + (tower + spire).Move(-0.75f, 0, -0.1f)).Turn(0, 12, 0);
    }

    /// <summary>
    /// One post and one roof board are mirrored together; the board's inner end comes just past x
    /// 0, so the two halves meet in a ridge.
    /// </summary>
    public static Shape Well() => Shape.Torus(0.32f, 0.14f, 9, 4).Scale(1, 2, 1).Gradient(0x7A7A8C, 0xC8C8CC).Move(0, 0.15f, 0)
        + Shape.Cylinder(0.3f, 0.2f, sides: 8).Paint(0x35AEE6)
        + (Shape.Box(0.07f, 1, 0.07f).Paint(Beam).Move(0.36f, 0.5f, 0)
            + Shape.Box(0.62f, 0.07f, 0.5f).Paint(0xD9482E).Turn(0, 0, -35).Move(0.24f, 1.08f, 0)).Mirrored();

    /// <summary>
    /// Each tier's top is as wide as the next one's foot: 0.8 to 0.72, then 0.72 to 0.64. Four
    /// tiers of 0.8 end at 3.2, where the gallery sits, so another count would have to move all
    /// that is above.
    /// </summary>
    public static Shape Lighthouse() => Shape.Repeat(4, i => Shape.Cone(0.8f - 0.08f * i, 0.8f, 0.72f - 0.08f * i, sides: 12)
        .Paint(i % 2 == 0 ? 0xFFFAEC : 0xE23A3A).Move(0, 0.8f * i, 0))
        + Shape.Cylinder(0.68f, 0.12f).Paint(0x34304E).Move(0, 3.2f, 0)
        + Shape.Cylinder(0.38f, 0.7f, sides: 8).Paint(0xFFE27A).Glow().Move(0, 3.3f, 0)
        + Shape.Cone(0.5f, 0.55f).Paint(0xE23A3A).Move(0, 4, 0);

    /// <summary>Planks on posts, reaching toward the front.</summary>
    public static Shape Jetty(int planks) => Shape.Repeat(planks, i =>
        Shape.Box(1.1f, 0.08f, 0.3f).Paint(Color.Hex(0xB9803F).Lighter(0.3f * Noise.Cell(i, 0))).Move(0, 0.3f, -0.35f * i)
        + (i % 3 == 2 ? Shape.Cylinder(0.1f, 0.85f, sides: 5).Paint(Beam).Move(0.58f, -0.25f, -0.35f * i).Mirrored()
            : Shape.Empty));
}
