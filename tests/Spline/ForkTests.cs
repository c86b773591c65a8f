/*
 * Tests what happens where branches meet: which way a follower takes, which events the passage
 * fires, and how forks are smoothed, generated and attached to another spline. Star builds most of
 * the forks, with branches from the origin numbered in the order of their tips. A follower on
 * branch 0 with Reverse set runs towards the origin; starting at 0.75, its step of 1 takes it 0.25
 * past the fork. Both the branch key and Reverse are checked, since a branch may be entered from
 * either end.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class ForkTests : SplineTest
{
    /// <summary>
    /// Branch keys, in the order in which the tips are passed to Star; another order there would
    /// break the expected ways.
    /// </summary>
    private const int West = 0, East = 1, North = 2, South = 3;

    /// <summary>
    /// Left and right are seen by the follower: coming from the west it heads east and finds north
    /// on its left, while coming from the north it finds east there.
    /// </summary>
    [Theory]
    [InlineData(West, null, East)]
    [InlineData(West, Key.Left, North)]
    [InlineData(West, Key.Right, South)]
    [InlineData(North, null, South)]
    [InlineData(North, Key.Left, East)]
    [InlineData(South, Key.Left, West)]
    public void The_arrow_keys_choose_the_way_at_a_defined_fork(int from, Key? held, int to)
    {
        var fork = Star(new(-10, 0), new(10, 0), new(0, 10), new(0, -10));
        (fork._Type, fork._Backward, fork._Forward, fork._Left, fork._Right) = (SharedNodeType.Defined, West, East, North, South);

        // Only the way in uses its first handle, so every way out is open.
        BranchesClass.FlipHandles(Spline, from, 0);
        var follower = Follow(progress: 0.75f);
        (follower._BranchKey, follower.Reverse) = (from, true);
        if (held is { } key)
            Game.Hold(key);
        Game.Frame();

        // Star's branches start at the fork, so whichever one is taken is walked forward.
        Assert.Equal((to, false), (follower._BranchKey, follower.Reverse));
        Assert.Equal(0.25f, follower.Progress, 0.001f);
    }

    [Theory]
    [InlineData(SharedNodeType.Random)]
    [InlineData(SharedNodeType.Defined)]
    public void A_fork_with_no_way_on_turns_a_follower_back(SharedNodeType type)
    {
        // No handles are flipped here: both branches use the same handle of a smooth node, so
        // neither is a way on from the other.
        var fork = Star(new(-10, 0), new(10, 0));
        (fork._Type, fork.Node._Type, fork._Backward, fork._Forward) = (type, NodeType.Smooth, West, East);
        var follower = Follow(progress: 0.75f);
        follower.Reverse = true;
        Game.Frame();

        // The follower is back on the branch it came from, and the 0.25 left of its step is spent
        // going out again.
        Assert.Equal((West, false), (follower._BranchKey, follower.Reverse));
        Assert.Equal(0.25f, follower.Progress, 0.001f);
    }

    [Fact]
    public void A_follower_enters_a_branch_that_ends_at_the_fork_backward_and_fires_the_events_of_that_passage()
    {
        Line();
        // This branch ends at the fork, on the end of the first one, so a follower coming from
        // there must walk it backward.
        Connect(Corner(10, 5), Corner(10, 0));
        var (follower, fired) = (Follow(progress: 9.25f), "");
        // A condition names the branch that is left and then the one that is entered. The passage
        // goes from 0 to 1, so "a" and "c" fire and "b" does not.
        foreach (var (name, condition) in ((string, string)[])[("a", "0;1"), ("b", "1;0"), ("c", "0;1")])
            follower.Events.Add(new() { Conditions = { condition }, MyEvents = () => fired += name });
        Game.Frame();

        Near(new(10, 0.25f, 0), follower.FollowerGO!.Position);
        Assert.Equal((true, "ac"), (follower.Reverse, fired));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(7, 5)]
    public void Smoothing_cuts_the_branches_back_and_joins_every_two_of_them(float radius, float cutBack)
    {
        var old = Star(new(-10, 0), new(10, 0), new(0, 10)).Node;
        // Now this branch ends at the fork while the other two start there, so smoothing meets
        // both cases.
        BranchesClass.ReverseBranch(Spline, North);
        Assert.Equal(BranchWeldState.Last, Spline.Selections._BranchWeldState);
        CurvalisAPI.SmoothAllSharedNodes(Spline, radius);

        Assert.True(old.Point.IsDestroyed);
        // Joins 3, 4 and 5 link branches 0 and 1, 0 and 2, and 1 and 2. Each old branch now has a
        // fork of its own, where it meets its two joins.
        Assert.Equal([[1, 3, 5], [0, 3, 4], [2, 4, 5]], Spline.SharedNodes.Select(fork => fork.ConnectedBranches));
        // The branch starts at its cut end although it was reversed above. Radius 0.2 cuts 1 off a
        // branch of 10, while the much larger 7 cuts off only 5, which is half.
        Near(new(0, cutBack, 0), Spline.BranchAt(North).Vertices[0]);
        Near(new(0, cutBack, 0), Spline.BranchAt(4).Vertices[0]);
        Near(new(-cutBack, 0, 0), Spline.BranchAt(4).Vertices[^1]);
    }

    [Fact]
    public void A_follower_roams_a_generated_path_and_turns_back_only_at_its_tips()
    {
        // Points are taken two by two: three branches that meet at the origin, and a last point
        // that has no partner and is left out.
        Vector3[] pairs = [new(-10, 0, 0), default, default, new(10, 0, 0), default, new(0, 0, 10), new(99, 0, 0)];
        var generator = new PathGenerator { Radius = 0.5f, Points = [.. pairs.Select(at => new Entity { LocalPosition = at })] };
        var spline = generator.CreatePath()!;
        var follower = new Follower { FollowerGO = new(), IsActive = true, Speed = 10, Progress = 1 };
        spline.Followers.Add(follower);
        Game.Frame();

        var visited = new HashSet<int>();
        for (var frame = 0; frame < 3000; frame++)
        {
            var (position, heading) = (follower.FollowerGO.Position, follower.FollowerGO.Forward);
            Game.Frame();
            visited.Add(follower._BranchKey);
            // At speed 10 a frame covers 10 / 60, about 0.167, so any larger jump means that the
            // follower skipped a part at a fork.
            Near(position, follower.FollowerGO.Position, 0.17f);
            // A sharp turn is allowed only near the tips, which are 10 from the origin.
            Assert.True(position.Length() > 9 || Vector3.Dot(heading, follower.FollowerGO.Forward) > 0.9f);
        }

        // Three branches and the three joins that smoothing put between them: no part of the path
        // is left unvisited.
        Assert.Equal(6, visited.Count);
        // With one point missing nothing is made: the scene still holds only the fixture's spline
        // and the path made above.
        generator.Points[3] = null;
        Assert.Null(generator.CreatePath());
        Assert.Equal(2, Stage.Scene.FindAll<Curvalis>().Count());
    }

    [Fact]
    public void A_fork_in_the_middle_of_a_branch_is_not_smoothed()
    {
        Connect(Corner(0, 0), Corner(5, 0), Corner(10, 0));
        // The new branch starts at the middle node of branch 0, so that fork is not at an end of
        // both branches.
        CurvalisAPI.AddNodeAtEndOfBranch(Spline, CurvalisAPI.AddNewBranchAtPathPoint(Spline, Corner(5, 0)), Corner(5, 5));

        Assert.Throws<ArgumentException>(() => CurvalisAPI.SmoothAllSharedNodes(Spline, 0.2f));
        // The refusal comes before any change: the fork still joins the same two branches.
        Assert.Equal([0, 1], Assert.Single(Spline.SharedNodes).ConnectedBranches);
    }

    [Fact]
    public void Attached_branches_stay_in_place_and_their_forks_learn_the_new_keys()
    {
        Star(new(-10, 0), new(10, 0))._Left = East;
        var origin = CurvalisAPI.CreateCurvalis(new(3, 3, 3));
        // The receiving spline gets a branch 0 of its own, so the attached branches 0 and 1 must
        // become 1 and 2.
        CurvalisAPI.AddNewBranchAtPathPoint(origin, CurvalisAPI.CreateNode(origin, Vector3.One, weld: false));
        CurvalisAPI.Attach(origin, Spline);

        Assert.Empty(Spline.DataParent.Children);
        Near(new(10, 0, 0), origin.BranchAt(2).Vertices[^1]);
        Assert.Equal([1, 2], origin.SharedNodes[0].ConnectedBranches);
        // The fork's left way follows its branch from key 1 to 2, while the source's fork keeps
        // the old key; the two do not share their state.
        Assert.Equal((2, East), (origin.SharedNodes[0]._Left, Spline.SharedNodes[0]._Left));
    }

    /// <summary>Branches from the origin to some tips.</summary>
    private SharedNode Star(params Vector2[] tips)
    {
        foreach (var tip in tips)
            Connect(Corner(0, 0), Corner(tip.X, tip.Y));
        // Every branch brings a corner of its own at the origin; Single makes sure that they were
        // welded into one fork.
        return Assert.Single(Spline.SharedNodes);
    }
}
