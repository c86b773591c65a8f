namespace SnakeIsle.Game.Round;

/// <summary>Where a new snake lies: along the line y = Row, heading left, its tail Progress along the path.</summary>
public readonly record struct StartPlacement(int Progress, int Row, int Bodies)
{
    public float TailX => SnakeDimensions.RectWidth - Progress;

    public float HeadX => TailX - SnakeDimensions.SegmentLength * (Bodies + 1);
}
