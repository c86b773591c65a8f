namespace SnakeIsle.Tools.Monkey;

/// <summary>Something has happened that never may, although the game itself threw nothing.</summary>
public sealed class WatchdogException(string what) : Exception($"{what} (scene \"{Stage.Scene.Name}\")");
