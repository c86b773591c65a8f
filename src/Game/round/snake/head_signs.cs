namespace SnakeIsle.Game.Round;

/// <summary>The sign that shows for a moment over the spot of a near miss.</summary>
public sealed class head_signs : Component
{
    public const float Seconds = 1;

    public required Animator Canimator;

    public void ShowThisOne()
    {
        Canimator.SetTrigger("show_almost");
        WaitAndDo(Seconds, Entity.Destroy);
    }
}
