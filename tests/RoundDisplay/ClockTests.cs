/*
 * Checks the round's countdown: its style and ticking sound, what clock items and fruits do to it,
 * and the swing of its icon. Each test sets globals.time directly and then runs the game for
 * stretches chosen to end just before or after a tick, so changing one duration shifts all that
 * follow.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Round;

namespace SnakeIsle.Tests.RoundDisplay;

public sealed class ClockTests
{
    private const float CalmSwing = 10;

    [Fact]
    public void The_clock_turns_red_and_ticks_aloud_from_nine_and_shows_zero_for_a_second()
    {
        using var story = new RoundStory();
        var panel = story.Round.Csnake_panel;
        globals.time = 11;
        story.Game.Run(1.1f);
        Assert.Equal(("10", panel.time_red_normal, 0), Shown(story));
        story.Game.Run(1);
        Assert.Equal(("9", panel.time_red_stress, 1), Shown(story));

        story.Snake.TurboSpeed(0.5f);
        globals.time = 1;
        // Ticks fall at 1, 2 and 3 seconds of play. This run ends at 4.0, with zero still showing
        // and the snake still moving.
        story.Game.Run(1.9f);
        Assert.Equal((("0", panel.time_red_stress, 2), true), (Shown(story), story.Snake.IsMoving));
        story.Game.RunUntil(() => !story.Snake.IsMoving, seconds: 0.1f);
    }

    [Fact]
    public void A_clock_item_fills_up_to_99_and_holds_the_next_tick_back_and_a_fruit_banks_what_is_left()
    {
        using var story = new RoundStory();
        globals.time = 80;
        story.Eat(Item.clock);
        // An ordinary tick would fall within these 1.9 seconds and leave 98, so 99 shows that the
        // item delayed it.
        story.Game.Run(1.9f);
        Assert.Equal(99, globals.time);
        story.Game.Run(0.2f);
        story.Eat(Item.fruit_apple);
        story.Game.Run(0.15f);
        Assert.Equal((45, 98), (globals.time, globals.time_spared));
    }

    [Fact]
    public void A_clock_item_stands_the_swinging_clock_upright_within_a_swing()
    {
        using var story = new RoundStory();
        var panel = story.Round.Csnake_panel;
        globals.time = 30;
        story.Game.RunUntil(() => globals.time == 29);
        story.Game.Run(0.1f);
        var leaning = Lean(panel);

        // The lean was measured before this call, because the call sets the clock upright.
        panel.SetTime(story.Round.Csnake_settings.time_each_fruit);
        story.Game.Run(0.16f);
        Assert.InRange(leaning, 1, CalmSwing);
        Assert.Equal(0, Lean(panel), 0.01f);
    }

    /// <summary>
    /// The Z part of a rotation about Z is the sine of half the angle, so 0.087 gives about 10
    /// degrees. The side of the lean is dropped.
    /// </summary>
    private static float Lean(snake_panel panel) => float.RadiansToDegrees(2 * MathF.Asin(MathF.Abs(panel.clock.Icon.LocalRotation.Z)));

    private static (string, TextStyle, int) Shown(RoundStory story)
    {
        var number = story.Round.Csnake_panel.clock.Number;
        return (number.Text, number.Style, story.Game.Audio.Played.GetValueOrDefault(Sounds.TimeTick));
    }
}
