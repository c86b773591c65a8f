/*
 * Drives the on-screen keyboard that opens for the player's name on a TV box, by remote and by
 * touch, and checks the table of neighbours that the remote follows. The constructor leads a new
 * player's dialog to its name field and opens the keyboard, so the tests start from the text
 * unknown. Typing shows in the keyboard's label and the dialog's field at once, but becomes
 * globals.hiscore_name only when confirmed.
 */
using SnakeIsle.Game.Hiscore;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Hiscore;

public sealed class KeyboardTests : IDisposable
{
    private readonly ScriptedGame game = new(HiscoreVisit.TvBox with { Web = new ScriptedWeb() });
    private readonly leaderboard dialog;
    private readonly keyboard keys;

    public KeyboardTests()
    {
        dialog = game.OpenScores(points: 70);
        game.Answer("|no player|");
        game.Settle();
        // Up reaches the name field and Return opens the keyboard, which Find could not return any
        // earlier.
        game.Remote(Key.Up, Key.Return);
        keys = game.Find<keyboard>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_name_typed_with_the_remote_on_both_pages_is_handed_to_the_dialog()
    {
        // The first Return types g, where the focus starts. The walk then presses the key to the
        // left of z, which turns the letters into capitals.
        game.Remote(Key.Return, Key.Down, Key.Down, Key.Left, Key.Up, Key.Return, Key.Right, Key.Return);
        Assert.Equal("Z", keys.Focused!.caption.Text);
        // Back to that key and down to the one that changes the page, where Up and Return type the
        // exclamation mark.
        game.Remote(Key.Left, Key.Down, Key.Return, Key.Up, Key.Return);
        Assert.Equal(("unknowngZ!", "unknowngZ!"), (keys.label_text.Text, dialog.name_field.Text));

        game.Remote([Key.Up, .. Enumerable.Repeat(Key.Right, 9), Key.Return]);

        Assert.Equal(("unknowngZ!", Modal.Panel, 102), (globals.hiscore_name, globals.dialogue_open, globals.joystickno));
        Assert.True(keys.Entity.IsDestroyed);
    }

    [Fact]
    public void Going_back_drops_the_text_and_leaves_the_name_box_open()
    {
        // Types a g and leaves; the dialog's field has to lose the g again.
        game.Remote(Key.Return, Key.Escape);

        Assert.Equal(("unknown", "unknown"), (dialog.name_field.Text, globals.hiscore_name));
        Assert.Equal((true, Modal.Panel, 102), (keys.Entity.IsDestroyed, globals.dialogue_open, globals.joystickno));
    }

    [Fact]
    public void An_emptied_name_falls_back_to_the_one_that_will_be_sent()
    {
        Tap("s", "return1");
        // The accepted name has eight letters, so the ninth press falls on an empty text.
        // Confirming that brings back unknowns, not the first name.
        Tap(["input_name", .. Enumerable.Repeat("back1", 9), "return1"]);

        Assert.Equal(("unknowns", "unknowns", "204|7"), (dialog.name_field.Text, globals.hiscore_name, dialog.name_title.code));
    }

    [Fact]
    public void The_remote_takes_over_from_a_finger_on_the_page_that_is_shown()
    {
        Tap("numbers");
        Assert.Equal((InputMode.Touch, null), (globals.GL_INPUT, keys.Focused));

        // After a touch there is no focus, so the first Return types nothing and only brings one
        // back; the text gains a single character.
        game.Remote(Key.Return, Key.Right, Key.Return);

        Assert.Equal("unknown%", keys.label_text.Text);
    }

    [Fact]
    public void The_keyboard_stays_in_view_when_the_window_narrows()
    {
        game.Setup.Device.ScreenSize = new(900, 720);
        game.Frame();

        var box = keys.the_keyboard.ScreenBounds;
        Assert.True(box is { Min: { X: >= 0, Y: >= 0 }, Max.X: <= 900 }, $"{box}");
    }

    [Theory]
    [InlineData("q", 1, "- a - w")]
    [InlineData("p", 10, "- return1 o back1")]
    [InlineData("return1", 21, "back1 caps2 l -")]
    [InlineData("dot1", 31, "return1 line2a papaki caps2")]
    [InlineData("m", 29, "k space1 n papaki")]
    [InlineData("space1", 33, "b - numbers line1a")]
    [InlineData("letters", 100, "thafmastiko - - space2")]
    [InlineData("space2", 82, "equal - letters line1b")]
    [InlineData("exit2", 85, "pavlaleft - line2b -")]
    public void Edges_and_wide_keys_lead_where_they_should(string name, int id, string upDownLeftRight)
    {
        // A name is looked up among the letters first; Single then demands that it is there only
        // once.
        var page = KeyTable.Letters.Any(key => key.Name == name) ? KeyTable.Letters : KeyTable.Numbers;
        var from = page.Single(key => key.Name == name);

        // Relies on the Direction values 1 to 4 standing for up, down, left and right, the order
        // of the expected words; a dash means that no key lies that way.
        var neighbours = Enumerable.Range(1, 4).Select(direction => page.Neighbour(from, (Direction)direction)?.Name ?? "-");

        Assert.Equal((id, upDownLeftRight), (from.Id, string.Join(' ', neighbours)));
    }

    private void Tap(params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Tap(widget);
            // Gives a keyboard that opens or closes time to finish before the next widget is
            // tapped.
            game.Run(0.4f);
        }
    }
}
