/*
 * Turns a tune into a flat list of notes timed in seconds, section by section and, within each,
 * part by part. Melody parts read the section's melody, the others repeat their pattern over its
 * chords, and both hand their notes to Add, which settles gain, pan and timing. The pass and
 * firstStep fields must advance together, after a section's last part. The list is in order of
 * creation, not of start time.
 */
namespace SnakeIsle.Engine;

/// <summary>Works out every note that a tune's parts play, and plays them a little unevenly, as people do.</summary>
internal sealed class Arranger
{
    private const float StrumSeconds = 0.007f, SloppySeconds = 0.005f, Unevenness = 0.16f, Offbeat = 0.84f;
    private const float EchoGain = 0.28f, EchoPan = 0.7f, PanPerSemitone = 0.02f;

    private static readonly Dictionary<char, float> Accents = new() { ['X'] = 1.35f, ['o'] = 0.5f };

    /// <summary>
    /// The fixed seed arranges a tune the same way every time; one draw more or fewer changes the
    /// notes after it.
    /// </summary>
    private readonly Random random = new(1);
    private readonly List<SoundNote> notes = [];
    private readonly Tune tune;
    private int pass, firstStep;

    private Arranger(Tune tune) => this.tune = tune;

    private TuneSection Section => tune.Form[pass];

    public static List<SoundNote> Arrange(Tune tune)
    {
        var arranger = new Arranger(tune);
        for (; arranger.pass < tune.Form.Count; arranger.pass++)
        {
            foreach (var part in tune.Parts)
            {
                if (part.Role is TuneRole.Lead or TuneRole.Second)
                    arranger.FollowMelody(part);
                else
                    arranger.FollowPattern(part);
            }

            arranger.firstStep += arranger.Section.Steps;
        }

        return arranger.notes;
    }

    private void FollowMelody(TunePart part)
    {
        // Over a C chord, a lead G at 67 puts the second voice on E at 64, the highest chord note
        // at least three semitones down.
        foreach (var (pitch, step, steps) in Section.Melody)
            Add(part, part.Role == TuneRole.Lead ? pitch : Beneath(pitch, Section.ChordAt(step)), step, steps, 1);
    }

    /// <summary>The second voice takes the chord's next note down, and moves in thirds under passing notes.</summary>
    private int Beneath(int pitch, Chord chord) => chord.Holds(pitch)
        ? chord.From(pitch - 12).Last(other => other <= pitch - 3)
        : Section.Fitting(chord, pitch - 3, pitch - 4);

    private void FollowPattern(TunePart part)
    {
        Chord? previous = null;
        for (var offset = 0; offset < Section.Steps; offset += part.PatternSteps)
        {
            foreach (var stroke in part.Pattern)
            {
                // A note held over a change of chord is struck again, to fit the new one.
                var end = MathF.Min(offset + stroke.Step + stroke.Steps, Section.Steps);
                // The 0.01 keeps rounding from leaving a sliver of a note. A stroke that begins
                // past the section's end fails at once, so a last, partial pattern is cut short.
                for (var step = offset + stroke.Step; step < end - 0.01f; step = Section.NextChange(step))
                {
                    var chord = Section.ChordAt(step);
                    var symbol = part.Role == TuneRole.Bass && chord != previous ? '1' : stroke.Symbol[0];
                    var pitches = Pitches(part, symbol, chord, step);
                    // The square root keeps a chord about as strong as one note: four notes get
                    // half the gain each.
                    var gain = Accents.GetValueOrDefault(symbol, 1) / MathF.Sqrt(pitches.Length);
                    foreach (var (index, pitch) in pitches.Index())
                        Add(part, pitch, step, MathF.Min(end, Section.NextChange(step)) - step, gain, index * StrumSeconds);
                    previous = chord;
                }
            }
        }
    }

    private int[] Pitches(TunePart part, char symbol, Chord chord, float step) => (part.Role, symbol) switch
    {
        (TuneRole.Bass, _) => [BassPitch(part.Lowest, symbol, chord, step)],
        (TuneRole.Drum, _) => [part.Lowest + (char.IsDigit(symbol) ? 5 * (symbol - '1') : 0)],
        (_, 'x' or 'X') => [.. chord.From(part.Lowest).Take(chord.Intervals.Count)],
        _ => [chord.From(part.Lowest).ElementAt(symbol - '1')],
    };

    private int BassPitch(int lowest, char symbol, Chord chord, float step)
    {
        // The 120 keeps the remainder from going negative. With lowest at 28, pitch class 0 gives
        // 28 + 92 % 12 = 36.
        int Above(int pitchClass) => lowest + (pitchClass - lowest + 120) % 12;
        var change = Section.NextChange(step);
        // The last chord of the last section leads back to the first section.
        var nextChord = change < Section.Steps ? Section.ChordAt(change) : tune.Form[(pass + 1) % tune.Form.Count].ChordAt(0);
        var next = Above(nextChord.Bass);
        // The 5 is folded into the octave from lowest, so it may lie under the root, while 3 and 7
        // count up from the root.
        return symbol switch
        {
            '1' => Above(chord.Bass),
            '3' => Above(chord.Root) + chord.Intervals[1],
            '5' => Above(chord.Root + chord.Intervals[2]),
            '7' => Above(chord.Root) + (chord.Intervals is [.., > 8 and < 12 and var seventh] ? seventh : 12),
            '8' => Above(chord.Bass) + 12,
            _ => Section.Fitting(chord, next - 2, next - 1),
        };
    }

    private void Add(TunePart part, int pitch, float step, float steps, float gain, float delay = 0)
    {
        if (!part.PlaysIn(pass + 1, (int)step / tune.StepsPerBar + 1))
            return;

        gain *= part.Gain * (step % tune.StepsPerBeat == 0 ? 1 : Offbeat) * (1 - Unevenness * random.NextSingle());
        // A comp note six semitones above the part's lowest sits at the part's own pan; higher
        // ones lean right, lower ones left.
        var pan = part.Pan + (part.Role == TuneRole.Comp ? (pitch - part.Lowest - 6) * PanPerSemitone : 0);
        var dry = part.Role == TuneRole.Bass || (part.Role == TuneRole.Drum && part.Voice.Room == 0);
        var start = Time(step) + delay + SloppySeconds * random.NextSingle();
        var seconds = (Time(step + steps) - Time(step)) * part.Gate;
        notes.Add(new SoundNote(part.Voice, pitch + part.Shift, start, seconds, gain, pan, dry));
        if (part.Echo > 0)
            notes.Add(Echo(notes[^1], part.Echo * tune.StepSeconds));
    }

    private static SoundNote Echo(SoundNote note, float delay) =>
        note with { Start = note.Start + delay, Gain = note.Gain * EchoGain, Pan = note.Pan > 0 ? -EchoPan : EchoPan };

    /// <summary>
    /// Odd steps come late by Swing and even ones stay put: at 0.3, step 1 falls at 1.3 and step 2
    /// at 2.
    /// </summary>
    private float Time(float step) => (firstStep + step + tune.Swing * (1 - MathF.Abs(step % 2 - 1))) * tune.StepSeconds;
}
