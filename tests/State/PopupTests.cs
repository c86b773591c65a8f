/*
 * Checks how a yes-or-no pop-up takes keys, clicks and the mouse in each input mode, and when its
 * owner hears the answer. Ask builds the pop-up over an empty canvas and returns a list to which
 * the two callbacks add "ok" or "back". The tests send input, let game time pass and compare that
 * list with the static globals.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.State;

public sealed class PopupTests
{
    /// <summary>
    /// The focus number that the pop-up's owner had. It must read the same after the keys, whether
    /// the pop-up has closed or is still open.
    /// </summary>
    private const int OwnersFocus = 4;

    /// <summary>
    /// On a pad "ok" is chosen from the start, so Return answers at once and Left leads to "back".
    /// Touch needs an arrow key first, and with the mouse the arrows choose nothing. The second
    /// Escape in the last case must not add a second answer.
    /// </summary>
    [Theory]
    [InlineData(InputMode.Pad, "ok", Key.Return)]
    [InlineData(InputMode.Pad, "back", Key.Left, Key.PadConfirm)]
    [InlineData(InputMode.Pad, "ok", Key.Left, Key.Right, Key.Return)]
    [InlineData(InputMode.Pad, "back", Key.Escape)]
    [InlineData(InputMode.Touch, "", Key.Return)]
    [InlineData(InputMode.Touch, "ok", Key.Down, Key.Return)]
    [InlineData(InputMode.Mouse, "", Key.Down, Key.Return)]
    [InlineData(InputMode.Mouse, "back", Key.Escape, Key.Escape)]
    public void Keys_answer_as_the_input_mode_allows(InputMode mode, string expected, params Key[] keys)
    {
        using var game = new ScriptedGame();
        var answers = Ask(game, mode, "escape_key");
        foreach (var key in keys)
        {
            game.Press(key);
            game.Run(0.35f);
        }

        Assert.Equal(expected, string.Concat(answers));
        // No answer means that the pop-up must still be open.
        Assert.Equal((expected == "" ? Modal.Panel : Modal.None, OwnersFocus), (globals.dialogue_open, globals.joystickno));
    }

    [Theory]
    [InlineData("abord", true)]
    [InlineData("ads", false)]
    public void A_click_answers_once_and_leaves_pad_mode_and_a_round_hears_of_it_at_once(string kind, bool atOnce)
    {
        using var game = new ScriptedGame();
        var answers = Ask(game, InputMode.Pad, kind);
        game.Click("yes");
        // The second click falls while the pop-up is leaving and must add nothing.
        game.Click("no");
        // A pop-up of kind "abord" has called back by now, while "ads" calls back only as the
        // pop-up goes away.
        Assert.Equal((atOnce, InputMode.Mouse), (answers.Count > 0, globals.GL_INPUT));

        game.RunUntil(() => Stage.Scene.Find<popup>() is null, seconds: 0.35f);
        Assert.Equal(["ok"], answers);
    }

    /// <summary>
    /// After 0.05 seconds the pop-up is still coming in, so the button merely looks hovered and no
    /// click sounds. After 0.25 seconds it sinks and clicks once.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, ButtonLook.Hovered)]
    [InlineData(0.25f, 1, ButtonLook.Pressed)]
    public void A_button_sinks_with_a_click_only_once_the_pop_up_has_come_in(float seconds, int clicks, ButtonLook look)
    {
        using var game = new ScriptedGame();
        Ask(game, InputMode.Mouse, "ads", seconds);
        game.MoveMouse(game.Widget("yes").ScreenCenter);
        game.Hold(Key.MouseLeft);
        game.Frame();
        Assert.Equal((clicks, look), (game.Audio.Played.GetValueOrDefault(Sounds.Click), Stage.Scene.Find<popup>()!.button_yes.Look));
    }

    private static List<string> Ask(ScriptedGame game, InputMode mode, string kind, float seconds = 0.25f)
    {
        (globals.GL_INPUT, globals.joystickno) = (mode, OwnersFocus);
        // The mode and focus are set before the pop-up is built, so it starts out from them.
        game.Open(scene => scene.Add(new Canvas("Canvas")));
        List<string> answers = [];
        PopupTemplate.Build().Ask(game.Widget("Canvas"), "200|0", kind, () => answers.Add("ok"), () => answers.Add("back"));
        game.Run(seconds);
        return answers;
    }
}
