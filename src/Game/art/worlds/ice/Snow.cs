namespace SnakeIsle.Game.Art.Ice;

/// <summary>What is made of snow, or lies under it.</summary>
internal static class Snow
{
    public static readonly Color White = Color.Hex(0xF6FAFF), Shade = Color.Hex(0xBCCDF6);

    private static readonly Color Needles = Color.Hex(0x0F5F66), Tips = Color.Hex(0x2BA58A);

    /// <summary>Paints a shape as snow: white on top, and bluer the steeper it is.</summary>
    public static Shape Snowy(this Shape shape) =>
        shape.Paint((_, normal) => Color.Lerp(Shade, White, Maths.SmoothStep(-0.2f, 0.9f, normal.Y))).Glow(0.08f);

    /// <summary>A low, uneven heap.</summary>
    public static Shape Heap(float radius, Dice dice, int sides = 10) =>
        Shape.Lathe([(1, 0), (0.85f, 0.25f), (0.5f, 0.46f), (0, 0.54f)], sides, smooth: 1)
            .Roughen(0.12f, 1, dice.Range(0, 99)).Scale(radius).Move(0, -0.03f, 0).Snowy();

    /// <summary>A thick quilt of snow that overhangs the top of something so high, with icicles along its eaves.</summary>
    public static Shape Quilt(Region top, float height, float icicles, Dice dice)
    {
        var quilt = top.Solid((0.12f, -0.06f), (-0.02f, 0), (-0.02f, 0.12f), (0.1f, 0.26f), (0.24f, 0.33f), (0.38f, 0.35f))
            .Deform(at => at with { Y = at.Y + (0.05f + 0.3f * at.Y) * Noise.At(at.X * 1.2f, at.Z * 1.2f) });
        var eaves = top.Edge(0.23f).Where(edge => edge.Out.Y < 0.3f && dice.Chance(0.8f));
        var fringe = eaves.Select(edge => Glaze.Icicle(icicles * dice.Range(0.45f, 1))
            .Aim(new(-0.22f * edge.Out.X, 1, -0.22f * edge.Out.Y)).Move((edge.At - edge.Out * 0.05f).Upright()));
        return (quilt.Snowy() + Shape.Join(fringe)).Move(0, height, 0);
    }

    /// <summary>A wall of packed snow.</summary>
    public static Shape Wall(Region place, Dice dice) =>
        place.Rim((0, 0), (0.06f, 0.2f), (0.12f, 0.56f)).Gradient(0x5C66C8, 0x8FA2EC)
        + Quilt(place.Grown(-0.03f).Wobbled(0.035f, 1.2f), 0.52f, 0.42f, dice);

    /// <summary>A laden fir of radius 1, about 2.4 high. It leans back, so that it shows its tiers to the camera.</summary>
    public static Shape Fir(Dice dice, int tiers = 4, int boughs = 8)
    {
        var crown = Shape.Repeat(tiers, i =>
        {
            var up = i / (tiers - 1f);
            return Tier(boughs - i * 2 / tiers, up).Scale(1 - 0.6f * up, 1 - 0.2f * up, 1 - 0.6f * up)
                .Turn(0, dice.Range(0f, 360), 0).Move(0, 0.28f + 1.4f * up, 0);
        });
        return (crown + Shape.Cone(0.2f, 0.5f, 0.15f, sides: 6).Paint(0x6B4536)).Deform(at => at with { Z = at.Z + 0.16f * at.Y - 0.08f });
    }

    private static Shape Tier(int boughs, float up)
    {
        Vector3[] Ring(float radius, float y, float wave) =>
        [
            .. Outline.Circle(1, 2 * boughs).Select((point, i) =>
                new Vector3(point.X, 0, point.Y) * (radius - wave * (i % 2)) + new Vector3(0, y + 0.6f * wave * (i % 2), 0)),
        ];
        var green = Shape.Loft([Ring(1.04f, 0, 0.2f), Ring(0.7f, 0.3f, 0.1f), [new(0, 0.8f, 0)]])
            .Gradient(Tips.Lighter(0.1f * up), Needles, Needles);
        var load = Shape.Loft([Ring(0.8f, 0.2f, 0.19f), Ring(0.78f, 0.32f, 0.17f), Ring(0.42f, 0.64f, 0.03f), [new(0, 0.98f, 0)]]);
        return green + load.Snowy();
    }
}
