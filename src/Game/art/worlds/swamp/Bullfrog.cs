/*
 * Builds a frog boss with a top hat, and a separate mesh of a heap of eggs. Rig is the way in: it
 * makes a BossRig from Parts, adds throat, tongue and hat, and then lays down the idle, attack,
 * hit and death movements and the sprays. There is no jaw part: the body carries the lower half of
 * the mouth, and the mouth opens as the head turns back. Trunk and Skull are modelled apart but
 * meet at MouthHeight, and both use Dome and Lip so that their edges fit.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>The boss of round 10: a fat old gentleman on a lily pad, who swells his throat and belches spawn.</summary>
internal static class Bullfrog
{
    public static readonly Mesh Block = Landscape.Batch(Spawn);

    /// <summary>
    /// The level where body and head meet. The cut through the body, both domes, the lips and the
    /// hinge follow it, but throat, tongue, eyes, brows and sprays have heights of their own and
    /// must be moved by hand.
    /// </summary>
    private const float MouthHeight = 1.95f;

    private static readonly Color Skin = Color.Hex(0x86C92E), Back = Color.Hex(0x3E9438), Belly = Color.Hex(0xFFF0B0),
        Gullet = Color.Hex(0x8A1E3C);
    /// <summary>
    /// These must stay above the parts that read them, since static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, MouthHeight, 0.2f), HatSeat = new(0, 2.85f, 0.15f),
        Gorge = new(0, 1.45f, -0.9f);

    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Pond),
        Feet = new(0, 0.7f, -0.55f),
        Lean = 30,
        Height = 3.6f,
        Body = new(Trunk),
        Head = new(Skull, Hinge),
        Eyes = new(new(0.98f, 2.9f, -0.62f), 0.52f)
        {
            White = Color.Hex(0xFFF6C4),
            Iris = Color.Hex(0xF08A1A),
            Lid = Skin,
            Pupil = new(0.42f, 0.24f),
        },
    };

    private static readonly BossPart Throat = new(() => Shape.Ellipsoid(1.15f, 0.62f, 0.72f, 18)
        .Gradient(0xE8703A, 0xF8A452, 0xFFD888).Gloss(0.6f).Glow(0.12f).Move(0, 1.25f, -1.05f), Gorge);
    /// <summary>
    /// Tilted while its brim is still at the origin and only then moved, so it leans without
    /// leaving its seat.
    /// </summary>
    private static readonly BossPart Hat = new(() => TopHat().Turn(-8, 0, -9).Move(HatSeat), HatSeat);
    /// <summary>
    /// At rest the tip ends at about z = -1.48, just inside the front of the mouth at -1.5. The
    /// hinge lies at the back, so stretching along z pushes the tongue out forward.
    /// </summary>
    private static readonly BossPart Tongue = new(
        () => Shape.Sweep([(0, 2, -0.2f, 0.3f), (0, 2.05f, -0.8f, 0.3f), (0, 2, -1.1f, 0.38f)], 8, 2, 0.35f, Vector3.UnitY)
            .Paint(0xFF6F8E).Gloss(0.7f), Hinge);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        // Throat and tongue go on the body, so they stay put when the head tips back; the hat goes
        // on the head and tips with it.
        var (throat, tongue, hat) = (rig.Add(rig.Body, Throat), rig.Add(rig.Body, Tongue), rig.Add(rig.Head, Hat));
        // The throat swells slowly to 1.38 and collapses at 2.6 seconds, the moment the head is
        // tipped furthest, which reads as a croak. It ends on 1, as it began, so that the loop
        // closes without a jump.
        rig.Idle.Turn(rig.Head, (2.4f, default), (2.6f, new(7, 0, 0)), (3, default))
            .Grow(throat, (0, 1), (0.6f, 1.12f), (1.1f, 1), (2.3f, 1.38f), (2.6f, 0.92f, Ease.QuadIn), (3, 1.08f),
                (IdleSeconds, 1));
        // The throat fills during the wind-up and empties with the blow, while the head opens by
        // 34 degrees and the tongue shoots out. The hat is timed from Throw itself, leaving just
        // before it and landing half a second after.
        rig.Attack.Scale(throat, Strike(new(1.75f), new(0.8f), Vector3.One))
            .Turn(rig.Body, Strike(new(8, 0, 0), new(-4, 0, 0)))
            .Turn(rig.Head, Strike(default, new(34, 0, 0)))
            .Scale(tongue, Strike(Vector3.One, new(1, 1, 2.1f), Vector3.One))
            .Move(hat, (Throw - 0.1f, default), (Throw + 0.2f, new(0, 0.6f, -0.5f), Ease.SineOut),
                (Throw + 0.5f, default, Ease.QuadIn));
        rig.Hit.Turn(rig.Head, (0, default), (0.1f, new(24, 0, 0)), (HitSeconds, default))
            .Scale(throat, Jolt(new(1.15f, 1.4f, 1.4f), Vector3.One))
            .Scale(tongue, (0, Vector3.One), (0.15f, new(1, 1, 1.7f)), (0.7f, Vector3.One))
            .Move(hat, (0, default), (0.3f, new(0, 0.9f, -0.7f), Ease.SineOut), (0.6f, default, Ease.QuadIn));

        // He blows up like a balloon, round rather than wide, and whizzes off as one let go: his throat goes down as he spins
        // away. It swells between the flashes, as blown up under them it would be a flat yellow disc hiding him.
        rig.Die.Scale(throat, (0, Vector3.One), (0.35f, new(1.05f, 1.15f, 1.15f)), (0.6f, new(1.2f, 1.6f, 1.55f)),
                (0.72f, new(1.15f, 1.45f, 1.45f)), (Leap, new(1.25f, 1.85f, 1.8f)), (Leap + 0.25f, new(1.05f, 1.1f, 1.1f)),
                (Leap + 0.4f, new(1.1f, 1.3f, 1.25f)), (Burst, new(0.75f)))
            .Turn(rig.Head, (0, new(14, 0, 0)))
            .Move(hat, (0, default), (Leap, new(2, 2.5f, -2), Ease.SineOut))
            .Grow(hat, (Leap - 0.2f, 1), (Leap, 0.01f));
        // Both sprays start just in front of the mouth and hang on the body, so the head's turn
        // does not swing them upward.
        rig.Spray(rig.Body, new(0, 2.2f, -1.6f), Bursts.Spray(Glints.Ring, (0.35f, 0.9f), 0xC8FFF4, 0xFFFFFF));
        rig.Spray(rig.Body, new(0, 2.2f, -1.6f), Bursts.Spray(Glints.Disc, (0.15f, 0.36f), 0xA8F060, 0x6FE0C8));
        return rig;
    }

    private static Shape Pond()
    {
        var lily = Marsh.Lily(Marsh.Pink, petals: 8);
        return Marsh.LilyPad(veins: 15, rows: 4).Scale(2.25f).Turn(0, -70, 0).Tint(new(0.7f, 0.85f, 1))
            + lily.Scale(0.42f).Move(0, 0.25f, -1.85f) + Marsh.Reeds(new(2), 3, 8).Scale(1.3f).Move(1.8f, 0.2f, 1.7f).Mirrored();
    }

    private static Shape Trunk()
    {
        var clay = new Blob(0.25f).Egg(new(0, 1, 0.1f), new(1.65f, 1.2f, 1.4f), Skin)
            .Egg(new(0, 0.65f, -0.5f), new(1.2f, 0.8f, 1), Belly).Blended(0.1f);
        // The egg reaches up to 2.2, so its crown is cut away at the mouth. What remains above
        // 1.85 is then pressed flat to that height, which hides the uneven edge below the rim of
        // the chin.
        var body = clay.Wrap(Shape.Sphere(1, 24), new(0, 1, 0)).Without(at => at.Y > MouthHeight)
            .Deform(at => at with { Y = MathF.Min(at.Y, MouthHeight - 0.1f) });
        // The negative height turns the dome upside down: it hangs below the mouth like a bowl,
        // and its red lining becomes the floor of the mouth. It is slightly wider than the head's
        // dome.
        var chin = Dome(0.75f, Skin).Scale(1.02f, -1, 1.04f).Move(0, MouthHeight, 0);
        var haunch = new Blob(0.15f).Egg(new(1.75f, 0.85f, 0.05f), new(0.55f, 0.92f, 0.8f), Skin, new(0, 0, -20))
            .Limb(new(1.8f, 0.3f, 0.1f), 0.35f, new(1.75f, -0.15f, -0.55f), 0.22f, Skin);
        var arm = Shape.Sweep([(1.25f, 1.3f, -0.6f, 0.32f), (1.42f, 0.65f, -1, 0.24f), (0.95f, 0.02f, -1.15f, 0.2f)], 8)
            .Paint(Skin);
        // The haunch is kept as a Blob until here because Warts needs its surface to set the warts
        // on. All of this is for one side, and Mirrored below supplies the other.
        var side = haunch.ToShape(11) + Warts(haunch, new(1.75f, 0.85f, 0.05f), 7) + arm
            + Foot().Turn(0, 12, 0).Move(0.95f, -0.1f, -1.2f) + Foot().Turn(0, -35, 0).Move(1.75f, -0.2f, -0.6f);
        return (body + chin + side.Mirrored() + Lip(0.13f, Belly).Scale(1.03f, 1, 1.07f).Move(0, -0.15f, 0)
            + Lip(0.07f, Gullet.Darker(0.4f)).Scale(1.04f, 1, 1.07f).Move(0, -0.01f, 0)).Gloss(0.4f);
    }

    private static Shape Skull()
    {
        // Never drawn itself: it has the same middle and radii as the dome below, and serves to
        // find points and directions on the skin for freckles and nostrils. If the dome changes,
        // this must change with it.
        var clay = new Blob(0.2f).Egg(new(0, MouthHeight, -0.15f), new(1.62f, 0.98f, 1.35f), Skin);
        var brow = Shape.Sphere(0.6f, 12).Gradient(Skin, Back).Move(0.98f, 2.8f, -0.4f);
        (float X, float Y, float Size)[] marks =
            [(0.16f, 2.95f, 0.13f), (0.85f, 2.3f, 0.1f), (1.12f, 2.25f, 0.13f), (0.62f, 2.32f, 0.07f)];
        // The z values are only starting points, which Snap brings onto the skin. The mark near
        // the crown starts further back, because the head curves away there.
        var freckles = Shape.Join(marks.Select(mark =>
            Wart(clay, clay.Snap(new(mark.X, mark.Y, mark.Y > 2.5f ? -0.75f : -1.15f)), mark.Size)));
        var nostril = Shape.Ellipsoid(0.07f, 0.05f, 0.06f, 6).Paint(0x1F4A24).Move(clay.Snap(new(0.22f, 2.45f, -1.35f)));
        // The coat is worked out before the move, while Y still runs from 0 at the mouth to 0.98
        // at the crown. The darker colour therefore fades out toward the mouth and the face; after
        // the move Y would start at 1.95.
        return (Dome(0.98f, Skin).Coat(Back, (at, _) => Maths.SmoothStep(-0.9f, 0.5f, at.Z) * at.Y).Move(0, MouthHeight, 0)
            + (brow + nostril + freckles).Mirrored() + Lip(0.1f, Skin.Lighter(0.2f)).Move(0, 0.1f, 0)).Gloss(0.45f);
    }

    /// <summary>Half of the head, lined where the mouth opens.</summary>
    private static Shape Dome(float height, Color color) =>
        (Shape.Lathe([(1, 0), (0.93f, 0.38f), (0.62f, 0.8f), (0, 1)], 24).Paint(color)
            + Shape.Cylinder(0.96f, 0.03f, sides: 24).Paint(Gullet).Move(0, -0.03f, 0))
            .Scale(1.62f, height, 1.35f).Move(0, 0, -0.15f);

    /// <summary>A lip all round the front, drooping at its corners.</summary>
    private static Shape Lip(float radius, Color color) => Shape.Sweep(
        [.. Enumerable.Range(-4, 9)
            .Select(i => (1.6f * MathF.Sin(i * 0.39f), MouthHeight - 0.0007f * i * i * i * i,
                -0.15f - 1.33f * MathF.Cos(i * 0.39f), radius))], 6, 2).Paint(color);

    /// <summary>
    /// Three toes from one heel, turned to -40, 0 and 40 degrees.
    /// </summary>
    private static Shape Foot() => Shape.Repeat(3, i =>
        Shape.Sweep([(0, 0, 0, 0.13f), (0, -0.1f, -0.28f, 0.085f), (0, -0.16f, -0.42f, 0.13f)], 6, 1).Gradient(Belly, Skin, Skin)
            .Turn(0, 40 * (i - 1), 0));

    /// <summary>
    /// Places follow from the index alone, so they are the same each time. The direction circles by
    /// 2.4 radians a step while sinking from 1.3 by 0.27, and its z stays at -0.7 to keep the warts
    /// on the front.
    /// </summary>
    private static Shape Warts(Blob clay, Vector3 inside, int count) => Shape.Repeat(count, i =>
        Wart(clay, clay.Reach(inside, new(0.75f * MathF.Sin(i * 2.4f) + 0.4f, 1.3f - 0.27f * i, -0.7f)),
            0.09f + 0.09f * Noise.Cell(i, 4)));

    /// <summary>
    /// The point must already lie on the clay, as Snap and Reach provide, since the wart is only
    /// turned to the surface there and not moved onto it.
    /// </summary>
    private static Shape Wart(Blob clay, Vector3 at, float size) =>
        Shape.Ellipsoid(size, size * 0.35f, size, 8).Paint(Back).Aim(clay.NormalAt(at)).Move(at);

    /// <summary>
    /// The doubled points keep a crease where brim meets crown and at the top edge, which smoothing
    /// would otherwise round off. The band is a little wider than the crown, so that it shows.
    /// </summary>
    private static Shape TopHat() =>
        Shape.Lathe([(0.62f, 0.06f), (0.6f, 0.13f), (0.36f, 0.12f), (0.36f, 0.12f), (0.44f, 0.95f), (0.44f, 0.95f), (0, 0.97f)],
            16, smooth: 1)
        .Gradient(0x35245E, 0x6A48B0).Gloss(0.35f)
        + Shape.Cone(0.39f, 0.22f, 0.41f, sides: 16).Paint(0xFFC93F).Move(0, 0.13f, 0)
        + Marsh.Lily(Marsh.Pink).Scale(0.34f).Turn(-65, -30, 0).Move(0.22f, 0.32f, -0.34f);

    /// <summary>A heap of eggs, each with a tadpole in it.</summary>
    private static Shape Spawn()
    {
        var tadpole = (Shape.Ellipsoid(0.1f, 0.04f, 0.085f, 7)
            + Shape.Sweep([(0, 0.01f, 0, 0.04f), (0.17f, -0.01f, 0.08f, 0.025f), (0.27f, -0.07f, 0, 0)], 4, 2)).Paint(0x34407C);
        // The tadpole is placed near the top of the egg and then turned about the egg's middle, so
        // it slides toward the front without leaving the surface. The underside is cut away at
        // -0.25.
        var egg = Shape.Sphere(0.4f, 10).Without(at => at.Y < -0.25f).Gradient(0x4A5CB8, 0x9CB4F0, 0xE4F0FF).Gloss(0.9f)
            .Glow(0.15f) + tadpole.Move(0, 0.385f, 0).Turn(-20, 0, 0);
        return egg.Move(0, 0.3f, 0).Ring(6, 0.6f) + egg.Scale(1.2f).Move(0, 0.72f, 0);
    }
}
