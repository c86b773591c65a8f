namespace SnakeIsle.Engine;

/// <summary>
/// A sound: stereo samples, left and right in turn. Its recipe gives them from -1 to 1, and they are kept as 16-bit
/// steps, as the speakers take them: half the room, which a tune of a minute would otherwise fill with 21 MB.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> recipe) : Asset<short[]>(() => ToSteps(recipe()))
{
    public const int SampleRate = 44100;

    /// <summary>How many steps make a sample of 1.</summary>
    public const float FullScale = 32768;

    public string Name { get; } = name;

    /// <summary>The samples from -1 to 1, made anew: for checking a sound rather than playing it.</summary>
    public float[] Samples() => [.. Data.Select(step => step / FullScale)];

    private static short[] ToSteps(float[] samples)
    {
        var steps = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            steps[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        return steps;
    }
}
