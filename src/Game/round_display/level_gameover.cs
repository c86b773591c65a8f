namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The failed panel. It changes nothing of the player's progress.</summary>
public sealed class level_gameover : ResultPanel;
