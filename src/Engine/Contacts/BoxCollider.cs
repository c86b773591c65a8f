namespace SnakeIsle.Engine;

/// <summary>A box in its entity's space.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    private readonly Bounds box = new(center - size / 2, center + size / 2);

    private protected override Bounds BoundsOf(int part) => box.Transformed(Entity.WorldMatrix);

    private protected override Vector3 ClosestPoint(int part, Vector3 point) =>
        Entity.ToWorld(Vector3.Clamp(Entity.ToLocal(point), box.Min, box.Max));
}
