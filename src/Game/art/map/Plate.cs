namespace SnakeIsle.Game.Art.Map;

/// <summary>A level piece of land with cliffs all round. Its edge is the outline of its top, where the camera sees it.</summary>
/// <param name="Top">The colour of its ground, if it is not that of the area.</param>
internal sealed record Plate(float Height, Contour Edge, Color? Top = null)
{
    /// <summary>How far out the cliff meets the sea.</summary>
    private const float Foot = 0.4f;

    private const float LipDepth = 0.34f;

    /// <summary>Where its cliffs stand in the sea, or would if no other land were there.</summary>
    public Contour Waterline => Edge.Grown(Foot).Moved(new(0, -Height * Chart.Rise));

    /// <summary>Columns of rock, each pushed out and shaded by its own measure.</summary>
    public Shape Cliffs() => Skirt(3, (i, row) =>
    {
        var jut = 0.34f * Noise.Cell((i + row % 2) / 2, row / 2) + 0.1f * Noise.Cell(i, row);
        return (row == 0 ? 0 : jut + Foot * (row - 1) / 3,
            float.Lerp(Height - 0.1f, -0.15f, (row + (row % 3 == 0 ? 0 : Noise.Cell(i / 3, 7) - 0.5f)) / 3));
    }).Paint((at, _) =>
    {
        var rock = Areas.Near((at with { Y = Height }).OnChart()).Rock;
        return Color.Lerp(Color.Hex(rock[0]), Color.Hex(rock[1]), at.Y / Height + 0.35f * Noise.At(at.X * 1.3f, at.Y * 2));
    }).Faceted(0.15f);

    /// <summary>The turf or snow that hangs over the edge.</summary>
    public Shape Lip() => Skirt(2, (i, row) => row switch
    {
        0 => (0, Height),
        1 => (0.2f, Height - 0.09f),
        _ => (0.24f, Height - LipDepth * (0.7f + 0.8f * Noise.Cell(i, 3))),
    }).Edit(vertex => vertex with { Uv = Ground.UvOf(Edge.Points[Index(vertex.Uv.X)]) });

    private int Index(float u) => (int)MathF.Round(u * Edge.Points.Length) % Edge.Points.Length;

    private Shape Skirt(int rows, Func<int, int, (float Out, float Height)> profile)
    {
        Vector3 PointAt(float u, float v)
        {
            var i = Index(u);
            var (outward, height) = profile(i, (int)MathF.Round(v * rows));
            return (Edge.Points[i].Lift(Height) + (Edge.Outward(i) * outward).Upright()) with { Y = height };
        }

        return Shape.Sheet(Edge.Points.Length, rows, PointAt);
    }
}
