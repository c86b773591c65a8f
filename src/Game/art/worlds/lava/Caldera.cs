namespace SnakeIsle.Game.Art.Lava;

/// <summary>The lie of the land: a plateau walled with columns, the river of lava round it, and the cliffs beyond.</summary>
internal static class Caldera
{
    public const float LavaLevel = -0.45f;

    /// <summary>The outer shore of the river. The plateau stands inside it.</summary>
    public static readonly Region Lake = Region.Around(
        (0, -14.5f), (10, -13.5f), (17, -13), (19.5f, -8), (17.8f, -3), (17.6f, 0.6f), (19.4f, 4), (18.6f, 6.9f), (15.4f, 7.2f),
        (14.8f, 10.5f), (11, 12), (4, 12.4f), (-3, 12), (-9, 12.4f), (-13.2f, 11), (-13.9f, 6.5f), (-16, 5.2f), (-18.5f, 4),
        (-19.5f, 0), (-18, -5), (-18.5f, -10), (-14, -13.5f), (-7, -13.6f));

    /// <summary>Where lava comes over the cliffs: the foot of each fall and its width.</summary>
    public static readonly (Vector2 Foot, float Width)[] Falls =
        [(new(16.6f, 6.3f), 1.7f), (new(-10.5f, 11.2f), 1.3f), (new(2, 11.5f), 2), (new(11.4f, 11), 1.2f)];

    private const float CliffHeight = 1.5f, ColumnRadius = 0.52f, FallRun = 4.5f;

    /// <summary>The height of the land. It is low in front, so as to hide nothing.</summary>
    public static float Relief(Vector2 spot) =>
        float.Lerp(LavaLevel - 0.4f, Top(spot), Maths.SmoothStep(-0.6f, -1.8f, Lake.Depth(spot)));

    public static Shape River() =>
        Magma.Surface(Lake.Grown(0.8f), 0.95f, HeatAt).Without(at => Spots.Beyond(at.Spot()) < 0.7f).Move(0, LavaLevel, 0)
        + Shape.Join(Falls.Select(fall =>
            Magma.Fall(fall.Width, Top(fall.Foot) - LavaLevel + 0.16f, FallRun).Move(fall.Foot.Upright(LavaLevel))));

    /// <summary>A row of columns along the field, and a lower, broken one behind it.</summary>
    public static Shape Wall()
    {
        var dice = new Dice(1);
        Shape Column(EdgePoint edge, float foot, float top, Color cap) => Basalt.Column(
            Plates.Polygon(edge.At, 0.43f, 6, edge.Out.X == 0 ? 30 : 0),
                foot, top, cap.Darker(dice.Range(0, 0.15f) + 0.3f * (0.8f - top)));
        float Height(EdgePoint edge) => (edge.Out.Y < 0 ? 0.6f : 1)
            * (0.72f + 0.28f * Noise.At(edge.At.X * 0.5f, edge.At.Y * 0.5f) + dice.Range(-0.2f, 0.25f));
        return Shape.Join(Spots.Border(0.4f, 0.74f).Select(edge => Column(edge, -0.08f, Height(edge), Basalt.Pale)))
            + Shape.Join(Spots.Border(0.98f, 0.74f)
            .Select(edge => Column(edge, LavaLevel, Height(edge) - dice.Range(0.1f, 0.45f), Basalt.Slate)));
    }

    /// <summary>Columns that step up from the shore.</summary>
    public static Shape Cliffs()
    {
        var dice = new Dice(2);
        return Shape.Join(
            from spot in Honeycomb(new(-24, -17), new(25, 17))
            let inland = -Lake.Depth(spot)
            let isBed = IsUnderFall(spot)
            where inland > (isBed ? 0.7f : 0) && inland < 2.6f + Noise.At(spot.X * 0.5f, spot.Y * 0.5f)
            let step = (Top(spot) + 0.25f) * MathF.Min(0.35f + inland * 0.5f, 1)
            let top = isBed ? Top(spot) - 0.2f : step + dice.Range(-0.15f, 0.3f) + Stack(spot)
            select Pier(spot, top, Color.Lerp(Basalt.Dark, Basalt.Slate, dice.Range(0.35f, 0.7f) + 0.14f * top)));
    }

    /// <summary>An islet of level columns.</summary>
    public static Shape Islet(Vector2 middle, float radius, float top, Dice dice) => Shape.Join(
        from spot in Honeycomb(middle - new Vector2(radius + 1), middle + new Vector2(radius + 1))
        where Vector2.Distance(spot, middle) < radius
        select Pier(spot, top - dice.Range(0, 0.14f), Basalt.Grey.Darker(dice.Range(0, 0.3f))));

    private static Shape Pier(Vector2 spot, float top, Color cap) =>
        Basalt.Column(Plates.Polygon(spot, ColumnRadius, 6, 30), LavaLevel, top, cap);

    private static bool IsUnderFall(Vector2 spot) =>
        Falls.Any(fall => MathF.Abs(spot.X - fall.Foot.X) < fall.Width / 2 + 0.3f && spot.Y - fall.Foot.Y is > 0 and < FallRun);

    /// <summary>Here and there the columns stand out from the cliff in a stack.</summary>
    private static float Stack(Vector2 spot) => 1.1f * Maths.SmoothStep(0.15f, 0.7f, Noise.At(spot.X * 0.55f, spot.Y * 0.55f, 8));

    private static float Top(Vector2 spot) => 0.2f + (CliffHeight - 0.2f) * Maths.SmoothStep(0, 7, spot.Y);

    /// <summary>The river runs hot in midstream and under the falls, and crusts over along its banks.</summary>
    private static float HeatAt(Vector2 spot)
    {
        var stream = Maths.SmoothStep(-0.3f, 1.5f, MathF.Min(Lake.Depth(spot), Spots.Beyond(spot) - 1.1f));
        var stirred = Maths.SmoothStep(3, 0.5f, Falls.Min(fall => Vector2.Distance(spot, fall.Foot)));
        return 0.08f + 0.45f * stream + 0.45f * stirred + 0.42f * Noise.At(spot.X * 0.4f, spot.Y * 0.3f);
    }

    private static IEnumerable<Vector2> Honeycomb(Vector2 min, Vector2 max)
    {
        var pitch = new Vector2(MathF.Sqrt(3), 1.5f) * ColumnRadius;
        var count = (max - min) / pitch;
        return from row in Enumerable.Range(0, (int)count.Y + 1)
               from column in Enumerable.Range(0, (int)count.X + 1)
               select min + new Vector2(column + row % 2 / 2f, row) * pitch;
    }
}
