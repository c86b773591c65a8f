using SnakeIsle.Game;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Walks;

/// <summary>A player's steps through the whole game, each taken once the screen is ready for it.</summary>
internal static class Walk
{
    public static ScriptedGame Launch(GameSetup setup)
    {
        var game = new ScriptedGame(setup);
        game.Open(GameLauncher.FirstScene);
        return game;
    }

    /// <summary>Waits for a screen to take input.</summary>
    public static T Await<T>(this ScriptedGame game)
        where T : Screen
    {
        game.RunUntil(() => Stage.Scene.Find<T>() is { movingnow: false }, awaited: typeof(T).Name);
        return game.Find<T>();
    }

    /// <summary>Clicks a screen's button, and returns the pixel that it was at.</summary>
    public static Vector2 Choose<T>(this ScriptedGame game, string button)
        where T : Screen
    {
        game.Await<T>();
        var pixel = game.Widget(button).ScreenCenter;
        game.Click(pixel);
        return pixel;
    }

    /// <summary>From the whole map into the round that it offers to continue with.</summary>
    public static void ContinueWith(this ScriptedGame game, int point)
    {
        game.Choose<map>("spot");
        game.Click(game.Await<map>().PixelOf(point));
        game.RunUntilScene(MapPoints.SceneName(point));
    }
}
