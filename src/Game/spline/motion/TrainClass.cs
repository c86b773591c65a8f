/*
 * Moves each active train wagon by wagon, from the front to the back, and poses each wagon before
 * checking whether it ran off its branch. The wagons share the train's ramp and the head's speed
 * factor, which keeps their spacing. At a fork the head chooses and the others copy the wagon in
 * front, so the front-first order matters. Keyboard throttle lives in the static
 * CVData.KeyboardInputValue, which outlasts the step.
 */
namespace SnakeIsle.Game.Spline;

/// <summary>Moves a spline's trains, one step at a time.</summary>
public static class TrainClass
{
    public static void Follow(CVData spline)
    {
        for (var i = 0; i < spline.Trains.Count; i++)
        {
            if (spline.Trains[i].IsActive)
                Follow(spline, spline.Trains[i]);
        }
    }

    private static void Follow(CVData spline, Train train)
    {
        // The order is settled first, because the head may turn the train about.
        var lastLeads = train.IsForward;
        for (var rank = 0; rank < train.Wagons.Count; rank++)
        {
            var wagon = train.Wagons[lastLeads ? ^(rank + 1) : rank];
            if (!FollowerClass.CanMove(spline, wagon))
                continue;

            if (train._FollowerAnimation != FollowerAnimation.SceneClick)
                AnimationType(spline, train, wagon, leads: rank == 0);
            if (FollowerClass.ProgressCheck(spline, wagon))
                AtBranchFork(spline, train, wagon);
        }
    }

    /// <summary>
    /// With four wagons and a step of 0.02 seconds, each automatic call adds 0.005 to KeyGravity.
    /// At a dead end the wagons are still posed, just not advanced.
    /// </summary>
    private static void AnimationType(CVData spline, Train train, Follower wagon, bool leads)
    {
        // Each wagon climbs its share of the one ramp.
        var throttle = train._FollowerAnimation == FollowerAnimation.KeyboardInput
            ? KeyboardAnimationType(spline, train, wagon, leads)
            : train.Accelerate(Time.Delta / train.Wagons.Count);
        if (!train.IsEndRoad)
            wagon.Advance(Time.Delta * train.Speed * FollowerClass.SpeedFactor(spline, train.Head) * throttle);
        TransformFollower(spline, train, wagon);
    }

    /// <summary>
    /// Every wagon fires its own key events, but only the leading one changes the throttle. A null
    /// from either call keeps the last value.
    /// </summary>
    private static float KeyboardAnimationType(CVData spline, Train train, Follower wagon, bool leads)
    {
        if (FollowerClass.ReadKeys(wagon, released: wagon.SpaceEvent) is { } state && leads)
            CVData.KeyboardInputValue = train.InputGravity(state) ?? CVData.KeyboardInputValue;

        var head = train.Head;
        // A stopped head stands exactly on 0 or the branch's length, so the strict bounds keep it
        // stopped. Turning about makes the rear wagon the head; if that lies inside the branch,
        // the train is freed.
        if (head.Progress > 0 && head.Progress < spline.BranchAt(head._BranchKey).BranchDistance)
            train.IsEndRoad = false;
        return CVData.KeyboardInputValue;
    }

    private static void TransformFollower(CVData spline, Train train, Follower wagon) =>
        FollowerClass.Pose(wagon, DistanceDataClass.DataExtraction(spline, train, wagon));

    private static void AtBranchFork(CVData spline, Train train, Follower wagon)
    {
        if (spline.IsLooped)
        {
            FollowerClass.WrapAround(spline, wagon);
        }
        else if (Forks.Ahead(spline, wagon) is { } fork)
        {
            Forks.SetFollowerBranchKey(spline, fork, wagon, BranchPicking(spline, fork, train, wagon));
            TransformFollower(spline, train, wagon);
            train.IsEndRoad = false;
        }
        else
        {
            StopAtDeadEnd(spline, train);
        }
    }

    private static int BranchPicking(CVData spline, SharedNode fork, Train train, Follower wagon)
    {
        // The wagon in front has the next higher index when going forward, the next lower
        // otherwise.
        if (wagon != train.Head)
            return train.Wagons[train.Wagons.IndexOf(wagon) + (train.IsForward ? 1 : -1)]._BranchKey;

        var key = Forks.BranchPicking(spline, fork, wagon);
        // The train's events fire here, once per fork, since only the head gets this far; each
        // wagon's own fire in SetFollowerBranchKey.
        EventClass.EventsTriggering(train, wagon._BranchKey, key);
        return key;
    }

    /// <summary>Stops the train, with its head on the very end and the other wagons evenly behind it.</summary>
    private static void StopAtDeadEnd(CVData spline, Train train)
    {
        (train.IsEndRoad, train.KeyGravity, CVData.KeyboardInputValue) = (true, 0, 0);
        var head = train.Head;
        if (!FollowerClass.ProgressCheck(spline, head))
            return;

        var end = head.Reverse ? 0 : spline.BranchAt(head._BranchKey).BranchDistance;
        for (var rank = 0; rank < train.Wagons.Count; rank++)
        {
            var wagon = train.WagonAt(rank);
            (wagon._BranchKey, wagon.Reverse, wagon.Progress) = (head._BranchKey, head.Reverse, end);
            // The negative distance runs against the heading. Three wagons with a Step of 4 on a
            // branch of length 10 stand at 10, 8 and 6, or at 0, 2 and 4 in reverse. Max avoids
            // dividing by zero for a lone wagon.
            wagon.Advance(-train.Step * rank / Math.Max(train.Wagons.Count - 1, 1));
        }
    }
}
