/*
 * Tests how followers move along a spline: looking up a place by distance, speed, ends and loops,
 * offsets, and the keyboard, click and projected modes. Most tests lay a path with Line or
 * Connect, put a follower on it with Follow, let the game run for some frames and compare its
 * position or progress. Unless a test sets a speed, a follower at full speed covers 1 unit in a
 * frame of 1/60 second, and the expected numbers rest on that.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class FollowerTests : SplineTest
{
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(4, 2, 4)]
    [InlineData(4.5f, 2, 4.5f)]
    [InlineData(8, 3, 8)]
    [InlineData(50, 3, 8)]
    public void A_lookup_is_held_to_the_ends_whatever_its_hint(float progress, int index, float x)
    {
        var branch = Line(8);
        // The hint is where the search starts and must not change the result, even when it is
        // wrong or, like 99, beyond the samples.
        foreach (var hint in (int[])[0, 1, 2, 3, 99])
        {
            var place = DistanceDataClass.DataExtraction(branch, progress, hint);
            // The index names the sample that begins a stretch. The middle sample, 2, lies at 4,
            // and the end at 8 belongs to the last stretch, which begins at sample 3.
            Assert.Equal(index, place.Index);
            Near(new(x, 0, 0), place.Position);
        }
    }

    [Fact]
    public void A_branch_of_no_length_poses_at_its_point_unturned()
    {
        // Two nodes in one place give no direction and a length of zero to divide by, so the pose
        // must fall back to the point itself and no rotation.
        var branch = Connect(Corner(1, 2), Corner(1, 2));
        var place = DistanceDataClass.DataExtraction(branch, 0);
        Assert.Equal((new Vector3(1, 2, 0), Quaternion.Identity), (place.Position, place.Rotation));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.5f)]
    public void A_follower_ramps_up_to_the_speed_that_the_nodes_allow(bool constantSpeed, float factor)
    {
        var (start, end) = (Corner(0, 0), Corner(10, 0));
        (start.SpeedFactor, end.SpeedFactor, Spline.ConstantSpeed) = (50, 50, constantSpeed);
        Connect(start, end);
        var follower = Follow();
        follower.Speed = 3;

        Game.Frame(0.005);
        // The first frame runs at half of speed 3: 0.005 * 1.5 = 0.0075. Node factors of 50 halve
        // that again, unless the spline keeps a constant speed.
        Assert.Equal(0.005f * 3 * 0.5f * factor, follower.Progress, 1e-6f);
        Game.Frame(0.01);
        // Full speed is reached in the second frame, which adds 0.01 * 3 = 0.03.
        Assert.Equal((0.0075f + 0.03f) * factor, follower.Progress, 1e-6f);
    }

    [Fact]
    public void A_follower_turns_back_at_a_plain_end()
    {
        Line();
        var follower = Follow(progress: 9.25f);
        Game.Frame();
        // 9.25 + 1 passes the end by 0.25 and is shown at the end, 10. The step back is taken from
        // 10.25, which gives the 9.25 below.
        Near(new(10, 0, 0), follower.FollowerGO!.Position);
        Game.Frame();
        Near(new(9.25f, 0, 0), follower.FollowerGO.Position);
        Near(-Vector3.UnitX, follower.FollowerGO.Forward);
    }

    [Theory]
    [InlineData(9.3f, false, 0.3f)]
    [InlineData(0.8f, true, 9.8f)]
    public void A_follower_carries_its_overshoot_round_a_loop(float from, bool reverse, float to)
    {
        // Set before the path is laid. Out and back, 5 each way, the loop is 10 long, so 9.3 + 1
        // comes to 0.3, and 0.8 - 1 to 9.8.
        Spline.IsLooped = true;
        Line(5);
        var follower = Follow(from);
        follower.Reverse = reverse;
        Game.Frame();
        Assert.Equal(to, follower.Progress, 0.001f);
        Assert.Equal(reverse, follower.Reverse);
    }

    [Fact]
    public void Offsets_count_in_the_world_or_in_the_followers_own_axes()
    {
        Line();
        var (inWorld, inOwn) = (Follow(), Follow());
        inWorld.Position = inOwn.Position = Vector3.UnitZ;
        (inOwn.Trans, inOwn.FlipDirection) = (true, false);
        // Three frames, so three units along the path.
        Game.Run(3 / 60f);

        Near(new(3, 0, 1), inWorld.FollowerGO!.Position);
        // With FlipDirection off, the follower's own Z axis points back along the path, so an
        // offset of 1 on it gives 3 - 1 = 2.
        Near(new(2, 0, 0), inOwn.FollowerGO!.Position);
    }

    [Fact]
    public void A_follower_with_an_awake_event_waits_for_it()
    {
        var late = CurvalisAPI.CreateCurvalis(Vector3.Zero);
        var woken = 0;
        var follower = new Follower { IsActive = true, OnAwakeDelayTime = 1, OnAwakeEvent = () => woken++ };
        late.Followers.Add(follower);

        Game.Run(0.9f);
        // IsActive was set at the start, yet the follower is held inactive until its delay of 1
        // second has passed.
        Assert.Equal((false, 0), (follower.IsActive, woken));
        Game.Run(0.2f);
        Assert.Equal((true, 1), (follower.IsActive, woken));
    }

    [Fact]
    public void The_keyboard_brakes_a_follower_before_it_turns_about_and_lets_it_coast_to_rest()
    {
        Line(1000);
        var (follower, idled) = (Follow(progress: 500), 0);
        (follower._FollowerAnimation, follower.Acceleration, follower.BrakesForce) = (FollowerAnimation.KeyboardInput, 1, 2);
        follower.IDLEEvent = () => idled++;
        Game.Hold(Key.Up);
        Game.Run(1);
        // At acceleration 1 full speed takes a second. The 60 steps grow from 1/60 to 1, and
        // together they make 61 / 2 = 30.5 units.
        Assert.Equal(530.5f, follower.Progress, 0.01f);

        Game.Release(Key.Up);
        Game.Hold(Key.Down);
        // A brake force of 2 needs half a second to bring KeyGravity from 1 to 0, so at 0.45 the
        // follower still moves forward. The remaining half second at acceleration 1 takes it to
        // -0.5.
        Game.Run(0.45f);
        Assert.False(follower.Reverse);
        Game.Run(0.55f);
        Assert.True(follower.Reverse);
        Assert.Equal(-0.5f, follower.KeyGravity, 0.02f);

        Game.Release(Key.Down);
        Game.Run(0.6f);
        var atRest = follower.Progress;
        Game.Run(1);
        // A whole second at rest neither moves it nor fires the idle event again.
        Assert.Equal((atRest, 1), (follower.Progress, idled));
    }

    [Fact]
    public void A_click_sends_a_follower_to_the_nearest_sample_on_the_screen()
    {
        var camera = Stage.Scene.Add(new Entity { LocalPosition = new(0, 0, -20) }).Attach(new Camera());
        Line();
        Connect(Corner(0, 5), Corner(8, 5));
        var follower = Follow();
        follower._FollowerAnimation = FollowerAnimation.SceneClick;
        Game.Click(camera.WorldToScreen(new(4.4f, 4, 0)).AsVector2());

        // The click is nearest to the upper branch, whose middle sample is at 4. The follower goes
        // to that sample, not to the 4.4 that was clicked.
        Near(new(4, 5, 0), follower.FollowerGO!.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_projected_follower_walks_on_the_ground_and_waits_for_what_is_in_its_way(bool followNormal)
    {
        // The top of this box is at -4 and it ends at X 10. The follower stands 1 above it at -3,
        // and past the edge it returns to the path's own height of 0.
        Stage.Scene.Add(new Entity()).Attach(new BoxCollider(new(20, 2, 20), center: new(0, -5, 0)));
        var wall = Stage.Scene.Add(new Entity()).Attach(new BoxCollider(new(1, 20, 20), center: new(15, 0, 0)));
        Line(40);
        var (follower, heard) = (Follow(), "");
        follower.PathFollowingType = PathFollowingType.Projected;
        follower.FollowerProjection.FollowGroundNormal = followNormal;
        (follower.IDLEEvent, follower.OnMoveEvent) = (() => heard += "idle ", () => heard += "move ");

        Game.Run(0.5f);
        // The wall's near face is at 14.5, yet the follower already waits at 5, and the idle event
        // is heard once for the whole wait.
        Near(new(5, -3, 0), follower.FollowerGO!.Position);
        wall.Enabled = false;
        Game.Run(11 / 60f);
        Near(new(15, 0, 0), follower.FollowerGO.Position);
        Assert.Equal("idle move ", heard);
    }
}
