namespace SnakeIsle.Game.Menus;

/// <summary>Turns a decoration about the vertical axis, by one degree a second.</summary>
public sealed class RotateY : Component
{
    protected override void OnStep() => Entity.Rotation = Quaternion.Normalize(Maths.Euler(0, Time.Delta, 0) * Entity.Rotation);
}
