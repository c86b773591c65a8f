namespace SnakeIsle.Game.Spline;

/// <summary>Builds a spline with smooth forks from pairs of points, a branch for each pair: A-B-C is A, B, B, C.</summary>
public sealed class PathGenerator : Component
{
    public float Radius;

    public List<Entity?> Points { get; init; } = [];

    /// <summary>The new spline; none if a point is missing.</summary>
    public CVData? CreatePath()
    {
        var spline = CurvalisAPI.CreateCurvalis(Vector3.Zero);
        for (var i = 0; i < Points.Count - 1; i += 2)
        {
            if (Points[i] is not { IsDestroyed: false } from || Points[i + 1] is not { IsDestroyed: false } to)
            {
                spline.DataParent.DestroyNow();
                return null;
            }

            CurvalisAPI.ConnectTwoNodes(spline, NodeAt(from), NodeAt(to));
        }

        CurvalisAPI.SmoothAllSharedNodes(spline, Radius);
        return spline;

        Node NodeAt(Entity point) => CurvalisAPI.CreateNode(spline, point.Position, weld: true);
    }
}
