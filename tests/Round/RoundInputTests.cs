/*
 * Checks which keys, taps and hovers a round accepts while a message or result panel is up,
 * depending on the input mode in globals.GL_INPUT. Each test first brings the round to that moment
 * through RoundStory, then sets the mode, because the steps before it could change it, and only
 * then sends the input under test.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tests.Round;

public sealed class RoundInputTests
{
    /// <summary>
    /// Only the last key of a row may act. On the failed panel in pad mode, Return, Right and Down
    /// must leave the round as it is, and Up then replays it.
    /// </summary>
    [Theory]
    [InlineData(true, InputMode.Pad, "again", Key.Down, Key.Up)]
    [InlineData(true, InputMode.Pad, "map", Key.Left)]
    [InlineData(true, InputMode.Pad, "next", Key.Right)]
    [InlineData(true, InputMode.Mouse, "next", Key.Up, Key.Left, Key.PadConfirm)]
    [InlineData(true, InputMode.Touch, "map", Key.Right, Key.Escape)]
    [InlineData(false, InputMode.Pad, "again", Key.Return, Key.Right, Key.Down, Key.Up)]
    [InlineData(false, InputMode.Pad, "map", Key.Left)]
    [InlineData(false, InputMode.Mouse, "map", Key.Up, Key.Return, Key.Escape)]
    public void Keys_press_the_result_panels_buttons_as_the_input_mode_allows(bool won, InputMode mode, string expected, params Key[] keys)
    {
        using var story = new RoundStory();
        story.End(won);
        globals.GL_INPUT = mode;
        foreach (var key in keys)
        {
            // Checked before each key, so a key that acts too early fails at the next one instead
            // of passing for the last.
            Assert.False(story.Round.movingnow || story.Round.Entity.IsDestroyed);
            story.Game.Press(key);
            story.Game.Run(1);
        }

        Assert.True(story.Round.Entity.IsDestroyed);
        // Off the map, the round number tells the other two apart: a replay stays on round 1 and
        // next moves on.
        Assert.Equal(expected, Stage.Scene.Name == SceneNames.Map ? "map" : globals.pista == 1 ? "again" : "next");
    }

    [Theory]
    [InlineData(false, "round_exit", InputMode.Mouse)]
    [InlineData(true, "next", InputMode.Pad)]
    public void Hovering_the_rounds_own_buttons_leaves_pad_mode_but_hovering_a_result_panels_only_lights_it_up(
        bool won, string button, InputMode mode)
    {
        using var story = new RoundStory();
        if (won)
            story.End(won);
        globals.GL_INPUT = InputMode.Pad;
        story.Game.MoveMouse(story.Game.Widget(button).ScreenCenter);
        Assert.Equal(mode, globals.GL_INPUT);
    }

    [Fact]
    public void Up_and_escape_in_one_frame_on_the_failed_panel_replay_and_do_not_also_go_to_the_map()
    {
        using var story = new RoundStory();
        story.End(won: false);
        globals.GL_INPUT = InputMode.Pad;
        // Both keys go down before a frame runs, so the panel sees them together and must settle
        // on one way out.
        story.Game.Hold(Key.Up);
        story.Game.Hold(Key.Escape);
        story.Game.RunUntil(() => Stage.Scene.Find<pista>() != story.Round);
        Assert.Equal(("forest_pista", 1), (Stage.Scene.Name, globals.pista));
    }

    [Theory]
    [InlineData("gplay", InputMode.Touch, true)]
    [InlineData("gplay", InputMode.Mouse, true)]
    [InlineData("gplay", InputMode.Pad, true)]
    [InlineData("gplay_tv", InputMode.Pad, false)]
    public void A_tap_on_the_field_ends_the_ready_message_in_any_mode_but_a_tv_s(string channel, InputMode mode, bool goesOn)
    {
        using var story = new RoundStory(setup: new()
        {
            Device = new() { Platform = PlatformKind.Android },
            Edition = new() { WithAds = false, Channel = channel },
        });
        // The story starts with the snake already moving, so this waits for the next ready
        // message, which comes after the unsteered snake has hit the wall.
        story.RunUntilReady();
        // While the message is up, a tap on the exit button must not start leaving the round.
        story.Game.Tap("round_exit");
        Assert.False(story.Round.movingnow);

        globals.GL_INPUT = mode;
        story.Game.Tap(new Vector2(600, 200));
        story.Game.Run(1.2f);
        Assert.Equal(goesOn, story.Snake.IsMoving);
    }
}
