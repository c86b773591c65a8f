/*
 * Builds tree fruits as upright shapes, with y up and the front toward -z, which ItemModels then
 * tips back, centres and gives an inner light. A body is a spun profile, a swept line or a
 * stretched ball, coloured first and then joined to its stalk and leaf, where it has them. The
 * order of the calls matters, because a coat or gradient works from where the shape lies at that
 * step, before any later Turn or Move.
 */
namespace SnakeIsle.Game.Art;

/// <summary>The ten fruits, upright and drawn as their icons are. This file has those that grow on trees.</summary>
internal static partial class FruitShapes
{
    private const float Juicy = 0.85f;

    public static Shape Apple()
    {
        // The profile ends at y 0.28, below its shoulder at 0.4, which leaves a hollow on top. The
        // dark coat is centred on that hollow's floor, and the stalk is set there too.
        var flesh = Shape.Lathe(
                [(0, -0.32f), (0.22f, -0.39f), (0.43f, -0.21f), (0.5f, 0.08f), (0.42f, 0.32f), (0.22f, 0.4f), (0, 0.28f)], 24, 3)
            .Gradient(0xB80F1E, 0xEE2420, 0xFF4A32)
            .Coat(Color.Hex(0xFFA040), (p, _) => 0.6f * Maths.SmoothStep(0.5f, 0, Vector3.Distance(p, new(-0.25f, 0.3f, -0.2f))))
            .Coat(Color.Hex(0x7A1010), (p, _) => Maths.SmoothStep(0.2f, 0.02f, Vector3.Distance(p, new(0, 0.28f, 0))));
        return (flesh.Gloss(Juicy) + Stalk(-0.07f).Move(0, 0.28f, 0) + Leaf(0.48f, -58).Move(0, 0.46f, 0)).Turn(0, 0, 6);
    }

    public static Shape Cherries()
    {
        var cherry = Shape.Lathe([(0, -0.26f), (0.2f, -0.19f), (0.29f, 0.02f), (0.23f, 0.2f), (0.1f, 0.25f), (0, 0.2f)], 20)
            .Gradient(0x96082A, 0xE0143C, 0xFF3D5A).Gloss(1);
        // Both stalks end at (0.04, 0.54, 0), so they meet in a fork under the leaf; their feet
        // start in the hollows of the two cherries, and must follow if a cherry is moved.
        var stalks = Shape.Sweep([(-0.27f, -0.05f, 0, 0.03f), (-0.17f, 0.27f, 0, 0.03f), (0.04f, 0.54f, 0, 0.045f)])
            + Shape.Sweep([(0.26f, -0.12f, -0.08f, 0.03f), (0.16f, 0.2f, -0.05f, 0.03f), (0.04f, 0.54f, 0, 0.04f)]);
        return cherry.Turn(-20, 0, -10).Move(-0.28f, -0.22f, 0.04f) + cherry.Turn(-20, 0, 12).Move(0.28f, -0.29f, -0.06f)
            + stalks.Gradient(0xD0E060, 0x7A5A1E) + Leaf(0.48f, -98).Move(0.04f, 0.52f, -0.03f);
    }

    public static Shape Orange()
    {
        var peel = Shape.Ellipsoid(0.48f, 0.45f, 0.48f, 24).Gradient(0xE85A00, 0xFF8A0A, 0xFFAE2E).Gloss(0.6f);
        var pore = Shape.Ellipsoid(0.018f, 0.006f, 0.018f, 5).Paint(0xDD5F00).Move(0, 0.472f, 0);
        // Each pore is already out at the peel, so the turn swings it round the orange's middle.
        // The tilt steps through three rows and drifts by 3 degrees a pore, as in -78, -95, -112,
        // then -87, so that no grid shows.
        var pores = Shape.Repeat(12, i => pore.Turn(-78 - 14 * (i % 3) - 3 * i, -10 - 6 * i, 0));
        var calyx = Shape.Pillow(Outline.Star(0.15f, 0.07f), 0.09f, 1).Turn(90, 0, 0).Paint(0x2F8A22).Move(0, 0.455f, 0);
        return (peel + calyx + Leaf(0.5f, -66).Move(0.02f, 0.46f, 0)).Turn(-8, 0, 4) + pores;
    }

