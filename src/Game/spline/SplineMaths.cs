namespace SnakeIsle.Game.Spline;

/// <summary>The small arithmetic that the sampling and the mesh generators share.</summary>
internal static class SplineMaths
{
    /// <summary>Lengths up to this count as none.</summary>
    public const float Negligible = 0.00001f;

    /// <summary>The vector at length 1, or zero if its length is negligible.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() > Negligible ? Vector3.Normalize(vector) : default;

    /// <summary>The world axis numbered 0, 1 or 2; any other number is y.</summary>
    public static Vector3 Axis(int number) => number switch
    {
        0 => Vector3.UnitX,
        2 => Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    /// <summary>Drops all but the first entries of a list.</summary>
    public static void Truncate<T>(this List<T> list, int count)
    {
        if (list.Count > count)
            list.RemoveRange(count, list.Count - count);
    }
}
