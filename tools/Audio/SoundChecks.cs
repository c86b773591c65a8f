/*
 * Measures rendered samples and names their faults: Faults judges one clip by itself, Outliers
 * compares the tunes with each other.
 */
namespace SnakeIsle.Tools.Audio;

/// <summary>The faults that rendered sound can have. Samples are interleaved stereo.</summary>
public static class SoundChecks
{
    private const float SilentBelow = -45, ClipsAt = 0.99f, MostOffset = 0.003f, MostSpread = 3;
    private const float ShortestTune = 30, LongestTune = 60;

    // A seam clicks when it bends the wave audibly, and more sharply than the music around it does.
    private const float AudibleBend = 0.01f, SharperBy = 2;
    /// <summary>
    /// How many frames on each side of the seam serve as the music around it.
    /// </summary>
    private const int SeamFrames = 64;

    public static float Seconds(float[] stereo) => stereo.Length / 2f / AudioClip.SampleRate;

    public static float Peak(float[] stereo) => stereo.Select(MathF.Abs).Aggregate(0f, MathF.Max);

    public static IEnumerable<string> Faults(float[] stereo, bool loops)
    {
        if (Loudness.Loudest(stereo) < SilentBelow)
            yield return "is silent";
        // Written as a negation so that a peak that is not a number is reported too.
        if (!(Peak(stereo) < ClipsAt))
            yield return "clips";
        if (Offset(stereo, 0) > MostOffset || Offset(stereo, 1) > MostOffset)
            yield return "has a DC offset";
        if (loops && (SeamClicks(stereo, 0) || SeamClicks(stereo, 1)))
            yield return "clicks at its loop point";
        if (loops && Seconds(stereo) is < ShortestTune or > LongestTune)
            yield return $"does not last {ShortestTune} to {LongestTune} seconds";
    }

    /// <summary>The tunes that stand out from the middle one in loudness.</summary>
    public static IEnumerable<string> Outliers(IReadOnlyDictionary<string, float> loudness)
    {
        // For an even count this is the upper of the two middle values, so the third of four; with
        // no tunes it is 0 and nothing is compared.
        var middle = loudness.Values.Order().ElementAtOrDefault(loudness.Count / 2);
        return from tune in loudness
               where MathF.Abs(tune.Value - middle) > MostSpread
               select $"{tune.Key} is {tune.Value - middle:+0.0;-0.0} dB from the other tunes";
    }

    private static double Offset(float[] stereo, int channel) =>
        Math.Abs(stereo.Where((_, index) => index % 2 == channel).DefaultIfEmpty().Average());

    private static bool SeamClicks(float[] stereo, int channel)
    {
        // Wraps round the loop: in 8 samples, frame -1 of channel 0 is index 6, the last left
        // sample.
        float At(int frame) => stereo[(2 * frame + channel + stereo.Length) % stereo.Length];
        float Bend(int frame) => MathF.Abs(At(frame + 1) - 2 * At(frame) + At(frame - 1));
        // Frames -1 and 0 are left out, as only their bends reach across the seam. If the sharpest
        // bend around is 0.02, the seam must exceed 0.04 to count.
        var around = Enumerable.Range(1, SeamFrames).Max(frame => MathF.Max(Bend(frame), Bend(-1 - frame)));
        return MathF.Max(Bend(-1), Bend(0)) > MathF.Max(AudibleBend, SharperBy * around);
    }
}
