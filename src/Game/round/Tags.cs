namespace SnakeIsle.Game.Round;

/// <summary>What the colliders of a round are told apart by.</summary>
public static class Tags
{
    public const string SnakeHead = "snake_head";
    public const string SnakeBody = "snake_body";
    public const string AlmostLeft = "almostL";
    public const string AlmostRight = "almostR";
    public const string BossObstacles = "boss_obstacles";
}
