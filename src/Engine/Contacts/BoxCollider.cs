namespace SnakeIsle.Engine;

/// <summary>A box in its entity's space. Rounding its edges makes it no larger; the radius is in world units.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default, float rounding = 0) : Collider
{
    private readonly Bounds box = new Bounds(center - size / 2, center + size / 2).Expanded(-rounding);

    private protected override float Skin => rounding;

    private protected override Bounds BoundsOf(int part) => box.Transformed(Entity.WorldMatrix);

    private protected override Vector3 ClosestPoint(int part, Vector3 point) =>
        Entity.ToWorld(Vector3.Clamp(Entity.ToLocal(point), box.Min, box.Max));
}
