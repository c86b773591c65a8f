namespace SnakeIsle.Engine;

/// <summary>A looping piece of music: sections of melody over chords, their order, and the parts that play them.</summary>
public sealed partial class Tune
{
    private float tempo = 120;
    private int beatsPerBar = 4;

    private Tune()
    {
    }

    /// <summary>The sections in the order they are played; one may come more than once.</summary>
    public IReadOnlyList<TuneSection> Form { get; private set; } = [];

    /// <summary>The steps of the written grid in one beat.</summary>
    public int StepsPerBeat { get; private set; } = 2;

    /// <summary>The steps of the written grid in one bar.</summary>
    public int StepsPerBar => beatsPerBar * StepsPerBeat;

    /// <summary>The length of one pass.</summary>
    public float Seconds => Form.Sum(section => section.Steps) * StepSeconds;

    internal float StepSeconds => 60 / tempo / StepsPerBeat;

    /// <summary>How late every second step comes, as a share of a step: a third is a full shuffle.</summary>
    internal float Swing { get; private set; }

    internal float Room { get; private set; } = 0.3f;

    internal List<TunePart> Parts { get; } = [];
}
