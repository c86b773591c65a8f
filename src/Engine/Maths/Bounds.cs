namespace SnakeIsle.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that holds nothing, to be grown with <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Vector3.GreaterThanAny(Min, Max);

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    /// <summary>The smallest box that holds two points.</summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.MinNative(a, b), Vector3.MaxNative(a, b));

    /// <summary>This box, grown to hold a point.</summary>
    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    /// <summary>This box, grown to hold another.</summary>
    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>This box with a margin on every side.</summary>
    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The part of this box that lies within another.</summary>
    public Bounds Within(Bounds other) => new(Vector3.MaxNative(Min, other.Min), Vector3.MinNative(Max, other.Max));

    /// <summary>Whether two boxes share a point.</summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X &&
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y &&
        Min.Z <= other.Max.Z && other.Min.Z <= Max.Z;

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new(center - reach, center + reach);
    }
}
