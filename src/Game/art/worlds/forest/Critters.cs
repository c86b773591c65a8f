/*
 * Builds each animal from a few simple solids, with -z as the front and the ground at y 0. Parts
 * that come in pairs are made once, at positive x, and mirrored. Paint goes on a group before
 * differently coloured parts are added, so moving a part into or out of the brackets changes its
 * colour.
 */
namespace SnakeIsle.Game.Art.Forest;

/// <summary>The forest's small animals. Each stands on the origin and faces the front.</summary>
internal static class Critters
{
    /// <summary>
    /// Shared by all the animals, for eyes and for the noses of rabbit and fox, so a change of its
    /// size shows in each of them.
    /// </summary>
    private static readonly Shape Bead = Shape.Sphere(0.04f, 5).Paint(0x20141A).Gloss(0.8f);

    public static Shape Owl()
    {
        var eye = Shape.Ellipsoid(0.15f, 0.15f, 0.06f, 8).Paint(0xFFF6D8) + Bead.Scale(1.9f).Move(0, 0, -0.03f);
        var side = eye.Move(0.14f, 0.5f, -0.26f)
            + Shape.Cone(0.1f, 0.24f, sides: 5).Paint(0x5C5A8C).Turn(0, 0, -25).Move(0.17f, 0.64f, 0)
            + Shape.Ellipsoid(0.09f, 0.24f, 0.18f, 6).Paint(0x5C5A8C).Move(0.3f, 0.28f, 0);
        return Shape.Ellipsoid(0.33f, 0.4f, 0.3f).Gradient(0xE6E0F2, 0x8F8CC0, 0x7472A8).Move(0, 0.36f, 0) + side.Mirrored()
            + Beak(0.06f).Move(0, 0.4f, -0.28f);
    }

    /// <summary>
    /// The body reaches 0.09 below the origin, so at water level the duck sits in the water and not
    /// on it.
    /// </summary>
    public static Shape Duck(int feathers) =>
        (Shape.Ellipsoid(0.22f, 0.17f, 0.3f, 8).Move(0, 0.08f, 0) + Shape.Sphere(0.15f, 8).Move(0, 0.32f, -0.2f)
            + Shape.Cone(0.11f, 0.22f, sides: 5).Turn(55, 0, 0).Move(0, 0.12f, 0.2f)).Paint(feathers)
        + Beak(0.08f).Move(0, 0.3f, -0.32f) + Bead.Scale(0.7f).Move(0.09f, 0.41f, -0.27f).Mirrored();

    public static Shape Rabbit(int fur)
    {
        var ear = Shape.Ellipsoid(0.075f, 0.24f, 0.05f, 6).Paint(fur)
            + Shape.Ellipsoid(0.04f, 0.17f, 0.03f, 5).Paint(0xFFA8B4).Move(0, 0, -0.035f);
        var side = ear.Turn(35, 0, -14).Move(0.11f, 0.72f, -0.02f) + Bead.Move(0.1f, 0.56f, -0.33f)
            + Shape.Ellipsoid(0.08f, 0.06f, 0.14f, 5).Paint(fur).Move(0.17f, 0.05f, -0.2f);
        // The tail is added after the paint, so it does not take the fur's colour.
        return (Shape.Ellipsoid(0.27f, 0.26f, 0.32f, 9).Move(0, 0.22f, 0.05f) + Shape.Sphere(0.2f, 9).Move(0, 0.46f, -0.2f))
            .Paint(fur)
            + side.Mirrored() + Shape.Sphere(0.1f, 6).Move(0, 0.25f, 0.4f) + Bead.Paint(0xF27A8C).Move(0, 0.48f, -0.4f);
    }

    /// <summary>A fox asleep, curled up in its tail.</summary>
    public static Shape Fox()
    {
        const int Fur = 0xE8742A, Cream = 0xFFF2DC;
        // The sweep ends at x -0.2, and only that last stretch lies below 0.12, so just the tip
        // turns cream.
        var tail = Shape.Sweep([(0.35f, 0.2f, 0.2f, 0.12f), (0.58f, 0.2f, -0.15f, 0.19f), (0.3f, 0.2f, -0.5f, 0.21f),
            (-0.2f, 0.18f, -0.62f, 0.03f)], 7, 2)
            .Paint((at, _) => Color.Hex(at.X < 0.12f ? Cream : Fur));
        var side = Shape.Cone(0.11f, 0.26f, sides: 5).Gradient(Fur, 0x4A2418).Turn(0, 0, -25).Move(0.14f, 0.12f, 0.05f)
            + Shape.Ellipsoid(0.13f, 0.09f, 0.12f, 6).Paint(Cream).Move(0.13f, -0.05f, -0.08f)
            + Bead.Scale(1.4f, 0.4f, 0.6f).Move(0.1f, 0.08f, -0.175f);
        // Built round the origin so that it can be tilted about its own middle before it moves
        // onto the body. The nose sits on the tip of the snout: 0.14 + 0.24 = 0.38.
        var head = (Shape.Ellipsoid(0.24f, 0.19f, 0.21f, 8)
            + Shape.Cone(0.12f, 0.24f, sides: 6).Turn(-90, 0, 0).Move(0, -0.02f, -0.14f)).Paint(Fur)
            + side.Mirrored() + Bead.Move(0, -0.02f, -0.38f);
        return Shape.Ellipsoid(0.5f, 0.3f, 0.38f).Gradient(0xB84E1C, Fur, 0xF58F3C).Move(0.05f, 0.2f, 0.1f) + tail
            + head.Turn(25, -15, 0).Move(-0.3f, 0.4f, -0.22f);
    }

    /// <summary>
    /// A turn of -90 would point the cone straight ahead; the 10 degrees more make it droop.
    /// </summary>
    private static Shape Beak(float size) => Shape.Cone(size, size * 2, sides: 5).Paint(0xFF9A1F).Turn(-100, 0, 0);
}
