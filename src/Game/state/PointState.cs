namespace SnakeIsle.Game.State;

/// <summary>What a map point's saved number means: locked, open, or won with 0 to 3 stars.</summary>
public static class PointState
{
    public const int Locked = 0;
    public const int Open = 1;
    public const int MostStars = 3;

    private const int WonWithNoStar = 10;

    public static int Won(int stars) => WonWithNoStar + Math.Min(stars, MostStars);

    public static bool IsWon(int state) => state >= WonWithNoStar;

    public static int Stars(int state) => Math.Clamp(state - WonWithNoStar, 0, MostStars);
}
