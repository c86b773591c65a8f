using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Play;

/// <summary>The steps that scripts about a round begin with.</summary>
public static class RoundScripts
{
    /// <summary>A world's round with the most solid cells, which costs the most to draw.</summary>
    public static int BusiestRound(int world) =>
        Enumerable.Range(1, Worlds.RoundsPerWorld).MaxBy(round => RoundLayout.Load(world, round).Solid.Count);

    /// <summary>Opens a round as a player who has scored before, and so is not shown how to play.</summary>
    public static pista OpenRound(this ScriptedGame game, int world, int round)
    {
        (globals.world, globals.pista, globals.points) = (world, round, Math.Max(globals.points, 1));
        game.Open(Worlds.SceneName(world));
        return game.Find<pista>();
    }

    /// <summary>Opens a round and runs until the snake moves.</summary>
    public static pista StartRound(this ScriptedGame game, int world, int round)
    {
        var controller = game.OpenRound(world, round);
        game.RunUntil(() => controller.snake_controller.IsMoving);
        return controller;
    }

    /// <summary>Runs on, with an autopilot at the keys, until the snake has grown to some segments. The round never ends meanwhile.</summary>
    public static void Grow(this ScriptedGame game, pista round, int segments)
    {
        var snake = round.snake_controller;
        snake.GetSize(segments - snake.BodiesCount);
        game.RunUntil(() =>
        {
            globals.eatables = Math.Max(globals.eatables, 2);
            return snake.BodiesCount >= segments;
        }, seconds: 60);
    }
}
