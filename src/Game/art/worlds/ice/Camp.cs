/*
 * Lays out the camp in two passes: Paint marks the trodden track and a trail of footprints, and
 * Build assembles the models. Most pieces are made round their own origin and handed to the
 * Landscape to be stood at a spot; Garland works in world positions instead, so its result is
 * added directly. One Dice runs through Build, shared by igloos, firs and fire in the order of the
 * expression.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>Right of the lake: igloos, a fire, lanterns and a laden sledge.</summary>
internal static class Camp
{
    public static readonly Vector2 Home = new(16.2f, 5.8f), Fire = new(15.5f, -2.9f);

    public static readonly Vector2[] Lanterns = [new(14.7f, 2.1f), new(18.6f, -0.6f)];

    public static readonly Region Clearing =
        Region.Around((13, -7), (17, -6.5f), (22.5f, -3), (22.5f, 3.5f), (18.5f, 7.2f), (13, 8));

    private const int Wood = 0x9A5E34, Gold = 0xFFC83A;

    private static readonly int[] Bulbs = [0xFF4A4A, 0xFFC21F, 0x2FD878, 0x3A9BFF];

    /// <summary>They frame the camp on the narrower screens, which the wood does not reach.</summary>
    private static readonly (float X, float Y, float Size, float Lean)[] Firs =
        [(15, -7.9f, 0.8f, 20), (16.9f, -4.4f, 0.8f, 12), (15.5f, 8, 0.8f, 0), (17.3f, -0.6f, 0.6f, 8)];

    /// <summary>
    /// Runs from just in front of Home past Fire, by coordinates of its own; move either and these
    /// points need moving too.
    /// </summary>
    private static readonly Region Track = Region.Along((16.2f, 4.6f, 1), (16, 2, 1.5f), (15.9f, -1, 1.6f), (15.4f, -3.8f, 2.2f));

    public static void Paint(GroundCanvas canvas)
    {
        canvas.Fill(Track.Wobbled(0.12f), Color.Hex(0x9DB4EC, 0.6f), blur: 0.12f);
        using var print = Brush.Oval(0, 0, 0.06f, 0.1f);
        // Odd steps shift 0.2 outward, which splits the line into left and right feet.
        foreach (var (step, edge) in Clearing.Grown(-1.3f).Edge(0.33f).Index())
            canvas.At(edge.At + edge.Out * 0.2f * (step % 2), skia => skia.Fill(print, Color.Hex(0x93A6E0, 0.7f)));
    }

    public static Shape Build(Landscape land)
    {
        var dice = new Dice(7);
        return land.Stand(Igloo.Of(dice, 0xF0483A), Home.X, Home.Y, turn: 12, size: 1.15f)
            + land.Stand(Igloo.Of(dice, Gold), 20.4f, 1.4f, turn: 25)
            + Shape.Join(Lanterns.Select(spot => land.Stand(LanternPost(), spot.X, spot.Y)))
            + land.Stand(Sledge(), 15.8f, 0.7f, turn: 62, size: 0.9f)
            + Garland(new(14.55f, -1.6f), new(17.6f, -1.9f)) + Garland(new(17.6f, -1.9f), new(21, -2.6f))
            + Shape.Join(Firs.Select(at => land.Stand(Snow.Fir(dice).Turn(at.Lean, 0, 0), at.X, at.Y, size: at.Size)))
            + land.Stand(Campfire(dice), Fire.X, Fire.Y)
            + land.Stand(Folk.Cub(), 15.35f, -5.1f, turn: 15, size: 1.05f)
            + land.Stand(Folk.Snowman(0), 16.7f, 2.6f, turn: 10, size: 1.15f)
            + land.Stand(Folk.Snowman(2), 18.6f, -4, turn: 20, size: 1.3f);
    }

    /// <summary>A pane of firelight in an iron frame. It stands on the origin, and is about 0.7 high.</summary>
    public static Shape Lantern()
    {
        var light = Shape.Cone(0.2f, 0.46f, 0.27f, sides: 4).Gradient(0xFFF8C0, 0xFFD84A, 0xFF9A1E).Glow();
        // The bars lean by 8 degrees to follow the light, which widens from 0.2 to 0.27 over its
        // height of 0.46.
        var bars = Shape.Cylinder(0.028f, 0.48f, sides: 4).Turn(-8, 0, 0).Ring(4, 0.2f);
        var lid = Shape.Cone(0.24f, 0.17f, sides: 4).Faceted() + Shape.Sphere(0.05f, 5).Move(0, 0.18f, 0);
        var frame = bars + lid.Move(0, 0.46f, 0) + Shape.Cylinder(0.25f, 0.05f, sides: 4);
        return (light + frame.Paint(0x8A3220)).Turn(0, 45, 0);
    }

    /// <summary>
    /// The lantern, about 0.69 high, grows to 0.86 when scaled; tilted by 15 degrees from z = -0.2,
    /// its top comes to about y = 1.55, z = 0, which is the end of the hook. Change the scale or
    /// the tilt and the offset has to change too.
    /// </summary>
    private static Shape LanternPost() =>
        (Shape.Sweep([(0, 0, 0, 0.08f), (0, 1.1f, 0, 0.065f), (0.2f, 1.6f, 0, 0.055f), (0.6f, 1.55f, 0, 0.045f)]).Paint(Wood)
            + Lantern().Scale(1.25f).Turn(15, 0, 0).Move(0.58f, 0.72f, -0.2f)).Turn(25, 0, 0);

    private static Shape Sledge()
    {
        var runner = Shape.Sweep(
            [(0, 0.06f, 0.95f, 0.055f), (0, 0.06f, -0.7f, 0.055f), (0, 0.3f, -1.15f, 0.055f), (0, 0.6f, -0.95f, 0.07f)], 5);
        var slats = Shape.Repeat(6, i => Shape.Box(1.05f, 0.07f, 0.22f, 0.025f).Move(0, 0.3f, 0.27f * i - 0.6f));
        var rail = Shape.Box(0.1f, 0.3f, 1.6f, 0.04f).Paint(0xD8382E).Move(0.5f, 0.3f, 0.08f);
        // The logs sit at x = -0.19, 0 and 0.19, the middle one 0.3 higher. Its centre is then
        // about 0.355 from its neighbours', just under the diameter of 0.36, so it rests on both.
        return runner.Paint(Gold).Gloss(0.6f).Move(0.48f, 0, 0).Mirrored() + slats.Paint(0xD99A55) + rail.Mirrored()
            + Shape.Repeat(3, i => Log().Move(0.19f * (i - 1), 0.5f + 0.3f * (i % 2), 0.85f))
            + Folk.Fish().Turn(90, 10, 0).Move(-0.08f, 0.42f, -0.45f);
    }

    /// <summary>It lies toward the front, and shows its cut end.</summary>
    private static Shape Log() =>
        (Shape.Cylinder(0.18f, 0.95f, sides: 8).Paint(Wood) + Shape.Cylinder(0.135f, 0.97f, sides: 8).Paint(0xF5D59A))
        .Turn(-90, 0, 0);

    /// <summary>A string of coloured lights that sags between the tops of two poles.</summary>
    private static Shape Garland(Vector2 from, Vector2 to)
    {
        const int Lights = 9;
        // Height falls from 1.3 at the poles to 0.6 halfway. The z offset of 0.35 puts the ends on
        // the poles, which lean by 15 degrees: 1.3 * tan 15 is about 0.35. Bulbs take the shares
        // 0.1 to 0.9, so none lands on a pole.
        Vector3 Along(float share) => Vector2.Lerp(from, to, share).Upright(1.3f - 0.7f * float.SinPi(share))
            + new Vector3(0, 0, 0.35f - 0.35f * float.SinPi(share));
        var wire = Shape.Sweep([.. Enumerable.Range(0, 5).Select(i => Along(i / 4f))
            .Select(at => (at.X, at.Y, at.Z, 0.022f))], 4, 2);
        var pole = Shape.Capsule(0.06f, 1.45f, 6).Paint(Wood).Turn(15, 0, 0);
        return wire.Paint(0x35345C) + pole.Move(from.Upright()) + pole.Move(to.Upright())
            + Shape.Repeat(Lights, i => Shape.Sphere(0.11f, 6).Paint(Bulbs[i % Bulbs.Length]).Glow(0.9f)
                .Move(Along((i + 1f) / (Lights + 1))));
    }

    private static Shape Campfire(Dice dice)
    {
        var stones = Shape.Sphere(0.17f, 6).Roughen(0.04f).Faceted(0.3f).Gradient(Snow.Slate).Move(0, 0.06f, 0).Ring(10, 0.62f);
        // Each log leans 65 degrees inward from 0.48 out; 0.55 * sin 65 is about 0.5, so the tips
        // meet over the middle.
        var logs = Shape.Capsule(0.09f, 0.55f, 6).Paint(0x6B4228).Turn(65, 0, 0).Move(0, 0.05f, 0).Ring(5, 0.48f);
        var flames = Shape.Scatter(5, 0.24f, dice.Range(0, 99), flame =>
            Shape.Lathe([(0.08f, 0), (0.17f, 0.2f), (0, flame.Range(0.6f, 0.95f))], 6).Gradient(0xFFF08A, 0xFFB028, 0xF5541E));
        return Shape.Cylinder(0.6f, 0.03f).Paint(0x4A3450) + stones + logs + flames.Glow().Turn(25, 0, 0).Move(0, 0.15f, -0.08f);
    }
}
