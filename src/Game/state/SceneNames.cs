namespace SnakeIsle.Game.State;

/// <summary>The scenes around the rounds, by the names that they are loaded by.</summary>
public static class SceneNames
{
    public const string Companies = "companies";
    public const string Start = "start";
    public const string Map = "map";
    public const string StoryStart = "story_start";
    public const string StoryEnd = "story_end";
}
