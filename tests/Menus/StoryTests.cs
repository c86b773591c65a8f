/*
 * Checks the intro and ending stories: which input leaves them, and whether their scroll fits the
 * screen. A story that is being left has movingnow set, and Destination then tells which scene it
 * leads to. The input mode is set before the stage is entered, since the same key can leave in one
 * mode and do nothing in another.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Menus;

public sealed class StoryTests
{
    [Theory]
    [InlineData(SceneNames.StoryStart, InputMode.Pad, Key.PadConfirm, true)]
    [InlineData(SceneNames.StoryEnd, InputMode.Pad, Key.Escape, true)]
    [InlineData(SceneNames.StoryEnd, InputMode.Pad, Key.Down, false)]
    [InlineData(SceneNames.StoryStart, InputMode.Mouse, Key.Return, false)]
    [InlineData(SceneNames.StoryEnd, InputMode.Touch, Key.Escape, true)]
    public void Back_ends_a_story_and_so_does_confirm_on_a_pad(string scene, InputMode mode, Key key, bool leaves)
    {
        using var game = new ScriptedGame();
        globals.GL_INPUT = mode;
        var story = game.EnterStage(scene);
        game.Press(key);
        Assert.Equal(leaves, story.movingnow);
        // Without a departure there is no destination to wait for, so it is asked for in the
        // leaving cases alone.
        if (leaves)
            Assert.Equal(SceneNames.Map, game.Destination());
    }

    [Fact]
    public void Hovering_keeps_pad_mode_and_a_click_leaves_it_and_the_story()
    {
        using var game = new ScriptedGame();
        globals.GL_INPUT = InputMode.Pad;
        game.EnterStage(SceneNames.StoryEnd);
        game.MoveMouse(game.Widget("exit").ScreenCenter);
        Assert.Equal(InputMode.Pad, globals.GL_INPUT);

        game.Click("exit");
        // The second click falls on a story that is already leaving, and must add no second choice
        // sound.
        game.Click("exit");
        Assert.Equal((SceneNames.Map, InputMode.Mouse, 1),
            (game.Destination(), globals.GL_INPUT, game.Audio.Played[Sounds.Choice2]));
    }

    [Theory]
    [InlineData(SceneNames.StoryStart, 900)]
    [InlineData(SceneNames.StoryEnd, 1680)]
    public void The_scroll_is_in_view_above_the_largest_button_and_holds_every_language(string scene, int width)
    {
        using var game = new ScriptedGame(new() { Device = new() { ScreenSize = new(width, 720) } });
        globals.GL_GUISIZE = GuiSize.Small;
        game.EnterStage(scene);
        var (scroll, text) = (game.Widget("scroll").ScreenBounds, game.Widget("scroll").Children.OfType<Label>().Single());
        // Y grows upwards, so the scroll must start at or above the button's top edge and end by
        // 720: one 500 high may start at 220 at the highest.
        Assert.InRange(scroll.Min.Y, game.Widget("exit").ScreenBounds.Max.Y, 720 - scroll.Size.Y);
        Assert.InRange(scroll.Max.X, 0, width);

        // The global language is itself the counter, and the frame inside the loop lets the label
        // take up the new text before it is measured.
        for (globals.language = 1; globals.language <= TextTable.Languages.Count; globals.language++)
        {
            game.Frame();
            Assert.True(text.Text.Length > 0 && text.LayOut() is { IsCut: false, FontSize: >= 34 }, text.Text);
        }
    }
}
