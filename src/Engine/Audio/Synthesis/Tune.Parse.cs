/*
 * Builds a Tune from its text line by line, the first word of a line choosing what it adds. Order
 * matters: the heading sets the steps per bar by which chords, melody and patterns are measured,
 * so it must precede them, and a section must be complete before a form line names it. TunePart
 * and TuneSection do the finer parsing and call back into Steps and Bars.
 */
namespace SnakeIsle.Engine;

public sealed partial class Tune
{
    /// <summary>Reads a tune whose parts play the voices of a book. docs/MUSIC.md describes the notation.</summary>
    /// <exception cref="AssetException">The text is malformed.</exception>
    public static Tune Parse(string file, string text, RecipeBook voices)
    {
        var tune = new Tune();
        var sections = new Dictionary<string, TuneSection>();
        // The section opened last, to which chords and melody lines are added, even after a part
        // line in between.
        TuneSection? section = null;
        foreach (var line in NotationLine.Split(file, text))
        {
            TuneSection Current() => section ?? throw line.Error("a 'section' line must come first");
            switch (line.Word(0))
            {
                // A heading that comes too late fails this condition and falls to the default
                // case, where TunePart rejects the word.
                case "tune" when tune.Parts.Count == 0 && section is null:
                    tune.ReadHeading(line);
                    break;
                case "section":
                    if (!sections.TryAdd(line.Word(1), section = new TuneSection()))
                        throw line.Error($"there is already a section '{line.Word(1)}'");
                    break;
                case "chords":
                    Current().AddChords(line, tune.StepsPerBar);
                    break;
                case "melody":
                    Current().AddMelody(line, tune.StepsPerBar);
                    break;
                case "form":
                    // A repeated name puts the same section object in the form again. A later form
                    // line replaces an earlier one.
                    tune.Form = [.. line.Words.Skip(1).Select(name => Finished(line, sections, name))];
                    break;
                default:
                    tune.Parts.Add(new TunePart(line, voices, tune.StepsPerBar));
                    break;
            }

            line.End();
        }

        if (tune.Form.Count == 0 || tune.Parts.Count == 0)
            throw new AssetException(file, text.TrimEnd().Count('\n') + 1, "a tune needs parts and a 'form' line");
        // Parts may stand before the form line, so their section numbers can be checked only once
        // the form is known.
        foreach (var part in tune.Parts)
            part.CheckFits(tune.Form.Count);
        return tune;
    }

    /// <summary>The words of a line from an index on, cut at the bar lines.</summary>
    internal static string[][] Bars(NotationLine line, int from) =>
    [
        .. string.Join(' ', line.Words.Skip(from)).Split('|')
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>The steps of bars that must all be full.</summary>
    internal static string[] Steps(NotationLine line, int from, int stepsPerBar) =>
    [
        .. Bars(line, from).SelectMany((bar, index) =>
            bar.Length == stepsPerBar ? bar : throw line.Error($"bar {index + 1} has {bar.Length} steps, not {stepsPerBar}")),
    ];

    private static TuneSection Finished(NotationLine line, Dictionary<string, TuneSection> sections, string name) =>
        sections.GetValueOrDefault(name) switch
        {
            null => throw line.Error($"unknown section '{name}'"),
            { IsComplete: false } => throw line.Error($"section '{name}' needs as many bars of melody as of chords"),
            var section => section,
        };

    private void ReadHeading(NotationLine line)
    {
        // Each current value is passed as its own default, so an option left out changes nothing.
        // The casts drop fractions; 3 beats of 4 steps make a bar of 12.
        tempo = line.Option("tempo", tempo, 30, 300);
        beatsPerBar = (int)line.Option("beats", beatsPerBar, 1, 12);
        StepsPerBeat = (int)line.Option("steps", StepsPerBeat, 1, 8);
        Swing = line.Option("swing", Swing, 0, 0.5f);
        Room = line.Option("room", Room, 0, 1);
    }
}
