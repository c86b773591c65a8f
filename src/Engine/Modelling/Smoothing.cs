namespace SnakeIsle.Engine;

/// <summary>Smooth curves through points, whose fourth coordinate is carried along.</summary>
internal static class Smoothing
{
    /// <summary>The curve at so many steps to each span. A point that is given twice stays twice, as a corner.</summary>
    public static List<Vector4> Through(Vector4[] points, int steps, bool loop = false)
    {
        Vector4 At(int i) => points[loop ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        var curve = new List<Vector4>();
        for (var i = 0; i < points.Length; i++)
        {
            var (before, from, to, after) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            curve.Add(from);
            if (from == to)
                continue;

            // Tangents in proportion to the span keep a short span beside a long one from overshooting.
            var span = Vector4.Distance(from, to);
            var leaving = (to - before) * span / (span + Vector4.Distance(before, from));
            var arriving = (after - from) * span / (span + Vector4.Distance(to, after));
            for (var step = 1; step < steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t)));
            }
        }

        return curve;
    }
}
