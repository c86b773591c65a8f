/*
 * Drives the settings, credits, consent and trophy panels of the start menu by touch, mouse, keys
 * and pad, and checks what they leave in the static globals and in the saved settings. Most tests
 * begin with Open, which enters the start stage, taps a button and lets the panel come in. Press
 * and Steer then act and run the game on, because a panel needs time to settle before its state
 * can be read. The globals are shared by whatever game is running, so a test that needs a second
 * game disposes the first one before it.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Menus;

public sealed class PanelTests
{
    [Fact]
    public void Settings_apply_at_once_and_are_there_after_a_restart()
    {
        // The setup is kept outside the game's block because its settings must outlive the first
        // game: the restarted one is built from them.
        var setup = new GameSetup { Device = new() { Platform = PlatformKind.Android, ScreenSize = new(1920, 1080) } };
        using (var game = Open(setup, "options"))
        {
            foreach (var row in new[] { "music", "sound", "language", "quality" })
                Press(game, row);
            // The ribbon already shows the second language while the panel is still open, which
            // proves that the change did not wait for ok.
            Assert.Equal(("Ρυθμίσεις", 40), (game.Widget("Ribbon").Children[0].Get<languageSet>()!.finalstring, globals.snake_limit_max));
            Assert.DoesNotContain(Stage.Scene.FindAll<AudioSource>(), source => source.IsPlaying);
            Press(game, "ok");
            Assert.Equal((Modal.None, false), (globals.dialogue_open, game.Find<start>().movingnow));
        }

        using var restarted = new ScriptedGame(setup with { Settings = setup.Settings.Restart() });
        Assert.Equal((true, true, 2, 0), (globals.music_mute, globals.sound_mute, globals.language, globals.GL_DETAILS));
    }

    [Fact]
    public void The_languages_go_round_and_the_credits_save_what_was_changed_before_them()
    {
        using var game = Open(new() { Device = new() { SystemLanguage = "Russian" } }, "options");
        Press(game, "language");
        Press(game, "credits");
        // Opening the credits closes the settings panel, so the new language must have been
        // written by then.
        Assert.Equal((8, null), (game.Setup.Settings.Flushed["language"], Stage.Scene.Find<settings>()));

        game.Press(Key.Escape);
        game.RunUntil(() => !game.Find<start>().movingnow, seconds: 1);
        Assert.Equal(1, game.Setup.Settings.Flushed["language"]);
    }

    [Theory]
    [InlineData(PlatformKind.Android, new[] { 6, 2, 3, 4, 5, 5 })]
    [InlineData(PlatformKind.Linux, new[] { 2, 3, 4, 5, 5, 5 })]
    public void The_pad_climbs_the_rows_that_there_are_presses_one_and_backs_out_through_ok(PlatformKind platform, int[] climb)
    {
        using var game = Open(new() { Device = new() { Platform = platform } }, "options", InputMode.Pad);
        // The array gives the number of presses as well as the focus expected after them. On
        // Android the first Up reaches 6 and the second 2; on Linux the climb starts at 2. The
        // repeated 5 at the end shows that the focus stops at the top row.
        Assert.Equal(climb, climb.Select(_ => Steer(game, Key.Up)));
        Assert.Equal((5, true), (Steer(game, Key.Return), globals.music_mute));
        // The tuple's parts run from left to right, so this is three presses in turn: Right steps
        // from 5 to 4, the first Escape goes to 1 without closing, and the second closes the panel
        // and leaves the focus at 2.
        Assert.Equal((4, 1, 2), (Steer(game, Key.Right), Steer(game, Key.Escape), Steer(game, Key.Escape)));
        Assert.Equal(Modal.None, globals.dialogue_open);
    }

    [Theory]
    [InlineData("options", "sound", InputMode.Pad)]
    [InlineData("options", "ok", InputMode.Pad)]
    [InlineData("trophy", "ok", InputMode.Mouse)]
    public void Passing_over_a_control_leaves_pad_mode_on_the_trophies_alone(string panel, string control, InputMode left)
    {
        using var game = Open(new() { Edition = new() { Channel = "steam" } }, panel, InputMode.Pad);
        game.MoveMouse(game.Widget(control).ScreenCenter);
        game.Run(0.1f);
        Assert.Equal(left, globals.GL_INPUT);

        // A click, unlike hovering, switches to the mouse on both panels.
        game.Click(control);
        game.Run(1);
        Assert.Equal(InputMode.Mouse, globals.GL_INPUT);
    }

    [Fact]
    public void The_settings_take_no_input_while_the_consent_dialog_lies_over_them()
    {
        using var game = Open(new(), "options");
        Press(game, "consent");
        // This Escape must be lost on the settings, which the next line still finds. The same key
        // closes them at the end, once both questions of the dialog are answered.
        Steer(game, Key.Escape);
        Assert.NotNull(Stage.Scene.Find<settings>());

        var dialog = game.Find<gdpr_consent>();
        foreach (var button in new[] { dialog.que_but1, dialog.reply_but1 })
        {
            game.Click(button.Widget.ScreenCenter);
            game.Run(1);
        }

        Assert.Equal((Consent.Agreed, Palette.Green), (globals.demo_gdpr_consent, ((Button)game.Widget("knob")).Color));
        Steer(game, Key.Escape);
        Assert.Null(Stage.Scene.Find<settings>());
    }

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("1|", 7, 0)]
    [InlineData("0|1|x|2|1|", 28, 2)]
    [InlineData("1|1|1|1|1|1|1|1|1|1|1|1|1|1|1|1|", 100, 14)]
    public void The_trophies_show_the_stored_flags_however_few(string stored, int percent, int lit)
    {
        using var game = new ScriptedGame(new() { Edition = new() { Channel = "steam" } });
        // Stored before the stage is entered and the panel opened, so that the panel reads these
        // flags. Sixteen ones still read 100 percent and light 14 icons, so surplus flags do no
        // harm.
        globals.SV_ACHIEVEMENTS = stored;
        game.EnterStage(SceneNames.Start);
        Press(game, "trophy");
        var icons = Stage.Scene.Root.Tree().OfType<Image>().Where(image => image.Name.StartsWith("trophies/", StringComparison.Ordinal));
        Assert.Equal($"ACHIEVEMENTS UNLOCKED ({percent}%)", game.Find<trophies>().title.finalstring);
        Assert.Equal(lit, icons.Count(icon => icon.Color == Color.White));
    }

    [Theory]
    [InlineData(InputMode.Touch, InputMode.Pad)]
    [InlineData(InputMode.Mouse, InputMode.Mouse)]
    public void An_arrow_on_the_trophies_leaves_touch_for_pad_mode_and_return_then_closes_them(InputMode before, InputMode mode)
    {
        using var game = Open(new() { Edition = new() { Channel = "steam" } }, "trophy", before);
        game.Press(Key.Right);
        game.Run(0.1f);
        Assert.Equal((mode, mode == InputMode.Pad), (globals.GL_INPUT, ((Button)game.Widget("ok")).Look == ButtonLook.Focused));

        // Return closes the panel in pad mode alone: starting from the mouse, the arrow changed
        // nothing and the trophies stay open.
        game.Press(Key.Return);
        game.Run(1);
        Assert.Equal(mode == InputMode.Pad, Stage.Scene.Find<trophies>() is null);
    }

    /// <summary>
    /// Sets the mode after the tap and before the second in which the panel comes in, so that the
    /// panel opens under that mode and not the one the tap left. With null the tap's mode stands.
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static ScriptedGame Open(GameSetup setup, string button, InputMode? mode = null)
    {
        var game = new ScriptedGame(setup);
        game.EnterStage(SceneNames.Start);
        game.Tap(button);
        globals.GL_INPUT = mode ?? globals.GL_INPUT;
        game.Run(1);
        return game;
    }

    private static void Press(ScriptedGame game, string button)
    {
        game.Tap(button);
        game.Run(1);
    }

    /// <summary>
    /// Returns the number of the focused control half a second after the key, so a key that does
    /// nothing gives the old number again.
    /// </summary>
    private static int Steer(ScriptedGame game, Key key)
    {
        game.Press(key);
        game.Run(0.5f);
        return globals.joystickno;
    }
}
