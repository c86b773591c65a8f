namespace SnakeIsle.Engine;

/// <summary>A ball round its entity's position. Its radius is in world units, whatever the entity's scale.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; } = radius;

    /// <summary>Sensors are what moves about and finds contacts; two colliders that are not never report each other.</summary>
    public bool IsSensor { get; init; }

    internal List<Collider> Touched { get; } = [];

    private protected override float Skin => Radius;

    private protected override Bounds BoundsOf(int part) => new(Entity.Position, Entity.Position);

    private protected override Vector3 ClosestPoint(int part, Vector3 point) => Entity.Position;
}
