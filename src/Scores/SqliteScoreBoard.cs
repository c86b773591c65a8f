/*
 * Keeps players as rows found by the digest of their device, and works out ranks by counting rows
 * when a page is asked for, so no rank is stored. Each public operation runs its statements inside
 * Database.Transact, and the private Sync, Read and PageOf rely on being called there. Sync raises
 * the stored values first and then has PageOf count and read the page from the updated rows.
 * Export stands apart: it walks the table by number, one transaction for each part.
 */
using Microsoft.Data.Sqlite;

namespace SnakeIsle.Scores;

/// <summary>
/// The board in one SQLite file: nothing to install, for one machine. Its work is done on the calling thread, one
/// step at a time, before a task is returned.
/// </summary>
public sealed class SqliteScoreBoard : IScoreBoard
{
    public const string FileName = "scores.db";

    private const int ExportedAtOnce = 10_000;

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
    /// <summary>
    /// PageOf counts a rank by this same order, so a change here needs the same change there, or a
    /// player's rank and line would disagree.
    /// </summary>
    private const string BestFirst = "ORDER BY score DESC, arrival";
    /// <summary>
    /// The score must be parameter $2 in a statement that uses this. If arrivals 1 and 2 are taken
    /// at that score the result is 3, and at a score nobody holds it is 1. Banned players count
    /// too, so one who is put back shares no arrival; naming both values of banned also lets the
    /// ranking index serve the search.
    /// </summary>
    private const string NextArrival =
        "(SELECT coalesce(max(arrival), 0) + 1 FROM players WHERE banned IN (0, 1) AND score = $2)";

    private readonly Database database;

    /// <summary>Opens the board kept in a folder, making both if need be.</summary>
    public SqliteScoreBoard(string folder)
    {
        Directory.CreateDirectory(folder);
        database = new(Path.Combine(folder, FileName));
        try
        {
            // The schema creates only what is missing, so it runs at each opening. If it fails,
            // the caller gets no object to dispose, so the database is closed here.
            database.Execute(Schema);
        }
        catch (SqliteException)
        {
            database.Dispose();
            throw;
        }
    }

    public Task<Player?> FindAsync(string device) => Task.FromResult(database.Transact(() => Read(device)));

    public Task<Player> CreateAsync(string device, string name, int score, int completed) => Task.FromResult(database.Transact(() =>
    {
        // The unique device makes a second insert do nothing, so the read below finds either the
        // new row or the untouched earlier one.
        database.Execute(
            $"INSERT OR IGNORE INTO players (device, score, completed, name, arrival) VALUES ($1, $2, $3, $4, {NextArrival})",
            StoredPlayer.Digest(device), score, completed, PlayerName.ForNewPlayer(name));
        return Read(device)!;
    }));

    public Task<ScorePage?> SyncAsync(string device, int score, int completed, string newName, bool best) =>
        Task.FromResult(database.Transact(() => Sync(device, score, completed, newName, best)));

    /// <summary>
    /// With instr, unlike LIKE, "%" and "_" in the text match only themselves.
    /// </summary>
    public Task<IReadOnlyList<Player>> SearchAsync(string text, int limit) => Task.FromResult<IReadOnlyList<Player>>(
        database.Transact(() => database.Query(
            $"{Select} WHERE instr(lower(name), lower($1)) {BestFirst} LIMIT $2", ToPlayer, text, limit)));

    /// <summary>
    /// Score and arrival stay as they are, so a player who is put back returns to their old place
    /// among equals.
    /// </summary>
    public Task<bool> SetBannedAsync(long number, bool banned) => Task.FromResult(
        database.Transact(() => database.Execute("UPDATE players SET banned = $2 WHERE number = $1", number, banned) == 1));

    /// <summary>Every player in the order of their numbers, read a part at a time so that a big board fits.</summary>
    public IEnumerable<StoredPlayer> Export()
    {
        List<StoredPlayer> part;
        // Each part starts after the last number of the one before, and an empty part ends the
        // loop: 25,000 players come as 10,000, 10,000, 5,000 and none. No transaction is open
        // while the caller handles a player.
        for (long last = 0; (part = ReadAfter(last)).Count > 0; last = part[^1].Player.Number)
        {
            foreach (var player in part)
                yield return player;
        }
    }

    public void Dispose() => database.Dispose();

    private static Player ToPlayer(SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetBoolean(4));

    private ScorePage? Sync(string device, int score, int completed, string newName, bool best)
    {
        if (Read(device) is not { Banned: false } player)
            return null;
        // Only a higher score takes a new arrival; posting an equal one again keeps the player's
        // place.
        if (score > player.Score)
            database.Execute($"UPDATE players SET score = $2, arrival = {NextArrival} WHERE number = $1", player.Number, score);
        if (completed > player.Completed)
            database.Execute("UPDATE players SET completed = $2 WHERE number = $1", player.Number, completed);
        if (PlayerName.Clean(newName) is not "" and var name)
            database.Execute("UPDATE players SET name = $2 WHERE number = $1", player.Number, name);
        // The player was read before the updates, so the larger score is the one now stored.
        return PageOf(player.Number, Math.Max(score, player.Score), best);
    }

    private Player? Read(string device) =>
        database.Query($"{Select} WHERE device = $1", ToPlayer, StoredPlayer.Digest(device)).FirstOrDefault();

    /// <summary>
    /// The first five columns keep the order of Select, because ToPlayer reads them by position.
    /// </summary>
    private List<StoredPlayer> ReadAfter(long number) => database.Transact(() => database.Query(
        $"SELECT number, name, score, completed, banned, device, arrival FROM players WHERE number > $1 ORDER BY number LIMIT $2",
        row => new StoredPlayer((byte[])row[5], ToPlayer(row), row.GetInt64(6)),
        number, ExportedAtOnce));

    private ScorePage PageOf(long number, int score, bool best)
    {
        const string Ranked = "SELECT count(*) FROM players WHERE banned = 0";
        const string Arrival = "(SELECT arrival FROM players WHERE number = $2)";
        var total = database.Count("SELECT (SELECT count(*) FROM players) - (SELECT count(*) FROM players WHERE banned = 1)");
        // Counts the player too, so ranks start at 1: with one higher score and one earlier equal,
        // the rank is 1 + 2 = 3.
        var rank = database.Count($"{Ranked} AND score > $1", score)
            + database.Count($"{Ranked} AND score = $1 AND arrival <= {Arrival}", score, number);
        // For rank 50 of 200 the page is Around from rank 41, so 40 rows are skipped and the
        // player is on the tenth line.
        var (kind, firstRank) = ScorePage.Choose(rank, total, best);
        var lines = database.Query(
            $"{Select} WHERE banned = 0 {BestFirst} LIMIT $1 OFFSET $2", ToPlayer, ScorePage.Length, firstRank - 1);
        return new(kind, total, rank, lines);
    }
}
