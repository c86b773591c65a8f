namespace SnakeIsle.Game.Art.Forest;

/// <summary>The mossy mound, walled with stones, that a forest boss stands on.</summary>
internal static class Knoll
{
    private const float Height = 0.45f;

    /// <summary>A mound so many cells across, round the origin, with toadstools of a colour.</summary>
    public static Shape Of(int cells, int[] caps)
    {
        var (dice, half) = (new Dice(cells), cells / 2f - 0.25f);
        var outline = Region.Around(Outline.Squircle(half));
        var turf = outline.Solid((0, 0), (0.1f, Height * 0.8f), (0.4f, Height)).Paint(0x3F9440).Mottle(Color.Hex(0x8CC63E), 0.9f);
        var wall = outline.Edge(0.62f)
            .Select(edge => Woodland.Stone(dice.Range(0.33f, 0.42f), dice, sides: 8).Scale(1, 1.25f, 1).Move(edge.At.Upright()));
        Shape[] plants = [Woodland.Toadstool(caps, sides: 10).Scale(0.6f), Foliage.Fern(dice).Scale(0.75f),
            Woodland.Flowers(0xFFFFFF, 1).Scale(0.8f)];
        var growth = outline.Grown(-0.55f).Edge(0.95f).Where(edge => edge.Out.Y > -0.93f)
            .Select((edge, i) => plants[i % plants.Length].Move(edge.At.Upright(Height)));
        return turf + Shape.Join(wall) + Shape.Join(growth);
    }
}
