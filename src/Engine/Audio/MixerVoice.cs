namespace SnakeIsle.Engine;

/// <summary>One clip in the <see cref="Mixer"/>. The game's thread steers it while the device's thread plays it.</summary>
internal sealed class MixerVoice : IVoice
{
    /// <summary>A jump in volume would click, so the full range takes 10 ms.</summary>
    private const float Slew = 100f / AudioClip.SampleRate;

    /// <summary>A clip's 16-bit step as a sample.</summary>
    private const float Step = 1 / AudioClip.FullScale;

    private readonly bool loop;
    private volatile StereoWindow? samples;
    private volatile float volume, pitch;
    private volatile bool ended;
    private double position;
    private float gain;

    public MixerVoice(AudioClip clip, bool loop, float volume, float pitch)
    {
        this.loop = loop;
        Adjust(volume, pitch);

        // A loop starts in the middle of its own tail and must fade in; an effect must keep its attack.
        gain = loop ? 0 : volume;

        // A clip that its scene did not load starts a moment late rather than holding up the frame.
        if (clip.IsMade)
            samples = new(clip.Data);
        else
            ThreadPool.QueueUserWorkItem(_ => samples = new(clip.Data));
    }

    public bool IsPlaying => !ended;

    public void Adjust(float volume, float pitch) => (this.volume, this.pitch) = (volume, MathF.Max(pitch, 0));

    public void Stop() => ended = true;

    /// <summary>Adds the next stretch of the clip to a mix, and says whether there is more to come.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (samples is not { } clip)
            return !ended;

        var (frames, target, speed) = (clip.Frames, ended ? 0 : volume, pitch);
        for (var i = 0; i < stereo.Length && position < frames; i += 2)
        {
            var frame = (int)position;
            var pair = clip.Pair(frame);
            var between = (float)(position - frame);
            gain = Math.Clamp(target, gain - Slew, gain + Slew);
            var scale = gain * Step;
            stereo[i] += scale * float.Lerp(pair[0], pair[2], between);
            stereo[i + 1] += scale * float.Lerp(pair[1], pair[3], between);
            position += speed;
            if (loop && position >= frames)
                position %= frames;
        }

        if (position >= frames)
            (ended, gain) = (true, 0);
        return !ended || gain > 0;
    }
}
