namespace SnakeIsle.Game.Art;

/// <summary>Moves its entity on a looping, uneven path round a home, with its +y ahead.</summary>
/// <param name="home">The spot that it stays near.</param>
/// <param name="reach">How far it strays along x and y.</param>
/// <param name="height">How high it flies; at 0 it swims or walks.</param>
/// <param name="speed">About how many cells it covers in a second.</param>
public sealed class Wanderer(Vector2 home, Vector2 reach, float height, float speed = 1) : Component, IMoving
{
    private float travelled = 100 * Noise.Cell((int)home.X, (int)home.Y);

    public bool Paused { get; set; }

    protected override void OnCreate() => Step(0);

    protected override void OnStep()
    {
        if (!Paused)
            Step(Time.Delta);
    }

    private void Step(float seconds)
    {
        travelled += seconds * speed / reach.Length() * 2;
        var (here, ahead) = (PlaceAt(travelled), PlaceAt(travelled + 0.05f));
        Entity.LocalPosition = here;
        Entity.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(here.X - ahead.X, ahead.Y - here.Y));
    }

    private Vector3 PlaceAt(float t)
    {
        var round = new Vector2(MathF.Cos(t), MathF.Sin(t)) * (0.7f + 0.3f * MathF.Sin(1.7f * t));
        return new(home + round * reach, -height * (1 + 0.2f * MathF.Sin(4.3f * t)));
    }
}
