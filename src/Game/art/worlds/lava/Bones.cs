/*
 * Models the remains of dragons as shapes: a horned skull and a ribcage, both set with spikes from
 * Fang, which the living dragon also uses for its claws. Fang stands its spike on the origin, so
 * callers turn it first and move it into place last.
 */
namespace SnakeIsle.Game.Art.Lava;

/// <summary>What is left of older dragons.</summary>
internal static class Bones
{
    public static readonly Color Ivory = Color.Hex(0xF4E6C8), Stain = Color.Hex(0xA8866E);

    /// <summary>A tooth, claw or spike that stands on the origin.</summary>
    public static Shape Fang(float radius, float length) =>
        Shape.Lathe([(radius, 0), (radius * 0.75f, length * 0.5f), (0, length)], 5, smooth: 1).Without(at => at.Y <= 0)
            .Gradient(Color.Hex(0xE0C8A0), Color.White);

    /// <summary>A horned skull three cells across, with embers for eyes.</summary>
    public static Shape Skull()
    {
        var hollow = Color.Hex(0x2A1020);
        // The order matters: the eye sockets are carved before the brow is laid across them, so
        // the brow stays whole. The stain is absent above a height of 0.65 and deepens to 0.6 at
        // 0.15, where the skull is cut off; at 0.4 it is 0.3.
        var bone = new Blob(0.14f).Egg(new(0, 0.5f, 0.45f), new(0.85f, 0.7f, 0.75f), Ivory)
            .Box(new(0, 0.52f, -0.62f), new(0.9f, 0.5f, 1.5f), 0.22f, Ivory, new(-8, 0, 0))
            .Limb(new(0.85f, 0.4f, 0.35f), 0.2f, new(0.45f, 0.42f, -0.4f), 0.15f, Ivory).Mirrored()
            .Egg(new(0.46f, 0.95f, 0.02f), new(0.34f, 0.42f, 0.26f), hollow, new(0, -28, 0)).Carved().Blended(0.06f).Mirrored()
            .Limb(new(0.16f, 1.02f, 0.12f), 0.09f, new(0.72f, 0.98f, 0.46f), 0.13f, Ivory).Blended(0.06f).Mirrored()
            .Egg(new(0.19f, 0.72f, -1.08f), new(0.11f, 0.2f, 0.19f), hollow).Carved().Blended(0.04f).Mirrored()
            .ToShape(26).Without(at => at.Y < 0.15f).Coat(Stain, (at, _) => 0.6f * Maths.SmoothStep(0.65f, 0.15f, at.Y));
        var horn = Shape.Sweep([(0.55f, 0.75f, 0.7f, 0.27f), (1.08f, 0.8f, 0.72f, 0.22f), (1.25f, 0.95f, 1.05f, 0.13f),
            (0.9f, 1.1f, 1.35f, 0)], 7).Gradient(Stain, Ivory);
        // The fourth tooth is the long one. The last moves in to 0.2 and turns furthest forward,
        // 20 + 3 * 16 = 68 degrees, to round the snout.
        var teeth = Shape.Repeat(5, i => Fang(0.1f, i == 3 ? 0.55f : 0.38f).Turn(0, 0, -125).Turn(0, 20 + 3 * i * i, 0)
            .Move(i == 4 ? 0.2f : 0.42f, 0.42f, -0.4f - 0.22f * i));
        var spikes = Shape.Repeat(2, i =>
            Fang(0.15f, 0.55f).Turn(0, 0, -80).Turn(0, -25 + 30 * i, 0).Move(0.88f, 0.42f, 0.4f - 0.3f * i));
        var eye = Shape.Sphere(0.13f, 6).Paint(Magma.Orange).Glow().Move(0.44f, 0.68f, 0.04f);
        // The bone has both its sides already and the crest runs along the middle, so only the
        // parts in brackets are mirrored.
        return bone + (horn + teeth + spikes + eye).Mirrored()
            + Shape.Repeat(3, i => Fang(0.12f, 0.35f).Turn(20 + 15 * i, 0, 0).Move(0, 1.14f - 0.05f * i * i, 0.42f + 0.25f * i));
    }

    /// <summary>A back and its ribs, along z.</summary>
    public static Shape Ribcage(int ribs) => Shape.Repeat(ribs + 3, i =>
    {
        // Sizes swell towards the middle and stay within 1: with 5 ribs there are 8 joints, from
        // about 0.56 at the ends to 0.99.
        var size = 0.45f + 0.55f * float.SinPi((i + 0.5f) / (ribs + 3));
        var rib = Shape.Sweep([(0.1f, 1, 0, 0.09f), (0.62f, 0.9f, -0.1f, 0.11f), (1, 0.45f, -0.25f, 0.09f),
            (1.02f, -0.1f, -0.35f, 0.05f)], 5, 2);
        var joint = Shape.Ellipsoid(0.2f, 0.17f, 0.28f, 6).Move(0, 1, 0) + Fang(0.1f, 0.4f).Turn(30, 0, 0).Move(0, 1.08f, 0);
        // The first joint and the last two carry no ribs. Z is left unscaled so that small joints
        // still overlap at their spacing of 0.48, and the offset centres the row: with 5 ribs it
        // runs from -1.68 to 1.68.
        return (i > 0 && i <= ribs ? joint + rib.Mirrored() : joint).Scale(size, size, 1).Move(0, 0, 0.48f * (i - ribs / 2f - 1));
    }).Gradient(Color.Hex(0xC8603A), Ivory, Ivory);
}
