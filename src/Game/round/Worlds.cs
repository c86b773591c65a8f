namespace SnakeIsle.Game.Round;

/// <summary>The island's worlds and their rounds. Both are counted from 1.</summary>
public static class Worlds
{
    public const int Count = 5;
    public const int RoundsPerWorld = 20;

    private static readonly string[] Names = ["forest", "swamp", "village", "ice", "lava"];

    /// <summary>Every round in the order of play.</summary>
    public static IEnumerable<(int World, int Round)> AllRounds =>
        from world in Enumerable.Range(1, Count)
        from round in Enumerable.Range(1, RoundsPerWorld)
        select (world, round);

    public static string Name(int world) => Names[world - 1];

    public static string SceneName(int world) => $"{Name(world)}_pista";

    /// <summary>The text code of "World: 3 - Round: 7".</summary>
    public static string Title(int world, int round) => $"200|1※: ※{world}※ - ※200|2※: {round}";

    public static bool IsBossRound(int round) => round is 10 or 20;

    /// <summary>The round's place in the whole game, 1 to 100; 0 for a world that does not exist.</summary>
    public static int Number(int world, int round) => world is >= 1 and <= Count ? (world - 1) * RoundsPerWorld + round : 0;

    public static bool Exists(int world, int round) => world is >= 1 and <= Count && round is >= 1 and <= RoundsPerWorld;
}
