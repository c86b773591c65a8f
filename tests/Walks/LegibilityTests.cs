/*
 * Walks a scripted player through the menus, the hiscore, the stories, the map and a round in each
 * language, and measures the text shown at every stop. FaultsOnScreen does the measuring: it takes
 * the labels of the current scene and, on the map, the numbers and stars drawn into pictures, and
 * describes those that are too small. The tests bring up a screen, let it settle and then look,
 * since a size counts only once movement has ended. Language, points and input mode are static
 * globals, set after each game is built.
 */
using SnakeIsle.Game;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Scores;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Walks;

/// <summary>A player at 1280 by 720 visits every screen, dialog and panel in one language, and can read every text there.</summary>
public sealed class LegibilityTests
{
    private const float LeastTextPixels = 16;
    private const int Midway = 46;
    private const int Points = 48_250;
    /// <summary>
    /// The server's answer for a player it does not know, after which the game asks for a name.
    /// </summary>
    private const string Unknown = "|no player|";

    /// <summary>Ranks around the player's, with names long and short, in the scripts of every language.</summary>
    private static readonly string Around = new ScorePage(PageKind.Around, 104_211, 10_432, [.. new[]
    {
        "Ζωή", "Владимир", "Long Tom Longer Still", "Jürgen", "WWWWWWWWWWWWWWWWWWWWWWWW", "Anaïs", "Bo", "Niño", "Маша", "Pip",
    }.Select((name, line) => new Player(line, name, 61_000 - line * 1_400, 100 - line * 5, false))]).ToAnswer();

