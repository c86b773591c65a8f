using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Forest;

/// <summary>The boss of round 10.</summary>
internal static class GreatToadstool
{
    public static readonly Mesh Block = Landscape.Batch(() => Little().Scale(2));

    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(() => Shape.Box(5, 0.8f, 5, 0.39f, 2).Gradient(0x2F7A3A, 0x5FAE45)),
        Feet = new(0, 0.3f, -1.2f),
        Height = 4.4f,
        Body = new(() => Shape.Lathe([(1, 0), (1.4f, 0.9f), (1, 3)], 18).Gradient(0xD9C49A, 0xFFF6E0)),
        Head = new(() => Shape.Lathe([(0, 3), (2.2f, 3), (1.7f, 4), (0, 4.4f)], 20).Gradient(0xB3201B, 0xF5483A), new(0, 2, 0)),
        Arm = new(() => Shape.Sweep([(1.1f, 1.3f, 0, 0.25f), (2.1f, 1.2f, -0.4f, 0.3f)]).Paint(0xFFF6E0), new(1.1f, 1.3f, 0)),
        Eyes = new(new(0.5f, 1.8f, -1.05f), 0.4f) { Iris = Color.Hex(0x3FA34D), Lid = Color.Hex(0xE8CFA0), Brow = BossEyes.PlainBrow(0x6B3A22) },
    };

    public static Shape Little() => Shape.Cylinder(0.18f, 0.5f).Paint(0xFFF6E0)
        + Shape.Lathe([(0, 0.4f), (0.5f, 0.4f), (0.36f, 0.7f), (0, 0.82f)]).Gradient(0xB3201B, 0xF5483A);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        rig.Attack.Turn(rig.Head, BossRig.Strike(new(12, 0, 0), new(-8, 0, 0)));
        rig.Spray(rig.Head, new(0, 3.5f, -1.5f), Bursts.Spray(Glints.Puff, (0.4f, 0.9f), 0xFFF3C4, 0xE9C8FF));
        return rig;
    }
}
