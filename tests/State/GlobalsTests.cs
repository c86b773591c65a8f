/*
 * Checks how stored settings, the device and the edition turn into the static values of globals,
 * and how labels and scenery follow those values. Building a ScriptedGame fills globals, so stored
 * values are prepared before it and direct changes are made after it. A test then opens a small
 * scene or runs a frame where a component has to react.
 */
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.State;

public sealed class GlobalsTests
{
    [Theory]
    [InlineData("German", 1080, "gplay", 3, 1)]
    [InlineData("Japanese", 720, "gplay", 1, 0)]
    [InlineData("Russian", 2160, "gplay_tv", 8, 0)]
    public void The_first_run_saves_defaults_that_suit_the_device(string systemLanguage, int height, string channel, int language, int details)
    {
        // The multiplication comes before the integer division, so the widths are exact: 1080
        // gives 1920, 720 gives 1280 and 2160 gives 3840.
        var setup = new GameSetup { Device = new() { SystemLanguage = systemLanguage, DisplaySize = new(16 * height / 9, height) }, Edition = new() { Channel = channel } };
        using var game = new ScriptedGame(setup);
        var saved = setup.Settings.Flushed;
        Assert.Equal((10, language, details), (saved.Count, saved["language"], saved["GL_DETAILS"]));
        // The string has 100 entries, each closed by a bar: the first round is open with 1 and the
        // other 99 hold 0.
        Assert.Equal("1|" + string.Concat(Enumerable.Repeat("0|", 99)), saved["string_points"]);
    }

    [Fact]
    public void What_was_saved_is_there_after_a_restart()
    {
        var setup = new GameSetup();
        // The first game is disposed before the second is built, so the two never run side by side
        // over the static globals.
        using (new ScriptedGame(setup))
        {
            (globals.language, globals.points, globals.music_mute, globals.story_screens) = (5, 1234, true, Story.EndDue);
            (globals.point_saved[1], globals.point_saved[100], globals.demo_gdpr_consent) = (12, 13, Consent.Declined);
            globals.save_globals();
        }

        // Restart hands on the stored settings, and the new game has to load them. Entries 1 and
        // 100 are the first and the last round, and sound_mute, which was not set, must come back
        // as false.
        using var restarted = new ScriptedGame(new() { Settings = setup.Settings.Restart() });
        Assert.Equal((5, 1234, true, false, Story.EndDue), (globals.language, globals.points, globals.music_mute, globals.sound_mute, globals.story_screens));
        Assert.Equal((12, 13, Consent.Declined), (globals.point_saved[1], globals.point_saved[100], globals.demo_gdpr_consent));
    }

    [Theory]
    [InlineData("13|0|x||11", new[] { 13, 0, 0, 0, 11, 0 })]
    [InlineData("", new[] { 1, 0 })]
    [InlineData("garbage", new[] { 1, 0 })]
    [InlineData("-4|12", new[] { 1, 12 })]
    public void A_damaged_point_string_loses_only_what_is_damaged_and_leaves_the_first_round_open(string stored, int[] states)
    {
        var settings = new MemorySettings();
        // With this mark the settings count as saved before, so the game reads the stored string
        // and does not write its defaults over it.
        settings.Set("GL_FIRST_SAVE", 1);
        settings.Set("string_points", stored);
        using var game = new ScriptedGame(new() { Settings = settings });
        // Rounds count from 1, so index 0 is skipped. In "13|0|x||11" the unreadable x and the
        // empty entry become 0, 11 keeps its place as round 5, and round 6, which the string
        // lacks, is 0. A first entry that is missing, unreadable or negative becomes 1.
        Assert.Equal(states, globals.point_saved[1..(states.Length + 1)]);
    }

