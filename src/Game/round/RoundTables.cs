/*
 * Looks up how a round begins from its world and round. Fruits and start places come from tables,
 * while the speed is worked out from the round's place in the game: 3.525 cells a second in the
 * first round, 6 in the hundredth. Worlds.Exists catches rounds that do not exist before a table
 * is indexed.
 */
namespace SnakeIsle.Game.Round;

/// <summary>How each round starts: the fruits that it asks for, and the snake's place and speed.</summary>
public static class RoundTables
{
    /// <summary>
    /// One row for each world and one column for each round, so both indexes are one less than the
    /// numbers.
    /// </summary>
    private static readonly int[][] Fruits =
    [
        [10, 20, 22, 18, 20, 20, 19, 23, 21, 20, 21, 18, 23, 21, 20, 19, 21, 22, 23, 25],
        [25, 27, 23, 24, 25, 26, 27, 23, 26, 30, 28, 27, 25, 26, 27, 28, 29, 30, 28, 30],
        [28, 30, 29, 31, 30, 30, 28, 33, 29, 30, 29, 28, 30, 27, 32, 28, 30, 31, 27, 31],
        [30, 30, 32, 31, 32, 31, 30, 30, 30, 30, 30, 31, 32, 30, 30, 30, 30, 32, 36, 30],
        [35, 32, 34, 32, 33, 33, 35, 32, 36, 35, 32, 34, 35, 32, 35, 33, 36, 35, 32, 35],
    ];

    private static readonly StartPlacement[] UsualStarts =
        [new(11, 0, 2), new(11, 0, 4), new(10, 0, 5), new(10, 0, 6), new(9, 0, 7)];

    /// <summary>The snake's speed in cells a second before it has eaten anything.</summary>
    public static float StartSpeed(int world, int round) => 3.5f + 0.025f * Worlds.Number(world, round);

    /// <summary>Null for a round that does not exist.</summary>
    public static int? FruitsToEat(int world, int round) => Worlds.Exists(world, round) ? Fruits[world - 1][round - 1] : null;

    /// <summary>
    /// The arms are tried from the top. The check for a missing round must stay first to keep
    /// UsualStarts in range, and (1, &gt; 10) must stay below rounds 15 and 20. World 1, round 12
    /// gives new(11, 0, 3): tail at x = 15 - 11 = 4, head at 4 - 0.7 * 4 = 1.2.
    /// </summary>
    public static StartPlacement Start(int world, int round) => (world, round) switch
    {
        _ when !Worlds.Exists(world, round) => new(0, 0, 2),
        (1, 10) => new(11, -7, 3),
        (1, 15) => new(11, 2, 3),
        (1, 20) => new(11, -7, 4),
        (1, > 10) => new(11, 0, 3),
        (2, 10) => new(11, -6, 5),
        (2, 15) => new(7, 2, 3),
        (2, 17) => new(11, -2, 4),
        (2, 20) => new(4, 0, 5),
        (3, 5) => new(10, -2, 5),
        (3, 10) => new(6, 1, 6),
        (3, 16) => new(10, 0, 3),
        (3, 20) => new(10, 6, 6),
        (4, 4) => new(9, -2, 4),
        (4, 7) => new(12, -2, 4),
        (4, 10) => new(9, 7, 7),
        (4, 16) => new(10, -2, 6),
        (4, 20) => new(9, -6, 7),
        (5, 4) => new(9, -2, 7),
        (5, 5 or 12) => new(9, 0, 5),
        (5, 10) => new(8, -7, 8),
        (5, 16) => new(11, 2, 3),
        (5, 17) => new(9, -1, 7),
        (5, 20) => new(3, 0, 5),
        _ => UsualStarts[world - 1],
    };
}
