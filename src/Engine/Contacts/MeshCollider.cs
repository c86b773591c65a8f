/*
 * Gives each triangle of a mesh to the base class as one convex part without a skin. Corners are
 * brought into the world anew on every call, so they follow the entity.
 */
namespace SnakeIsle.Engine;

/// <summary>The triangles of a mesh, in its entity's space.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private protected override int PartCount => mesh.Data.Indices.Count / 3;

    private protected override Bounds BoundsOf(int part)
    {
        var (a, b, c) = Triangle(part);
        return Engine.Bounds.Between(a, b).Including(c);
    }

    private protected override Vector3 ClosestPoint(int part, Vector3 point)
    {
        var (a, b, c) = Triangle(part);
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        // Over the face, the point drops straight onto the plane: for corners (0, 0, 0), (0, 1,
        // 0), (1, 0, 0), the point (0.2, 0.2, -3) lands on (0.2, 0.2, 0).
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point - normal * Vector3.Dot(point - a, normal);

        var onEdges = Nearer(Maths.ClosestOnSegment(a, b, point), Maths.ClosestOnSegment(b, c, point));
        return Nearer(onEdges, Maths.ClosestOnSegment(c, a, point));

        // A point right over an edge gives 0 and counts as outside; the edge search then finds the
        // same spot.
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }

    private (Vector3, Vector3, Vector3) Triangle(int part) => (Corner(part * 3), Corner(part * 3 + 1), Corner(part * 3 + 2));

    private Vector3 Corner(int index) => Entity.ToWorld(mesh.Data.Vertices[mesh.Data.Indices[index]].Position);
}
