using SnakeIsle.Game.Menus;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game;

/// <summary>The game as a host sees it: the scenes by name, and how to start and stop.</summary>
public static class GameLauncher
{
    public const string FirstScene = SceneNames.Companies;

    private static readonly Dictionary<string, Func<Scene>> Scenes = new(RoundScene.OfEveryWorld)
    {
        [FirstScene] = CompaniesScene.Build,
        [SceneNames.Start] = StartScene.Build,
        [SceneNames.StoryStart] = StoryScenes.Intro,
        [SceneNames.StoryEnd] = StoryScenes.End,
        [SceneNames.Map] = MapScene.Build,
    };

    /// <summary>Puts the game on the stage with its stored state loaded. The host then loads a scene, as a rule the first.</summary>
    public static void Start(Host host, Edition edition, int seed)
    {
        Stage.Start(host, Scenes, seed);
        Reachability.Start();
        globals.Initialise(edition);

        // A dialog that was still open when its scene went must not lock the next one.
        Stage.SceneStarting = () => globals.dialogue_open = Modal.None;
    }

    /// <summary>Ends the game as closing its window does: the scene hands in what it still holds, and all is saved.</summary>
    public static void Stop()
    {
        Stage.Stop();
        globals.save_globals();
    }
}
