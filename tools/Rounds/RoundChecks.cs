/*
 * Judges rounds in two ways: one field at a time, and all layouts against each other. Problems
 * runs the table of checks over a field and puts the place of each fault before its message.
 * Copies compares solid cells only, so pads and bosses make no difference to it. Both yield their
 * messages lazily.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Rounds;

/// <summary>Everything that a round must pass. Each message starts with the file, line and column.</summary>
public static class RoundChecks
{
    /// <summary>Two rounds are copies when this share of their solid cells coincides.</summary>
    private const float CopyShare = 0.7f;

    private static readonly Func<Field, IEnumerable<Fault>>[] Checks =
    [
        PassageChecks.Gaps, PassageChecks.Pockets, PassageChecks.Distances, PassageChecks.Crowding,
        StartChecks.Start, StartChecks.Pads, Boss,
    ];

    private static readonly Func<Cell, Cell>[] Mirrors = [cell => cell, MirrorX, MirrorY, cell => MirrorX(MirrorY(cell))];

    public static IEnumerable<string> Problems(Field field) =>
        Checks.SelectMany(check => check(field)).Select(fault => $"{field.Layout.Place(fault.Cell)}: {fault.Problem}");

    /// <summary>
    /// Each layout meets only those before it, so a pair is tested once and the later one is
    /// reported.
    /// </summary>
    public static IEnumerable<string> Copies(IReadOnlyList<RoundLayout> layouts) =>
        from later in layouts.Index()
        from earlier in layouts.Take(later.Index)
        where Mirrors.Any(mirror => IsCopy(later.Item, earlier, mirror))
        select $"{later.Item.Place(Cell.All[0])}: a copy or a mirror image of \"{earlier.Title}\"";

    private static IEnumerable<Fault> Boss(Field field)
    {
        // The "is not null" binds tighter than "!=", so this catches both a missing boss and a
        // surplus one.
        if (Worlds.IsBossRound(field.Round) != field.Layout.Boss is not null)
            yield return new Fault(field.Layout.Boss?.TopLeft ?? Cell.All[0], "rounds 10 and 20 have a boss, and no others");
        foreach (var cell in BossCells.Of(field.World, field.Round).Where(field.IsSolid))
            yield return new Fault(cell, "something stands on one of the boss round's item cells");
    }

    private static bool IsCopy(RoundLayout one, RoundLayout other, Func<Cell, Cell> mirror)
    {
        var shared = one.Solid.Count(cell => other.Solid.Contains(mirror(cell)));
        // The divisor is the union of both sets. With 10 solid cells each, 9 shared give 9 of 11,
        // a copy; 8 give 8 of 12, which is not.
        return shared >= CopyShare * (one.Solid.Count + other.Solid.Count - shared);
    }

    private static Cell MirrorX(Cell cell) => cell with { X = Cell.MinX + Cell.MaxX - cell.X };

    private static Cell MirrorY(Cell cell) => cell with { Y = Cell.MinY + Cell.MaxY - cell.Y };
}
