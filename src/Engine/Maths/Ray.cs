namespace SnakeIsle.Engine;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray crosses the plane at a given z, if that lies ahead.</summary>
    public Vector3? AtDepth(float z)
    {
        var distance = (z - Origin.Z) / Direction.Z;
        return distance > 0 && float.IsFinite(distance) ? At(distance) : null;
    }
}
