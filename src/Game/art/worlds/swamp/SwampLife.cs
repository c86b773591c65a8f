/*
 * Builds the swamp's moving life out of particles and small meshes. Build gathers what belongs to
 * the surroundings: dragonflies, bubbling springs, a strip of fireflies on either side of the
 * field and a wandering turtle. Swarm is a separate entity that SwampArt returns as its flourish,
 * with a denser cloud over the middle. Both get their lights from Fireflies, so a change there
 * shows in both.
 */
namespace SnakeIsle.Game.Art.Swamp;

/// <summary>What glimmers, darts and bubbles in the swamp.</summary>
internal static class SwampLife
{
    private static readonly int[] FireflyColors = [0xF2FF7A, 0xC8FF8A, 0xFFE88A];
    private static readonly Vector2[] Springs = [new(-15.6f, -1.9f), new(14.9f, -9), new(17.4f, -3.6f), new(-17.6f, 3.9f)];
    private static readonly (float X, float Y, int Color)[] Dragonflies =
        [(-15, 0.5f, 0xC8F4FF), (15.2f, -6, 0xFFE0F4), (15, 9, 0xC8F4FF)];

    /// <summary>A bright core in a wide, faint halo.</summary>
    private static readonly Texture Firefly = new(() => Pixels.Shade(48, 48, uv =>
    {
        // Runs from 0 at the centre to 1 at the middle of each edge; the corners lie beyond 1,
        // where the halo has faded out.
        var radius = (uv * 2 - Vector2.One).Length();
        // Taking the larger of core and halo, not their sum, keeps the alpha from passing 1. The
        // halo alone reaches 0.4 at most.
        return Color.White.WithAlpha(MathF.Max(Maths.SmoothStep(0.28f, 0.12f, radius), 0.4f * Maths.SmoothStep(1, 0, radius)));
    }));

    private static readonly Mesh Body = Shape.Model(() =>
        Shape.Sweep([(0, -0.4f, 0, 0.02f), (0, 0, 0, 0.035f), (0, 0.14f, 0, 0.06f)], 4, 1)
            .Gradient(0x3A7CF0, 0x5CF5E0).Glow(0.5f));

    /// <summary>
    /// The wings of one side, a pair turned to 14 and -20 degrees. Each is 0.17 in half-length and
    /// moved out by 0.19 before the turn, so its root stays 0.02 from the origin, about which it
    /// turns.
    /// </summary>
    private static readonly Mesh Wing = Shape.Model(() =>
        Shape.Repeat(2, i => Shape.Ellipsoid(0.17f, 0.045f, 0.01f, 5).Move(0.19f, 0, 0).Turn(0, 0, 14 - 34 * i)).Glow(0.4f));

    private static readonly Mesh Turtle = Landscape.Batch(() => Wildlife.Turtle().Scale(0.9f).Turn(0, 180, 0));

    /// <summary>It keeps to the water, where it is not taken for something to eat.</summary>
    public static Entity Build() => new("life")
    {
        Children =
        [
            .. Dragonflies.Select(home =>
                Ambient.Flier(Body, Wing, new(new(home.X, home.Y), new(1.1f, 2), 1.6f, 1.5f), Color.Hex(home.Color), 9)),
            .. Springs.Select(spot => Ambient.At(spot, 0.05f, Bubbles(Emitter.Box(0.6f, 0.6f, 0)))),
            .. ((float[])[Spots.FieldMin.X - 2.4f, Spots.FieldMax.X + 2.4f])
            .Select(x => Ambient.At(new(x, 0), 1.4f, Fireflies(Emitter.Box(4.5f, 20, 1), 22))),
            new Entity("turtle").With(new MeshView(Turtle),
                new Wanderer(new(-17.6f, -4.6f), new(1, 1.4f), height: 0, speed: 0.2f)),
        ],
    };

    public static Entity Swarm() => Ambient.At(Spots.Middle, 1.5f, Fireflies(Ambient.Air, 70));

    /// <summary>
    /// A light lives 4 seconds on average, so a rate of count / 4 keeps about count of them in the
    /// air: 70 gives 17.5 a second. Change Life and the divisor has to follow. The alpha starts and
    /// ends at 0, so none pops in or out, and dips to 0.4 between for a blink.
    /// </summary>
    private static Particles Fireflies(Emitter air, int count) => new(Firefly, Blend.Additive)
    {
        Loop = true,
        Prewarm = true,
        Rate = count / 4f,
        Life = (3, 5),
        Emitter = air,
        Spread = 180,
        Speed = (0.1f, 0.3f),
        Flutter = 0.45f,
        FlutterRate = 0.35f,
        Size = (0.4f, 0.6f),
        Colors = Bursts.Palette(FireflyColors),
        AlphaOverLife = [0, 1, 0.4f, 1, 1, 0],
    };

    /// <summary>
    /// Two rings a second that live 1.4 seconds on average make about three at a time over each
    /// spring.
    /// </summary>
    private static Particles Bubbles(Emitter spring) => new(Glints.Ring)
    {
        Loop = true,
        Prewarm = true,
        Rate = 2,
        Life = (1, 1.8f),
        Emitter = spring,
        Speed = (0.1f, 0.45f),
        Size = (0.16f, 0.32f),
        SizeOverLife = [0.2f, 0.7f, 0.9f, 1, 1.5f],
        Colors = [Lagoon.Sheen],
    };
}
