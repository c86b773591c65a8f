/*
 * Models a rooster boss from simple shapes and sets the keys of its movements. Rig makes a new
 * BossRig from the shared Parts, hangs the tail and comb on it, and then fills the idle, attack,
 * hit and death clips, which need those two entities to exist. The shape methods model their
 * pieces where they sit on the whole figure, with the front towards negative z. A part's pivot is
 * given separately, so a piece that is moved needs its pivot moved too.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The boss of round 10: the pride of the fair, who beats his wings, crows and pelts the square with eggs.</summary>
internal static class Rooster
{
    private const int Horn = 0xFFBE24;

    public static readonly Mesh Block = Landscape.Batch(Nests.Thrown);

    private static readonly int[] Scarlet = [0xB0141E, 0xF5382E, 0xFF6048], Gold = [0xF58A1A, 0xFFC23A, 0xFFE58A],
        Rust = [0x7A2412, 0xC8501A, 0xF0862A];
    private static readonly int[][] Sheens = [[0x0C2444, 0x0E6A78, 0x2CC49A], [0x141C50, 0x1C4CA8, 0x3C9CE6]];
    private static readonly Vector3 Neck = new(0, 2.5f, -0.2f), Skull = new(0, 3.35f, -0.4f),
        Shoulder = new(1.05f, 2.05f, -0.15f), Rump = new(0, 1.4f, 0.7f);

    /// <summary>
    /// Static fields are set in the order they are written, so Neck and Shoulder must stay above
    /// this one, or the pivots would be zero. One wing is described here, on the positive x side,
    /// and the rig is posed through TurnArms.
    /// </summary>
    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Nests.Roost),
        Feet = new(0, 0.7f, -1.45f),
        Lean = 36,
        Height = 4.6f,
        Body = new(Body),
        Head = new(Head, Neck),
        Jaw = new(LowerBeak, new(0, 3.02f, -0.95f)),
        Arm = new(Wing, Shoulder),
        Eyes = new(new(0.4f, 3.58f, -1), 0.33f)
        {
            Iris = Color.Hex(0xE8861A),
            Lid = Color.Hex(0xE03428),
            Brow = BossEyes.PlainBrow(0x3A1414),
        },
    };

    private static readonly BossPart Tail = new(Sickles, Rump);
    private static readonly BossPart Comb = new(Crest, Skull + new Vector3(0, 0.6f, 0));

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        var (tail, comb) = (rig.Add(rig.Body, Tail), rig.Add(rig.Head, Comb));
        // The head snaps to a side in about 0.13 seconds and then holds still for nearly a second,
        // as a bird looks about. The comb starts 0.05 seconds after the head and tips against its
        // roll, so that it seems to flop behind.
        Vector3 left = new(0, 22, -7), right = new(0, -22, 7);
        rig.Idle.Turn(rig.Head, (0.5f, default), (0.62f, left), (1.5f, left), (1.64f, right), (2.6f, right), (2.72f, default))
            .Turn(comb, (0.55f, default), (0.7f, new(0, 0, 14)), (0.95f, default), (1.55f, default),
                (1.72f, new(0, 0, -16)), (2, default))
            .Turn(tail, Swing(new(0, 0, -5), new(0, 0, 5), 2, IdleSeconds));
        rig.TurnArms(rig.Idle, (2.9f, default), (3.1f, new(0, 0, 38)), (3.25f, default), (3.45f, new(0, 0, 38)), (3.7f, default));
        // Strike takes the wound-up pose and then the pose of the throw. A positive x turn lifts
        // the front, so the head goes back while the negative jaw angles open the beak, by 22 and
        // then 42 degrees. The tail's scale names Vector3.One as its rest, because a scale rests
        // at one where a turn or move rests at zero.
        rig.Attack.Move(rig.Figure, Strike(new(0, 0.3f, -0.5f), default))
            .Turn(rig.Body, Strike(new(6, 0, 0), default))
            .Turn(rig.Head, Strike(new(14, 0, 0), new(16, 0, 0)))
            .Move(rig.Head, Strike(new(0, 0.3f, 0), new(0, 0.25f, -0.2f)))
            .Turn(rig.Jaw, Strike(new(-22, 0, 0), new(-42, 0, 0)))
            .Scale(tail, Strike(new(0.85f), new(1.1f), Vector3.One));
        rig.TurnArms(rig.Attack, Swing(default, new(0, 0, 78), 4, AttackSeconds));
        rig.Hit.Turn(comb, Jolt(new(0, 0, 32))).Scale(tail, Jolt(new(1.25f), Vector3.One));
        rig.Die.Turn(comb, (0, default), (0.5f, new(0, 0, 60))).Scale(tail, (0, Vector3.One), (Leap, new(1, 0.55f, 1)));
        rig.Spray(rig.Body, new(0, 2, -1.4f), Bursts.Spray(Glints.Leaf, (0.45f, 0.85f), Linen, Gold[1], Rust[1]));
        return rig;
    }

    private static Shape Feather(float length, float width, int[] colors, float curl = 20) =>
        Shape.Leaf(length, width, curl).Gradient(colors).Gloss(0.2f);

    private static Shape Body()
    {
        var breast = Shape.Ellipsoid(1.25f, 1.1f, 1.15f, 16).Gradient(Rust);
        // Four rows of nine feathers: i / 9 is the row, which sets the pitch (28, 7, -14, -35),
        // and i % 9 the place in it, 20 degrees apart. Odd rows shift by 10 degrees to cover the
        // gaps, so i = 13 gets pitch 7 and yaw 10.
        var plumes = Shape.Repeat(36, i => Feather(0.7f, 0.46f, Rust, -25).Turn(0, 0, 180).Move(0, 0.3f, -1.2f)
            .Turn(28 - i / 9 * 21, (i % 9 - 4 + i / 9 % 2 / 2f) * 20, 0).Scale(1.06f, 0.94f, 1));
        var toe = Shape.Sweep([(0, 0.05f, 0, 0.13f), (0, 0.02f, -0.4f, 0.11f), (0, -0.12f, -0.66f, 0.02f)], 6, 2);
        var leg = (Shape.Cylinder(0.13f, 0.7f, sides: 6) + Shape.Repeat(3, i => toe.Turn(0, 38 * (i - 1), 0))).Paint(Horn)
            .Turn(-12, -14, 0).Move(0.52f, -0.05f, -0.55f);
        // Mirrored applies to the ribbon alone; the finished rosette is worn on one side of the
        // breast.
        var rosette = Shape.Pillow(Outline.Star(0.38f, 0.3f, 10), 0.12f, 1).Paint(Dyes[1])
            + Shape.Ellipsoid(0.2f, 0.2f, 0.11f, 8).Paint(Lamplight).Gloss(0.7f)
            + Shape.Box(0.17f, 0.5f, 0.04f).Paint(Dyes[1]).Move(0, -0.42f, 0).Turn(0, 0, 16).Mirrored();
        return (breast + plumes).Move(0, 1.5f, -0.1f) + leg.Mirrored() + rosette.Turn(8, -22, 0).Move(0.55f, 1.5f, -1.36f);
    }

    private static Shape Head()
    {
        // Fourteen feathers stand 25.7 degrees apart, so the 13-degree turn puts the upper tier
        // over the gaps of the lower. The shift back to the neck's z comes after, in the return,
        // as the ring is laid out round the y axis.
        var hackle = Shape.Repeat(2, tier =>
            Feather(1.05f, 0.46f, Gold, -12).Turn(-142 + 6 * tier, 0, 0).Move(0, 2.7f + 0.38f * tier, 0)
                .Ring(14, 0.66f - 0.06f * tier).Turn(0, 13 * tier, 0));
        var skull = Shape.Ellipsoid(0.82f, 0.8f, 0.75f, 14).Gradient(Gold[1], Gold[2], Linen).Move(Skull)
            + Shape.Cylinder(0.66f, 1).Paint(Gold[0]).Move(0, 2.2f, -0.3f);
        var mask = Shape.Ellipsoid(0.44f, 0.48f, 0.25f).Gradient(Scarlet).Turn(10, -25, 0).Move(0.38f, 3.48f, -0.9f).Mirrored();
        var beak = Shape.Sweep([(0, 3.2f, -1, 0.3f), (0, 3.2f, -1.42f, 0.23f), (0, 3.02f, -1.85f, 0.02f)], 10, flatten: 0.7f,
            flatAxis: Vector3.UnitY).Gradient(0xE8861A, Horn, 0xFFDC5A).Gloss(0.5f);
        var wattle = Shape.Sweep([(0.16f, 2.8f, -1.15f, 0.09f), (0.22f, 2.34f, -1.36f, 0.2f)], 8, 2).Gradient(Scarlet);
        return hackle.Move(0, 0, -0.3f) + skull + mask + beak + wattle.Gloss(0.4f).Mirrored()
            + Shape.Ellipsoid(0.26f, 0.24f, 0.2f, 8).Paint(0x5A0E1A).Move(0, 2.95f, -1.12f);
    }

    /// <summary>
    /// Kept out of Head so that the jaw can turn by itself; the dark ellipsoid at the end of Head
    /// shows as the throat when it opens.
    /// </summary>
    private static Shape LowerBeak() =>
        Shape.Sweep([(0, 2.94f, -1, 0.26f), (0, 2.88f, -1.35f, 0.2f), (0, 2.86f, -1.66f, 0.03f)], 8, 2, 0.5f, Vector3.UnitY)
            .Paint(0xF59A1A);

    /// <summary>It flops to one side, so that its points show from the front.</summary>
    private static Shape Crest()
    {
        // The middle point is the tallest at 0.78, and the outer ones fall to 0.58 as they fan out
        // to 54 degrees on either side.
        var points = Shape.Repeat(5, i =>
            Shape.Sweep([(0, 0, 0, 0.2f), (0, 0.78f - 0.1f * Math.Abs(i - 2), 0, 0.23f)], 8, 1, 0.75f).Turn(0, 0, 27 * (i - 2)));
        return points.Gradient(Scarlet).Gloss(0.45f).Turn(-5, 28, -6).Move(Skull + new Vector3(0, 0.55f, -0.1f));
    }

    private static Shape Wing()
    {
        // Feathers turn from -118 degrees towards -170, each 7% of the full length shorter and
        // 0.03 further forward than the last. The long fan thus ends at z = -0.12, behind the next
        // layers at -0.2 and -0.36, which keeps the three from cutting into one another.
        static Shape Fan(int count, float length, int[] colors) => Shape.Repeat(count, i =>
            Feather(length * (1 - 0.07f * i), 0.52f, colors).Turn(0, 0, -118 - 52f * i / count).Move(0, 0, -0.03f * i));
        return (Fan(5, 1.85f, Sheens[0]) + Fan(4, 1.25f, Rust).Move(0, 0, -0.2f) + Fan(3, 0.75f, Gold).Move(0, 0, -0.36f))
            .Scale(1.12f).Move(Shoulder + new Vector3(0, 0.1f, -0.3f));
    }

    private static Shape Sickles()
    {
        (float, float, float, float)[] curve =
            [(0, 0, 0, 0.12f), (0, 1.3f, 0.15f, 0.3f), (0.3f, 2.3f, 0.15f, 0.36f), (0.95f, 2.7f, 0, 0.22f), (1.4f, 2.35f, 0, 0)];
        // One curve serves all the tail feathers: four copies, scaled from 1.05 down to 0.69 and
        // turned further outwards, are then mirrored into eight.
        var sickle = Shape.Sweep(curve, smooth: 4, flatten: 0.35f).Gloss(0.45f);
        var fan = Shape.Repeat(4, i =>
            sickle.Gradient(Sheens[i % 2]).Scale(1.05f - 0.12f * i).Turn(0, 0, -12 - 17 * i).Move(0, 0, -0.1f * i));
        return fan.Mirrored().Move(Rump);
    }
}
