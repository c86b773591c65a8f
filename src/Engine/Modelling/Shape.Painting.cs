namespace SnakeIsle.Engine;

// Colour and finish. Paint lies on the vertices: a crisp spot or stripe is a small shape of its own.
public sealed partial class Shape
{
    /// <summary>Paints it all one colour, written as 0xRRGGBB.</summary>
    public Shape Paint(int rgb) => Paint(Color.Hex(rgb));

    public Shape Paint(Color color) => Edit(vertex => vertex with { Color = color });

    /// <summary>Paints by position and normal.</summary>
    public Shape Paint(Func<Vector3, Vector3, Color> colorAt) =>
        Edit(vertex => vertex with { Color = colorAt(vertex.Position, vertex.Normal) });

    /// <summary>Paints evenly spaced colours, written as 0xRRGGBB, from its bottom to its top.</summary>
    public Shape Gradient(params int[] stops) => Gradient(Vector3.UnitY, [.. stops.Select(rgb => Color.Hex(rgb))]);

    /// <summary>Paints evenly spaced colours from its bottom to its top.</summary>
    public Shape Gradient(params Color[] stops) => Gradient(Vector3.UnitY, stops);

    /// <summary>Paints two or more evenly spaced colours from one end of it to the other, along an axis.</summary>
    public Shape Gradient(Vector3 axis, params Color[] stops)
    {
        var heights = Data.Vertices.Select(vertex => Vector3.Dot(vertex.Position, axis)).DefaultIfEmpty().ToList();
        var (low, high) = (heights.Min(), heights.Max());
        return Paint((position, _) =>
        {
            var place = Maths.Progress(low, high, Vector3.Dot(position, axis)) * (stops.Length - 1);
            var stop = Math.Min((int)place, stops.Length - 2);
            return Color.Lerp(stops[stop], stops[stop + 1], place - stop);
        });
    }

    /// <summary>Lays a colour over the paint, from 0 to 1 thick by position and normal: moss, snow, a blush.</summary>
    public Shape Coat(Color color, Func<Vector3, Vector3, float> amountAt) =>
        Edit(vertex => vertex with { Color = Color.Lerp(vertex.Color, color, amountAt(vertex.Position, vertex.Normal)) });

    /// <summary>Lays soft patches of a colour over the paint; the frequency is patches to the unit.</summary>
    public Shape Mottle(Color color, float frequency = 3, float strength = 1, int seed = 0) =>
        Coat(color, (position, _) => strength * Maths.SmoothStep(-0.2f, 0.5f, Noise.At(position * frequency, seed)));

    /// <summary>Multiplies the paint by a colour, to vary repeats.</summary>
    public Shape Tint(Color tint) => Edit(vertex => vertex with { Color = vertex.Color * tint });

    /// <summary>From 0, matt, to 1, a sharp bright glint.</summary>
    public Shape Gloss(float gloss) => Edit(vertex => vertex with { Gloss = gloss });

    /// <summary>From 0, lit by the scene, to 1, shining in its own colour.</summary>
    public Shape Glow(float glow = 1) => Edit(vertex => vertex with { Glow = glow });

    /// <summary>Glows by position and normal.</summary>
    public Shape Glow(Func<Vector3, Vector3, float> glowAt) =>
        Edit(vertex => vertex with { Glow = glowAt(vertex.Position, vertex.Normal) });

    /// <summary>Gives each point its texture coordinate.</summary>
    public Shape Map(Func<Vector3, Vector2> uvAt) => Edit(vertex => vertex with { Uv = uvAt(vertex.Position) });
}
