/*
 * Builds two looping particle effects for the victory scene, a row of fireworks driven by the
 * Rockets table and a fall of confetti, both prewarmed so that they are under way when first
 * shown.
 */
namespace SnakeIsle.Game.Art.Menu;

/// <summary>What fills the air when the adventure is won.</summary>
internal static class Festivities
{
    /// <summary>Each rocket's place in the sky, its colour, and the seconds between its bursts.</summary>
    private static readonly (float X, float Y, int Color, float Seconds)[] Rockets =
    [
        (-38, 38, 0xFFD23C, 1.7f), (-22, 42, 0x6FE8FF, 2.3f), (3, 33, 0x9CFF6A, 1.9f),
        (-52, 35, 0xFFFFFF, 2.1f), (58, 36, 0xFFD23C, 2.6f),
    ];

    /// <summary>
    /// Each rocket loops at its own period, so the bursts keep drifting out of step instead of
    /// going off together.
    /// </summary>
    public static Entity Fireworks() => new("fireworks")
    {
        Children = [.. Rockets.Select(rocket =>
            new Entity("rocket") { LocalPosition = new(rocket.X, rocket.Y, 46) }.With(Burst(rocket.Color, rocket.Seconds)))],
    };

    /// <summary>
    /// A rate of 14 with a life of 7 seconds keeps about 98 pieces in the air; raising either costs
    /// that many more.
    /// </summary>
    public static Entity Confetti() => new Entity("confetti") { LocalPosition = new(1, 15, 0) }.With(new Particles
    {
        Loop = true,
        Prewarm = true,
        Rate = 14,
        Life = 7,
        Emitter = Emitter.Box(20, 1, 6),
        Direction = -Vector3.UnitY,
        Speed = (1.8f, 2.6f),
        Flutter = 0.4f,
        Spin = (-160, 160),
        Tumble = (200, 420),
        Size = (0.14f, 0.22f),
        Colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Blue, Palette.Cream],
    });

    /// <summary>
    /// The period is the loop's duration, with one burst of 70 stars in each. Stars live up to 1.9
    /// seconds, so at a period of 1.7 the last of them overlap the next burst. They shrink to 0
    /// instead of vanishing.
    /// </summary>
    private static Particles Burst(int rgb, float seconds) => new(Glints.Star)
    {
        Loop = true,
        Prewarm = true,
        Duration = seconds,
        Burst = 70,
        Life = (1.4f, 1.9f),
        Spread = 180,
        Speed = (19, 22),
        Drag = 2.6f,
        Gravity = new(0, -3, 0),
        Spin = (-200, 200),
        Size = (0.7f, 1.3f),
        SizeOverLife = [1, 1, 0.8f, 0],
        Colors = [Color.Hex(rgb), Color.Hex(rgb).Lighter(0.5f)],
    };
}
