namespace SnakeIsle.Game.Round;

/// <summary>The cells of a boss round on which items land, and on which the boss's blocks never do.</summary>
public static class BossCells
{
    private const char ItemCell = 'o';

    /// <summary>The cells in the order of probing; none in a round without a boss.</summary>
    public static IReadOnlyList<Cell> Of(int world, int round)
    {
        if (!Worlds.Exists(world, round) || !Worlds.IsBossRound(round))
            return [];
        var file = $"boss_cells/{Worlds.Name(world)}-{round}.txt";
        return new CellPicture(file, AssetFiles.Read(file)).CellsOf(ItemCell);
    }
}
