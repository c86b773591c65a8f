/*
 * Builds gold and valuables as finished shapes. Heap is the centre of it: it shapes a smooth mound
 * and strews Coin and Gem over the surface. Chest fills itself with a small Heap, and Gem also
 * decorates Chest and Sword. Placement and coin colours come from the caller's dice, so the order
 * of calls affects the result.
 */
namespace SnakeIsle.Game.Art.Lava;

/// <summary>A dragon's gold.</summary>
internal static class Treasure
{
    public static readonly Color Gold = Color.Hex(0xFFC62E), OldGold = Color.Hex(0xB86A10);

    /// <summary>
    /// Chest and Sword pick from this by index, so reordering it changes their stones.
    /// </summary>
    private static readonly int[] Jewels = [0x20D8C0, 0x3A8CFF, 0xFF2F6A, 0xB060FF];

    /// <summary>A mound of coins with jewels in it, from round (0) to square (1).</summary>
    public static Shape Heap(float width, float depth, float height, Dice dice, float squareness = 0)
    {
        var size = new Vector3(width / 2, height, depth / 2);
        Vector3 Spread(Vector3 at)
        {
            // The ratio is 1 along the axes and about 1.41 on the diagonals, so at full squareness
            // (0.71, 0.71) moves out to (1, 1), the corner of a square. The small minimum avoids
            // dividing zero by zero in the middle.
            var corner = at.Spot().Length() / MathF.Max(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)), 1e-4f);
            var reach = float.Lerp(1, corner, squareness);
            return at * size * new Vector3(reach, 1, reach);
        }

        Vector3 Surface(float share)
        {
            var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
            // The height 1 - share * share follows the mound's profile, for example 0.51 at 0.7.
            // The small lift keeps pieces above the surface, so both formulas must change
            // together.
            return Spread(new(cos * share, 1 - share * share, sin * share)) + new Vector3(0, dice.Range(0.02f, 0.08f), 0);
        }

        // The count is cut to a whole number: the chest's heap of 0.85 by 0.5 gets 6 coins and no
        // jewels. The square root spreads pieces evenly over the area; without it they would crowd
        // the middle.
        Shape Strewn(float perCell, Func<Shape> piece) => Shape.Repeat((int)(width * depth * perCell), _ =>
            piece().Turn(dice.Range(-32f, 12), 0, dice.Range(-22f, 22)).Move(Surface(MathF.Sqrt(dice.Range(0f, 1)))));
        var mound = Shape.Lathe([(1, 0), (0.7f, 0.51f), (0.35f, 0.88f), (0, 1)], 16).Deform(Spread).Paint(OldGold).Glow(0.3f);
        return mound + Strewn(15, () => Coin(dice))
            + Strewn(0.8f, () => Gem(dice.Pick(Jewels), dice.Range(0.13f, 0.21f)).Move(0, 0.1f, 0));
    }

    public static Shape Gem(int rgb, float radius) =>
        Shape.Lathe([(0, -0.8f), (1, 0.1f), (0.55f, 0.55f)], 6, smooth: 1)
            .Gradient(Color.Hex(rgb).Darker(0.4f), Color.Hex(rgb), Color.Hex(rgb).Lighter(0.4f))
            .Faceted().Scale(radius).Gloss(0.7f).Glow(0.3f);

    /// <summary>An open chest, a little over a cell wide.</summary>
    public static Shape Chest(Dice dice)
    {
        static Shape Banded(float height) => Shape.Box(1.2f, height, 0.8f, 0.06f).Gradient(0x5A2418, 0xA8542A)
            + Shape.Box(0.14f, height + 0.05f, 0.86f, 0.03f).Paint(Gold).Move(0.42f, 0, 0).Mirrored();
        // The first move puts the lid's lower back edge on the x axis, so the turn swings it open
        // about its hinge. The last move sets that edge on the chest's upper back edge, at height
        // 0.6 and depth 0.4.
        var lid = (Banded(0.22f) + Shape.Box(0.66f, 0.06f, 0.56f).Paint(0x8A1238).Move(0, -0.12f, 0)).Move(0, 0.11f, -0.4f)
            .Turn(105, 0, 0).Move(0, 0.6f, 0.4f);
        return Banded(0.6f).Move(0, 0.3f, 0) + lid + Heap(0.85f, 0.5f, 0.2f, dice).Move(0, 0.6f, 0)
            + Gem(Jewels[0], 0.13f).Turn(-90, 0, 0).Move(0, 0.4f, -0.44f);
    }

    public static Shape Goblet() =>
        Shape.Lathe([(0.22f, 0), (0.06f, 0.1f), (0.06f, 0.3f), (0.25f, 0.45f), (0.28f, 0.72f), (0.22f, 0.7f), (0, 0.5f)], 10)
            .Gradient(0x9AA4C8, 0xF4F8FF).Gloss(0.7f);

    /// <summary>A sword with its point in the ground.</summary>
    public static Shape Sword() =>
        Shape.Pillow([(0, -0.9f), (0.13f, -0.6f), (0.13f, 0.7f), (-0.13f, 0.7f), (-0.13f, -0.6f)], 0.1f, 1).Faceted()
            .Paint(0xD8E4FF).Move(0, 0.5f, 0)
        + Shape.Box(0.66f, 0.12f, 0.14f, 0.04f).Paint(Gold).Move(0, 1.22f, 0)
        + Shape.Cylinder(0.06f, 0.4f, sides: 6).Paint(0x3A58C8).Move(0, 1.25f, 0)
        + Gem(Jewels[2], 0.13f).Move(0, 1.7f, 0);

    private static Shape Coin(Dice dice)
    {
        var face = Color.Lerp(Color.Hex(0xFFA80E), Color.Hex(0xFFE040), dice.Range(0f, 1));
        return Plates.Raise(Plates.Polygon(default, 0.17f, 8), Vector3.UnitY, new(0, 0, OldGold), new(0.03f, 0.04f, face, 0.42f))
            .Gloss(0.35f);
    }
}
