using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>All that is molten or alight: pools, falls and flames.</summary>
internal static class Magma
{
    public static readonly Color Yellow = Color.Hex(0xFFD23C), Orange = Color.Hex(0xFF7A10), Red = Color.Hex(0xE0300C);
    public static readonly Color Light = Color.Hex(0xFF7A28);

    /// <summary>A ragged ball of fire, for particles.</summary>
    public static readonly Texture Fireball = new(() => Pixels.Shade(96, 96, uv =>
    {
        var point = 2 * uv - Vector2.One;
        var core = 0.8f - point.Length() + 0.2f * Noise.Fractal(point.X * 2, point.Y * 2, octaves: 2);
        return Heat(0.4f + 1.3f * core).Lighter(Maths.Clamp01(2 * core - 0.8f)).WithAlpha(Maths.SmoothStep(0, 0.22f, core));
    }));

    /// <summary>Enough to shine, and little enough that a whole lake does not drown in its own halo.</summary>
    private const float Shine = 0.5f;

    private static readonly Color Crust = Color.Hex(0x38141E);

    /// <summary>The colour of rock from cold crust (0) to its hottest (1).</summary>
    public static Color Heat(float heat) => heat switch
    {
        < 0.33f => Color.Lerp(Crust, Red, heat * 3),
        < 0.66f => Color.Lerp(Red, Orange, heat * 3 - 1),
        _ => Color.Lerp(Orange, Yellow, heat * 3 - 2),
    };

    /// <summary>Lava with a skin of plates about so wide, which cool toward the shore.</summary>
    /// <param name="region">Where it lies.</param>
    /// <param name="plate">The width of a plate.</param>
    /// <param name="heatAt">How hot the plates are at a spot.</param>
    public static Shape Surface(Region region, float plate, Func<Vector2, float> heatAt)
    {
        Vector3 Afloat(Vector3 corner, Vector2 site)
        {
            for (var pull = 0; pull < 5 && region.Depth(corner.Spot()) < 0.08f; pull++)
                corner = Vector3.Lerp(corner, site.Upright(), 0.25f);
            return corner;
        }

        Shape Floe(Vector2 site, Vector3[] outline)
        {
            var heat = heatAt(site) + 0.2f * Noise.At(site.X * 7, site.Y * 7);
            var (gap, thaw) = (plate * (0.03f + 0.1f * Maths.Clamp01(heat)), Maths.SmoothStep(0.3f, 0.62f, heat));
            return Plates.Raise(
                Plates.Worn([.. outline.Select(corner => Afloat(corner, site))]), Vector3.UnitY,
                new(gap, 0.01f, Heat(0.3f + 0.55f * heat), Shine),
                new(gap + plate * 0.1f, 0.04f, Heat(thaw * 0.75f * heat), Shine * thaw));
        }

        var melt = region.Floor(0, 0.1f, plate * 0.6f).Paint((at, _) => Heat(0.42f + 0.58f * heatAt(at.Spot()))).Glow(Shine);
        var floes = Plates.Around([.. region.Scatter(plate, 0.16f)], plate);
        return melt + Shape.Join(floes.Select(floe => Floe(floe.Site, floe.Outline)));
    }

    /// <summary>A pool inside a kerb of dark stones.</summary>
    public static Shape Pool(Region region, Dice dice, float heat = 0.52f)
    {
        Shape Kerbstone(EdgePoint edge) => Basalt.Cobble(dice, dice.Range(0.22f, 0.27f)).Move(edge.At.Upright())
            .Coat(Orange, (_, normal) => 0.85f * Maths.SmoothStep(0.2f, 0.8f, -Vector2.Dot(normal.Spot(), edge.Out)));
        float HeatAt(Vector2 spot) =>
            heat + 0.25f * MathF.Min(region.Depth(spot), 1.2f) + 0.45f * Noise.At(spot.X * 0.55f, spot.Y * 0.55f);
        return Surface(region, 0.62f, HeatAt).Move(0, 0.08f, 0)
            + region.Rim((-0.04f, 0), (0.06f, 0.12f), (0.2f, 0.08f)).Paint(Basalt.Dark)
            + Shape.Join(region.Grown(-0.12f).Edge(0.4f).Select(Kerbstone));
    }

    /// <summary>A square pool so many cells across, round the origin.</summary>
    public static Shape Pit(int cells, Dice dice, float heat) =>
        Pool(Region.Of(new Cell(0, cells).Block(cells, cells), 0.48f).Smoothed(2), dice, heat).Move(-cells / 2f, 0, -cells / 2f);

    /// <summary>A fall that runs toward the front over a ledge, and splashes on the origin.</summary>
    public static Shape Fall(float width, float height, float run)
    {
        var sheet = Shape.Sheet(14, 10, (u, v) =>
        {
            var (across, drop) = (2 * u - 1, Maths.Progress(0.35f, 1, v));
            var back = v < 0.35f ? float.Lerp(run, 1, v / 0.35f) : 1 - drop;
            return new(across * width / 2 * (1 + 0.2f * drop), height * (1 - drop * drop) - 0.1f * across * across, back);
        }).Paint((at, _) =>
            Heat(0.82f - 0.55f * MathF.Pow(MathF.Abs(at.X) / width * 1.8f, 2) + 0.45f * Noise.At(at.X * 5,
                at.Y * 0.4f + at.Z * 0.4f)));
        var splash = Shape.Scatter(12, width * 0.7f, 2, dice => Shape.Sphere(dice.Range(0.13f, 0.24f) * MathF.Sqrt(width), 7))
            .Scale(1, 1, 0.5f);
        return (sheet + splash.Gradient(Orange, Yellow, Yellow.Lighter(0.5f))).Glow(0.6f);
    }

    /// <summary>A fire about 1 high, of tongues that lean back to show their shape to the camera.</summary>
    public static Shape Flame()
    {
        static Shape Tongue(float size) =>
            Shape.Sweep([(0, 0.2f, 0, 0.24f), (0.06f, 0.5f, 0, 0.2f), (-0.05f, 0.8f, 0, 0.09f), (0.06f, 1.1f, 0, 0)], smooth: 2)
                .Scale(size);
        var outer = (Tongue(1) + Tongue(0.65f).Turn(0, 0, -25).Move(0.1f, 0, 0).Mirrored()).Gradient(Orange, Orange, Red);
        return (outer + Tongue(0.55f).Paint(0xFFF09A).Move(0, 0.06f, -0.18f)).Turn(40, 0, 0).Glow(0.6f);
    }
}
