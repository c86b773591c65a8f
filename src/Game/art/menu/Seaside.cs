namespace SnakeIsle.Game.Art.Menu;

/// <summary>The sea round a coast, and the sky over it. They bring their own light, so they are drawn unlit.</summary>
internal static class Seaside
{
    private const float Horizon = 900;
    private const float SkyHeight = 720;
    private const int Sides = 160;

    /// <summary>The distances from the coast at which the water's colour is set.</summary>
    private static readonly float[] Offings = [-1, 0, 1, 2.4f, 2.7f, 5, 5.4f, 8, 12, 18, 30, 50, 80, 140, 300, Horizon];

    /// <summary>The middle and radius of each puff of a cloud, from the back to the front.</summary>
    private static readonly (float X, float Y, float Radius)[] Puffs =
    [
        (185, 96, 68), (262, 118, 50), (116, 130, 46), (324, 152, 32), (62, 160, 30),
        (228, 158, 42), (156, 164, 36), (284, 170, 26), (104, 174, 22),
    ];

    public static Shape Sky(Daylight light) =>
        Shape.Sheet(1, 32, (u, v) => new((u - 0.5f) * 8 * Horizon, SkyHeight * (1 - v) - 20, Horizon)).Gradient(light.Sky);

    /// <summary>Water at y = 0 that deepens in steps from a coast, given by its point at each angle.</summary>
    public static Shape Sea(Func<float, Vector3> coast, Daylight light)
    {
        var (lagoon, open, far) = (Color.Hex(light.Sea[0]), Color.Hex(light.Sea[1]), Color.Hex(light.Sea[2]));
        float OffingAt(float v) => Offings[(int)MathF.Round(v * (Offings.Length - 1))];
        return Shape.Sheet(Sides, Offings.Length - 1, (u, v) => Offshore(coast, u, OffingAt(v))).Edit(vertex =>
        {
            var offing = OffingAt(vertex.Uv.Y);
            var depth = 0.62f * Maths.SmoothStep(-4, 20, offing) + (offing > 2.5f ? 0.18f : 0) + (offing > 5.2f ? 0.2f : 0);
            var water = Color.Lerp(lagoon.Lighter(0.4f * Maths.Progress(1.5f, 0, offing)), open, depth);
            return vertex with { Color = Color.Lerp(water, far, MathF.Sqrt(Maths.Progress(20, 500, vertex.Position.Z))) };
        });
    }

    /// <summary>A line of foam that runs round a coast at a distance, thick in some places and thin in others.</summary>
    public static Shape Surf(Func<float, Vector3> coast, float offing, float width) => Shape.Sheet(Sides, 1, (u, v) =>
        Offshore(coast, u, offing + v * width * Maths.Clamp01(0.55f + Noise.At(coast(u * MathF.Tau) * 0.35f, (int)offing))));

    /// <summary>Small crests on the open water, wherever a test allows them.</summary>
    public static Shape Wavelets(int count, Func<Vector3, bool> isOpen)
    {
        var dice = new Dice(5);
        var crest = Shape.Sheet(12, 1, (u, v) =>
            new(2.4f * (u - 0.5f), 0.2f + 0.2f * MathF.Abs(float.CosPi(2 * u)) * float.SinPi(u) - 0.2f * v * float.SinPi(u), 0));
        return Shape.Repeat(count, _ =>
        {
            var distance = 26 * MathF.Pow(9, dice.Range(0f, 1));
            var at = new Vector3(dice.Range(-1.5f, 1.5f) * distance, 0, distance - 50);
            return isOpen(at) ? crest.Scale(dice.Range(0.6f, 1.1f) * (0.6f + distance / 70)).Move(at) : Shape.Empty;
        });
    }

    /// <summary>A flat-bottomed heap of puffs, twice as wide as high. A picture costs far less than a model.</summary>
    public static Texture Cloud(Daylight light, int seed) => new(() => Pixels.Paint(400, 200, canvas =>
    {
        var (dice, shade, lit) = (new Dice(seed), Color.Hex(light.Cloud[0]), Color.Hex(light.Cloud[1]));
        Color ShadeAt(float y, float more) => Color.Lerp(lit, shade, 0.8f * Maths.SmoothStep(110, 200, y) + more);
        canvas.ClipPath(Brush.Rounded(4, 0, 396, 180, 22), antialias: true);
        foreach (var (x, y, size) in Puffs)
        {
            var radius = size * dice.Range(0.85f, 1.15f);
            canvas.Fill(Brush.Oval(x + dice.Range(-9f, 9), y, radius * 1.12f, radius), ShadeAt(y - radius, 0), ShadeAt(y, 0.04f),
                ShadeAt(y + radius, 0.3f));
        }
    }));

    private static Vector3 Offshore(Func<float, Vector3> coast, float share, float offing)
    {
        var shore = coast(share * MathF.Tau);
        return shore + shore.Normalized() * offing * (1 + 0.35f * Noise.At(shore * 0.2f) * Maths.Progress(30, 5, offing));
    }
}
