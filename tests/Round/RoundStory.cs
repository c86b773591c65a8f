using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Round;

/// <summary>A round in play, with the few tricks that bring about a rare moment on demand.</summary>
internal sealed class RoundStory : IDisposable
{
    /// <param name="beforePlay">What happens in the round before the snake moves, if anything.</param>
    public RoundStory(int world = 1, int round = 1, GameSetup? setup = null, Action<ScriptedGame, pista>? beforePlay = null)
    {
        Game = new(setup);
        Round = Game.OpenRound(world, round);
        beforePlay?.Invoke(Game, Round);
        Game.RunUntil(() => Snake.IsMoving);
    }

    public ScriptedGame Game { get; }

    public pista Round { get; }

    public SnakeController Snake => Round.snake_controller;

    public Vector3 Head => Snake.Csnakehead.Entity.Position;

    public MemorySettings Saved => Game.Setup.Settings.Restart();

    public void Dispose() => Game.Dispose();

    /// <summary>Puts an item at the snake's nose and runs the frame in which it bites.</summary>
    public eatable Bite(Item item)
    {
        var holder = Place(item);
        holder.Entity.Position = Head + Snake.direction.Vector() * 0.5f;
        Game.Frame();
        return holder;
    }

    public eatable Place(Item item)
    {
        if (!Round.Eatables.Any(IsIt))
            Round.PutEatableInBlankPista(item);
        return Round.Eatables.Single(IsIt);

        bool IsIt(eatable holder) => holder.item_show == item && !holder.IsTaken;
    }

    public void Eat(Item item)
    {
        Bite(item);
        Game.Run(0.2f);
    }

    public void Ask()
    {
        Game.Press(Key.Escape);
        Game.RunUntil(() => Stage.Scene.Find<popup>() is { movingnow: false });
    }

    public void Cancel()
    {
        Game.Press(Key.Escape);
        Game.RunUntil(() => globals.dialogue_open == Modal.None);
    }

    public void RunIntoTheWall() => Game.RunUntil(() => Snake.crashed_now);

    public void RunUntilReady() => Game.RunUntil(() => pista.Focus == RoundFocus.ReadyMessage);

    public void RunUntilWon() => Game.RunUntil(() => Round.Clevel_completed.IsEnabled);

    /// <summary>Wins or loses the round, and runs until its panel's buttons work.</summary>
    public void End(bool won)
    {
        (globals.eatables, globals.life) = (1, 0);
        if (won)
            Eat(Item.fruit_apple);
        Game.RunUntil(() => Round.Clevel_completed.IsEnabled || Round.Clevel_gameover.IsEnabled);
    }

    public void AssertStandsFor(float seconds)
    {
        var (place, clock) = (Head, globals.time);
        Game.Run(seconds);
        Assert.Equal((place, clock, 0f), (Head, globals.time, globals.speed_now));
    }
}
