/*
 * Sets up the particles for obstacle hits and for a boss's throw, hit and death. Debris returns a
 * recipe, because each crash of a Prop attaches a fresh system that destroys itself when done. The
 * boss's systems are single instances that stay silent on creation and stay attached to the rig,
 * so that they can be played again, as the clips' events do with those from Pop.
 */
namespace SnakeIsle.Game.Art;

/// <summary>The particles that obstacles and bosses give off. Colours are written as 0xRRGGBB.</summary>
public static class Bursts
{
    private static readonly Texture Bolt = new(() => Pixels.Paint(192, 192, canvas =>
    {
        // Scales the path's 100 units to the 192 pixels: the tip at y 95 lands at 182.4.
        canvas.Scale(1.92f);
        // Stroked first, the 5-unit line loses its inner half to the fill and leaves a rim of
        // about 2.5.
        using var bolt = Brush.Path($"M50 5H68L55 34H68L50 61H60L39 95 44 67H33L45 41H34Z");
        canvas.Stroke(bolt, Color.Hex(0xFFC21A), 5, blur: 1.5f);
        canvas.Fill(bolt, Color.White, Color.Hex(0xFFF27A));
    }));

    /// <summary>Bits that fly off an obstacle and fall.</summary>
    public static Func<Particles> Debris(Texture picture, params int[] colors) => () => new(picture)
    {
        Burst = 14,
        Duration = 0.1f,
        DestroyWhenDone = true,
        Emitter = Emitter.Sphere(0.4f),
        Life = (0.6f, 1),
        Spread = 70,
        Speed = (3, 6),
        Drag = 3,
        Gravity = new(0, 0, 5),
        Spin = (-300, 300),
        Size = (0.2f, 0.38f),
        Colors = Palette(colors),
    };

    /// <summary>What a boss flings toward its front as it throws.</summary>
    public static Particles Spray(Texture picture, Interval size, params int[] colors) => new(picture)
    {
        PlayOnCreate = false,
        Burst = 22,
        Duration = 0.1f,
        Emitter = Emitter.Sphere(0.6f),
        Life = (0.7f, 1.2f),
        Direction = new(0, 0.3f, -1),
        Spread = 55,
        Speed = (5, 12),
        Drag = 3,
        Gravity = new(0, 0, 3),
        Spin = (-240, 240),
        Size = size,
        SizeOverLife = [0.5f, 1, 1, 0.7f],
        Colors = Palette(colors),
    };

    /// <summary>A ball of pictures that flies apart.</summary>
    public static Particles Pop(Texture picture, int count, Interval size, params int[] colors) => new(picture)
    {
        PlayOnCreate = false,
        Burst = count,
        Duration = 0.1f,
        Emitter = Emitter.Sphere(1.2f),
        Life = (0.6f, 1.1f),
        Outward = (4, 9),
        Drag = 3.5f,
        Spin = (-160, 160),
        Size = size,
        SizeOverLife = [0.6f, 1, 0.9f, 0.3f],
        Colors = Palette(colors),
    };

    /// <summary>
    /// One bolt comes at once and 10 a second follow for 0.25 s, so two or three more; with a life
    /// of 0.26 s, all are gone after about half a second.
    /// </summary>
    internal static Particles Thunder() => new(Bolt)
    {
        PlayOnCreate = false,
        Burst = 1,
        Rate = 10,
        Duration = 0.25f,
        Emitter = Emitter.Box(2.4f, 0.3f, 0.3f),
        Life = 0.26f,
        Angle = (-22, 22),
        Size = (3, 4),
        SizeOverLife = [0.7f, 1, 1, 1],
    };

    internal static Color[] Palette(int[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
