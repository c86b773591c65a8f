namespace SnakeIsle.Engine;

/// <summary>What a part does in a tune.</summary>
internal enum TuneRole { Lead, Second, Comp, Bass, Drum }

/// <summary>One player of a tune: a voice, its role, when it plays and, unless it follows the melody, its pattern.</summary>
internal sealed class TunePart
{
    // The levels balance a band, so that a tune names one only where it wants something else.
    private static readonly Dictionary<string, (TuneRole Role, float Level, string Lowest, string Symbols)> Roles = new()
    {
        ["lead"] = (TuneRole.Lead, 0, "C4", ""),
        ["second"] = (TuneRole.Second, -7, "C4", ""),
        ["comp"] = (TuneRole.Comp, -5.5f, "G3", "xX12345678"),
        ["bass"] = (TuneRole.Bass, 0.5f, "B1", "13578>"),
        ["drum"] = (TuneRole.Drum, -1.5f, "C4", "Xxo123"),
    };

    private readonly NotationLine line;
    private readonly int[]? passes, bars;

    public TunePart(NotationLine line, RecipeBook voices, int stepsPerBar)
    {
        int[]? Numbers(string key) => line.Option(key)?.Split(',').Select(text => (int)line.Number(text, 1, 99)).ToArray();
        if (!Roles.TryGetValue(line.Word(0), out var usual))
            throw line.Error($"'{line.Word(0)}' cannot start a line here");

        this.line = line;
        (Role, Voice) = (usual.Role, voices.Voice(line));
        (Gain, Pan) = (line.Gain() * Loudness.Gain(usual.Level), line.Pan());
        (passes, bars) = (Numbers("in"), Numbers("bars"));
        Lowest = line.Pitch(line.Option("from") ?? usual.Lowest);
        Shift = 12 * (int)line.Option("octave", 0, -3, 3);
        Gate = line.Option("gate", 0.92f, 0.1f, 4);
        Echo = line.Option("echo", 0, 0, 16);
        if (usual.Symbols == "" && line.Words.Length == 2)
            return;

        var steps = Tune.Steps(line, 2, stepsPerBar);
        (Pattern, PatternSteps) = (Stroke.Read(line, steps), steps.Length);
        if (Pattern.Find(stroke => stroke.Symbol.Length != 1 || !usual.Symbols.Contains(stroke.Symbol)).Symbol is { } wrong)
            throw line.Error($"a {line.Word(0)} part cannot play '{wrong}'");
    }

    public TuneRole Role { get; }

    public SoundRecipe Voice { get; }

    public float Gain { get; }

    public float Pan { get; }

    /// <summary>The pitch from which chords and bass notes are built upward, and that a drum is tuned to.</summary>
    public int Lowest { get; }

    public int Shift { get; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Gate { get; }

    /// <summary>The steps after which each note comes again, or 0.</summary>
    public float Echo { get; }

    public List<Stroke> Pattern { get; } = [];

    public int PatternSteps { get; }

    /// <summary>Whether the part plays in a bar of a section of the form, both counted from 1.</summary>
    public bool PlaysIn(int pass, int bar) => passes?.Contains(pass) != false && bars?.Contains(bar) != false;

    public void CheckFits(int formLength)
    {
        if (passes?.Max() > formLength)
            throw line.Error($"the form has only {formLength} sections");
    }
}