    public static TheoryData<string> Languages => [.. TextTable.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_is_under_16_pixels_on_any_screen(string language)
    {
        using var game = new ScriptedGame(new() { Web = new ScriptedWeb() });
        // Language numbers start at 1, list positions at 0.
        globals.language = TextTable.Languages.ToList().IndexOf(language) + 1;
        (globals.GL_HAVE_TROPHIES, globals.SV_ACHIEVEMENTS) = (true, "1|0|1|0|1|0|1|0|1|0|1|0|1|0|1|0|");
        var faults = new List<string>();
        // Faults are noted with the screen's name and the walk goes on, so one run reports them
        // all.
        void Look(string screen) => faults.AddRange(FaultsOnScreen().Select(fault => $"{screen}: {fault}"));

        game.EnterStage(SceneNames.Start);
        Look("start menu");
        // Each pair is a button and the screen it opens. The "ok" buttons only lead back, so their
        // empty name means that nothing is measured.
        foreach (var (button, screen) in new[] { ("options", "settings"), ("credits", "credits"), ("ok", ""), ("trophy", "trophies"), ("ok", "") })
        {
            game.Tap(button);
            game.Run(1);
            if (screen.Length > 0)
                Look(screen);
        }

        game.Press(Key.Escape);
        game.Run(1);
        Look("quit question");

        game.OpenScores(Points);
        game.Answer(Unknown);
        game.Settle();
        Look("hiscore, a new player");
        // The unknown player enters a name first, and only then do the answers below bring the
        // page of ranks.
        game.Click("input_name");
        game.Press(Key.Return);
        game.Click("name_ok");
        game.Answer($"{Points}", Around);
        game.Settle();
        Look("hiscore, the ranks around");

        foreach (var story in new[] { SceneNames.StoryStart, SceneNames.StoryEnd })
        {
            game.EnterStage(story);
            Look(story);
        }

        game.OpenMap(Midway);
        Look("whole map");
        game.PressOnMap(Key.Return);
        Look("zoomed map");
        // The map is opened afresh in pad mode, and the pad's help needs the four seconds to
        // appear.
        game.OpenMap(Midway, InputMode.Pad);
        game.Run(4);
        Look("map, with the pad's help");
        // The input mode is static and would otherwise stay on pad for the round.
        globals.GL_INPUT = InputMode.Mouse;

        VisitRound(game, Look);
        Assert.True(faults.Count == 0, $"{language}:\n{string.Join('\n', faults)}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_of_the_first_start_with_ads_is_under_16_pixels(string language)
    {
        // A first start takes the system's language.
        using var game = new ScriptedGame(new() { Edition = new(), Device = new() { SystemLanguage = language } });
        game.Open(GameLauncher.FirstScene);
        Assert.Equal(language, TextTable.Languages[globals.language - 1]);
        // The question may not exist yet, which the pattern treats as not ready, or may still be
        // moving.
        game.RunUntil(() => Stage.Scene.Find<gdpr_consent>() is { movingnow: false }, awaited: "the consent question");
        Assert.True(!FaultsOnScreen().Any(), $"{language}:\n{string.Join('\n', FaultsOnScreen())}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_key_of_a_TV_s_keyboard_is_under_16_pixels(string language)
    {
        using var game = new ScriptedGame(HiscoreVisit.TvBox with { Web = new ScriptedWeb() });
        globals.language = TextTable.Languages.ToList().IndexOf(language) + 1;
        game.OpenScores(Points);
        game.Answer(Unknown);
        game.Settle();
        game.Remote(Key.Up, Key.Return, Key.Return);
        // ToList measures at once. The query is lazy, and read later it would describe the
        // keyboard after the next keys.
        var faults = FaultsOnScreen().ToList();
        game.Remote(Key.Down, Key.Down, Key.Left, Key.Up, Key.Return, Key.Right);
        faults.AddRange(FaultsOnScreen());
        Assert.True(faults.Count == 0, $"{language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Takes one round from the help to the failed panel and a second one to the won panel, looking
    /// at each message on the way.
    /// </summary>
    private static void VisitRound(ScriptedGame game, Action<string> look)
    {
        globals.points = 0;
        var round = game.OpenRound(1, 2);
        globals.points = 0;
        game.RunUntil(() => Stage.Scene.Find("Help_howtoplay(Clone)") is not null);
        game.Run(1);
        look("how to play");
        game.Press(Key.Return);
        // The ready message is measured twice, as its hint joins it only after some seconds
        // without a key.
        game.RunUntil(() => pista.Focus == RoundFocus.ReadyMessage);
        game.Run(0.5f);
        look("ready message");
        game.Run(4);
        look("ready message, with the hint");
        game.Press(Key.Return);
        game.RunUntil(() => round.snake_controller.IsMoving);
        look("round");
        game.Press(Key.Escape);
        game.Run(0.8f);
        look("question in the round");
        // A second Escape closes the question, so the round goes on and the unsteered snake can
        // crash.
        game.Press(Key.Escape);
        // Without a life left, that crash ends the round, for which a minute of game time is
        // allowed.
        globals.life = 0;
        game.RunUntil(() => round.Clevel_gameover.IsEnabled, seconds: 60);
        look("failed panel");

        round = game.StartRound(1, 1);
        // Winning needs steering, so from here the autopilot plays, with up to 180 seconds to
        // finish the round.
        using var autopilot = new Autopilot(game);
        game.RunUntil(() => round.Clevel_completed.IsEnabled, seconds: 180);
        game.Run(2);
        look("won panel");
    }

    private static IEnumerable<string> FaultsOnScreen()
    {
        var live = Stage.Scene.Root.Tree().Where(entity => entity.IsLive).ToList();
        // The font size is in the label's own units, so it is scaled by the label's height on the
        // screen over its full height. A font of 40 in a label 100 high that covers 50 pixels is
        // 20 pixels tall.
        var labels = live.OfType<Label>().Where(label => label.Text.Length > 0)
            .Select(label => (label.Text, Pixels: label.LayOut().FontSize * label.ScreenBounds.Size.Y / label.FullSize.Y));
        // Away from the map this is null, and then no entity has a MapSpot, so OnMap is not called
        // with it.
        var map = Stage.Scene.Find<map>();
        var badges = live.Select(entity => entity.Get<MapSpot>()).OfType<MapSpot>().SelectMany(spot => OnMap(map!, spot));
        // Exactly 16 pixels still passes. The texts are measured only when the caller reads the
        // result.
        return labels.Concat(badges).Where(text => text.Pixels < LeastTextPixels).Select(text => $"{text.Pixels:0.0} pixels: {text.Text}");
    }

    /// <summary>A round's number and its stars, where they are in view.</summary>
    private static IEnumerable<(string Text, float Pixels)> OnMap(map map, MapSpot spot)
    {
        // The first and last point, Intro and Ending, are left out by the strict bounds. The
        // number fills only a share of its badge, so the badge's width in pixels is multiplied by
        // that share.
        if (spot.Number is > MapPoints.Intro and < MapPoints.Ending && InView(map, spot.Badge.Entity))
            yield return ($"the number of point {spot.Number}", OnScreen(map, spot.Badge.Entity) * MapSpot.NumberShare);
        if (spot.Stars.Enabled && InView(map, spot.Stars.Entity))
            yield return ($"the stars of point {spot.Number}", OnScreen(map, spot.Stars.Entity) * MapSpot.StarShare);
    }

    private static bool InView(map map, Entity picture)
    {
        // The picture's centre decides: a badge cut by the edge counts as long as its middle is on
        // the display, the border included.
        var pixel = map.ccamera.WorldToScreen(picture.Position);
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= Display.Size.X && pixel.Y <= Display.Size.Y;
    }

    /// <summary>The width in pixels of a flat picture, whose quad spans one unit of its own.</summary>
    private static float OnScreen(map map, Entity picture)
    {
        // Both ends of the quad, at -0.5 and 0.5, go through the picture's own matrix and then the
        // camera, so its scale and the map's zoom both count. Ends that land 40 pixels apart give
        // 40.
        Vector2 Pixel(float x) => map.ccamera.WorldToScreen(Vector3.Transform(new Vector3(x, 0, 0), picture.WorldMatrix)).AsVector2();
        return Vector2.Distance(Pixel(-0.5f), Pixel(0.5f));
    }
}
