/*
 * Hands out the forest world's ground, scenery, obstacles and creatures by passing each request to
 * the static class that builds it. The one choice made here is the boss: round 10 gets the
 * toadstool, another round the oak. Boss and Block must test the round alike, or the two would not
 * match.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>A hedged glade in the morning sun.</summary>
public sealed class ForestArt : WorldArt
{
    private const int World = 1, ToadstoolRound = 10;

    public override Lighting Lighting { get; } = new() { Sky = Color.Hex(0x9AB0CC), Bounce = Color.Hex(0x8C9468) };

    public override Entity Ground(RoundLayout layout) => ForestGround.Painter.Ground(layout);

    public override Entity Scenery() => ForestScenery.Build();

    public override Entity Obstacle(ObstaclePiece piece) => ForestProps.ByName[piece.Kind.Name].Place(piece);

    public override Entity Life() => ForestLife.Build();

    public override Entity Flourish() => ForestLife.FallingLeaves();

    public override boss_control Boss(int round, CellArea place) =>
        (round == ToadstoolRound ? GreatToadstool.Rig(place) : OldOak.Rig(place)).Finish(World, round);

    public override Mesh Block(int round) => round == ToadstoolRound ? GreatToadstool.Block : OldOak.Block;
}
