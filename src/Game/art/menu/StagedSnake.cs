using SnakeIsle.Game.Round;
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Art.Menu;

/// <summary>The snake close up, its neck rising from the origin. What lies on the ground is drawn as scenery.</summary>
internal sealed class StagedSnake
{
    private const float Size = 2.4f, HeadSize = 1.15f;
    private const float SwaySeconds = 4;

    /// <summary>How much the neck thickens to meet the head.</summary>
    private const float ThroatSwell = 0.075f;

    /// <summary>From the end of the belly's line to the head's origin, so that the throat runs into the neck.</summary>
    private static readonly Vector3 HeadOffset = new(0, -0.22f, 0.2f);

    private static readonly Material Scales = new() { Texture = SnakeSkin.Of(1).Body };

    /// <summary>What moves casts no shadow, which would mean drawing it twice in every frame.</summary>
    private static readonly Material NeckScales = new() { Texture = Scales.Texture, CastsShadow = false },
        Face = new() { Texture = SnakeSkin.Of(1).Head, CastsShadow = false };

    /// <summary>It starts underground, so that the part which tapers to a tail never shows.</summary>
    private static readonly Vector3[] Rearing =
    [
        new(0, -2, 0), new(0, -0.4f, -0.1f), new(0, 0.6f, -0.36f), new(0, 1.1f, -0.4f),
        new(0, 1.6f, 0), new(0, 2, 0.04f), new(0, 2.34f, -0.14f),
    ];

    private static readonly Vector3[] Winding =
    [
        new(0.3f, 0.95f, 3.75f), new(0.1f, 0.35f, 3.7f), new(-0.1f, 0, 3.15f), new(0.15f, 0.3f, 2.4f), new(0.15f, 0.5f, 1.95f),
        new(0, 0.25f, 1.45f), new(-0.1f, 0, 0.65f),
        new(0, 0.2f, -0.1f), new(0, 0.8f, -0.42f), new(0, 1.4f, -0.42f), new(0, 1.85f, -0.5f),
    ];

    private static readonly Mesh Neck = Shape.Model(() => UpToTheHead(Rearing, back: new(0, 0.7f, 1)).Without(at => at.Y < 0));
    private static readonly Mesh Wave = Shape.Model(() => UpToTheHead(Winding, back: new(0, 1, 0.25f)));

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

    private StagedSnake(Mesh body, float bodyTurn, Vector3 neckEnd, float headTurn)
    {
        Entity = new("snake")
        {
            LocalScale = new(Size),
            LocalRotation = Maths.Euler(0, bodyTurn, 0),
            Children = [Diorama.Still(body, Scales)],
        };
        (Head.Upright.LocalRotation, Head.Animator.Speed) = (Quaternion.Identity, 1.6f);
        (Head.Entity.LocalPosition, Head.Collar.Active) = (neckEnd + HeadOffset, false);
        (Head.Entity.LocalRotation, Head.Entity.LocalScale) = (Maths.Euler(-12, headTurn, 0), new(HeadSize));
    }

    public Entity Entity { get; }

    public SnakeHeadRig Head { get; } = SnakeHeadRig.Build(Face, closeUp: true);

    /// <summary>Coiled up and swaying. The neck shows its patterned side, and the head turns back to the viewer.</summary>
    public static StagedSnake Coiled()
    {
        var snake = new StagedSnake(Coil, bodyTurn: -30, Rearing[^1], headTurn: 48);
        var neck = snake.Entity.Add(new Entity("neck") { Children = [snake.Head.Entity] });
        neck.With(new MeshView(Neck, NeckScales), Animator.Playing(new Clip(SwaySeconds) { Loop = true }.Pose(time =>
        {
            var (sin, cos) = float.SinCosPi(2 * time / SwaySeconds);
            neck.LocalRotation = Maths.Euler(3 * sin, -58 + 6 * cos, 3 * sin);
        })));
        return snake;
    }

    /// <summary>On its way to the right, with its head held high.</summary>
    public static StagedSnake Travelling()
    {
        var snake = new StagedSnake(Wave, bodyTurn: -70, Winding[^1], headTurn: 22);
        snake.Entity.Add(snake.Head.Entity);
        return snake;
    }

    private static Shape Along(Vector3[] belly, Vector3 back)
    {
        var path = SplineShapes.Through(belly, axis: RefAxis.Y);
        var segments = (int)(path.BranchDistance / SnakeDimensions.SegmentLength) - 2;
        return SnakeModel.Posed(share => DistanceDataClass.PositionAt(path, share * path.BranchDistance), segments, back);
    }

    private static Shape UpToTheHead(Vector3[] belly, Vector3 back) => Along(belly, back).Edit(at => at with
    {
        Position = at.Position + at.Normal * ThroatSwell * Maths.SmoothStep(-0.9f, -0.15f, at.Position.Y - belly[^1].Y),
    });
}
