/*
 * Lays out the farmland in three passes that share one set of regions and plots. Paint colours the
 * ground, Steading sets up the mill, cart, sheep, paddock and haystacks, and Harvest plants the
 * vegetables, sunflowers and wheat. IsClear tells whether a spot keeps away from the lane, wheat
 * and pasture. Because the passes read the same outlines, moving a region or plot moves its soil
 * and its plants together. Steading and Harvest use dice with fixed seeds.
 */
namespace SnakeIsle.Game.Art.Village;

/// <summary>Left of the square and below it: the mill in its wheat, the lane, the kitchen gardens and the pasture.</summary>
internal static class Farm
{
    /// <summary>
    /// Spaces the plants in Harvest as well as the soil and ridges in Paint, both across and down,
    /// so plants stay on their ridges.
    /// </summary>
    private const float RowGap = 0.72f;

    /// <summary>Further than this from the field, fewer and stouter stalks will do.</summary>
    private const float ThickWheat = 7.5f;

    private static readonly Region Lane = Region.Along((-12, VillageScenery.GateY, 1.7f), (-15, -0.9f, 1.7f), (-19, -1.6f, 1.5f),
        (-25, -0.4f, 1.5f), (-36, -2.5f, 1.5f));
    private static readonly Region Wheatfield = Region.Around((-14.2f, 6), (-13.9f, 9), (-13.6f, 13), (-19, 13.6f), (-24.5f, 12),
        (-24.5f, 5), (-23, 1), (-17.8f, 0.6f), (-17.3f, 4.6f));
    private static readonly Region Pasture = Region.Around((-17.8f, -3), (-24, -2.4f), (-24.5f, -9), (-17.8f, -9.5f));

    /// <summary>The top left corner of each plot, and its plants across and down.</summary>
    private static readonly (Vector2 Corner, int Columns, int Rows)[] Plots =
        [(new(-16.5f, -4.9f), 5, 7), (new(-10, -11.3f), 9, 3), (new(4.5f, -11.3f), 9, 3)];

    /// <summary>
    /// Depth is positive inside a region, so a largest depth below -1 means at least 1 away from
    /// all three. Left of x = 0 a spot must also lie more than 6 beyond the field, or above y = 13.
    /// </summary>
    public static bool IsClear(Vector2 spot) =>
        MathF.Max(Lane.Depth(spot), MathF.Max(Wheatfield.Depth(spot), Pasture.Depth(spot))) < -1
            && (spot.X > 0 || Spots.Beyond(spot) > 6 || spot.Y > 13);

    public static void Paint(GroundCanvas canvas)
    {
        // Wheat goes down first, so that the trodden earth by the mill and the lane are painted
        // over its edge.
        canvas.Fill(Wheatfield.Grown(0.2f), Color.Hex(0xC8902C), blur: 0.15f);
        // The tests on x and y come first and skip the costlier depth for most of the map. They
        // lose nothing, as the field's corners all have x below -13 and y of 0.6 or more.
        canvas.Strew([new(7, VillageGround.Straw)], spot => spot.X < 0 && spot.Y > 0 && Wheatfield.Depth(spot) > -0.2f);
        PaintEarth(canvas, Region.Along((Windmill.Place.X, -1, 2.6f), (Windmill.Place.X, 1, 3), (Windmill.Place.X, 3, 2.6f)));
        PaintEarth(canvas, Lane);
        foreach (var (corner, columns, rows) in Plots)
        {
            // The brush starts at the first plant and reaches 0.45 past the outer ones. A plot of
            // 5 by 7 gets a bed of 3.78 by 5.22. Brush y grows downward, while the rows below step
            // down by subtracting from the corner's y.
            using var bed = Brush.Rounded(-0.45f, -0.45f, (columns - 1) * RowGap + 0.45f, (rows - 1) * RowGap + 0.45f, 0.3f);
            using var ridge = Brush.Rounded(-0.35f, -0.22f, (columns - 1) * RowGap + 0.35f, 0.22f, 0.2f);
            canvas.At(corner, skia => skia.Soft(bed, Color.Hex(0x5E3A24), 0.05f));
            for (var row = 0; row < rows; row++)
                canvas.At(corner - new Vector2(0, row * RowGap), skia => skia.Soft(ridge, Color.Hex(0x8A5A36), 0.06f));
        }
    }

