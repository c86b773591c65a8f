using SnakeIsle.Game.Spline;

namespace SnakeIsle.Game.Round;

public sealed partial class SnakeController
{
    /// <summary>A corner ends this far ahead of and this far aside from where it starts.</summary>
    public const float Radius = 0.5f;

    /// <summary>The length of the handles at both ends of a corner.</summary>
    private const float Smoothness = 0.25f;

    /// <summary>Ten times the w of the head's rotation when it runs straight up, down, left and right.</summary>
    private static readonly int[] StraightRotations = [0, 7, 5, -5];

    private Turn snake_turned;
    private bool turning_now;

    /// <summary>The stretch of the path that the last corner takes, or the last few if no straight lies between them.</summary>
    private float FirstMarge, SecondMarge;

    private enum Turn
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>Its heading; in a corner, the one that the corner leads to.</summary>
    public dire direction { get; private set; } = dire.Left;

    private static void SetHandles(Node node, Vector3 arriving, Vector3 leaving) =>
        (node.Point1.LocalPosition, node.Point2.LocalPosition) = (arriving, leaving);

    private void ReadSteering()
    {
        if (!IsMoving)
            return;

        // Only the newest key held steers, not one axis before the other: a player often still holds the key of the
        // last turn when pressing the next, and that next turn must come. The key that takes back a queued turn is the
        // heading's own going up or down, and the opposite one going across.
        var ahead = direction.Vector().AsVector2();
        if (Input.Axes == (direction.IsVertical() ? ahead : -ahead))
            snake_turned = Turn.None;
        else if (Vector2.Dot(Input.Axes, direction.TurnedLeft().Vector().AsVector2()) is var leftward and not 0)
            snake_turned = leftward > 0 ? Turn.Left : Turn.Right;

        if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && !Stage.Scene.Pointer.IsOverInterface)
            snake_turned = TurnToward(touch.Position);
    }

    private Turn TurnToward(Vector2 cursorPosition)
    {
        var snakeheadPosition = Stage.Scene.Camera.WorldToScreen(Csnakehead.Entity.Position);
        var wanted = direction.IsVertical()
            ? (cursorPosition.X < snakeheadPosition.X ? dire.Left : dire.Right)
            : (cursorPosition.Y < snakeheadPosition.Y ? dire.Down : dire.Up);
        return wanted == direction.TurnedLeft() ? Turn.Left : Turn.Right;
    }

    private void Turning()
    {
        if (turning_now)
        {
            turning_now = MathF.Round(Csnakehead.Entity.LocalRotation.W * 10) != StraightRotations[(int)direction];
            if (!turning_now && showing_almost == NearMiss.Blocked)
                showing_almost = NearMiss.Ready;
        }
        else if (snake_turned != Turn.None)
        {
            var heading = snake_turned == Turn.Left ? direction.TurnedLeft() : direction.TurnedRight();
            (snake_turned, turning_now) = (Turn.None, true);
            Csnakehead.sound_move.PlayEffect();
            if (head.Progress >= FirstMarge && head.Progress <= SecondMarge)
                TurnAtCornerEnd(direction.Vector(), heading.Vector());
            else
                TurnAtHead(direction.Vector(), heading.Vector());
            direction = heading;

            // The last turns, in a crash report, tell where the snake went before it.
            Log.Debug($"turn: {heading}");
        }
    }

    /// <summary>The straight run is cut off at the head, and a corner and a new run are added.</summary>
    private void TurnAtHead(Vector3 from, Vector3 to)
    {
        var (runStart, runEnd) = (Path.Nodes[^2], Path.Nodes[^1]);
        var position = runEnd.Point.Position = Csnakehead.Entity.Position;
        var half = Vector3.Distance(runStart.Point.Position, position) / 2;
        SetHandles(runStart, -Smoothness * from, half * from);
        SetHandles(runEnd, -half * from, Smoothness * from);

        var cornerEnd = CurvalisAPI.CreateNode(CVData, position + Radius * (from + to), weld: false);
        var farEnd = RunOn(cornerEnd, to);
        CurvalisAPI.AddNodeAtEndOfBranch(CVData, PathKey, cornerEnd);
        CurvalisAPI.AddNodeAtEndOfBranch(CVData, PathKey, farEnd);
        (FirstMarge, SecondMarge) = (runEnd.Distance, cornerEnd.Distance);
    }

    /// <summary>The head is still in a corner: the run that follows it becomes a second corner.</summary>
    private void TurnAtCornerEnd(Vector3 from, Vector3 to)
    {
        var (cornerStart, cornerEnd) = (Path.Nodes[^2], Path.Nodes[^1]);
        SetHandles(cornerStart, -Smoothness * from, Smoothness * from);
        cornerEnd.Point.Position = cornerStart.Point.Position + Radius * (from + to);
        CurvalisAPI.AddNodeAtEndOfBranch(CVData, PathKey, RunOn(cornerEnd, to));
        SecondMarge = cornerEnd.Distance;
    }

    /// <summary>Makes the far end of the run that follows a corner, on the edge of the playfield rectangle.</summary>
    private Node RunOn(Node cornerEnd, Vector3 heading)
    {
        var limit = new Vector3(SnakeDimensions.RectWidth, SnakeDimensions.RectHeight, 0);
        var start = cornerEnd.Point.Position;
        if (MathF.Abs(start.X) > limit.X || MathF.Abs(start.Y) > limit.Y)
            head.IsActive = false;

        var run = heading * (Vector3.Dot(limit, Vector3.Abs(heading)) - Vector3.Dot(start, heading));
        var farEnd = CurvalisAPI.CreateNode(CVData, start + run, weld: false);
        SetHandles(cornerEnd, -Smoothness * heading, run / 2);
        SetHandles(farEnd, -run / 2, run / 2);
        return farEnd;
    }
}
