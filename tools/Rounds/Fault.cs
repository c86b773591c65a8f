using SnakeIsle.Game.Round;

namespace SnakeIsle.Tools.Rounds;

/// <summary>Something that makes a round unfair, and the cell at which to look.</summary>
public readonly record struct Fault(Cell Cell, string Problem);
