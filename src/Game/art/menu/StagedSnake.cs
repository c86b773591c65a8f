using SnakeIsle.Game.Round;
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The snake close up, facing -z. Its body lies still, and its neck rises from the origin and sways.</summary>
internal sealed class StagedSnake
{
    private const float SwaySeconds = 4;

    private static readonly SnakeSkin Skin = SnakeSkin.Of(1);

    /// <summary>The line of the throat. It starts underground, so that the part which tapers to a tail never shows.</summary>
    private static readonly Vector3[] Throat =
        [new(0, -2, 0.3f), new(0, -0.6f, 0.02f), new(0, 0.5f, -0.16f), new(0, 1.3f, -0.24f), new(0, 1.72f, -0.4f), new(0, 1.86f, -0.68f)];

    private static readonly Mesh Neck = Shape.Model(() => Along(Throat).Without(at => at.Y < 0));

    private static readonly Mesh Coil = Shape.Model(() => Along(
    [
        new(2.05f, 0.75f, -0.2f), new(1.95f, 0.25f, -0.55f), new(1.5f, 0, -0.95f), new(0.7f, 0, -1.2f),
        .. Enumerable.Range(0, 17).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(i / 4f + 0.1f);
            var radius = float.Lerp(1.12f, 0.42f, i / 16f);
            return new Vector3(-sin * radius, 0.62f * Maths.SmoothStep(4, 12, i) - (i == 16 ? 0.3f : 0), -cos * radius);
        }).Take(15),
        new(0, 0.45f, 0.05f),
    ]));

    public StagedSnake()
    {
        var body = new Material { Texture = Skin.Body };
        Head = SnakeHeadRig.Build(new() { Texture = Skin.Head }, closeUp: true);
        (Head.Upright.LocalRotation, Head.Entity.LocalPosition, Head.Animator.Speed) = (Quaternion.Identity, Throat[^1], 1.6f);
        Head.Entity.LocalRotation = Maths.Euler(-6, 0, 0);
        Swaying = new Entity("neck") { Children = [Head.Entity] }.With(new MeshView(Neck, body));
        Entity = new Entity("snake") { Children = [Diorama.Still(Coil, body), Swaying] };
        Entity.Attach(Animator.Playing(new Clip(SwaySeconds) { Loop = true }.Pose(time =>
        {
            var (sin, cos) = float.SinCosPi(2 * time / SwaySeconds);
            Swaying.LocalRotation = Maths.Euler(1.5f * sin * cos, -9 * cos, 4.5f * sin);
        })));
    }

    public Entity Entity { get; }

    public SnakeHeadRig Head { get; }

    /// <summary>The neck with the head on it.</summary>
    public Entity Swaying { get; }

    private static Shape Along(Vector3[] belly)
    {
        var path = SplineShapes.Through(belly, axis: RefAxis.Y);
        var segments = (int)(path.BranchDistance / SnakeDimensions.SegmentLength) - 2;
        return SnakeModel.Posed(share => DistanceDataClass.PositionAt(path, share * path.BranchDistance), segments);
    }
}
