using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Harness;

/// <summary>A player's visit to the world map.</summary>
public static class MapVisit
{
    /// <summary>Opens the map with so many rounds won and the next one open, and waits until it takes input.</summary>
    public static map OpenMap(this ScriptedGame game, int won = 0, InputMode mode = InputMode.Mouse)
    {
        for (var point = 1; point <= MapPoints.LastRound; point++)
            globals.point_saved[point] = point <= won ? PointState.Won(VariedStars(point)) : PointState.Locked;
        if (won < MapPoints.LastRound)
            globals.point_saved[won + 1] = PointState.Open;
        (globals.story_screens, globals.GL_INPUT) = (won == MapPoints.LastRound ? Story.EndDue : Story.IntroSeen, mode);
        game.Open(SceneNames.Map);
        game.AwaitMap();
        return game.Find<map>();
    }

    public static void AwaitMap(this ScriptedGame game)
    {
        var shown = game.Find<map>();
        game.RunUntil(() => !shown.movingnow);
    }

    /// <summary>Presses keys one after the other, each when the map is ready for it.</summary>
    public static void PressOnMap(this ScriptedGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Run(0.35f);
            game.AwaitMap();
        }
    }

    /// <summary>The pixel on which a point shows now.</summary>
    public static Vector2 PixelOf(this map map, int point) =>
        map.ccamera.WorldToScreen(map.spot[point].Entity.Position).AsVector2();

    private static int VariedStars(int point) => PointState.MostStars - point * point % 7 % 4;
}
