/*
 * Takes a player from the first launch through the menus, the map, won rounds and the end story,
 * and starts the game again to see what was kept. Some walks run in a ScriptedGame, where buttons
 * are found by name and globals can be read. The others drive a real window, natively or under
 * Wine, and see only its output, its files and its picture. For those, Rehearse first plays the
 * same steps in a scripted game of the same size and hands over the pixels to click.
 */
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using SnakeIsle.Desktop.Files;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Desktop.Driver;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Monkey;
using SnakeIsle.Tools.Package;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Walks;

public sealed class WalkTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the settings and device in here
    /// are shared by the launches of one test but not between tests.
    /// </summary>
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
        // Kept before the second launch, which fills the same globals from the save. The slice
        // covers points 1 to 4.
        var (points, states) = (globals.points, globals.point_saved[1..5]);
        game.Choose<map>("exit");
        game.Await<start>();
        game.Press(Key.Escape);
        game.Choose<popup>("yes");
        game.RunUntil(() => newPlayer.Device.HasQuit);

        // Neither the consent dialog nor the intro comes a second time.
        using var again = Walk.Launch(newPlayer with { Settings = newPlayer.Settings.Restart() });
        again.Choose<start>("play");
        // With two rounds won, point 3 is the one that the map offers to continue with.
        again.ContinueWith(3);

        Assert.Equal((1, 3, points), (globals.world, globals.pista, globals.points));
        Assert.True(points > 0);
        Assert.Equal(states, globals.point_saved[1..5]);
        Assert.Equal([true, true, false, false], states.Select(PointState.IsWon));
    }

    [Fact]
    public void The_last_win_leads_into_the_end_story_which_the_map_then_offers_again()
    {
        // All rounds but the last are won, so a single win separates this save from the ending.
        var save = Installation.SaveAfter(roundsWon: MapPoints.LastRound - 1);
        using var game = Walk.Launch(new() { Settings = save });
        game.Choose<start>("play");
        game.ContinueWith(MapPoints.LastRound);
        // Checked before the win, so that the ending offered later is known to come from it.
        Assert.False(MapPoints.CanStart(MapPoints.Ending));
        WinAndChoose(game, "next");
        game.Choose<story_end>("exit");
        game.Await<map>();

        using var again = Walk.Launch(new() { Settings = save.Restart() });
        again.Choose<start>("play");
        again.Choose<map>("spot");
        // The ending takes two clicks here where a round takes one. Its pixel is asked for again
        // once the map has settled, because the camera may have moved in between.
        again.Click(again.Await<map>().PixelOf(MapPoints.Ending));
        again.Click(again.Await<map>().PixelOf(MapPoints.Ending));
        again.RunUntilScene(SceneNames.StoryEnd);
    }

    [LinuxFact]
    public void A_real_mouse_and_real_keys_lead_a_new_player_into_the_first_round()
    {
        var steps = Rehearse();
        using var data = new TempFolder();
        using var game = new WindowedGame(data);
        PlayIntoTheFirstRound(game, steps, data.Location);

        Assert.Equal(0, game.Close());
        Assert.Contains("\"story_screens\": 1", File.ReadAllText(data[SettingsFile.Name]));
    }

    [WineFact]
    public void A_Windows_player_unpacks_the_archive_plays_into_the_first_round_and_comes_back_to_find_it_all_there()
    {
        Wine.Prepare();
        var steps = Rehearse();
        // Unpacking into a folder of its own means that the program has to run from what the
        // archive holds.
        using var elsewhere = new TempFolder();
        ZipFile.ExtractToDirectory(Packager.Pack("win-x64"), elsewhere.Location);
        var top = Path.Combine(elsewhere.Location, Packager.FolderName);
        var executable = Path.Combine(top, WindowsLayout.Executable);
        Assert.Equal([executable], Directory.GetFiles(top, "*.exe"));
        var program = new WindowsProgram(executable);
        Assert.Equal(Subsystem.WindowsGui, program.Subsystem);
        Assert.Equal(WindowsIcon.Sides, program.IconSides);
        Assert.Contains("ProductNameSnake Isle", program.VersionTexts);
        Assert.Contains($"FileVersion{typeof(Packager).Assembly.GetName().Version?.ToString(3)}", program.VersionTexts);
        var folder = Path.Combine(Wine.LocalAppData, "Snake Isle");
        // The folder lies in Wine's own profile and outlives a test run. What an earlier run left
        // there would make this player an old one.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        using (var game = WindowedGame.UnderWine(executable))
        {
            PlayIntoTheFirstRound(game, steps, folder);
            Assert.Equal(0, game.Close());
        }

        Assert.False(File.Exists(Path.Combine(folder, CrashReport.Name)));
        Assert.Contains("\"story_screens\": 1", File.ReadAllText(Path.Combine(folder, SettingsFile.Name)));

        // Neither the consent dialog nor the intro comes a second time.
        using (var again = WindowedGame.UnderWine(executable))
        {
            again.WaitForScene(SceneNames.Start);
            // Clicks play until the map is reached; the next check then makes sure that the way
            // there did not lead through the intro.
            again.Repeat(() => again.Click(steps.Play), () => again.HasReached(SceneNames.Map));
            Assert.False(again.HasReached(SceneNames.StoryStart));
            Assert.Equal(0, again.Close());
        }

        // With no console to show it, a crash still leaves its report beside the player's files, and the save as it was.
        var saved = File.ReadAllText(Path.Combine(folder, SettingsFile.Name));
        // Without its sprites the program cannot start, which brings about the crash. The save was
        // read just before, to be compared afterwards.
        Directory.Delete(Path.Combine(top, "assets", "sprites"), recursive: true);
        using var broken = WindowedGame.UnderWine(executable);
        Assert.NotEqual(0, broken.Process.WaitForExit());
        // The s option lets the dot match line breaks, so the exception may be named on a later
        // line than the title.
        Assert.Matches(@"(?s)^Snake Isle \d.*NotFoundException", File.ReadAllText(Path.Combine(folder, CrashReport.Name)));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(folder, SettingsFile.Name)));
    }

    /// <summary>A rehearsal with no window finds the buttons.</summary>
    private (Vector2 Agree, Vector2 Leave, Vector2 Play, Vector2 Onward) Rehearse()
    {
        // The rehearsal has to have the size of the real window, or the pixels it returns would
        // miss the buttons there.
        newPlayer.Device.ScreenSize = new(WindowedGame.Width, WindowedGame.Height);
        using var rehearsal = Walk.Launch(newPlayer);
        return WalkToTheMap(rehearsal);
    }

    /// <summary>A busy screen drops input, so each step is repeated until it tells.</summary>
    private static void PlayIntoTheFirstRound(
        WindowedGame game, (Vector2 Agree, Vector2 Leave, Vector2 Play, Vector2 Onward) steps, string dataFolder)
    {
        var settings = Path.Combine(dataFolder, SettingsFile.Name);
        game.WaitForScene(SceneNames.Companies);
        // The saved consent is the sign that the click was taken. Only then is the button to leave
        // clicked, as nothing else in the output is awaited for this step.
        game.Repeat(() => game.Click(steps.Agree), () => Saved().Contains("\"demo_gdpr_consent\": 1"));
        game.Repeat(() => game.Click(steps.Leave), () => game.HasReached(SceneNames.Start));
        game.Repeat(() => game.Click(steps.Play), () => game.HasReached(SceneNames.StoryStart));
        game.Repeat(() => game.Click(steps.Onward), () => game.HasReached(SceneNames.Map));
        game.Repeat(() => game.Press("Return"), () => game.HasReached(Worlds.SceneName(1)));

        // The help is closed, the round begins, and the snake turns: up, or left if it already heads up or down.
        var presses = 0;
        // The counter lives outside the repeated step, so the attempts alternate: Up, Left, Up and
        // so on until the output reports a turn.
        game.Repeat(() => game.Press("Return", presses++ % 2 == 0 ? "Up" : "Left"), () => game.Process.Output.Contains("turn: "));
        var picture = game.Screenshot(Path.Combine(dataFolder, "first round.png"));
        // A blank or plainly filled window has few distinct values; more than a thousand means
        // that a picture is there.
        Assert.True(picture.Distinct().Count() > 1000, "The round is not drawn.");

        // Reads the file anew at each call, and gives an empty text as long as the game has not
        // written one, so that polling can start early.
        string Saved() => File.Exists(settings) ? File.ReadAllText(settings) : "";
    }

    /// <summary>
    /// The parts of a tuple are evaluated from left to right, so their order is the order of the
    /// clicks and must follow that of the screens. Each Choose waits for its screen first.
    /// </summary>
    private static (Vector2 Agree, Vector2 Leave, Vector2 Play, Vector2 Onward) WalkToTheMap(ScriptedGame game) =>
        (game.Choose<gdpr_consent>("agree"), game.Choose<gdpr_consent>("leave"),
            game.Choose<start>("play"), game.Choose<story_start>("exit"));

    private static void WinAndChoose(ScriptedGame game, string button)
    {
        using var autopilot = new Autopilot(game);
        // The scene is held as an object because the next round of the same world has the same
        // name. A comparison of names would not notice that the round was left.
        var round = Stage.Scene;
        Assert.True(new Campaign(game).PlayOnce().Won);
        game.Click(button);
        game.RunUntil(() => Stage.Scene != round);
    }
}
