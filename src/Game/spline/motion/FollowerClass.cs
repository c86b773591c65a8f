namespace SnakeIsle.Game.Spline;

/// <summary>Moves a spline's followers, one step at a time.</summary>
public static partial class FollowerClass
{
    public static void Follow(CVData spline)
    {
        for (var i = 0; i < spline.Followers.Count; i++)
            Follow(spline, spline.Followers[i]);
    }

    public static void Follow(CVData spline, Follower follower)
    {
        if (!follower.IsActive || !CanMove(spline, follower) || !Enum.IsDefined(follower._FollowerAnimation))
            return;

        AnimationType(spline, follower);
        TransformFollower(spline, follower);
        if (ProgressCheck(spline, follower))
            IsAtBranchFork(spline, follower);
    }

    internal static bool CanMove(CVData spline, Follower follower) =>
        spline.DictBranches.Count > 0 && follower.FollowerGO is not null && spline.BranchAt(follower._BranchKey).Nodes.Count > 1;

    /// <summary>The share of its speed that the nodes allow where a follower was last posed.</summary>
    internal static float SpeedFactor(CVData spline, Follower follower)
    {
        if (spline.ConstantSpeed)
            return 1;

        // The branch may have been swapped for a shorter one since.
        var factors = spline.BranchAt(follower._BranchKey).SpeedFactor;
        return factors[Math.Min(follower.DistanceData.Index, factors.Count - 1)] / Node.FullSpeed;
    }

    internal static void Pose(Follower follower, DistanceData place)
    {
        follower.DistanceData = place;
        if (follower.FollowerGO is not { } entity)
            return;

        entity.Position = place.Position + (follower.Trans ? Vector3.Transform(follower.Position, entity.Rotation) : default);
        entity.Rotation = follower.Rot ? place.Rotation : Maths.Euler(follower.Rotation);
    }

    /// <summary>Whether a follower has run off the end of its branch.</summary>
    internal static bool ProgressCheck(CVData spline, Follower follower) =>
        follower.Reverse ? follower.Progress < 0 : follower.Progress > spline.BranchAt(follower._BranchKey).BranchDistance;

    /// <summary>Brings a follower that has run off one end of a loop back in at the other.</summary>
    internal static void WrapAround(CVData spline, Follower follower) =>
        follower.Advance(-spline.BranchAt(follower._BranchKey).BranchDistance);

    private static void AnimationType(CVData spline, Follower follower)
    {
        if (follower._FollowerAnimation == FollowerAnimation.SceneClick)
        {
            JumpToClick(spline, follower);
            return;
        }

        // The keys are heard even while an obstacle holds the follower up.
        float? keyed = follower._FollowerAnimation == FollowerAnimation.KeyboardInput ? KeyboardAnimationType(follower) : null;
        if (follower.FollowerProjection.ObstacleColDetect)
            return;

        var throttle = keyed ?? follower.Accelerate(Time.Delta);
        follower.Advance(Time.Delta * follower.Speed * SpeedFactor(spline, follower) * throttle);
    }

    private static void TransformFollower(CVData spline, Follower follower)
    {
        Pose(follower, DistanceDataClass.DataExtraction(spline, follower));
        if (follower is { PathFollowingType: PathFollowingType.Projected, FollowerGO: { } entity })
            follower.FollowerProjection.Project(follower, entity);
    }

    private static void IsAtBranchFork(CVData spline, Follower follower)
    {
        if (spline.IsLooped)
        {
            WrapAround(spline, follower);
        }
        else if (Forks.Ahead(spline, follower) is { } fork)
        {
            Forks.SetFollowerBranchKey(spline, fork, follower, Forks.BranchPicking(spline, fork, follower));
            TransformFollower(spline, follower);
        }
        else
        {
            follower.TurnAbout();
        }
    }
}
