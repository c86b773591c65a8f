/*
 * Models the crocodile boss and sets her moving. Parts hands BossRig the standard pieces, and Rig
 * then hangs the tail, its tip and the fork on the joints before writing the Idle, Attack, Hit and
 * Die tracks. The pieces are modelled in place in one shared space, and the pivots Neck, Hand,
 * TailRoot and TailBend serve both the shapes and their joints, so that they meet. Block is
 * separate from the rig: a batch of the egg nest.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>
/// The boss of round 20: she has come to dine, in a napkin, and snaps her jaws and lashes her tail while she waits.
/// </summary>
internal static class Crocodile
{
    public static readonly Mesh Block = Landscape.Batch(Nest);

    /// <summary>
    /// Line on which the jaws meet. Neck takes its height from it, and both rows of teeth are
    /// placed from it, so raising it alone would pull the teeth out of the gums.
    /// </summary>
    private const float MouthHeight = 2.75f, HeadTurn = -44;

    private static readonly Color Hide = Color.Hex(0x4CB858), Ridge = Color.Hex(0x1C7458), Belly = Color.Hex(0xF7E69A),
        Gullet = Color.Hex(0xD9486A);
    private static readonly Vector3 Neck = new(0, MouthHeight, 0.1f), Hand = new(1.85f, 1.35f, -1),
        TailRoot = new(0.7f, 0.4f, 0.5f), TailBend = new(2.35f, 1.4f, 0.8f);

    /// <summary>
    /// Static fields are set in the order they are written, so the colours and pivots read here
    /// must stay above. Head and Jaw share the pivot Neck, which makes the mouth open like a hinge.
    /// The eyes sit just in front of the mounds that Skull builds at x 0.5, y 3.6; move the two
    /// together.
    /// </summary>
    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Slab),
        Feet = new(-0.2f, 0.7f, -1.1f),
        Lean = 36,
        Height = 4.2f,
        Body = new(Trunk),
        Head = new(Skull, Neck),
        Jaw = new(Jaw, Neck),
        Arm = new(Arm, new(1, 1.7f, -0.3f)),
        Eyes = new(new(0.5f, 3.72f, -0.38f), 0.42f)
        {
            White = Color.Hex(0xFFF2A8),
            Iris = Color.Hex(0xFFA81F),
            Lid = Hide,
            Pupil = new(0.14f, 0.48f),
            Brow = BossEyes.PlainBrow(0x14584A),
        },
    };

    private static readonly BossPart Tail = new(() =>
        Spined([(TailRoot.X, TailRoot.Y, TailRoot.Z, 0.75f), (1.85f, 0.55f, 0.6f, 0.62f),
            (TailBend.X, TailBend.Y, TailBend.Z, 0.46f)]), TailRoot);
    /// <summary>
    /// Starts at the point and the radius of 0.46 where Tail ends, so the joint stays closed as it
    /// bends.
    /// </summary>
    private static readonly BossPart TailTip = new(() =>
        Spined([(TailBend.X, TailBend.Y, TailBend.Z, 0.46f), (2.4f, 2.2f, 0.8f, 0.38f), (2.1f, 3, 0.7f, 0.27f),
            (2.35f, 3.8f, 0.5f, 0.06f)]), TailBend);
    /// <summary>
    /// Cutlery is carried to Hand and then mirrored to the other side, so the pivot needs its X
    /// negated as well.
    /// </summary>
    private static readonly BossPart Fork = new(() => Cutlery().Move(Hand).Scale(-1, 1, 1), Hand with { X = -Hand.X });

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        rig.Head.LocalRotation = Maths.Euler(4, HeadTurn, 0);
        // The tip hangs from the tail and not from the body, so a swing of the tail carries it
        // along. Each joint has to be added before anything can hang from it.
        var tail = rig.Add(rig.Body, Tail);
        var tip = rig.Add(tail, TailTip);
        var fork = rig.Add(rig.Arms[0], Fork);
        // Turns about x in degrees; negative opens the jaw, and zero shuts it.
        Vector3 ajar = new(-12, 0, 0), wide = new(-34, 0, 0);
        // The jaw gapes for half a second up to 2.3, snaps shut in a tenth, opens again to 70 per
        // cent (-23.8 degrees) and snaps once more at 2.7. The head dips with the first snap. Both
        // tracks end in the pose they began with, so the loop has no jump. IdleSeconds has to lie
        // beyond 2.7 to keep the keys in order.
        rig.Idle.Turn(rig.Jaw, (0, ajar), (1.8f, ajar), (2.3f, wide), (2.4f, default, Ease.QuadIn), (2.6f, wide * 0.7f),
            (2.7f, default, Ease.QuadIn), (IdleSeconds, ajar))
            .Turn(rig.Head, (0, default), (1.8f, new(0, 8, 0)), (2.3f, new(12, 0, 0)), (2.4f, default, Ease.QuadIn),
                (IdleSeconds, default))
            .Turn(fork, Swing(default, new(-16, 0, 8), 4, IdleSeconds))
            .Turn(tail, Swing(new(0, 0, -5), new(0, 0, 5), 2, IdleSeconds))
            .Turn(tip, Swing(new(0, 0, 12), new(0, 0, -14), 3, IdleSeconds));
        // The jaw passes ajar as a third pose, the one its idle track starts and ends in; the
        // head's idle starts and ends at zero.
        rig.Attack.Turn(rig.Jaw, Strike(wide, default, ajar))
            .Turn(rig.Head, Strike(new(28, 0, 0), new(-6, 0, 0)))
            .Turn(tail, Strike(new(0, 0, 14), new(0, 35, -24)))
            .Turn(tip, Strike(new(0, 0, 30), new(0, 0, -45)));
        rig.TurnArms(rig.Attack, Strike(new(0, -10, 30), new(0, 25, -15)));

        // Struck, she swings round to glare at the player.
        var glare = new Vector3(0, -HeadTurn * 0.8f, 0);
        // The glare undoes 35.2 of the head's 44 degrees of turn. It is reached in 0.15 seconds
        // and held until 0.65, so HitSeconds must be later than that.
        rig.Hit.Turn(tip, Jolt(new(0, 0, 40)))
            .Turn(rig.Head, (0, default), (0.15f, glare), (0.65f, glare), (HitSeconds, default));
        rig.Die.Turn(tip, Swing(new(0, 0, -30), new(0, 0, 35), 6, Burst)).Turn(rig.Jaw, Swing(wide, default, 6, Burst));
        rig.Spray(rig.Body, new(2, 0.6f, -0.6f), Bursts.Spray(Glints.Disc, (0.18f, 0.45f), 0xA8EEE4, 0x5CC8D8, 0xFFFFFF));
        rig.Spray(rig.Head, new(0, MouthHeight, -2.6f), Bursts.Spray(Glints.Sparkle, (0.4f, 0.8f), 0xFFFFFF, 0xFFF3C4));
        return rig;
    }

    private static Shape Slab() => Marsh.Pebble(4, sides: 16).Faceted(0.4f).Mottle(Marsh.DarkMoss, 1.5f)
        .Tint(Color.White.Darker(0.25f)).Scale(2.4f, 0.45f, 2).Move(-0.2f, 0, -0.8f)
        + Marsh.Reeds(new(3), 4, 10).Scale(1.4f).Move(-2.1f, 0.1f, 1.6f) + Marsh.Reeds(new(4), 3, 8).Move(2.2f, 0.1f, -2.1f);

    private static Shape Trunk()
    {
        var clay = new Blob(0.3f).Egg(new(0, 0.95f, 0), new(1.35f, 1.15f, 1.15f), Hide)
            .Limb(new(0, 1.4f, 0), 1, new(0, 2.4f, 0.15f), 0.72f, Hide);
        (float, float, float, float) OnFront(float x, float y, float radius)
        {
            // Looks for the skin from the body's axis straight towards -z, then steps 0.08 back
            // inside, so a plate of radius 0.19 stands 0.11 proud.
            var at = clay.Reach(new(x, y, 0), -Vector3.UnitZ);
            return (at.X, at.Y, at.Z + 0.08f, radius);
        }

        Shape Plate(float y, float step) =>
            Shape.Sweep([.. Enumerable.Range(-2, 5).Select(x => OnFront(x * step, y, 0.19f))], 6, 2)
            .Gradient(Belly.Darker(0.25f), Belly, Belly);
        // The steps come to 0.26, 0.335, 0.36, 0.335 and 0.26, so the plates are widest at the
        // middle of the belly and their ends stay over the body.
        var plates = Shape.Repeat(5, i => Plate(0.25f + 0.3f * i, 0.36f - 0.025f * (i - 2) * (i - 2)));
        var leg = Shape.Ellipsoid(0.52f, 0.55f, 0.7f, 10).Move(1.15f, 0.35f, -0.45f)
            + Shape.Ellipsoid(0.42f, 0.22f, 0.5f, 9).Move(1.3f, -0.15f, -1);
        // Claws fan out at -45, -13 and 19 degrees. The last move repeats that of the foot above,
        // so change both together.
        var claws = Shape.Repeat(3, i => Tooth(0.32f).Turn(-105, 0, 0).Move(0, 0, -0.42f).Turn(0, 32 * i - 45, 0))
            .Move(1.3f, -0.15f, -1);
        // The gloss is put on before the napkin is added, which leaves the cloth matt.
        return (clay.Wrap(Shape.Sphere(1, 20), new(0, 1.2f, 0)).Coat(Ridge, (at, _) => Maths.SmoothStep(-0.5f, 0.8f, at.Z))
            + plates + (leg.Gradient(Ridge, Hide, Hide) + claws).Mirrored()).Gloss(0.3f) + Napkin();
    }

    private static Shape Napkin()
    {
        // The offsets of 2 below are half of this, rounded down, and centre the cloth; they have
        // to change with it.
        const int Checks = 5;
        // Column and row parity add up to 0, 1 or 2, which gives white, pink or red as in gingham.
        // Square 1 is in an odd column and an even row, so it is pink; square 6 is odd in both, so
        // it is red.
        var cloth = Shape.Repeat(Checks * Checks, i => Shape.Box(0.22f, 0.22f, 0.04f)
            .Paint(Color.Lerp(Color.White, Color.Hex(0xE82E3C), (i % Checks % 2 + i / Checks % 2) / 2f))
            .Move(0.22f * (i % Checks - 2), 0.22f * (i / Checks - 2), 0));
        // The cloth is turned on its corner before it is bent, so that the bend runs round the
        // chest and the side corners, about 0.78 out, fall back by 0.24.
        return cloth.Turn(0, 0, 45).Deform(at => at with { Z = at.Z + 0.4f * at.X * at.X }).Turn(20, 0, 0).Move(0, 1.75f, -1.12f)
            + Shape.Torus(0.86f, 0.11f, 16, 5).Paint(0xE82E3C).Turn(-14, 0, 0).Move(0, 2.12f, 0);
    }

    private static Shape Skull()
    {
        // Eye mounds and nostril mounds are modelled on one side, with a Mirrored after each.
        var clay = new Blob(0.22f).Egg(new(0, 3.05f, 0), new(1.05f, 0.68f, 0.92f), Hide)
            .Box(new(0, 3, -1.4f), new(1.25f, 0.5f, 2.3f), 0.24f, Hide)
            .Egg(new(0, 3.04f, -2.3f), new(0.76f, 0.33f, 0.55f), Hide).Ball(new(0.5f, 3.6f, -0.15f), 0.42f, Hide)
            .Blended(0.1f).Mirrored()
            .Ball(new(0.3f, 3.33f, -2.4f), 0.19f, Hide.Lighter(0.12f)).Blended(0.08f).Mirrored();
        var nostril = Shape.Sphere(0.1f, 6).Paint(0x123A34).Move(0.31f, 3.43f, -2.48f);
        var bumps = Shape.Repeat(4, i => Shape.Ellipsoid(0.1f, 0.06f, 0.12f, 6).Paint(Ridge)
            .Move(clay.Snap(new(0.2f + 0.1f * (i % 2), 3.3f, -1.05f - 0.27f * i))));
        // SmoothStep's edges run downwards here, so the weight grows as the value falls. The
        // colour takes on faces that point almost straight down and lie forward of z -0.3, which
        // is the roof of the mouth.
        var skull = clay.ToShape(32)
            .Coat(Gullet, (at, normal) => Maths.SmoothStep(-0.85f, -1, normal.Y) * Maths.SmoothStep(-0.3f, -0.8f, at.Z));
        // The negative scale points the teeth down. Their roots start 0.12 inside the snout, whose
        // underside is at 2.75. The scutes are lifted by 0.62 before they are turned, which
        // spreads them in an arc over the back of the head.
        return (skull + (nostril + bumps).Mirrored()).Gloss(0.35f)
            + Teeth(0.34f, 0).Scale(1, -1, 1).Move(0, MouthHeight + 0.12f, 0)
            + Shape.Repeat(3, i => Scute(0.42f).Move(0, 0.62f, 0).Turn(30 + 32 * i, 0, 0).Move(0, 3.05f, 0.2f));
    }

    private static Shape Jaw()
    {
        var bone = new Blob(0.2f).Egg(new(0, 2.55f, -0.15f), new(0.95f, 0.36f, 0.8f), Hide)
            .Box(new(0, 2.52f, -1.45f), new(1.28f, 0.34f, 2.4f), 0.17f, Hide).ToShape(22)
            .Gradient(Belly, Belly, Hide).Gloss(0.3f);
        var tongue = Shape.Ellipsoid(0.5f, 0.05f, 1.15f).Paint(Gullet.Darker(0.3f)).Move(0, 2.7f, -1.4f)
            + Shape.Ellipsoid(0.28f, 0.09f, 0.8f).Paint(0xFF8AA0).Gloss(0.6f).Move(0, 2.72f, -1.4f);
        // Narrowed to 0.9, the lower row closes inside the upper one. The stagger of 0.16 is about
        // half the spacing of 0.35, so the side teeth fall into the gaps.
        return bone + tongue + Teeth(0.27f, 0.16f).Scale(0.9f, 1, 0.96f).Move(0, MouthHeight - 0.1f, 0);
    }

    /// <summary>Teeth all round the snout, pointing up from y = 0.</summary>
    private static Shape Teeth(float length, float stagger)
    {
        (float X, float Z)[] row =
            [(0.66f, -0.95f), (0.61f, -1.3f), (0.62f, -1.65f), (0.68f, -2), (0.67f, -2.35f), (0.48f, -2.62f), (0.17f, -2.75f)];
        // The fifth tooth is a fang, 1.3 times as long. The last two run across the front of the
        // snout, where a shift in z would push them back into it, so they take no stagger.
        return Shape.Join(row.Select((at, i) =>
            Tooth(length * (i == 4 ? 1.3f : 1)).Turn(0, 0, -10).Move(at.X, 0, at.Z + (i < 5 ? stagger : 0)))).Mirrored();
    }

    private static Shape Tooth(float length) => Shape.Cone(length * 0.36f, length, sides: 6).Paint(0xFFFBEA).Gloss(0.3f);

    private static Shape Scute(float height) => Shape.Cone(height * 0.55f, height, sides: 5).Gradient(Ridge, Color.Hex(0xF2B838));

    /// <summary>A length of tail with its scutes on the outside of the curve.</summary>
    private static Shape Spined((float X, float Y, float Z, float Radius)[] path) =>
        Shape.Sweep(path, 10).Paint(Hide).Coat(Belly, (_, normal) => Maths.SmoothStep(0.5f, 0.9f, -normal.X)).Gloss(0.3f)
        + Shape.Join(path.Zip(path.Skip(1)).SelectMany(span => ((float[])[0.25f, 0.75f]).Select(share =>
        {
            // Carries the radius in W, so one blend gives place and thickness. Shares of 0.25 and
            // 0.75 space the scutes evenly within a span and across its ends; a path of three
            // points gets four scutes.
            var at = Vector4.Lerp(new(span.First.X, span.First.Y, span.First.Z, span.First.Radius),
                new(span.Second.X, span.Second.Y, span.Second.Z, span.Second.Radius), share);
            // The base sits at 0.85 of the radius, sunk into the skin. Aim turns about the origin,
            // so it has to come before the move on to the path.
            return Scute(0.22f + 0.4f * at.W).Move(0, at.W * 0.85f, 0).Aim(new(0.8f, 0.3f, -0.6f)).Move(at.AsVector3());
        })));

    private static Shape Arm() =>
        (Shape.Sweep([(0.9f, 1.7f, -0.3f, 0.36f), (1.55f, 1.25f, -0.4f, 0.28f), (Hand.X, Hand.Y, Hand.Z, 0.24f)], 8, 2)
        + (Shape.Sphere(0.3f, 8) + Shape.Repeat(3, i => Shape.Ellipsoid(0.2f, 0.09f, 0.12f, 6).Move(0, 0.17f * (i - 1), -0.24f)))
        .Move(Hand)).Gradient(Ridge, Hide, Hide).Gloss(0.3f);

    private static Shape Cutlery()
    {
        // The origin is the point of the grip, which Fork moves into the hand and turns about.
        var tines = Shape.Box(0.66f, 0.22f, 0.1f, 0.04f)
            + Shape.Repeat(3, i => Shape.Cone(0.09f, 0.8f, 0.03f, sides: 5).Move(0.24f * (i - 1), 0, 0));
        return (Shape.Capsule(0.09f, 1.6f, 6).Move(0, -0.55f, 0) + tines.Move(0, 1.05f, 0)).Gradient(0x8CA4C8, 0xF4FAFF)
            .Gloss(0.6f).Turn(0, 0, -14);
    }

    /// <summary>A speckled egg in a ring of reeds.</summary>
    private static Shape Nest()
    {
        var egg = new Blob().Egg(default, new(0.6f, 0.8f, 0.6f), Color.White);
        var specks = Shape.Repeat(16, i =>
        {
            // Steps of 137.5 degrees, the golden angle, keep specks from lining up while they
            // climb. Reach follows the direction from the egg's middle out to its shell.
            var at = egg.Reach(default, Vector3.Transform(new(0, 0.16f * i - 0.9f, 1), Maths.Euler(0, 137.5f * i, 0)));
            return Shape.Ellipsoid(1, 0.25f, 1, 8).Scale(0.07f + 0.08f * Noise.Cell(i, 0)).Paint(Hide)
                .Aim(egg.NormalAt(at)).Move(at);
        });
        var straw = Shape.Sweep([(-0.55f, 0.1f, 0.25f, 0.08f), (0, 0.34f, 0, 0.17f), (0.6f, 0.16f, 0.05f, 0.06f)], 5, 2)
            .Gradient(0x6A4426, 0xE0B860);
        // The specks join the egg before it is tipped and so stay on it, while the straw is ringed
        // afterwards and lies level.
        return (egg.Wrap(Shape.Sphere(1, 18)).Gradient(0xD9C8A0, 0xFFFBEA) + specks).Gloss(0.4f).Turn(35, 0, 0).Move(0, 0.7f, 0)
            + straw.Ring(10, 0.76f);
    }
}
