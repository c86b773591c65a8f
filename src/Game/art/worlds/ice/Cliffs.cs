/*
 * Raises the high ground behind the ice and dresses its front. Relief gives the ground's height at
 * a spot from its depth inside Upland, and Build lines the edge of that same region with crags,
 * leaving a gap at Fall for the waterfall. Height ties them together: plateau, crags and waterfall
 * top out near it.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>Behind the lake and the bay: a line of icicled crags, and a waterfall that has frozen as it fell.</summary>
internal static class Cliffs
{
    private const float Height = 2;

    /// <summary>The middle of the waterfall's lip.</summary>
    private static readonly Vector2 Fall = new(-15.2f, 6.1f);

    /// <summary>All that lies behind the crags.</summary>
    public static readonly Region Upland = Region.Around(
        (-38, 8.5f), (-28, 8.6f), (-22, 7), (-18, 6.2f), (-15, 6.3f), (-14.2f, 7.6f), (-14, 10.4f), (-12, 11.7f),
        (-6, 11.6f), (0, 11.7f), (7, 11.6f), (13, 11.7f), (16, 10.6f), (20, 10.2f), (27, 12), (39, 11),
        (40, 25), (0, 27), (-39, 25));

    /// <summary>
    /// The ground climbs between 0.2 and 1.2 inside the region: a depth of 0.7 gives height 1.
    /// Upland starts at y = 6.2, so the test for 5 only skips needless work.
    /// </summary>
    public static float Relief(Vector2 spot) => spot.Y < 5 ? 0 : Height * Maths.SmoothStep(0.2f, 1.2f, Upland.Depth(spot));

    public static Shape Build()
    {
        var dice = new Dice(5);
        Shape[] crags = [.. Enumerable.Range(0, 5).Select(_ => Crag(dice))];
        // Steps of 1.65 are shorter than a crag is wide, so neighbours overlap. The filter drops
        // the back and the far sides of the region, and keeps 1.1 clear round the waterfall.
        var line = Upland.Grown(-0.35f).Edge(1.65f).Select(edge => edge.At)
            .Where(spot => spot.Y < 14 && MathF.Abs(spot.X) < 35 && Vector2.Distance(spot, Fall) > 1.1f);
        return Shape.Join(line.Select(spot => dice.Pick(crags).Scale(1, dice.Range(0.85f, 1.15f), 1).Move(spot.Upright())))
            + Waterfall(dice).Move(Fall.Upright());
    }

    /// <summary>A pillar of slate under a quilt of snow, about two cells across.</summary>
    public static Shape Crag(Dice dice)
    {
        var rock = Shape.Lathe([(1.3f, 0), (1.12f, 0.7f), (1, 1.3f), (0.85f, Height)], 7, 1)
            .Roughen(0.18f, 1.1f, dice.Range(0, 99));
        var top = Region.Around(Outline.Polar(5, _ => 1.08f)).Wobbled(0.1f, 0.7f, dice.Range(0, 99));
        return rock.Faceted(0.15f).Gradient(Snow.Slate) + Snow.Quilt(top, Height - 0.1f, 1.1f, dice, square: 0.32f);
    }

    private static Shape Waterfall(Dice dice)
    {
        // The radius runs to 0 at the last point, so each rope ends as an icicle; a longer drop
        // also carries it further forward.
        Shape Rope(float x, float y, float z, float drop, float radius) => Shape.Sweep(
            [
                (x * 0.7f, y - 0.1f, z + 1, radius), (x * 0.85f, y, z + 0.25f, radius), (x, y - 0.3f, z - 0.15f, radius),
                (x * 1.1f, y - drop, z - 0.1f - 0.5f * drop, 0),
            ])
            .Gradient(Color.White, Glaze.Edge, Color.Lerp(Glaze.Deep, Glaze.Clear, dice.Range(0.5f, 1)), Glaze.Edge);
        Shape Curtain(int ropes, float y, float z, float drop) => Shape.Repeat(ropes, i => Rope(
            0.24f * (i - (ropes - 1) / 2f), y + dice.Range(-0.12f, 0.12f), z + dice.Range(-0.15f, 0.15f),
            drop * dice.Range(0.55f, 1.1f), dice.Range(0.1f, 0.19f)));

        var sheet = Shape.Sheet(12, 3, (u, v) =>
            new((u - 0.5f) * (1.7f + v), Height * (1 - v), -1.7f * v + 0.1f * MathF.Sin(u * 25)));
        var tiers = sheet.Gradient(Glaze.Clear, Glaze.Deep, Glaze.Deep) + Curtain(8, Height + 0.25f, -0.1f, 1.7f)
            + Curtain(10, 1.05f, -1.1f, 1.1f);
        var river = Shape.Sweep(
            [(0, Height, 1, 0.85f), (-0.5f, Height, 3, 0.7f), (-0.2f, Height, 5.5f, 0.6f), (-2, Height, 9, 0.5f)],
            flatten: 0.25f, flatAxis: Vector3.UnitY).Paint(Glaze.Clear);
        // The balls follow a parabola: the middle one lies at z = -2.05, in front of the sheet's
        // foot near -1.7, and the outer ones bend back to -1.49.
        var spray = Shape.Repeat(9, i => Shape.Sphere(dice.Range(0.26f, 0.4f), 9).Snowy()
            .Move(0.33f * (i - 4), 0.02f, 0.035f * (i - 4) * (i - 4) - 2.05f - 0.15f * (i % 2)));
        return (tiers + river).Gloss(0.8f).Glow(0.25f) + spray;
    }
}
