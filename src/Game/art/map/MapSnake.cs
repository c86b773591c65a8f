/*
 * Builds the coiled snake from a body mesh that serves every world, a head rig and a halo, with
 * the world's skin on head and body. Coil is the one curve behind both parts: the body is modelled
 * along it and the head sits at its end.
 */
namespace SnakeIsle.Game.Art.Map;

/// <summary>The little snake that sits coiled beside the point to continue from, in the skin of that point's world.</summary>
internal static class MapSnake
{
    private const float Size = 0.95f, Coils = 1.5f, NeckHeight = 1.1f;

    private static readonly Mesh Body = Shape.Model(() => SnakeModel.Posed(Coil, 7));

    public static Entity Build(int world)
    {
        var skin = SnakeSkin.Of(world);
        var head = SnakeHeadRig.Build(new() { Texture = skin.Head, CastsShadow = false });
        (head.Upright.LocalRotation, head.Animator.Speed) = (Quaternion.Identity, 4);
        // The body's curve ends at this same point, so a change to Coil moves head and neck
        // together.
        head.Entity.LocalPosition = Coil(1);
        head.Entity.LocalScale = new(1.3f);

        var figure = new Entity("figure")
        { LocalPosition = new(0, -0.3f, 0), LocalRotation = Chart.Tilt, LocalScale = new(Size) };
        figure.Add(head.Entity);
        figure.Attach(new MeshView(Body, new() { Texture = skin.Body, CastsShadow = false }));
        var halo = new Entity("halo") { LocalPosition = new(0, 0.3f, 3), LocalScale = new(5.2f, 5.2f, 1) }
            .With(new SpriteView(Glints.Dot) { Tint = Palette.Cream });
        // Only the figure is scaled, so head and body stretch as one while the halo keeps its
        // size.
        var bounce = new Clip(1.2f) { Loop = true }
            .Scale(figure, (0, Vector3.One), (0.6f, new(0.97f, 1.12f, 0.97f)), (1.2f, Vector3.One));
        return new Entity("snake") { Children = [halo, figure] }.With(Animator.Playing(bounce));
    }

    /// <summary>A spiral that winds inward and up, and ends heading for the viewer.</summary>
    private static Vector3 Coil(float t)
    {
        // The angle runs from -3π at t = 0 to 0 at t = 1, which is one and a half turns. Counting
        // back from the end keeps the head at (0.03, 1.1, 0.3) whatever the number of coils.
        var (sin, cos) = float.SinCosPi(2 * Coils * (t - 1));
        var radius = float.Lerp(1, 0.18f, t);
        return new(radius * cos - 0.15f * t, NeckHeight * Maths.SmoothStep(0.35f, 1, t), -radius * sin + 0.3f * t);
    }
}
