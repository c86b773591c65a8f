namespace SnakeIsle.Game.Startup;

/// <summary>Waiting for the services that outlive the scenes, and so cannot use a routine.</summary>
internal static class Handover
{
    /// <summary>Acts once, in the first step in which a condition holds.</summary>
    public static void When(Func<bool> condition, Action act)
    {
        Stage.Stepped += Poll;

        void Poll()
        {
            if (!condition())
                return;
            Stage.Stepped -= Poll;
            act();
        }
    }

    /// <summary>Takes a task's result on the game's thread.</summary>
    public static void Then<T>(this Task<T> task, Action<T> take) => When(() => task.IsCompleted, () => take(task.Result));
}
