namespace SnakeIsle.Scores;

/// <summary>
/// The store of a board could not be reached in time. A change that was on its way may or may not have been made;
/// each post only ever raises what it touches, so sending it again is safe.
/// </summary>
public sealed class BoardUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
