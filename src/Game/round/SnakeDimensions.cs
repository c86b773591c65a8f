namespace SnakeIsle.Game.Round;

/// <summary>The sizes that the snake, its colliders and the round layouts agree on, in cells.</summary>
public static class SnakeDimensions
{
    /// <summary>Half the width of the rectangle in which the snake's path runs. The walls lie inside it.</summary>
    public const float RectWidth = 15;

    public const float RectHeight = 11;
    public const float SegmentLength = 0.7f;
    public const float BodyWidth = 0.7f;
    public const float HeadRadius = 0.3f;

    /// <summary>How far inside its cells an obstacle's collider ends, so that a graze is forgiven.</summary>
    public const float ObstacleInset = 0.1f;
}
