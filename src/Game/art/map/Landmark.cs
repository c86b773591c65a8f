namespace SnakeIsle.Game.Art.Map;

/// <summary>Something that is placed by hand, and the radius round it in which nothing grows.</summary>
internal sealed record Landmark(float X, float Y, float Room, Func<Dice, Shape> Model)
{
    public Vector2 Spot => new(X, Y);
}
