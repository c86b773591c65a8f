using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>Paints one world's ground from its colours and motifs: the field of each round, and the land beyond it.</summary>
public sealed class GroundPainter
{
    private const int FieldPixelsPerCell = 64, LandPixelsPerCell = 30;
    private const float PatchesPerCell = 0.2f;

    /// <summary>Into how many bands a ground is cut, each painted on a thread of its own.</summary>
    private const int Bands = 8;

    /// <summary>
    /// What the fields of all rounds of the last world shown have in common. It takes longer to paint than all the
    /// rest of a round's field, and is kept for the next round, but for one world only.
    /// </summary>
    private static (GroundPainter Painter, Pixels Picture)? bareField;

    private static readonly Lock BareFieldLock = new();

    /// <summary>The colours between which the field's soft patches wander.</summary>
    public required (Color Dark, Color Light) Field { get; init; }

    /// <summary>The same for the land, which takes over within a few cells of the border.</summary>
    public required (Color Dark, Color Light) Land { get; init; }

    /// <summary>Laid over every other cell; its alpha is its strength.</summary>
    public Color Check { get; init; } = Color.White.WithAlpha(0.05f);

    /// <summary>Laid round the feet of the obstacles and of the border.</summary>
    public required Color Shade { get; init; }

    public required (Color Fill, Color Edge) Path { get; init; }

    public required (Color Fill, Color Edge) Bed { get; init; }

    public Motif[] FieldMotifs { get; init; } = [];

    public Motif[] PathMotifs { get; init; } = [];

    public Motif[] BedMotifs { get; init; } = [];

    /// <summary>
    /// How far the edge of a bed wanders from its cells: where a bed is bold against the field, a long straight side of
    /// cells would show as a seam.
    /// </summary>
    public float BedWander { get; init; }

    public Motif[] LandMotifs { get; init; } = [];

    /// <summary>Paints on field and land alike, under all else: cobbles, cracks, ripples in snow.</summary>
    public Action<GroundCanvas>? Underlay { get; init; }

    /// <summary>Paints all over the field, and shows only on its paths: bricks, planks.</summary>
    public Action<GroundCanvas>? PathPattern { get; init; }

    /// <summary>
    /// Paints on the field last, and may be painted at the same time as the rest: the glow round a pool, leaves under a tree.
    /// </summary>
    public Action<GroundCanvas, RoundLayout>? FieldOverlay { get; init; }

    /// <summary>Paints on the land last: roads, shores, ploughed fields.</summary>
    public Action<GroundCanvas>? LandOverlay { get; init; }

    /// <summary>The field of one round.</summary>
    public Entity Ground(RoundLayout layout)
    {
        var picture = Picture(() =>
        {
            // Laying paint over paint is associative, so the last coat can be painted apart and laid on.
            var overlay = FieldOverlay is { } coat
                ? Paint(Spots.FieldMin, Spots.FieldMax, FieldPixelsPerCell, layer => coat(layer, layout))
                : null;
            var (bare, field) = (BareField(), new FieldShapes(layout, Beds(layout)));
            return Paint(Spots.FieldMin, Spots.FieldMax, FieldPixelsPerCell, canvas =>
            {
                canvas.Cover(bare);
                PaintField(canvas, field);
                if (overlay is not null)
                    canvas.Cover(overlay);
            });
        });
        var sheet = Shape.Model(() =>
            Shape.Sheet(1, 1, (u, v) => Across(Spots.FieldMin, Spots.FieldMax, u, v).Upright()).OnField());
        return new Entity("ground")
            .With(new MeshView(sheet, new() { Texture = picture, CastsShadow = false }) { Layer = DrawLayer.Still });
    }

    /// <summary>The shape of a round's beds.</summary>
    public Region Beds(RoundLayout layout)
    {
        var beds = Region.Of(layout.Flowers).Smoothed(1);
        return BedWander > 0 ? beds.Wobbled(BedWander, 0.45f).Wobbled(BedWander / 3, 1.3f) : beds;
    }

    /// <summary>Paints a worn path; the land's roads may use it too.</summary>
    public void PaintPath(GroundCanvas canvas, Region path) => PaintPatch(canvas, path, Path, PathMotifs);

    /// <summary>Paints a bed of flowers, or what the world has in their place.</summary>
    public void PaintBed(GroundCanvas canvas, Region bed) => PaintPatch(canvas, bed, Bed, BedMotifs);

    internal Texture LandPicture() => Picture(() => Paint(Spots.LandMin, Spots.LandMax, LandPixelsPerCell, canvas =>
    {
        PaintBase(canvas);
        canvas.Strew(LandMotifs, spot => Spots.Beyond(spot) > 0);
        LandOverlay?.Invoke(canvas);
    }));

