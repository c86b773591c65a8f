/*
 * Crashes the snake in boss rounds and checks that the ready message then neither hides the boss
 * nor slips under the top panel. Each case plays one round on three screen shapes, with a new game
 * for each. The two boxes are compared in screen pixels.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.RoundDisplay;

public sealed class BossMessageTests
{
    public static TheoryData<int, int> Bosses
    {
        get
        {
            var bosses = new TheoryData<int, int>();
            foreach (var world in Enumerable.Range(1, Worlds.Count))
            {
                bosses.Add(world, 10);
                bosses.Add(world, 20);
            }

            return bosses;
        }
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void After_a_crash_the_ready_message_leaves_the_boss_in_view_on_every_shape_of_screen(int world, int round)
    {
        foreach (var screen in new Vector2[] { new(1280, 720), new(1680, 720), new(1024, 768) })
        {
            using var game = new ScriptedGame(new() { Device = new() { ScreenSize = screen } });
            var controller = game.StartRound(world, round);
            // Nothing steers the snake, so it runs into something by itself.
            game.RunUntil(() => controller.snake_controller.crashed_now, seconds: 60);
            game.RunUntil(() => pista.Focus == RoundFocus.ReadyMessage);
            game.Run(0.5f);

            var berth = game.Find<MessageBerth>();
            var (message, boss) = (berth.message.Shown.ScreenBounds, MessageBerth.OnScreen(berth.boss, Stage.Scene.Camera));
            // Depth means nothing on the screen, so both Z ends are set to 0 and only X and Y
            // decide the overlap.
            var flat = message with { Min = message.Min with { Z = 0 }, Max = message.Max with { Z = 0 } };
            Assert.False(flat.Overlaps(boss), $"{screen}: the message {flat} covers the boss {boss}");
            // Y grows upwards and coveredAtTop is a share of the height: 0.1 of 720 pixels would
            // leave 648 as the limit.
            Assert.True(flat.Min.Y >= 0 && flat.Max.Y <= Display.Size.Y * (1 - berth.coveredAtTop()), $"{screen}: the message {flat} is not under the top panel");
        }
    }
}
