namespace SnakeIsle.Game.Round;

/// <summary>
/// Frames the whole field below the top panel, whatever the window's shape. From that view it swoops down to the
/// snake at the start, and draws back at the win.
/// </summary>
/// <param name="coveredAtTop">The share of the window's height that the top panel takes.</param>
public sealed class RoundCamera(Func<float> coveredAtTop) : Component
{
    private const float FieldOfView = 32;

    /// <summary>The degrees that it is tipped by on the narrowest screen and on the widest, which is shorter of height.</summary>
    private const float NarrowTilt = 22, WideTilt = 28;

    private const float CloseTilt = 40;
    private const float CloseDistance = 14;
    private const float DrawnBack = 1.14f;

    /// <summary>How much of the border shows round the field, in cells: at the sides, above and below.</summary>
    private const float SideMargin = 0.5f, TopMargin = 0.75f, BottomMargin = 0.65f;

    private static readonly CellArea Field = new(Cell.All);

    private Animator animator = null!;
    private Func<Vector3> snakeHead = null!;

    /// <summary>From 0, the view of play, to 1: down at the snake, and drawn back.</summary>
    private float swoop, back = 1;

    /// <summary>The animator with the camera's three moves.</summary>
    public Animator Moves(Func<Vector3> headPosition)
    {
        (animator, snakeHead) = (new(), headPosition);
        animator.Base
            .On("zoom_camera_in", new Clip(0.9f).Value(value => (swoop, back) = (value, 1 - value), (0, 0), (0.9f, 1)))
            .On("zoom_camera_play", new Clip(0.8f).Value(value => swoop = value, (0, 1), (0.8f, 0)))
            .On("zoom_camera_out", new Clip(0.9f).Value(value => back = value, (0, 0), (0.9f, 1)));
        return animator;
    }

    protected override void OnCreate()
    {
        Entity.Attach(new Camera { FieldOfView = FieldOfView, Near = 4, Far = 90 });
        OnLateStep();
    }

    protected override void OnLateStep()
    {
        var playTilt = float.Lerp(NarrowTilt, WideTilt, animator.Parameter("wide_camera"));
        var (target, distance) = FrameField(Maths.Euler(-playTilt, 0, 0));
        distance *= float.Lerp(1, DrawnBack, back);
        if (swoop > 0)
            (target, distance) = (Vector3.Lerp(target, snakeHead() + Vector3.UnitY * 0.6f, swoop), float.Lerp(distance, CloseDistance, swoop));

        Entity.LocalRotation = Maths.Euler(-float.Lerp(playTilt, CloseTilt, swoop), 0, 0);
        Entity.LocalPosition = target - Entity.Forward * distance;
    }

    /// <summary>The point of the ground to look at, and from how far, so that the field just fits.</summary>
    private (Vector3 Target, float Distance) FrameField(Quaternion rotation)
    {
        // Along the camera's own axes, the near and the far edge must lie between these slopes.
        var bottom = -MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);
        var (top, side) = (-bottom * (1 - 2 * coveredAtTop()), -bottom * Display.Aspect);
        var inverse = Quaternion.Conjugate(rotation);
        var near = Vector3.Transform(new(0, -Field.Height / 2f - BottomMargin, 0), inverse);
        var far = Vector3.Transform(new(0, Field.Height / 2f + TopMargin, 0), inverse);

        var (lowest, highest) = (far.Y - top * far.Z, near.Y - bottom * near.Z);
        var depth = MathF.Min((highest - lowest) / (top - bottom), near.Z - (Field.Width / 2f + SideMargin) / side);
        var height = (lowest + highest + (top + bottom) * depth) / 2;

        var view = new Ray(Field.Center + Vector3.Transform(new(0, height, depth), rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        var target = view.AtDepth(0)!.Value;
        return (target, Vector3.Distance(view.Origin, target));
    }
}
