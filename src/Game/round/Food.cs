namespace SnakeIsle.Game.Round;

/// <summary>The trigger of an eatable item.</summary>
public sealed class Food(eatable holder) : Component
{
    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.SnakeHead && !holder.IsTaken)
            SnakeHead.SnakeOf(other).Eat(holder);
    }
}
