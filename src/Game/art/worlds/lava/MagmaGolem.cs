/*
 * Builds a stone boss with a flame on its head, and a separate mesh of a cracked block that burns
 * on top. Rig is the way in: it makes a BossRig from Parts, adds the torch to the head, then lays
 * down the idle, attack and hit movements and the sprays. The shape methods model the figure in
 * shared coordinates with its front toward negative z, and Size enlarges the figure afterwards.
 * Shoulder, Fist and Crater are used for shapes as well as for joints or sprays, which keeps those
 * in line with each other.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>The boss of round 10: a brute of cracked boulders with a volcano for a head, who pounds the rim of his pit.</summary>
internal static class MagmaGolem
{
    public static readonly Mesh Block = Landscape.Batch(() =>
        Basalt.Cracked(new(3), 18, 0.075f, Basalt.Dark).Scale(0.92f, 0.7f, 0.92f).Move(0, 0.45f, 0)
            + Magma.Flame().Move(0, 1.1f, 0));

    /// <summary>
    /// Shapes and points here are in units before this scale, but Height is already multiplied out,
    /// to 4.4 * 1.2 = 5.28.
    /// </summary>
    private const float Size = 1.2f;

    private static readonly Color Face = Color.Hex(0x8C84A4);
    /// <summary>
    /// Static fields are set in the order they are written, so these must stay above Parts and
    /// Torch, which read Shoulder and Crater while being built and would otherwise get zero
    /// vectors.
    /// </summary>
    private static readonly Vector3 Shoulder = new(1.8f, 2.55f, 0.1f), Fist = new(1.6f, 0.4f, -1), Crater = new(0, 4.35f, -0.7f);

    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(() => Magma.Pit(5, new(1), heat: 0.25f)),
        Feet = new(0, 0.1f, -0.8f),
        Lean = 36,
        Height = 4.4f * Size,
        Body = new(Trunk),
        Head = new(Skull, new(0, 2.4f, -0.5f)),
        Jaw = new(Jaw, new(0, 2.45f, -0.5f)),
        Arm = new(Arm, Shoulder),
        Eyes = new(new(0.44f, 3.1f, -1.38f), 0.31f)
        {
            White = Color.Hex(0xFFE860),
            Iris = Color.Hex(0xFF6A10),
            Lid = Basalt.Grey,
            Glow = 0.42f,
            Pupil = new(0.28f),
            Brow = new(() => Shape.Box(2.7f, 0.85f, 1.5f, 0.25f).Roughen(0.12f, 0.8f).Faceted().Gradient(Basalt.Dark, Basalt.Grey)
                .Move(0.15f, 0.05f, 0)),
        },
    };

    /// <summary>
    /// Flame leans back by 40 degrees, so this turn leaves it almost upright. It comes before the
    /// move, so that the flame tilts about its own foot and still stands on Crater.
    /// </summary>
    private static readonly BossPart Torch = new(() => Magma.Flame().Turn(-35, 0, 0).Move(Crater), Crater);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        rig.Figure.LocalScale = new(Size);
        var torch = rig.Add(rig.Head, Torch);
        rig.Idle.Scale(torch, Swing(Vector3.One, Stretch(1.25f), 11, IdleSeconds))
            .Turn(torch, Swing(new(0, 0, -7), new(0, 0, 7), 7, IdleSeconds));
        // Scales name Vector3.One as their last value where the turns below leave it out: zero is
        // no turn at all, but a scale of zero would make the torch vanish.
        rig.Attack.Scale(torch, Strike(new(0.6f), new(1.7f), Vector3.One));
        rig.Hit.Scale(torch, Jolt(new(0.3f), Vector3.One));
        // The arms take turns: one rises for 0.6 seconds and drops in 0.2, and the other does the
        // same 2 seconds later. Their z angles have opposite signs because they are on opposite
        // sides.
        rig.Idle.Turn(rig.Body, Swing(new(0, -6, 0), new(0, 6, 0), 1, IdleSeconds))
            .Turn(rig.Arms[0], (0, default), (0.6f, new(30, 0, -8)), (0.8f, default, Ease.QuadIn))
            .Turn(rig.Arms[1], (2, default), (2.6f, new(30, 0, 8)), (2.8f, default, Ease.QuadIn));
        rig.TurnArms(rig.Attack, Strike(new(115, 0, 8), new(-4, 12, 0)));
        rig.Attack.Turn(rig.Body, Strike(new(8, 0, 0), new(-6, 0, 0))).Turn(rig.Jaw, Strike(new(-26, 0, 0), new(-12, 0, 0)));
        rig.TurnArms(rig.Hit, Jolt(new(20, 0, 18)));
        // The sprays hang on the figure at x = -1.6 and 1.6, not on the arms, so they stay where
        // the fists rest.
        foreach (var side in (int[])[-1, 1])
            rig.Spray(rig.Figure, Fist with { X = Fist.X * side }, Bursts.Spray(Magma.Fireball, (0.25f, 0.7f), 0xFFFFFF));
        rig.Spray(rig.Head, Crater, Bursts.Pop(Glints.Sparkle, 12, (0.4f, 0.8f), 0xFFD23C, 0xFFF09A));
        return rig;
    }

    /// <summary>
    /// The third argument is divided by x because the scaling multiplies it again: for x = 1.5 it
    /// is 0.024, and 0.024 * 1.5 = 0.036. The floor of 0.6 keeps it from growing beyond 0.06 on
    /// small boulders.
    /// </summary>
    private static Shape Boulder(int seed, int faces, float x, float y, float z) =>
        Basalt.Cracked(new(seed), faces, 0.036f / MathF.Max(x, 0.6f), Basalt.Soot).Scale(x, y, z);

    private static Shape Trunk()
    {
        var heart = Shape.Sphere(0.4f).Gradient(Magma.Red, Magma.Orange, Magma.Yellow).Glow(0.7f)
            + Basalt.Rubble(new(2), 8, 0.5f, 0.19f);
        return Boulder(1, 22, 1.5f, 1.25f, 1.1f).Move(0, 1.75f, 0) + Boulder(2, 14, 1.05f, 0.9f, 0.9f).Move(0, 0.45f, 0)
            + heart.Turn(-85, 0, 0).Move(0, 0.95f, -1);
    }

    private static Shape Skull()
    {
        var head = Shape.Box(1.85f, 1.25f, 1.5f, 0.32f).Taper(0.85f).Roughen(0.07f, 1.5f).Faceted().Gradient(Basalt.Soot, Face)
            .Move(0, 3.08f, -0.7f);
        var nose = Shape.Box(0.46f, 0.34f, 0.4f, 0.1f).Taper(0.55f).Faceted().Paint(Face.Lighter(0.12f)).Move(0, 2.82f, -1.55f);
        // Fills the open mouth with light: the jaw ends at 1.88 + 0.24 = 2.12 and the head begins
        // at about 2.46, and this reaches from 1.8 to 2.8.
        var throat = Shape.Ellipsoid(0.78f, 0.5f, 0.5f).Gradient(Magma.Yellow, Magma.Orange, Magma.Red, Basalt.Dark).Glow(0.5f)
            .Move(0, 2.3f, -1.05f);
        var teeth = Shape.Repeat(4, i => Tooth(0.13f, 0.22f).Turn(0, 0, 180).Move(0.28f * (i - 1.5f), 2.54f, -1.44f));
        return head + nose + throat + teeth
            + Basalt.Cone(new(2), 0.82f, 0.9f, flows: 5, sides: 11).Turn(-8, 0, 0).Move(0, 3.62f, -0.55f);
    }

    private static Shape Jaw() =>
        Shape.Box(2, 0.48f, 1.2f, 0.2f).Roughen(0.06f, 1.7f).Faceted().Gradient(Basalt.Soot, Face).Move(0, 1.88f, -1.15f)
        + Shape.Ellipsoid(0.7f, 0.08f, 0.42f, 8).Gradient(Vector3.UnitZ, Magma.Yellow, Magma.Red).Glow(0.5f)
            .Move(0, 2.12f, -1.15f)
        + (Tooth(0.19f, 0.58f).Turn(0, 0, -10).Move(0.72f, 2.05f, -1.55f) + Tooth(0.13f, 0.2f).Move(0.22f, 2.08f, -1.62f))
            .Mirrored();

    private static Shape Tooth(float radius, float length) => Bones.Fang(radius, length).Faceted().Tint(Color.Hex(0xD8CCE0));

    private static Shape Arm()
    {
        var knuckles = Shape.Repeat(4, i => Shape.Box(0.33f, 0.66f, 0.5f, 0.09f).Faceted().Gradient(Basalt.Dark, Basalt.Slate)
            .Move(0.4f * (i - 1.5f), -0.1f, -0.68f + 0.06f * MathF.Abs(i - 1.5f)));
        var thumb = Shape.Box(0.36f, 0.4f, 0.6f, 0.12f).Faceted().Gradient(Basalt.Soot, Face).Move(-0.78f, 0, -0.2f);
        // A single glowing bar behind the knuckles, seen through the gaps of 0.4 - 0.33 = 0.07
        // between them. Its front at z = -0.75 must stay behind theirs, at -0.84 and -0.9.
        var joints = Shape.Box(1.2f, 0.44f, 0.3f).Paint(Magma.Orange).Glow(0.6f).Move(0, -0.1f, -0.6f);
        var spikes = Crystals.Blades(new(2)).Scale(1.25f).Turn(-25, 0, -28).Move(0.15f, 0.45f, 0);
        return (Boulder(3, 16, 0.85f, 0.78f, 0.8f) + spikes).Move(Shoulder)
            + Basalt.Stone(new(4), 14, Basalt.Slate).Scale(0.5f, 0.8f, 0.5f).Turn(0, 0, -12).Move(2.3f, 1.45f, -0.3f)
            + (Boulder(5, 16, 0.76f, 0.68f, 0.72f) + knuckles + joints + thumb).Turn(0, 12, 0).Move(Fist);
    }
}
