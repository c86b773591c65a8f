using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Menus;

/// <summary>How the map numbers its points: the intro story, the hundred rounds in their order, and the end story.</summary>
public static class MapPoints
{
    public const int Intro = 0;
    public const int LastRound = Worlds.Count * Worlds.RoundsPerWorld;
    public const int Ending = LastRound + 1;
    public const int Count = Ending + 1;

    public static int World(int point) => Math.Clamp((point - 1) / Worlds.RoundsPerWorld + 1, 1, Worlds.Count);

    /// <summary>The stories count as round 0 of the first world and round 21 of the last.</summary>
    public static int Round(int point) => point - (World(point) - 1) * Worlds.RoundsPerWorld;

    public static bool IsBoss(int point) => Worlds.IsBossRound(Round(point));

    public static string Name(int point) => point switch
    {
        Intro => "forest0_video",
        Ending => "lava_video",
        _ => $"{Worlds.Name(World(point))}{(IsBoss(point) ? "boss" : "")}{Round(point)}",
    };

    /// <summary>The text code of its label.</summary>
    public static string Title(int point) => point switch
    {
        Intro => TextIds.AdventureBegins,
        Ending => TextIds.AdventureEnds,
        _ => Worlds.Title(World(point), Round(point)),
    };

    public static string SceneName(int point) => point switch
    {
        Intro => SceneNames.StoryStart,
        Ending => SceneNames.StoryEnd,
        _ => Worlds.SceneName(World(point)),
    };

    /// <summary>The point to continue from: the highest open round, or the last when there is none.</summary>
    public static int ToContinue() =>
        Enumerable.Range(1, LastRound).LastOrDefault(point => globals.point_saved[point] == PointState.Open, LastRound);

    public static bool CanStart(int point) => point switch
    {
        Intro => globals.story_screens != Story.IntroDue,
        Ending => globals.story_screens == Story.EndDue,
        _ => globals.point_saved[point] != PointState.Locked,
    };
}
