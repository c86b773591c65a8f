using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>
/// Standing water behind a raised bank. It belongs to the ground, because it also runs under whatever stands beside a pool:
/// reeds and willows grow out of it, and huts stand over it.
/// </summary>
public static class Pools
{
    private static readonly Color Deep = Color.Hex(0x0B4468), Shallow = Color.Hex(0x24A0AC), Clay = Color.Hex(0x6E5A44);

    public static void Paint(GroundCanvas canvas, RoundLayout layout)
    {
        var water = Flooded(layout);
        canvas.Stroke(water, Marsh.Peat.WithAlpha(0.5f), 0.2f, blur: 0.06f);
        canvas.Inside(water, () =>
        {
            canvas.Wash(spot => Lagoon.Mirror(Deep, spot * 1.6f), 3);
            canvas.Stroke(water, Shallow, 0.85f, blur: 0.2f);
            canvas.Stroke(water.Wobbled(0.05f, 2), Lagoon.Sheen.WithAlpha(0.7f), 0.5f);
            canvas.Strew(Lagoon.Wavelets, spot => water.Depth(spot) > 0.5f);
        });
    }

    /// <summary>The banks of all the round's pools: peat, with cushions of moss, stones and sedge on it.</summary>
    public static Shape Banks(RoundLayout layout)
    {
        var (water, dice) = (Flooded(layout), new Dice(1));
        var peat = water.Wobbled(0.04f, 1.1f).Rim((-0.03f, 0), (0, 0.14f), (0.08f, 0.22f), (0.16f, 0.18f), (0.2f, 0))
            .Roughen(0.04f, 2.5f).Gradient(Marsh.Peat, Clay.Darker(0.3f), Clay);
        Shape stone = Marsh.Pebble(1, 7), sedge = Marsh.Sedge(dice, 5), moss = Marsh.Cushion();
        return peat + Shape.Join(water.Grown(-0.08f).Edge(0.24f).Select(edge =>
        {
            var growth = Noise.At(edge.At.X * 1.1f, edge.At.Y * 1.1f, 8) switch
            {
                > 0.32f => stone.Scale(dice.Range(0.13f, 0.22f)),
                > 0.14f => Shape.Empty,
                > -0.45f => moss.Scale(dice.Range(0.17f, 0.26f)),
                _ => sedge.Scale(dice.Range(0.45f, 0.65f)),
            };
            return growth.Turn(0, dice.Range(0f, 360), 0).Move((edge.At + edge.Out * dice.Range(-0.04f, 0.04f)).Upright(0.17f));
        }));
    }

    /// <summary>What floats on a pool.</summary>
    public static Shape Lilies(Dice dice, CellArea pool)
    {
        var (pad, region) = (Marsh.LilyPad(veins: 7), Region.Of(pool.Cells));
        Shape InFlower(int[] colors) => pad + Marsh.Lily(colors).Scale(0.9f).Move(0, 0.15f, 0);
        Shape[] floating = [pad, pad.Scale(0.75f) + pad.Scale(0.45f).Move(-1.1f, 0, 0), InFlower(Marsh.White),
            InFlower(Marsh.Pink)];
        var spots = region.Scatter(0.95f, margin: 0.45f, dice.Range(0, 99)).Where(_ => dice.Chance(0.75f));
        return Shape.Join(spots.DefaultIfEmpty(pool.Cells[0].Center.AsVector2()).Select(spot =>
            dice.Pick(floating).Scale(dice.Range(0.27f, 0.36f)).Turn(0, dice.Range(0f, 360), 0).Move(spot.Upright(0.02f))));
    }

    /// <summary>The pools of a round and its boss's place, with all that stands beside them.</summary>
    public static Region Flooded(RoundLayout layout)
    {
        var pools = layout.Obstacles.Where(piece => piece.Kind.Footprint == Footprint.Patch).SelectMany(piece => piece.Cells)
            .Concat(layout.Boss?.Cells ?? []).ToHashSet();
        var waders = layout.Obstacles.Where(piece =>
            piece.Cells.Any(cell => Cell.Steps.Any(step => pools.Contains(cell + step))));
        return Region.Of(pools.Concat(waders.SelectMany(piece => piece.Cells)), 0.48f).Smoothed(2);
    }
}
