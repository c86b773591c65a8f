namespace SnakeIsle.Engine;

/// <summary>
/// A sound: stereo samples, left and right in turn. Its recipe gives them from -1 to 1, and they are kept as 16-bit
/// steps, as the speakers take them, packed without loss: a tune of a minute would otherwise take 10.6 MB.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> recipe) : Asset<PackedStereo>(() => PackedStereo.Pack(recipe()))
{
    public const int SampleRate = 44100;

    /// <summary>How many steps make a sample of 1.</summary>
    public const float FullScale = 32768;

    public string Name { get; } = name;

    /// <summary>The samples from -1 to 1, made anew: for checking a sound rather than playing it.</summary>
    public float[] Samples() => Data.Samples();
}
