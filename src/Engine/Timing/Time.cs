namespace SnakeIsle.Engine;

/// <summary>The game's clock. It only moves in steps, so it stands whenever the game does.</summary>
public static class Time
{
    /// <summary>The length of this step in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public static double Now { get; private set; }

    /// <summary>The number of this step.</summary>
    public static long Step { get; private set; }

    /// <summary>Whether a moment has come, forgiving the rounding of a sum of steps.</summary>
    internal static bool HasReached(double moment) => Now >= moment - 1e-6;

    internal static void Reset() => (Delta, Now, Step) = (0, 0, 0);

    internal static void Advance(double seconds) => (Delta, Now, Step) = ((float)seconds, Now + seconds, Step + 1);
}
