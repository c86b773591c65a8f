/*
 * Builds the barriers of the village out of stones, boards and leaves. Wall and Fence work from
 * grid cells: they look at which cells adjoin, and turn or choose the part for a cell by that.
 * Wall stacks Course upon Course, and these and Pier are laid from Stone, while Fence joins
 * Picket, Panel and Rails on a bank. Dice pass down through the calls, so another draw early on
 * changes the look of what is built after it.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>Walls, fences and gates.</summary>
internal static class Enclosures
{
    private const int Courses = 3;
    private const float CourseHeight = 0.24f, Bevel = 0.1f, FenceRake = 0.4f;

    private static readonly int[] Stones = [0x9C9EA8, 0x868A98, 0xB0ACA8, 0x7C8494, 0xA49C94];
    private static readonly Color Moss = Color.Hex(0x7FA03A);

    /// <summary>A dressed stone that stands on the origin.</summary>
    public static Shape Stone(float width, float height, float depth, Dice dice)
    {
        // The slab is made one bevel too tall and sunk by as much, so its lower bevel falls below
        // the ground, where it is cut off. The stone keeps a flat foot and its top stays at the
        // height asked for. The small turns come last, after the cut.
        var color = Color.Hex(dice.Pick(Stones));
        return Slab(width, height + Bevel, depth, Bevel).Move(0, -Bevel, 0).Without(at => at.Y < 0.01f)
            .Gradient(color * Color.Hex(0x787088), color)
            .Turn(dice.Range(-5f, 5), dice.Range(-7f, 7), dice.Range(-5f, 5));
    }

    /// <summary>A dry-stone wall over some cells, mossy in places.</summary>
    public static Shape Wall(IReadOnlyList<Cell> cells, Dice dice) => Shape.Join(cells.Select(cell =>
    {
        // A cell with a neighbour to the left or right runs along x, and so does a corner. Others
        // are turned by 90 degrees, a lone cell among them.
        var runsAcross = cells.Contains(cell + new Cell(1, 0)) || cells.Contains(cell + new Cell(-1, 0));
        // The dark core shows through the gaps between stones as shadow. It must stay inside them:
        // it is 0.66 deep and 0.55 high, while the top course is 0.82 deep and starts at 0.48.
        var courses = Slab(0.9f, 0.55f, 0.66f).Paint(0x484050) + Shape.Repeat(Courses, course => Course(course, dice));
        return courses.Turn(0, runsAcross ? 0 : 90, 0).Move(cell.Center.AsVector2().Upright());
    })).Coat(Moss, (at, normal) => 0.8f * Maths.SmoothStep(0.15f, 0.6f, Noise.At(at * 0.9f)) * Maths.Clamp01(normal.Y + 0.3f));

    /// <summary>A picket fence on a grassy bank, which makes it as wide as its cells.</summary>
    public static Shape Fence(Dice dice, ObstaclePiece piece)
    {
        var outline = Region.Of(piece.Cells);
        var bank = outline.Solid((0.04f, 0), (0.1f, 0.16f), (0.3f, 0.22f)).Gradient(0x1F4A28, 0x357430);
        // Three of the four entries are the same linen posy, which weights the pick against the
        // pink one.
        Shape[] shrubs = [Wares.Posy(Linen, 0), Wares.Posy(Linen, 0), Wares.Posy(Linen, 0), Wares.Posy(0xF58AB4, 4)];
        // The posies are set 0.17 inward from the edge, so that they grow on the bank and not
        // beside it.
        var growth = outline.Edge(0.4f).Select(edge =>
            dice.Pick(shrubs).Scale(dice.Range(0.17f, 0.22f)).Move((edge.At - edge.Out * 0.17f).Upright(0.08f)));
        // Looks both ways along an axis: (1, 0) finds a neighbour on the right or on the left.
        bool IsLinked(Cell cell, int x, int y) =>
            piece.Cells.Contains(cell + new Cell(x, y)) || piece.Cells.Contains(cell + new Cell(-x, -y));
        // A cell gets a panel unless its links run along y alone. So a corner has one, and a lone
        // cell too, which would otherwise be a bare post.
        var posts = piece.Cells.Select(cell =>
            (Picket(0.3f, 0.98f) + (IsLinked(cell, 1, 0) || !IsLinked(cell, 0, 1) ? Panel() : Shape.Empty))
                .Move(cell.Center.AsVector2().Upright()));
        // Only links between cells with the same x get rails, centred between the two posts. Rails
        // sets its own z to 0.2, which cancels the shift of -0.2 on the line that returns the
        // fence.
        var runs = Spots.Links(piece).Where(link => link.From.X == link.To.X).Select(link =>
            Rails().Move(((link.From + link.To) / 2).Upright()));
        // The rake carries the top of a 0.98 post back by 0.98 * 0.4 = 0.39. Moving the fence by
        // -0.2 centres that lean on the cell.
        return bank + Shape.Join(growth) + Shape.Join(posts.Concat(runs)).Move(0, 0, -0.2f);
    }

    /// <summary>Ivy and rambling roses over the top of a wall.</summary>
    public static Shape Ivy(Dice dice)
    {
        var leaf = Shape.Pillow(Outline.Leaf(0.36f, 0.3f, 2), 0.08f, 1)
            .Without(point => point.Z > -0.01f && point.Length() < 0.1f).Turn(72, 0, 0);
        var rose = Shape.Sphere(0.09f, 5).Gradient(0xD8386A, 0xFFA8C4).Move(0, 0.14f, 0);
        // Height 0.86 rests just over a Wall, whose top stones end between 0.74 and 0.8 before
        // their tilt.
        var leaves = Shape.Scatter(26, 0.62f, dice.Range(0, 99), own =>
            leaf.Paint(Color.Lerp(Color.Hex(0x256A2E), Color.Hex(0x86C440), own.Range(0f, 1))).Move(0, own.Range(0, 0.08f), 0));
        return (leaves + Shape.Scatter(4, 0.5f, dice.Range(0, 99), _ => rose)).Move(0, 0.86f, 0);
    }

    /// <summary>A post-and-rail fence from corner to corner.</summary>
    public static Shape Paddock(params Vector2[] corners) => Shape.Join(corners.Zip(corners.Skip(1), (from, to) =>
    {
        // The length is cut to a whole number of gaps: a side of 5.91 has 5 gaps of 1.18 and 6
        // posts. A side must be at least 1 long, because the posts are spaced by dividing by this
        // count. The last corner is not joined to the first, so repeat it to close the ring.
        var (count, post) = ((int)Vector2.Distance(from, to), Slab(0.17f, 0.68f, 0.17f).Gradient(Oak, Pine).Raked(0.3f));
        // The rails at 0.25 and 0.52 move back by 0.08 and 0.16, which follows the posts' rake of
        // 0.3.
        return Shape.Repeat(2, i => Beam(from.Upright(), to.Upright(), 0.09f, Pine).Move(0, 0.25f + 0.27f * i, 0.08f + 0.08f * i))
            + Shape.Repeat(count + 1, i => post.Move(Vector2.Lerp(from, to, (float)i / count).Upright()));
    }));

    /// <summary>A plank gate along x, two cells wide.</summary>
    public static Shape Gate(Dice dice) =>
        Row(6, 0.3f, i => Slab(0.26f, 0.86f - 0.05f * MathF.Abs(i - 2.5f), 0.24f, 0.04f).Gradient(Oak, Pine).Weathered(dice))
        + Shape.Repeat(2, i => Slab(1.8f, 0.1f, 0.36f).Paint(Iron).Move(0, 0.16f + 0.34f * i, 0));

    /// <summary>A pier of the wall, so many courses high.</summary>
    public static Shape Pier(int courses, Dice dice) =>
        Shape.Repeat(courses, i => Stone(0.96f, 0.3f, 0.96f, dice).Move(0, 0.27f * i, 0))
            + Shape.Cone(0.68f, 0.16f, 0.4f, sides: 4).Faceted().Gradient(0xB8583A, 0xE08A54).Turn(0, 45, 0)
                .Move(0, 0.27f * courses + 0.03f, 0);

    private static Shape Course(int course, Dice dice)
    {
        // The cut between the two stones strays from the middle, so that joints seldom line up
        // from course to course. Depth shrinks upward: 1, 0.91, 0.82.
        var (cut, depth) = (dice.Range(-0.17f, 0.17f), 1 - 0.09f * course);
        Shape Piece(float from, float to)
        {
            var (width, height, share) = (to - from + 0.02f, CourseHeight + dice.Range(0.02f, 0.08f), dice.Range(0.38f, 0.62f));
            // In the top course a stone up to 0.53 wide is split front to back. With depth 0.82
            // and share 0.4 the two are 0.33 and 0.49 deep, centred on 0.246 and -0.164, and
            // together still fill -0.41 to 0.41.
            var stones = course < Courses - 1 || width > 0.53f
                ? Stone(width, height, depth, dice)
                : Stone(width, height, depth * share, dice).Move(0, 0, depth * (1 - share) / 2)
                    + Stone(width, height, depth * (1 - share), dice).Move(0, 0, -depth * share / 2);
            return stones.Move((from + to) / 2, course * CourseHeight, 0);
        }

        return Piece(-0.5f, cut) + Piece(cut, 0.5f);
    }

    /// <summary>
    /// The point starts 0.7 widths below the tip, so height must exceed that: a 0.3 by 0.98 post
    /// has its shoulders at 0.77.
    /// </summary>
    private static Shape Picket(float width, float height) =>
        Shape.Extrude([(-width / 2, 0), (width / 2, 0), (width / 2, height - width * 0.7f), (0, height),
            (-width / 2, height - width * 0.7f)], width * 0.5f)
            .Gradient(0xC4B0A0, Linen, 0xFFFFFF).Raked(FenceRake);

    /// <summary>Where a fence runs across the view it shows its pickets.</summary>
    private static Shape Panel() =>
        Picket(0.21f, 0.84f).Move(0.35f, 0, 0).Mirrored()
        + Shape.Repeat(2, i => Slab(1, 0.11f, 0.1f).Paint(Pine).Move(0, 0.28f + 0.26f * i, 0.08f)).Raked(FenceRake);

    /// <summary>Where it runs away from the camera, pickets would hide each other: it has a rail on either side.</summary>
    private static Shape Rails() => Slab(0.12f, 0.12f, 1.2f).Paint(Linen).Move(0.2f, 0.42f, 0.2f).Mirrored();
}
