using SnakeIsle.Game.State;

namespace SnakeIsle.Tests.Round;

public sealed class RoundInputTests
{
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
            Assert.False(story.Round.movingnow || story.Round.Entity.IsDestroyed);
            story.Game.Press(key);
            story.Game.Run(1);
        }

        Assert.True(story.Round.Entity.IsDestroyed);
        Assert.Equal(expected, Stage.Scene.Name == SceneNames.Map ? "map" : globals.pista == 1 ? "again" : "next");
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
        story.RunUntilReady();
        story.Game.Tap("round_exit");
        Assert.False(story.Round.movingnow);

        globals.GL_INPUT = mode;
        story.Game.Tap(new Vector2(600, 200));
        story.Game.Run(1.2f);
        Assert.Equal(goesOn, story.Snake.IsMoving);
    }
}
