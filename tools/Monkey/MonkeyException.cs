namespace SnakeIsle.Tools.Monkey;

/// <summary>The game broke under the monkey. The message says how, where, and which seed does it again.</summary>
public sealed class MonkeyException(string message, Exception cause) : Exception(message, cause);
