/*
 * Checks that packed stereo gives back its samples as 16-bit steps, takes less room than those
 * steps, and plays correctly through the mixer. Signal makes the test waves by name, and Stepped
 * works out what a sample should become. The exact comparison needs both, while the playback test
 * takes its expected values from the clip's own samples.
 */
using SnakeIsle.Game.Art;

namespace SnakeIsle.Tests.Audio;

public sealed class PackedStereoTests
{
    private const int Block = PackedStereo.BlockFrames;

    /// <summary>
    /// The lengths cover whole blocks, one frame past a block, a partly filled last block and a
    /// single frame.
    /// </summary>
    public static TheoryData<string, int> Signals => new()
    {
        { "silence", 3 * Block },
        { "noise at full scale", Block + 1 },
        { "the same sine on both sides", 2 * Block + 77 },
        { "opposite sides at full scale", Block },
        { "too loud", 1 },
        { "a plucked note", 5000 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Samples_come_back_exactly_as_16_bit_steps(string signal, int frames)
    {
        var stereo = Signal(signal, frames);
        // Pack gets a copy, so the expected values cannot change even if it works in place.
        var packed = PackedStereo.Pack([.. stereo]);

        Assert.Equal(frames, packed.Frames);
        Assert.Equal(stereo.Select(Stepped), packed.Samples());
    }

    [Fact]
    public void A_tune_takes_about_half_the_room_of_its_steps()
    {
        var packed = PackedStereo.Pack(Synthesiser.Render(Music.Read("music/boss")));

        // Two 16-bit samples take 4 bytes a frame, so the bounds are 1.2 and 2.4 bytes a frame.
        Assert.InRange(packed.Size, 0.3 * packed.Frames * 2 * sizeof(short), 0.6 * packed.Frames * 2 * sizeof(short));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void A_voice_plays_across_the_blocks_and_through_the_seam_as_the_steps_are(float pitch)
    {
        var clip = new AudioClip("long", () => Signal("a plucked note", 2 * Block + 300));
        clip.Prepare();
        var (samples, frames) = (clip.Samples(), clip.Data.Frames);
        var mixer = new Mixer();
        mixer.Play(clip, loop: true, 1, pitch);

        // The first buffer has the loop fading in; what follows comes from the clip at full volume.
        mixer.Mix(new float[2 * 1000]);
        // With the 1000 frames before, this is longer than the clip's 2 * Block + 300, so the
        // voice has to wrap.
        var mix = new float[2 * 3 * Block];
        mixer.Mix(mix);

        for (var i = 0; i < mix.Length / 2; i++)
        {
            // At pitch 1.37, output frame 1001 stands at 1371.37 before wrapping, so it lies 0.37
            // of the way from one clip frame to the next.
            var position = (1000 + i) * (double)pitch % frames;
            var (frame, between) = ((int)position, (float)(position - (int)position));
            // The last frame blends into the first, which is what carries the sound through the
            // seam.
            var next = (frame + 1) % frames;
            Assert.Equal(float.Lerp(samples[2 * frame], samples[2 * next], between), mix[2 * i], 1e-4f);
            Assert.Equal(float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between), mix[2 * i + 1], 1e-4f);
        }
    }

    /// <summary>
    /// Clamping comes after rounding, so 1.5 ends at the highest 16-bit step and -2 at the lowest.
    /// </summary>
    private static float Stepped(float sample) => Math.Clamp(MathF.Round(sample * AudioClip.FullScale), short.MinValue, short.MaxValue) / AudioClip.FullScale;

    private static float[] Signal(string name, int frames)
    {
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(7);
        var stereo = new float[2 * frames];
        for (var i = 0; i < frames; i++)
        {
            var wave = MathF.Sin(i * 0.031f);
            (stereo[2 * i], stereo[2 * i + 1]) = name switch
            {
                "silence" => (0f, 0f),
                "noise at full scale" => (2 * random.NextSingle() - 1, 2 * random.NextSingle() - 1),
                "the same sine on both sides" => (0.3f * wave, 0.3f * wave),
                "opposite sides at full scale" => (i % 2 == 0 ? 1f : -1f, i % 2 == 0 ? -1f : 1f),
                "too loud" => (1.5f, -2f),
                _ => (0.7f * wave * MathF.Exp(-i / 3000f), 0.5f * MathF.Sin(i * 0.05f) * MathF.Exp(-i / 2000f)),
            };
        }

        return stereo;
    }
}
