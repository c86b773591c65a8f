namespace SnakeIsle.Game.Menus;

/// <summary>Makes its entity trail the mouse, closing the same share of the gap each second at any frame rate.</summary>
public sealed class My_MouseFollow : Component
{
    public float speed = 8;
    public float distanceFromCamera = 5;

    protected override void OnStep()
    {
        var target = Stage.Scene.Camera.ScreenToWorld(new(Input.MousePosition, distanceFromCamera));
        Entity.Position = Vector3.Lerp(Entity.Position, target, Maths.Approach(speed, Time.Delta));
    }
}
