namespace SnakeIsle.Engine;

/// <summary>Diagnostics for developers, never shown in the game. The last lines are kept for a crash report.</summary>
public static class Log
{
    private const int KeptLines = 50;

    private static readonly Queue<string> Lines = new();

    /// <summary>Whether debug lines go to standard error.</summary>
    public static bool Verbose { get; set; }

    /// <summary>The last lines, oldest first.</summary>
    public static string[] Recent
    {
        get
        {
            lock (Lines)
                return [.. Lines];
        }
    }

    /// <summary>Notes something of interest to a developer.</summary>
    public static void Debug(string line) => Write(line, Verbose);

    /// <summary>Says on standard error that something went wrong and the game goes on.</summary>
    public static void Warn(string line) => Write(line, shown: true);

    private static void Write(string line, bool shown)
    {
        lock (Lines)
        {
            Lines.Enqueue(line);
            if (Lines.Count > KeptLines)
                Lines.Dequeue();
        }

        if (shown)
            Console.Error.WriteLine(line);
    }
}
