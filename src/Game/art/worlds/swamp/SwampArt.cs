using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>A peat island in dark water, lit by lanterns at a misty dusk.</summary>
public sealed class SwampArt : WorldArt
{
    private const int World = 2, BullfrogRound = 10;

    public override Lighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new(0.8f, -0.1f, 1)),
        Sun = Color.Hex(0xFAE2C0),
        Sky = Color.Hex(0x84AAC8),
        Bounce = Color.Hex(0x6C8F88),
        Rim = Color.Hex(0x8FA8B8),
        ShadowSoftness = 0.17f,
        Background = Lagoon.Deep,
    };

    public override Entity Ground(RoundLayout layout) => SwampGround.Of(layout)
        .With(new MeshView(Landscape.Batch(() => Pools.Banks(layout))) { Layer = DrawLayer.Still });

    public override Entity Scenery() => SwampScenery.Build();

    public override Entity Obstacle(ObstaclePiece piece) => SwampProps.ByName[piece.Kind.Name].Place(piece);

    public override Entity Life() => SwampLife.Build();

    public override Entity Flourish() => SwampLife.Swarm();

    public override boss_control Boss(int round, CellArea place) =>
        (round == BullfrogRound ? Bullfrog.Rig(place) : Crocodile.Rig(place)).Finish(World, round);

    public override Mesh Block(int round) => round == BullfrogRound ? Bullfrog.Block : Crocodile.Block;
}
