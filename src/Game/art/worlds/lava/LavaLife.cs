/*
 * Makes the particle effects of the lava world. Build places sparks over the braziers, the lava
 * falls and both arms of the river, and adds bubbles on the river, taking its positions from
 * LavaScenery and Caldera so that effects move with the scenery. Smoke is shared with the dragon's
 * nostrils and the volcano cones.
 */
namespace SnakeIsle.Game.Art.Lava;

/// <summary>What smokes, spits and drifts over the lava.</summary>
internal static class LavaLife
{
    /// <summary>
    /// Both the drifting embers and the sparks take their colours from here, so a change recolours
    /// the two together.
    /// </summary>
    private static readonly int[] Embers = [0xFFD23C, 0xFF9A28, 0xFF5A1C];

    /// <summary>It keeps to the river, where it is not taken for something to eat.</summary>
    public static Entity Build() => new("life")
    {
        Children =
        [
            .. LavaScenery.Braziers.Select(spot =>
            Ambient.At(spot, LavaScenery.BrazierFoot + Ruins.BrazierHeight + 0.3f, Sparks(5, Emitter.Sphere(0.25f)))),
            .. Caldera.Falls.Select(fall => Ambient.At(fall.Foot, 0, Sparks(8, Emitter.Box(fall.Width, 0.4f, 0)))),
            Ambient.At(new(-15.2f, -2), 0, Sparks(14, Emitter.Box(3, 14, 0))),
            Ambient.At(new(16.2f, -2), 0, Sparks(14, Emitter.Box(3, 14, 0))),
            Ambient.At(new(-15.4f, -3), Caldera.LavaLevel + 0.2f, Bubbles()),
            Ambient.At(new(16.2f, -1), Caldera.LavaLevel + 0.2f, Bubbles()),
        ],
    };

    /// <summary>
    /// Kept apart from Build, since LavaArt returns it as the flourish and Build as the world's
    /// life.
    /// </summary>
    public static Entity DriftingEmbers() =>
        Ambient.Drift(Glints.Dot, 70, (0.14f, 0.3f), new(0.6f, 0.5f, -0.4f), Embers, blend: Blend.Additive);

    /// <summary>A thread of puffs so wide.</summary>
    public static Particles Smoke(float size, Vector3 way) => new(Glints.Puff)
    {
        Loop = true,
        Prewarm = true,
        Rate = 2.5f,
        Life = 1.6f,
        Direction = way,
        Spread = 14,
        Speed = (0.6f, 0.9f),
        Spin = (-40, 40),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.3f, 1, 1.4f],
        Colors = [Color.Hex(0xB8A4B4)],
        AlphaOverLife = [0.6f, 0.4f, 0],
    };

    /// <summary>Blisters that swell on the river and burst.</summary>
    private static Particles Bubbles() => new(Magma.Fireball)
    {
        Loop = true,
        Rate = 4,
        Life = (0.8f, 1.3f),
        Emitter = Emitter.Box(2.6f, 14, 0),
        Flat = true,
        Size = (0.5f, 0.9f),
        SizeOverLife = [0.1f, 0.6f, 0.8f, 1.2f],
    };

    /// <summary>
    /// The rate sets how crowded an emitter looks: at 14 a second and a mean life of 1.4 seconds,
    /// about 20 sparks are alive at once. Prewarm fills it from the start, so the river does not
    /// begin bare.
    /// </summary>
    private static Particles Sparks(float rate, Emitter from) => new(Glints.Dot, Blend.Additive)
    {
        Loop = true,
        Prewarm = true,
        Rate = rate,
        Life = (1, 1.8f),
        Emitter = from,
        Direction = new(0, 0.5f, -1),
        Spread = 25,
        Speed = (0.7f, 1.5f),
        Flutter = 0.15f,
        Size = (0.14f, 0.28f),
        SizeOverLife = [1, 1, 0.3f],
        Colors = Bursts.Palette(Embers),
    };
}
