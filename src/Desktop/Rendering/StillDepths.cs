namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// How deep the still things reach, as a light sees them, over each patch of a grid. A live thing's shadow can land no
/// deeper than what lies under it, so over level ground only a short stretch below it need be darkened.
/// </summary>
internal sealed class StillDepths
{
    private const int Side = 64;

    private readonly float[] deepest = new float[Side * Side];
    private Bounds area = Bounds.Empty;

    /// <summary>Takes the depths of parts in a light's space, over the box that they fill there.</summary>
    public void Measure(List<Part> parts, in Matrix4x4 fromWorld, in Bounds everything)
    {
        area = everything;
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
                        deepest[row * Side + column] = MathF.Max(deepest[row * Side + column], box.Max.Z);
                }
            }
        }
    }

    /// <summary>The greatest depth of anything still under a box, or the given one where that is not known.</summary>
    public float Under(in Bounds box, float otherwise)
    {
        var isMeasured = !area.IsEmpty && Vector2.GreaterThanOrEqualAll(box.Min.AsVector2(), area.Min.AsVector2())
            && Vector2.LessThanOrEqualAll(box.Max.AsVector2(), area.Max.AsVector2());
        if (!isMeasured)
            return otherwise;

        var (first, last) = CellsOf(box);
        var found = float.MinValue;
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
                found = MathF.Max(found, deepest[row * Side + column]);
        }

        return found == float.MinValue ? otherwise : found;
    }

    private ((int Column, int Row) First, (int Column, int Row) Last) CellsOf(in Bounds box) =>
        (CellAt(box.Min.AsVector2()), CellAt(box.Max.AsVector2()));

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - area.Min.AsVector2()) / area.Size.AsVector2() * Side;
        return (Math.Clamp((int)cell.X, 0, Side - 1), Math.Clamp((int)cell.Y, 0, Side - 1));
    }
}
