/*
 * Sets up the particles of the ice world: Build gathers the constant ones under one entity, and
 * Flurry makes a separate fall of larger, tumbling snowflakes. Both drifts share Wind, so they
 * blow the same way.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>What falls, glints and spouts on the ice.</summary>
internal static class IceLife
{
    private static readonly Vector3 Wind = new(0.5f, -0.6f, 0.6f);

    public static Entity Build() => new("life")
    {
        Children =
        [
            Ambient.Drift(Glints.Disc, 110, (0.06f, 0.13f), Wind, [0xFFFFFF]),
            Ambient.At(Spots.Middle, 0.9f, Twinkles()),
            Ambient.At(Bay.Whale, 0.6f, Fountain(Glints.Disc, speed: 3.2f, weight: 6, 0xC8F6FF)),
            Ambient.At(Camp.Fire, 0.7f, Fountain(Glints.Sparkle, speed: 1.3f, weight: 0, 0xFFB02E)),
        ],
    };

    public static Entity Flurry() => Ambient.Drift(Glints.Snowflake, 60, (0.22f, 0.42f), Wind, [0xFFFFFF], tumble: 120);

    /// <summary>
    /// Speed also drives the rate: 3.2 gives 19.2 and 1.3 gives 7.8. Gravity works against the
    /// mainly negative z of the direction, so weight 6 pulls the whale's spout back, while weight 0
    /// lets the fire's sparks keep rising.
    /// </summary>
    private static Particles Fountain(Texture picture, float speed, float weight, int rgb) => new(picture)
    {
        Loop = true,
        Prewarm = true,
        Rate = 6 * speed,
        Direction = new(0, 0.35f, -1),
        Spread = 16,
        Speed = (0.8f * speed, speed),
        Gravity = new(0, 0, weight),
        Size = (0.1f, 0.2f),
        Colors = [Color.Hex(rgb)],
    };

    /// <summary>
    /// Size starts and ends at zero, so that no glint pops in or out.
    /// </summary>
    private static Particles Twinkles() => new(Glints.Sparkle)
    {
        Loop = true,
        Prewarm = true,
        Rate = 14,
        Life = 0.8f,
        Emitter = Ambient.Air,
        Angle = 0,
        Size = (0.25f, 0.5f),
        SizeOverLife = [0, 1, 0],
    };
}
