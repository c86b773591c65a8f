/*
 * Models the toadstool king and sets his movements. Rig hangs cap and moustache on the body, the
 * crown on the cap and the sceptre on an arm, then fills the idle, attack, hit and death timelines
 * and adds two sprays of spores. The shape methods draw in the figure's own coordinates, with the
 * face towards negative z, and a BossPart pairs such a shape with the point it turns about.
 * ForestArt finishes the rig that is returned. Block is a separate mesh that the rig does not use.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>The boss of round 10: a pompous little king, who stamps and shakes spores from his cap.</summary>
internal static class GreatToadstool
{
    public static readonly Mesh Block = Landscape.Batch(() =>
        Woodland.Toadstool(Woodland.Scarlet, sides: 18).Scale(1.8f, 1.45f, 1.75f)
        + Woodland.Toadstool(Woodland.Scarlet, sides: 10).Scale(0.7f).Turn(0, 0, -12).Move(0.6f, 0, -0.62f).Mirrored());

    private static readonly Color Flesh = Color.Hex(0xFFEBC4), Blush = Color.Hex(0xFF9D85);
    /// <summary>
    /// These must stay above the parts that use them as pivots. Static fields are set in written
    /// order, and a vector read too early is zero, so the part would turn about the figure's feet
    /// without any error.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 2.85f, 0), Hand = new(2.15f, 1.35f, -0.75f),
        CrownSeat = new(0.4f, 4.25f, -0.6f);

    /// <summary>
    /// The arm is modelled on the positive x side alone, though the rig has a pair.
    /// </summary>
    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(() => Knoll.Of(5, Woodland.Scarlet)),
        Feet = new(0, 0.6f, -1.35f),
        Lean = 36,
        Height = 4.4f,
        Body = new(Stalk),
        Jaw = new(Lip, new(0, 1.15f, -0.6f)),
        Arm = new(Arm, new(1.25f, 1.3f, -0.2f)),
        Eyes = new(new(0.54f, 2.02f, -1.02f), 0.43f)
        {
            Iris = Color.Hex(0x8A4FD8),
            Lid = Color.Hex(0xEFC79A),
            Brow = BossEyes.PlainBrow(0x8D86B8),
        },
    };

    /// <summary>
    /// The dome is tilted about its own origin and only then moved to the neck; the other way round
    /// the tilt would swing it about the feet. The pivot is given in the same coordinates as the
    /// moved shape.
    /// </summary>
    private static readonly BossPart Cap = new(() => Dome().Turn(8, 0, 0).Move(Neck + new Vector3(0, 0.2f, 0.15f)), Neck);
    private static readonly BossPart Crown = new(() => Coronet().Turn(-4, 0, -14).Move(CrownSeat), CrownSeat);
    private static readonly BossPart Moustache = new(Whiskers, new(0, 1.38f, -1.5f));
    private static readonly BossPart Sceptre = new(() => Staff().Turn(-8, 0, -12).Move(Hand), Hand);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        var (cap, moustache) = (rig.Add(rig.Body, Cap), rig.Add(rig.Body, Moustache));
        // The cap has to be added first, because the crown hangs on it and shares its sway and
        // squash.
        var (crown, sceptre) = (rig.Add(cap, Crown), rig.Add(rig.Arms[1], Sceptre));
        // Cap and body sway against each other, the cap from 4 to -4 while the body goes from -3
        // to 3. The moustache has keys at rest at 2.2 and 2.7, so its twitch fits within half a
        // second.
        rig.Idle.Turn(rig.Body, Swing(new(0, -5, -3), new(0, 5, 3), 1, IdleSeconds))
            .Turn(rig.Head, (0, default))
            .Turn(cap, Swing(new(0, 0, 4), new(0, 0, -4), 1, IdleSeconds))
            .Turn(sceptre, Swing(default, new(-14, 0, 6), 4, IdleSeconds))
            .Turn(moustache, (2.2f, default), (2.3f, new(0, 0, 9)), (2.42f, new(0, 0, -9)), (2.54f, new(0, 0, 6)),
                (2.7f, default));
        // Offsets and turns rest at zero but a scale rests at one, so the scales pass Vector3.One
        // to Strike as well. The crown leaves the cap 0.1 before the throw, peaks 0.2 after it and
        // is back at 0.5.
        rig.Attack.Move(rig.Figure, Strike(new(0, 0.1f, -0.6f), default))
            .Turn(rig.Body, Strike(new(6, 0, 0), new(-4, 0, 0)))
            .Scale(cap, Strike(Stretch(1.15f), Stretch(0.7f), Vector3.One))
            .Move(crown, (Throw - 0.1f, default), (Throw + 0.2f, new(0, 0.9f, -0.4f), Ease.SineOut),
                (Throw + 0.5f, default, Ease.QuadIn))
            .Scale(moustache, Strike(new(0.85f, 1, 1), new(1.25f, 1, 1), Vector3.One));
        // The crown makes one whole turn in the same 0.6 seconds as its hop, so it lands facing as
        // it started.
        rig.Hit.Turn(rig.Head, (0, default)).Turn(cap, Jolt(new(0, 0, 16)))
            .Move(crown, (0, default), (0.3f, new(0, 1, -0.6f), Ease.SineOut), (0.6f, default, Ease.QuadIn))
            .Turn(crown, (0, default), (0.6f, new(0, 0, 360), Ease.Linear));
        // The crown shrinks in the last 0.15 before Leap, when its flight ends.
        rig.Die.Move(crown, (0, default), (0.4f, new(1.2f, 1.2f, -1), Ease.SineOut), (Leap, new(3, -3, -1), Ease.QuadIn))
            .Grow(crown, (Leap - 0.15f, 1), (Leap, 0.01f))
            .Scale(cap, Swing(Vector3.One, Stretch(0.75f), 4, Burst));
        rig.Spray(cap, new(0, 3.2f, -1.8f), Bursts.Spray(Glints.Puff, (0.5f, 1.1f), 0xE2B8FF, 0xC58CF5, 0xFFE0F2));
        rig.Spray(cap, new(0, 3.2f, -1.8f), Bursts.Spray(Glints.Sparkle, (0.4f, 0.8f), 0xFFF3C4));
        return rig;
    }

    /// <summary>
    /// The cheek is placed before the mirroring and so appears on both sides, while the dark egg
    /// for the mouth lies on the middle line. What rises above 3.1 is cut off, since the cap is set
    /// on at about that height.
    /// </summary>
    private static Shape Stalk()
    {
        var stalk = new Blob(0.3f).Egg(new(0, 1.05f, 0), new(1.5f, 1.1f, 1.35f), Flesh)
            .Limb(new(0, 1.5f, 0), 1.2f, new(0, 2.5f, 0.1f), 1.1f, Flesh)
            .Ball(new(0.85f, 1.42f, -0.88f), 0.42f, Blush).Blended(0.16f).Mirrored()
            .Egg(new(0, 0.98f, -1.35f), new(0.55f, 0.3f, 0.4f), Color.Hex(0x5A1424)).Carved().Blended(0.08f)
            .ToShape(22).Without(at => at.Y > 3.1f);
        var nose = Shape.Ellipsoid(0.33f, 0.27f, 0.3f, 12).Gradient(0xF2846E, 0xFFB59A).Gloss(0.4f).Move(0, 1.6f, -1.48f);
        var slipper = Shape.Ellipsoid(0.42f, 0.28f, 0.6f).Gradient(0x4A2388, 0x9560DE).Turn(0, -22, 0).Move(0.72f, -0.08f, -1.1f);
        return stalk + nose + slipper.Mirrored() + Frill(1.3f, 1.78f, 0.32f).Gradient(0xB584F0, 0x6A38B4).Move(0, 0.22f, 0);
    }

    /// <summary>A pleated ring that slopes up from its outer radius to its inner.</summary>
    private static Shape Frill(float inner, float outer, float rise)
    {
        // A ring has twice as many points as pleats, and every second one is lifted. The count
        // must stay even, or two low points would meet where the ring closes.
        const int Pleats = 22;
        Vector3[] Ring(float radius, float y, float wave) =>
            [.. Outline.Circle(radius, 2 * Pleats)
                .Select((point, i) => new Vector3(point.X, y + wave * (i % 2), point.Y * 0.9f))];
        return Shape.Loft([Ring(inner, -0.1f, 0), Ring(outer, 0, 0.1f), Ring((inner + outer) / 2, rise * 0.7f, 0.08f),
            Ring(inner, rise, 0)], loop: true);
    }

    /// <summary>
    /// The negative y scale turns the frill over, so it forms gills under the cap instead of a
    /// collar.
    /// </summary>
    private static Shape Dome() => Woodland.Cap(Woodland.Scarlet, sides: 28, spots: 17).Scale(2.45f, 1.9f, 2.05f)
        + Frill(1, 2.2f, 0.42f).Gradient(0xFFEFCF, 0xD9A878).Scale(1, -1, 0.96f).Move(0, -0.14f, 0);

    private static Shape Lip() =>
        Shape.Sweep([(-0.6f, 1.02f, -1.2f, 0.1f), (-0.3f, 0.82f, -1.36f, 0.14f), (0.3f, 0.82f, -1.36f, 0.14f),
            (0.6f, 1.02f, -1.2f, 0.1f)]).Paint(0xF5B592)
        + Shape.Box(0.19f, 0.24f, 0.1f, 0.04f).Gloss(0.5f).Move(0.22f, 0.99f, -1.37f).Mirrored();

    /// <summary>
    /// One half starts at x 0.14 with a radius of 0.13, so it reaches to 0.01 from the middle and
    /// almost meets its mirror image.
    /// </summary>
    private static Shape Whiskers() => Shape.Sweep(
        [(0.14f, 1.38f, -1.5f, 0.13f), (0.55f, 1.26f, -1.52f, 0.2f), (1.02f, 1.28f, -1.38f, 0.14f), (1.3f, 1.55f, -1.25f, 0.08f),
            (1.16f, 1.72f, -1.25f, 0.02f)], 8)
        .Gradient(0x7C74A8, 0xC9C6E6, 0xF2F0FF).Mirrored();

    /// <summary>
    /// The palm and three fingers are built round the origin and moved to Hand, which is also the
    /// sceptre's pivot, so the grip holds when the staff swings.
    /// </summary>
    private static Shape Arm() =>
        new Blob(0.1f).Limb(new(1.2f, 1.3f, -0.2f), 0.3f, new(1.8f, 1.08f, -0.4f), 0.22f, Flesh)
            .Limb(new(1.8f, 1.08f, -0.4f), 0.22f, Hand, 0.2f, Flesh).ToShape(8)
        + (Shape.Sphere(0.3f) + Shape.Repeat(3, i => Shape.Ellipsoid(0.2f, 0.095f, 0.12f, 6).Move(0, 0.17f * (i - 1), -0.24f)))
        .Paint(Flesh).Move(Hand);

    /// <summary>
    /// The staff is 1.6 long and lowered by 0.6, which puts the grip at the origin and the top at
    /// 1, just inside the little cap at 0.98.
    /// </summary>
    private static Shape Staff() =>
        Shape.Cylinder(0.07f, 1.6f, sides: 6).Gradient(0xC9821A, 0xFFD84A).Gloss(0.7f).Move(0, -0.6f, 0)
        + Woodland.Cap(Woodland.Violet, sides: 12, spots: 6).Scale(0.42f).Move(0, 0.98f, 0);

    private static Shape Coronet()
    {
        var point = Shape.Cone(0.22f, 0.48f, sides: 5).Scale(1, 1, 0.5f) + Shape.Sphere(0.09f, 6).Move(0, 0.48f, 0);
        var gold = Shape.Cone(0.5f, 0.42f, 0.58f, sides: 12) + point.Turn(-14, 0, 0).Move(0, 0.36f, 0).Ring(6, 0.5f);
        var velvet = Shape.Ellipsoid(0.44f, 0.26f, 0.44f, 8).Paint(0x7A3FC8).Move(0, 0.42f, 0);
        // The brackets matter: gold and jewels get the gloss, the velvet does not.
        return velvet + (gold.Gradient(0xE09A14, 0xFFD83A, 0xFFF08A)
            + Shape.Sphere(0.1f, 6).Paint(0x2FB8F0).Move(0, 0.26f, 0).Ring(6, 0.55f)).Gloss(0.7f);
    }
}
