/*
 * Measures the painted ground of the lava world, cell by cell, for glow, contrast with the snake
 * and a visible check pattern. The test sorts the open cells into heated and cold ones, then
 * compares averages over pixels that the helpers sample from the picture.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Tests.Art;

public sealed class LavaTests
{
    private const int World = 5, PixelsPerCell = 64;

    /// <summary>How bright the back of this world's snake is painted.</summary>
    private static readonly float SnakeBack = Luma(Color.Hex(0x8CEB34));

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(15)]
    public void The_basalt_glows_by_the_wall_and_its_fires_yet_stays_far_below_the_snake_and_keeps_its_check(int round)
    {
        var layout = RoundLayout.Load(World, round);
        var picture = RoundScene.ArtOf(World).Ground(layout).Get<MeshView>()!.Materials[0].Texture!.Data;
        var open = Cell.All.Where(cell => !layout.Solid.Contains(cell)).ToList();
        var pools = layout.Obstacles.Where(piece => piece.Kind.Name == "lava pool").SelectMany(piece => piece.Cells).ToHashSet();
        // Heated cells lie on the field's border or one step from a lava pool.
        var heated = open.Where(cell => cell.X is Cell.MinX or Cell.MaxX || cell.Y is Cell.MinY or Cell.MaxY
            || Cell.Steps.Any(step => pools.Contains(cell + step))).ToList();
        // Cold cells are at least three steps from each heated one, which leaves out the band
        // between where the glow may fade.
        var cold = open.Where(cell => !heated.Any(near => Math.Abs(near.X - cell.X) + Math.Abs(near.Y - cell.Y) < 3)).ToList();

        Assert.All(open, cell => Assert.InRange(Brightest(picture, cell), 0, 0.6f * SnakeBack));
        Assert.True(heated.Average(cell => Warmth(picture, cell)) > cold.Average(cell => Warmth(picture, cell)) + 0.1f);

        var plain = open.Where(cell => !layout.Paths.Contains(cell) && !layout.Flowers.Contains(cell)).ToList();
        // Even cells must be slightly brighter than odd ones. The odd test is "!= 0" because C#
        // gives -1 for a negative odd sum.
        var checkered = plain.Where(cell => (cell.X + cell.Y) % 2 == 0).Average(cell => Pixels(picture, cell).Average(Luma))
            - plain.Where(cell => (cell.X + cell.Y) % 2 != 0).Average(cell => Pixels(picture, cell).Average(Luma));
        Assert.InRange(checkered, 0.005f, 0.05f);
    }

    /// <summary>How bright a cell looks, by all but the few specks that catch the eye least.</summary>
    private static float Brightest(Pixels picture, Cell cell) =>
        Pixels(picture, cell).Select(Luma).Order().ElementAt(PixelsPerCell * PixelsPerCell / 4 * 9 / 16 * 19 / 20);

    private static float Luma(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    /// <summary>
    /// Red minus blue: grey gives 0, and an orange tint gives more.
    /// </summary>
    private static float Warmth(Pixels picture, Cell cell) => Pixels(picture, cell).Average(color => color.R - color.B);

    /// <summary>The middle of a cell in the field's picture, which runs from the top left.</summary>
    private static IEnumerable<Color> Pixels(Pixels picture, Cell cell)
    {
        // Cell rows count upwards but picture rows downwards, so the cells at MaxY start at pixel
        // row 0.
        var (left, top) = ((cell.X - Cell.MinX) * PixelsPerCell, (Cell.MaxY - cell.Y) * PixelsPerCell);
        // Skipping 8 pixels at each side and every second one leaves 24 by 24, or 576 samples.
        // Brightest depends on this count: its index comes to 547, which passes over the 28
        // brightest, so a change of margin or step must change it too.
        for (var y = top + 8; y < top + PixelsPerCell - 8; y += 2)
            for (var x = left + 8; x < left + PixelsPerCell - 8; x += 2)
            {
                var at = 4 * (y * picture.Width + x);
                yield return new(picture.Rgba[at] / 255f, picture.Rgba[at + 1] / 255f, picture.Rgba[at + 2] / 255f);
            }
    }
}
