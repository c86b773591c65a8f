using SnakeIsle.Game.Menus;

namespace SnakeIsle.Tools.Harness;

/// <summary>A script's steps in the start menu and the stories.</summary>
public static class StageVisit
{
    /// <summary>Opens the start menu or a story, and runs until it takes input.</summary>
    public static StagedScreen EnterStage(this ScriptedGame game, string scene)
    {
        game.Open(scene);
        var screen = game.Find<StagedScreen>();
        game.RunUntil(() => !screen.movingnow);
        return screen;
    }

    /// <summary>Runs until the present scene has given way to another, and names that.</summary>
    public static string Destination(this ScriptedGame game)
    {
        var origin = Stage.Scene;
        game.RunUntil(() => Stage.Scene != origin);
        return Stage.Scene.Name;
    }
}
