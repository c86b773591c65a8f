namespace SnakeIsle.Engine;

/// <summary>
/// A shape that can be touched. Every shape is some convex parts with a skin round them, so that one test
/// and one sweep serve for all: a sphere is a point with a skin, a capsule a segment with one.
/// </summary>
public abstract class Collider : Component
{
    private const float Touching = 1e-4f;
    private const int MostSweepSteps = 128;

    private Bounds bounds;
    private int measuredAt = -1;

    /// <summary>A name that rays can be limited to.</summary>
    public string Layer { get; init; } = "";

    /// <summary>The tag of its entity.</summary>
    public string Tag => Entity.Tag;

    /// <summary>The box round it, in the world.</summary>
    public ref readonly Bounds Bounds
    {
        get
        {
            if (measuredAt != Entity.Placement)
                Measure();
            return ref bounds;
        }
    }

    private protected virtual int PartCount => 1;

    private protected virtual float Skin => 0;

    /// <summary>Whether a sphere touches it.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        var reach = new Bounds(center, center).Expanded(radius);
        if (!Bounds.Overlaps(reach))
            return false;

        reach = reach.Expanded(Skin);
        for (var part = 0; part < PartCount; part++)
        {
            if (BoundsOf(part).Overlaps(reach) && Vector3.Distance(center, ClosestPoint(part, center)) <= radius + Skin)
                return true;
        }

        return false;
    }

    internal Hit? Sweep(Ray ray, float radius, float length)
    {
        var path = Engine.Bounds.Between(ray.Origin, ray.At(length)).Expanded(radius + Skin + Touching);
        Hit? nearest = null;
        for (var part = 0; part < PartCount; part++)
        {
            if (BoundsOf(part).Overlaps(path))
                nearest = SweepPart(part, ray, radius, nearest?.Distance ?? length) ?? nearest;
        }

        return nearest;
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Stage.Scene.Contacts.Add(this);

    /// <summary>The box round one part, in the world, without the skin.</summary>
    private protected abstract Bounds BoundsOf(int part);

    /// <summary>The point of one part that is nearest to a point of the world, without the skin.</summary>
    private protected abstract Vector3 ClosestPoint(int part, Vector3 point);

    private protected void ShapeChanged() => measuredAt = -1;

    private void Measure()
    {
        bounds = Engine.Bounds.Empty;
        for (var part = 0; part < PartCount; part++)
            bounds = bounds.Including(BoundsOf(part));
        bounds = bounds.Expanded(Skin + Touching);
        measuredAt = Entity.Placement;
    }

    /// <summary>A convex part lies wholly behind the plane through its closest point, so the sphere can skip ahead to that plane.</summary>
    private Hit? SweepPart(int part, Ray ray, float radius, float length)
    {
        var normal = -ray.Direction;
        var distance = 0f;
        for (var step = 0; step < MostSweepSteps && distance <= length; step++)
        {
            var center = ray.At(distance);
            var closest = ClosestPoint(part, center);
            var apart = Vector3.Distance(center, closest);
            if (apart > Touching)
                normal = (center - closest) / apart;

            var gap = apart - radius - Skin;
            if (gap <= Touching)
                return new(this, closest + normal * Skin, normal, distance);

            var closing = -Vector3.Dot(normal, ray.Direction);
            if (closing <= 0)
                return null;
            distance += gap / closing;
        }

        return null;
    }
}
