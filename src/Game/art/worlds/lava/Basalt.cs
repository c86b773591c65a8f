using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>The dark stone that the world is made of: columns, boulders and cones.</summary>
internal static class Basalt
{
    public static readonly Color Dark = Color.Hex(0x221A30), Grey = Color.Hex(0x362E48), Slate = Color.Hex(0x4A4460);
    public static readonly Color Pale = Color.Hex(0x524C68), Soot = Color.Hex(0x382E46);

    /// <summary>How glassy the stone's faces are: dark basalt shines where the sun and the fire catch it.</summary>
    private const float Sheen = 0.6f;

    private static readonly Color Scorched = Color.Hex(0x7A2A30);

    /// <summary>A six-sided column from one height to another. Its foot glows.</summary>
    public static Shape Column(Vector3[] outline, float foot, float top, Color cap) => Plates.Raise(
            outline, Vector3.UnitY,
            new(0.01f, foot, Magma.Orange, 0.45f), new(0.01f, foot + MathF.Min(0.55f, (top - foot) * 0.55f), Scorched, 0.15f),
            new(0.01f, top - 0.06f, Color.Lerp(Grey, cap, 0.25f)), new(0.065f, top, cap))
        .Faceted()
        .Coat(cap.Lighter(0.5f), (_, way) => way.Y is > 0.3f and < 0.95f ? 0.7f * Maths.Clamp01(0.3f - way.X + way.Z) : 0)
        .Gloss(Sheen);

    /// <summary>Four columns on each cell, in uneven steps.</summary>
    public static Shape Columns(Dice dice, CellArea area) => Shape.Join(
        from cell in area.Cells
        from quarter in (Vector2[])[new(-0.36f, -0.25f), new(0.14f, -0.25f), new(-0.14f, 0.25f), new(0.36f, 0.25f)]
        let spot = cell.Center.AsVector2() + quarter
        let rise = Maths.Clamp01(0.5f + 0.45f * Noise.At(spot.X * 0.8f, spot.Y * 0.8f) + dice.Range(-0.3f, 0.3f))
        select Column(Plates.Polygon(spot, 0.315f, 6, 30),
            0, 0.32f + 0.58f * rise, Color.Lerp(Color.Hex(0x2C2638), Color.Hex(0x4C4662), rise)));

    /// <summary>A plain chiselled stone of about radius 1, round the origin.</summary>
    public static Shape Stone(Dice dice, int faces, Color color) => Shape.Join(
        from face in Plates.OfStone(faces, dice)
        where face.Normal.Y > -0.7f
        let shade = Color.Lerp(Dark, color, 0.3f + 0.7f * face.Normal.Y + dice.Range(-0.12f, 0.12f))
        select Plates.Raise(face.Outline, face.Normal, new(0, 0, shade.Lighter(0.2f)), new(0.1f, 0.04f, shade))).Faceted();

    /// <summary>A low stone with a flat top, which stands on the origin.</summary>
    public static Shape Cobble(Dice dice, float radius)
    {
        var (outline, top) = (Plates.Polygon(default, radius, dice.Range(5, 7), dice.Range(0f, 72)),
            radius * dice.Range(1.1f, 1.5f));
        var cap = Color.Lerp(Grey, Pale, dice.Range(0.2f, 0.7f));
        return Plates.Raise(outline, Vector3.UnitY, new(0, 0, Dark), new(0, top * 0.7f, Grey), new(radius * 0.3f, top, cap))
            .Faceted();
    }

    /// <summary>A stone of about radius 1 whose molten heart shows between its plates.</summary>
    public static Shape Cracked(Dice dice, int faces, float crack, Color stone) => Shape.Join(
        from face in Plates.OfStone(faces, dice)
        let color = stone.Darker(dice.Range(0, 0.15f) + 0.15f * (1 - face.Normal.Y))
        let gap = crack * dice.Range(0.4f, 1.6f)
        select Plates.Raise(
            face.Outline, face.Normal,
            new(0, 0, Magma.Yellow, 0.7f), new(gap, 0, Magma.Orange, 0.7f), new(gap + 0.03f, 0.05f, Magma.Heat(0.2f), 0.4f),
            new(gap + 0.1f, dice.Range(0.09f, 0.16f), color))).Faceted();

    /// <summary>A furrowed cone with a molten crater, and so many flows down its sides.</summary>
    public static Shape Cone(Dice dice, float radius, float height, int flows, int sides)
    {
        (float Radius, float Y)[] slope = [(1.04f, 0), (0.9f, 0.14f), (0.62f, 0.48f), (0.46f, 0.94f), (0.38f, 1), (0.29f, 0.84f)];
        var furrowed = Shape.Lathe(slope, sides, smooth: 1).Deform(at =>
        {
            var ridge = 1 + 0.11f * MathF.Cos(MathF.Atan2(at.Z, at.X) * sides / 2) * (1 - 0.5f * at.Y);
            return at * new Vector3(ridge, 1, ridge);
        });
        var cone = furrowed.Roughen(0.05f, 2.6f, dice.Range(0, 99)).Without(at => at.Y < 0.06f)
            .Gradient(0x4A3850, 0xB09CA4, 0x6E5260, 0x241624).Faceted();
        var crater = Shape.Lathe([(0.36f, 0.88f), (0.2f, 0.94f), (0, 0.97f)], 9, smooth: 1)
            .Gradient(Magma.Red, Magma.Orange, Magma.Yellow);
        var streams = Shape.Repeat(flows, i =>
        {
            var (sway, end) = (dice.Range(-0.12f, 0.12f), dice.Range(0.74f, 0.98f));
            (float, float, float, float)[] way =
                [(0, 0.88f, -0.25f, 0.09f), (0, 0.92f, -0.45f, 0.09f), (sway, 0.5f, -0.62f, 0.06f),
                    (-sway, 1.15f - 1.1f * end, -end, 0.1f)];
            return Shape.Sweep(way, 5, 2).Gradient(Magma.Red, Magma.Orange, Magma.Heat(0.85f))
                .Turn(0, 360f * i / flows + dice.Range(-25f, 25), 0);
        });
        return (cone + (crater + streams).Glow(0.6f)).Scale(radius, height, radius);
    }

    /// <summary>Small stones round the foot of something.</summary>
    public static Shape Rubble(Dice dice, int count, float radius, float size) => Shape.Repeat(count, i =>
        Cobble(dice, size * dice.Range(0.85f, 1.2f)).Move(0, 0, -radius)
            .Turn(0, 45 + 360f * i / count + dice.Range(-12f, 12), 0));
}
