namespace SnakeIsle.Game.Round;

/// <summary>A turbo pad of a round. Its direction is one of <see cref="Cell.Steps"/>.</summary>
public readonly record struct TurboPad(Cell Cell, Cell Direction);
