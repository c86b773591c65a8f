using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Rounds;

/// <summary>The snake must be able to reach every open cell in time, and to leave it again.</summary>
public static class PassageChecks
{
    /// <summary>Eight seconds at top speed, which leaves four for the detour round a long body in the last rounds.</summary>
    private const int LongestFetch = 56;

    private const float MostSolid = 0.27f;

    /// <summary>From a solid cell to the later ones that are too near for a passage of two cells between them.</summary>
    private static readonly Cell[] TooNear =
        [new(2, 0), new(0, -2), .. new Cell(-2, -1).Block(5, 2).Where(offset => offset.X != 0)];

    /// <summary>The width of an only way in, and how many blocks may lie behind it: a shallow bay is easy to turn in.</summary>
    private static readonly (int Width, int Behind)[] Doors = [(2, 0), (3, 4)];

    /// <summary>Solid things, the walls among them, either join by their sides or stand two cells apart.</summary>
    public static IEnumerable<Fault> Gaps(Field field) =>
        (from solid in new Cell(Cell.MinX - 1, Cell.MaxY + 1).Block(Cell.Columns + 2, Cell.Rows + 2).Where(field.IsSolid)
         from other in TooNear.Select(offset => solid + offset).Where(field.IsSolid)
         let between = new Cell(Math.Min(solid.X, other.X), solid.Y).Block(Math.Abs(other.X - solid.X) + 1, solid.Y - other.Y + 1)
         where !solid.Flood(cell => between.Contains(cell) && field.IsSolid(cell)).Contains(other)
         let middle = (solid.Center + other.Center) / 2
         select new Fault(between.Where(field.IsOpen).MinBy(cell => Vector3.Distance(cell.Center, middle)),
             "a gap under two cells wide")).Distinct();

    /// <summary>
    /// A block is an open square of two by two cells, named by its top left cell: the room for a U-turn. Where there are no
    /// gaps every open cell lies in one. The blocks must hang together, and still do so with any one door shut by the body.
    /// </summary>
    public static IEnumerable<Fault> Pockets(Field field)
    {
        var blocks = field.Open.Where(cell => cell.Block(2, 2).All(field.IsOpen)).ToHashSet();
        if (CutOff(blocks) is [var walledIn, ..])
            return [new Fault(walledIn, "the snake cannot get here")];
        return (from door in Doors
                from corner in Cell.All
                where SplitsItsSurroundings(blocks, corner, door.Width - 1)
                let behind = CutOff([.. blocks.Except(corner.Block(door.Width - 1, door.Width - 1))])
                where behind.Length > door.Behind
                select new Fault(behind[0], "a dead end: there is only one narrow way in and out")).Distinct();
    }

    public static IEnumerable<Fault> Distances(Field field)
    {
        var index = field.Open.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var neighbours = field.Open
            .Select(cell => Cell.Steps.Where(step => field.IsOpen(cell + step)).Select(step => index[cell + step]).ToArray())
            .ToArray();
        return field.Open.Where(cell => Farthest(neighbours, index[cell]) > LongestFetch).Take(1)
            .Select(cell => new Fault(cell, $"a fruit can land more than {LongestFetch} cells' travel from here"));
    }

    public static IEnumerable<Fault> Crowding(Field field)
    {
        var solid = 1 - (float)field.Open.Count / Cell.All.Count;
        if (solid > MostSolid)
            yield return new Fault(Cell.All[0], $"{solid:P0} of the field is solid, which leaves a long snake too little room");
    }

    /// <summary>The blocks that are not part of the largest connected group.</summary>
    private static Cell[] CutOff(HashSet<Cell> blocks)
    {
        HashSet<Cell> largest = [];
        foreach (var block in blocks)
            if (!largest.Contains(block) && block.Flood(blocks.Contains) is var group && group.Count > largest.Count)
                largest = group;
        return [.. blocks.Except(largest)];
    }

    /// <summary>A square that can be walked round cuts nothing off, which spares most searches of the whole field.</summary>
    private static bool SplitsItsSurroundings(HashSet<Cell> blocks, Cell corner, int size) =>
        CutOff([.. (corner + new Cell(-1, 1)).Block(size + 2, size + 2).Except(corner.Block(size, size)).Where(blocks.Contains)])
            .Length > 0;

    private static int Farthest(int[][] neighbours, int start)
    {
        var distances = new int[neighbours.Length];
        var pending = new Queue<int>([start]);
        while (pending.TryDequeue(out var here))
            foreach (var next in neighbours[here])
                if (next != start && distances[next] == 0)
                {
                    distances[next] = distances[here] + 1;
                    pending.Enqueue(next);
                }

        return distances.Max();
    }
}
