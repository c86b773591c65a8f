namespace SnakeIsle.Game.Spline;

/// <summary>Keeps two wheels facing the way of their vehicle, with their up axes along its axles.</summary>
public sealed class CurvalisWheel : Component
{
    public required Curvalis Curvalis;
    public required Entity wheel1;
    public required Entity wheel2;

    protected override void OnStep()
    {
        if (!Curvalis.Enabled)
            return;

        var axle = Vector3.Transform(Vector3.UnitX, Entity.Rotation);
        wheel1.Rotation = wheel2.Rotation = Maths.LookRotation(Entity.Forward, axle);
    }
}
