namespace SnakeIsle.Game.Art.Ice;

/// <summary>What is made of snow, or lies under it.</summary>
internal static class Snow
{
    public static readonly Color White = Color.Hex(0xF8FCFF), Shade = Color.Hex(0xB4CCFA);

    public static readonly int[] Slate = [0x3C4290, 0x5D68BC, 0x7E8AD6];

    private static readonly Color Needles = Color.Hex(0x0B5560), Tips = Color.Hex(0x22A884);

    /// <summary>Paints a shape as snow: white on top, and bluer the steeper it is.</summary>
    public static Shape Snowy(this Shape shape) =>
        shape.Paint((_, normal) => Color.Lerp(Shade, White, Maths.SmoothStep(0, 0.95f, normal.Y))).Glow(0.22f);

    /// <summary>A low, uneven heap.</summary>
    public static Shape Heap(float radius, Dice dice, int sides = 10) =>
        Shape.Lathe([(1, 0), (0.85f, 0.25f), (0.5f, 0.46f), (0, 0.54f)], sides, smooth: 1)
            .Roughen(0.12f, 1, dice.Range(0, 99)).Scale(radius).Move(0, -0.03f, 0).Snowy();

    /// <summary>A boulder of slate with snow on its head, nearly a cell across.</summary>
    public static Shape Rock(Dice dice) =>
        Shape.Lathe([(0.46f, 0), (0.44f, 0.25f), (0.3f, 0.48f)], 6, 1).Roughen(0.07f, 2, dice.Range(0, 99)).Faceted()
            .Gradient(Slate)
        + Heap(0.36f, dice, 9).Move(0, 0.46f, 0.04f);

    /// <summary>A thick quilt of snow that overhangs the top of something so high, with icicles along its eaves.</summary>
    public static Shape Quilt(Region top, float height, float icicles, Dice dice, float square = 0.17f)
    {
        float Thickness(Vector2 spot) => (0.36f + 0.13f * Noise.At(spot.X * 1.3f, spot.Y * 1.3f))
            * MathF.Sqrt(1.01f - MathF.Exp(-2.6f * MathF.Max(top.Depth(spot), 0)));
        Vertex Puffed(Vertex vertex)
        {
            const float Step = 0.09f;
            var spot = vertex.Position.Spot();
            float Fall(Vector2 way) => Thickness(spot - way * Step) - Thickness(spot + way * Step);
            var normal = new Vector3(Fall(Vector2.UnitX), 2 * Step, Fall(Vector2.UnitY));
            return new(spot.Upright(Thickness(spot)), normal.Normalized());
        }

        var quilt = top.Floor(0, square: square).Edit(Puffed) + top.Rim((0.1f, -0.1f), (-0.02f, -0.04f), (0.03f, 0.08f));
        var eaves = top.Edge(0.23f).Where(edge => edge.Out.Y < 0.3f && dice.Chance(0.8f));
        var fringe = eaves.Select(edge => Glaze.Icicle(icicles * dice.Range(0.45f, 1))
            .Aim(new(-0.36f * edge.Out.X, 1, -0.36f * edge.Out.Y)).Move((edge.At - edge.Out * 0.03f).Upright()));
        return (quilt.Snowy() + Shape.Join(fringe)).Move(0, height, 0);
    }

    /// <summary>A rampart: blue packed snow under a quilt, with a row of snowballs along the top.</summary>
    public static Shape Wall(Region place, IEnumerable<Vector2> ridge, Dice dice)
    {
        var balls = ridge.Select(spot => Shape.Sphere(dice.Range(0.21f, 0.28f), 10).Without(at => at.Y < -0.01f)
            .Move(spot.X + dice.Range(-0.05f, 0.05f), 0.8f, spot.Y + dice.Range(0, 0.1f)));
        return place.Rim((-0.02f, 0), (0.09f, 0.16f), (0.14f, 0.52f)).Gradient(0x4C58C0, 0x94A8F2)
            + Quilt(place.Grown(-0.05f).Wobbled(0.06f, 1.2f), 0.48f, 0.44f, dice) + Shape.Join(balls).Snowy();
    }

    /// <summary>A laden fir of radius 1, about 2.4 high. It leans back, so that it shows its tiers to the camera.</summary>
    public static Shape Fir(Dice dice, int boughs = 8, int roundness = 4)
    {
        var crown = Shape.Repeat(3, i => Tier(boughs - i, roundness).Scale(1 - 0.26f * i, 1.1f - 0.08f * i, 1 - 0.26f * i)
            .Turn(0, dice.Range(0f, 360), 0).Move(0, 0.25f + 0.62f * i, 0));
        return (crown + Shape.Cone(0.2f, 0.5f, 0.15f, sides: 6).Paint(0x6B4536))
            .Deform(at => at with { Z = at.Z + 0.2f * at.Y - 0.1f });
    }

    /// <summary>The same tree in a few strokes, for the distance.</summary>
    public static Shape FarFir() => Shape.Repeat(3, i =>
        (Skirt(1.05f, 0.8f).Gradient(Tips, Needles, Needles) + Skirt(0.76f, 0.76f).Snowy().Move(0, 0.27f, 0))
        .Scale(1 - 0.26f * i, 1, 1 - 0.26f * i).Turn(0, 30 * i, 0).Move(0, 0.2f + 0.62f * i, 0.13f * i));

    private static Shape Skirt(float radius, float height) => Shape.Loft(
    [
        [.. Outline.Star(radius, 0.8f * radius, 6).Select((point, i) => new Vector3(point.Y, 0.14f * (i % 2), point.X))],
        [new(0, height, 0)],
    ]);

    /// <summary>Pointed boughs under a load of snow whose lobes have so many points each.</summary>
    private static Shape Tier(int boughs, int roundness)
    {
        Vector3[] Ring(int points, float radius, float y, float wave) =>
        [
            .. Outline.Circle(1, points * boughs).Select((point, i) =>
            {
                var notch = wave * (1 - MathF.Abs(float.CosPi((float)i / points)));
                return new Vector2(point.X * (radius - notch), point.Y * (radius - notch)).Upright(y + 0.75f * notch);
            }),
        ];
        var green = Shape.Loft([Ring(2, 1.06f, 0, 0.22f), Ring(2, 0.66f, 0.34f, 0.1f), [new(0, 0.8f, 0)]]);
        var load = Shape.Loft(
        [
            Ring(roundness, 0.79f, 0.2f, 0.22f), Ring(roundness, 0.76f, 0.35f, 0.2f), Ring(roundness, 0.36f, 0.68f, 0),
            [new(0, 1, 0)],
        ]);
        return green.Gradient(Tips, Needles, Needles) + load.Snowy();
    }
}
