/*
 * Paints the cobbles and the brick field straight onto the ground canvas. Cobbles walks a
 * staggered grid, gets an outline from Cobble and has Lay put down a sheen and a glaze; Bricks
 * turns one shared brush about. Shapes and colours come from noise keyed by grid position, so
 * neighbours agree on shared corners without storing them. Canvas y runs downward, which is why
 * the world's y limits are negated and swapped.
 */
using SkiaSharp;

namespace SnakeIsle.Game.Art.Village;

/// <summary>Cobbles and bricks. They are painted as thin glazes, so that the patches of the ground show through.</summary>
internal static class Paving
{
    private const float CobbleWidth = 0.56f, CobbleDepth = 0.44f, Brick = 0.5f;

    private static readonly Color Joint = Color.Hex(0x6B5034, 0.2f), Sheen = Color.Hex(0xFFF2D2, 0.26f);
    private static readonly int[] Stones = [0xE6CE98, 0xDCC494, 0xD8BA84, 0xEED89E, 0xCEBE9E, 0xE2C088];
    private static readonly int[] Clays = [0xDEAA76, 0xD29C6E, 0xE4B682, 0xCE966C];

    /// <summary>The corners of a cobble, in half widths and in rows.</summary>
    private static readonly (int X, int Y)[] Corners = [(0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (0, 1)];

    public static void Cobbles(GroundCanvas canvas, Vector2 min, Vector2 max) => canvas.At(default, skia =>
    {
        using var joints = Brush.Rounded(min.X, -max.Y, max.X, -min.Y, 0);
        skia.Fill(joints, Joint);
        // The cast rounds toward zero, so rows start one early, and columns two early, to cover
        // the near edges. Stones may reach past the rectangle, as nothing here clips them.
        for (var row = (int)(-max.Y / CobbleDepth) - 1; row * CobbleDepth < -min.Y; row++)
        {
            for (var column = (int)(min.X / CobbleWidth) - 2; column * CobbleWidth < max.X; column++)
            {
                // Columns count in half widths, and odd rows shift by one half. The mask works for
                // negative rows too: -3 & 1 is 1, where -3 % 2 would be -1.
                using var stone = Cobble(2 * column + (row & 1), row);
                Lay(skia, stone, Stones, Noise.Cell(column, row, 3));
            }
        }
    });

    /// <summary>Bricks in pairs, turned this way and that like a basket's weave, all over the field.</summary>
    public static void Bricks(GroundCanvas canvas) => canvas.At(default, skia =>
    {
        const float Gap = 0.02f;
        // One brick fills half of a 0.5 square, less the gap, and lies to one side of the centre.
        // The same brush turned by 180 degrees fills the other half.
        using var brick = Brush.Rounded(Gap - Brick / 2, Gap, Brick / 2 - Gap, Brick / 2 - Gap, 0.04f);
        for (var y = -Spots.FieldMax.Y + Brick / 2; y < -Spots.FieldMin.Y; y += Brick)
        {
            for (var x = Spots.FieldMin.X + Brick / 2; x < Spots.FieldMax.X; x += Brick)
            {
                var (column, row) = ((int)MathF.Floor(x / Brick), (int)MathF.Floor(y / Brick));
                // Addition binds before the mask, so squares alternate between turns of 0 and 180
                // and turns of 90 and 270. The turn also keys the noise, which lets the two bricks
                // of a pair differ in colour.
                for (var turn = (column + row & 1) * 90; turn < 360; turn += 180)
                    skia.At(x, y, () => skia.Fill(brick, Glaze(Clays, Noise.Cell(column, row, turn))), turn);
            }
        }
    });

    /// <summary>
    /// Chance must be at least 0 and below 1, since 1 would index past the end. With six colours,
    /// 0.7 gives index 4.
    /// </summary>
    private static Color Glaze(int[] colors, float chance) => Color.Hex(colors[(int)(chance * colors.Length)], 0.5f);

    private static void Lay(SKCanvas canvas, SKPath stone, int[] colors, float chance)
    {
        // The sheen goes down first and a little up and to the left, so that the glaze leaves a
        // light rim on that side.
        canvas.At(-0.025f, -0.015f, () => canvas.Fill(stone, Sheen));
        canvas.Fill(stone, Glaze(colors, chance));
    }

    /// <summary>Neighbours share their corners, so the joints stay even however the corners stray.</summary>
    private static SKPath Cobble(int x, int y)
    {
        // Depends on nothing but the corner's own grid position, so stones that meet there get the
        // same point. The last term moves corners up and down by turns, which makes the six
        // corners a hexagon.
        static Vector2 Corner(int x, int y) => new(
            (x + (Noise.Cell(x, y, 1) - 0.5f) * 0.75f) * CobbleWidth / 2,
            (y + (Noise.Cell(x, y, 2) - 0.5f) * 0.34f + ((x + y & 1) - 0.5f) * 0.16f) * CobbleDepth);

        var points = Array.ConvertAll(Corners, step => Corner(x + step.X, y + step.Y));
        var middle = points.Aggregate(Vector2.Add) / points.Length;
        // Draws the corners 8 percent toward the middle, which leaves the joint between stones.
        points = Array.ConvertAll(points, point => Vector2.Lerp(middle, point, 0.92f));

        using var outline = new SKPathBuilder();
        // Starts halfway along the closing edge. Curves then run from midpoint to midpoint with
        // the corners as control points, so corners are rounded and the last curve ends where the
        // first began.
        outline.MoveTo((points[^1].X + points[0].X) / 2, (points[^1].Y + points[0].Y) / 2);
        foreach (var (i, point) in points.Index())
        {
            var next = (point + points[(i + 1) % points.Length]) / 2;
            outline.QuadTo(point.X, point.Y, next.X, next.Y);
        }

        // Hands the path over to the caller, who must dispose of it, as Cobbles does.
        return outline.Detach();
    }
}
