/*
 * Models and animates the walrus boss. The static fields describe its parts once, and Rig makes a
 * new BossRig from them, hangs cap and tail on it, then fills its idle, attack, hit and death
 * clips and adds the spray. IceArt finishes the rig afterwards. Parts are modelled where they sit
 * on the body, with negative z to the front, and the points such as Neck and Shoulder tell the rig
 * where they join.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Ice;

/// <summary>The boss of round 10: a blustering old sea captain, who claps his flippers and flings ice.</summary>
internal static class Walrus
{
    /// <summary>
    /// The anchor lies flat on the brick: its top is at (0.85 - 0.04) * 1.55 = 1.26.
    /// </summary>
    public static readonly Mesh Block = Landscape.Batch(() => Glaze.Brick(1.2f, 0.85f, 1.2f, new(1)).Scale(1.55f)
        + Anchor().Paint(Navy).Gloss(0.4f).Scale(1.2f).Turn(90, 20, 0).Move(0, 1.26f, 0));

    private const int Navy = 0x23357E, Gold = 0xFFC83A;

    private static readonly Color Hide = Color.Hex(0xB86E48), Belly = Color.Hex(0xEBB484), Muzzle = Color.Hex(0xF7D6B0);
    /// <summary>
    /// These joints must stay above Parts, Cap and Tail, whose initializers copy them; further down
    /// they would still be zero.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 2.1f, -0.2f), CapSeat = new(0.12f, 3.62f, -0.15f), Rump = new(1.2f, 0.7f, 1.1f);
    private static readonly Vector3 Shoulder = new(1.3f, 1.05f, -0.85f);

    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Floe),
        Feet = new(0, 0.65f, -1),
        Lean = 34,
        Height = 4.3f,
        Body = new(Trunk),
        Head = new(Face, Neck),
        Jaw = new(Chin, new(0, 2.1f, -0.6f)),
        Arm = new(Flipper, Shoulder),
        Eyes = new(new(0.5f, 3.08f, -1.05f), 0.35f)
        {
            Iris = Color.Hex(0x2A8FD8),
            Lid = Hide,
            Brow = BossEyes.PlainBrow(0xF4EEE6),
        },
    };

    /// <summary>
    /// The same point places the cap and serves as its joint, so it tips about its seat.
    /// </summary>
    private static readonly BossPart Cap = new(() => CaptainsCap().Turn(6, 0, -10).Move(CapSeat), CapSeat);
    private static readonly BossPart Tail = new(Flukes, Rump);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        // The cap follows the head and the tail follows the body. Both must be added before the
        // clips below can move them.
        var (cap, tail) = (rig.Add(rig.Head, Cap), rig.Add(rig.Body, Tail));
        Vector3 apart = new(0, 15, 25), together = new(0, 108, -8);
        rig.Idle.Turn(tail, Swing(new(0, 0, 8), new(0, 0, -12), 3, IdleSeconds));
        // Times and arm angles: a slow lift until 2, then two claps at 2.5 and 2.9. It starts and
        // ends at rest, so that repeating it causes no jump.
        rig.TurnArms(
            rig.Idle,
            (0, default), (2, new(0, 0, 8)), (2.3f, apart), (2.5f, together), (2.7f, apart), (2.9f, together), (3.5f, default));
        // Uses the same closed pose as the idle claps, so a change to it alters both.
        rig.TurnArms(rig.Attack, Strike(new(0, -15, 65), together));
        rig.Attack.Turn(rig.Head, Strike(new(16, 0, 0), new(-6, 0, 0))).Turn(tail, Strike(new(0, 0, 25), new(0, 0, -30)));
        foreach (var clip in (Clip[])[rig.Hit, rig.Die])
        {
            // The cap hops up 0.9 and is back by 0.65, whichever clip plays, while the tail's
            // swing stretches to the clip's own length.
            clip.Move(cap, (0, default), (0.3f, new(0, 0.9f, -0.5f), Ease.SineOut), (0.65f, default, Ease.QuadIn))
                .Turn(tail, Swing(default, new(0, 0, -30), 4, clip.Length));
        }

        // Both sprays leave from one point in front of the chest, flakes and water drops together.
        rig.Spray(rig.Body, new(0, 1.3f, -2.2f), Bursts.Spray(Glints.Snowflake, (0.4f, 0.8f), 0xFFFFFF, 0xB8F4FF));
        rig.Spray(rig.Body, new(0, 1.3f, -2.2f), Bursts.Spray(Glints.Disc, (0.15f, 0.35f), 0x2F9BE8, 0x5FE0F2));
        return rig;
    }

    private static Shape Floe()
    {
        // Height of the slab and the level on which crystals and fish rest, so they move together.
        const float Top = 0.6f;
        var dice = new Dice(3);
        // Reaches about 2.38 along the axes and 2.38 / 0.5^0.25 = 2.83 at the corners, before the
        // ragged edge. It takes its draws before the crystals do.
        var outline = Glaze.Slab(2.38f, dice);
        return Glaze.Floe(outline, Top) + Glaze.Crystals(Glaze.Aqua, dice).Scale(1.15f).Move(-1.7f, Top, 1.6f)
            + Folk.Fish().Turn(90, 30, 0).Move(-1.6f, Top + 0.08f, -1.85f)
            + Folk.Fish().Turn(90, 160, 0).Move(1.65f, Top + 0.08f, -1.85f);
    }

    private static Shape Trunk()
    {
        // The belly comes through the hide only in front: it reaches z = -0.6 - 0.98 = -1.58, the
        // lower hide 0.1 - 1.5 = -1.4.
        var trunk = new Blob(0.14f).Egg(new(0, 0.75f, 0.1f), new(1.95f, 1.05f, 1.5f), Hide)
            .Egg(new(0, 1.6f, 0), new(1.62f, 0.75f, 1.25f), Hide)
            .Egg(new(0, 0.75f, -0.6f), new(1.3f, 0.9f, 0.98f), Belly).Blended(0.2f)
            .Wrap(Shape.Sphere(1, 30), new(0, 1, 0)).Gloss(0.35f);
        // Sits just below the neck joint and covers the place where head and trunk meet.
        var collar = Shape.Torus(1.28f, 0.2f, 28, 6).Scale(1.08f, 1, 0.92f).Turn(-14, 0, 0).Paint(Navy).Move(0, 2.02f, -0.18f);
        return trunk + collar;
    }

    private static Shape Face()
    {
        var skull = new Blob(0.2f).Egg(new(0, 2.55f, -0.25f), new(1.28f, 0.8f, 1.05f), Hide)
            .Ball(new(0, 2.95f, -0.2f), 0.98f, Hide).Wrap(Shape.Sphere(1, 22), new(0, 2.7f, -0.2f)).Gloss(0.35f);
        // Dots are spread on a sphere of 0.5 and then stretched by 1.28 and 0.92, which lands them
        // on the pad of 0.64 by 0.46. The remainder staggers them in two rows.
        var dimples = Shape.Repeat(5, i => Shape.Sphere(0.035f, 4).Paint(Hide.Darker(0.2f))
            .Move(0, 0, -0.5f).Turn(28 - 24 * (i % 2), 12 - 13 * i, 0).Scale(1.28f, 0.92f, 1));
        var whiskers = Shape.Repeat(4, i => Shape
            .Sweep([(0.45f, 0, -0.25f, 0.035f), (0.85f, 0, -0.34f, 0.03f), (1.25f, -0.16f, -0.3f, 0)], 4, 2)
            .Turn(0, 0, 18 - 17 * i)).Glow(0.2f);
        var pad = (Shape.Ellipsoid(0.64f, 0.46f, 0.5f, 16).Gradient(Belly, Muzzle, Muzzle) + dimples + whiskers)
            .Turn(0, 0, -14).Move(0.5f, 2.36f, -1.25f);
        // Each point is x, y, z and thickness; the last is zero, for a sharp tip.
        var tusk = Shape.Sweep(
            [(0.55f, 2.15f, -1.45f, 0.2f), (0.66f, 1.55f, -1.8f, 0.19f), (0.66f, 0.95f, -2, 0.13f), (0.54f, 0.5f, -2, 0)], 10)
            .Gradient(0xFFFFFF, 0xFFF8E0, 0xEED9A0).Gloss(0.6f).Glow(0.15f);
        var nose = Shape.Ellipsoid(0.3f, 0.2f, 0.22f, 12).Taper(1.3f).Paint(0x47242E).Gloss(0.7f).Move(0, 2.7f, -1.58f);
        // Follows the tusk's path at height 1.35. It stays out of the mirrored group below, so
        // only one tusk wears it.
        var ring = Shape.Torus(0.19f, 0.06f, 10, 4).Turn(28, 0, 0).Paint(Gold).Gloss(0.8f).Move(0.67f, 1.35f, -1.88f);
        // Belongs to the face and not to the jaw, so it stays put as the dark of the mouth when
        // the jaw moves.
        var gullet = Shape.Ellipsoid(0.45f, 0.42f, 0.3f).Paint(0x4A1226).Move(0, 1.9f, -1.3f);
        return skull + (pad + tusk).Mirrored() + nose + ring + gullet;
    }

    /// <summary>
    /// The red lining tops out at 2.09, just above the chin's 2.04, and so shows within the mouth.
    /// </summary>
    private static Shape Chin() => Shape.Ellipsoid(0.52f, 0.24f, 0.55f, 12).Paint(Belly).Move(0, 1.8f, -1.25f)
        + Shape.Ellipsoid(0.4f, 0.14f, 0.44f, 10).Paint(0x8A2438).Move(0, 1.95f, -1.3f);

    /// <summary>
    /// Modelled from the origin and moved last, so that scale and turns act about the shoulder.
    /// </summary>
    private static Shape Flipper() =>
        (Shape.Sweep([(0, 0, 0, 0.48f), (0.5f, -0.1f, 0, 0.42f)], 10, 1, 0.7f).Paint(Hide) + Paddle().Move(0.4f, -0.1f, 0))
        .Gloss(0.35f).Scale(1.1f, 1, 1).Turn(25, 22, -18).Move(Shoulder);

    /// <summary>A webbed fan that spreads along +x.</summary>
    private static Shape Paddle()
    {
        var web = Outline.Smooth(
        [
            (-0.6f, 0.3f), (0.1f, 0.46f), (0.68f, 0.5f), (0.5f, 0.18f),
            (0.62f, -0.04f), (0.4f, -0.22f), (0.4f, -0.46f), (-0.6f, -0.3f),
        ]);
        // With the later shift of 0.4 the web begins at -0.6 + 0.45 + 0.4 = 0.25, well inside the
        // arm, which hides the join.
        return Shape.Pillow(web, 0.42f, detail: 3).Move(0.45f, 0, 0).Gradient(Vector3.UnitX, Hide, Hide, Hide.Darker(0.3f));
    }

    /// <summary>
    /// The fluke pair moves to the last point of the sweep; change both together, or the tail comes
    /// apart.
    /// </summary>
    private static Shape Flukes() =>
        (Shape.Sweep([(0.6f, 0.6f, 0.6f, 0.8f), (1.55f, 1.2f, 1.1f, 0.58f), (1.85f, 2.1f, 1.2f, 0.22f)], 10).Paint(Hide)
        + Shape.Pillow(Outline.Leaf(1.15f, 0.62f, 4), 0.26f).Move(0, 0.5f, 0).Gradient(Hide, Hide.Darker(0.25f)).Turn(0, 0, 48)
            .Mirrored()
            .Turn(-15, 0, -22).Move(1.85f, 2.1f, 1.2f)).Gloss(0.35f);

    /// <summary>
    /// Left unpainted, because the block wants it navy and the cap gold. One arm is swept and then
    /// mirrored.
    /// </summary>
    private static Shape Anchor() => Shape.Torus(0.11f, 0.05f, 8, 4).Turn(90, 0, 0).Move(0, 0.42f, 0)
        + Shape.Box(0.14f, 0.78f, 0.14f).Move(0, -0.06f, 0) + Shape.Box(0.5f, 0.11f, 0.12f).Move(0, 0.18f, 0)
        + Shape.Sweep([(0, -0.45f, 0, 0.08f), (0.28f, -0.36f, 0, 0.08f), (0.46f, -0.04f, 0, 0.03f)], 5, 2).Mirrored();

    private static Shape CaptainsCap()
    {
        var crown = Shape.Lathe([(0.72f, 0.25f), (0.98f, 0.48f), (0.8f, 0.64f), (0, 0.7f)], 20).Gradient(0xC4D0F0, 0xFFFFFF)
            .Turn(8, 0, 0);
        var band = Shape.Cylinder(0.76f, 0.34f, sides: 20)
            + Shape.Ellipsoid(0.66f, 0.06f, 0.48f, 14).Turn(-6, 0, 0).Move(0, 0.05f, -0.55f);
        // The badge sits at z = -0.98, where the crown is widest, so that it shows on the front.
        var braid = Shape.Torus(0.77f, 0.04f, 20, 4).Move(0, 0.14f, 0)
            + Anchor().Scale(0.5f).Turn(10, 0, 0).Move(0, 0.44f, -0.98f);
        // Pieces of one colour are joined first, so one coat of paint covers the band with its
        // peak, and another the braid with its badge.
        return crown + band.Paint(Navy).Gloss(0.5f) + braid.Paint(Gold).Gloss(0.7f).Glow(0.2f);
    }
}
