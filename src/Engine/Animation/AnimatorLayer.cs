namespace SnakeIsle.Engine;

/// <summary>A state machine of clips, one playing at a time. Layers that drive different entities play side by side.</summary>
public sealed class AnimatorLayer
{
    private readonly List<(string Trigger, Func<Clip> Choose, Clip[] From)> transitions = [];
    private readonly List<Track> returning = [];
    private float time;
    private float blended;
    private int nextEvent;
    private bool finished;

    /// <summary>The clip that is playing, or that holds its last pose.</summary>
    public Clip? Current { get; private set; }

    /// <summary>The tag of the current clip.</summary>
    public string Tag => Current?.Tag ?? "";

    /// <summary>Sets the clip that plays from the start.</summary>
    public AnimatorLayer StartWith(Clip clip)
    {
        Enter(clip);
        blended = clip.Blend;
        return this;
    }

    /// <summary>Lets a trigger start a clip: from any state, or else only from those listed, until which it stays set.</summary>
    public AnimatorLayer On(string trigger, Clip clip, params Clip[] from) => On(trigger, () => clip, from);

    /// <summary>Lets a trigger start a clip that is chosen at that moment, by a parameter for instance.</summary>
    public AnimatorLayer On(string trigger, Func<Clip> choose, params Clip[] from)
    {
        transitions.Add((trigger, choose, from));
        return this;
    }

    /// <summary>Takes the first transition whose trigger is set, and returns that trigger.</summary>
    internal string? TakeTransition(HashSet<string> triggers)
    {
        foreach (var (trigger, choose, from) in transitions)
        {
            if (triggers.Contains(trigger) && (from.Length == 0 || Array.IndexOf(from, Current) >= 0))
            {
                Enter(choose());
                return trigger;
            }
        }

        return null;
    }

    internal void Advance(float seconds)
    {
        if (Current is not { } clip || finished)
            return;

        time += seconds;
        blended += seconds;
        Pose();
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            clip.Events[nextEvent++].Action();

        if (time < clip.Length)
            return;
        if (clip.Loop)
            (time, nextEvent) = (time % clip.Length, 0);
        else if (clip.Next is { } next)
            Enter(next);
        else
            finished = blended >= clip.Blend;
    }

    internal void Pose()
    {
        if (Current is not { } clip)
            return;

        var at = clip.Loop ? time % clip.Length : MathF.Min(time, clip.Length);
        var blend = blended >= clip.Blend ? 1 : Ease.SineOut.At(blended / clip.Blend);
        foreach (var track in returning)
            track.ApplyRest(blend);
        if (blend >= 1)
            returning.Clear();
        foreach (var track in clip.Tracks)
            track.Apply(at, blend);
        foreach (var pose in clip.Poses)
            pose(at);
    }

    private void Enter(Clip clip)
    {
        if (Current is not null)
            returning.AddRange(Current.Tracks);
        foreach (var track in clip.Tracks)
        {
            track.StartBlend();
            for (var i = returning.Count - 1; i >= 0; i--)
            {
                if (track.DrivesSameAs(returning[i]))
                    returning.RemoveAt(i);
            }
        }

        foreach (var track in returning)
            track.StartBlend();
        (Current, time, blended, nextEvent, finished) = (clip, 0, 0, 0, false);
    }
}
