namespace SnakeIsle.Desktop.Window;

/// <summary>This machine cannot show the game. The message is fit for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
