using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>The hedge round the glade, and the wood beyond it.</summary>
internal static class ForestScenery
{
    private static readonly Landscape Land = new(ForestGround.Painter, spot => 0.6f * Noise.At(spot.X / 6, spot.Y / 6));

    private static readonly Mesh[] Batches =
    [
        Landscape.Batch(() => Foliage.Hedge(Region.Of(Spots.Border(0.5f, 1).Select(point => Cell.At(point.At.AsVector3()))), new(1))),
        Landscape.Batch(() => Land.Plant(Spots.Band(2.5f, 30, 2.6f).Where(spot => Spots.Headroom(spot) > 12), [Foliage.FarTree(Foliage.Green, new(1)), Foliage.Fir(new(1))], (1.2f, 1.6f))),
    ];

    public static Entity Build() => Land.Build(Batches);
}
