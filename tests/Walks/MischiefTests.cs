/*
 * Plays the awkward moments of the game through scripted input: clicks and keys that collide,
 * resizes in mid-slide, damaged saves, late banners and a window closed at any frame. Each test
 * builds a game or a RoundStory, sends events, lets frames pass, and then reads the outcome from
 * Stage and globals. Both are static, so whatever a test needs from one game has to be read before
 * the next one is built. Rounds are cut short by BiteLastFruit, which leaves the win itself to the
 * game.
 */
using SnakeIsle.Desktop.Web;
using SnakeIsle.Game;
using SnakeIsle.Game.Hiscore;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tests.Startup;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Monkey;

namespace SnakeIsle.Tests.Walks;

/// <summary>Moments that chance rarely hits, and a player on purpose does.</summary>
public sealed class MischiefTests
{
    /// <summary>
    /// Serves both as the path of the real request and as the key under which the pending answer is
    /// canned.
    /// </summary>
    private const string BannerPath = "/ads/www/delivery/avw.php";

    /// <summary>A phone is in mouse mode once a pad has answered a question on it, and laptops have touch screens.</summary>
    [Fact]
    public void A_finger_works_the_map_in_mouse_mode_too()
    {
        using var game = new ScriptedGame();
        var island = game.OpenMap();
        // The pixel of point 1 is asked for only after AwaitMap, because the first tap can move
        // the camera and with it each point's place on the screen.
        game.Tap(island.PixelOf(5));
        game.AwaitMap();
        game.Tap(island.PixelOf(1));
        game.RunUntilScene(Worlds.SceneName(1));
    }

    [Fact]
    public void Closing_the_window_at_any_moment_from_the_last_bite_into_the_next_round_saves_that_win_and_no_other()
    {
        var points = 0;
        // Takes 103 moments, from 0 to 714 frames after the bite. Each gets a fresh story, so no
        // run sees the save of another.
        for (var frames = 0; frames < 720; frames += 7)
        {
            using var story = new RoundStory();
            BiteLastFruit(story);
            var scene = Stage.Scene;
            for (var frame = 0; frame < frames; frame++)
            {
                // Return is pressed only while the won panel of the first round is up. Once the
                // scene has changed the loop just lets frames pass, so that the later moments fall
                // inside the next round.
                if (Stage.Scene == scene && story.Round.Clevel_completed.IsEnabled)
                    story.Game.Hold(Key.Return);
                story.Game.Frame();
            }

            // After a change of scene, eatables no longer speaks for the round that was won, so
            // the change itself counts as the win. This is read before the stop and the second
            // launch, which work on the same statics.
            var counted = globals.eatables == 0 || Stage.Scene != scene;
            GameLauncher.Stop();
            using var again = new ScriptedGame(new() { Settings = story.Saved });
            // The slice holds points 1 to 3. A counted win leaves the first won, the second open
            // and the third untouched; otherwise only the first is open.
            Assert.Equal(counted ? [PointState.Won(3), PointState.Open, 0] : [PointState.Open, 0, 0], globals.point_saved[1..4]);
            Assert.True(globals.points >= points, $"Closing {frames} frames after the bite saves less than closing sooner.");
            // Becomes the floor for the next, later closing, so the saved points may stay level or
            // rise from run to run but not fall.
            points = globals.points;
        }
    }

    [Fact]
    public void Hammering_on_every_button_of_the_won_panel_leaves_it_once()
    {
        using var story = new RoundStory();
        var (game, scene) = (story.Game, Stage.Scene);
        BiteLastFruit(story);
        story.RunUntilWon();
        // The centres are taken once, while the panel stands, since the widgets may be gone as
        // soon as the scene is left.
        var buttons = Array.ConvertAll(["next", "replay", "map"], name => game.Widget(name).ScreenCenter);

        // Each button gets two frames, one with the mouse down and one with it up: frames 0 and 1
        // go to next, 2 and 3 to replay, 4 and 5 to map, and 6 starts over. The keys go down in
        // the odd frames, as the mouse comes up. The limit of 600 ends the loop if the panel is
        // never left.
        for (var frame = 0; Stage.Scene == scene && frame < 600; frame++)
        {
            game.Send(new MouseEvent(buttons[frame / 2 % buttons.Length]));
            game.Send(new KeyEvent(Key.MouseLeft, Down: frame % 2 == 0));
            game.Send(new KeyEvent(Key.Return, Down: frame % 2 == 1));
            game.Send(new KeyEvent(Key.Escape, Down: frame % 2 == 1));
            game.Frame();
        }

        // Rounds of one world share a scene name, so it takes the pista to tell that the game went
        // on by exactly one round.
        Assert.Equal((Worlds.SceneName(1), 2), (Stage.Scene.Name, globals.pista));
    }

