/*
 * Steers the snake with keys, touches and run controls, and checks its heading, speed, length and
 * crashes. The snake starts toward the left with two segments, and tests count on that: left
 * alone, it reaches the wall at Cell.MinX. Waits are often written as a distance divided by the
 * speed, so that slow and fast cases cover the same stretch. TurboSpeed sets the speed directly,
 * and GetSize adds growth that takes a while to show, so a test runs the game after it before
 * relying on the length.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Round;

public sealed class SnakeTests
{
    /// <summary>Every speed with both taps in one frame, and some with the second tap a moment later, in mid-corner or after it.</summary>
    public static IEnumerable<object[]> SpeedsAndFrameRates =>
        from gap in new[] { 0, 0.08f }
        from speed in Enumerable.Range(2, 9).Where(speed => gap == 0 || speed % 4 == 2)
        from rate in new[] { 20, 60, 144 }
        select new object[] { speed, rate, gap };

    [Fact]
    public void A_turn_starts_in_the_step_its_key_went_down_and_the_opposite_key_does_nothing()
    {
        using var story = new RoundStory();
        story.Game.Press(Key.Right);
        Assert.Equal(dire.Left, story.Snake.direction);

        story.Game.Hold(Key.W);
        story.Game.Frame();
        Assert.Equal(dire.Up, story.Snake.direction);
    }

    /// <summary>
    /// Up is never released, so the snake must follow the newer key and not be held on course by
    /// the older one.
    /// </summary>
    [Fact]
    public void A_key_pressed_while_the_last_turns_key_is_still_held_turns_the_snake()
    {
        using var story = new RoundStory();
        story.Game.Hold(Key.Up);
        story.Game.Run(1);
        story.Game.Hold(Key.Left);
        story.Game.Run(1);
        Assert.Equal(dire.Left, story.Snake.direction);
    }

    /// <summary>
    /// The data gives 36 cases: nine speeds at three frame rates without a gap, and speeds 2, 6 and
    /// 10 at the same rates with one.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpeedsAndFrameRates))]
    public void Two_quick_taps_make_a_clean_u_turn_in_every_heading(int speed, int framesPerSecond, float gap)
    {
        using var story = new RoundStory(setup: new() { FramesPerSecond = framesPerSecond });
        // Without the field there are no walls in the way, so the turns have all the room they
        // need.
        Stage.Scene.Find("Field")!.Active = false;
        story.Snake.GetSize(4);
        story.Game.Run(1);
        story.Snake.TurboSpeed(speed);

        // The four U-turns start from left, right, up and down in turn. The press of Up between
        // them turns the snake from left to up for the second pair.
        UTurn(dire.Up, dire.Right);
        UTurn(dire.Up, dire.Left);
        story.Game.Press(Key.Up);
        story.Game.Run(2.5f / speed);
        UTurn(dire.Left, dire.Down);
        UTurn(dire.Left, dire.Up);

        void UTurn(dire aside, dire back)
        {
            var before = story.Head;
            foreach (var key in new[] { aside, back }.Select(Autopilot.KeyFor))
            {
                story.Game.Hold(key);
                story.Game.Release(key);
                story.Game.Run(gap);
            }

            // The gap has already run after each tap, so one of the two is taken off here. At
            // speed 10 that leaves 0.32 - 0.08 = 0.24 seconds.
            story.Game.Run(3.2f / speed - gap);
            Assert.Equal((back, false), (story.Snake.direction, story.Snake.crashed_now));
            // The way back must lie about one lane to the side: less would run into the body, and
            // more would not be a tight turn.
            Assert.InRange(Vector3.Dot(story.Head - before, aside.Vector()), 0.99f, 1.35f);
        }
    }

    /// <summary>
    /// At 5 frames per second a frame lasts 0.2 seconds, in which a snake at speed 10 covers about
    /// two units. The wall must stop it even though a single step could carry it past.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 60)]
    [InlineData(10, 60)]
    [InlineData(10, 5)]
    public void The_head_stops_at_a_wall_even_through_a_hitch(float speed, int framesPerSecond)
    {
        using var story = new RoundStory(setup: new() { FramesPerSecond = framesPerSecond });
        story.Snake.TurboSpeed(speed);
        story.Game.RunUntil(() => !story.Snake.IsMoving, seconds: 60);
        Assert.InRange(story.Head.X, Cell.MinX - 0.05f, Cell.MinX + 0.5f);
    }

    [Theory]
    [InlineData(3.525f, 60)]
    [InlineData(10, 20)]
    [InlineData(10, 144)]
    public void A_snake_that_circles_runs_into_its_own_body(float speed, int framesPerSecond)
    {
        using var story = new RoundStory(setup: new() { FramesPerSecond = framesPerSecond });
        story.Snake.GetSize(6);
        // The snake has to grow before it turns, or its tail would be gone from the spot where the
        // circle closes.
        story.Game.Run(2);
        story.Snake.TurboSpeed(speed);
        foreach (var key in new[] { Key.Up, Key.Right, Key.Down })
        {
            story.Game.Press(key);
            story.Game.Run(1.06f / speed);
        }

        story.Game.RunUntil(() => story.Snake.crashed_now, seconds: 0.5f / speed);
    }

    /// <summary>
    /// The tap low on the screen turns the snake down, while a mouse click at the same point leaves
    /// it going left. The replay button stops the snake without turning it.
    /// </summary>
    [Fact]
    public void A_touch_turns_toward_the_finger_but_neither_a_click_nor_a_touch_on_a_button_steers()
    {
        using var story = new RoundStory(setup: new() { Device = new() { Platform = PlatformKind.Android } });
        story.Game.Click(new Vector2(640, 50));
        Assert.Equal(dire.Left, story.Snake.direction);

        story.Game.Tap(new Vector2(640, 50));
        story.Game.Run(0.4f);
        Assert.Equal(dire.Down, story.Snake.direction);

        story.Game.Tap("round_replay");
        Assert.Equal((dire.Down, false), (story.Snake.direction, story.Snake.IsMoving));
    }

    /// <summary>
    /// Running adds 3 up to a top of 7: 3.5 gives 6.5 and 4 gives 7. A snake already at 7.4 is
    /// brought down to 7 and gets its 7.4 back afterwards.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, 3.5f, 6.5f)]
    [InlineData(Key.LeftTrigger, 4, 7)]
    [InlineData(Key.RightTrigger, 7.4f, 7)]
    public void A_held_run_control_runs_and_gives_the_speed_back(Key control, float speed, float running)
    {
        using var story = new RoundStory();
        story.Snake.TurboSpeed(speed);
        story.Game.Hold(control);
        story.Game.Frame();
        Assert.Equal(running, globals.speed_now);

        // The run lasts while any of the controls is held.
        story.Game.Hold(Key.Space);
        story.Game.Release(control);
        story.Game.Frame();
        // In the Space row both holds are the same key, so releasing it already ends the run.
        Assert.Equal(control == Key.Space ? speed : running, globals.speed_now);
        story.Game.Release(Key.Space);
        story.Game.Frame();
        Assert.Equal(speed, globals.speed_now);
    }

    [Theory]
    [InlineData(0.85f, true, 52)]
    [InlineData(1, true, 0)]
    [InlineData(0.85f, false, 0)]
    public void Brushing_a_post_pays_once_the_snake_has_turned_but_passing_in_the_next_lane_does_not(float aside, bool turned, int points)
    {
        using var story = new RoundStory();
        story.Snake.TurboSpeed(2);
        // With the fruit gone, only the post can change the score.
        story.Round.Eatables.Single().Entity.Destroy();
        if (turned)
            story.Game.Press(Key.Down);
        story.Game.Run(0.6f);

        var (ahead, left) = (story.Snake.direction.Vector(), story.Snake.direction.TurnedLeft().Vector());
        // The post is placed from the head and heading after the turn, one unit ahead and slightly
        // more or less than a lane to the left.
        var post = new Entity { LocalPosition = story.Head + ahead + left * aside };
        Stage.Scene.Add(post.With(FieldTemplate.Collider(1, 1, default), new Obstacle()));
        var before = globals.points;
        story.Game.Run(2.5f);
        Assert.Equal((points, false), (globals.points - before, story.Snake.crashed_now));
    }

    /// <summary>
    /// From 2 segments, 7 more would make 9. The limit stops at 6 and leaves 3 due. Of the 5 taken
    /// off, 3 cancel what is due and 2 shorten the snake to 4.
    /// </summary>
    [Fact]
    public void Growth_that_the_limit_blocks_stays_due_and_cancels_against_a_soda()
    {
        using var story = new RoundStory();
        globals.snake_limit_max = 6;
        story.Snake.GetSize(7);
        story.Game.Run(1.6f);
        Assert.Equal(6, story.Snake.BodiesCount);

        story.Snake.GetSize(-5);
        story.Game.Run(1.2f);
        Assert.Equal(4, story.Snake.BodiesCount);
    }
}
