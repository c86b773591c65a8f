using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>Walls, fences and gates.</summary>
internal static class Enclosures
{
    private const int Courses = 3;
    private const float CourseHeight = 0.24f;

    private static readonly int[] Stones = [0xA9A6B0, 0x94909E, 0xBDB6B2, 0x8A8C9E, 0xB4A8A0];
    private static readonly Color Moss = Color.Hex(0x7FA03A);

    /// <summary>A dressed stone that stands on the origin.</summary>
    public static Shape Stone(float width, float height, float depth, Dice dice)
    {
        var color = Color.Hex(dice.Pick(Stones));
        return Slab(width, height, depth, 0.07f).Gradient(color * Color.Hex(0x9890A0), color)
            .Turn(dice.Range(-3f, 3), dice.Range(-5f, 5), dice.Range(-3f, 3));
    }

    /// <summary>A dry-stone wall over some cells, mossy in places.</summary>
    public static Shape Wall(IReadOnlyList<Cell> cells, Dice dice) => Shape.Join(cells.Select(cell =>
    {
        var runsAcross = cells.Contains(cell + new Cell(1, 0)) || cells.Contains(cell + new Cell(-1, 0));
        var courses = Slab(0.8f, 0.55f, 0.7f).Paint(0x484050) + Shape.Repeat(Courses, course => Course(course, dice));
        return courses.Turn(0, runsAcross ? 0 : 90, 0).Move(cell.Center.AsVector2().Upright());
    })).Coat(Moss, (at, normal) => 0.8f * Maths.SmoothStep(0.15f, 0.6f, Noise.At(at * 0.9f)) * Maths.Clamp01(normal.Y + 0.3f));

    /// <summary>A painted fence on a grassy bank, which makes it as wide as its cells.</summary>
    public static Shape Fence(Dice dice, ObstaclePiece piece)
    {
        var outline = Region.Of(piece.Cells);
        var bank = outline.Solid((0.04f, 0), (0.1f, 0.16f), (0.3f, 0.24f)).Gradient(0x2A5A28, 0x4A8430);
        Shape[] shrubs = [Wares.Posy(0xFFF4DC, 0), Wares.Posy(0xFFF4DC, 0), Wares.Posy(0xF58AB4, 4), Wares.Posy(0xFFF4DC, 4)];
        var growth = outline.Edge(0.5f).Select(edge => dice.Pick(shrubs).Scale(dice.Range(0.17f, 0.24f)).Move((edge.At - edge.Out * 0.2f).Upright(0.1f)));
        var posts = piece.Cells.Select(cell => Post(dice).Move(cell.Center.AsVector2().Upright()));
        return bank + Shape.Join(growth) + (Shape.Join(posts) + Shape.Join(Spots.Links(piece).Select(link => Rails(link.From, link.To, dice))));
    }

    /// <summary>A lighter fence from corner to corner, for the paddocks.</summary>
    public static Shape Paling(Dice dice, params Vector2[] corners) => Shape.Join(corners.Zip(corners.Skip(1), (from, to) =>
    {
        var pale = Shape.Extrude([(-0.08f, 0), (0.08f, 0), (0.08f, 0.5f), (0, 0.62f), (-0.08f, 0.5f)], 0.09f).Gradient(0xC9B8A0, Linen);
        var count = (int)(Vector2.Distance(from, to) / 0.28f);
        return Beam(from.Upright(0.34f), to.Upright(0.34f), 0.07f, 0xD9C8B0)
            + Shape.Repeat(count, i => pale.Turn(12, 0, dice.Range(-4f, 4)).Move(Vector2.Lerp(from, to, (float)i / count).Upright()));
    }));

    /// <summary>A barred gate along x, two cells wide.</summary>
    public static Shape Gate(Dice dice) => Row(6, 0.3f, i => Slab(0.26f, 0.86f - 0.05f * MathF.Abs(i - 2.5f), 0.24f, 0.04f).Gradient(Oak, Walnut, Pine).Weathered(dice))
        + Shape.Repeat(2, i => Slab(1.8f, 0.1f, 0.36f).Paint(Iron).Move(0, 0.16f + 0.34f * i, 0));

    /// <summary>A pier of the wall, so many courses high.</summary>
    public static Shape Pier(int courses, Dice dice) =>
        Shape.Repeat(courses, i => Stone(1, 0.3f, 1, dice).Move(0, 0.27f * i, 0)) + Slab(1.08f, 0.16f, 1.08f, 0.06f).Gradient(0xA89880, 0xE6D8BC).Move(0, 0.27f * courses, 0);

    private static Shape Course(int course, Dice dice)
    {
        var (cut, depth) = (dice.Range(-0.17f, 0.17f), 0.96f - 0.07f * course);
        Shape Piece(float from, float to)
        {
            var (width, height, share) = (to - from + 0.02f, CourseHeight + dice.Range(0.02f, 0.08f), dice.Range(0.38f, 0.62f));
            var stones = course < Courses - 1 || width > 0.53f
                ? Stone(width, height, depth, dice)
                : Stone(width, height, depth * share, dice).Move(0, 0, depth * (1 - share) / 2) + Stone(width, height, depth * (1 - share), dice).Move(0, 0, -depth * share / 2);
            return stones.Move((from + to) / 2, course * CourseHeight, 0);
        }

        return Piece(-0.5f, cut) + Piece(cut, 0.5f);
    }

    private static Shape Post(Dice dice) =>
        (Slab(0.27f, 0.86f, 0.27f).Gradient(0xB8A08C, Linen) + Shape.Cone(0.26f, 0.16f, 0.06f, sides: 4).Faceted().Paint(Linen).Turn(0, 45, 0).Move(0, 0.84f, 0))
        .Turn(dice.Range(-3f, 3), dice.Range(-8f, 8), dice.Range(-3f, 3));

    /// <summary>The rails lie on either side of the posts, so that both show from above.</summary>
    private static Shape Rails(Vector2 from, Vector2 to, Dice dice) => Shape.Repeat(2, i =>
    {
        var aside = new Vector2(to.Y - from.Y, from.X - to.X) * (0.1f - 0.2f * i);
        var height = 0.42f + 0.28f * i;
        return Beam((from + aside).Upright(height + dice.Range(-0.02f, 0.02f)), (to + aside).Upright(height), 0.14f, i == 0 ? 0xE6D4BC : Linen);
    });
}
