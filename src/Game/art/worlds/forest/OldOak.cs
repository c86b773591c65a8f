/*
 * Models the old oak and sets its movements. Rig hangs the leafy crown on the body and the owl on
 * the crown, fills the idle, attack, hit and death timelines, and ties bursts of falling leaves to
 * moments in two of them. The shape methods draw in the figure's own coordinates with the face
 * towards negative z, and several of them share Fork, Wrist or Perch with the parts' pivots. Acorn
 * serves both Block, in full detail, and the crown, in a plain form.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>The boss of round 20: a slow, cross old tree with a lodger, who hurls acorns with one arm.</summary>
internal static class OldOak
{
    /// <summary>
    /// The acorn is tipped over and then turned about the upright axis before it is lifted into the
    /// thorns. Its 16 sides are enough to bring out the scales on the cup.
    /// </summary>
    public static readonly Mesh Block = Landscape.Batch(() =>
        Acorn(16).Scale(0.74f).Turn(55, 0, 0).Turn(0, 25, 0).Move(0, 0.85f, 0) + Bramble());

    private static readonly Color Wood = Color.Hex(0xC2884C), Hollow = Color.Hex(0x2E140E);
    private static readonly int[] Lichen = [0x6E9A5A, 0xB4D28E, 0xE6F2C4], Autumn = [0x7A4A1C, 0xD98A22, 0xFFC93F];
    /// <summary>
    /// These stand above the parts because Crown and Lodger read Fork and Perch as they are
    /// created, and a vector read before it is set would be zero.
    /// </summary>
    private static readonly Vector3 Fork = new(0, 2.6f, 0), Wrist = new(2.65f, 1.55f, -0.9f), Perch = new(-1.7f, 2.75f, -1.5f);

    /// <summary>
    /// The eyes sit at x 0.58 and y 2.08, the same as the sockets carved in Trunk, so move both
    /// together.
    /// </summary>
    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(() => Knoll.Of(6, Woodland.Tan) + Roots()),
        Feet = new(0, 0.15f, -1.62f),
        Lean = 33,
        Height = 4,
        Body = new(Trunk),
        Jaw = new(Beard, new(0, 1.2f, -0.4f)),
        Arm = new(Bough, new(1.2f, 1.7f, -0.1f)),
        Eyes = new(new(0.58f, 2.08f, -1.08f), 0.39f)
        {
            White = Color.Hex(0xFFF0B8),
            Iris = Color.Hex(0x3FAE3A),
            Lid = Color.Hex(0x96602F),
            Brow = new(Brow),
        },
    };

    private static readonly BossPart Crown = new(Leaves, Fork),
        Lodger = new(() => Critters.Owl().Scale(1.15f).Move(Perch), Perch);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        var crown = rig.Add(rig.Body, Crown);
        // The owl is added to the crown, not to the body, so it rides along when the crown sways.
        var owl = rig.Add(crown, Lodger);
        // The body swells by a scale that starts from one. The owl has the same pose at 1.2 and at
        // 2.6, which holds its sidelong look for 1.4 seconds before it turns back.
        rig.Idle.Scale(rig.Body, Swing(Vector3.One, Stretch(1.03f), 1, IdleSeconds))
            .Turn(rig.Head, (0, default))
            .Turn(crown, Swing(new(0, -3, -2), new(0, 3, 2), 1, IdleSeconds))
            .Turn(owl, (1, default), (1.2f, new(0, -35, -12)), (2.6f, new(0, -35, -12)), (2.8f, default));
        // The body winds up one way and swings through the other, from -10 to 16 about y. Arms[1]
        // makes the throw, its z angle going from 48 to -25, while the other arm moves far less.
        // The scale names Vector3.One as its rest, as zero would flatten the body.
        rig.Attack.Turn(rig.Body, Strike(new(4, -10, 7), new(-6, 16, -5)))
            .Scale(rig.Body, Strike(Stretch(1.05f), Stretch(0.94f), Vector3.One))
            .Turn(rig.Arms[1], Strike(new(0, 42, 48), new(0, 60, -25)))
            .Turn(rig.Arms[0], Strike(new(0, 10, 12), new(0, -10, -15)))
            .Turn(crown, Strike(new(0, 10, -5), new(0, -12, 6)));
        // The owl is startled up by 0.8 within 0.3 seconds and settles back more slowly, at 0.8.
        rig.Hit.Turn(rig.Head, (0, default)).Scale(rig.Body, Jolt(Stretch(0.88f), Vector3.One))
            .Turn(crown, Swing(default, new(0, 5, 5), 5, HitSeconds))
            .Move(owl, (0, default), (0.3f, new(-0.3f, 0.8f, -0.8f), Ease.SineOut), (0.8f, default));

        // One burst of leaves is mounted on the crown and shared by both timelines, so it has to
        // exist before their events are set. The range leaves out the first and darkest of the
        // autumn colours.
        var fall = Mount(crown, new(0, 3.6f, -1)).Attach(Bursts.Pop(Glints.Leaf, 26, (0.4f, 0.7f), Autumn[1..]));
        rig.Hit.Event(0, fall.Play);
        // The leaves fall three times while the crown shrinks away. The figure's first keys lie at
        // Leap and hold it still until then; after that it tips 10 degrees one way and falls 80
        // the other, ending at Burst.
        rig.Die.Event(0, fall.Play).Event(0.4f, fall.Play).Event(Leap, fall.Play)
            .Grow(crown, (0.2f, 1), (Leap + 0.2f, 0.01f, Ease.BackIn))
            .Move(owl, (0, default), (Leap, new(-7, 7, -3), Ease.SineIn))
            .Move(rig.Figure, (Leap, default), (Burst, new(0, 0.3f, -0.6f)))
            .Turn(rig.Figure, (Leap, default), (Leap + 0.25f, new(0, 0, 10)), (Burst, new(0, 0, -80), Ease.QuadIn));
        rig.Spray(rig.Body, new(1, 2.4f, -2), Bursts.Spray(Glints.Leaf, (0.4f, 0.75f), 0xFFC93F, 0xE08A22, 0x9BD84E));
        return rig;
    }

    /// <summary>
    /// The front of the trunk is blended, carved and then cut: the part behind z 0.5 goes, and the
    /// simpler bark shape named back fills in for it. Furrow is used twice, to draw the surface in
    /// by up to 7 percent and to darken it, so the colour follows the grooves. It has 13 waves
    /// round the trunk, a whole number, so that they join up behind; where the cosine is negative
    /// the bark stays smooth.
    /// </summary>
    private static Shape Trunk()
    {
        var trunk = new Blob(0.28f).Limb(new(0, 0.2f, 0.1f), 1.55f, new(0, 2.5f, 0.1f), 1.25f, Wood)
            .Ball(new(0.88f, 1.5f, -0.95f), 0.36f, Wood.Lighter(0.1f)).Blended(0.15f).Mirrored()
            .Ball(new(0.58f, 2.08f, -1.3f), 0.44f, Timber.Furrow).Carved().Blended(0.1f).Mirrored()
            .Egg(new(0, 0.92f, -1.4f), new(0.78f, 0.38f, 0.6f), Hollow).Carved().Blended(0.08f)
            .ToShape(30).Without(at => at.Y < -0.3f || at.Y > 3.1f || at.Z > 0.5f)
            .Deform(at => at * new Vector3(1 - 0.07f * Furrow(at), 1, 1 - 0.07f * Furrow(at)))
            .Coat(Timber.Furrow, (at, _) => 0.75f * Furrow(at));
        var nose = Shape.Sweep([(0, 2, -1.2f, 0.16f), (0, 1.8f, -1.5f, 0.22f), (0.02f, 1.72f, -1.72f, 0.28f)], 8)
            .Gradient(0xA86A34, 0xD9A05C);
        var tooth = Shape.Box(0.24f, 0.26f, 0.12f, 0.04f).Paint(0xF7E2B0);
        // This shape is flattened in z and pushed back by 0.4, behind the face.
        var back = Timber.Barked([(1.5f, -0.4f), (1.3f, 1.2f), (1.15f, 3)]).Scale(1, 1, 0.8f).Move(0, 0, 0.4f);
        return trunk + back + nose
            + tooth.Turn(0, 0, 8).Move(-0.36f, 1.12f, -1.28f) + tooth.Turn(0, 0, -6).Move(0.3f, 1.14f, -1.3f);
    }

    /// <summary>How deep in a furrow of the bark a point of the trunk lies, from 0 to 1.</summary>
    private static float Furrow(Vector3 at) =>
        Maths.SmoothStep(0, 1, MathF.Cos(13 * MathF.Atan2(at.X, -at.Z) + 2 * Noise.At(at)));

    /// <summary>A lock of lichen that grows up from the origin.</summary>
    private static Shape Lock(float length, float width) =>
        Shape.Leaf(length, width, curl: -25).Gradient(Lichen).Scale(1, 1, 1.8f);

    /// <summary>
    /// A brow is four locks in a fan: from one to the next the length drops by 0.1 from 1.7, and
    /// the lean grows by 10 degrees from 48.
    /// </summary>
    private static Shape Brow() =>
        Shape.Repeat(4, i => Lock(1.7f - 0.1f * i, 0.8f).Turn(0, 0, -48 - 10 * i)
            .Move(-1.1f + 0.42f * i, -0.35f + 0.1f * i, -0.5f + 0.08f * i));

    /// <summary>
    /// Range takes a start and a count, so side runs from -3 to 3. The middle lock is 1.1 long and
    /// the outermost are 0.77. A lock grows upwards, so the turn by about 180 degrees makes it
    /// hang.
    /// </summary>
    private static Shape Beard() =>
        Shape.Sweep([(-0.8f, 0.62f, -1.25f, 0.12f), (-0.35f, 0.74f, -1.42f, 0.15f), (0.35f, 0.74f, -1.42f, 0.15f),
            (0.8f, 0.62f, -1.25f, 0.12f)]).Paint(Wood)
        + Shape.Join(Enumerable.Range(-3, 7)
            .Select(side => Lock(1.1f - 0.11f * Math.Abs(side), 0.48f).Turn(0, 0, 180 + 7 * side).Turn(32, -12 * side, 0)
            .Move(0.25f * side, 0.68f - 0.008f * side * side, -1.48f + 0.03f * side * side)));

    private static Shape Bough()
    {
        var finger = Shape.Sweep([(0, 0, 0, 0.15f), (0, 0.4f, 0.02f, 0.11f), (0, 0.68f, -0.22f, 0.05f)], 5, 2);
        // The arm's last point and the fingers both use Wrist, so the hand stays joined to the
        // arm. The four fingers spread at 35, -5, -45 and -85 degrees.
        var arm = Shape.Sweep([(1.1f, 1.7f, -0.1f, 0.42f), (1.95f, 1.2f, -0.35f, 0.3f), (Wrist.X, Wrist.Y, Wrist.Z, 0.24f)], 8)
            + Shape.Repeat(4, i => finger.Turn(0, 0, 35 - 40 * i).Move(Wrist));
        return arm.Gradient(Timber.Bark, Wood.Lighter(0.1f), Color.Hex(0xEBC088)) + Timber.Sprig(0.5f).Move(1.9f, 1.45f, -0.45f);
    }

    /// <summary>
    /// Five clumps of leaves, largest in the middle, make a wide crown, and the acorns are set
    /// towards its front. With 6 sides they come out plain, which is enough at a scale of 0.22.
    /// </summary>
    private static Shape Leaves()
    {
        var dice = new Dice(4);
        (float X, float Y, float Z, float Radius)[] clumps =
            [(0, 3.2f, -0.4f, 1.2f), (1.4f, 3, -0.4f, 1.1f), (-1.4f, 3, -0.4f, 1.1f), (2.4f, 2.6f, 0, 0.9f),
                (-2.4f, 2.6f, 0, 0.9f)];
        (float X, float Y, float Z)[] acorns =
            [(0.8f, 3.35f, -1.45f), (1.7f, 2.75f, -1.45f), (2.55f, 2.45f, -0.9f), (-0.4f, 3.45f, -1.5f), (-2.65f, 2.45f, -0.9f)];
        return Shape.Join(clumps.Select(clump =>
                Foliage.Crown(clump.Radius, Autumn, dice, puffs: 9, sides: 8).Leafy(3, 0.36f, dice).Turn(-35, 0, 0)
                    .Scale(1, 0.8f, 1).Move(clump.X, clump.Y, clump.Z)))
            + Shape.Join(acorns.Select(at => Acorn(6).Scale(0.22f).Move(at.X, at.Y, at.Z)));
    }

    /// <summary>
    /// Two roots, at -6 and 36 degrees, become four by mirroring. The move comes last, so that they
    /// spread from a common point in front of the mound's centre.
    /// </summary>
    private static Shape Roots() =>
        Shape.Repeat(2, i => Shape.Sweep([(0.8f, 0.75f, 0, 0.55f), (1.6f, 0.62f, 0.12f, 0.36f), (2.1f, 0.55f, -0.15f, 0.25f),
            (2.55f, 0.25f, 0, 0.1f)], 7)
        .Gradient(Timber.Furrow, Timber.Bark, Wood).Turn(0, 42 * i - 6, 0)).Mirrored().Move(0, 0, -1.45f);

    /// <summary>A ring of thorns, so that nobody takes the acorn for food.</summary>
    private static Shape Bramble() =>
        Shape.Torus(0.72f, 0.2f, 12, 5).Roughen(0.05f, 3).Gradient(0x2E1A2A, 0x5C3448).Move(0, 0.2f, 0)
        + Shape.Cone(0.17f, 0.55f, sides: 5).Gradient(0x5C3448, 0xFFEBD0).Turn(-42, 0, 0).Move(0, 0.25f, 0).Ring(10, 0.72f);

    /// <summary>An acorn of radius 1, hanging by its stalk. Its nut is olive and brown, never the orange of the fruit.</summary>
    private static Shape Acorn(int sides)
    {
        // More than 8 sides turns on the finer form: 16 gives smoothing 2 and 30 scales on the
        // cup, 6 gives smoothing 1 and none.
        var smooth = sides > 8 ? 2 : 1;
        var nut = Shape.Lathe([(0, -1.3f), (0.16f, -1.12f), (0.66f, -0.7f), (0.84f, 0.2f)], sides, smooth)
            .Gradient(0xA8984C, 0x6A5222).Gloss(0.6f);
        var cup = Shape.Lathe([(0.8f, 0.05f), (1, 0.25f), (0.78f, 0.72f), (0.16f, 0.95f), (0.12f, 1.25f)], sides, smooth)
            .Gradient(0x5A351E, 0x8A5A30);
        var scale = Shape.Ellipsoid(0.2f, 0.1f, 0.2f, 5).Paint(0x96663A);
        // A scale is moved out to distance 1, aimed at its point on the dome and lifted by 0.24,
        // about the height of the cup's widest ring. The index starts at 1, so the dome's first
        // point stays bare.
        return nut + cup + Shape.Repeat(smooth == 1 ? 0 : 30,
            i => scale.Move(0, 1, 0).Aim(Foliage.OnDome(i + 1, 31, lowest: 0)).Scale(0.96f, 0.68f, 0.96f).Move(0, 0.24f, 0));
    }
}
