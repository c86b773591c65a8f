/*
 * Models the ground fruits from joined solids, with up as y and the viewer at negative z. Details
 * have to follow the surface beneath them: they reuse its measurements, as the pod's lip does,
 * repeat them by hand, as the strawberry's seeds do, or are projected onto it, as the face is.
 * Changing a body's shape therefore means checking what sits on it.
 */
namespace SnakeIsle.Game.Art;

// The fruits that grow on the ground.
internal static partial class FruitShapes
{
    public static Shape Watermelon()
    {
        // Keeps the lower half of a circle. The limit is just above 0 so that rounding can't drop
        // the points on the cut edge.
        static Shape Layer(float radius, float depth) =>
            Shape.Extrude([.. Outline.Circle(radius, 32).Where(point => point.Y < 0.01f)], depth, 0.025f);

        // The cosine has 16 periods in a full turn, so the half slice gets stripes of 11.25
        // degrees in alternating greens.
        var skin = Layer(0.6f, 0.27f).Paint((p, _) => Color.Hex(MathF.Cos(16 * MathF.Atan2(p.Y, p.X)) > 0 ? 0x0C5E20 : 0x2FA532));
        var rind = Layer(0.52f, 0.29f).Paint(0xEDFAC4).Move(0, 0.008f, 0);
        // Each inner layer is smaller but 0.02 deeper and set a little higher, so it shows 0.01 in
        // front of the one around it instead of being hidden inside.
        var flesh = Layer(0.45f, 0.31f).Gradient(0xFF6670, 0xF52840).Move(0, 0.016f, 0);
        var pip = Shape.Ellipsoid(0.03f, 0.052f, 0.016f, 6).Paint(0x2B1410);
        // The pips fan out from -58 to 58 degrees, alternating between two distances from the
        // centre. Their z of -0.155 is the front of the flesh, half of 0.31.
        var pips = Shape.Repeat(5, i => pip.Move(0, i % 2 == 0 ? -0.31f : -0.2f, -0.155f).Turn(0, 0, 29 * (i - 2)));
        return (skin.Gloss(0.6f) + rind + flesh.Gloss(0.2f) + pips).Turn(14, 0, 18);
    }

    public static Shape PeaPod()
    {
        (float Y, float Width)[] girths = [(-0.68f, 0.02f), (-0.39f, 0.28f), (0.05f, 0.36f), (0.4f, 0.27f), (0.6f, 0.02f)];
        var shell = Shape.Sweep([.. girths.Select(at => (0f, at.Y, 0.02f, at.Width + 0.02f))], 8, flatten: 0.2f).Paint(0x0A4A18);
        // The lip takes its course and thickness from the same girths as the shell, so both change
        // together.
        var lip = Shape.Sweep([.. girths.Select(at => (at.Width * 0.65f, at.Y, -0.06f, 0.03f + at.Width * 0.11f))])
            .Gradient(0x6BD62E, 0xA6F04A);
        // The gradient runs towards the viewer, which puts the palest green on the front of each
        // pea.
        var pea = Shape.Sphere(1, 11).Gradient(-Vector3.UnitZ, Color.Hex(0x2F9420), Color.Hex(0x7CDB38), Color.Hex(0xD0FF5C));
        (float Y, float Radius)[] peas = [(-0.36f, 0.115f), (-0.13f, 0.15f), (0.13f, 0.15f), (0.36f, 0.115f)];
        var row = Shape.Join(peas.Select(at => pea.Scale(at.Radius).Move(0, at.Y, -0.11f)));
        var tendril = Shape.Sweep([(0, 0.56f, 0, 0.05f), (-0.03f, 0.7f, 0, 0.035f), (-0.14f, 0.74f, 0, 0.04f)], 5, 2)
            .Paint(0x5CC92E);
        // The bend comes after the joining so that shell, lip and peas all follow one curve.
        return (shell + (lip.Mirrored() + tendril + row).Gloss(Juicy)).Bend(-22).Turn(0, 0, -48);
    }

