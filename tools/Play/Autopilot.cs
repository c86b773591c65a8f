using SnakeIsle.Game.Round;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Play;

/// <summary>
/// Plays as a player does: it looks at the field and taps the arrow keys. It keeps to the middles of the cells, and
/// at the edge of each decides whether to turn in it.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right];

    private readonly ScriptedGame game;
    private readonly RoutePlanner planner = new();
    private Scene? scene;
    private pista? round;
    private SnakeController? snake;

    /// <summary>The last cell that was decided on, and the way that the snake leaves it.</summary>
    private Cell cell;
    private dire heading;

    /// <summary>A new snake lies between two rows. It counts as in the upper one, and a turn upward puts it on the grid.</summary>
    private bool betweenRows;

    public Autopilot(ScriptedGame game)
    {
        this.game = game;
        game.BeforeFrame += Steer;
    }

    /// <summary>The item to make for; by default the round's fruit.</summary>
    public Func<Item, bool> Wants { get; set; } = item => item.Kind() == ItemKind.Fruit;

    public int Turns { get; private set; }

    public static Key KeyFor(dire heading) => Keys[(int)heading];

    public void Dispose() => game.BeforeFrame -= Steer;

    private void Steer()
    {
        if (scene != Stage.Scene)
            (scene, round) = (Stage.Scene, Stage.Scene.Find<pista>());
        if (round?.snake_controller is not { IsMoving: true } current)
            return;

        var head = current.Csnakehead.Entity.Position;
        if (snake != current || Vector3.Distance(head, cell.Center) > 2)
            TakeOver(current, head);

        // A key pressed now turns the snake after its next move, so this is the frame nearest to the cell's edge.
        var next = cell + RoutePlanner.Step(heading);
        var toEdge = Vector3.Dot(next.Center - head, heading.Vector()) - SnakeController.Radius;
        if (toEdge > 1.5f * current.Speed * Time.Delta || current.direction != heading)
            return;

        planner.Survey(round, cell, Wants);
        var way = !betweenRows ? planner.Choose(next, heading) : planner.IsFree(next + RoutePlanner.Step(dire.Up), 1) ? dire.Up : heading;
        if (way != heading)
        {
            game.Hold(KeyFor(way));
            game.Release(KeyFor(way));
            betweenRows = false;
            Turns++;
        }

        (cell, heading) = (next, way);
    }

    private void TakeOver(SnakeController current, Vector3 head)
    {
        (snake, heading, cell) = (current, current.direction, Cell.At(head));
        betweenRows = !heading.IsVertical() && MathF.Abs(head.Y - cell.Center.Y) > 0.3f;
    }
}
