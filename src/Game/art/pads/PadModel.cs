/*
 * Draws the pad from pictures computed pixel by pixel. Build puts a still shadow, a spinning
 * spiral and a run of chevrons under one entity, and the record hands back both particle systems
 * and the shadow so that a caller can reach them later. Spiral and chevron are white pictures
 * shared by the pads, while the shadow's picture is kept by colour in a dictionary.
 */
using System.Collections.Concurrent;

namespace SnakeIsle.Game.Art;

/// <summary>
/// A turbo pad, lying on the field and pointing along its own +x. All that shows is its two loops and its shadow, so it dies
/// away when they stop and fade.
/// </summary>
public sealed record PadModel(Entity Entity, Particles Vortex, Particles Pulse, SpriteView Shadow)
{
    public static readonly Color Red = Color.Hex(0xFF3347);
    public static readonly Color Yellow = Color.Hex(0xFFD21F);
    public static readonly Color Blue = Color.Hex(0x22A8FF);
    public static readonly Color Purple = Color.Hex(0xB44DFF);
    public static readonly Color Orange = Color.Hex(0xFF851A);

    private const float Width = 1.3f;
    private const int Side = 128;

    /// <summary>Where the rim lies in the shadow's picture; beyond it is the glow on the ground.</summary>
    private const float Rim = 0.72f;

    private const float ChevronRun = 0.84f;

    private static readonly ConcurrentDictionary<Color, Texture> Wells = new();

    /// <summary>
    /// The angle times 3 makes three arms, and the 9 on the radius winds each through 3 radians
    /// from centre to rim. The alpha falls to 0 in the middle and at the edge.
    /// </summary>
    private static readonly Texture Spiral = Picture(point =>
    {
        var radius = point.Length();
        var arms = Maths.SmoothStep(-0.1f, 0.9f, MathF.Sin(3 * MathF.Atan2(point.Y, point.X) + 9 * radius));
        return Color.White.WithAlpha(arms * Maths.SmoothStep(0.1f, 0.75f, radius) * Maths.SmoothStep(1, 0.85f, radius));
    });

    /// <summary>
    /// Folding y lets one segment stand for both limbs: the tip is at (0.3, 0) and the ends at x =
    /// -0.25, y = 0.66 and -0.66.
    /// </summary>
    private static readonly Texture Chevron = Picture(point =>
    {
        var folded = new Vector3(point.X, MathF.Abs(point.Y), 0);
        var distance = Vector3.Distance(folded, Maths.ClosestOnSegment(new(0.3f, 0, 0), new(-0.25f, 0.66f, 0), folded));
        return Color.White.WithAlpha(Maths.SmoothStep(0.21f, 0.16f, distance));
    });

    public static PadModel Build(Color color)
    {
        var shadow = new SpriteView(Wells.GetOrAdd(color, Well));
        // Two spirals live at once, half a second apart, so one is brightest as the other comes or
        // goes. In that time each turns 120 degrees, a third of a turn, and so their three arms
        // coincide.
        var vortex = new Particles(Spiral, Blend.Additive)
        {
            Loop = true,
            Prewarm = true,
            Flat = true,
            FollowsEntity = true,
            Rate = 2,
            Life = 1,
            Size = Width,
            Spin = -240,
            Angle = 0,
            Colors = [color],
            SizeOverLife = [1, 0.85f],
            AlphaOverLife = [0, 0.9f, 0],
        };
        var pulse = new Particles(Chevron)
        {
            Loop = true,
            Prewarm = true,
            Flat = true,
            FollowsEntity = true,
            Rate = 3,
            Life = 1,
            Size = 0.66f,
            Angle = 0,
            Direction = Vector3.UnitX,
            Speed = ChevronRun,
            SizeOverLife = [0.5f, 0.95f, 1, 0.95f, 0.5f],
            AlphaOverLife = [0, 1, 1, 1, 0],
        };
        // The shadow is scaled by 1.3 / 0.72 so that its rim, not its picture, spans the pad's
        // width. The pulse starts half a run back, which centres the chevrons' path: from x =
        // -0.42 to 0.42.
        var pad = new Entity("pad")
        {
            Children =
            [
                new Entity("shadow") { LocalPosition = new(0, 0, -0.03f), LocalScale = new(Width / Rim) }.With(shadow),
                new Entity("vortex") { LocalPosition = new(0, 0, -0.05f) }.With(vortex),
                new Entity("pulse") { LocalPosition = new(-ChevronRun / 2, 0, -0.08f) }.With(pulse),
            ],
        };
        return new(pad, vortex, pulse, shadow);
    }

    // Dark in the middle, so that the light on it shows on snow as well as on basalt.
    private static Texture Well(Color color) => Picture(point =>
    {
        var radius = point.Length();
        var deepest = Color.Lerp(color, Color.Hex(0x1A0838), 0.8f);
        var depths = Color.Lerp(deepest, color.Darker(0.15f), Maths.SmoothStep(0.2f, Rim, radius));
        var glow = color.WithAlpha(0.75f * MathF.Pow(Maths.Progress(1, Rim, radius), 2));
        var rim = Maths.SmoothStep(0.05f, 0.015f, MathF.Abs(radius - Rim + 0.02f));
        // The step from depths to glow falls at 0.70, in the middle of the rim's bright line,
        // which covers it.
        return Color.Lerp(radius < Rim - 0.02f ? depths : glow, color.Lighter(0.7f), rim);
    });

    private static Texture Picture(Func<Vector2, Color> colorAt) =>
        new(() => Pixels.Shade(Side, Side, uv => colorAt(uv * 2 - Vector2.One)));
}
