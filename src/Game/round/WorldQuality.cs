namespace SnakeIsle.Game.Round;

/// <summary>The garnish of a world that follows the detail level. The picture is whole without any of it.</summary>
/// <param name="Rich">From detail level 1.</param>
/// <param name="Lavish">From detail level 2.</param>
/// <param name="Idle">Before and after play, and from detail level 2 during it too.</param>
public sealed record WorldQuality(Entity Rich, Entity Lavish, Entity Idle)
{
    public void ShowByDetail() => (Rich.Active, Lavish.Active) = (globals.GL_DETAILS >= 1, globals.GL_DETAILS >= 2);

    public void ShowPlaying(bool playing)
    {
        globals.quality_animation_stopped = playing;
        Idle.Active = !playing || globals.GL_DETAILS >= 2;
    }
}
