namespace SnakeIsle.Game.Art.Swamp;

/// <summary>What grows and lies in the wet: reeds, lilies, glowcaps and stones.</summary>
internal static class Marsh
{
    public static readonly Color Moss = Color.Hex(0x7FAE3E), DarkMoss = Color.Hex(0x2F7A4C), Peat = Color.Hex(0x3B3238);

    /// <summary>
    /// The colours of a glowcap, from its rim to its top. Violet stays off the field, where there are plums to look for.
    /// </summary>
    public static readonly int[] Cyan = [0x8CFFF0, 0x22C4D8, 0x1679C4], Violet = [0xFFC4FA, 0xC466F0, 0x7040CC];

    public static readonly int[] White = [0xFFD9E6, 0xFFFFFF], Pink = [0xF0609E, 0xFFD6EA];

    /// <summary>A blade of grass that rises from the origin and arches over toward the back.</summary>
    public static Shape Blade(float length, float width, float arch)
    {
        Vector3 Spine(float t) => new Vector3(0, t - 0.3f * arch * t * t * t, arch * t * t) * length;
        Vector3[] Section(float t, float size) =>
            [Spine(t) + new Vector3(size, 0, 0), Spine(t) + new Vector3(-size, 0, 0),
                Spine(t) + new Vector3(0, 0.5f, -0.6f) * size];
        return Shape.Loft([Section(0, width * 0.4f), Section(0.45f, width / 2), Section(0.78f, width * 0.36f), [Spine(1)]]);
    }

    public static Shape Sedge(Dice dice, int blades = 7) => Shape.Repeat(blades, i =>
        Blade(dice.Range(0.55f, 0.85f), 0.13f, dice.Range(0.45f, 0.85f)).Gradient(0x1F6652, 0x5FA648, 0xC4DA62)
            .Turn(0, i * 137.5f, 0));

    /// <summary>Cattails in a fan of blades, tipped back to show their length.</summary>
    public static Shape Reeds(Dice dice, int cattails, int blades)
    {
        var cattail = Shape.Cone(0.028f, 1.08f, 0.012f, sides: 3).Paint(0xD2CE6A)
            + Shape.Capsule(0.08f, 0.42f, 6).Gradient(0x7A3418, 0xD0782E).Move(0, 0.56f, 0);
        return Sedge(dice, blades) + Shape.Repeat(cattails, i =>
            cattail.Scale(dice.Range(0.85f, 1.08f)).Turn(dice.Range(18f, 32), 0, 15 * (i - (cattails - 1) / 2f))
                .Move(0, 0, -0.1f - 0.22f * (i % 2)));
    }

