namespace SnakeIsle.Engine;

/// <summary>A rounded tube along a line of points: one capsule for each stretch. Points and radius are in the world.</summary>
public sealed class CapsuleCollider(float radius) : Collider
{
    private readonly List<Vector3> points = [];

    private protected override int PartCount => Math.Max(0, points.Count - 1);

    private protected override float Skin => radius;

    /// <summary>Lays it along a new line.</summary>
    public void Follow(ReadOnlySpan<Vector3> line)
    {
        points.Clear();
        points.AddRange(line);
        ShapeChanged();
    }

    private protected override Bounds BoundsOf(int part) => Engine.Bounds.Between(points[part], points[part + 1]);

    private protected override Vector3 ClosestPoint(int part, Vector3 point) =>
        Maths.ClosestOnSegment(points[part], points[part + 1], point);
}
