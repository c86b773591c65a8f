namespace SnakeIsle.Game.Menus;

/// <summary>Scales a widget of the canvas so that its units are as large as the world's at a depth in front of a camera.</summary>
internal sealed class LensScale(Camera camera, float depth) : Component
{
    protected override void OnLateStep()
    {
        var unitsInView = 2 * depth * MathF.Tan(camera.FieldOfView * Maths.RadiansPerDegree / 2);
        ((Widget)Entity).Scale = ((Widget)Entity.Parent!).FullSize.Y / unitsInView;
    }
}
