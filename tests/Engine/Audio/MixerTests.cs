/*
 * Checks the mixer by the samples it puts out. Clip builds a ready clip with the same wave on both
 * sides, and Left mixes the next stretch and returns its left side. Each call to Left moves the
 * playing voices on, so the order and length of the calls decide which part of a sound a test
 * sees.
 */
namespace SnakeIsle.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(1.1f)]
    public void A_loop_runs_through_its_seam_at_its_pitch_and_volume(float pitch)
    {
        // One wave is 300 frames, the length of the clip, so the end of the loop meets its start
        // without a jump.
        static float Wave(double frame) => (float)Math.Sin(Math.Tau * frame / 300);
        mixer.Play(Clip(300, frame => Wave(frame)), loop: true, 0.5f, pitch);
        // Skips the stretch in which a loop fades in.
        Left(500);

        // At pitch 1.1 the first sample compared is frame 550 of the wave, which is frame 250 of
        // the clip on its second pass.
        Assert.All(Left(1000).Index(), sample => Assert.Equal(0.5f * Wave((500 + sample.Index) * pitch), sample.Item, 0.001f));
    }

    [Fact]
    public void An_effect_sounds_from_the_first_frame_and_ends_by_itself()
    {
        var voice = mixer.Play(Clip(100, _ => 0.5f), loop: false, 1, 1);

        Assert.Equal([.. Enumerable.Repeat(0.5f, 100), .. new float[50]], Left(150));
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_change_of_volume_and_a_stop_glide_instead_of_clicking()
    {
        var voice = mixer.Play(Clip(100, _ => 0.8f), loop: true, 1, 1);
        var loud = Left(500);
        voice.Adjust(0.25f, 1);
        var quiet = Left(500);
        voice.Stop();
        float[] all = [0, .. loud, .. quiet, .. Left(500)];

        // A clip keeps 16-bit steps, so its 0.8 comes back within one of them.
        Assert.Equal([0.8f, 0.2f, 0], [loud[^1], quiet[^1], all[^1]], (a, b) => MathF.Abs(a - b) <= 1 / AudioClip.FullScale);
        // Neighbours may differ by 0.01 at most, so the fall from 0.8 to 0.2 has to take at least
        // 60 frames. The leading 0 puts the start under the same rule.
        Assert.All(all.Zip(all.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_the_volume_comes_back()
    {
        mixer.Play(Clip(100, _ => 0.5f), loop: true, 1, 1);
        // Together these peak near 8 * 0.6 + 0.5 = 5.3, far past full scale. They last 1000
        // frames, so only the loop is left at the end of the second.
        for (var i = 0; i < 8; i++)
            mixer.Play(Clip(1000, frame => 0.6f * MathF.Sin(frame / 9f)), loop: false, 1, 1);
        var mix = Left(AudioClip.SampleRate);

        Assert.InRange(mix.Max(MathF.Abs), 0.9f, 0.96f);
        Assert.Equal(0.5f, mix[^1], 0.01f);
    }

    [Fact]
    public void A_clip_that_is_not_made_yet_holds_up_nothing_and_plays_once_it_is()
    {
        var recipe = new TaskCompletionSource<float[]>();
        var voice = mixer.Play(new AudioClip("late", () => recipe.Task.Result), loop: false, 1, 1);

        Assert.Equal([0f], Left(1));
        Assert.True(voice.IsPlaying);
        recipe.SetResult([0.5f, 0.5f]);
        // The clip has a single frame, so mixing one at a time catches it, and hearing it shows
        // that the silent wait did not use it up.
        Assert.True(SpinWait.SpinUntil(() => Left(1)[0] == 0.5f, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_clip_keeps_its_samples_to_within_a_step_and_clamps_what_reaches_past_full_scale()
    {
        var clip = new AudioClip("steps", () => [0.25f, -0.3f, 1.5f, -2f]);

        Assert.Equal([0.25f, -0.3f, 1, -1], clip.Samples(), (a, b) => MathF.Abs(a - b) <= 1 / AudioClip.FullScale);
    }

    private static AudioClip Clip(int frames, Func<int, float> wave)
    {
        var clip = new AudioClip("test", () => [.. Enumerable.Range(0, 2 * frames).Select(i => wave(i / 2))]);
        // Without this the voice would stay silent until the clip was made, and the sample counts
        // would not hold.
        clip.Prepare();
        return clip;
    }

    private float[] Left(int frames)
    {
        var stereo = new float[2 * frames];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
