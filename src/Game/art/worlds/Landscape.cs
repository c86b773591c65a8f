namespace SnakeIsle.Game.Art;

/// <summary>
/// The land round a field, and the means to stand scenery on it. Keep it in a static field, so that rounds share it.
/// </summary>
/// <param name="painter">Paints the land.</param>
/// <param name="relief">The height of the land at each spot. It is levelled toward the border.</param>
/// <param name="detail">How many squares of land there are along a cell; 1 makes 4,500 triangles.</param>
public sealed class Landscape(GroundPainter painter, Func<Vector2, float>? relief = null, float detail = 1)
{
    private readonly Material material = new() { Texture = painter.LandPicture() };
    private Mesh? land;

    /// <summary>One still mesh of upright scenery. Make several: they are modelled side by side.</summary>
    public static Mesh Batch(Func<Shape> upright) => Shape.Model(() => upright().OnField());

    public float HeightAt(Vector2 spot) => (relief?.Invoke(spot) ?? 0) * Maths.SmoothStep(0.8f, 1.8f, Spots.Beyond(spot));

    /// <summary>Stands an upright model on the land.</summary>
    public Shape Stand(Shape model, float x, float y, float turn = 0, float size = 1) =>
        model.Transform(Maths.Transform(new(x, HeightAt(new(x, y)), y), Maths.Euler(0, turn, 0), new(size)));

    /// <summary>
    /// Stands one of the variants on each spot, varied in size, tint, and turn by up to so many degrees either way.
    /// </summary>
    public Shape Plant(IEnumerable<Vector2> spots, Shape[] variants, Interval size, float turn = 180, int seed = 0)
    {
        var dice = new Dice(seed);
        return Shape.Join(spots.Select(spot =>
            Stand(dice.Pick(variants), spot.X, spot.Y, dice.Range(-turn, turn), size.Roll(dice)).Tint(Prop.VariedTint(dice))));
    }

    /// <summary>The land with the batches on it, all still.</summary>
    public Entity Build(params IEnumerable<Mesh> batches)
    {
        var scenery = new Entity("scenery").With(new MeshView(land ??= Batch(Land), material) { Layer = DrawLayer.Still });
        foreach (var batch in batches)
            scenery.Add(new Entity("batch")).Attach(new MeshView(batch) { Layer = DrawLayer.Still });
        return scenery;
    }

    private Shape Land()
    {
        const float UnderTheField = 0.02f;
        var squares = (Spots.LandMax - Spots.LandMin) * detail;
        return Shape.Sheet((int)squares.X, (int)squares.Y, (u, v) =>
        {
            var spot = GroundPainter.Across(Spots.LandMin, Spots.LandMax, u, v);
            return spot.Upright(HeightAt(spot) - UnderTheField);
        }).Without(point => Spots.Beyond(point.Spot()) < -0.1f);
    }
}