    /// <summary>Trodden earth with straw on it.</summary>
    public static void PaintEarth(GroundCanvas canvas, Region region)
    {
        canvas.Fill(region.Wobbled(0.12f), Color.Hex(0xD4AC6C), blur: 0.08f);
        // Straw is kept off the playing field and within 9 of it. The test uses the plain region,
        // not the wobbled one that was filled.
        canvas.Strew([new(1.2f, VillageGround.Straw)], spot => Spots.Beyond(spot) is > 0 and < 9 && region.Depth(spot) > 0);
    }

    public static Shape Steading(Landscape land)
    {
        var dice = new Dice(7);
        var pumpkin = Wares.Gourd(Wares.Orange, steps: 2).Scale(0.3f);
        // Four pumpkins lie at the bottom, a mirrored pair repeated on two sides, and a fifth sits
        // on top.
        var pumpkins = pumpkin.Move(0.25f, 0, 0).Mirrored().Ring(2, 0.35f) + pumpkin.Move(0, 0.28f, 0);
        Vector2[] flock = [new(-18.8f, -4.4f), new(-20.6f, -5.6f), new(-19, -7.4f), new(-22, -3.9f)];
        return land.Stand(Windmill.Tower(dice), Windmill.Place.X, Windmill.Place.Y)
            + land.Stand(Market.Cart(dice, pumpkins), -14.7f, -3, turn: 55)
            + land.Plant(flock, [Livestock.Sheep()], (0.95f, 1.15f), turn: 80)
            + Enclosures.Paddock(new(-23.5f, -2.6f), new(-17.6f, -2.8f), new(-17.6f, -9.4f), new(-23.5f, -9))
            + land.Plant([new(-1.6f, -12.6f), new(1.2f, -13), new(-15, -12), new(-22, -7.6f)],
                [Crops.Haystack(dice)], (0.9f, 1.1f));
    }

    public static Shape Harvest(Landscape land)
    {
        var dice = new Dice(3);
        Shape[] vegetables = [Crops.Cabbage(0xD4F08C, 0x5CAC48), Crops.Carrot(), Crops.Cabbage(0xC88AD8, 0x7A4A9C)];
        // Rows cycle through the three vegetables, so in a plot of seven the first kind fills rows
        // 0, 3 and 6. The row is also the seed, which varies the planting between rows.
        var gardens =
            from plot in Plots
            from row in Enumerable.Range(0, plot.Rows)
            let spots = Enumerable.Range(0, plot.Columns).Select(column => plot.Corner + new Vector2(column, -row) * RowGap)
            select land.Plant(spots, [vegetables[row % vegetables.Length]], (0.9f, 1.15f), seed: row);
        // The query is lazy: its dice are thrown when Plant walks it, after both sunflower shapes
        // have drawn theirs. The filter sees the shifted spots, not the border's own.
        var sunflowers = Spots.Border(1.35f, 0.62f).Select(edge => edge.At + new Vector2(dice.Range(-0.3f, 0.1f), 0))
            .Where(spot => spot.X < -13 && spot.Y > 5.2f);
        // The two filters split the field at ThickWheat without gap or overlap. Far clumps stand
        // 0.95 / 0.62 = 1.53 times as far apart and are scaled by 1.5 sideways, so the field looks
        // equally full.
        var nearWheat = Wheatfield.Scatter(0.62f).Where(spot => Spots.Beyond(spot) < ThickWheat);
        var farWheat = Wheatfield.Scatter(0.95f).Where(spot => Spots.Beyond(spot) >= ThickWheat);
        return Shape.Join(gardens)
            + land.Plant(sunflowers, [Crops.Sunflower(dice), Crops.Sunflower(dice)], (0.85f, 1.2f), turn: 15)
            + land.Plant(nearWheat, [Crops.Wheat(dice), Crops.Wheat(dice)], (0.95f, 1.2f), turn: 12)
            + land.Plant(farWheat, [Crops.Wheat(dice).Scale(1.5f, 1, 1.5f)], (0.95f, 1.2f), turn: 12);
    }
}
