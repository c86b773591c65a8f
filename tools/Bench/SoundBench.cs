/*
 * Measures sound in three stages: rendering each tune, the delay before an effect is heard, and
 * mixing many voices at once. The rows are yielded lazily, and the two mixing rows share one mixer
 * and buffer, so the timing runs have already warmed up the code when allocation is counted.
 */
using System.Diagnostics;
using SnakeIsle.Desktop.Audio;
using SnakeIsle.Game.Art;

namespace SnakeIsle.Tools.Bench;

/// <summary>How fast tunes are made, how soon an effect is heard, and what mixing costs.</summary>
public static class SoundBench
{
    private const int BusyVoices = 16, Runs = 200;
    private const float Heard = 0.002f;

    public static IEnumerable<Measurement> Run()
    {
        var slowest = Music.All.Select(clip => (clip.Name, Speed: Speed(Music.Read(clip.Name)))).MinBy(tune => tune.Speed);
        yield return Measurement.AtLeast($"slowest tune ({slowest.Name}), made against played", slowest.Speed, 30, "x");

        // At worst an effect just misses one buffer, and then waits for the device to play it out.
        var onset = Sounds.All.Max(clip => Array.FindIndex(clip.Samples(), sample => MathF.Abs(sample) > Heard) / 2);
        // The onset is a frame index, half the index of the first sample louder than Heard. A clip
        // with no such sample gives -1 / 2, which is 0.
        var latest = 1000.0 * (2 * Speakers.BufferFrames + onset) / AudioClip.SampleRate;
        yield return Measurement.AtMost("latest effect: two buffers and its own onset", latest, 50, "ms");

        var mixer = new Mixer();
        var buffer = new float[2 * Speakers.BufferFrames];
        // Looping keeps the voices sounding through all the mixing runs.
        foreach (var clip in Sounds.All.Take(BusyVoices))
            mixer.Play(clip, loop: true, 1, 1.1f);
        var mixing = Measurement.MedianMilliseconds(Runs, () => mixer.Mix(buffer));
        yield return Measurement.AtMost($"mixing a buffer of {BusyVoices} voices", mixing, 1, "ms");
        yield return Measurement.AtMost("allocated by mixing", Measurement.AllocatedBytes(Runs, () => mixer.Mix(buffer)), 0, "B");
    }

    private static double Speed(Tune tune)
    {
        var start = Stopwatch.GetTimestamp();
        var frames = PackedStereo.Pack(Synthesiser.Render(tune)).Frames;
        // Seconds of sound per second of work, packing included: a 60 second tune made in 2
        // seconds gives 30.
        return frames / (double)AudioClip.SampleRate / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
