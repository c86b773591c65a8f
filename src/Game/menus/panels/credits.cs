namespace SnakeIsle.Game.Menus;

/// <summary>The credits. They take over from the settings panel, so closing them saves what was changed there.</summary>
public sealed class credits : MenuPanel;
