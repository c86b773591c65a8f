namespace SnakeIsle.Engine;

/// <summary>The picture that the game is drawn into.</summary>
public static class Display
{
    /// <summary>Its size in pixels.</summary>
    public static Vector2 Size => Stage.Device.ScreenSize;

    /// <summary>Its width divided by its height.</summary>
    public static float Aspect => Size.X / Size.Y;
}
