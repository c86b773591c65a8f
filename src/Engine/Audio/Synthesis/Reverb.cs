namespace SnakeIsle.Engine;

/// <summary>A room: the sound is smeared, then circles through eight delay lines that feed each other and dull it.</summary>
internal sealed class Reverb
{
    private const float Wetness = 0.16f, Brightness = 0.55f, Smear = 0.6f, BassCut = 220;

    // Lengths in frames that share no factor, so that the echoes never line up into a ring.
    private static readonly int[] SmearLengths = [149, 211, 383, 557];
    private static readonly int[] LineLengths = [1123, 1361, 1601, 1877, 2153, 2459, 2789, 3181];

    private readonly float[][] smears = [.. SmearLengths.Select(length => new float[length])];
    private readonly float[][] lines = [.. LineLengths.Select(length => new float[length])];
    private readonly int[] smearAt = new int[SmearLengths.Length], lineAt = new int[LineLengths.Length];
    private readonly float[] dulled = new float[LineLengths.Length];
    private readonly float[] feedback;
    private readonly float wet;
    private SoundFilter bass = new(BassCut);

    /// <summary>From 0, the open air, to 1, a cavern.</summary>
    public Reverb(float room)
    {
        var seconds = TailSeconds(room);
        feedback = [.. LineLengths.Select(length => MathF.Exp(SoundEnvelope.Fall * length / (seconds * Synthesiser.Rate)))];
        wet = Wetness * MathF.Sqrt(room / seconds);
    }

    public static float TailSeconds(float room) => room > 0 ? 0.4f + 3 * room : 0;

    /// <summary>Fills the room with a sound without changing it: a loop's end must still ring over its start.</summary>
    public void Hear(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
            Next(stereo[i] + stereo[i + 1]);
    }

    public void AddTo(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = Next(stereo[i] + stereo[i + 1]);
            stereo[i] += wet * left;
            stereo[i + 1] += wet * right;
        }
    }

    private (float Left, float Right) Next(float input)
    {
        input = bass.Next(input).High + 1e-15f;
        for (var k = 0; k < smears.Length; k++)
        {
            ref var cell = ref smears[k][smearAt[k]];
            var fed = input + Smear * cell;
            (input, cell) = (cell - Smear * fed, fed);
            smearAt[k] = smearAt[k] + 1 == smears[k].Length ? 0 : smearAt[k] + 1;
        }

        var sum = 0f;
        for (var k = 0; k < lines.Length; k++)
            sum += dulled[k] += Brightness * (feedback[k] * lines[k][lineAt[k]] - dulled[k]);

        // Each line takes its own output less twice the mean, which mixes them all and loses no energy.
        for (var k = 0; k < lines.Length; k++)
        {
            lines[k][lineAt[k]] = dulled[k] - 2 * sum / lines.Length + (k % 3 == 0 ? -input : input);
            lineAt[k] = lineAt[k] + 1 == lines[k].Length ? 0 : lineAt[k] + 1;
        }

        return (dulled[0] - dulled[3] + dulled[4] - dulled[7], dulled[1] - dulled[2] + dulled[5] - dulled[6]);
    }
}
