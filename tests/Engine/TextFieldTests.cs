/*
 * Checks text editing through a real field on a canvas, driven by queued key, text and mouse
 * events. The constructor opens the scene, sets the text to "snake" and begins the edit, which
 * leaves the whole text selected, so the first thing typed or pasted replaces it. Events take
 * effect when the game runs, so the tests run a frame before they read the text or where the caret
 * is.
 */
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Engine;

public sealed class TextFieldTests : IDisposable
{
    private readonly ScriptedGame game = new();
    private readonly TextField field = new()
    {
        Label = new(new() { Align = TextAlign.Left, Wraps = false, LeastShare = 1 })
        {
            Size = new(300, 60),
            Pivot = Anchors.Left,
        },
        Caret = new(),
        Selection = new(),
    };

    public TextFieldTests()
    {
        var frame = new Widget { Size = new(800, 60), BlocksPointer = true, Children = [field.Label, field.Caret] };
        game.Open(scene => scene.Add(new Canvas("Canvas") { Children = [frame.With(field)] }));
        field.Text = "snake";
        field.Begin();
    }

    public void Dispose() => game.Dispose();

    // A word is typed, unless it names an editing key; a plus before that is Shift.
    [Theory]
    [InlineData("Ёж", "Ёж")]
    [InlineData("Left s", "ssnake")]
    [InlineData("End Left Left Backspace Delete o", "snoe")]
    [InlineData("Home Backspace End Delete Right !", "snake!")]
    [InlineData("Home +Right +Right Cut End Paste Paste", "akesnsn")]
    [InlineData("End +Home Copy Right Copy Paste", "snakesnake")]
    [InlineData("End +Left Paste SelectAll Left >", ">snake")]
    [InlineData("a🐍e\u0301 Backspace Left Delete", "a")]
    [InlineData("one\r\n\ttwo", "onetwo")]
    public void Keys_edit_the_text(string keys, string expected)
    {
        foreach (var word in keys.Split(' '))
        {
            var edits = Enum.TryParse<Edit>(word.TrimStart('+'), out var edit);
            // The words are all sent before the one frame below, so a whole run of keys must be
            // handled in order within it.
            game.Send(edits ? new EditEvent(edit, Selecting: word[0] == '+') : new TextEvent(word));
        }

        game.Frame();

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_pasted_book_is_cut_short_and_scrolls_with_the_caret()
    {
        game.Setup.Device.Clipboard = "Once upon a time" + new string('z', 1_000_000);
        game.Send(new EditEvent(Edit.Paste));
        game.Frame();
        // The label holds just the stretch of text that fits around the caret. The caret is at the
        // end after pasting, so that stretch begins among the z's.
        Assert.Equal((256, 'z', false), (field.Text.Length, field.Label.Text[0], field.Label.LayOut().IsCut));

        game.Send(new EditEvent(Edit.Home));
        game.Frame();
        Assert.StartsWith("Once upon", field.Label.Text);
    }

    [Fact]
    public void A_drag_selects_and_a_press_elsewhere_ends_the_edit()
    {
        var ended = new List<string>();
        field.Ended += ended.Add;
        game.Send(new EditEvent(Edit.Home));
        game.Send(new EditEvent(Edit.Right));
        // Places the caret behind the "s", where the drag is to start.
        game.Frame();

        game.MoveMouse(field.Caret.ScreenCenter);
        game.Hold(Key.MouseLeft);
        game.MoveMouse(field.Label.ScreenCenter);
        game.Release(Key.MouseLeft);
        // The drag ran from behind the "s" past the end of the word, so "ea" replaces "nake".
        game.Send(new TextEvent("ea"));
        Assert.True(game.Setup.Device.TakesText);
        game.Click(Vector2.Zero);

        Assert.Equal(["sea"], ended);
        Assert.False(game.Setup.Device.TakesText);
    }
}
