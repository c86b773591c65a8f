/*
 * Plays the start menu through a scripted game and checks its buttons, pad focus, mouse arrow,
 * quit question, smoke and layout. The tests enter the start stage, send input, run the clock and
 * then read the static globals, the stage or the flushed settings. EnterStage is used where the
 * menu should be ready for input, while Open is used where its coming in is itself the subject.
 * ArrowTip puts the menu's arrow into screen pixels, so that it can be compared with buttons and
 * mouse positions.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using static SnakeIsle.Engine.Key;

namespace SnakeIsle.Tests.Menus;

public sealed class StartMenuTests
{
    [Theory]
    [InlineData(PlatformKind.Linux)]
    [InlineData(PlatformKind.IPhone)]
    public void The_first_play_is_saved_and_leads_to_the_intro_and_the_next_to_the_map(PlatformKind platform)
    {
        using var game = new ScriptedGame(new() { Device = new() { Platform = platform } });
        Action<string> press = platform == PlatformKind.Linux ? game.Click : game.Tap;
        game.EnterStage(SceneNames.Start);
        press("play");
        game.RunUntilScene(SceneNames.StoryStart);
        Assert.Equal(1, game.Setup.Settings.Flushed["story_screens"]);

        // The same game enters the menu again, so the mark saved by the first play is in force and
        // the intro is passed over.
        game.EnterStage(SceneNames.Start);
        press("play");
        Assert.Equal(SceneNames.Map, game.Destination());
    }

    [Fact]
    public void Nothing_is_taken_while_the_menu_comes_in_or_a_press_runs()
    {
        using var game = new ScriptedGame();
        game.Open(SceneNames.Start);
        // At 1.8 seconds the menu is still coming in, so the click and Escape fall into that time.
        // The 0.3 seconds after them let it finish, which would also show whether the input had
        // been put off instead of dropped.
        game.Run(1.8f);
        game.Click("scores");
        game.Press(Escape);
        game.Run(0.3f);
        Assert.Equal((Modal.None, false), (globals.dialogue_open, game.Find<start>().movingnow));

        game.Click("play");
        game.Click("scores");
        game.Press(Escape);
        game.RunUntilScene(SceneNames.StoryStart);
        // One choice sound means that one press was taken: the click on scores came while the
        // press of play was running.
        Assert.Equal(1, game.Audio.Played[Sounds.Choice2]);
    }

    /// <summary>
    /// The digits are the buttons expected after the keys. Without trophies the keys work among 1
    /// to 3: the first Down stays on 1, Up goes to 2, Left to 3 and Right back to 2. With trophies,
    /// Down from 1 reaches 4 and Up from there 3. Escape returns to 1 and opens no question unless
    /// the focus is there already, so no case presses it twice running.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { Down, Escape, Up, Up, Left, Down, Right, Down, Left, Escape }, "1122332131")]
    [InlineData(true, new[] { Down, Left, Up, Down, Right, Right, Escape, Down, Escape }, "443412141")]
    public void The_pad_moves_the_focus_between_the_buttons_that_there_are(bool trophies, Key[] keys, string expected)
    {
        using var game = new ScriptedGame(HiscoreVisit.TvBox);
        globals.GL_HAVE_TROPHIES = trophies;
        var menu = game.EnterStage(SceneNames.Start);
        // Subtracting '0' turns a digit into its number, which works while no button has more than
        // one digit. Buttons count from one and the list from zero, hence the step back below.
        foreach (var (key, number) in keys.Zip(expected, (key, digit) => (key, digit - '0')))
        {
            game.Remote(key);
            var (button, spot) = menu.Fittings.Buttons[number - 1];
            Assert.Equal((number, ButtonLook.Focused, Modal.None), (globals.joystickno, button.Look, globals.dialogue_open));
            Assert.InRange(Vector2.Distance(spot.ScreenCenter, ArrowTip(menu)), 0, 3);
        }
    }

    /// <summary>
    /// The focus starts on 1, and a negative y is a push down. The first push leans a little more
    /// to the left than down, yet goes down to 4. The held Up reaches 2, and Left added to it must
    /// not carry on to 3. A push of -0.9 to the left counts as left in spite of its -0.3 down, and
    /// 0.3 both ways is too weak to move anything.
    /// </summary>
    public static TheoryData<InputEvent[], int> Pushes => new()
    {
        { [new StickEvent(new(-0.6f, -0.55f))], 4 },
        { [new KeyEvent(Up, true), new KeyEvent(Left, true)], 2 },
        { [new StickEvent(new(-0.9f, -0.3f))], 3 },
        { [new StickEvent(new(0.3f, -0.3f))], 1 },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_diagonal_push_moves_the_focus_up_or_down_but_a_stick_that_slips_or_rests_off_centre_does_not(
        InputEvent[] pushes, int focus)
    {
        using var game = new ScriptedGame(HiscoreVisit.TvBox);
        globals.GL_HAVE_TROPHIES = true;
        game.EnterStage(SceneNames.Start);
        foreach (var push in pushes)
        {
            game.Send(push);
            game.Frame();
        }

        // Nothing is released, so this second would show a held push that moved the focus again.
        game.Run(1);
        Assert.Equal(focus, globals.joystickno);
    }

    [Fact]
    public void A_push_and_return_in_one_frame_move_the_focus_and_press_the_button_it_came_to()
    {
        using var game = new ScriptedGame(HiscoreVisit.TvBox);
        game.EnterStage(SceneNames.Start);
        game.Hold(Right);
        game.Hold(Return);
        // Both keys go down before a single frame, so the move from 1 to 2 has to be handled ahead
        // of the press. In the other order Return would press button 1 and the settings would not
        // open.
        game.Frame();
        Assert.Equal(2, globals.joystickno);
        game.Run(1);
        Assert.NotNull(game.Find<settings>());
    }

    [Fact]
    public void Escape_asks_before_it_saves_and_quits()
    {
        using var game = new ScriptedGame();
        var music = game.EnterStage(SceneNames.Start).Fittings.music;
        globals.points = 77;
        game.Remote(Return, Escape);
        // The music drops to 0.2 while the question is open and returns to 0.4 when a second
        // Escape takes it back.
        Assert.Equal(0.2f, music.Volume);
        game.Remote(Escape);
        Assert.Equal((0.4f, false), (music.Volume, game.Setup.Device.HasQuit));

        game.Remote(Escape);
        game.Click("yes");
        game.RunUntil(() => game.Setup.Device.HasQuit);
        Assert.Equal(77, game.Setup.Settings.Flushed["points"]);
    }

    [Fact]
    public void The_arrow_keeps_up_with_the_mouse_and_stands_in_for_the_systems_only_while_it_does()
    {
        using var game = new ScriptedGame();
        globals.GL_INPUT = InputMode.Pad;
        var menu = game.EnterStage(SceneNames.Start);
        game.MoveMouse(new(400, 400));
        Assert.True(game.Setup.Device.ShowsPointer);

        // Reaching a button is what ends pad mode and clears the focus to 0; the move to open
        // ground before it left the system's pointer showing.
        game.MoveMouse(game.Widget("options").ScreenCenter);
        Assert.Equal((InputMode.Mouse, 0), (globals.GL_INPUT, globals.joystickno));
        game.MoveMouse(new(30, 40));
        Assert.InRange(Vector2.Distance(new(30, 40), ArrowTip(menu)), 0, 0.5f);
        Assert.False(game.Setup.Device.ShowsPointer);

        // An empty scene has no arrow of its own, so the system's pointer must come back.
        game.Open(_ => { });
        Assert.True(game.Setup.Device.ShowsPointer);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(3, false, true)]
    public void The_volcano_smokes_as_the_detail_level_allows(int level, bool low, bool high)
    {
        using var game = new ScriptedGame();
        globals.GL_DETAILS = level;
        var menu = (start)game.EnterStage(SceneNames.Start);
        Assert.Equal((low, high), (menu.smoke_low.IsLive, menu.smoke_high.IsLive));
    }

    /// <summary>
    /// The height is fixed at 1000, so a width of 2101 is a ratio of 2.101. The pair 2101 and 2100
    /// lies on either side of a band's edge.
    /// </summary>
    [Theory]
    [InlineData(2101, 50.5f, 0.7f, 5.22f)]
    [InlineData(2100, 53, 0.8f, 5.19f)]
    [InlineData(1650, 60, 0.9f, 6)]
    [InlineData(1550, 58.3f, 0.8f, 6.1f)]
    [InlineData(1400, 60, 0.8f, 6.2f)]
    [InlineData(1300, 60, 0.75f, 6.4f)]
    [InlineData(1250, 60, 0.7f, 6.58f)]
    public void A_resized_window_gets_its_bands_view_and_logo(int width, float fieldOfView, float scale, float y)
    {
        using var game = new ScriptedGame();
        var menu = (start)game.EnterStage(SceneNames.Start);
        // Resized after the menu has been built, so the values must come from the frame that
        // follows and not from the entry.
        game.Setup.Device.ScreenSize = new(width, 1000);
        game.Frame();
        Assert.Equal((fieldOfView, scale, y),
            (Stage.Scene.Camera.FieldOfView, menu.the_logo.LocalScale.X, menu.the_logo.LocalPosition.Y));
    }

    private static Vector2 ArrowTip(StagedScreen screen) =>
        Stage.Scene.Camera.WorldToScreen(screen.Fittings.mouse1.mousefollow1.Entity.Position).AsVector2();
}