    /// <summary>
    /// The display of 1600 by 1200 has a diagonal of 2000 pixels, so a density of 2000 / inches
    /// gives just the stated size. Measured on the 800 by 600 picture, it would come out half as
    /// large. On a touch device 4.9 inches is still small and 5 is medium, and an infinite size,
    /// which means a density of 0, counts as large.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, "gplay", 4.9f, InputMode.Touch, GuiSize.Small, 60, false)]
    [InlineData(PlatformKind.Android, "gplay", 5, InputMode.Touch, GuiSize.Medium, 60, false)]
    [InlineData(PlatformKind.Android, "gplay", float.PositiveInfinity, InputMode.Touch, GuiSize.Large, 60, false)]
    [InlineData(PlatformKind.Android, "amazon_tv", 4, InputMode.Pad, GuiSize.Large, 40, false)]
    [InlineData(PlatformKind.Windows, "steam", 4, InputMode.Mouse, GuiSize.Large, 70, true)]
    [InlineData(PlatformKind.IPhone, "steam", 4, InputMode.Touch, GuiSize.Large, 100, false)]
    public void The_platform_decides_the_input_the_screen_class_and_the_longest_snake(
        PlatformKind platform, string channel, float inches, InputMode input, GuiSize size, int longest, bool trophies)
    {
        // The picture is smaller than the screen, as it is beside a phone's system bars: the screen decides.
        var device = new FakeDevice { Platform = platform, ScreenSize = new(800, 600), DisplaySize = new(1600, 1200), Dpi = 2000 / inches };
        using var game = new ScriptedGame(new() { Device = device, Edition = new() { Channel = channel } });
        Assert.Equal((input, size, longest, trophies), (globals.GL_INPUT, globals.GL_GUISIZE, globals.snake_limit_max, globals.GL_HAVE_TROPHIES));
    }

    /// <summary>
    /// Of the levels tried, 0 gives 40, while 1 and 3 give 60. Both 4 and -1 lie outside the range
    /// and end at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 60)]
    [InlineData(3, 60)]
    [InlineData(4, 100)]
    [InlineData(-1, 100)]
    public void A_phone_s_longest_snake_follows_a_stored_detail_level_and_ignores_one_it_does_not_know(int details, int longest)
    {
        var settings = new MemorySettings();
        settings.Set("GL_FIRST_SAVE", 1);
        settings.Set("GL_DETAILS", details);
        using var game = new ScriptedGame(new() { Device = new() { Platform = PlatformKind.Android }, Settings = settings });
        Assert.Equal(longest, globals.snake_limit_max);
    }

    /// <summary>
    /// The code is split at ※. A piece such as 200|1 is looked up as group and index, and other
    /// pieces are shown as they stand, so the first case joins "World", ": ", "3", " - ", "Round",
    /// ": " and "7". In the third case only two of the six coded pieces leave a "null" and the
    /// others add nothing. Language 9 has no table, so only the "!" remains.
    /// </summary>
    [Theory]
    [InlineData(1, "200|1※: ※3※ - ※200|2※: ※7", "World: 3 - Round: 7")]
    [InlineData(3, "※200|3※", "Deutsche")]
    [InlineData(1, "200|25※200|-1※205|1※206|0※207|0※a|b※abc", "nullnullabc")]
    [InlineData(9, "200|1※!", "!")]
    public void A_label_shows_its_code_in_the_language_of_the_moment(int language, string code, string text)
    {
        using var game = new ScriptedGame();
        var label = new Label(new()).With(new languageSet(code));
        game.Open(scene => scene.Add(label));
        // The language changes after the label has joined the scene, so the text is right only if
        // the label follows the change in the next frame.
        globals.language = language;
        game.Frame();
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// Level 0 stands still throughout, level 1 moves until the snake is in play, and level 2 goes
    /// on moving.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void Scenery_animates_by_detail_level_and_by_whether_the_snake_is_in_play(int details, bool beforePlay, bool duringPlay)
    {
        using var game = new ScriptedGame();
        globals.GL_DETAILS = details;
        var animator = new Animator();
        game.Open(scene => scene.Add(new Entity().With(animator, new quality_animation())));
        Assert.Equal(beforePlay, !animator.Paused);

        // The flag is raised by hand in place of a round, and the component sees it in the frame
        // that follows.
        globals.quality_animation_stopped = true;
        game.Frame();
        Assert.Equal(duringPlay, !animator.Paused);
    }
}
