namespace SnakeIsle.Scores;

/// <summary>
/// The ranking of all players, wherever it is kept. Every store keeps the same rules and gives the same answers; any
/// number of threads and processes may use one board at once.
/// </summary>
public interface IScoreBoard : IDisposable
{
    Task<Player?> FindAsync(string device);

    /// <summary>Adds a player, or returns the one that the device already has.</summary>
    Task<Player> CreateAsync(string device, string name, int score, int completed);

    /// <summary>Takes a player's progress and any new name, and returns their page; null if unknown or banned.</summary>
    Task<ScorePage?> SyncAsync(string device, int score, int completed, string newName, bool best);

    /// <summary>The best players whose names contain a text, the banned ones included.</summary>
    Task<IReadOnlyList<Player>> SearchAsync(string text, int limit);

    /// <summary>Takes a player off the ranking or puts them back; false if there is no such player.</summary>
    Task<bool> SetBannedAsync(long number, bool banned);
}
