/*
 * Builds two kinds of roof from a plan of length by depth and a rise. Tiled makes one slope as an
 * upright sheet, leans it back and doubles it round the y axis, while Thatched lofts rings that
 * shrink towards the ridge. Both roll the caller's dice, so the number and order of rolls affect
 * whatever is built from the same dice afterwards.
 */
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>Roofs with their eaves at y = 0 and their ridges along x.</summary>
internal static class Roofs
{
    /// <summary>A tile's free edge, and its head in the shade of the row above.</summary>
    public static readonly int[] Clay = [0xF58448, 0xB84024], Slate = [0x78A8DC, 0x3C5690], Plum = [0xDC6258, 0x922C3A];

    public static Shape Tiled(float length, float depth, float rise, int[] colors, Dice dice, float tileSize = 0.36f)
    {
        // Half the depth and the rise are the legs of a right triangle: depth 4 and rise 1.5 give
        // a fall of 2.5 and a pitch of 53 degrees. The pitch is measured from the vertical, since
        // the slope is built standing up.
        var (fall, pitch) = (MathF.Sqrt(depth * depth / 4 + rise * rise), MathF.Atan2(depth / 2, rise) / Maths.RadiansPerDegree);
        var (columns, rows) = ((int)MathF.Round(length / tileSize), (int)MathF.Round(fall / tileSize * 1.15f));
        var (half, step) = (length / columns / 2, fall / rows);
        var tile = Shape.Extrude([(-half, step * 1.2f), (-half, step * 0.2f), (-half * 0.45f, -0.05f), (half * 0.45f, -0.05f),
            (half, step * 0.2f), (half, step * 1.2f)], 0.05f)
            .Without(point => point.Z > 0 || point.Y > step).Gradient(colors).Turn(10, 0, 0).Move(0, 0, -0.1f);
        var slope = Slab(length, fall, 0.1f).Paint(colors[1])
            + Shape.Repeat(rows, row => Row(columns - row % 2, 2 * half, _ => tile.Weathered(dice, 0.25f)).Move(0, row * step, 0))
            + Slab(0.09f, fall + 0.05f, 0.2f).Paint(Walnut).Move(length / 2, -0.05f, -0.07f).Mirrored();
        var ridge = Shape.Cylinder(0.12f, length + 0.16f, sides: 6).Paint(Color.Hex(colors[0]).Lighter(0.2f)).Turn(0, 0, 90)
            .Move(length / 2 + 0.08f, rise + 0.08f, 0);
        return slope.Turn(pitch, 0, 0).Ring(2, depth / 2) + ridge;
    }

    /// <summary>A hipped roof of straw, laid in shaggy tiers.</summary>
    public static Shape Thatched(float length, float depth, float rise, Dice dice)
    {
        const int Tiers = 3, Streaks = 64;
        // The share runs from 0 at the eaves to 1 at the ridge, where the ring is 58% as long and
        // 6% as deep. Halfway up, the height is already 0.56 of the rise, which rounds the roof.
        // The dice is rolled for even points too, though their drop is zero.
        Vector3[] Ring(float share, float lift, float ragged) =>
        [
            .. Outline.Squircle(1, Streaks).Select((point, i) => new Vector3(
                point.X * length / 2 * (1 - 0.42f * share),
                rise * share * (1.25f - 0.25f * share) + lift - ragged * (i % 2) * dice.Range(0.4f, 1),
                point.Y * depth / 2 * (1 - 0.94f * share))),
        ];
        var straw = Shape.Repeat(Tiers, tier =>
        {
            var (foot, head) = ((float)tier / Tiers, (tier + 1f) / Tiers);
            return Shape.Loft([Ring(foot + 0.05f, -0.14f, 0), Ring(foot - 0.04f, 0.06f, 0.07f), Ring(head, 0, 0)])
                .Gradient(0x9A6424, 0xF2C45C, 0xE0A844, 0xB47828).Mottle(Color.Hex(0xB47828), 9, 0.45f, tier);
        });
        // The top ring of straw reaches 0.29 of the length to either side, so 0.3 lets the ridge
        // roll cover its ends.
        var reach = length * 0.3f;
        var ridge = Shape.Sweep([(-reach, rise, 0, 0.17f), (reach, rise, 0, 0.17f)], 8, 1).Gradient(0xB47828, 0xF7D274);
        return straw + ridge + Row(4, reach * 0.56f, _ =>
            Shape.Cylinder(0.185f, 0.05f, sides: 8).Paint(Walnut).Turn(0, 0, 90)).Move(0, rise, 0);
    }
}
