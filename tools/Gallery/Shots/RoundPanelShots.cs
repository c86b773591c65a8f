/*
 * Plays rounds until a given message or panel is up, then snaps it. The scripts reach those states
 * through play: an Autopilot wins, a snake that nobody steers crashes, and globals such as life
 * are set to hurry the outcome. They watch the round's own flags with RunUntil and then run a
 * fixed time more, so that the panel has come in. Tour strings the states together for one
 * language, and the other scripts repeat one state over worlds, languages or bosses.
 */
using SkiaSharp;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tools.Gallery;

/// <summary>All that a round shows over its field: questions, messages, help, and the won and failed panels.</summary>
public static class RoundPanelShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Screens.Wordiest.Select(screen =>
            new Shot($"round_panels/{screen.Name}", shoot => Tour(shoot, screen.Language)) { Setup = screen.Setup, Columns = 2 }),
        new("round_panels/winning", Winning) { Columns = 3 },
        new("round_panels/eating", Eating) { Columns = 6 },
        new("round_panels/crashing", Crashing) { Columns = 6 },
        new("round_panels/failed_worlds", FailedInEachWorld) { Columns = 3 },
        new("round_panels/keys", KeysInEachLanguage) { Columns = 4 },
        new("round_panels/ready_bosses", ReadyBesideEachBoss) { Columns = 4 },
        new("round_panels/boss_opening", shoot =>
        {
            shoot.Game.OpenRound(2, 10);
            shoot.Game.Run(0.1f);
            shoot.Strip(4, 0.3f);
        }) { Columns = 4 },
        .. new[] { PlatformKind.PS4, PlatformKind.Switch }.Select(platform =>
            new Shot($"round_panels/help_{platform}".ToLowerInvariant(), Help) { Setup = new() { Device = new() { Platform = platform } } }),
    ];

    /// <summary>
    /// Two pictures come from Help and four from here, which fills three rows of two. The language
    /// is set before Help opens the first scene.
    /// </summary>
    private static void Tour(Shoot shoot, int language)
    {
        var game = shoot.Game;
        globals.language = language;
        Help(shoot);

        var round = game.StartRound(1, 2);
        game.Press(Key.Escape);
        game.Run(0.8f);
        shoot.Snap("question");
        // The second Escape takes the question away again, so that the round can run on to its
        // end.
        game.Press(Key.Escape);
        // With no lives left and nobody steering, running the game is enough to bring up the
        // failed panel.
        globals.life = 0;
        game.RunUntil(() => round.Clevel_gameover.IsEnabled);
        game.Run(0.3f);
        shoot.Snap("failed");

        // StartWinning starts another round, so the variable must take the new one: the flags of
        // the failed round would tell nothing about this one.
        round = StartWinning(game);
        game.Run(0.6f);
        shoot.Snap("completed");
        game.RunUntil(() => round.Clevel_completed.IsEnabled);
        game.Run(1.9f);
        shoot.Snap("won");
    }

    /// <summary>
    /// Uses Open instead of StartRound, because the how-to-play panel comes before play and is
    /// dismissed here by hand.
    /// </summary>
    private static void Help(Shoot shoot)
    {
        var game = shoot.Game;
        game.Open(Worlds.SceneName(1));
        game.Run(2.9f);
        shoot.Snap("how to play");
        game.Press(Key.Return);
        game.RunUntil(() => pista.Focus == RoundFocus.ReadyMessage);
        // The hint joins the ready message only after a while.
        game.Run(4);
        shoot.Snap("ready, with the hint");
    }

    /// <summary>
    /// Each world starts a new round, so life has to be set to zero again after every start.
    /// </summary>
    private static void FailedInEachWorld(Shoot shoot)
    {
        for (var world = 1; world <= Worlds.Count; world++)
        {
            var round = shoot.Game.StartRound(world, 2);
            globals.life = 0;
            shoot.Game.RunUntil(() => round.Clevel_gameover.IsEnabled, seconds: 60);
            shoot.Game.Run(0.3f);
            shoot.Snap(Worlds.Name(world));
        }
    }

    /// <summary>The keys of the lesson, beside the running text that names them, in every language.</summary>
    private static void KeysInEachLanguage(Shoot shoot)
    {
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            globals.language = index + 1;
            globals.points = 0;
            shoot.Game.Open(Worlds.SceneName(1));
            shoot.Game.Run(2.9f);
            // The middle of a 1280 by 720 screen: 240 pixels are left out on both sides, 60 above
            // and below.
            shoot.Snap(language, SKRectI.Create(240, 60, 800, 600));
        }
    }

    /// <summary>After a crash in a boss round, the ready message and the boss's face, for each of the ten.</summary>
    private static void ReadyBesideEachBoss(Shoot shoot)
    {
        foreach (var world in Enumerable.Range(1, Worlds.Count))
        {
            foreach (var bossRound in (int[])[10, 20])
            {
                var round = shoot.Game.StartRound(world, bossRound);
                var snake = round.snake_controller;
                // The ready message is waited for only after the crash has been seen, so that the
                // picture shows the one that follows it.
                shoot.Game.RunUntil(() => snake.crashed_now, seconds: 60);
                shoot.Game.RunUntil(() => pista.Focus == RoundFocus.ReadyMessage);
                shoot.Game.Run(0.5f);
                shoot.Snap($"{Worlds.Name(world)} {bossRound}");
            }
        }
    }

    /// <summary>
    /// Plays until the last fruit is eaten and returns the round while its ending is still to come.
    /// The autopilot is disposed on return, so callers see the ending without it.
    /// </summary>
    private static pista StartWinning(ScriptedGame game)
    {
        var round = game.StartRound(1, 1);
        using var autopilot = new Autopilot(game);
        game.RunUntil(() => globals.eatables == 0, seconds: 120);
        return round;
    }

    private static void Winning(Shoot shoot)
    {
        StartWinning(shoot.Game);
        shoot.Game.Run(1.3f);
        shoot.Strip(9, 0.8f);
    }

    private static void Eating(Shoot shoot)
    {
        var round = shoot.Game.StartRound(1, 2);
        using var autopilot = new Autopilot(shoot.Game);
        var (fruit, head) = (round.Eatables.First().Entity, round.snake_controller.Csnakehead.Entity);
        // Waits for the head to come close, so that the strip covers the moments before and after
        // the bite: twelve pictures over 11 * 0.05 = 0.55 s.
        shoot.Game.RunUntil(() => Vector3.Distance(fruit.Position, head.Position) < 1.3f);
        // The crop is worked out once, before the first picture, and stays the same through the
        // strip.
        shoot.Strip(12, 0.05f, Around(fruit.Position));
    }

    private static void Crashing(Shoot shoot)
    {
        var snake = shoot.Game.StartRound(1, 1).snake_controller;
        shoot.Game.RunUntil(() => snake.crashed_now);
        shoot.Strip(12, 0.08f, Around(snake.Csnakehead.Entity.Position));
    }

    /// <summary>
    /// A square of 220 pixels centred on a point of the scene, for the camera as it stands at the
    /// call. The camera counts y from the bottom and a crop from the top, hence the flip: with a
    /// height of 720, a pixel at (640, 500) gives left 530 and top 720 - 500 - 110 = 110. It isn't
    /// clamped, so a point near the edge gives a square that reaches past the screen.
    /// </summary>
    private static SKRectI Around(Vector3 point)
    {
        var pixel = Stage.Scene.Camera.WorldToScreen(point);
        return SKRectI.Create((int)pixel.X - 110, (int)(Display.Size.Y - pixel.Y) - 110, 220, 220);
    }
}
