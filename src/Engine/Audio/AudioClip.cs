namespace SnakeIsle.Engine;

/// <summary>
/// A sound: stereo samples, left and right in turn. Its recipe gives them from -1 to 1, and they are kept as 16-bit
/// steps, as the speakers take them, packed without loss: a tune of a minute would otherwise take 10.6 MB.
/// </summary>
/// <param name="mayStartLate">
/// Whether a scene may begin before the clip is made, as a tune may: a loop that fades in a moment late is not heard as
/// late, and making it would hold up the scene for most of a second. Such clips are long, and each needs four times its
/// packed room while it is made, so they are made one at a time.
/// </param>
public sealed class AudioClip(string name, Func<float[]> recipe, bool mayStartLate = false)
    : Asset<PackedStereo>(() => Make(recipe, mayStartLate))
{
    public const int SampleRate = 44100;

    /// <summary>How many steps make a sample of 1.</summary>
    public const float FullScale = 32768;

    private static readonly Lock LateOnes = new();

    public string Name { get; } = name;

    public bool MayStartLate { get; } = mayStartLate;

    /// <summary>The samples from -1 to 1, made anew: for checking a sound rather than playing it.</summary>
    public float[] Samples() => Data.Samples();

    private static PackedStereo Make(Func<float[]> recipe, bool mayStartLate)
    {
        if (!mayStartLate)
            return PackedStereo.Pack(recipe());

        lock (LateOnes)
            return PackedStereo.Pack(recipe());
    }
}
