/*
 * Assembles the dragon boss and the egg used as its block. Parts and Tail describe the body, and
 * Rig makes a new BossRig from them, adds the tail and nostril smoke, then fills the Idle, Attack,
 * Hit and Die clips. The attack is timed by Breathing, whose keys share BreathSeconds with the
 * particles from Breath, so the pose and the fire last equally long. Hoard and Egg build the still
 * scenery from seeded dice, so their shapes depend on the order of the draws.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>The last boss: a crimson dragon on its hoard, who rears, spreads its wings and breathes fire.</summary>
internal static partial class Dragon
{
    public static readonly Mesh Block = Landscape.Batch(Egg);

    /// <summary>
    /// Lean goes to the rig and is taken off again in Tail. BreathSeconds sets both the length of
    /// the fire and the held pose in Breathing.
    /// </summary>
    private const float Lean = 36, BreathSeconds = 0.5f;

    private static readonly Color Scales = Color.Hex(0xE02238), Deep = Color.Hex(0x680A34), Bright = Color.Hex(0xFF5A44);
    private static readonly Color Belly = Color.Hex(0xFFE0A0), Night = Color.Hex(0x2A1244), Membrane = Color.Hex(0xB02C9C);
    /// <summary>
    /// Brow is where the head is modelled and Neck is what it is given to turn on, 0.65 lower and
    /// 0.5 further back, so a nod carries the whole skull along.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 3.5f, -0.2f), WingRoot = new(0.8f, 2.5f, 0.5f), Brow = new(0, 4.15f, -0.7f);

    /// <summary>It keeps its head turned to the field, which also shows the length of its jaws.</summary>
    private static readonly Vector3 Watchful = new(0, -38, -4);

    /// <summary>
    /// Static fields initialise in textual order, and the OnHead calls here run at once. Brow,
    /// Neck, WingRoot and Deep must therefore stay above: below, Brow would still be zero, and the
    /// hinge and eyes would land round the origin.
    /// </summary>
    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Hoard),
        Feet = new(0, 0.95f, -1.45f),
        Lean = Lean,
        Height = 5.6f,
        Body = new(Trunk),
        Head = new(() => Posed(Skull()), Neck),
        Jaw = new(() => Posed(Jaw()), OnHead(0, -0.45f, -0.2f)),
        Arm = new(Wing, WingRoot),
        Eyes = new(OnHead(0.5f, 0.36f, -0.64f), 0.39f)
        {
            White = Color.Hex(0xFFF2A0),
            Iris = Color.Hex(0x38D060),
            Lid = Deep,
            Pupil = new(0.15f, 0.5f),
            Gaze = 12,
            Brow = new(() =>
                Shape.Sweep([(-0.95f, -0.35f, -0.2f, 0.2f), (0.1f, 0, 0, 0.38f), (1.1f, 0.3f, 0.4f, 0.28f),
                    (1.9f, 0.9f, 0.8f, 0)]).Paint(Night)),
        },
    };

    /// <summary>
    /// The coil is turned back by Lean, to cancel the tilt that the body is given.
    /// </summary>
    private static readonly BossPart Tail = new(() => Coil().Turn(-Lean, 0, 0), new(0.8f, 0.3f, 0.4f));

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        var tail = rig.Add(rig.Figure, Tail);
        // One thread of smoke per nostril, just ahead of the modelled ones, drifting outwards by
        // the sign of side. Mounted on the head, it follows each turn.
        foreach (var side in (int[])[-1, 1])
            Mount(rig.Head, OnHead(0.32f * side, 0.1f, -1.95f)).Attach(LavaLife.Smoke(0.35f, new(side, 0.5f, -0.3f)));

        rig.Idle.Turn(rig.Head, Swing(Watchful, new(6, -20, 3), 1, IdleSeconds))
            .Turn(tail, Swing(default, new(0, -5, 3), 2, IdleSeconds));
        rig.TurnArms(rig.Idle, Swing(new(0, 8, -5), new(0, -6, 5), 2, IdleSeconds));
        // From Throw the head swings from -10 to -62 degrees of yaw in half a second, sweeping the
        // fire sideways. The jaw, modelled 25 degrees open, first closes to 11 and then gapes to
        // 49 while the fire lasts. Both end at their rest pose, Watchful being the one that the
        // idle uses too.
        rig.Attack.Turn(rig.Head, Breathing(Watchful, new(28, -10, 0), new(16, -10, 0), new(12, -62, 0)))
            .Turn(rig.Jaw, Breathing(default, new(14, 0, 0), new(-24, 0, 0), new(-24, 0, 0)))
            .Turn(rig.Body, Strike(new(4, 0, 0), new(-3, 0, 0)))
            .Scale(rig.Body, Strike(new(1.06f), Stretch(0.96f), Vector3.One))
            .Turn(tail, Strike(new(0, -8, 10), default));
        rig.TurnArms(rig.Attack, Strike(new(0, -12, 20), new(0, 30, -12)));
        rig.TurnArms(rig.Hit, Jolt(new(0, 25, 18)));
        rig.TurnArms(rig.Die, Swing(new(0, 30, -15), new(0, -10, 25), 5, Burst));
        rig.Spray(rig.Head, OnHead(0, -0.8f, -1.7f), Breath(Magma.Fireball, 1.5f, spread: 10));
        rig.Spray(rig.Head, OnHead(0, -0.8f, -1.9f), Breath(Glints.Sparkle, 0.3f, spread: 26));
        return rig;
    }

    /// <summary>Keys that draw breath, and then hold a pose from the first of the fire to the last.</summary>
    private static Keyframe<Vector3>[] Breathing(Vector3 rest, Vector3 drawn, Vector3 first, Vector3 last) =>
        [(0, rest), (WoundUp, drawn), (Throw, first, Ease.QuadIn), (Throw + BreathSeconds, last), (AttackSeconds, rest)];

    /// <summary>
    /// PlayOnCreate is off, so the fire does not start with the boss but waits to be played. One
    /// breath gives about 38 particles: a burst of 3, and 70 a second for half a second.
    /// </summary>
    private static Particles Breath(Texture picture, float size, float spread) => new(picture)
    {
        PlayOnCreate = false,
        Burst = 3,
        Rate = 70,
        Duration = BreathSeconds,
        Life = (0.4f, 0.6f),
        Direction = new(0, -0.75f, -0.8f),
        Spread = spread,
        Speed = (11, 15),
        Drag = 1.5f,
        Spin = (-240, 240),
        Size = (size, size * 1.4f),
        SizeOverLife = [0.45f, 1, 1.4f, 1.5f],
        ColorOverLife = [Color.White, Color.White, Magma.Yellow.Lighter(0.5f), Magma.Orange],
    };

    private static Shape Hoard()
    {
        var dice = new Dice(7);
        var dais = Region.Of(new Cell(-3, 3).Block(7, 6), 0.48f).Smoothed(3);
        // A hexagon looks the same after 60 degrees, so that range covers all its turns. The query
        // is lazy: it draws from the dice when Shape.Join walks it, before the treasure does.
        // Walking it twice or reordering the sum below would change the hoard.
        var kerb = dais.Grown(-0.3f).Edge(0.62f).Select(edge =>
            Basalt.Column(Plates.Polygon(edge.At, 0.38f, 6, dice.Range(0f, 60)), 0, dice.Range(0.3f, 0.5f),
                Basalt.Pale.Darker(dice.Range(0.1f, 0.3f))));
        return (dais.Solid((0.2f, 0), (0.4f, 0.25f)).Paint(Basalt.Dark) + Shape.Join(kerb)).Move(-0.5f, 0, 0)
            + Treasure.Heap(6.5f, 5.5f, 0.7f, dice, squareness: 0.8f).Move(0, 0.3f, 0)
            + Treasure.Chest(dice).Turn(25, -15, 0).Move(-2.6f, 0.8f, -1.1f)
            + Treasure.Goblet().Turn(20, 0, -25).Move(2.8f, 0.4f, -2.6f)
            + Treasure.Sword().Turn(35, 0, 24).Scale(0.85f).Move(-2.6f, 0.4f, -2.4f);
    }

    /// <summary>
    /// A thorny egg in a nest of stones, black as the glass of the field: a purple one would pass for a plum at a glance.
    /// </summary>
    private static Shape Egg()
    {
        var shell = Shape.Lathe([(0.5f, 0), (0.76f, 0.5f), (0.6f, 1.15f), (0, 1.6f)], 14, 3)
            .Gradient(0x0C0810, 0x221820, 0x4A3A40).Gloss(0.85f);
        (float Radius, float Y, float Tilt)[] rows = [(0.72f, 0.6f, -70), (0.58f, 1.1f, -50), (0.28f, 1.42f, -28)];
        // The rows hold 8, 6 and 4 thorns, each row turned 25 degrees past the one below so that
        // they do not line up. The tilt eases from -70 to -28, so thorns stand straighter near the
        // tip.
        var thorns = rows.Select((row, i) =>
            Spike(0.12f, 0.36f).Turn(row.Tilt, 0, 0).Move(0, row.Y, 0).Ring(8 - 2 * i, row.Radius).Turn(0, 25 * i, 0));
        return (shell + Shape.Join(thorns)).Turn(30, 0, 0).Move(0, 0.15f, -0.3f) + Basalt.Rubble(new(2), 10, 0.8f, 0.28f)
            + Shape.Torus(0.66f, 0.14f, 12, 4).Paint(Magma.Orange).Glow(0.6f).Move(0, 0.25f, 0);
    }
}
