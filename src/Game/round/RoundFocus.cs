namespace SnakeIsle.Game.Round;

/// <summary>The phase of a round that owns the keys, kept in <see cref="globals.joystickno"/>.</summary>
public enum RoundFocus
{
    /// <summary>Also the set-up, the questions and the crash animation.</summary>
    Play = 0,
    WonPanel = 1,
    ReadyMessage = 2,
    FailedPanel = 3,
}
