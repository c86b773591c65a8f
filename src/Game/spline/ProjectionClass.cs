/*
 * Moves the nodes of a branch in world space before a full update samples it, so that the curve
 * follows the ground; a point whose ray hits nothing stays put.
 */
namespace SnakeIsle.Game.Spline;

/// <summary>Keeps a spline on the ground, by dropping its nodes onto the colliders below or just above them.</summary>
public static class ProjectionClass
{
    private const string IgnoredLayer = "Ray";

    public static void Raycasts(CVData spline, Branch branch)
    {
        foreach (var node in branch.Nodes)
        {
            if (Drop(spline, node.Point) is { } ground && spline.MeshOrientation)
                node.Normal = ground.Normal;
            if (spline.HandlesProjection && Drop(spline, node.Point1) is not null)
                node.Point2.LocalPosition = -node.Point1.LocalPosition;
        }
    }

    private static Hit? Drop(CVData spline, Entity point)
    {
        // With a RaycastLength of 30, a point at height 5 gets a ray from 35 down to -25.
        var ray = new Ray(point.Position + Vector3.UnitY * spline.RaycastLength, -Vector3.UnitY);
        var hit = Stage.Scene.Contacts.Raycast(ray, 2 * spline.RaycastLength, except: IgnoredLayer);
        if (hit is { } ground)
            point.Position = ground.Point + Vector3.UnitY * spline.Offset;
        return hit;
    }
}
