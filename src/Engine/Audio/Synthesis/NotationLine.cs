using System.Globalization;

namespace SnakeIsle.Engine;

/// <summary>One line of a tune or recipe file: plain words, <c>key=value</c> options, and where it stands.</summary>
internal sealed class NotationLine
{
    private readonly string file;
    private readonly int number;
    private readonly Dictionary<string, string> options = [];

    private NotationLine(string file, int number, string[] tokens)
    {
        this.file = file;
        this.number = number;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            if (!options.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is given twice");
        }
    }

    public string[] Words { get; }

    /// <summary>The lines that say something. Only a word that starts with # opens a comment: F#4 is a note.</summary>
    public static IEnumerable<NotationLine> Split(string file, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var tokens = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens is [var first, ..] && first[0] != '#')
                yield return new NotationLine(file, index + 1, [.. tokens.TakeWhile(token => token[0] != '#')]);
        }
    }

    public AssetException Error(string problem) => new(file, number, problem);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("a word is missing");

    /// <summary>Takes an option off the line, so that <see cref="End"/> finds those that nothing asked for.</summary>
    public string? Option(string key) => options.Remove(key, out var value) ? value : null;

    public float Option(string key, float otherwise, float min, float max) =>
        Option(key) is { } text ? Number(text, min, max) : otherwise;

    /// <summary>An option like 5:0.2, or two zeros without it.</summary>
    public (float, float) PairOption(string key) => Option(key) is { } text ? Pair(text) : default;

    public (float, float) Pair(string text) =>
        text.Split(':') is [var first, var second]
            ? (Number(first, 0, 1000), Number(second, 0, 1000))
            : throw Error($"'{text}' is not two numbers with a colon between them");

    /// <summary>The option "level", written in decibels, as a factor.</summary>
    public float Gain() => Loudness.Gain(Option("level", 0, -60, 20));

    public float Pan() => Option("pan", 0, -1, 1);

    public float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    /// <summary>A note like C4, F#5 or Bb3 in semitones, with middle C at 60.</summary>
    public int Pitch(string text) =>
        text is [.., >= '0' and <= '8'] && Chord.PitchClass(text[..^1]) is { } pitchClass
            ? pitchClass + 12 * (text[^1] - '0' + 1)
            : throw Error($"'{text}' is not a note");

    public void End()
    {
        if (options.Count > 0)
            throw Error($"unknown option '{options.Keys.First()}'");
    }
}
