namespace SnakeIsle.Scores;

/// <summary>A player on the board; <paramref name="Number"/> is how an operator refers to one.</summary>
public sealed record Player(long Number, string Name, int Score, int Completed, bool Banned);
