using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace SnakeIsle.Scores;

/// <summary>The ranking of all players. Any number of threads and processes may use one board at once.</summary>
public sealed class ScoreBoard : IDisposable
{
    public const string FileName = "scores.db";

    // "arrival" orders the players of one score by when they reached it.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS players (
            number INTEGER PRIMARY KEY,
            device BLOB NOT NULL UNIQUE,
            name TEXT NOT NULL,
            score INTEGER NOT NULL,
            completed INTEGER NOT NULL,
            arrival INTEGER NOT NULL,
            banned INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS ranking ON players (banned, score DESC, arrival);
        """;

    private const string Select = "SELECT number, name, score, completed, banned FROM players";
    private const string BestFirst = "ORDER BY score DESC, arrival";
    private const string NextArrival =
        "(SELECT coalesce(max(arrival), 0) + 1 FROM players WHERE banned IN (0, 1) AND score = $2)";

    private readonly Database database;

    /// <summary>Opens the board kept in a folder, making both if need be.</summary>
    public ScoreBoard(string folder)
    {
        Directory.CreateDirectory(folder);
        database = new(Path.Combine(folder, FileName));
        try
        {
            database.Execute(Schema);
        }
        catch (SqliteException)
        {
            database.Dispose();
            throw;
        }
    }

    public Player? Find(string device) => database.Transact(() => Read(device));

    /// <summary>Adds a player, or returns the one that the device already has.</summary>
    public Player Create(string device, string name, int score, int completed) => database.Transact(() =>
    {
        var cleaned = PlayerName.Clean(name);
        database.Execute(
            $"INSERT OR IGNORE INTO players (device, score, completed, name, arrival) VALUES ($1, $2, $3, $4, {NextArrival})",
            Digest(device), score, completed, cleaned is "" ? PlayerName.Unknown : cleaned);
        return Read(device)!;
    });

    /// <summary>Takes a player's progress and any new name, and returns their page; null if unknown or banned.</summary>
    public ScorePage? Sync(string device, int score, int completed, string newName, bool best) => database.Transact(() =>
    {
        if (Read(device) is not { Banned: false } player)
            return null;
        if (score > player.Score)
            database.Execute($"UPDATE players SET score = $2, arrival = {NextArrival} WHERE number = $1", player.Number, score);
        if (completed > player.Completed)
            database.Execute("UPDATE players SET completed = $2 WHERE number = $1", player.Number, completed);
        if (PlayerName.Clean(newName) is not "" and var name)
            database.Execute("UPDATE players SET name = $2 WHERE number = $1", player.Number, name);
        return PageOf(player.Number, Math.Max(score, player.Score), best);
    });

    /// <summary>The best players whose names contain a text, the banned ones included.</summary>
    public IReadOnlyList<Player> Search(string text, int limit) => database.Transact(() => database.Query(
        $"{Select} WHERE instr(lower(name), lower($1)) {BestFirst} LIMIT $2", ToPlayer, text, limit));

    /// <summary>Takes a player off the ranking or puts them back; false if there is no such player.</summary>
    public bool SetBanned(long number, bool banned) =>
        database.Transact(() => database.Execute("UPDATE players SET banned = $2 WHERE number = $1", number, banned) == 1);

    public void Dispose() => database.Dispose();

    // Whoever knows a device's identifier can post as its player, so only a digest is kept.
    private static byte[] Digest(string device) => SHA256.HashData(Encoding.UTF8.GetBytes(device));

    private static Player ToPlayer(SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetBoolean(4));

    private Player? Read(string device) =>
        database.Query($"{Select} WHERE device = $1", ToPlayer, Digest(device)).FirstOrDefault();

    private ScorePage PageOf(long number, int score, bool best)
    {
        const string Ranked = "SELECT count(*) FROM players WHERE banned = 0";
        const string Arrival = "(SELECT arrival FROM players WHERE number = $2)";
        var total = database.Count("SELECT (SELECT count(*) FROM players) - (SELECT count(*) FROM players WHERE banned = 1)");
        var rank = database.Count($"{Ranked} AND score > $1", score)
            + database.Count($"{Ranked} AND score = $1 AND arrival <= {Arrival}", score, number);
        var (kind, firstRank) = ScorePage.Choose(rank, total, best);
        var lines = database.Query(
            $"{Select} WHERE banned = 0 {BestFirst} LIMIT $1 OFFSET $2", ToPlayer, ScorePage.Length, firstRank - 1);
        return new(kind, total, rank, lines);
    }
}
