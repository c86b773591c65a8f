namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// The world as a light sees it: x and y say where the ray through a point meets the ground, and z how far the point is
/// below the ground. Level ground then has one depth everywhere, and never shades itself however wide the blur.
/// </summary>
internal readonly struct LightSpace
{
    /// <summary>A light that falls more slantingly than this gets a plane of its own in place of the ground.</summary>
    private const float LowestLight = 0.25f;

    public LightSpace(Vector3 direction, Vector3 up)
    {
        direction = direction.Normalized();
        var down = Vector3.Dot(direction, -up) < LowestLight ? direction : -up;
        var turn = Matrix4x4.CreateFromQuaternion(Maths.ShortestArc(down, Vector3.UnitZ));
        var slant = Vector3.Transform(direction, turn);
        FromWorld = turn * (Matrix4x4.Identity with { M31 = -slant.X / slant.Z, M32 = -slant.Y / slant.Z });
    }

    public Matrix4x4 FromWorld { get; }

    /// <summary>The box round some parts.</summary>
    public Bounds Around(List<Part> parts)
    {
        var box = Bounds.Empty;
        foreach (var part in parts)
            box = box.Including(part.Model.Bounds.Transformed(FromWorld));
        return box;
    }

    /// <summary>The box round what a camera sees between the depths of another box.</summary>
    public Bounds Seen(in Matrix4x4 clipToWorld, Bounds depths)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var world = Vector4.Transform(ClipSpace.Whole.Corner(i), clipToWorld);
            corners[i] = Vector3.Transform(world.AsVector3() / world.W, FromWorld);
        }

        var seen = Bounds.Empty;
        for (var i = 0; i < corners.Length; i++)
        {
            // Each edge of the view is met from both its ends, and each time gives its first point between the depths.
            for (var axis = 1; axis < corners.Length; axis *= 2)
            {
                var (from, to) = (corners[i], corners[i ^ axis]);
                var entry = Maths.Progress(from.Z, to.Z, Math.Clamp(from.Z, depths.Min.Z, depths.Max.Z));
                if (MathF.Max(from.Z, to.Z) >= depths.Min.Z && MathF.Min(from.Z, to.Z) <= depths.Max.Z)
                    seen = seen.Including(Vector3.Lerp(from, to, entry));
            }
        }

        return new(seen.Min with { Z = depths.Min.Z }, seen.Max with { Z = depths.Max.Z });
    }
}