    /// <summary>The spot of a rectangle that a texture coordinate shows.</summary>
    internal static Vector2 Across(Vector2 min, Vector2 max, float u, float v) =>
        new(float.Lerp(min.X, max.X, u), float.Lerp(max.Y, min.Y, v));

    private static void PaintPatch(GroundCanvas canvas, Region region, (Color Fill, Color Edge) colors, Motif[] motifs)
    {
        var worn = region.Wobbled(0.07f, 1.1f).Wobbled(0.03f, 3.5f);
        canvas.Stroke(worn, colors.Edge, 0.2f, blur: 0.05f);
        canvas.Fill(worn, colors.Fill, blur: 0.02f);
        canvas.Inside(worn, () => canvas.Wash(spot =>
            colors.Edge.WithAlpha(0.3f * Maths.SmoothStep(-0.2f, 0.8f, Noise.At(spot.X * 0.7f, spot.Y * 0.9f, 5))), 2));
        canvas.Strew(motifs, spot => region.Depth(spot) > 0.1f);
    }

    /// <summary>A path runs on under the pads that lie in it, and under the border where it meets that head on.</summary>
    private static IEnumerable<Cell> PathCells(RoundLayout layout) => layout.Paths.Concat(
        from cell in layout.Paths
        from step in Cell.Steps
        let next = cell + step
        let isHeadOn = layout.Boss is null && layout.Paths.Contains(new(cell.X - step.X, cell.Y - step.Y))
        where next.IsOnField ? layout.Pads.Any(pad => pad.Cell == next) : isHeadOn
        select next);

    /// <summary>The renderer keeps the only copy of a ground, the largest of the pictures, which only it reads.</summary>
    private static Texture Picture(Func<Pixels> recipe) => new(recipe) { RendererKeeps = true };

    /// <summary>
    /// Paints in bands, side by side: a ground is the slowest part of a load, which waited for it alone on one thread.
    /// </summary>
    private static Pixels Paint(Vector2 min, Vector2 max, int pixelsPerCell, Action<GroundCanvas> paint) =>
        Pixels.Paint((int)(max.X - min.X) * pixelsPerCell, (int)(max.Y - min.Y) * pixelsPerCell, Bands, skia =>
        {
            skia.Scale(pixelsPerCell);
            skia.Translate(-min.X, max.Y);
            paint(new(skia, min, max));
        });

    private Pixels BareField()
    {
        lock (BareFieldLock)
        {
            if (bareField is not { } kept || kept.Painter != this)
                bareField = kept = (this, Paint(Spots.FieldMin, Spots.FieldMax, FieldPixelsPerCell, PaintBase));
            return kept.Picture;
        }
    }

    private void PaintBase(GroundCanvas canvas)
    {
        canvas.Wash(BaseColor);
        Underlay?.Invoke(canvas);
    }

    private Color BaseColor(Vector2 spot)
    {
        var light = Maths.SmoothStep(-0.6f, 0.6f, Noise.Fractal(spot.X * PatchesPerCell, spot.Y * PatchesPerCell));
        var (field, land) = (Color.Lerp(Field.Dark, Field.Light, light), Color.Lerp(Land.Dark, Land.Light, light));
        var beyond = Spots.Beyond(spot);
        return Color.Lerp(Color.Lerp(field, land, Maths.SmoothStep(-0.5f, 2, beyond)), Shade.WithAlpha(1),
            Shade.A * Maths.SmoothStep(1.5f, 0, MathF.Abs(beyond - 0.4f)));
    }

    private void PaintField(GroundCanvas canvas, FieldShapes field)
    {
        canvas.Strew(FieldMotifs, spot => !field.Taken.Contains(Cell.At(spot.AsVector3())));
        PaintPath(canvas, field.Paths);
        canvas.Inside(field.Paths, () => PathPattern?.Invoke(canvas));
        PaintBed(canvas, field.Beds);

        using var square = Brush.Rounded(-0.5f, -0.5f, 0.5f, 0.5f, 0.1f);
        foreach (var cell in Cell.All.Where(cell => (cell.X + cell.Y) % 2 == 0))
            canvas.At(cell.Center.AsVector2(), skia => skia.Fill(square, Check));
        canvas.Fill(field.Shade, Shade, blur: 0.16f);
    }

    /// <summary>The shapes of a round's field, worked out once for all the bands that it is painted in.</summary>
    private sealed class FieldShapes(RoundLayout layout, Region beds)
    {
        public HashSet<Cell> Taken { get; } = [.. layout.Paths.Concat(layout.Flowers)];

        public Region Paths { get; } = Region.Of(PathCells(layout)).Smoothed(4);

        public Region Beds { get; } = beds;

        public Region Shade { get; } = Region.Of(layout.Solid).Grown(0.08f);
    }
}
