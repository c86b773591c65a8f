/*
 * Builds the boss's meshes from simple shapes and sets the clips that move them. Parts names a
 * builder for each piece, with a joint for the head, jaw and arm; Rig passes it to a BossRig, then
 * hangs the snowball on one arm and adds keyframes and sprays. Trunk, Face, Underbite and Arm
 * model their pieces where they sit on the whole figure, facing -Z, so they and the rig share one
 * set of coordinates. Fur comes from Shaggy, which plants single Locks on a Blob.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Ice;

/// <summary>The boss of round 20: a shaggy giant, who beats his chest and hurls snowballs.</summary>
internal static class Yeti
{
    /// <summary>
    /// Moving the spike out from the origin first makes each turn swing it round the ball's centre:
    /// three copies lean 32 degrees from upright and six lean 78.
    /// </summary>
    public static readonly Mesh Block = Landscape.Batch(() =>
    {
        var spike = Glaze.Prism(0.19f, 0.55f, Glaze.Amethyst).Move(0, 0.62f, 0);
        return (Snowball() + spike.Turn(32, 0, 0).Ring(3) + spike.Turn(78, 0, 0).Ring(6)).Move(0, 0.62f, 0);
    });

    private static readonly int[] Cavern = [0x17134A, 0x2E2A7C, 0x5A54C0];
    private static readonly Color Fur = Color.Hex(0xFBFCFF), Underfur = Color.Hex(0xBFD0F8), Skin = Color.Hex(0x5C93E6);
    /// <summary>
    /// Static fields are set from the top down, and Parts and Missile read Skin, Neck, Shoulder and
    /// Hand as they are built. These must stay above them, or they would still be zero.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 2.7f, -0.4f), Skull = new(0, 3.3f, -0.55f);
    private static readonly Vector3 Shoulder = new(1.45f, 2.45f, -0.1f), Elbow = new(2.35f, 1.75f, -0.3f);
    /// <summary>
    /// Arm puts the fist here, the snowball grows from here and a spray starts here, so a change
    /// moves all three.
    /// </summary>
    private static readonly Vector3 Hand = new(2.15f, 1.15f, -1.35f);

    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Lair),
        Feet = new(0, 0.75f, -1.5f),
        Lean = 36,
        Height = 4.8f,
        Body = new(Trunk),
        Head = new(Face, Neck),
        Jaw = new(Underbite, new(0, 2.85f, -0.7f)),
        Arm = new(Arm, Shoulder),
        Eyes = new(new(0.42f, 3.5f, -1.42f), 0.33f)
        {
            Iris = Color.Hex(0xFFA51F),
            Lid = Skin,
            Brow = BossEyes.PlainBrow(0x3A3F96),
        },
    };

    private static readonly BossPart Missile =
        new(() => Snowball().Paint(Fur).Glow(0.3f).Scale(0.85f).Move(Hand + new Vector3(0, -0.3f, -0.8f)), Hand);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        var missile = rig.Add(rig.Arms[1], Missile);
        // Index counts the arms 0 and 1, which become sides -1 and 1. In Drumming side 1 swings in
        // 62 degrees on even beats and back to 15 on odd ones, and side -1 does the reverse, so
        // the fists alternate.
        foreach (var (side, arm) in rig.Arms.Index())
            rig.Idle.Turn(arm, Drumming(2 * side - 1));
        // The jaw is open from the first beat, at 2.3, until the last, at 2.3 + 6 * 0.17 = 3.32.
        rig.Idle.Turn(rig.Jaw, (2, default), (2.3f, new(-24, 0, 0)), (3.3f, new(-24, 0, 0)), (3.6f, default));
        // Arm and body both take their timing from Strike, so the twist of the body stays in step
        // with the swing. The snowball is full size by 0.35 and shrinks away in the last 0.02
        // before Throw, which leaves the hand empty at the throw.
        rig.Attack.Turn(rig.Arms[1], Strike(new(105, -20, 15), new(15, 35, 0)))
            .Turn(rig.Body, Strike(new(8, -16, 6), new(-10, 16, -4)))
            .Grow(missile, (0, 0.01f), (0.35f, 1, Ease.CubicOut), (Throw - 0.02f, 1), (Throw, 0.01f));
        // The snowball is a part of the arm in every clip, so the clips without a throw must hold
        // it too small to see.
        foreach (var clip in (Clip[])[rig.Idle, rig.Hit, rig.Die])
            clip.Grow(missile, (0, 0.01f));
        rig.Spray(rig.Body, Hand, Bursts.Spray(Glints.Puff, (0.5f, 1.1f), 0xFFFFFF, 0xE2ECFF));
        rig.Spray(rig.Head, new(0, 2.5f, -2.2f), Bursts.Spray(Glints.Snowflake, (0.35f, 0.7f), 0xFFFFFF, 0xB8F4FF));
        return rig;
    }

    /// <summary>The fists take turns on the chest.</summary>
    private static Keyframe<Vector3>[] Drumming(int side) =>
    [
        (0, default), (1, new(0, 0, 6 * side)), (2, default),
        .. Enumerable.Range(0, 7).Select(Keyframe<Vector3> (beat) =>
            (2.3f + 0.17f * beat, beat % 2 == (side > 0 ? 0 : 1) ? new Vector3(12, 62 * side, 0) : new(25, 15 * side, 0))),
        (3.8f, default),
    ];

    private static Shape Snowball() => Shape.Sphere(0.84f, 14).Roughen(0.06f, 2.5f).Snowy();

    private static Shape Lair()
    {
        const float Top = 0.5f;
        // The fixed seed gives the same lair each time. The outline draws from the dice first; the
        // two queries below draw only when Join walks them, rocks and then spires, so a change of
        // order reshapes the stones.
        var dice = new Dice(2);
        var outline = Glaze.Slab(2.9f, dice);
        var slab = Shape.Extrude(outline, Top, 0.2f).Turn(90, 0, 0).Move(0, Top / 2, 0).Faceted().Gradient(Snow.Slate);
        // Points are taken 0.25 inside the rim and split by depth: the front gets low rocks, which
        // leave the boss in view, and the rest gets spires that grow taller towards the back.
        var edge = Region.Around(outline).Grown(-0.25f).Edge(0.72f).ToLookup(point => point.At.Y > -0.6f);
        var rocks = edge[false].Select(point =>
            Snow.Rock(dice).Scale(dice.Range(0.75f, 1.05f), 1.15f, 0.85f).Move(point.At.Upright()));

        // Bare, dark spires, against which his fur shows.
        var spires = edge[true].Select(point =>
            Glaze.Prism(0.62f, 2 + 0.75f * point.At.Y + dice.Range(-0.3f, 0.3f), Cavern).Glow(0).Gloss(0.3f)
            .Turn(0, dice.Range(0f, 60), 0).Aim(point.Out.Upright(7)).Move(point.At.Upright()));
        return slab + Shape.Join(rocks) + Shape.Join(spires);
    }

    /// <summary>
    /// The root lies at the origin and the tip at 1 before scaling, so length is what shows; the
    /// closed end at -0.3 is there to sink into the skin.
    /// </summary>
    private static Shape Lock(float length) =>
        Shape.Lathe([(0, -0.3f), (0.28f, 0.1f), (0.22f, 0.55f), (0, 1)], 5, 1).Gradient(Underfur, Underfur, Fur, Fur)
            .Scale(length).Glow(0.2f);

    /// <summary>The clay round a point inside it, with so many locks of fur that hang from it wherever it is not bare.</summary>
    private static Shape Shaggy(Blob clay, Vector3 inside, int locks, float length, Func<Vector3, bool> isBare)
    {
        const float GoldenAngle = 137.508f;
        // The number of locks is also the seed. Bare spots return before they draw, so a change to
        // isBare alters the lengths of later locks as well.
        var dice = new Dice(locks);
        var coat = Shape.Repeat(locks, i =>
        {
            // Equal steps in the sine of the angle give equal areas of a sphere, and the golden
            // angle keeps neighbours from lining up. With 40 locks the rise runs from about 77
            // degrees to -77.
            var rise = MathF.Asin(1 - 2 * (i + 0.5f) / locks) / Maths.RadiansPerDegree;
            var root = clay.Reach(inside, Vector3.Transform(-Vector3.UnitZ, Maths.Euler(rise, i * GoldenAngle, 0)));
            var normal = clay.NormalAt(root);
            // Besides the bare skin, this skips what faces both back and down: a normal of (0,
            // -0.7, 0.7) gives 1.4, while straight back or straight down gives just 1 and keeps
            // its fur.
            if (isBare(root) || normal.Z - normal.Y > 1)
                return Shape.Empty;

            // Adding normal * normal.Y takes out the part of the downward pull that points into or
            // out of the skin, so the lock lies along the surface; the X term spreads it to the
            // sides.
            var fall = (new Vector3(0.25f * normal.X, -1, 0) + normal * normal.Y).Normalized();
            // Half a normal lifts the tip some 27 degrees off the skin at the front. Bending the
            // vertex normals towards the clay's makes the coat shade as one body, not as separate
            // spikes.
            return Lock(length * dice.Range(0.85f, 1.2f))
                .Aim(fall + normal * 0.5f).Edit(at => at with { Normal = (at.Normal + 1.5f * normal).Normalized() })
                .Move(root - normal * 0.05f);
        });
        return clay.Wrap(Shape.Sphere(1, 12), inside) + coat;
    }

    private static Shape Trunk()
    {
        var clay = new Blob(0.3f).Egg(new(0, 1.35f, 0), new(1.45f, 1.1f, 1.15f), Underfur)
            .Egg(new(0, 2.3f, 0), new(1.6f, 0.9f, 1.05f), Underfur);
        var chest = Shape.Ellipsoid(0.88f, 0.85f, 0.42f, 16).Move(0, 1.35f, -0.92f);
        var foot = Shape.Ellipsoid(0.5f, 0.28f, 0.65f)
            + Shape.Repeat(3, i => Shape.Sphere(0.19f, 8).Move(0.28f * (i - 1), 0.04f, -0.58f));
        // The bare patch matches the chest plate laid over it, so no locks poke through. Mirrored
        // applies to the foot alone, as the trunk already spans both sides.
        return Shaggy(clay, new(0, 1.7f, 0), 130, 0.75f, at => at.Z < 0 && MathF.Abs(at.X) < 0.85f && at.Y is > 0.7f and < 2.2f)
            + chest.Gradient(Skin.Lighter(0.25f), Skin.Lighter(0.55f))
            + foot.Gradient(Skin.Darker(0.2f), Skin).Turn(-20, -20, 0).Move(0.9f, 0.1f, -0.85f).Mirrored();
    }

    private static Shape Face()
    {
        var clay = new Blob(0.3f).Egg(Skull, new(1.2f, 0.95f, 0.95f), Underfur).Ball(Skull + new Vector3(0, 0.45f, 0), 0.7f, Fur);
        var mask = new Blob(0.15f).Egg(new(0.36f, 3.5f, -1.12f), new(0.52f, 0.48f, 0.42f), Skin).Mirrored()
            .Egg(new(0, 3.02f, -1.2f), new(0.92f, 0.42f, 0.52f), Skin.Lighter(0.2f))
            .Wrap(Shape.Sphere(1, 20).Turn(90, 0, 0), new(0, 3.2f, -1.1f));
        var nose = Shape.Ellipsoid(0.24f, 0.14f, 0.15f).Paint(0x2E3C94).Gloss(0.6f).Move(0, 3.2f, -1.72f);
        var mouth = Shape.Ellipsoid(0.72f, 0.3f, 0.35f, 12).Paint(0x4A1238).Move(0, 2.72f, -1.42f);
        var teeth = Shape.Repeat(4, i => Shape.Box(0.17f, 0.18f, 0.08f, 0.03f).Move(0.19f * (i - 1.5f), 2.86f, -1.73f));
        var horn = Shape.Sweep(
            [(0.75f, 3.85f, -0.6f, 0.3f), (1.35f, 4.05f, -0.65f, 0.25f), (1.6f, 4.5f, -0.7f, 0.16f), (1.35f, 5, -0.75f, 0)], 8)
            .Gradient(0xB8641E, 0xFFB83A, 0xFFF0B0).Gloss(0.6f);
        // The middle lock is the longest, 0.85, and the outer two are 0.65, fanned 48 degrees to
        // either side.
        var quiff = Shape.Repeat(5, i => Lock(0.85f - 0.1f * Math.Abs(i - 2)).Bend(-30).Turn(-10, 0, 24 * (i - 2)))
            .Move(0, 4.25f, -0.75f);
        return Shaggy(clay, Skull, 110, 0.58f, at => at.Z < -0.9f && MathF.Abs(at.X) < 0.92f && at.Y < 4.15f)
            + mask + nose + mouth + teeth.Glow(0.2f) + horn.Mirrored() + quiff;
    }

    private static Shape Underbite()
    {
        var lip = Shape.Sweep(
            [(-0.78f, 0.24f, 0.3f, 0.13f), (-0.45f, 0, 0, 0.17f), (0.45f, 0, 0, 0.17f), (0.78f, 0.24f, 0.3f, 0.13f)], 8);
        var fang = Shape.Lathe([(0.13f, 0), (0.1f, 0.25f), (0, 0.48f)], 7).Paint(0xFFF8E0).Glow(0.2f).Turn(-8, 0, -10)
            .Move(0.52f, 2.62f, -1.72f);
        var tongue = Shape.Ellipsoid(0.55f, 0.12f, 0.5f).Paint(0xE0568A).Move(0, 2.54f, -1.25f);
        // A turn of about 180 degrees hangs the locks down. The squared terms raise the outer ones
        // and set them back, to follow the curve of the lip.
        var beard = Shape.Repeat(7, i => Lock(0.9f - 0.08f * Math.Abs(i - 3)).Turn(-20, 0, 180 + 9 * (i - 3))
            .Move(0.22f * (i - 3), 2.45f + 0.025f * (i - 3) * (i - 3), -1.5f + 0.03f * (i - 3) * (i - 3)));
        return lip.Paint(Skin.Lighter(0.2f)).Move(0, 2.56f, -1.7f) + fang.Mirrored() + tongue + beard;
    }

    private static Shape Arm()
    {
        // This leaves 0.45 of the forearm, about 0.55 long, between wrist and hand: the same
        // distance within which the sleeve below stays bare for the fist.
        var wrist = Vector3.Lerp(Elbow, Hand, 0.55f);
        var upper = new Blob().Limb(Shoulder, 0.62f, Elbow, 0.46f, Underfur);
        var fore = new Blob().Limb(Elbow, 0.46f, wrist, 0.5f, Underfur);
        var sleeve = Shaggy(upper, (Shoulder + Elbow) / 2, 40, 0.68f, _ => false)
            + Shaggy(fore, (Elbow + wrist) / 2, 22, 0.55f, at => Vector3.Distance(at, Hand) < 0.55f);
        var fist = Shape.Sphere(0.52f) + Shape.Repeat(4, i =>
            Shape.Ellipsoid(0.14f, 0.3f, 0.24f, 7).Move(0.24f * (i - 1.5f), 0.02f, -0.38f))
            + Shape.Ellipsoid(0.17f, 0.17f, 0.3f, 7).Move(-0.5f, 0.05f, -0.1f);
        return sleeve + fist.Gradient(Skin.Darker(0.2f), Skin.Lighter(0.15f)).Move(Hand);
    }
}
