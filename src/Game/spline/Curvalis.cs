namespace SnakeIsle.Game.Spline;

/// <summary>The component that owns a spline and moves what travels on it.</summary>
public sealed class Curvalis : Component
{
    public Curvalis() => CVData = new(this);

    public CVData CVData { get; }

    private Follower Selected => CVData.Followers[CVData.Selections._Follower];

    /// <summary>Chooses the follower that the setters below address.</summary>
    public void SelectFollower(int index) => CVData.Selections._Follower = index;

    public void SetSpeed(float speed) => Selected.Speed = speed;

    public void SetProgress(float progress) => Selected.Progress = progress;

    public void GoToNewBranch(int branchKey)
    {
        _ = CVData.BranchAt(branchKey);
        (Selected._BranchKey, Selected.Progress) = (branchKey, 0);
    }

    protected override void OnStart()
    {
        SplineCreationClass.UpdateAllBranches(CVData);
        SelectFollower(0);
        foreach (var follower in CVData.Followers.Where(follower => follower.OnAwakeEvent is not null))
            HoldBack(follower);
    }

    // Early, so that whatever is laid out behind a follower never trails it by a step.
    protected override void OnEarlyStep()
    {
        FollowerClass.Follow(CVData);
        TrainClass.Follow(CVData);
    }

    private void HoldBack(Follower follower)
    {
        follower.IsActive = false;
        WaitAndDo(follower.OnAwakeDelayTime, () =>
        {
            follower.OnAwakeEvent?.Invoke();
            follower.IsActive = true;
        });
    }
}
