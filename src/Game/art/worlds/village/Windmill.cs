/*
 * Models the mill in two parts that meet at Hub: Tower gives the fixed body, and Turning gives an
 * entity whose sails are animated. Tower is modelled about its own origin but leans as suits
 * Place, so it has to be stood there for the sails to meet its axle.
 */
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The mill left of the square, whose sails never stop.</summary>
internal static class Windmill
{
    private const float Height = 2.7f, Rake = 0.42f, SecondsPerTurn = 14;

    public static readonly Vector2 Place = new(-15, 2.6f);

    /// <summary>
    /// Measured on the tower after it has been leaned. Plumb moves it 15 / 60 = 0.25 sideways for
    /// each unit of height, about 0.8 at 3.25, so Hub must be adjusted whenever Height, Rake or
    /// Place changes.
    /// </summary>
    private static readonly Vector3 Hub = new(0.8f, 3.25f, 0.35f);

    private static readonly Mesh Sails = Shape.Model(() =>
    {
        var lattice = Shape.Repeat(5, i => Shape.Box(0.62f, 0.045f, 0.05f).Move(0.3f, 0.62f + 0.36f * i, -0.02f))
            + Shape.Box(0.045f, 1.48f, 0.05f).Move(0.6f, 1.34f, -0.02f);
        var sail = Beam(default, new(0, 2.15f, 0), 0.11f) + lattice.Paint(Walnut)
            + Shape.Box(0.58f, 1.44f, 0.02f).Paint(Linen).Glow(0.12f).Move(0.3f, 1.34f, 0);
        return Shape.Repeat(4, i => sail.Turn(0, 0, 90 * i)) + Shape.Sphere(0.22f, 8).Paint(Dyes[0]).Gloss(0.4f);
    });

    public static Shape Tower(Dice dice)
    {
        // The stones form two courses of 13. The whole-number division i / 13 gives the course,
        // and the upper one is raised, set in by 0.04 and turned half a stone, so that its joints
        // fall between those below.
        var tower = Shape.Cone(1.2f, Height, 0.78f, sides: 16).Gradient(0xC89868, 0xE6C08C)
            + Shape.Repeat(26, i =>
                Enclosures.Stone(0.56f, 0.28f, 0.26f, dice).Move(0, 0.24f * (i / 13), 0.04f * (i / 13) - 1.15f)
                    .Turn(0, (i + i / 13 / 2f) * 360 / 13, 0))
            + Shape.Cone(1.03f, 0.12f, 1.01f, sides: 16).Paint(Oak).Move(0, 1.4f, 0);
        // Each tier starts 0.26 above the last but is 0.36 tall, so they overlap. The top radius
        // shrinks to 0.01 at the fourth, and a fifth would make it negative.
        var cap = Shape.Repeat(4, i =>
            Shape.Cone(1.02f - 0.24f * i, 0.36f, 0.7f - 0.23f * i, sides: 14).Gradient(Roofs.Clay)
                .Move(0, Height + 0.26f * i, 0));
        var door = Slab(0.68f, 1, 0.4f, 0.06f).Paint(Oak) + Slab(0.5f, 0.9f, 0.46f, 0.04f).Paint(Dyes[1]);
        var window = Cottage.Pane(0.26f).Turn(9, 0, 0).Move(0, 1.95f, -0.9f).Turn(0, 38, 0).Mirrored();
        return (tower + cap + window + door.Turn(7, 0, 0).Move(0, 0, -1.14f)).Raked(Rake).Transform(VillageScenery.Plumb(Place))
            + Beam(Hub, Hub + new Vector3(0, -0.4f, 0.6f), 0.2f)
            + Wares.Sack().Raked(0.3f).Move(0.7f, 0, -1.45f) + Wares.Sack().Scale(0.85f).Raked(0.3f).Move(-0.8f, 0, -1.35f);
    }

    public static Entity Turning()
    {
        var sails = new Entity("sails").With(new MeshView(Sails, new() { CastsShadow = false }));
        // The end at 360 degrees looks the same as the start, so the loop has no jump, and linear
        // easing keeps the speed even across it.
        var turn = new Clip(SecondsPerTurn) { Loop = true }.Turn(sails, (0, default),
            (SecondsPerTurn, new(0, 0, 360), Ease.Linear));
        // The tilt sits on the parent, so the clip can set the child's whole rotation without
        // losing it. Height above the ground is negative z here.
        var hub = new Entity("hub")
        {
            LocalPosition = new(Place + Hub.Spot(), -Hub.Y),
            LocalRotation = Maths.Euler(-42, 0, 0),
            Children = [sails]
        };
        return hub.With(Animator.Playing(turn));
    }
}
