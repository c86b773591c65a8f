using SnakeIsle.Game.Round;
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The snake close up, facing -z. Its body lies still, and its neck rises from the origin and sways.</summary>
internal sealed class StagedSnake
{
    private const float SwaySeconds = 4;
    private const float HeadSize = 1.2f;

    /// <summary>The neck shows its patterned side, and the head turns back to the viewer.</summary>
    private const float NeckTurn = -52, HeadTurn = 36;

    private static readonly SnakeSkin Skin = SnakeSkin.Of(1);

    /// <summary>The line of the throat. It starts underground, so that the part which tapers to a tail never shows.</summary>
    private static readonly Vector3[] Throat =
        [new(0, -2, 0), new(0, -0.4f, -0.1f), new(0, 0.6f, -0.34f), new(0, 1.15f, -0.3f), new(0, 1.65f, 0), new(0, 2.02f, -0.02f), new(0, 2.16f, -0.34f)];

    private static readonly Mesh Neck = Shape.Model(() => Along(Throat, back: new(0, 0.7f, 1)).Without(at => at.Y < 0));

    private static readonly Mesh Coil = Shape.Model(() => Along(
    [
        new(2.05f, 0.75f, -0.2f), new(1.95f, 0.25f, -0.55f), new(1.5f, 0, -0.95f), new(0.7f, 0, -1.2f),
        .. Enumerable.Range(0, 13).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(i / 4f + 0.1f);
            var radius = float.Lerp(1.12f, 0.6f, i / 12f);
            return new Vector3(-sin * radius, 0.62f * Maths.SmoothStep(4, 12, i), -cos * radius);
        }),
        new(0.45f, 0.35f, 0.3f), new(0.5f, 0, -0.1f),
    ], back: Vector3.UnitY));

    public StagedSnake()
    {
        var body = new Material { Texture = Skin.Body };
        Head = SnakeHeadRig.Build(new() { Texture = Skin.Head }, closeUp: true);
        (Head.Upright.LocalRotation, Head.Entity.LocalPosition, Head.Animator.Speed) = (Quaternion.Identity, Throat[^1], 1.6f);
        (Head.Entity.LocalRotation, Head.Entity.LocalScale) = (Maths.Euler(-12, HeadTurn, 0), new(HeadSize));
        var neck = new Entity("neck") { Children = [Head.Entity] }.With(new MeshView(Neck, body));
        Entity = new Entity("snake") { Children = [Diorama.Still(Coil, body), neck] };
        Entity.Attach(Animator.Playing(new Clip(SwaySeconds) { Loop = true }.Pose(time =>
        {
            var (sin, cos) = float.SinCosPi(2 * time / SwaySeconds);
            neck.LocalRotation = Maths.Euler(3 * sin, NeckTurn - 6 * cos, 3 * sin);
        })));
    }

    public Entity Entity { get; }

    public SnakeHeadRig Head { get; }

    private static Shape Along(Vector3[] belly, Vector3 back)
    {
        var path = SplineShapes.Through(belly, axis: RefAxis.Y);
        var segments = (int)(path.BranchDistance / SnakeDimensions.SegmentLength) - 2;
        return SnakeModel.Posed(share => DistanceDataClass.PositionAt(path, share * path.BranchDistance), segments, back);
    }
}
