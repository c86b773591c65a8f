/*
 * Copies what two neighbouring nodes give to the curve between them, so that Branch can compare
 * the copy by value with the last sampling and keep the samples of unchanged segments. Between
 * takes the copy, and the other methods evaluate it at t from 0 to 1.
 */
namespace SnakeIsle.Game.Spline;

/// <summary>All that one end of a segment takes from its node.</summary>
internal readonly record struct SegmentEnd(Vector3 Position, Vector3 Handle, int SpeedFactor, int Twist, Vector3? Normal);

/// <summary>One cubic Bezier curve of a branch. Equal segments give equal samples.</summary>
internal readonly record struct Segment(SegmentEnd Start, SegmentEnd End)
{
    public static Segment Between(Node start, Node end, bool withNormals)
    {
        var middle = (start.Point.Position + end.Point.Position) / 2;
        return new(EndAt(start, start.Point2), EndAt(end, end.Point1));

        SegmentEnd EndAt(Node node, Entity handle) => new(
            node.Point.Position,
            node._Type == NodeType.Free ? middle : handle.Position,
            node.SpeedFactor,
            node.NormalFactor,
            withNormals ? node.Normal : null);
    }

    public Vector3 PositionAt(float t) =>
        SplineCreationClass.CalculateCubicBezier(t, Start.Position, Start.Handle, End.Handle, End.Position);

    public Vector3 TangentAt(float t) =>
        SplineCreationClass.CalculateTangent(t, Start.Position, Start.Handle, End.Handle, End.Position);

    public float SpeedFactorAt(float t) => float.Lerp(Start.SpeedFactor, End.SpeedFactor, t);

    public Vector3 NormalAt(float t, Vector3 tangent, Vector3 reference)
    {
        // Normals given by the nodes are blended as they stand, and the twist plays no part.
        if (Start.Normal is { } first && End.Normal is { } last)
            return Vector3.Lerp(first, last, t);

        // The double cross product leaves the part of the reference at right angles to the
        // tangent; where the two are parallel, the normal is zero.
        var normal = Vector3.Cross(tangent, Vector3.Cross(reference, tangent)).Direction();
        var twist = float.Lerp(Start.Twist, End.Twist, t) * Maths.RadiansPerDegree;
        return Vector3.Transform(normal, Quaternion.CreateFromAxisAngle(tangent, twist));
    }
}