    public static Shape Plum()
    {
        // Two overlapping halves leave the plum's crease. The coat is laid before the Move, so its
        // fade from x -0.08 to 0.03 ends up at -0.01 to 0.1, along the crease.
        var half = Shape.Lathe([(0, -0.47f), (0.24f, -0.35f), (0.37f, 0), (0.29f, 0.32f), (0, 0.45f)], 18, 3)
            .Gradient(0x4A1C9E, 0x7D35DB, 0xAE6CFA)
            .Coat(Color.Hex(0x3D1485), (p, _) => Maths.SmoothStep(0.03f, -0.08f, p.X))
            .Gloss(Juicy).Move(0.07f, 0, 0);
        return (half.Mirrored().Turn(0, -20, 0) + Stalk(0.08f).Move(0, 0.34f, 0) + Leaf(0.46f, 68).Move(0.02f, 0.48f, 0))
            .Turn(0, 0, -8);
    }

    public static Shape Lemon()
    {
        (float Radius, float Y)[] end = [(0, -0.6f), (0.08f, -0.56f), (0.14f, -0.46f), (0.345f, -0.21f)];
        // The profile must run from bottom to top, so the mirrored end is reversed: it goes on
        // from (0.345, -0.21) to (0.345, 0.21) and closes at (0, 0.6).
        var peel = Shape.Lathe([.. end, .. end.Select(at => (at.Radius, -at.Y)).Reverse()], 20, 4);
        return peel.Turn(0, 0, -58).Gradient(0xEDB000, 0xFFE21F, 0xFFF570).Gloss(0.7f)
            + Leaf(0.4f, 28).Move(0.37f, 0.27f, -0.12f);
    }

    public static Shape Banana()
    {
        (float X, float Y, float Radius)[] spine =
        [
            (-0.5f, -0.22f, 0.06f), (-0.3f, -0.32f, 0.16f), (0.05f, -0.28f, 0.21f),
            (0.31f, -0.02f, 0.2f), (0.38f, 0.27f, 0.12f), (0.34f, 0.41f, 0.055f),
        ];
        // The peel is palest where it faces up and to the left. Its green tip has the colour that
        // the stalk starts with, which hides the joint.
        var peel = Shape.Sweep([.. spine.Select(at => (at.X, at.Y, 0f, at.Radius))], 10, 4)
            .Paint((_, normal) => Color.Lerp(Color.Hex(0xF5AE0A), Color.Hex(0xFFEE66), 0.55f + 0.5f * (normal.Y - normal.X)))
            .Coat(Color.Hex(0xB5C22E), (p, _) => Maths.SmoothStep(0.22f, 0.42f, p.Y));
        var stalk = Shape.Sweep([(0.35f, 0.38f, 0, 0.062f), (0.31f, 0.54f, 0, 0.07f)]).Gradient(0xB5C22E, 0x9A8A26, 0x5E3A17);
        return peel.Gloss(0.55f) + stalk + Shape.Sphere(0.065f, 7).Paint(0x5E3A17).Move(-0.52f, -0.21f, 0);
    }

    /// <summary>
    /// The foot stays at the origin for the caller to place. A quarter of the lean at half height
    /// makes it bend: for -0.07, x goes from 0 through -0.0175 to -0.07.
    /// </summary>
    private static Shape Stalk(float lean) =>
        Shape.Sweep([(0, 0, 0, 0.035f), (lean / 4, 0.16f, 0, 0.04f), (lean, 0.31f, 0, 0.055f)], smooth: 2)
            .Gradient(0x4F2C12, 0x94602E);

    /// <summary>A leaf with a pale rib, leaning to the left by some degrees and turned up to the light.</summary>
    private static Shape Leaf(float length, float lean) => Shape.Leaf(length, length * 0.56f, curl: 35, detail: 5)
        .Gradient(0x14701E, 0x2FA524, 0x6BD62E)
        .Coat(Color.Hex(0xD2F78A), (p, _) => MathF.Abs(p.X) < 0.01f ? 0.45f : 0)
        .Gloss(0.5f).Turn(20, 0, lean);
}