    /// <summary>A ragged tuft of moss of radius 1.</summary>
    public static Shape Cushion() => Shape.Sheet(10, 2, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2 * u);
            return new Vector3(cos, 0, sin) * (v + 0.01f) * (1 + 0.2f * v * float.CosPi(10 * u))
                + Vector3.UnitY * (0.5f - 0.75f * v * v * v);
        })
        .Gradient(DarkMoss.Darker(0.15f), DarkMoss, Moss);

    /// <summary>A hump of peat under cushions of moss.</summary>
    public static Shape Tussock(float radius, float height) =>
        Shape.Lathe([(radius * 0.95f, 0), (radius * 0.8f, height * 0.7f), (0, height)], 12, smooth: 1)
            .Gradient(Peat, Peat, DarkMoss)
        + Shape.Repeat(9, i => Cushion().Scale(radius * (0.3f + 0.1f * Noise.Cell(i, 2))).Scale(1, height / radius * 1.8f, 1)
            .Tint(new(0.8f, 0.9f, 0.95f)).Move(0, height * 0.55f, radius * 0.64f).Turn(0, 40 * i, 0));

    /// <summary>A notched and veined pad of radius 1 with a lifted edge.</summary>
    public static Shape LilyPad(int veins = 5, int rows = 1)
    {
        const float Notch = 0.24f;
        var pad = Shape.Sheet(2 * veins, rows, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(Notch, MathF.Tau - Notch, u));
            return new(cos * (v + 0.01f), 0.04f + 0.08f * MathF.Pow(v, 6), sin * (v + 0.01f));
        });
        return pad.Gloss(0.2f).Edit(at => at with
        {
            Color = Color.Lerp(Color.Hex(0x2F9158), Color.Hex(0x8FD255),
                0.15f + 0.6f * at.Uv.Y * at.Uv.Y + 0.16f * MathF.Cos(at.Uv.X * veins * MathF.Tau)),
        });
    }

    /// <summary>A water lily of radius 1.</summary>
    public static Shape Lily(int[] colors, int petals = 6)
    {
        var petal = Shape.Loft([[Vector3.Zero], [new(0.25f, 0.55f, 0), new(0, 0.55f, 0.12f), new(-0.25f, 0.55f, 0)],
            [new(0, 1, -0.12f)]]).Gradient(colors).Turn(0, 180, 0);
        return (petal.Turn(-76, 0, 0).Ring(petals)
            + petal.Scale(0.8f).Turn(-50, 0, 0).Ring(petals).Turn(0, 180f / petals, 0).Move(0, 0.08f, 0)).Glow(0.3f)
            + Shape.Sphere(0.22f, 5).Paint(0xFFCE2E).Glow(0.4f).Move(0, 0.3f, 0);
    }

    /// <summary>A shining bell on a bent stalk, about a cell high.</summary>
    public static Shape Glowcap(int[] colors, int sides = 10)
    {
        var stalk = Shape.Sweep([(0, 0, -0.22f, 0.13f), (0, 0.3f, -0.16f, 0.085f), (0, 0.62f, 0, 0.075f)], 5, 1)
            .Gradient(0x6FA8A8, 0xE6FFF4).Glow(0.3f);
        var bell = Shape.Lathe([(0.33f, 0), (0.36f, 0.05f), (0.28f, 0.17f), (0.15f, 0.3f), (0, 0.35f)], sides,
            smooth: sides > 10 ? 2 : 1)
            .Gradient(colors).Gloss(0.4f).Glow((at, _) => 0.8f - at.Y);
        var freckle = Shape.Ellipsoid(0.04f, 0.016f, 0.04f, sides > 12 ? 9 : 6).Paint(0xF0FFFA).Glow(0.8f);
        var freckles = sides < 10 ? Shape.Empty : freckle.Turn(-50, 0, 0).Move(0, 0.18f, 0).Ring(6, 0.272f)
            + freckle.Scale(0.8f).Turn(-30, 0, 0).Move(0, 0.31f, 0).Ring(3, 0.125f);
        return stalk + (bell + freckles).Turn(18, 0, 0).Move(0, 0.52f, 0);
    }

    /// <summary>A family of glowcaps on a tussock, a cell across.</summary>
    public static Shape Glowcaps(int[] colors, int sides = 10) =>
        Tussock(0.48f, 0.22f) + Glowcap(colors, sides).Move(-0.1f, 0.08f, 0.08f)
        + Glowcap(colors, sides - 2).Scale(0.64f).Turn(0, 0, -20).Move(0.18f, 0.06f, -0.16f)
        + Glowcap(colors, sides - 3).Scale(0.45f).Turn(0, 0, 22).Move(-0.18f, 0.08f, -0.3f);

    /// <summary>A water-worn stone of radius 1.</summary>
    public static Shape Pebble(int seed, int sides = 7) =>
        Shape.Ellipsoid(1, 0.8f, 0.92f, sides).Roughen(0.16f, 0.9f, seed).Without(at => at.Y < -0.3f)
        .Gradient(0x3A4C74, 0x7088A8, 0xAABCCC).Gloss(0.25f).Move(0, 0.3f, 0);

    /// <summary>A stone a cell across, under a thick cap of moss.</summary>
    public static Shape MossyStone(Dice dice)
    {
        var seed = dice.Range(0, 99);
        var stone = Shape.Box(1.04f, 0.72f, 0.98f, 0.24f, detail: 2).Taper(0.66f).Roughen(0.09f, 1.7f, seed).Faceted(0.55f)
            .Gradient(0x5A6C98, 0xA0B2D0, 0xE0E6EC).Gloss(0.2f).Turn(dice.Range(4f, 10), 0, dice.Range(-7f, 7)).Move(0, 0.3f, 0);
        var moss = Shape.Scatter(7, 0.2f, seed, tuft => Cushion().Scale(tuft.Range(0.14f, 0.2f))).Turn(8, 0, 10)
            .Move(-0.12f, 0.66f, 0.14f);
        return stone + moss + Pebble(seed).Scale(0.17f).Move(0.38f, 0, -0.38f)
            + Sedge(dice, 4).Scale(0.45f).Move(-0.38f, 0, -0.34f);
    }
}
