/*
 * Renders one note of a layer into a mono buffer. Render clears the buffer, then Ring sums fading
 * partials or Oscillate computes the source sample by sample; drive, the optional filters and the
 * envelope then rework the buffer in place, in that order. The note's length is taken from the
 * buffer's length, so a buffer of another size than Frames gives would move the release. Random
 * draws come from the caller's generator, so repeating a sound exactly needs the same order of
 * draws.
 */
namespace SnakeIsle.Engine;

internal sealed partial class SoundLayer
{
    // Pitch, filters and envelope move once a block: too fast to hear as steps, and far cheaper than once a sample.
    private const int Block = 32;
    private const float BlockSeconds = (float)Block / Synthesiser.Rate;
    private const float VibratoOnset = 0.3f;

    private bool Rings => source is Source.Modes or Source.String;

    /// <summary>Fills a mono buffer, as long as <see cref="Frames"/> says, with this layer of a note.</summary>
    public void Render(Span<float> output, float frequency, Random random)
    {
        var length = (float)output.Length / Synthesiser.Rate;
        output.Clear();
        // A ringing source reads its pitch glide only at time 0, because each partial turns by a
        // fixed angle per sample.
        if (Rings)
            Ring(output, pitch.At(0, length, frequency));
        else
            Oscillate(output, frequency, length, random);

        // Zero must skip this step rather than pass through it: tanh(0) would silence the layer.
        if (drive > 0)
        {
            foreach (ref var sample in output)
                sample = MathF.Tanh(sample * drive);
        }

        Filter(output, low, new Vector3(1, 0, 0), frequency, length);
        Filter(output, band, new Vector3(0, 1, 0), frequency, length);
        Filter(output, high, new Vector3(0, 0, 1), frequency, length);
        Shape(output, length);
    }

    /// <summary>Struck and plucked things are sums of fading sines, of which the higher fade sooner.</summary>
    private void Ring(Span<float> output, float frequency)
    {
        foreach (var (ratio, gain) in partials.Where(partial => partial.Ratio * frequency < Synthesiser.HighestFrequency))
        {
            // Frames in which this partial falls by 60 dB. With a decay of 1 s and damping 0.7,
            // ratio 2 takes 1 / 2^0.7, about 0.62 s.
            var frames = envelope.Decay / MathF.Pow(ratio, damping) * Synthesiser.Rate;
            var angle = Math.Tau * ratio * frequency / Synthesiser.Rate;
            var turn = Complex.FromPolarCoordinates(Math.Exp(SoundEnvelope.Fall / frames), angle);

            // Partials that all started in step would pile up into spikes.
            var phasor = Complex.FromPolarCoordinates(gain, ratio * ratio - 1);
            // At 1.3 times the 60 dB time a partial is down by 78 dB, so the rest of the buffer is
            // left alone.
            foreach (ref var sample in output[..(int)Math.Min(output.Length, frames * 1.3f)])
            {
                sample += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }
    }

    private void Oscillate(Span<float> output, float frequency, float length, Random random)
    {
        var cycles = source == Source.Sine ? 0 : random.NextDouble();
        var wander = 0f;
        for (var start = 0; start < output.Length; start += Block)
        {
            var time = (float)start / Synthesiser.Rate;
            // Smoothed noise, drawn even when rough is 0. It strays by about 1.1 on average (RMS),
            // so rough is roughly the drift in semitones.
            wander = 0.85f * wander + Noise(random);
            var wobble = vibrato.Depth * MathF.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * vibrato.Rate * time);
            // Cycles per sample; wobble and drift are in semitones, hence the division by 12.
            var step = pitch.At(time, length, frequency) * MathF.Pow(2, (wobble + rough * wander) / 12) / Synthesiser.Rate;
            var index = fm.Index * envelope.At(time, length, decays: true);
            foreach (ref var sample in output.Slice(start, Math.Min(Block, output.Length - start)))
            {
                // Only the phase is wrapped. The running count stays whole because the modulator
                // multiplies it by fm.Ratio, and a wrap would make it jump at fractional ratios.
                var phase = (float)(cycles - Math.Floor(cycles));
                // A pulse is the difference of two saws, which centres it on zero: width 0.5
                // swings between -1 and 1. For crackle, step is the chance of a click, giving
                // about as many clicks a second as the frequency.
                sample = source switch
                {
                    Source.Sine => Sine(phase, index == 0 ? 0 : index * (float)Math.Sin(Math.Tau * cycles * fm.Ratio)),
                    Source.Saw => Saw(phase, step),
                    Source.Pulse => Saw(phase, step) - Saw((phase + width) % 1, step),
                    Source.Crackle => random.NextSingle() < step ? Noise(random) : 0,
                    _ => Noise(random),
                };
                cycles += step;
            }
        }
    }

    private float Sine(float phase, float modulation)
    {
        var sum = 0f;
        foreach (var (ratio, gain) in partials)
            sum += gain * MathF.Sin(ratio * (MathF.Tau * phase + modulation));
        return sum;
    }

    /// <summary>The saw's drop is rounded off over two samples, or it would alias.</summary>
    private static float Saw(float phase, float step)
    {
        // With step 0.01, phase 0.995 gives 0.99 - 0.25 = 0.74 and phase 0.005 gives -0.74.
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static float Noise(Random random) => 2 * random.NextSingle() - 1;

    private void Filter(Span<float> output, Glide? cutoff, Vector3 pass, float frequency, float length)
    {
        if (cutoff is null)
            return;

        // Set replaces the coefficients but keeps the filter's memory, so a moving cutoff causes
        // no restart. It runs at sample 0, before the first Next.
        var filter = default(SoundFilter);
        for (var i = 0; i < output.Length; i++)
        {
            if (i % Block == 0)
                filter.Set(cutoff.At((float)i / Synthesiser.Rate, length, frequency), q);
            var (lows, middle, highs) = filter.Next(output[i]);
            output[i] = pass.X * lows + pass.Y * middle + pass.Z * highs;
        }
    }

    private void Shape(Span<float> output, float length)
    {
        var from = 0f;
        for (var start = 0; start < output.Length; start += Block)
        {
            var time = (float)start / Synthesiser.Rate + BlockSeconds;
            var dip = tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;
            // Ringing partials already carry their decay, so here they get only attack, release
            // and tremolo.
            var to = envelope.At(time, length, decays: !Rings) * (1 - dip);
            for (var i = start; i < Math.Min(start + Block, output.Length); i++)
                output[i] *= float.Lerp(from, to, (float)(i - start) / Block);
            from = to;
        }
    }
}
