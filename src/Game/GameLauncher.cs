using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;

namespace SnakeIsle.Game;

/// <summary>The game as a host sees it: the scenes by name, and how to start and stop.</summary>
public static class GameLauncher
{
    public const string FirstScene = "companies";

    private static readonly Dictionary<string, Func<Scene>> Scenes = new()
    {
        [FirstScene] = () => new(),
    };

    /// <summary>Puts the game on the stage with its stored state loaded. The host then loads a scene, as a rule the first.</summary>
    public static void Start(Host host, Edition edition, int seed)
    {
        Stage.Start(host, Scenes, seed);
        Reachability.Start();
        _ = edition;
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public static void Stop() => Stage.Stop();
}
