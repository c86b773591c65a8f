/*
 * Models the hen and the sheep from a few rounded solids, with the head toward negative z. Parts
 * that come in pairs are built on the right and mirrored. Colour is laid on in groups, before the
 * groups are joined, so that a gradient spans a whole body and leaves the beak, eyes and legs
 * alone.
 */
namespace SnakeIsle.Game.Art.Village;

/// <summary>The village's animals. Each stands on the origin and faces the front.</summary>
internal static class Livestock
{
    private const int Red = 0xE8302A, Beak = 0xFFB020, Dark = 0x3A2C34;

    public static Shape Hen(int feathers)
    {
        var plumage = Shape.Ellipsoid(0.22f, 0.2f, 0.28f, 8).Move(0, 0.26f, 0) + Shape.Sphere(0.13f, 6).Move(0, 0.5f, -0.2f)
            + Shape.Ellipsoid(0.11f, 0.2f, 0.07f, 5).Turn(35, 0, 0).Move(0, 0.44f, 0.28f)
            + Shape.Ellipsoid(0.07f, 0.12f, 0.18f, 5).Move(0.2f, 0.28f, 0.04f).Mirrored();
        // The plain colour is given twice, so the shade fades out by half height and the head
        // stays clean.
        return plumage.Gradient(Color.Hex(feathers).Darker(0.25f), Color.Hex(feathers), Color.Hex(feathers))
            + Shape.Ellipsoid(0.04f, 0.08f, 0.11f, 5).Paint(Red).Move(0, 0.64f, -0.2f)
            + Shape.Cone(0.05f, 0.13f, sides: 4).Paint(Beak).Turn(-90, 0, 0).Move(0, 0.5f, -0.31f)
            + Shape.Sphere(0.028f, 4).Paint(Dark).Move(0.09f, 0.56f, -0.27f).Mirrored();
    }

    public static Shape Sheep()
    {
        var fleece = Shape.Ellipsoid(0.36f, 0.3f, 0.46f, 7)
            + Shape.Scatter(9, 0.34f, 1, _ => Shape.Sphere(0.2f, 6)).Scale(0.9f, 1, 1.2f).Move(0, 0.14f, 0);
        var side = Shape.Ellipsoid(0.13f, 0.04f, 0.06f, 4).Paint(Dark).Move(0.2f, 0.05f, 0.04f)
            + Shape.Sphere(0.04f, 4).Move(0.08f, 0.11f, -0.1f);
        var head = Shape.Ellipsoid(0.16f, 0.15f, 0.22f, 7).Paint(Dark) + side.Mirrored()
            + Shape.Sphere(0.11f, 5).Move(0, 0.14f, 0.08f);
        // The quarter turn puts the legs at the corners, 0.2 out along x and z. They are 0.3 high
        // and the body's underside is at 0.15, so their tops are hidden in the fleece.
        return fleece.Gradient(0xC9B8A8, 0xFFFAEE).Move(0, 0.45f, 0) + head.Move(0, 0.6f, -0.55f)
            + Shape.Cylinder(0.05f, 0.3f, sides: 4).Paint(Dark).Ring(4, 0.28f).Turn(0, 45, 0);
    }
}