    [Theory]
    [InlineData("options")]
    [InlineData("scores")]
    [InlineData("play")]
    public void A_click_and_the_escape_key_in_one_frame_do_one_thing(string button)
    {
        using var game = Walk.Launch(new());
        var menu = game.Await<start>();
        game.MoveMouse(game.Widget(button).ScreenCenter);
        game.Hold(Key.MouseLeft);
        game.Frame();
        // No frame passes between the release that completes the click and the press of Escape, so
        // the game meets both in the same one.
        game.Release(Key.MouseLeft);
        game.Hold(Key.Escape);
        game.Run(0.4f);

        // Escape on the start menu would open the popup that asks about quitting. Its absence,
        // with the menu on the move, shows that the click alone took effect.
        Assert.Null(Stage.Scene.Find<popup>());
        Assert.True(menu.movingnow);
    }

    [Theory]
    [InlineData(SceneNames.Start, null)]
    [InlineData(SceneNames.Start, "options")]
    [InlineData(SceneNames.Start, "scores")]
    [InlineData(SceneNames.StoryStart, null)]
    [InlineData(SceneNames.Map, null)]
    [InlineData(SceneNames.Map, "spot")]
    [InlineData("forest_pista", null)]
    public void A_resize_in_the_middle_of_a_slide_leaves_all_where_it_would_have_been(string scene, string? button)
    {
        Vector2 wide = new(2560, 1080), narrow = new(1024, 768);
        // The yardstick resizes before any of the four seconds have run, so its slides take place
        // wholly at the final size.
        var undisturbed = Places(narrow, resizeAfter: 0);
        foreach (var seconds in (float[])[0.2f, 1.2f, 1.7f])
            Assert.Equal(undisturbed, Places(wide, seconds));

        string[] Places(Vector2 first, float resizeAfter)
        {
            using var game = new ScriptedGame(new() { Device = new() { ScreenSize = first } });
            game.Open(scene);
            if (button is not null)
                game.Choose<Screen>(button);
            game.Run(resizeAfter);
            game.Setup.Device.ScreenSize = narrow;
            // The click left the pointer at a pixel that depends on the first size. Moving it to
            // the corner in each run keeps that difference out of the comparison.
            game.MoveMouse(Vector2.Zero);
            // Each run lasts four seconds after the click whatever the moment of the resize, for
            // instance 1.2 and then 2.8.
            game.Run(4 - resizeAfter);
            // Positions are rounded to whole pixels, so tiny differences in the arithmetic do not
            // count. The projected point shows a camera that ended up elsewhere even where no
            // button would.
            return
            [
                .. Stage.Scene.Root.Tree().OfType<Widget>().Where(widget => widget is { IsLive: true, OnClick: not null })
                    .Select(widget => $"{widget} {Vector2.Round(widget.ScreenCenter)}"),
                $"camera {Vector3.Round(Stage.Scene.Camera.WorldToScreen(Vector3.One))}",
            ];
        }
    }

    [Fact]
    public void The_cursor_of_a_pad_stays_on_its_button_through_a_resize()
    {
        using var game = Walk.Launch(HiscoreVisit.TvBox);
        game.Await<start>();
        game.Setup.Device.ScreenSize = new(2560, 1080);
        game.Run(1);

        // The cursor's place in the world is projected to the screen and its depth dropped, so
        // that a box of no size at that point can be tested against the flat bounds of the button.
        var cursor = Stage.Scene.Camera.WorldToScreen(game.Find<VirtualCursor>().Entity.Position) with { Z = 0 };
        Assert.True(game.Widget("play").ScreenBounds.Overlaps(new(cursor, cursor)));
    }

