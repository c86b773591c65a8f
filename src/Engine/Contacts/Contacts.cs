namespace SnakeIsle.Engine;

/// <summary>Where a ray or a swept sphere first met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The colliders of a scene: it reports what the sensors start to touch, and answers rays and sweeps.</summary>
public sealed class Contacts
{
    private readonly List<Collider> colliders = [];

    /// <summary>The first collider along a ray: on one layer, on any, or on any except one.</summary>
    public Hit? Raycast(Ray ray, float length, string? layer = null, string? except = null) =>
        Sweep(ray, 0, length, layer, except);

    /// <summary>The first collider that a sphere meets on its way along a ray, on one layer or on any.</summary>
    public Hit? Sweep(Ray ray, float radius, float length, string? layer = null, string? except = null)
    {
        var path = Bounds.Between(ray.Origin, ray.At(length)).Expanded(radius);
        Hit? nearest = null;
        foreach (var collider in colliders)
        {
            var wanted = (layer is null || collider.Layer == layer) && collider.Layer != except;
            if (wanted && collider.IsRunning && collider.Bounds.Overlaps(path))
                nearest = collider.Sweep(ray, radius, nearest?.Distance ?? length) ?? nearest;
        }

        return nearest;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Step()
    {
        colliders.RemoveAll(static collider => collider.Entity.IsDestroyed);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is SphereCollider { IsSensor: true, IsRunning: true } sensor)
                FindContacts(sensor);
        }
    }

    private static void Report(Collider to, Collider other)
    {
        var components = to.Entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].OnContact(other);
        }
    }

    private void FindContacts(SphereCollider sensor)
    {
        var center = sensor.Entity.Position;
        for (var i = sensor.Touched.Count - 1; i >= 0; i--)
        {
            if (!IsTouching(sensor.Touched[i]))
                sensor.Touched.RemoveAt(i);
        }

        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other is SphereCollider { IsSensor: true } || !IsTouching(other) || sensor.Touched.Contains(other))
                continue;

            sensor.Touched.Add(other);
            Report(other, sensor);
            Report(sensor, other);
        }

        bool IsTouching(Collider other) => other.IsRunning && other.Touches(center, sensor.Radius);
    }
}
