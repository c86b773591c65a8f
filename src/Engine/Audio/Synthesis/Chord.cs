namespace SnakeIsle.Engine;

/// <summary>A chord symbol like Am, G7 or C/E. Its root and bass are pitch classes, with C at 0.</summary>
public sealed record Chord(int Root, int Bass, IReadOnlyList<int> Intervals)
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 14],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
    };

    /// <summary>Whether a pitch, in any octave, belongs to the chord.</summary>
    public bool Holds(int pitch) => Intervals.Any(interval => (pitch - Root - interval) % 12 == 0);

    /// <summary>The chord's notes from a pitch upward. Voicing every chord from one pitch leads the voices by step.</summary>
    internal IEnumerable<int> From(int lowest) => Enumerable.Range(lowest, 60).Where(Holds);

    internal static Chord? Parse(string symbol)
    {
        var halves = symbol.Split('/', 2);
        var rootLength = halves[0] is [_, '#' or 'b', ..] ? 2 : Math.Min(1, halves[0].Length);
        return PitchClass(halves[0][..rootLength]) is { } root
            && Qualities.TryGetValue(halves[0][rootLength..], out var intervals)
            && (halves.Length > 1 ? PitchClass(halves[1]) : root) is { } bass
                ? new Chord(root, bass, intervals)
                : null;
    }

    internal static int? PitchClass(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => PitchClass(name[..1]) + 1,
        [_, 'b'] => PitchClass(name[..1]) - 1,
        _ => null,
    };
}
