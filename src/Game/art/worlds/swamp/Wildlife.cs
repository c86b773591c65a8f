/*
 * Models the frog, the heron and the turtle from simple solids. Whatever comes in pairs is shaped
 * once on the +x side and doubled by Mirrored, so a part belongs before that call if it has a twin
 * and after it if not. The front is toward -z, and all three take their eyes from Eye.
 */
namespace SnakeIsle.Game.Art.Swamp;

/// <summary>The swamp's small animals. Each stands on the origin and faces the front.</summary>
internal static class Wildlife
{
    public static Shape Frog(int skin)
    {
        var side = (Shape.Ellipsoid(0.12f, 0.13f, 0.2f, 6).Move(0.27f, 0.12f, 0.1f)
            + Shape.Ellipsoid(0.09f, 0.04f, 0.13f, 5).Move(0.2f, 0.03f, -0.25f)).Paint(skin)
            + Eye(0.095f).Move(0.14f, 0.42f, -0.13f);
        var smile = Shape.Sweep([(-0.18f, 0.3f, -0.21f, 0.012f), (0, 0.26f, -0.31f, 0.016f), (0.18f, 0.3f, -0.21f, 0.012f)], 3)
            .Paint(0x4A2418);
        // Giving the skin twice confines the pale belly colour to the first half of the gradient.
        return Shape.Ellipsoid(0.28f, 0.22f, 0.3f).Gradient(0xFFF6C8, skin, skin).Gloss(0.5f).Move(0, 0.2f, 0)
            + side.Mirrored() + smile;
    }

    /// <summary>A heron that looks along +x, tipped back to show its legs.</summary>
    public static Shape Heron()
    {
        var legs = Shape.Cylinder(0.03f, 0.9f, sides: 4).Paint(0xF0B040).Turn(0, 0, 4).Move(0.1f, 0, 0).Mirrored();
        var body = Shape.Sweep([(-0.7f, 0.8f, 0, 0.03f), (-0.2f, 1, 0, 0.26f), (0.2f, 1.2f, 0, 0.22f), (0.33f, 1.5f, 0, 0.1f),
            (0.16f, 1.8f, 0, 0.08f), (0.3f, 2.05f, 0, 0.14f)], 8)
            .Gradient(0xB4C4E0, 0xFFFFFF, 0xFFFFFF);
        var wing = Shape.Ellipsoid(0.46f, 0.2f, 0.29f, 8).Gradient(0x465C9A, 0x92ACDC).Turn(0, 0, 24).Move(-0.2f, 1.07f, 0);
        // The turn of -105 degrees lays the upright cone along +x with its tip 15 degrees below
        // level. One eye is enough, on the side that faces the front.
        var head = Shape.Cone(0.07f, 0.55f, sides: 5).Paint(0xFFB22E).Turn(0, 0, -105).Move(0.38f, 2.05f, 0)
            + Eye(0.055f).Move(0.33f, 2.11f, -0.1f)
            + Shape.Sweep([(0.3f, 2.16f, 0, 0.06f), (0.05f, 2.2f, 0, 0.04f), (-0.2f, 2.06f, 0, 0)], 4, 2).Paint(0x2A3260);
        return (legs + body + wing + head).Turn(38, 0, 0);
    }

    public static Shape Turtle()
    {
        var plate = Shape.Cone(0.14f, 0.05f, 0.1f, sides: 6).Gradient(0x8A5A2C, 0xD9A850).Move(0, 0.36f, 0);
        // The plates are set on a round ball and flattened together with it, so they still follow
        // the dome, whose top ends near 0.38 × 0.62 = 0.24.
        var shell = (Shape.Sphere(0.38f).Paint(0x5A3A26) + plate + plate.Turn(44, 0, 0).Ring(6)).Scale(1, 0.62f, 1.1f);
        var flipper = Shape.Ellipsoid(0.2f, 0.04f, 0.09f, 6);
        var side = (flipper.Turn(0, 25, 0).Move(0.4f, 0.03f, -0.28f) + flipper.Scale(0.75f).Turn(0, -45, 0)
            .Move(0.32f, 0.03f, 0.36f)).Paint(0xA8D05A) + Eye(0.05f).Move(0.08f, 0.18f, -0.58f);
        return shell + side.Mirrored() + Shape.Ellipsoid(0.14f, 0.12f, 0.18f, 7).Paint(0xA8D05A).Move(0, 0.08f, -0.54f);
    }

    /// <summary>
    /// Built at radius 1 and scaled last, so the proportions hold at any size. The pupil's centre
    /// is 0.59 out and its radius 0.6, so it stands about 0.19 proud of the ball, looking forward
    /// and up.
    /// </summary>
    private static Shape Eye(float radius) =>
        (Shape.Sphere(1, 7) + Shape.Sphere(0.6f, 5).Paint(0x1A1420).Move(0, 0.35f, -0.48f)).Gloss(0.7f).Scale(radius);
}
