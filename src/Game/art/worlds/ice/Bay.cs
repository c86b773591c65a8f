/*
 * Makes the open sea in two passes over the same data: Paint draws the flat water, and Build
 * models the shore, floes, animals and drifting ice that stand in it. Both read Sea, Floes and
 * Whale, so a pale wash lies under each floe and the narwhal. Both also ask IsOpen where small
 * things may go, Paint for its waves and Build for loose ice.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>Left of the lake: the open sea, with floes, penguins and a narwhal.</summary>
internal static class Bay
{
    public static readonly Region Sea = Region.Around(
        (-13.7f, 3.6f), (-15, 5.3f), (-18, 5.3f), (-22, 6), (-28, 7.5f), (-38, 7), (-40, -8), (-37, -20), (-22, -20), (-13, -19),
        (-12.6f, -13), (-13.4f, -9.5f), (-13.45f, -6), (-13.6f, -3), (-13.45f, 0.5f));

    public static readonly Vector2 Whale = new(-14.95f, -3.1f);

    private const float FloeHeight = 0.32f;

    private static readonly (float X, float Y, float Radius)[] Floes =
    [
        (-15.2f, 0.9f, 1.3f), (-14.35f, -6.9f, 0.75f), (-19, -3.2f, 1.5f), (-19.2f, 2.2f, 1.3f), (-17.6f, -8, 1.2f),
        (-22.5f, -0.5f, 1), (-16, -11.5f, 1.3f),
    ];

    /// <summary>
    /// Each position must lie on one of the Floes, because Build lifts penguins to FloeHeight
    /// without looking; move a floe and its penguins must follow. A Size below 1 also selects the
    /// chick.
    /// </summary>
    private static readonly (float X, float Y, float Turn, float Size)[] Penguins =
    [
        (-15.6f, 1.2f, -15, 1.1f), (-14.6f, 1.1f, 10, 1), (-15.05f, 0.1f, -10, 0.62f), (-14.15f, -7, -20, 1),
        (-19.6f, 2.3f, 15, 1.1f), (-18.7f, 1.9f, -25, 0.62f), (-17.6f, -8, -10, 1),
        (-19.6f, -3, -20, 1), (-18.4f, -2.8f, 10, 1.1f), (-18.9f, -3.9f, 0, 0.62f),
    ];

    private static readonly Color Foam = Color.Hex(0xD8F6FF);

    public static void Paint(GroundCanvas canvas)
    {
        canvas.Fill(Sea, Color.Hex(0x17509F));
        canvas.Inside(Sea, () =>
        {
            canvas.Wash(spot => Glaze.Water.WithAlpha(Maths.SmoothStep(-0.4f, 0.7f, Noise.At(spot.X / 3, spot.Y / 2))), 1);
            canvas.Stroke(Sea, Color.Hex(0x22A6D2), 1.1f, blur: 0.35f);
            // The narwhal joins the list as a floe of radius 0.65, so it gets the same ring of
            // wash.
            foreach (var (x, y, radius) in Floes.Append((Whale.X, Whale.Y, 0.65f)))
            {
                var wash = Region.Around([.. Outline.Circle(radius + 0.3f, 8).Select(point => (point.X + x, point.Y + y))]);
                canvas.Fill(wash, Color.Hex(0x2FB9DE, 0.8f), blur: 0.25f);
                canvas.Stroke(wash.Wobbled(0.08f), Foam.WithAlpha(0.55f), 0.05f);
            }
        });
        using var wave = Brush.Path($"M-.26 0Q-.13 .1 0-.03Q.13 .1 .26 0");
        canvas.Strew([new(0.6f, (skia, _) => skia.Stroke(wave, Foam.WithAlpha(0.45f), 0.045f))], spot => IsOpen(spot, 0.5f));
    }

    public static Shape Build()
    {
        var dice = new Dice(4);
        var shore = Sea.Grown(0.3f).Wobbled(0.12f, 0.5f)
            .Rim((-0.3f, -0.02f), (0.1f, 0.18f), (0.3f, 0.2f), (0.38f, 0.12f), (0.44f, -0.02f))
            .Snowy().Coat(Glaze.Clear, (at, _) => at.Y < 0.1f && Sea.Depth(at.Spot()) > 0 ? 1 : 0);
        // A lazy query, like brash below: neither rolls the dice until the joins in the return
        // expression, floes first. Swapping those joins, or running a query twice, would change
        // the ice.
        var floes = Floes.Select(floe => Glaze.Floe(floe.Radius, FloeHeight, dice, 8).Move(floe.X, 0, floe.Y));
        // Chance is rolled only west of -23, since && stops early; elsewhere the piece is a small
        // floe.
        Shape Adrift(Vector2 spot) =>
            spot.X < -23 && dice.Chance(0.14f) ? Berg(dice) : Glaze.Floe(dice.Range(0.16f, 0.42f), 0.16f, dice, 5);
        var brash = Sea.Scatter(2, seed: 2).Where(spot => IsOpen(spot, 0.55f) && dice.Chance(0.7f))
            .Select(spot => Adrift(spot).Turn(0, dice.Range(0f, 360), 0).Move(spot.Upright()));
        var (adult, chick) = (Folk.Penguin(), Folk.Penguin(0x8792B8));
        var penguins = Penguins.Select(at => (at.Size < 1 ? chick : adult).Scale(at.Size).Turn(0, at.Turn, 0)
            .Move(at.X, FloeHeight, at.Y));
        return shore + Shape.Join(floes) + Shape.Join(brash) + Shape.Join(penguins)
            + Narwhal().Scale(0.72f).Turn(0, -8, 0).Move(Whale.Upright());
    }

    /// <summary>
    /// Room is the clearance from the sea's edge and from each floe's rim: with 0.5, a floe of
    /// radius 1.3 keeps spots more than 1.8 from its centre. The whale's distance of 2 ignores it.
    /// </summary>
    private static bool IsOpen(Vector2 spot, float room) => spot.X < -13 && Sea.Depth(spot) > room
        && Vector2.Distance(spot, Whale) > 2 && Floes.All(floe =>
            Vector2.Distance(spot, new(floe.X, floe.Y)) > floe.Radius + room);

    private static Shape Berg(Dice dice) => Glaze.Floe(1.3f, 0.3f, dice) + Shape.Scatter(3, 0.7f, dice.Range(0, 99), peak =>
        Shape.Lathe([(0.75f, 0), (0.5f, 0.8f), (0, peak.Range(1.2f, 2.2f))], 5, 1).Roughen(0.15f).Faceted()
            .Gradient(Glaze.Clear, Snow.White, Snow.White));

    private static Shape Narwhal()
    {
        var body = Shape.Sweep([(0, 0.1f, -0.5f, 0.75f), (0, 0, 0.4f, 0.66f), (0, 0, 1.3f, 0.3f), (0, 0.5f, 1.8f, 0.14f)], 12)
            + Shape.Ellipsoid(0.48f, 0.07f, 0.24f, 8).Turn(0, -30, 12).Move(0.36f, 0.66f, 2).Mirrored()
            + Shape.Ellipsoid(0.42f, 0.07f, 0.2f, 8).Turn(0, -35, 0).Move(0.9f, 0.08f, 0).Mirrored();
        var eye = Shape.Sphere(0.12f, 8).Paint(0x17101A).Move(0.36f, 0.68f, -0.76f)
            + Shape.Sphere(0.04f, 4).Move(0.36f, 0.8f, -0.76f);
        var tusk = Shape.Cone(0.11f, 1.3f, sides: 6).Gradient(0xF0D9A0, 0xFFFBEA).Turn(-88, -12, 0).Move(0, 0.5f, -1.05f);
        // Cutting at y = 0 leaves only what shows above the water. Eyes and tusk join afterwards,
        // so they take neither the cut nor the body's paint.
        return body.Without(at => at.Y < 0).Paint(0xD2DCF8).Mottle(Color.Hex(0x8E9EE0), 3).Gloss(0.6f) + eye.Mirrored() + tusk;
    }
}
