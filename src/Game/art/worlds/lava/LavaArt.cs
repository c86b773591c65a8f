/*
 * Gives the game the lava world's look, with each override handing its work to one of the lava
 * classes. Boss and Block both test GolemRound, so a round's block always matches its boss: the
 * golem in round 10, the dragon in any other.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>A basalt plateau in a river of fire.</summary>
public sealed class LavaArt : WorldArt
{
    private const int World = 5, GolemRound = 10;

    public override Lighting Lighting { get; } = new()
    {
        Sun = Color.Hex(0xFFE8D4),
        Sky = Color.Hex(0x8276B0),
        Bounce = Color.Hex(0xC8683C),
        Rim = Color.Hex(0xC8805A),
        Background = Basalt.Dark,
    };

    public override Entity Ground(RoundLayout layout) => LavaGround.Painter.Ground(layout);

    public override Entity Scenery() => LavaScenery.Build();

    /// <summary>
    /// The kind's name must be a key of ByName, or the lookup throws.
    /// </summary>
    public override Entity Obstacle(ObstaclePiece piece) => LavaProps.ByName[piece.Kind.Name].Place(piece);

    public override Entity Life() => LavaLife.Build();

    public override Entity Flourish() => LavaLife.DriftingEmbers();

    public override boss_control Boss(int round, CellArea place) =>
        (round == GolemRound ? MagmaGolem.Rig(place) : Dragon.Rig(place)).Finish(World, round);

    public override Mesh Block(int round) => round == GolemRound ? MagmaGolem.Block : Dragon.Block;
}
