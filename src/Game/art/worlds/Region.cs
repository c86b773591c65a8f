using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>A point on the edge of something, and the way out of it there.</summary>
public readonly record struct EdgePoint(Vector2 At, Vector2 Out);

/// <summary>
/// A piece of ground with a smooth edge, holes and all, in the field's x and y: a hedge, a pool, a path, a river.
/// </summary>
public sealed partial class Region
{
    private const int CornerSteps = 3;

    /// <summary>Closed lines, each with the inside on its left.</summary>
    private readonly Vector2[][] loops;

    private Region(IEnumerable<IEnumerable<Vector2>> loops) => this.loops = [.. loops.Select(loop => loop.ToArray())];

    /// <summary>The outline of some cells, with corners of a radius below a half.</summary>
    public static Region Of(IEnumerable<Cell> cells, float radius = 0.4f) =>
        new(Trace(cells.ToHashSet()).Select(corners => Rounded(corners, radius)));

    /// <summary>A smooth loop through points that run anticlockwise: a pond, a clearing.</summary>
    public static Region Around(params (float X, float Y)[] points) =>
        new([Outline.Smooth(points, 5).Select(point => new Vector2(point.X, point.Y))]);

    /// <summary>A smooth band along a line: a river, a road.</summary>
    public static Region Along(params (float X, float Y, float Width)[] line)
    {
        Vector2 Middle(int i) => new(line[Math.Clamp(i, 0, line.Length - 1)].X, line[Math.Clamp(i, 0, line.Length - 1)].Y);
        IEnumerable<Vector2> Bank(float side) =>
            line.Select((point, i) => Middle(i) + RightOf(Middle(i + 1) - Middle(i - 1)) * side * point.Width);
        return Around([.. Bank(0.5f).Concat(Bank(-0.5f).Reverse()).Select(point => (point.X, point.Y))]);
    }

    /// <summary>The region with its edge moved outward, or inward if the distance is negative.</summary>
    public Region Grown(float distance) => new(loops.Select(loop => Edge(loop).Select(point => point.At + point.Out * distance)));

    /// <summary>The region with an edge that wanders by up to the amount; the frequency is bends to the cell.</summary>
    public Region Wobbled(float amount, float frequency = 1, int seed = 0) => new(loops.Select(loop =>
        Edge(Spaced(loop, 0.25f / frequency))
            .Select(point => point.At + point.Out * amount * Noise.At(point.At.X * frequency, point.At.Y * frequency, seed))));

    /// <summary>The region with its stairs and corners worn down, the more the more passes.</summary>
    public Region Smoothed(int passes) => passes == 0
        ? this
        : new Region(loops.Select(loop =>
            loop.Select((point, i) => (Wrapped(loop, i - 1) + 2 * point + Wrapped(loop, i + 1)) / 4))).Smoothed(passes - 1);

    /// <summary>Evenly spaced points all along the edge: for posts, stones and reeds.</summary>
    public IEnumerable<EdgePoint> Edge(float spacing) => loops.SelectMany(loop => Edge(Spaced(loop, spacing)));

    /// <summary>How far inside the edge a point lies; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var loop in loops)
        {
            for (var i = 0; i < loop.Length; i++)
            {
                var (from, to) = (loop[i == 0 ? loop.Length - 1 : i - 1] - point, loop[i] - point);
                var along = to - from;
                var share = Maths.Clamp01(-Vector2.Dot(from, along) / MathF.Max(along.LengthSquared(), 1e-12f));
                nearest = MathF.Min(nearest, (from + along * share).LengthSquared());
                inside ^= from.Y > 0 != to.Y > 0 && from.X - from.Y * along.X / along.Y > 0;
            }
        }

        return MathF.Sqrt(nearest) * (inside ? 1 : -1);
    }

    /// <summary>Points strewn evenly but irregularly over it, no nearer to the edge than the margin.</summary>
    public IEnumerable<Vector2> Scatter(float spacing, float margin = 0, int seed = 0) =>
        Spots.Over(Box.Min, Box.Max, spacing, seed).Where(spot => Depth(spot) >= margin);

    private (Vector2 Min, Vector2 Max) Box => loops.Length == 0
        ? default
        : (loops.SelectMany(loop => loop).Aggregate(Vector2.Min), loops.SelectMany(loop => loop).Aggregate(Vector2.Max));

    private static Vector2 Wrapped(IReadOnlyList<Vector2> loop, int i) => loop[(i + loop.Count) % loop.Count];

    private static Vector2 RightOf(Vector2 way) => new Vector3(way.Y, -way.X, 0).Normalized().AsVector2();

    private static IEnumerable<EdgePoint> Edge(Vector2[] loop) => loop.Select((point, i) =>
        new EdgePoint(point, (RightOf(point - Wrapped(loop, i - 1)) + RightOf(Wrapped(loop, i + 1) - point)).AsVector3()
            .Normalized().AsVector2()));

    private static Vector2[] Spaced(Vector2[] loop, float spacing)
    {
        var lengths = loop.Select((point, i) => Vector2.Distance(point, Wrapped(loop, i + 1))).ToArray();
        var spaced = new Vector2[Math.Max(3, (int)MathF.Round(lengths.Sum() / spacing))];
        var (step, side, ahead) = (lengths.Sum() / spaced.Length, 0, 0f);
        for (var i = 0; i < spaced.Length; i++, ahead += step)
        {
            while (ahead > lengths[side])
                ahead -= lengths[side++];
            spaced[i] = Vector2.Lerp(loop[side], Wrapped(loop, side + 1), Maths.Progress(0, lengths[side], ahead));
        }

        return spaced;
    }

    /// <summary>Walks along the open sides of the cells. Where two cells touch only by a corner it stays with its own.</summary>
    private static IEnumerable<List<Vector2>> Trace(HashSet<Cell> cells)
    {
        static Cell Step(int way) => Cell.Steps[way & 3];

        HashSet<(Cell, int)> walked = [];
        var sides = cells.SelectMany(cell => Enumerable.Range(0, 4).Select(way => (Cell: cell, Way: way)));
        foreach (var start in sides.Where(side => !cells.Contains(side.Cell + Step(side.Way))))
        {
            List<Vector2> corners = [];
            for (var (cell, way) = start; walked.Add((cell, way & 3));)
            {
                var (ahead, diagonal) = (Step(way + 1), Step(way) + Step(way + 1));
                corners.Add((cell.Center + diagonal.Local / 2).AsVector2());
                (cell, way) = (cells.Contains(cell + ahead), cells.Contains(cell + diagonal)) switch
                {
                    (false, _) => (cell, way + 1),
                    (true, false) => (cell + ahead, way),
                    (true, true) => (cell + diagonal, way + 3),
                };
            }

            if (corners.Count > 0)
                yield return corners;
        }
    }

    private static IEnumerable<Vector2> Rounded(List<Vector2> corners, float radius) => corners.SelectMany((corner, i) =>
    {
        var (back, on) = ((Wrapped(corners, i - 1) - corner) * radius, (Wrapped(corners, i + 1) - corner) * radius);
        return back == -on
            ? [corner + back * 0.6f, corner + on * 0.6f]
            : Enumerable.Range(0, CornerSteps + 1)
                .Select(step => float.SinCosPi(0.5f * step / CornerSteps))
                .Select(turn => corner + back * (1 - turn.SinPi) + on * (1 - turn.CosPi));
    });
}
