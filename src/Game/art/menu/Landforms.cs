namespace SnakeIsle.Game.Art.Menu;

/// <summary>Land seen from afar, upright: terraces, peaks and the volcano.</summary>
internal static class Landforms
{
    /// <summary>Each runs from the foot of a cliff to its top.</summary>
    public static readonly int[] Earth = [0x7A4A36, 0xB9763F, 0xE0A25C], Basalt = [0x2E2438, 0x4A3848, 0x6B4C52],
        Glacier = [0x4C7FD0, 0x7CC4F0, 0xC4EEFF];

    private const float VolcanoHeight = 1.5f;

    private static readonly Color HotLava = Color.Hex(0xFFD23C), CoolLava = Color.Hex(0xF5401A);

    /// <summary>The middle of the crater of a <see cref="Volcano"/>.</summary>
    public static Vector3 Crater => new(0, VolcanoHeight, 0);

    /// <summary>The point at an angle on an uneven oval.</summary>
    public static Vector3 Rim(Vector2 radii, int seed, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(cos * radii.X, 0, sin * radii.Y) * (1 + 0.17f * Noise.Fractal(cos * 1.7f, sin * 1.7f, 2, seed));
    }

    /// <summary>A flat-topped hill: a cliff of worn columns under a thick, overhanging turf.</summary>
    public static Shape Terrace(Vector2 radii, float height, int[] cliff, int turf, int patches, int seed, float lip = 0.7f)
    {
        const int Sides = 96;
        Vector3[] Ring(float share, float outward, float y, Func<int, Vector3>? offset = null) =>
        [
            .. Enumerable.Range(0, Sides).Select(i =>
            {
                var rim = Rim(radii, seed, MathF.Tau * i / Sides);
                return rim * share + rim.Normalized() * outward + Vector3.UnitY * y + (offset?.Invoke(i) ?? default);
            }),
        ];

        Vector3 Drip(int i) => new(0, -lip * 0.6f * MathF.Abs(float.SinPi(i / 4f)) * (0.4f + Noise.Cell(i / 4, seed)), 0);
        var wall = Shape.Loft([.. Enumerable.Range(0, 6).Select(i =>
            Ring(1, lip * (0.5f - 0.2f * i), (height - lip / 2) * i / 5))])
            .Deform(at => at + Noise.Vector(at * new Vector3(0.6f, 0.25f, 0.6f), seed) * new Vector3(lip, 0, lip))
            .Gradient(cliff).Faceted(0.35f);
        var top = Shape.Loft(
        [
            Ring(1, -lip / 2, height - lip, Drip), Ring(1, lip * 0.45f, height - lip * 0.9f, Drip),
            Ring(1, lip * 0.5f, height - lip * 0.35f),
            .. Enumerable.Range(0, 10).Select(i => Ring(1 - i / 10f, 0, height)),
        ]);
        return wall + top.Paint(turf).Mottle(Color.Hex(patches), 0.3f, 0.9f, seed)
            .Coat(Color.Hex(turf).Darker(0.22f), (_, normal) => Maths.SmoothStep(0.6f, -0.2f, normal.Y));
    }

    /// <summary>A snowy peak of radius 1.</summary>
    public static Shape Peak(float height, int seed) =>
        Shape.Lathe([(1, 0), (0.72f, 0.3f * height), (0.36f, 0.68f * height), (0, height)], sides: 9).Roughen(0.13f, 2.2f, seed)
            .Gradient(0x6F8FD8, 0xA9CCF5, 0xFFFFFF, 0xFFFFFF).Faceted(0.15f).Glow(0.1f);

    /// <summary>A ribbed volcano of radius 1, with lava running down its front.</summary>
    public static Shape Volcano()
    {
        var cone = Shape.Sheet(48, 12, (u, v) => Slope(u * 360, v)).Gradient(0x3A2A44, 0x5A3848, 0x84463E, 0xA0523A)
            .Faceted(0.15f);
        var lake = Shape.Ellipsoid(0.27f, 0.07f, 0.27f, sides: 14).Paint(HotLava).Glow(0.8f).Move(0, VolcanoHeight, 0);
        var rim = Shape.Torus(0.265f, 0.06f, sides: 28, tubeSides: 8).Roughen(0.025f, 7).Paint(0xFF9A1E).Glow(0.7f)
            .Move(0, VolcanoHeight - 0.04f, 0);
        return cone + lake + rim + Flow(262, 0.95f) + Flow(305, 0.62f) + Flow(222, 0.42f);
    }

    /// <summary>The point of the volcano's side at an angle in degrees, and a share of the way down.</summary>
    private static Vector3 Slope(float degrees, float down)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var ribs = 1 + (0.08f + 0.2f * down) * Noise.At(new Vector3(cos * 4.6f, down * 2.4f, sin * 4.6f));
        var radius = float.Lerp(0.27f, 1, 0.45f * down + 0.55f * down * down) * ribs;
        return new(cos * radius, VolcanoHeight * (1 - down), sin * radius);
    }

    private static Shape Flow(float degrees, float reach) => Shape.Sweep(
    [
        .. Enumerable.Range(0, 10).Select(i =>
        {
            var at = Slope(degrees + 7 * MathF.Sin(i * 1.1f + degrees), 0.05f + reach * i / 9);
            return (at.X, at.Y + 0.015f, at.Z, i == 0 ? 0.07f : 0.046f + 0.012f * MathF.Cos(i * 1.4f));
        }),
    ], sides: 8).Gradient(CoolLava, Color.Hex(0xFF6A14), Color.Hex(0xFF9A1E)).Glow(0.7f);
}
