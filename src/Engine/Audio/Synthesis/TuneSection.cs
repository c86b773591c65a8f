namespace SnakeIsle.Engine;

/// <summary>Some bars of melody over chords. Places and lengths are counted in steps from the section's start.</summary>
public sealed class TuneSection
{
    private readonly List<(float Step, Chord Chord)> changes = [];
    private readonly List<(int Pitch, float Step, float Steps)> melody = [];
    private int melodySteps;

    /// <summary>The melody's notes, in semitones with middle C at 60.</summary>
    public IReadOnlyList<(int Pitch, float Step, float Steps)> Melody => melody;

    internal int Steps { get; private set; }

    internal bool IsComplete => Steps > 0 && Steps == melodySteps;

    /// <summary>The chord that sounds at a step.</summary>
    public Chord ChordAt(float step) => changes.FindLast(change => change.Step <= step).Chord;

    /// <summary>The first step after this one at which a chord is written, or the section's end.</summary>
    internal float NextChange(float step) => changes.Select(change => change.Step).FirstOrDefault(next => next > step, Steps);

    /// <summary>Of two pitches, the one in the chord, or else the one heard more in the section, or the first.</summary>
    internal int Fitting(Chord chord, int first, int second)
    {
        int Fit(int pitch) => chord.Holds(pitch)
            ? int.MaxValue
            : melody.Count(note => (note.Pitch - pitch) % 12 == 0) + changes.Count(change => change.Chord.Holds(pitch));
        return Fit(second) > Fit(first) ? second : first;
    }

    internal void AddChords(NotationLine line, int stepsPerBar)
    {
        foreach (var bar in Tune.Bars(line, 1))
        {
            if (bar.Length == 0 || stepsPerBar % bar.Length != 0)
                throw line.Error($"{bar.Length} chords cannot share a bar of {stepsPerBar} steps");
            foreach (var (index, symbol) in bar.Index())
            {
                var chord = Chord.Parse(symbol) ?? throw line.Error($"'{symbol}' is not a chord");
                changes.Add((Steps + index * stepsPerBar / bar.Length, chord));
            }

            Steps += stepsPerBar;
        }
    }

    internal void AddMelody(NotationLine line, int stepsPerBar)
    {
        var steps = Tune.Steps(line, 1, stepsPerBar);
        foreach (var stroke in Stroke.Read(line, steps))
            melody.Add((line.Pitch(stroke.Symbol), melodySteps + stroke.Step, stroke.Steps));
        melodySteps += steps.Length;
    }
}
