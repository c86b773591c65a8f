/*
 * Wraps a single open SQLite connection for use by several threads. Transact holds the gate while
 * its work runs; Execute, Query and Count take no lock themselves, so on a shared instance they
 * belong inside that work.
 */
using Microsoft.Data.Sqlite;

namespace SnakeIsle.Scores;

/// <summary>One SQLite file. Statements take their values as the parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        // Without pooling, Dispose really closes the file.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        connection.Open();
    }

    /// <summary>Does the work alone, and all of it or none; it is on the disk when this returns.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            // If the work throws, disposing the uncommitted transaction rolls it back. The work
            // must not call Transact again: the lock would let the same thread in, but the
            // connection refuses a nested transaction.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>
    /// The statement must return a row with a number in its first column; without a row the index
    /// throws.
    /// </summary>
    public int Count(string sql, params ReadOnlySpan<object> values) => Query(sql, row => row.GetInt32(0), values)[0];

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        // The command joins the connection's open transaction by itself.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"${index + 1}", values[index]);
        return command;
    }
}
