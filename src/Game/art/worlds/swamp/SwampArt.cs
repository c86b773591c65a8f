using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>A peat island in dark water, lit by lanterns at a misty dusk.</summary>
public sealed class SwampArt : WorldArt
{
    private const int World = 2, BullfrogRound = 10;

    /// <summary>
    /// The sun is low and amber, the sky has gone to violet, and a mist gathers over the water: what is lit stands out of a
    /// dim world, and the snake and the fruit most of all.
    /// </summary>
    public override Lighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new(0.9f, -0.12f, 0.85f)),
        Sun = Color.Hex(0xF4C08E),
        Sky = Color.Hex(0x6A6C9E),
        Bounce = Color.Hex(0x4E6050),
        Rim = Color.Hex(0xC898B4),
        ShadowSoftness = 0.17f,
        Haze = Color.Hex(0x54587E, 0.34f),
        HazeRange = (46, 80),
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
