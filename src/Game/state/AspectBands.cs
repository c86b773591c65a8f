namespace SnakeIsle.Game.State;

/// <summary>The seven shapes of screen that cameras and logos are laid out for.</summary>
public static class AspectBands
{
    /// <summary>The band of the screen, from 0, wider than 21:10, to 6, narrower than 13:10.</summary>
    public static int Current => Display.Aspect switch
    {
        > 2.1f => 0,
        >= 1.877778f => 1,
        >= 1.65f => 2,
        >= 1.55f => 3,
        >= 1.4f => 4,
        >= 1.3f => 5,
        _ => 6,
    };
}
