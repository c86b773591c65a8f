/*
 * Draws small cell shapes as text and checks that the region built from them contains exactly
 * their cells, and that its floor faces up and keeps to their area.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tests.Art;

public sealed class RegionTests
{
    [Theory]
    [InlineData("#")]
    [InlineData("### #.# ###")]
    [InlineData("##. #.# ###")]
    [InlineData("#.# .#. #.#")]
    [InlineData("##### #...# #.#.# #...# #####")]
    public void A_region_and_its_floor_cover_their_cells_and_no_others(string picture)
    {
        // Rows are split at spaces and run downwards, so the second row gets y = -1.
        var cells = picture.Split(' ')
            .SelectMany((row, y) => row.Index().Where(mark => mark.Item == '#').Select(mark => new Cell(mark.Index, -y)))
            .ToList();
        var region = Region.Of(cells);

        Assert.All(Cell.All, cell => Assert.Equal(cells.Contains(cell), region.Depth(cell.Center.AsVector2()) > 0));
        Assert.All(region.Edge(0.3f), edge => Assert.InRange(region.Depth(edge.At - edge.Out * 0.1f), 0.05f, 0.15f));

        // Faces that looked down would count against the area.
        var floor = region.Floor(height: 0).ToData();
        // Half the cross product's Y is a triangle's signed area seen from above.
        var area = floor.Indices.Select(i => floor.Vertices[i].Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
        Assert.InRange(area / cells.Count, 0.75f, 1);
    }
}
