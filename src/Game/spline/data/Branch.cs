namespace SnakeIsle.Game.Spline;

/// <summary>A path through some nodes, and its samples in world space. The six sample lists have the same length.</summary>
public sealed class Branch
{
    private readonly List<Segment> sampled = [];
    private int smoothness;
    private RefAxis referenceAxis;

    public List<Node> Nodes { get; init; } = [];

    public List<Vector3> Vertices { get; } = [];

    /// <summary>Of length 1, or zero where the curve stands still.</summary>
    public List<Vector3> Tangents { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Forward along the tangent, up toward the normal.</summary>
    public List<Quaternion> VertexRotation { get; } = [];

    /// <summary>In percent.</summary>
    public List<float> SpeedFactor { get; } = [];

    /// <summary>How far each sample lies along the path from the first.</summary>
    public List<float> VertexDistance { get; } = [];

    public float BranchDistance => VertexDistance.Count == 0 ? 0 : VertexDistance[^1];

    /// <summary>Starts a sampling. What was sampled with other settings is of no use.</summary>
    internal void SampleWith(int samplesPerSegment, RefAxis axis)
    {
        if (samplesPerSegment != smoothness || axis != referenceAxis)
            KeepSegments(0);
        (smoothness, referenceAxis) = (samplesPerSegment, axis);
    }

    /// <summary>
    /// Takes the segments in order. The samples stay up to the first segment that has changed, so a turn at the end of a
    /// long path does not pay for all that lies behind it.
    /// </summary>
    internal void CubicBezier(int number, in Segment segment)
    {
        if (number < sampled.Count && sampled[number] == segment)
            return;

        KeepSegments(number);
        sampled.Add(segment);

        // A joint is sampled once, as the end of the segment before it.
        for (var step = number == 0 ? 0 : 1; step < smoothness; step++)
            AddSample(segment, step == 0 ? 0 : step / (smoothness - 1f));
    }

    internal void KeepSegments(int count)
    {
        var samples = SamplesOf(count);
        sampled.Truncate(count);
        Vertices.Truncate(samples);
        Tangents.Truncate(samples);
        Normals.Truncate(samples);
        VertexRotation.Truncate(samples);
        SpeedFactor.Truncate(samples);
        VertexDistance.Truncate(samples);
    }

    /// <summary>How many samples the first so many segments have between them.</summary>
    internal int SamplesOf(int segments) => segments == 0 || smoothness < 1 ? 0 : 1 + segments * (smoothness - 1);

    private void AddSample(in Segment segment, float t)
    {
        var (position, tangent) = (segment.PositionAt(t), segment.TangentAt(t));
        var normal = segment.NormalAt(t, tangent, SplineMaths.Axis((int)referenceAxis));
        VertexDistance.Add(Vertices.Count == 0 ? 0 : BranchDistance + Vector3.Distance(Vertices[^1], position));
        Vertices.Add(position);
        Tangents.Add(tangent);
        Normals.Add(normal);
        VertexRotation.Add(Maths.LookRotation(tangent, normal));
        SpeedFactor.Add(segment.SpeedFactorAt(t));
    }
}
