namespace SnakeIsle.Game.Spline;

/// <summary>A note on an entity, for whoever looks through the scene.</summary>
public sealed class Info : Component
{
    public string Text = "";
}
