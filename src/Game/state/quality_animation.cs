namespace SnakeIsle.Game.State;

/// <summary>
/// Lets all that moves by itself under its entity move as the detail level allows: never at 0, and at 1 only while the
/// snake is not in play. What holds still stays in view, so the picture is the same, only still.
/// </summary>
public sealed class quality_animation : Component
{
    private IMoving[] canimator = [];
    private bool tvalue;

    protected override void OnCreate()
    {
        if (globals.GL_DETAILS is not (0 or 1))
            return;

        canimator = [.. Entity.Tree().SelectMany(entity => entity.Components).OfType<IMoving>()];
        if (globals.GL_DETAILS == 0)
            Pause(true);
    }

    protected override void OnStep()
    {
        if (globals.GL_DETAILS != 1 || globals.quality_animation_stopped == tvalue)
            return;

        tvalue = globals.quality_animation_stopped;
        Pause(tvalue);
    }

    private void Pause(bool paused)
    {
        foreach (var part in canimator)
            part.Paused = paused;
    }
}
