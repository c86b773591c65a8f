/*
 * Floods each round of the swamp world and checks which cell centres are under water.
 */
using SnakeIsle.Game.Art.Swamp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tests.Art;

public sealed class SwampTests
{
    [Fact]
    public void Water_lies_on_every_cell_of_a_pool_and_on_no_open_ground()
    {
        for (var round = 1; round <= Worlds.RoundsPerWorld; round++)
        {
            var layout = RoundLayout.Load(2, round);
            var water = Pools.Flooded(layout);
            var wet = Cell.All.Where(cell => water.Depth(cell.Center.AsVector2()) > 0).ToHashSet();

            // Both calls take the expected set first: pool cells must lie within the wet ones, and
            // wet ones within the solid.
            Assert.Superset(layout.Obstacles.Where(piece => piece.Kind.Name == "pool").SelectMany(piece => piece.Cells)
                .ToHashSet(), wet);
            Assert.Subset(layout.Solid.ToHashSet(), wet);
        }
    }
}
