/*
 * Start runs a routine to its first wait at once, and each Step resumes those whose current wait
 * is over, then drops the ones that have ended or lost their owner.
 */
namespace SnakeIsle.Engine;

/// <summary>The routines of a scene, resumed in the order in which they started.</summary>
internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public void Start(Entity owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        running.Add(routine);
        routine.Resume();
    }

    public void Step()
    {
        // Counted by index, since a resumed routine may start another, which lengthens the list.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsDue)
                running[i].Resume();
        }

        running.RemoveAll(static routine => routine.IsOver);
    }

    private sealed class Routine(Entity owner, IEnumerator<Wait> steps)
    {
        private bool finished;

        public bool IsOver => finished || owner.IsDestroyed;

        public bool IsDue => !IsOver && steps.Current.IsOver;

        public void Resume() => finished = !steps.MoveNext();
    }
}
