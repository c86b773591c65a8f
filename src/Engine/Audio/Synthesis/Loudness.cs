namespace SnakeIsle.Engine;

/// <summary>Measures how loud interleaved stereo sounds to the ear, in decibels below full scale.</summary>
public static class Loudness
{
    // The ear hears little of the deepest bass, and the treble about 4 dB louder than it measures.
    private const float BassCut = 70, TrebleFrom = 1200, TrebleLift = 0.58f;

    /// <summary>The ear sums a sound's energy over about this many frames, so a shorter one seems softer.</summary>
    internal const int MomentFrames = Synthesiser.Rate / 10;

    private const int SlicesPerMoment = 10;

    /// <summary>The factor that changes a level by some decibels.</summary>
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The loudness of a whole piece.</summary>
    public static float Overall(ReadOnlySpan<float> stereo) => Decibels(Slices(stereo).DefaultIfEmpty().Average());

    /// <summary>The loudness of the loudest tenth of a second.</summary>
    public static float Loudest(ReadOnlySpan<float> stereo)
    {
        var slices = Slices(stereo);
        var moments = slices.Select((_, first) => slices.Skip(first).Take(SlicesPerMoment).Sum() / SlicesPerMoment);
        return Decibels(moments.DefaultIfEmpty().Max());
    }

    /// <summary>The unweighted root mean square of the strongest tenth of a second of a mono sound.</summary>
    internal static float StrongestRms(ReadOnlySpan<float> mono)
    {
        double sum = 0, most = 1e-20;
        for (var i = 0; i < mono.Length; i++)
        {
            var leaving = i < MomentFrames ? 0 : mono[i - MomentFrames];
            sum += mono[i] * mono[i] - leaving * leaving;
            if (sum > most)
                most = sum;
        }

        return (float)Math.Sqrt(most / MomentFrames);
    }

    private static float Decibels(float power) => 10 * MathF.Log10(power + 1e-12f);

    private static float[] Slices(ReadOnlySpan<float> stereo)
    {
        const int Samples = 2 * MomentFrames / SlicesPerMoment;
        var powers = new float[(stereo.Length + Samples - 1) / Samples];
        Span<SoundFilter> bass = [new(BassCut, 0.5f), new(BassCut, 0.5f)];
        Span<SoundFilter> treble = [new(TrebleFrom, 0.5f), new(TrebleFrom, 0.5f)];
        for (var i = 0; i < stereo.Length; i++)
        {
            var heard = bass[i & 1].Next(stereo[i]).High;
            var (_, middle, highs) = treble[i & 1].Next(heard);
            heard += TrebleLift * (middle + highs);
            powers[i / Samples] += heard * heard / Samples;
        }

        return powers;
    }
}
