/*
 * Answers the game's requests for the ice world by passing each to the static class that builds
 * that part. The round matters only for the boss: round 10 gets the walrus and other rounds the
 * yeti, and Boss and Block must agree on that test.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Ice;

/// <summary>A frozen lake between the sea and an igloo camp, under a low, clear sun.</summary>
public sealed class IceArt : WorldArt
{
    private const int World = 4, WalrusRound = 10;

    public override Lighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new(0.72f, -0.22f, 1)),
        Sun = Color.Hex(0xFCF8EA),
        Sky = Color.Hex(0x9FA0DE),
        Bounce = Color.Hex(0x8AA6D6),
        Rim = Color.Hex(0x7C8CA8),
    };

    public override Entity Ground(RoundLayout layout) => IceGround.Painter.Ground(layout);

    public override Entity Scenery() => IceScenery.Build();

    /// <summary>
    /// A kind whose name is no key of ByName throws here.
    /// </summary>
    public override Entity Obstacle(ObstaclePiece piece) => IceProps.ByName[piece.Kind.Name].Place(piece);

    public override Entity Life() => IceLife.Build();

    public override Entity Flourish() => IceLife.Flurry();

    public override boss_control Boss(int round, CellArea place) =>
        (round == WalrusRound ? Walrus.Rig(place) : Yeti.Rig(place)).Finish(World, round);

    public override Mesh Block(int round) => round == WalrusRound ? Walrus.Block : Yeti.Block;
}
