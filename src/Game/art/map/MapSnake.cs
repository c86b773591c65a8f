namespace SnakeIsle.Game.Art.Map;

/// <summary>The little snake that sits coiled beside the point to continue from, in the skin of that point's world.</summary>
internal static class MapSnake
{
    private const float Size = 0.92f, Coils = 1.3f, NeckHeight = 1.15f;

    private static readonly Mesh Body = Shape.Model(() => SnakeModel.Posed(Coil, 7));

    public static Entity Build(int world)
    {
        var skin = SnakeSkin.Of(world);
        var head = SnakeHeadRig.Build(new() { Texture = skin.Head, CastsShadow = false });
        (head.Upright.LocalRotation, head.Animator.Speed) = (Quaternion.Identity, 4);
        head.Entity.LocalPosition = Coil(1);
        head.Entity.LocalScale = new(1.15f);

        var figure = new Entity("figure") { LocalPosition = new(0, -0.3f, 0), LocalRotation = Chart.Tilt, LocalScale = new(Size), Children = [head.Entity] };
        figure.Attach(new MeshView(Body, new() { Texture = skin.Body, CastsShadow = false }));
        var shadow = new Entity("shadow") { LocalPosition = new(0.15f, -0.35f, 3), LocalScale = new(3.4f, 2.6f, 1) }
            .With(new SpriteView(Glints.Dot) { Tint = Color.Black.WithAlpha(0.7f) });
        var bounce = new Clip(1.2f) { Loop = true }.Scale(figure, (0, Vector3.One), (0.6f, new(0.97f, 1.12f, 0.97f)), (1.2f, Vector3.One));
        return new Entity("snake") { Children = [shadow, figure] }.With(Animator.Playing(bounce));
    }

    /// <summary>A spiral that winds inward and up, and ends heading for the viewer.</summary>
    private static Vector3 Coil(float t)
    {
        var (sin, cos) = float.SinCosPi(2 * Coils * (t - 1));
        var radius = float.Lerp(1, 0.3f, t * t);
        return new(radius * cos - 0.15f * t, NeckHeight * Maths.SmoothStep(0.35f, 1, t), -radius * sin + 0.3f * t);
    }
}
