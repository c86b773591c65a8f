namespace SnakeIsle.Engine;

/// <summary>A component that moves its entity, or what it draws, by itself as time goes by.</summary>
public interface IMoving
{
    /// <summary>Whether it holds still where it is, and stays in view.</summary>
    bool Paused { get; set; }
}
