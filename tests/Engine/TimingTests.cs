/*
 * Drives routines, tweens and animation clips through simulated time and checks in which step
 * their effects fall. Game.Run and Game.Frame advance the clock, callbacks write into Diary, and
 * News gives back what was written since it was last asked. The expected numbers rest on a clock
 * of sixty steps a second.
 */
namespace SnakeIsle.Tests.Engine;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_routine_starts_at_once_and_each_wait_ends_in_the_step_that_it_is_due()
    {
        var start = Time.Step;
        var probe = Add().Attach(new Probe());
        probe.Run(Steps());
        Assert.Equal("0", News());

        Game.Run(2);
        // Half a second is 30 steps; a wait of zero seconds still costs one, giving 31; the
        // condition holds at 40; the 14-step move begun there is seen as finished at 55.
        Assert.Equal("30 31 40 55", News());

        IEnumerable<Wait> Steps()
        {
            Diary.Add($"{Time.Step - start}");
            // The waits are functions so that each is made only when the routine reaches it;
            // otherwise the move would begin together with the first wait.
            Func<Wait>[] waits =
            [
                () => Wait.Seconds(0.5f),
                () => Wait.Seconds(0),
                () => Wait.Until(() => Time.Step - start >= 40),
                () => Wait.For(probe.Entity.MoveTo(Vector3.One, 14 / 60f)),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                Diary.Add($"{Time.Step - start}");
            }
        }
    }

    [Fact]
    public void Routines_and_tweens_end_with_their_owner_and_a_cancelled_tween_never_completes()
    {
        var (doomed, cancelled) = (Add().Attach(new Probe()), Add());
        doomed.WaitAndDo(1, () => Diary.Add("routine"));
        doomed.Entity.MoveTo(Vector3.One, 1).Then(() => Diary.Add("tween"));
        cancelled.MoveTo(Vector3.One, 1).Then(() => Diary.Add("cancelled"));
        // At half a second nothing is due yet, so a diary still empty a second later shows that
        // the callbacks were dropped and not merely late.
        Game.Run(0.5f);
        doomed.Entity.Destroy();
        cancelled.CancelTweens();
        Game.Run(1);

        Assert.Empty(Diary);
        AssertNear(new(0.5f), cancelled.Position);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_eases_and_lands_exactly_before_the_next_begins()
    {
        var entity = Add();
        entity.MoveTo(new(8, 0, 0), 1).Delayed(0.5f).Eased(Ease.QuadIn).Then(() => entity.MoveTo(new(8, 2, 0), 1));
        // Sampled every half second: the delay, then 8 * 0.5 * 0.5 = 2, then the end at 8. Only
        // from there does the second move climb to 1 and 2 along y.
        foreach (var (x, y) in new[] { (0, 0), (2, 0), (8, 0), (8, 1), (8, 2), (8, 2) })
        {
            Game.Run(0.5f);
            AssertNear(new(x, y, 0), entity.Position);
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(7)]
    public void A_looping_clip_fires_each_event_once_a_lap_at_any_frame_rate(int framesPerSecond)
    {
        var clip = new Clip(0.25f) { Loop = true }.Event(0.25f, () => Diary.Add("end")).Event(0, () => Diary.Add("start"));
        Add(Animator.Playing(clip));
        // Events due at 0, 0.25 and 0.5 fall within the run, the one at 0.75 does not: at 7 frames
        // a second the loop stops after five frames, at about 0.71.
        for (var until = Time.Now + 0.6; Time.Now < until;)
            Game.Frame(1.0 / framesPerSecond);
        Assert.Equal("start end start end start", News());
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_takes_it_and_the_pose_returns_to_rest_afterwards()
    {
        var entity = Stage.Scene.Add(new Entity { LocalPosition = Vector3.UnitX });
        var idle = new Clip(1) { Loop = true, Tag = "idle", Blend = 0.1f };
        var intro = new Clip(0.5f) { Tag = "intro", Next = idle };
        var jump = new Clip(0.5f) { Tag = "jump", Next = idle }.Move(entity, (0, Vector3.UnitY));
        var animator = entity.Attach(Animator.Playing(intro));
        animator.Base.On("jump", jump, from: idle);
        // Set during the intro, the trigger has to be kept until idle begins at 0.5, because jump
        // is taken only from there. The move adds to the resting place at x = 1 and is gone once
        // idle has blended in.
        animator.SetTrigger("jump");

        foreach (var (seconds, tag, y) in new[] { (0.25f, "intro", 0), (0.5f, "jump", 1), (0.5f, "idle", 0), (0.25f, "idle", 0) })
        {
            Game.Run(seconds);
            Assert.Equal(tag, animator.Base.Tag);
            AssertNear(new(1, y, 0), entity.Position);
        }
    }

    [Fact]
    public void One_trigger_reaches_every_layer_that_listens()
    {
        var animator = Add().Attach(new Animator());
        animator.Base.On("eat", new Clip(1) { Tag = "jaw" });
        animator.AddLayer().On("eat", new Clip(1) { Tag = "eyes" });
        animator.SetTrigger("eat");
        Game.Frame();
        Assert.Equal(["jaw", "eyes"], animator.Layers.Select(layer => layer.Tag));
    }
}
