/*
 * Builds models of a palm, a cottage, a windmill, a willow and a snowy fir by joining simple
 * shapes that stand on y = 0, with doors toward -z. The mill comes without its sails, which are
 * modelled round the origin so that they can be placed at MillHub and turned there. Chance enters
 * through the Dice a caller passes in, so adding or reordering draws changes how a given seed
 * looks.
 */
using SnakeIsle.Game.Art.Forest;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>Small upright things that tell the island's regions apart from afar.</summary>
internal static class Landmarks
{
    /// <summary>Where the sails of a <see cref="Mill"/> turn.</summary>
    public static readonly Vector3 MillHub = new(0, 3.7f, -1.15f);

    private const int Plaster = 0xFFF1D2, Beam = 0x7B411B, Window = 0x4FA8E0;

    /// <summary>A palm whose top leans along x. Detail is the number of leaflets on each side of a frond.</summary>
    public static Shape Palm(float height, float lean, Dice dice, int detail = 4)
    {
        // A height of 6.4 gives (int)14.08 = 14 joints.
        var (joints, bevel) = ((int)(height * 2.2f), detail > 4 ? 0.04f : 0);
        // The lean grows with the square of the height, so the trunk leaves the ground upright and
        // bends more toward its top at (lean, height).
        Vector3 Spine(float up) => new(lean * up * up, height * up, 0);
        var trunk = Shape.Repeat(joints, i =>
        {
            var (from, to, radius) = (Spine((float)i / joints), Spine((i + 1f) / joints), 0.26f - 0.11f * i / joints);
            // Each joint is wider at its top than at its foot and 10% longer than its span, so it
            // overlaps the next and no gap opens at the bend.
            return Shape.Cone(radius * 0.85f, Vector3.Distance(from, to) * 1.1f, radius * 1.12f, bevel, sides: detail + 2)
                .Gradient(0x8A5630, 0xD6A060).Aim(to - from).Move(from);
        });
        // Seven drooping fronds spread evenly with some jitter, then four steep ones fill the
        // middle a quarter turn apart.
        var fronds = Shape.Repeat(11, i => Frond(dice.Range(1.9f, 2.4f), rise: i < 7 ? dice.Range(0.35f, 0.6f) : 1.15f, detail)
            .Turn(0, i < 7 ? i * 360f / 7 + dice.Range(-10f, 10) : i * 90 + 20, 0));
        var nuts = Shape.Sphere(0.17f, detail + 2).Paint(0x6E4020).Gloss(0.3f).Ring(4, 0.22f).Move(0, -0.17f, 0);
        return trunk + (fronds + nuts).Move(Spine(1));
    }

    public static Shape Cottage(int roof)
    {
        var walls = Shape.Extrude([(-0.9f, 0), (0.9f, 0), (0.9f, 1.2f), (0, 2), (-0.9f, 1.2f)], 2, 0.05f).Paint(Plaster);
        // The gable rises 0.8 over 0.9, a slope of about 42 degrees, which the slab's turn has to
        // match. Its 2.45 depth overhangs the 2-deep walls at both ends.
        var eaves = Shape.Box(1.65f, 0.24f, 2.45f, 0.08f).Paint(roof).Turn(0, 0, -42).Move(0.56f, 1.62f, 0).Mirrored();
        var door = Shape.Box(0.46f, 0.8f, 0.1f, 0.04f).Paint(Beam).Move(0, 0.4f, -1);
        var windows = Shape.Box(0.34f, 0.34f, 0.1f).Move(0, 1.3f, -1)
            + Shape.Box(0.1f, 0.4f, 0.5f).Move(0.9f, 0.65f, 0).Mirrored();
        return walls + eaves + door + windows.Paint(Window)
            + Shape.Box(0.36f, 0.9f, 0.36f, 0.05f).Paint(0xB9AFA8).Move(0.5f, 2, 0.4f);
    }

    public static Shape Mill() => Shape.Cone(1.25f, 3.5f, top: 0.8f, sides: 12).Gradient(0xE0C9A0, Plaster)
        + Shape.Lathe([(1.08f, 3.3f), (0.8f, 4), (0, 4.8f)]).Paint(0xE0482F)
        + Shape.Box(0.55f, 0.95f, 0.3f, 0.08f).Paint(Beam).Move(0, 0.45f, -1.1f);

    /// <summary>Four sails round the origin, facing the front.</summary>
    public static Shape Sails() => Shape.Sphere(0.22f, 6).Paint(Beam) + Shape.Repeat(4, i =>
        (Shape.Box(0.14f, 2.6f, 0.1f).Paint(Beam).Move(0, 1.3f, 0)
            + Shape.Box(0.66f, 1.8f, 0.05f).Paint(0xFFFDF2).Move(0.38f, 1.65f, 0))
        .Turn(0, 0, 90 * i));

    /// <summary>
    /// Eleven hanging strands stand in a circle of radius 1 round the crown. They are joined to it
    /// before the gradient, so one run of colour covers both.
    /// </summary>
    public static Shape Willow(Dice dice) =>
        Shape.Sweep([(0, 0, 0, 0.4f), (0.2f, 0.9f, 0, 0.22f), (-0.1f, 2.1f, 0, 0.18f)]).Paint(0x4E3C34)
        + (Shape.Ellipsoid(1.15f, 0.65f, 1.15f).Move(0, 2.4f, 0) + Shape.Repeat(11, i =>
            Shape.Ellipsoid(0.3f, dice.Range(0.6f, 0.95f), 0.25f, sides: 6).Move(0, 1.75f, -1).Turn(0, i * 360f / 11, 0)))
        .Gradient(0x1F5A52, 0x4C8446, 0x9AB246);

    /// <summary>
    /// Snow covers 0.95 near the trunk and thins to 0.25 where |x| + |z| reaches 0.7.
    /// </summary>
    public static Shape SnowyFir(Dice dice) =>
        Foliage.Fir(dice).Coat(Color.White, (at, _) =>
            0.25f + 0.7f * Maths.SmoothStep(0.7f, 0.1f, MathF.Abs(at.X) + MathF.Abs(at.Z)));

    /// <summary>An arching, saw-edged leaf that grows toward -z.</summary>
    private static Shape Frond(float length, float rise, int leaflets) => Shape.Loft(
    [
        .. Enumerable.Range(0, 2 * leaflets + 1).Select(i =>
        {
            var along = i / (2f * leaflets);
            // Odd steps are leaflet tips at full width, even ones the notches between at 0.66. The
            // sine narrows both ends to 0.02.
            var width = 0.02f + 0.4f * MathF.Pow(MathF.Abs(float.SinPi(along)), 0.7f) * (i % 2 == 0 ? 0.66f : 1);
            // The rib climbs by rise and falls with the square of the distance. A steeper rise
            // also shortens the reach: 1.15 gives 0.65 of the length, 0.35 about 1.01.
            var rib = length * new Vector3(0, rise * along - 0.85f * along * along, -along * (1.05f - 0.3f * rise * rise));
            var edge = rib + new Vector3(0, -0.45f * width, i % 2 * -0.9f * length / leaflets * (1 - along) / 2);
            return (Vector3[])[edge - Vector3.UnitX * width, rib, edge + Vector3.UnitX * width, rib - Vector3.UnitY * 0.06f];
        }),
    ]).Gradient(-Vector3.UnitZ, Color.Hex(0x23823C), Color.Hex(0x52B536), Color.Hex(0xA5DC45)).Glow(0.12f);
}
