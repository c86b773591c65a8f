namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// Between which depths the still things lie, as a light sees them, over each patch of a grid. A live thing's shadow
/// lands on them, so over level ground only the ground's own depth need be darkened, however high the thing.
/// </summary>
internal sealed class StillDepths
{
    private const int Side = 64;

    private readonly float[] shallowest = new float[Side * Side], deepest = new float[Side * Side];
    private Bounds area = Bounds.Empty;

    /// <summary>Takes the depths of parts in a light's space, over the box that they fill there.</summary>
    public void Measure(List<Part> parts, in Matrix4x4 fromWorld, in Bounds everything)
    {
        area = everything;
        Array.Fill(shallowest, float.MaxValue);
        Array.Fill(deepest, float.MinValue);
        foreach (var part in parts)
        {
            var toLight = part.Model.World * fromWorld;
            foreach (ref readonly var chunk in part.Chunks)
            {
                var box = chunk.Bounds.Transformed(toLight);
                var (first, last) = CellsOf(box);
                for (var row = first.Row; row <= last.Row; row++)
                {
                    for (var column = first.Column; column <= last.Column; column++)
                    {
                        var cell = row * Side + column;
                        shallowest[cell] = MathF.Min(shallowest[cell], box.Min.Z);
                        deepest[cell] = MathF.Max(deepest[cell], box.Max.Z);
                    }
                }
            }
        }
    }

    /// <summary>The depths between which the still things under a box lie, if that is known.</summary>
    public (float Top, float Bottom)? Under(in Bounds box)
    {
        var isMeasured = !area.IsEmpty && Vector2.GreaterThanOrEqualAll(box.Min.AsVector2(), area.Min.AsVector2())
            && Vector2.LessThanOrEqualAll(box.Max.AsVector2(), area.Max.AsVector2());
        if (!isMeasured)
            return null;

        var (first, last) = CellsOf(box);
        var (top, bottom) = (float.MaxValue, float.MinValue);
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                top = MathF.Min(top, shallowest[row * Side + column]);
                bottom = MathF.Max(bottom, deepest[row * Side + column]);
            }
        }

        return (top, bottom);
    }

    private ((int Column, int Row) First, (int Column, int Row) Last) CellsOf(in Bounds box) =>
        (CellAt(box.Min.AsVector2()), CellAt(box.Max.AsVector2()));

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - area.Min.AsVector2()) / area.Size.AsVector2() * Side;
        return (Math.Clamp((int)cell.X, 0, Side - 1), Math.Clamp((int)cell.Y, 0, Side - 1));
    }
}
