namespace SnakeIsle.Game.Round;

/// <summary>One obstacle of a round: a stump, a log, a whole pool.</summary>
public sealed class ObstaclePiece(ObstacleKind kind, IEnumerable<Cell> cells) : CellArea(cells)
{
    public ObstacleKind Kind { get; } = kind;
}
