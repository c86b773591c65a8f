using SnakeIsle.Desktop.Files;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Desktop.Driver;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Monkey;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Walks;

public sealed class WalkTests
{
    private readonly GameSetup newPlayer = new() { Edition = new() };

    [Fact]
    public void A_new_player_wins_two_rounds_quits_and_finds_the_progress_there()
    {
        using var game = Walk.Launch(newPlayer);
        WalkToTheMap(game);
        game.ContinueWith(1);
        WinAndChoose(game, "next");
        Assert.Equal((1, 2), (globals.world, globals.pista));
        WinAndChoose(game, "map");
        var (points, states) = (globals.points, globals.point_saved[1..5]);
        game.Choose<map>("exit");
        game.Await<start>();
        game.Press(Key.Escape);
        game.Choose<popup>("yes");
        game.RunUntil(() => newPlayer.Device.HasQuit);

        // Neither the consent dialog nor the intro comes a second time.
        using var again = Walk.Launch(newPlayer with { Settings = newPlayer.Settings.Restart() });
        again.Choose<start>("play");
        again.ContinueWith(3);

        Assert.Equal((1, 3, points), (globals.world, globals.pista, globals.points));
        Assert.True(points > 0);
        Assert.Equal(states, globals.point_saved[1..5]);
        Assert.Equal([true, true, false, false], states.Select(PointState.IsWon));
    }

    [Fact]
    public void The_last_win_leads_into_the_end_story_which_the_map_then_offers_again()
    {
        var save = Installation.SaveAfter(roundsWon: MapPoints.LastRound - 1);
        using var game = Walk.Launch(new() { Settings = save });
        game.Choose<start>("play");
        game.ContinueWith(MapPoints.LastRound);
        Assert.False(MapPoints.CanStart(MapPoints.Ending));
        WinAndChoose(game, "next");
        game.Choose<story_end>("exit");
        game.Await<map>();

        using var again = Walk.Launch(new() { Settings = save.Restart() });
        again.Choose<start>("play");
        again.Choose<map>("spot");
        again.Click(again.Await<map>().PixelOf(MapPoints.Ending));
        again.Click(again.Await<map>().PixelOf(MapPoints.Ending));
        again.RunUntilScene(SceneNames.StoryEnd);
    }

    [LinuxFact]
    public void A_real_mouse_and_real_keys_lead_a_new_player_into_the_first_round()
    {
        // A rehearsal with no window finds the buttons. A busy screen drops input, so each step is repeated until it tells.
        newPlayer.Device.ScreenSize = new(WindowedGame.Width, WindowedGame.Height);
        using var rehearsal = Walk.Launch(newPlayer);
        var (agree, leave, play, onward) = WalkToTheMap(rehearsal);
        using var data = new TempFolder();
        using var game = new WindowedGame(data);
        game.WaitForScene(SceneNames.Companies);

        game.Repeat(() => game.Click(agree), () => Saved().Contains("\"demo_gdpr_consent\": 1"));
        game.Repeat(() => game.Click(leave), () => game.HasReached(SceneNames.Start));
        game.Repeat(() => game.Click(play), () => game.HasReached(SceneNames.StoryStart));
        game.Repeat(() => game.Click(onward), () => game.HasReached(SceneNames.Map));
        game.Repeat(() => game.Press("Return"), () => game.HasReached(Worlds.SceneName(1)));

        Assert.Equal(0, game.Close());
        Assert.Contains("\"story_screens\": 1", Saved());

        string Saved() => File.ReadAllText(data[SettingsFile.Name]);
    }

    private static (Vector2 Agree, Vector2 Leave, Vector2 Play, Vector2 Onward) WalkToTheMap(ScriptedGame game) =>
        (game.Choose<gdpr_consent>("agree"), game.Choose<gdpr_consent>("leave"),
            game.Choose<start>("play"), game.Choose<story_start>("exit"));

    private static void WinAndChoose(ScriptedGame game, string button)
    {
        using var autopilot = new Autopilot(game);
        var round = Stage.Scene;
        Assert.True(new Campaign(game).PlayOnce().Won);
        game.Click(button);
        game.RunUntil(() => Stage.Scene != round);
    }
}
