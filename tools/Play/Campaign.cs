using SnakeIsle.Game.Round;
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Play;

/// <summary>How a round went for the autopilot.</summary>
/// <param name="Tightest">The largest share of a fruit's time that it needed.</param>
public sealed record RoundResult(int World, int Round, bool Won, int Tries, int Hearts, int Crashes, float Seconds, float Tightest)
{
    /// <summary>The turns that a fruit took on average: a measure of how winding the round is.</summary>
    public float TurnsPerFruit { get; init; }

    public override string ToString() =>
        $"{Worlds.Name(World),-8}{Round,2}  {(Won ? "won " : "LOST")}  tries {Tries}  hearts {Hearts}  crashes {Crashes}"
        + $"  play {Seconds,4:0} s  {TurnsPerFruit:0.0} turns a fruit  tightest fruit {Tightest * 100,3:0}% of its time";
}

/// <summary>The autopilot plays round after round through the real scenes, pressing the panels' buttons as a player would.</summary>
public sealed class Campaign(ScriptedGame game)
{
    private const int MostTries = 3;
    private const float LongestRound = 900;

    /// <summary>Plays from the first round of one world to the last of another, or until a round is lost three times.</summary>
    public IEnumerable<RoundResult> Play(int firstWorld, int lastWorld)
    {
        using var autopilot = new Autopilot(game);
        (globals.world, globals.pista) = (firstWorld, 1);
        game.Open(Worlds.SceneName(firstWorld));
        while (true)
        {
            var result = PlayRound(autopilot);
            yield return result;
            if (!result.Won || (result.World, result.Round) == (lastWorld, Worlds.RoundsPerWorld))
                yield break;
            LeaveBy("next");
        }
    }

    /// <summary>Plays the round that is open until its result stands, whoever steers.</summary>
    public RoundResult PlayOnce()
    {
        var round = game.Find<pista>();
        var (hearts, crashes, seconds, tightest) = (0, 0, 0f, 0f);
        game.RunUntil(() =>
        {
            if (round.snake_controller.IsMoving)
            {
                (hearts, seconds) = (globals.life, seconds + Time.Delta);
                tightest = MathF.Max(tightest, 1 - (float)globals.time / round.Csnake_settings.time_each_fruit);
            }

            if (globals.dialogue_open == Modal.HowToPlay && !game.Find<help_howtoplay>().movingnow)
                game.Press(Key.Return);
            if (pista.Focus == RoundFocus.ReadyMessage && !round.movingnow)
            {
                crashes++;
                game.Press(Key.Return);
            }

            return round.Clevel_completed.IsEnabled || round.Clevel_gameover.IsEnabled;
        }, LongestRound);
        return new(globals.world, globals.pista, round.Clevel_completed.IsEnabled, 1, hearts, crashes, seconds, tightest);
    }

    private RoundResult PlayRound(Autopilot autopilot)
    {
        for (var tries = 1; ; tries++)
        {
            var (turns, fruits) = (autopilot.Turns, globals.eatables);
            var result = PlayOnce() with { Tries = tries, TurnsPerFruit = (float)(autopilot.Turns - turns) / fruits };
            if (result.Won || tries == MostTries)
                return result;
            LeaveBy("replay");
        }
    }

    private void LeaveBy(string button)
    {
        var scene = Stage.Scene;
        game.Click(button);
        game.RunUntil(() => Stage.Scene != scene);
    }
}
