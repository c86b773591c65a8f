using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Play;

/// <summary>Finds the autopilot's way over the cells: the shortest to the fruit after which the snake can still go on.</summary>
public sealed class RoutePlanner
{
    private const int Never = int.MaxValue;
    private const int Headings = 4;

    // What a route pays: for a cell, for a turn, and for a pad or an item that would make the snake longer or faster.
    private const int StepCost = 4, TurnCost = 3, TemptationCost = 24;

    /// <summary>The moves by which the tail is assumed to be late, since the snake may be growing.</summary>
    private const int TailSlack = 2;

    /// <summary>The cells that one search for a way out may try.</summary>
    private const int EscapeBudget = 1500;

    private const float BodyReach = 0.2f;

    /// <summary>For each cell, the move from which it is free.</summary>
    private readonly int[] freeAt = new int[Cell.All.Count];
    private readonly bool[] tempting = new bool[Cell.All.Count];
    private readonly Visit[] visits = new Visit[Cell.All.Count * Headings];
    private readonly PriorityQueue<int, int> frontier = new();
    private (int World, int Round, RoundLayout Layout)? known;
    private Cell? goal;
    private int length;
    private int budget;

    public static Cell Step(dire heading) => new((int)heading.Vector().X, (int)heading.Vector().Y);

    /// <summary>Looks at the field: what is solid, where the snake lies and what there is to eat.</summary>
    public void Survey(pista round, Cell headCell, Func<Item, bool> wanted)
    {
        if (known is not { } last || (last.World, last.Round) != (globals.world, globals.pista))
            known = last = (globals.world, globals.pista, RoundLayout.Load(globals.world, globals.pista));

        Array.Clear(freeAt);
        Array.Clear(tempting);
        SurveySnake(round.snake_controller, headCell);
        foreach (var cell in last.Layout.Solid)
            freeAt[Index(cell)] = Never;
        foreach (var pad in last.Layout.Pads)
            tempting[Index(pad.Cell)] = true;

        goal = null;
        foreach (var item in round.Eatables.Where(item => !item.IsTaken))
        {
            var (cell, size) = (Cell.At(item.Entity.Position), item.this_is_huge ? 2 : 1);
            if (item.item_show.Kind() == ItemKind.Block)
                Array.ForEach(cell.Block(size, size), covered => freeAt[Index(covered)] = Never);
            else if (wanted(item.item_show))
                goal = cell;
            else
                tempting[Index(cell)] |= item.item_show == Item.meat;
        }
    }

    public bool IsFree(Cell cell, int move) => cell.IsOnField && freeAt[Index(cell)] <= move;

    /// <summary>The way to leave the cell that the snake is about to enter.</summary>
    public dire Choose(Cell entering, dire heading)
    {
        if (!entering.IsOnField)
            return heading;

        freeAt[Index(entering)] = Math.Max(freeAt[Index(entering)], length);
        var ways = WaysOn(heading).Where(way => IsFree(entering + Step(way), 1)).ToArray();
        if (ways.Length == 0)
            return heading;

        return SafeWayToGoal(entering, ways) ?? ways.MaxBy(way => Endurance([(entering + Step(way), way)]));
    }

    private static int Index(Cell cell) => cell.Row * Cell.Columns + cell.Column;

    private static dire[] WaysOn(dire heading) => [heading, heading.TurnedLeft(), heading.TurnedRight()];

    private void SurveySnake(SnakeController snake, Cell headCell)
    {
        length = (int)MathF.Ceiling(snake.Length) + TailSlack;
        for (var behind = snake.Length; behind >= 1; behind -= 0.5f)
        {
            var point = snake.PointBehind(behind);
            foreach (var step in Cell.Steps)
                Cover(Cell.At(point + step.Local * BodyReach), length - (int)behind);
        }

        Cover(headCell, length);

        void Cover(Cell cell, int until)
        {
            if (cell.IsOnField)
                freeAt[Index(cell)] = until;
        }
    }

    /// <summary>Searches cells and headings, cheapest first, for an arrival at the goal that leaves a way out.</summary>
    private dire? SafeWayToGoal(Cell start, dire[] firstWays)
    {
        if (goal is null || goal == start)
            return null;

        Array.Clear(visits);
        frontier.Clear();
        foreach (var (order, way) in firstWays.Index())
            Reach(start + Step(way), way, new(StepCost + (order > 0 ? TurnCost : 0), Moves: 1, From: -1));

        while (frontier.TryDequeue(out var state, out var cost))
        {
            var (cell, heading, visit) = (Cell.All[state / Headings], (dire)(state % Headings), visits[state]);
            if (cost > visit.Cost)
                continue;
            if (cell == goal && RouteTo(state) is var route && Endurance(route) >= length)
                return route[0].Heading;
            if (cell == goal)
                continue;

            foreach (var way in WaysOn(heading))
                Reach(cell + Step(way), way, new(cost + StepCost + (way == heading ? 0 : TurnCost), visit.Moves + 1, state));
        }

        return null;
    }

    private void Reach(Cell cell, dire heading, Visit visit)
    {
        if (!IsFree(cell, visit.Moves))
            return;

        var state = Index(cell) * Headings + (int)heading;
        var cost = visit.Cost + (tempting[Index(cell)] ? TemptationCost : 0);
        if (visits[state].Cost != 0 && visits[state].Cost <= cost)
            return;

        visits[state] = visit with { Cost = cost };
        frontier.Enqueue(state, cost);
    }

    private List<(Cell Cell, dire Heading)> RouteTo(int state)
    {
        List<(Cell, dire)> route = [];
        for (; state >= 0; state = visits[state].From)
            route.Insert(0, (Cell.All[state / Headings], (dire)(state % Headings)));
        return route;
    }

    /// <summary>For how many moves, up to its own length, the snake could go on after running a route.</summary>
    private int Endurance(List<(Cell Cell, dire Heading)> route)
    {
        var before = (int[])freeAt.Clone();
        var crossesItself = false;
        foreach (var (move, step) in route.Index())
        {
            crossesItself |= !IsFree(step.Cell, move + 1);
            freeAt[Index(step.Cell)] = move + 1 + length;
        }

        budget = EscapeBudget;
        var moves = crossesItself ? 0 : Wander(route[^1].Cell, route[^1].Heading, route.Count + 1, length);
        before.CopyTo(freeAt, 0);
        return moves;
    }

    private int Wander(Cell from, dire heading, int move, int movesLeft)
    {
        var best = 0;
        foreach (var way in (ReadOnlySpan<dire>)[heading, heading.TurnedLeft(), heading.TurnedRight()])
        {
            var cell = from + Step(way);
            if (best == movesLeft || !IsFree(cell, move) || --budget < 0)
                continue;

            var was = freeAt[Index(cell)];
            freeAt[Index(cell)] = move + length;
            best = Math.Max(best, 1 + Wander(cell, way, move + 1, movesLeft - 1));
            freeAt[Index(cell)] = was;
        }

        return best;
    }

    private readonly record struct Visit(int Cost, int Moves, int From);
}
