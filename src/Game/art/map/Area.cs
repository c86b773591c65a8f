namespace SnakeIsle.Game.Art.Map;

/// <summary>A world's part of the island: where it lies, its colours, and what stands and grows there.</summary>
internal sealed class Area
{
    private const int GlowWidth = 420, GlowHeight = 240;

    private static readonly Vector2 GlowSize = new(84, 48);

    public Area()
    {
        Sheet = Shape.Model(() => Edge!.Floor(0).Edit(vertex => new(new(vertex.Position.OnChart(), 0), uv: UvOf(vertex.Position.OnChart()))));
        Glow = new() { Texture = new(PaintGlow), Blend = Blend.Additive, Unlit = true };
        Border = Shape.Model(Dashes);
    }

    /// <summary>Its outline, which takes in its banner and the water off its coast.</summary>
    public required Contour Edge { get; init; }

    public required Vector2 Banner { get; init; }

    /// <summary>The colour of its banner and of its open points.</summary>
    public required Color Color { get; init; }

    public required Color Turf { get; init; }

    /// <summary>The colours of the patches on its ground.</summary>
    public required int[] Patches { get; init; }

    public required Speck Speck { get; init; }

    /// <summary>Its cliffs' colours at the foot and at the top.</summary>
    public required int[] Rock { get; init; }

    /// <summary>The trail's colours at the edge and in the middle.</summary>
    public required int[] Path { get; init; }

    public required Landmark[] Landmarks { get; init; }

    /// <summary>What fills the room that the landmarks leave, the largest first.</summary>
    public required Growth[] Growths { get; init; }

    /// <summary>Its outline filled in, in the chart's plane: what the pointer hits, and what <see cref="Glow"/> is shown on.</summary>
    public Mesh Sheet { get; }

    /// <summary>Lights up its land.</summary>
    public Material Glow { get; }

    /// <summary>A dashed line round it.</summary>
    public Mesh Border { get; }

    private static Vector2 UvOf(Vector2 spot) => new(0.5f + spot.X / GlowSize.X, 0.5f - spot.Y / GlowSize.Y);

    private Pixels PaintGlow() => Pixels.Paint(GlowWidth, GlowHeight, canvas =>
    {
        canvas.OverChart(GlowWidth, GlowHeight, GlowSize);
        canvas.Soft(Smooth().Grown(-1.2f).ToPath(), Color.Hex(0xFFE9A8, 0.42f), 0.5f);
    });

    private Contour Smooth() => Contour.Wavy(0, [.. Edge.Points.Select(point => (point.X, point.Y))]);

    private Shape Dashes() => Chart.Curve(Smooth().Grown(-0.9f).Points, 2, looped: true).Stripe(0.3f);
}
