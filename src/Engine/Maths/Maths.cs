namespace SnakeIsle.Engine;

/// <summary>The arithmetic that System.Numerics lacks. Space is left-handed: +x right, +y up, +z away.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    private const float Tiny = 1e-12f;

    /// <summary>The value held to 0..1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value has come from one number toward another, held to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Progress"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap to close in one step so that the chase looks the same at any frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>The vector at length 1, or zero if it has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The rotation by Euler angles in degrees, applied about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * RadiansPerDegree, x * RadiansPerDegree, z * RadiansPerDegree);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation that turns +z to the forward direction and +y as near to the up hint as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 upHint)
    {
        forward = forward.Normalized();
        var right = Vector3.Cross(upHint, forward).Normalized();
        if (right == Vector3.Zero)
            return ShortestArc(Vector3.UnitZ, forward);

        var up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new(
            right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The smallest rotation that turns one direction into another.</summary>
    public static Quaternion ShortestArc(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

        var across = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return new(Vector3.Cross(from, across).Normalized(), 0);
    }

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Transform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>The point of the segment from a to b that lies nearest to a given point.</summary>
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        return a + along * Clamp01(Vector3.Dot(point - a, along) / MathF.Max(along.LengthSquared(), Tiny));
    }
}
