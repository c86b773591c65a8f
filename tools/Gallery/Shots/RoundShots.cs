/*
 * Yields, world by world, a picture of each round in play and then four sheets: all rounds
 * together, other screens, redraws and the opening swoop. Play does the work for most of them: it
 * starts a round, lets an Autopilot eat some fruit and stops while the round is still going. The
 * remaining scripts open or start a round themselves, because they need its first moments or want
 * each frame drawn.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tools.Gallery;

/// <summary>Every round in play, and each world as a contact sheet, on other screens and during the opening swoop.</summary>
public static class RoundShots
{
    private const int ShownRound = 7;
    /// <summary>
    /// Play stops once this many are gone: with 30 to eat, at 23. In a round with fewer than seven
    /// the target is below zero, so a panel or the time limit ends the run instead.
    /// </summary>
    private const int FruitsEaten = 7;

    public static IEnumerable<Shot> All => Enumerable.Range(1, Worlds.Count).SelectMany(OfWorld);

    private static IEnumerable<Shot> OfWorld(int world)
    {
        var folder = $"rounds/{Worlds.Name(world)}";
        var rounds = Enumerable.Range(1, Worlds.RoundsPerWorld).ToArray();
        // Takes no picture in its script, so the shot gets one of where Play stopped.
        foreach (var round in rounds)
            yield return new($"{folder}/{round:00}", shoot => Play(shoot, world, round));

        yield return new($"{folder}/sheet", shoot =>
        {
            foreach (var round in rounds)
            {
                Play(shoot, world, round);
                shoot.Snap($"{round}: {RoundLayout.Load(world, round).Title}");
            }
        })
        { Columns = 4 };

        yield return new($"{folder}/screens", shoot =>
        {
            // Size and detail are set on the running game, before the round is opened, and stay
            // until the next turn changes them.
            foreach (var (label, size, details) in new[] { ("21:9", new Vector2(1680, 720), 1), ("5:4, low detail", new(900, 720), 0) })
            {
                (shoot.Game.Setup.Device.ScreenSize, globals.GL_DETAILS) = (size, details);
                shoot.Game.OpenRound(world, ShownRound);
                shoot.Game.Run(0.48f);
                shoot.Snap($"{label}, drawn back");
                // Starts the same round over, as the picture before caught it only 0.48 s into its
                // opening.
                Play(shoot, world, ShownRound);
                shoot.Snap(label);
            }
        });

        yield return new($"{folder}/redraws", shoot =>
        {
            shoot.Game.StartRound(world, RoundScripts.BusiestRound(world));
            using var autopilot = new Autopilot(shoot.Game);
            shoot.Game.Run(1);
            // Four pictures, fifteen drawn frames apart, with the autopilot still at work.
            shoot.StripOfRedraws(4, 15);
        })
        { Columns = 2 };

        yield return new($"{folder}/swoop", shoot =>
        {
            shoot.Game.OpenRound(world, ShownRound);
            shoot.Game.Run(0.9f);
            shoot.Strip(4, 0.5f);
        });
    }

    private static void Play(Shoot shoot, int world, int round)
    {
        shoot.Game.StartRound(world, round);
        using var autopilot = new Autopilot(shoot.Game);
        // Read straight after the start, before the game runs on, so that it counts from the full
        // number.
        var toEat = globals.eatables - FruitsEaten;

        // After a crash it plays on as a player would, so that no picture is taken of the ready message.
        shoot.Game.RunUntil(() =>
        {
            if (pista.Focus == RoundFocus.ReadyMessage && !shoot.Game.Find<pista>().movingnow)
                shoot.Game.Press(Key.Return);
            // The panels end the wait too, since a round that is won or lost would never reach the
            // target.
            return globals.eatables <= toEat || pista.Focus is RoundFocus.WonPanel or RoundFocus.FailedPanel;
        }, seconds: 120);
        shoot.Game.Run(1);
    }
}
