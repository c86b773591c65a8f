/*
 * Pictures the start menu and both story scenes, still on several screens and in motion on the
 * default one. The still shots and Quit take no picture themselves, and rely on Shoot.Run to take
 * one of the game as the script left it. The looks scripts force a state on the live controls and
 * snap each, and the motion scripts use Strip for timed series. Visit enters a scene and runs it
 * for a second, whereas the motion scripts open it directly to catch its first moments.
 */
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The start menu and the two stories, on every shape and class of screen.</summary>
public static class MenuShots
{
    /// <summary>
    /// Within this class the name hides the Screens class of the same namespace.
    /// </summary>
    private static readonly (string Name, GameSetup Setup)[] Screens =
    [
        ("16x9", new() { Edition = new() { WithAds = false, Channel = "steam" } }),
        ("21x9-phone", Android(new(1680, 720), dpi: 400, "Russian")),
        ("4x3-tablet", Android(new(1024, 768), dpi: 200, "German")),
        ("5x4", new() { Device = new() { ScreenSize = new(1000, 800), SystemLanguage = "Greek" } }),
        ("tv", HiscoreVisit.TvBox),
    ];

    /// <summary>
    /// Five screens by three scenes make fifteen still shots before the others.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Screens.SelectMany(screen => new[] { SceneNames.Start, SceneNames.StoryStart, SceneNames.StoryEnd }
            .Select(scene => SceneOn(scene, screen.Name, screen.Setup))),
        new("menu/quit", Quit),
        new("menu/button_looks", ButtonLooks) { Columns = 2 },
        new("menu/settings_looks", SettingsLooks) { Columns = 4 },
        new("menu/motion", Motion) { Columns = 4 },
        new("menu/story_start-motion", shoot => StoryMotion(shoot, SceneNames.StoryStart)) { Columns = 4 },
        new("menu/story_end-motion", shoot => StoryMotion(shoot, SceneNames.StoryEnd)) { Columns = 4 },
    ];

    private static Shot SceneOn(string scene, string screen, GameSetup setup) =>
        new($"menu/{scene}-{screen}", shoot => Visit(shoot.Game, scene)) { Setup = setup };

    private static GameSetup Android(Vector2 size, float dpi, string language) =>
        new() { Device = new() { Platform = PlatformKind.Android, ScreenSize = size, Dpi = dpi, SystemLanguage = language } };

    /// <summary>Every look that the menu's buttons can wear, each on all of them at once.</summary>
    private static void ButtonLooks(Shoot shoot)
    {
        shoot.Game.EnterStage(SceneNames.Start);
        shoot.Game.Run(1);
        // Collected once into a list, after the menu has run for a second, so the same live
        // buttons are changed for each look.
        var buttons = Stage.Scene.Root.Tree().OfType<Game.Art.Button>().Where(button => button.IsLive).ToList();
        foreach (var look in Enum.GetValues<ButtonLook>())
        {
            buttons.ForEach(button => button.Look = look);
            // Lets the new look reach the screen before the picture.
            shoot.Game.Run(0.1f);
            shoot.Snap($"{look}", SkiaSharp.SKRectI.Create(0, 300, 1280, 420));
        }
    }

    /// <summary>Every look that a settings row can wear, each on all of them at once.</summary>
    private static void SettingsLooks(Shoot shoot)
    {
        shoot.Game.EnterStage(SceneNames.Start);
        shoot.Game.Run(1);
        shoot.Game.Click("options");
        shoot.Game.Run(1);
        // Gathered only after the options panel is open, since only live rows are kept.
        var rows = Stage.Scene.Root.Tree().OfType<Game.Menus.SettingsRow>().Where(row => row.IsLive).ToList();
        // Just four of the looks are listed, which fills the sheet's single row of four.
        foreach (var look in (ButtonLook[])[ButtonLook.Normal, ButtonLook.Hovered, ButtonLook.Focused, ButtonLook.Pressed])
        {
            rows.ForEach(row => row.Look = look);
            shoot.Game.Run(0.1f);
            shoot.Snap($"{look}", SkiaSharp.SKRectI.Create(380, 40, 520, 560));
        }
    }

    private static void Visit(ScriptedGame game, string scene)
    {
        game.EnterStage(scene);
        game.Run(1);
    }

    /// <summary>
    /// Asks to quit and then moves the mouse in thirty small steps, ending at 300 + 14 * 29 = 706
    /// and 100 + 4 * 29 = 216. The single picture is taken with the pointer there.
    /// </summary>
    private static void Quit(Shoot shoot)
    {
        Visit(shoot.Game, SceneNames.Start);
        shoot.Game.Press(Key.Escape);
        for (var frame = 0; frame < 30; frame++)
            shoot.Game.MoveMouse(new(300 + 14 * frame, 100 + 4 * frame));
    }

    /// <summary>The story coming in, then how it lives while it is read.</summary>
    private static void StoryMotion(Shoot shoot, string scene)
    {
        shoot.Game.Open(scene);
        shoot.Game.Run(0.4f);
        shoot.Strip(8, 0.25f);
        // A strip's first picture adds no time, so this one starts at the moment where the last
        // ended, 0.4 + 7 * 0.25 = 2.15 s in, and its labels count from 0.00 again. Eight and four
        // pictures fill three rows.
        shoot.Strip(4, 0.8f);
    }

    /// <summary>
    /// Eight, five and three pictures fill four rows of four: the menu coming in, then at rest,
    /// then leaving after the click on "play".
    /// </summary>
    private static void Motion(Shoot shoot)
    {
        shoot.Game.Open(SceneNames.Start);
        shoot.Game.Run(0.7f);
        shoot.Strip(8, 0.2f);
        shoot.Strip(5, 0.7f);
        shoot.Game.Click("play");
        shoot.Game.Run(0.2f);
        shoot.Strip(3, 0.12f);
    }
}