    [Theory]
    [InlineData("language", 99)]
    [InlineData("language", -1)]
    [InlineData("GL_DETAILS", 7)]
    [InlineData("demo_gdpr_consent", 5)]
    [InlineData("story_screens", -3)]
    [InlineData("points", -5)]
    public void A_save_with_a_number_out_of_range_still_plays(string key, int value)
    {
        var save = Installation.SaveAfter(roundsWon: 3);
        save.Set(key, value);
        // The altered save goes through a win, the map, the start menu and the settings, so the
        // bad number is carried past each of these screens.
        using var story = new RoundStory(setup: new() { Settings = save });
        BiteLastFruit(story);
        story.RunUntilWon();
        story.Game.Choose<pista>("map");
        story.Game.Choose<map>("exit");
        story.Game.Choose<start>("options");
        story.Game.Await<settings>();
        Assert.True(globals.points > 0);
    }

    [Fact]
    public async Task A_banner_that_comes_while_the_hearts_fly_is_dropped_and_the_next_holds_the_panel_until_it_is_closed()
    {
        using var server = new LoopbackServer();
        using var web = new WatchedWeb(server.Address);
        // The banner is fetched for real before its path is canned. From then on a request for it
        // waits on the late task until the test delivers the answer.
        var (banner, late) = (await web.Get(BannerPath + "?zoneid=6"), new TaskCompletionSource<WebAnswer>());
        web.Canned[BannerPath] = late.Task;
        var mac = new GameSetup { Device = new() { Platform = PlatformKind.MacOS }, Edition = new(), Web = web };
        using var story = new RoundStory(setup: mac);
        var game = story.Game;
        story.RunUntilReady();
        game.Press(Key.Return);
        game.RunUntil(() => story.Snake.IsMoving);
        BiteLastFruit(story);
        game.RunUntil(() => globals.life == 1);

        FlakyWeb.Deliver(late, banner);
        game.RunUntil(() => globals.dialogue_open != Modal.None);
        Assert.True(story.Round.Clevel_completed.IsEnabled);
        game.Press(Key.Return);
        game.Choose<prepare_ads>("watch");
        game.Await<quorvelads>();
        game.Press(Key.Escape);
        // Three seconds give an unwanted change of scene time to show. Had closing the banner also
        // led on to the next round, the pista would be 2.
        game.Run(3);

        Assert.Equal((Worlds.SceneName(1), 1), (Stage.Scene.Name, globals.pista));
        Assert.Equal(PointState.Won(2), globals.point_saved[1]);
    }

    /// <summary>Few roads lead the monkey to the keyboard, so here it is put down in front of it.</summary>
    [Fact]
    public void A_storm_of_input_on_the_keyboard_and_the_name_box_leaves_a_way_back_to_the_menu()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var folder = new TempFolder();
            // The web and the hands draw from the same seeded dice, which makes the storm of a
            // failing seed repeatable.
            var dice = new Dice(seed);
            var web = new FlakyWeb(new LocalWeb(folder.Location), dice);
            using var game = new ScriptedGame(HiscoreVisit.TvBox with { Web = web, Seed = seed });
            var (hands, dialog) = (new Hands(game, dice), game.OpenScores(points: 500));
            game.BeforeFrame += web.Step;
            game.BeforeFrame += hands.Step;
            // Handlers run in the order they were added, so the check comes after the web and the
            // hands have had their turn.
            game.BeforeFrame += LayerWatch.Check;
            game.RunUntil(() => dialog is { name_box.Active: true, movingnow: false }, seconds: 30);
            game.Remote(Key.Up, Key.Return);
            game.Await<keyboard>();

            var stormEnds = Time.Now + 20;
            // The condition also does the work: on about three polls in ten it fumbles. After 20
            // seconds only the pad's controls are used, and these must bring the dialog to its end
            // within the 300 seconds.
            game.RunUntil(() =>
            {
                if (dice.Chance(0.3f))
                    hands.Fumble(Time.Now < stormEnds ? Controls.All : Controls.Pad);
                return dialog.Entity.IsDestroyed;
            }, seconds: 300);
            Assert.Equal((Modal.None, null), (globals.dialogue_open, Stage.Scene.Find<keyboard>()));
        }
    }

    /// <summary>
    /// Sets the count to one before biting the fruit now in play, so that this bite ends the round.
    /// </summary>
    private static void BiteLastFruit(RoundStory story)
    {
        globals.eatables = 1;
        story.Bite(story.Round.Csnake_settings.which_fruit_playing_now);
    }
}
