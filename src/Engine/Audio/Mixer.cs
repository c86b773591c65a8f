namespace SnakeIsle.Engine;

/// <summary>Mixes what the game plays. The device pulls from it on its own thread, so a stalled frame leaves no gap.</summary>
public sealed class Mixer : IAudioOutput
{
    private const float Ceiling = 0.95f;

    /// <summary>After a pile-up of sounds has pushed the volume down, it takes about a fifth of a second to come back.</summary>
    private const float Recovery = 5f / AudioClip.SampleRate;

    private readonly List<MixerVoice> voices = [];
    private float limit = 1;

    /// <inheritdoc/>
    public bool IsAudible => true;

    /// <inheritdoc/>
    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        var voice = new MixerVoice(clip, loop, volume, pitch);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Fills a buffer with the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }
        }

        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limit = MathF.Min(limit + (1 - limit) * Recovery, Ceiling / peak);
            stereo[i] *= limit;
            stereo[i + 1] *= limit;
        }
    }
}
