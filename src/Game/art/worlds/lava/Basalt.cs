using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Lava;

/// <summary>The dark stone that the world is made of: columns, boulders and cones.</summary>
internal static class Basalt
{
    public static readonly Color Dark = Color.Hex(0x221A30), Grey = Color.Hex(0x4C4262), Pale = Color.Hex(0x9C94BC);

    /// <summary>A six-sided column from one height to another. Its foot glows if it stands in lava.</summary>
    public static Shape Column(Vector3[] outline, float foot, float top, Color cap, bool hot = false)
    {
        Tier[] shaft = hot
            ? [new(0.01f, foot, Magma.Orange, 0.6f), new(0.01f, MathF.Min(foot + 0.55f, top - 0.1f), Color.Hex(0x7A2A30), 0.15f)]
            : [new(0.01f, foot, Dark)];
        Tier[] head = [new(0.01f, top - 0.06f, Color.Lerp(Grey, cap, 0.25f)), new(0.065f, top, cap)];
        return Plates.Raise(outline, Vector3.UnitY, [.. shaft, .. head]).Faceted()
            .Coat(cap.Lighter(0.3f), (_, normal) => normal.Y is > 0.3f and < 0.95f ? 0.6f * Maths.Clamp01(0.3f - normal.X + normal.Z) : 0);
    }

    /// <summary>Four columns on each cell, in uneven steps.</summary>
    public static Shape Columns(Dice dice, CellArea area) => Shape.Join(
        from cell in area.Cells
        from quarter in (Vector2[])[new(-0.36f, -0.25f), new(0.14f, -0.25f), new(-0.14f, 0.25f), new(0.36f, 0.25f)]
        let spot = cell.Center.AsVector2() + quarter
        let rise = Maths.Clamp01(0.5f + 0.45f * Noise.At(spot.X * 0.8f, spot.Y * 0.8f) + dice.Range(-0.3f, 0.3f))
        select Column(Plates.Polygon(spot, 0.315f, 6, 30), 0, 0.4f + 0.6f * rise, Color.Lerp(Color.Hex(0x7A729C), Color.Hex(0xB9B2D6), rise)));

    /// <summary>A plain chiselled stone of about radius 1, round the origin.</summary>
    public static Shape Stone(Dice dice, int faces = 14) => Shape.Join(Plates.OfStone(faces, dice).Where(face => face.Normal.Y > -0.6f)
        .Select(face => Plates.Raise(face.Outline, face.Normal, new Tier(0, 0, Color.Lerp(Dark, Grey, 0.55f + 0.5f * face.Normal.Y))))).Faceted();

    /// <summary>A stone of about radius 1 whose molten heart shows between its plates.</summary>
    public static Shape Cracked(Dice dice, int faces, float crack = 0.06f, Color? stone = null) => Shape.Join(Plates.OfStone(faces, dice).Select(face =>
    {
        var color = (stone ?? Grey).Darker(dice.Range(0, 0.25f) - 0.2f * MathF.Min(0, face.Normal.Y));
        var seam = Plates.Raise(face.Outline, face.Normal, new Tier(0, 0, Magma.Yellow))
            .Paint((at, _) => Magma.Heat(0.72f + 0.4f * Noise.At(at * 1.3f))).Glow(0.8f);
        return seam + Plates.Raise(face.Outline, face.Normal,
            new(crack, 0, Magma.Red, 0.5f), new(crack + 0.07f, dice.Range(0.05f, 0.09f), color)).Faceted();
    }));

    /// <summary>A furrowed cone with a molten crater, and so many flows down its sides.</summary>
    public static Shape Cone(Dice dice, float radius, float height, int flows, int sides)
    {
        (float Radius, float Y)[] slope = [(1, 0), (0.92f, 0.2f), (0.66f, 0.56f), (0.52f, 0.96f), (0.44f, 1), (0.34f, 0.82f)];
        var cone = Shape.Lathe(slope, sides, smooth: 1).Roughen(0.07f, 2.6f, dice.Range(0, 99)).Without(at => at.Y < 0.08f)
            .Gradient(0x2A1A2A, 0x6A3A40, 0xB06A50).Faceted(0.15f)
            .Coat(Magma.Orange, (at, _) => Maths.SmoothStep(0.46f, 0.34f, at.Spot().Length()));
        var crater = Shape.Lathe([(0.42f, 0.86f), (0.24f, 0.93f), (0, 0.97f)], 9, smooth: 1).Gradient(Magma.Red, Magma.Yellow, Magma.Yellow.Lighter(0.4f));
        var streams = Shape.Repeat(flows, i =>
        {
            var (sway, end) = (dice.Range(-0.12f, 0.12f), dice.Range(0.66f, 0.93f));
            return Shape.Sweep([(0, 0.92f, -0.3f, 0.1f), (0, 0.95f, -0.5f, 0.09f), (sway, 0.62f, -0.64f, 0.06f), (-sway, 1.48f - 1.4f * end, -end, 0.085f)], 5, 2)
                .Gradient(Magma.Red, Magma.Orange, Magma.Yellow).Turn(0, 360f * i / flows + dice.Range(-25f, 25), 0);
        });
        return (cone + (crater + streams).Glow(0.85f)).Scale(radius, height, radius);
    }

    /// <summary>Small stones round the foot of something.</summary>
    public static Shape Rubble(Dice dice, int count, float radius, float size) => Shape.Repeat(count, i =>
        Stone(dice, faces: 9).Scale(size * dice.Range(0.75f, 1.2f)).Move(0, size * 0.4f, -radius).Turn(0, 45 + 360f * i / count + dice.Range(-12f, 12), 0));
}
