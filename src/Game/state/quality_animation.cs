namespace SnakeIsle.Game.State;

/// <summary>Lets the animator beside it play as the detail level allows: never at 0, and at 1 only while the snake is not in play.</summary>
public sealed class quality_animation : Component
{
    private bool tvalue;

    private Animator canimator => Entity.Get<Animator>()!;

    protected override void OnCreate()
    {
        if (globals.GL_DETAILS == 0)
            canimator.Enabled = false;
    }

    protected override void OnStep()
    {
        if (globals.GL_DETAILS != 1 || globals.quality_animation_stopped == tvalue)
            return;

        tvalue = globals.quality_animation_stopped;
        canimator.Enabled = !tvalue;
    }
}
