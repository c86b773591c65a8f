/*
 * Gives the game what it asks of this world, from light and ground to props and bosses, by handing
 * each request to the village class that builds it.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Village;

/// <summary>A cobbled square at harvest time, late in the afternoon.</summary>
public sealed class VillageArt : WorldArt
{
    private const int World = 3, RoosterRound = 10;

    public override Lighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new(1.35f, 0.32f, 1)),
        Sun = Color.Hex(0xFFEEAC),
        Sky = Color.Hex(0x9C9ACA),
        Bounce = Color.Hex(0xB08C68),
        Rim = Color.Hex(0xA88C6A),
    };

    public override Entity Ground(RoundLayout layout) => VillageGround.Painter.Ground(layout);

    public override Entity Scenery() => VillageScenery.Build();

    /// <summary>
    /// The kind's name must be a key of ByName, or the lookup throws.
    /// </summary>
    public override Entity Obstacle(ObstaclePiece piece) => VillageProps.ByName[piece.Kind.Name].Place(piece);

    public override Entity Life() => VillageLife.Build();

    public override Entity Flourish() => VillageLife.Chaff();

    /// <summary>
    /// Rounds other than 10 get the scarecrow. Block makes the same choice, and the two must agree
    /// for a boss to throw his own missile.
    /// </summary>
    public override boss_control Boss(int round, CellArea place) =>
        (round == RoosterRound ? Rooster.Rig(place) : Scarecrow.Rig(place)).Finish(World, round);

    public override Mesh Block(int round) => round == RoosterRound ? Rooster.Block : Scarecrow.Block;
}
