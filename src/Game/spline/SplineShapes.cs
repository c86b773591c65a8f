namespace SnakeIsle.Game.Spline;

/// <summary>Ribbons and tubes for scenery: points in, a mesh out. They need no scene, so any recipe may use them.</summary>
public static class SplineShapes
{
    /// <summary>A smooth curve through two or more points. Its normals lean toward an axis, which it must not follow.</summary>
    public static Branch Through(
        IReadOnlyList<Vector3> points, bool looped = false, int smoothness = 12, RefAxis axis = RefAxis.Z)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        var branch = new Branch();
        branch.SampleWith(smoothness, axis);
        for (var i = 0; i < points.Count - (looped ? 0 : 1); i++)
        {
            var reach = Vector3.Distance(Point(i), Point(i + 1)) / 3;
            branch.CubicBezier(i, new(EndAt(i, reach), EndAt(i + 1, -reach)));
        }

        return branch;

        Vector3 Point(int i) => points[looped ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        SegmentEnd EndAt(int i, float reach) =>
            new(Point(i), Point(i) + (Point(i + 1) - Point(i - 1)).Direction() * reach, Node.FullSpeed, Twist: 0, Normal: null);
    }

    /// <summary>A band that faces against the curve's axis: on the field, up. A profile scales its width along it.</summary>
    public static MeshData Ribbon(this Branch curve, float width, Func<float, float>? profile = null) =>
        FacesSettings.FlipFaces(PlaneMesh.Ribbon(curve, width / 2, new() { Curve = profile ?? (_ => 1) }, brush: false));

    /// <summary>A tube with open ends; with seven sides or more it is shaded round.</summary>
    public static MeshData Tube(this Branch curve, float radius, int sides = 8)
    {
        var mesh = TubeMesh.Sweep(curve, radius, sides);
        NormalSolver.RecalculateNormals(mesh, NormalSolver.UsualAngle);
        return mesh;
    }
}
