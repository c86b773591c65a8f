using Microsoft.Data.Sqlite;
using SnakeIsle.Scores;
using SnakeIsle.Server;

namespace SnakeIsle.Tools.Bench;

/// <summary>How fast the real server answers a sync that raises a score, over loopback, on a crowded board.</summary>
public static class ScoreBench
{
    private const int Players = 100_000;
    private const int Runs = 100;
    private const string Key = "bench";

    // Scores run up to a million, so these stand at the head, the middle and the tail of the ranking.
    private static readonly (string Place, int Score)[] Places = [("top", 1_000_000), ("middle", 500_000), ("end", 0)];

    public static IEnumerable<Measurement> Run() => Measure().GetAwaiter().GetResult();

    private static async Task<List<Measurement>> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("snake-isle-bench-");
        try
        {
            Crowd(folder.FullName);
            await using var server = await GameServer.StartAsync(new() { Key = Key, DataFolder = folder.FullName });
            using var http = new HttpClient { BaseAddress = server.Address };
            return [.. Places.Select(place => Time(http, place.Place, place.Score))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Measurement Time(HttpClient http, string place, int score)
    {
        var median = Measurement.MedianMilliseconds(Runs, () => Sync(http, place, ++score));
        return Measurement.AtMost($"score sync among {Players:N0} players, at the {place}", median, 20, "ms");
    }

    private static void Sync(HttpClient http, string device, int score)
    {
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["myform_hash"] = Key,
            ["myform_id"] = device,
            ["myform_oldscore"] = "0",
            ["myform_newscore"] = $"{score}",
            ["myform_newcompleted"] = "50",
            ["myform_showbest"] = "0",
            ["myform_sendchangename"] = "",
        });
        using var response = http.PostAsync(ScorePosts.SyncPlayer, form).Result.EnsureSuccessStatusCode();
        if (response.Content.ReadAsStringAsync().Result.StartsWith(ScorePosts.Error, StringComparison.Ordinal))
            throw new InvalidOperationException("The server refused the sync.");
    }

    // One statement, since a hundred thousand creations would each wait for the disk.
    private static void Crowd(string folder)
    {
        using (var board = new ScoreBoard(folder))
        {
            foreach (var (place, score) in Places)
                board.Create(place, place, score, 1);
        }

        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, ScoreBoard.FileName)};Pooling=False");
        connection.Open();
        using var fill = connection.CreateCommand();
        fill.CommandText = $"""
            WITH RECURSIVE crowd(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM crowd WHERE n < {Players})
            INSERT INTO players (device, name, score, completed, arrival)
            SELECT randomblob(32), 'Player ' || n, n * 7919 % 1000000, n % 101, n + 1 FROM crowd
            """;
        fill.ExecuteNonQuery();
    }
}
