using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Walks;

/// <summary>A player at 1280 by 720 visits every screen, dialog and panel in one language, and can read every text there.</summary>
public sealed class LegibilityTests
{
    private const float LeastTextPixels = 16;
    private const int Midway = 46;

    public static TheoryData<string> Languages => [.. TextTable.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_is_under_16_pixels_on_any_screen(string language)
    {
        using var game = new ScriptedGame(new() { Web = new ScriptedWeb() });
        globals.language = TextTable.Languages.ToList().IndexOf(language) + 1;
        (globals.GL_HAVE_TROPHIES, globals.SV_ACHIEVEMENTS) = (true, "1|0|1|0|1|0|1|0|1|0|1|0|1|0|1|0|");
        var faults = new List<string>();
        void Look(string screen) => faults.AddRange(FaultsOnScreen().Select(fault => $"{screen}: {fault}"));

        game.EnterStage(SceneNames.Start);
        Look("start menu");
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

        game.OpenScores(points: 48_250);
        game.Answer("|no player|");
        game.Settle();
        Look("hiscore");

        foreach (var story in new[] { SceneNames.StoryStart, SceneNames.StoryEnd })
        {
            game.EnterStage(story);
            Look(story);
        }

        game.OpenMap(Midway);
        Look("whole map");
        game.PressOnMap(Key.Return);
        Look("zoomed map");

        VisitRound(game, Look);
        Assert.True(faults.Count == 0, $"{language}:\n{string.Join('\n', faults)}");
    }

    private static void VisitRound(ScriptedGame game, Action<string> look)
    {
        globals.points = 0;
        var round = game.OpenRound(1, 2);
        globals.points = 0;
        game.RunUntil(() => Stage.Scene.Find("Help_howtoplay(Clone)") is not null);
        game.Run(1);
        look("how to play");
        game.Press(Key.Return);
        game.RunUntil(() => pista.Focus == RoundFocus.ReadyMessage);
        game.Run(0.5f);
        look("ready message");
        game.Press(Key.Return);
        game.RunUntil(() => round.snake_controller.IsMoving);
        look("round");
        game.Press(Key.Escape);
        game.Run(0.8f);
        look("question in the round");
        game.Press(Key.Escape);
        globals.life = 0;
        game.RunUntil(() => round.Clevel_gameover.IsEnabled, seconds: 60);
        look("failed panel");

        round = game.StartRound(1, 1);
        using var autopilot = new Autopilot(game);
        game.RunUntil(() => round.Clevel_completed.IsEnabled, seconds: 180);
        game.Run(2);
        look("won panel");
    }

    private static IEnumerable<string> FaultsOnScreen()
    {
        var live = Stage.Scene.Root.Tree().Where(entity => entity.IsLive).ToList();
        var labels = live.OfType<Label>().Where(label => label.Text.Length > 0)
            .Select(label => (label.Text, Pixels: label.LayOut().FontSize * label.ScreenBounds.Size.Y / label.FullSize.Y));
        var map = Stage.Scene.Find<map>();
        var badges = live.Select(entity => entity.Get<MapSpot>()).OfType<MapSpot>().SelectMany(spot => OnMap(map!, spot));
        return labels.Concat(badges).Where(text => text.Pixels < LeastTextPixels).Select(text => $"{text.Pixels:0.0} pixels: {text.Text}");
    }

    /// <summary>A round's number and its stars, where they are in view.</summary>
    private static IEnumerable<(string Text, float Pixels)> OnMap(map map, MapSpot spot)
    {
        if (spot.Number is > MapPoints.Intro and < MapPoints.Ending && InView(map, spot.Badge.Entity))
            yield return ($"the number of point {spot.Number}", OnScreen(map, spot.Badge.Entity) * MapSpot.NumberShare);
        if (spot.Stars.Enabled && InView(map, spot.Stars.Entity))
            yield return ($"the stars of point {spot.Number}", OnScreen(map, spot.Stars.Entity) * MapSpot.StarShare);
    }

    private static bool InView(map map, Entity picture)
    {
        var pixel = map.ccamera.WorldToScreen(picture.Position);
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= Display.Size.X && pixel.Y <= Display.Size.Y;
    }

    /// <summary>The width in pixels of a flat picture, whose quad spans one unit of its own.</summary>
    private static float OnScreen(map map, Entity picture)
    {
        Vector2 Pixel(float x) => map.ccamera.WorldToScreen(Vector3.Transform(new Vector3(x, 0, 0), picture.WorldMatrix)).AsVector2();
        return Vector2.Distance(Pixel(-0.5f), Pixel(0.5f));
    }
}
