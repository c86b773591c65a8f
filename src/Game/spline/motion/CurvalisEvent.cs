namespace SnakeIsle.Game.Spline;

/// <summary>An action for the moment when a follower or a train passes from one branch to another.</summary>
public sealed class CurvalisEvent
{
    public string EventName = "Your event name here";
    public Action? MyEvents;

    /// <summary>The passages that fire it: "1;2" is from branch 1 to branch 2.</summary>
    public List<string> Conditions { get; } = [];
}

/// <summary>Fires the branch events.</summary>
public static class EventClass
{
    public static void EventsTriggering(Traveller owner, int previousBranchKey, int currentBranchKey)
    {
        foreach (var branchEvent in owner.Events)
        {
            if (branchEvent.Conditions.Contains($"{previousBranchKey};{currentBranchKey}"))
                branchEvent.MyEvents?.Invoke();
        }
    }
}
