namespace SnakeIsle.Engine;

/// <summary>Turns tunes and effects into interleaved stereo samples. The same input always gives the same sound.</summary>
public sealed class Synthesiser
{
    internal const int Rate = AudioClip.SampleRate;

    internal const float HighestFrequency = 16000;

    private const float TuneLoudness = -19;

    // An effect at full volume and a tune at 0.4 can peak together and still fit.
    private const float TuneCeiling = 0.9f, EffectCeiling = 0.62f, Knee = 0.7f;
    private const float Inaudible = 0.0004f, Rumble = 25;
    private const int FadeFrames = Rate / 100;

    private readonly Random random = new(1);
    private readonly float[] mix;
    private float[] layerBuffer = [], noteBuffer = [];

    private Synthesiser(int frames) => mix = new float[2 * frames];

    /// <summary>One pass of a tune, as loud as every other, with what rings past its end laid over its start.</summary>
    public static float[] Render(Tune tune)
    {
        var synthesiser = new Synthesiser(Frames(tune.Seconds));
        var mix = synthesiser.mix;
        var notes = Arranger.Arrange(tune).ToLookup(note => note.Dry);

        // Adding the dry notes after the reverb saves a second buffer as long as the tune.
        synthesiser.Play(notes[false]);
        if (tune.Room > 0)
        {
            var reverb = new Reverb(tune.Room);
            reverb.Hear(mix.AsSpan(Math.Max(0, mix.Length - 2 * Frames(Reverb.TailSeconds(tune.Room)))));
            reverb.AddTo(mix);
        }

        synthesiser.Play(notes[true]);
        Limit(mix, Loudness.Gain(TuneLoudness - Loudness.Overall(mix)), TuneCeiling);
        return mix;
    }

    /// <summary>An effect, whose loudest moment has the level that its recipe names.</summary>
    public static float[] Render(SoundRecipe effect)
    {
        SoundNote[] notes = [new(effect, SoundNote.MiddleC, 0, 0.1f, 1 / effect.Gain, 0, Dry: false), .. effect.Notes];
        var frames = notes.Max(note => Frames(note.Start) + note.Voice.Frames(note.Seconds));
        var synthesiser = new Synthesiser(frames + Frames(Reverb.TailSeconds(effect.Room)) + FadeFrames);
        var mix = synthesiser.mix;
        synthesiser.Play(notes);
        if (effect.Room > 0)
            new Reverb(effect.Room).AddTo(mix);

        Span<SoundFilter> rumble = [new(Rumble), new(Rumble)];
        for (var i = 0; i < mix.Length; i++)
            mix[i] = rumble[i & 1].Next(mix[i]).High;
        Limit(mix, effect.Gain / Loudness.Gain(Loudness.Loudest(mix)), EffectCeiling);
        return Trimmed(mix);
    }

    internal static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Rounds off the few peaks that reach past the knee, so that none passes the ceiling.</summary>
    private static void Limit(Span<float> samples, float gain, float ceiling)
    {
        var knee = Knee * ceiling;
        foreach (ref var sample in samples)
        {
            sample *= gain;
            if (MathF.Abs(sample) - knee is > 0 and var excess)
                sample = MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh(excess / (ceiling - knee)), sample);
        }
    }

    private static float[] Trimmed(float[] stereo)
    {
        var lastHeard = Array.FindLastIndex(stereo, sample => MathF.Abs(sample) > Inaudible) / 2;
        var trimmed = stereo[..Math.Min(2 * (lastHeard + FadeFrames), stereo.Length)];
        for (var i = 0; i < 2 * FadeFrames; i++)
            trimmed[^(i + 1)] *= i / (2f * FadeFrames);
        return trimmed;
    }

    private static (float Left, float Right) Sides(float gain, float pan)
    {
        pan = Math.Clamp(pan, -1, 1);
        return (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
    }

    private static Span<float> Scratch(ref float[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new float[length * 3 / 2];
        return buffer.AsSpan(0, length);
    }

    /// <summary>A tune strikes the same few notes over and over: each is made once and copied to all of its places.</summary>
    private void Play(IEnumerable<SoundNote> notes)
    {
        foreach (var alike in notes.GroupBy(note => (note.Voice, note.Pitch, MathF.Round(note.Seconds, 2))))
        {
            var sound = Sound(alike.First());
            foreach (var note in alike)
            {
                var (left, right) = Sides(note.Gain * note.Voice.Gain, note.Pan + note.Voice.Pan);
                var at = 2 * Frames(note.Start) % mix.Length;
                for (var i = 0; i < sound.Length; i += 2)
                {
                    mix[at] += left * sound[i];
                    mix[at + 1] += right * sound[i + 1];
                    at = at + 2 == mix.Length ? 0 : at + 2;
                }
            }
        }
    }

    /// <summary>Every layer is brought to one strength first, so that a level means the same whatever the source.</summary>
    private Span<float> Sound(SoundNote note)
    {
        var stereo = Scratch(ref noteBuffer, 2 * note.Voice.Frames(note.Seconds));
        stereo.Clear();
        foreach (var layer in note.Voice.Layers)
        {
            var mono = Scratch(ref layerBuffer, layer.Frames(note.Seconds));
            layer.Render(mono, note.Frequency, random);
            var (left, right) = Sides(layer.Gain / Loudness.StrongestRms(mono), layer.Pan);
            var target = stereo[(2 * Frames(layer.Start))..];
            for (var i = 0; i < mono.Length; i++)
            {
                target[2 * i] += left * mono[i];
                target[2 * i + 1] += right * mono[i];
            }
        }

        return stereo;
    }
}
