namespace SnakeIsle.Game.Spline;

/// <summary>Keeps a spline's samples, and all that rests on them, up to date with its nodes.</summary>
public static class SplineCreationClass
{
    /// <summary>Resamples every branch, steps what travels on them and redraws the mesh generator.</summary>
    public static void UpdateAllBranches(CVData spline)
    {
        foreach (var (_, branch) in spline.DictBranches)
        {
            if (spline.SplineProjection)
                ProjectionClass.Raycasts(spline, branch);
            UpdateBranch(spline, branch);
        }

        FollowerClass.Follow(spline);
        TrainClass.Follow(spline);
        UpdateComponents(spline);
    }

    /// <summary>Resamples one branch, and gives its nodes their distances, normals and tangents.</summary>
    public static void UpdateBranch(CVData spline, Branch branch)
    {
        var nodes = branch.Nodes;
        var segments = spline.IsLooped ? nodes.Count : Math.Max(nodes.Count - 1, 0);
        branch.SampleWith(spline.Smoothness, spline.ReferenceAxis);
        for (var number = 0; number < segments; number++)
        {
            var (start, end) = (nodes[number], nodes[(number + 1) % nodes.Count]);
            branch.CubicBezier(number, Segment.Between(start, end, spline.MeshOrientation));

            var (first, last) = (branch.SamplesOf(number), branch.SamplesOf(number + 1) - 1);
            if (first > last)
                continue;

            Describe(start, first, branch.VertexDistance[Math.Max(first - 1, 0)]);
            Describe(end, last, branch.VertexDistance[last]);
        }

        branch.KeepSegments(segments);

        void Describe(Node node, int sample, float distance)
        {
            (node.Tangent, node.Distance) = (branch.Tangents[sample], distance);

            // Normals that are the sampling's input would drift a little with every pass if they were written back.
            if (!spline.MeshOrientation)
                node.Normal = branch.Normals[sample];
        }
    }

    /// <summary>Redraws the generator that the spline names. If that is gone, so is its mesh.</summary>
    public static void UpdateComponents(CVData spline)
    {
        if (spline.ObjectType == CVType.Curvalis || !Enum.IsDefined(spline.ObjectType))
            return;

        if (spline.DataParent.Components.OfType<MeshGenerator>().FirstOrDefault(IsNamed) is { } generator)
        {
            generator.DrawMeshOnEachBranch();
            return;
        }

        spline.ObjectType = CVType.Curvalis;
        spline.DataParent.Get<MeshView>()?.Mesh = null;

        bool IsNamed(MeshGenerator candidate) => candidate.Type == spline.ObjectType;
    }

    public static Vector3 CalculateCubicBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The curve's direction, or zero where it stands still.</summary>
    public static Vector3 CalculateTangent(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return (u * u * (p1 - p0) + 2 * u * t * (p2 - p1) + t * t * (p3 - p2)).Direction();
    }
}
