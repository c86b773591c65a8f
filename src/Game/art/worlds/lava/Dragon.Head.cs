/*
 * Builds the dragon's head from parts laid out in a level space round the middle of the skull,
 * with -Z towards the snout. Skull and Jaw return unposed shapes, and Posed then scales, pitches
 * and sets them on Brow. OnHead puts single points through the same HeadPose, so hinge, eyes,
 * smoke and fire stay fitted to the shapes when the pose changes. Horn and Ruff model one side,
 * which Skull mirrors.
 */
namespace SnakeIsle.Game.Art.Lava;

// The head is modelled level, round the middle of the skull, and then posed.
internal static partial class Dragon
{
    private const float HeadSize = 1.24f, HeadPitch = -6;

    private static Matrix4x4 HeadPose => Maths.Transform(Brow, Maths.Euler(HeadPitch, 0, 0), new(HeadSize));

    private static Vector3 OnHead(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), HeadPose);

    private static Shape Posed(Shape part) => part.Transform(HeadPose);

    private static Shape Skull()
    {
        // Off-centre lumps are given at positive X and mirrored. It stays a Blob for now because
        // Scute needs Snap and NormalAt to seat scales on the surface; ToShape comes later.
        var clay = new Blob(0.16f).Egg(new(0, 0.1f, 0), new(0.92f, 0.75f, 0.85f), Scales)
            .Egg(new(0.68f, -0.2f, -0.25f), new(0.42f, 0.34f, 0.5f), Scales).Mirrored()
            .Limb(new(0, -0.02f, -0.6f), 0.42f, new(0, -0.18f, -1.5f), 0.3f, Bright)
            .Limb(new(0.4f, -0.28f, -0.6f), 0.26f, new(0.2f, -0.3f, -1.8f), 0.21f, Scales).Mirrored()
            .Ball(new(0.25f, -0.03f, -1.7f), 0.17f, Bright).Blended(0.08f).Mirrored();
        var ridges = Shape.Repeat(3, i =>
            Scute(clay, new(0, 0.55f - 0.1f * i, -0.85f - 0.2f * i), 0.24f - 0.02f * i).Paint(Magma.Orange));
        var freckles = Shape.Repeat(3, i =>
            Scute(clay, new(1.05f - 0.1f * i, -0.1f - 0.1f * (i % 2), -0.25f - 0.22f * i), 0.11f - 0.015f * i).Paint(Bright));
        // The cut drops the back of the skull beyond Z 0.6. The dark coat depends on the way the
        // surface faces: nothing at normal.Y 0.3 or above, rising to 0.7 at -0.6 and below.
        var skull = clay.ToShape(20).Without(at => at.Z > 0.6f)
            .Coat(Deep, (_, normal) => 0.7f * Maths.SmoothStep(0.3f, -0.6f, normal.Y));
        var nostril = Shape.Ellipsoid(0.125f, 0.055f, 0.06f, 6).Paint(Night).Turn(35, -25, 40).Move(0.27f, 0.02f, -1.86f);
        // The teeth step back to front towards the snout, from Z -0.8 to -1.73, and the last, i =
        // 3, is the long fang.
        var teeth = Shape.Repeat(4, i =>
            Bones.Fang(0.1f, i == 3 ? 0.46f : 0.27f).Turn(0, 0, 184).Move(0.55f - 0.08f * i, -0.43f, -0.8f - 0.31f * i));
        var crest = Shape.Repeat(3, i =>
            Spike(0.15f + 0.02f * i, 0.42f + 0.16f * i).Turn(-25 + 22 * i, 0, 0).Move(0, 0.62f + 0.1f * i, -0.58f + 0.33f * i));
        var throat = Shape.Ellipsoid(0.42f, 0.42f, 0.85f, 8).Paint(0x3A0618).Move(0, -0.66f, -0.7f);
        // Midline pieces stay outside the mirrored group, or they would be doubled in place.
        return Hide(skull) + throat + crest + ridges + Spike(0.15f, 0.55f).Turn(5, 0, 0).Move(0, 0.1f, -1.5f)
            + (nostril + freckles + teeth + Horn() + Ruff()).Mirrored();
    }

    /// <summary>A raised scale on the clay, near a point.</summary>
    private static Shape Scute(Blob clay, Vector3 near, float radius) =>
        Shape.Ellipsoid(radius, radius * 0.3f, radius * 0.8f, 6).Without(at => at.Y < 0).Aim(clay.NormalAt(clay.Snap(near)))
            .Move(clay.Snap(near));

    private static Shape Spike(float radius, float length) =>
        Bones.Fang(radius, length).Gradient(Treasure.OldGold, Treasure.Gold, Belly);

    private static Shape Thorn(float radius, float length) => Bones.Fang(radius, length).Gradient(Night, Membrane);

    /// <summary>
    /// Each station is a point and a radius, and the final 0 closes the tip. The gold ring is aimed
    /// along the first stretch of the sweep, (0.35, 0.3, 0.4) made unit length, so it must follow
    /// if those stations move.
    /// </summary>
    private static Shape Horn() =>
        Shape.Sweep([(0.5f, 0.55f, 0.1f, 0.28f), (0.85f, 0.85f, 0.5f, 0.26f), (1.12f, 1.1f, 0.85f, 0.19f),
            (1.2f, 1.5f, 0.95f, 0.1f), (1.05f, 1.9f, 0.75f, 0)], 8)
            .Gradient(Bones.Stain, Bones.Ivory, Color.White).Gloss(0.4f)
        + Shape.Torus(0.25f, 0.07f, 10, 4).Aim(new(0.55f, 0.5f, 0.67f)).Paint(Treasure.Gold).Gloss(0.6f).Move(0.9f, 0.89f, 0.56f);

    /// <summary>The fin behind each cheek.</summary>
    private static Shape Ruff() =>
        Web(new(0.75f, -0.05f, 0), [new(1.7f, 0.75f, 0.3f), new(1.85f, 0.05f, 0.15f), new(1.5f, -0.6f, 0)], 0.07f, 3);

    /// <summary>It hangs a little open, to show the fire inside.</summary>
    private static Shape Jaw()
    {
        var bone = new Blob(0.15f).Limb(new(0.45f, 0, 0), 0.27f, new(0.24f, -0.03f, -1.42f), 0.19f, Scales).Mirrored()
            .Limb(new(0, -0.12f, -0.1f), 0.28f, new(0, -0.1f, -1.42f), 0.19f, Scales).ToShape(12);
        var tongue = Shape.Ellipsoid(0.3f, 0.1f, 0.72f, 8).Gradient(Vector3.UnitZ, Magma.Yellow, Magma.Orange, Magma.Red)
            .Glow(0.7f).Move(0, 0.17f, -0.72f);
        var teeth = Shape.Repeat(2, i => Bones.Fang(0.085f, 0.24f + 0.06f * i).Move(0.38f - 0.12f * i, 0.14f, -1.05f - 0.4f * i));
        var beard = Shape.Repeat(3, i =>
            Thorn(0.11f, i == 1 ? 0.5f : 0.34f).Turn(-140, 0, 0).Turn(0, 35 * (1 - i), 0).Move(0.2f * (i - 1), -0.14f, -1.45f));
        // The turn comes before the move, so the jaw drops about its own origin, at the hinge end
        // of the bone.
        return (Hide(bone) + tongue + teeth.Mirrored() + beard).Turn(-25, 0, 0).Move(0, -0.62f, -0.2f);
    }
}