    public static Shape Strawberry()
    {
        var berry = Shape.Lathe(
            [(0, -0.55f), (0.15f, -0.47f), (0.36f, -0.14f), (0.44f, 0.15f), (0.31f, 0.35f), (0, 0.37f)], 16, 3)
            .Gradient(0xD1122E, 0xFA2A3C, 0xFF4F4F).Gloss(Juicy);
        (float Radius, float Y, float Slope, int Count)[] rows =
            [(0.435f, 0.12f, 4, 11), (0.385f, -0.07f, 20, 10), (0.305f, -0.25f, 30, 8), (0.205f, -0.4f, 36, 5)];
        var seed = Shape.Ellipsoid(0.022f, 0.038f, 0.018f, 5).Paint(0xFFEE8A);
        // Tilt, height and radius set each row against the berry's outline, so they must change
        // with it. The last turn depends on the row's count, which keeps the seeds from lining up
        // between rows.
        var seeds = Shape.Join(rows.Select(row =>
            seed.Turn(-row.Slope, 0, 0).Move(0, row.Y, 0).Ring(row.Count, row.Radius).Turn(0, row.Count * 17, 0)));
        var crown = Shape.Leaf(0.52f, 0.24f, curl: 80, detail: 3).Gradient(0x14701E, 0x5CC92E)
            .Turn(52, 0, 0).Ring(7).Move(0, 0.4f, 0);
        // Seeds far round the back, beyond z = 0.2, are left out.
        return (berry + seeds.Without(p => p.Z > 0.2f) + crown + Stalk(0.07f).Scale(0.8f).Paint(0x4CB52A).Move(0, 0.36f, 0))
            .Turn(8, 0, -10).Scale(1.08f);
    }

    /// <summary>The round yellow fellow with a sprout on his head.</summary>
    public static Shape Smiler()
    {
        const float Radius = 0.47f;
        // Wraps a flat shape onto the front of the head by moving each point to the sphere's
        // surface, plus the lift. Every point must stay within Radius of the middle in x and y, or
        // the root is of a negative number and gives NaN.
        static Shape OnFace(Shape flat, float x, float y, float lift = 0.008f) => flat.Move(x, y, 0)
            .Deform(p => p with { Z = p.Z - lift - MathF.Sqrt(Radius * Radius - p.X * p.X - p.Y * p.Y) });

        var head = Shape.Sphere(Radius, 22).Gradient(0xF5A30A, 0xFFD21F, 0xFFE85C).Gloss(0.6f);
        var eye = Shape.Ellipsoid(0.055f, 0.09f, 0.025f, 8).Paint(0x3A1E0E)
            + Shape.Sphere(0.022f, 5).Glow().Move(-0.012f, 0.035f, -0.015f);
        var cheek = Shape.Ellipsoid(0.07f, 0.048f, 0.008f, 8).Paint(0xFF8A4A);
        var mouth = Shape.Pillow(
            Outline.Smooth([(-0.18f, 0.07f), (0, 0.06f), (0.18f, 0.07f), (0.12f, -0.07f), (0, -0.12f), (-0.12f, -0.07f)]), 0.02f);
        var tongue = Shape.Ellipsoid(0.08f, 0.045f, 0.012f, 8).Paint(0xFF6B7A);
        var sprout = Stalk(0).Scale(1, 0.4f, 1).Paint(0x4CB52A) + Leaf(0.38f, 58).Move(0, 0.08f, 0).Mirrored();
        // The eyes are placed one by one, since mirroring would put their highlights on opposite
        // sides. The cheeks have none and can be mirrored.
        return head + OnFace(eye, -0.15f, 0.13f) + OnFace(eye, 0.15f, 0.13f) + OnFace(cheek, 0.29f, -0.02f).Mirrored()
            + OnFace(mouth.Paint(0x66190F), 0, -0.12f) + OnFace(tongue, 0, -0.185f, 0.02f) + sprout.Move(0, 0.44f, 0);
    }
}
