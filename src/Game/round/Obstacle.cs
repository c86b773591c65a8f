namespace SnakeIsle.Game.Round;

/// <summary>Something that the head must not touch: a wall, a thing on the field, a boss's block or the snake's own body.</summary>
public sealed class Obstacle : Component
{
    /// <summary>The animator that reacts when the head hits it, if it does.</summary>
    public Animator? CrashAnimator { get; init; }

    public string CrashTrigger { get; init; } = "crash";

    protected override void OnContact(Collider other)
    {
        var controller = SnakeHead.SnakeOf(other);
        if (other.Tag == Tags.SnakeHead)
        {
            CrashAnimator?.SetTrigger(CrashTrigger);
            controller.Crashed();
        }
        else
        {
            controller.AlmostCrashed(other.Entity.Position);
        }
    }
}
