/*
 * Holds the settings of one layer, read and range-checked from a notation line by the constructor
 * and kept in readonly fields, so one layer can serve many notes. A caller sizes a buffer with
 * Frames, has Render fill it, then applies Start, Gain and Pan itself while mixing, since Render
 * uses none of them.
 */
namespace SnakeIsle.Engine;

/// <summary>One strand of a sound: a source, shaped by filters and an envelope.</summary>
internal sealed partial class SoundLayer
{
    /// <summary>
    /// Stiffness puts the last of these at ratio 28 * (1 + 0.00002 * 784), about 28.44.
    /// </summary>
    private const int StringPartials = 28;

    private readonly Source source;
    private readonly SoundEnvelope envelope;
    private readonly Glide pitch;
    private readonly Glide? low, band, high;
    private readonly (float Ratio, float Gain)[] partials;
    private readonly (float Rate, float Depth) vibrato, tremolo;
    private readonly (float Ratio, float Index) fm;
    private readonly float q, width, damping, rough, drive;

    public SoundLayer(NotationLine line)
    {
        Glide? GlideOption(string key) => line.Option(key) is { } text ? Glide.Parse(line, text) : null;
        // TryParse also accepts numbers, so IsDefined is needed to turn away one such as 9.
        if (!Enum.TryParse(line.Word(0), ignoreCase: true, out source) || !Enum.IsDefined(source))
            throw line.Error($"unknown source '{line.Word(0)}'");
        if (line.Words.Length > 1)
            throw line.Error($"'{line.Word(1)}' is not an option like decay=0.2");

        envelope = SoundEnvelope.Parse(line);
        pitch = GlideOption("pitch") ?? new Glide([1], true, null);
        (low, band, high) = (GlideOption("low"), GlideOption("band"), GlideOption("high"));
        (vibrato, tremolo, fm) = (line.PairOption("vibrato"), line.PairOption("tremolo"), line.PairOption("fm"));
        q = line.Option("q", SoundFilter.Flat, 0.3f, 40);
        width = line.Option("width", 0.5f, 0.02f, 0.98f);
        damping = line.Option("damping", 0.7f, 0, 3);
        rough = line.Option("rough", 0, 0, 12);
        drive = line.Option("drive", 0, 0, 20);
        // Plucked reads width, so width must be set before this. At the usual 0.5, sin(n * pi / 2)
        // is 0 for even n and only odd harmonics sound.
        partials = source == Source.String
            ? Plucked(line.Option("tilt", 1.3f, 0, 3))
            : [.. (line.Option("partials") ?? "1:1").Split(',').Select(line.Pair)];
        (Start, Gain, Pan) = (line.Option("at", 0, 0, 10), line.Gain(), line.Pan());
        line.End();
    }

    private enum Source { Sine, Saw, Pulse, Noise, Crackle, Modes, String }

    public float Start { get; }

    public float Gain { get; }

    public float Pan { get; }

    /// <summary>
    /// Excludes Start, which SoundRecipe.Frames adds on top.
    /// </summary>
    public int Frames(float noteSeconds) => Synthesiser.Frames(envelope.Length(noteSeconds));

    /// <summary>A string lacks the harmonics that have a node where it is plucked, and its stiffness sharpens the rest.</summary>
    private (float, float)[] Plucked(float tilt) =>
    [
        .. Enumerable.Range(1, StringPartials)
            .Select(n => (n * (1 + 0.00002f * n * n), MathF.Sin(n * MathF.PI * width) / MathF.Pow(n, tilt))),
    ];
}
