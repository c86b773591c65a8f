namespace SnakeIsle.Game.Art.Forest;

/// <summary>What lies and grows on the forest's floor: stones, toadstools, bushes and flowers.</summary>
internal static class Woodland
{
    /// <summary>
    /// The colours of a cap, from its rim to its top. Scarlet stays off the field while there are apples to look for.
    /// </summary>
    public static readonly int[] Violet = [0x5B2E9E, 0x8F55D6, 0xB584F0], Blue = [0x24509E, 0x3F82D6, 0x72B4F2],
        Tan = [0x9A5526, 0xD18A42, 0xEDB86E], Scarlet = [0xA3172A, 0xE0342F, 0xFA6242];

    /// <summary>A toadstool a cell across, tipped back to show its stalk.</summary>
    public static Shape Toadstool(int[] colors, int sides = 14)
    {
        var stalk = Shape.Lathe([(0.24f, -0.1f), (0.25f, 0.12f), (0.17f, 0.6f)], Math.Min(sides, 9), smooth: 1)
            .Gradient(0xD9C49A, 0xFFF6E0);
        return stalk.Turn(20, 0, 0).Move(0, 0, -0.24f)
            + Cap(colors, sides, spots: sides > 8 ? 9 : 4).Scale(0.5f).Turn(20, 0, 0).Move(0, 0.5f, 0.02f);
    }

    /// <summary>A spotted dome of radius 1, with its rim at y = 0.</summary>
    public static Shape Cap(int[] colors, int sides, int spots)
    {
        const float Height = 0.72f;
        var dome = Shape.Ellipsoid(1, 1, 1, sides).Deform(at => at with { Y = at.Y * (at.Y > 0 ? Height : 0.22f) })
            .Gradient(colors).Coat(Color.Hex(0xF2DDB4), (_, normal) => Maths.SmoothStep(-0.5f, -0.8f, normal.Y)).Gloss(0.35f);
        return dome + Shape.Repeat(spots, i =>
        {
            var (way, size) = (Foliage.OnDome(i, spots, lowest: 0.2f),
                (0.42f + 0.25f * Noise.Cell(i, spots)) / MathF.Sqrt(spots));
            var spot = Shape.Lathe([(size, -0.04f), (size * 0.8f, 0.02f), (0, 0.04f)], sides / 2 + 1, smooth: 1).Paint(0xFFF6E2);
            return spot.Aim(way / new Vector3(1, Height, 1)).Move(way * new Vector3(1, Height, 1) * 0.99f);
        });
    }

    /// <summary>A chiselled stone with a mossy shoulder.</summary>
    public static Shape Stone(float radius, Dice dice, int sides = 12)
    {
        var seed = dice.Range(0, 999);
        var cuts = Enumerable.Range(0, 12)
            .Select(i => (Way: (Foliage.OnDome(i, 12, -0.2f) + Noise.Vector(new(i * 3.1f), seed) * 0.3f).Normalized(),
                At: dice.Range(0.74f, 0.9f))).ToArray();
        return Shape.Sphere(1.12f, sides)
            .Deform(at => cuts.Aggregate(at,
                (point, cut) => point - cut.Way * MathF.Max(0, Vector3.Dot(point, cut.Way) - cut.At)))
            .Without(at => at.Y < -0.4f).Gradient(0x565E86, 0x939AB2, 0xD2D0CA)
            .Coat(Timber.Moss, (at, normal) => 0.8f * Maths.SmoothStep(0.8f, 1.2f, normal.Y * 0.8f + Noise.At(at * 0.8f, seed)))
            .Faceted(0.3f).Move(0, 0.35f, 0).Scale(radius * 1.08f, radius * 0.95f, radius * 1.08f);
    }

    /// <summary>A bush a cell across, in fruit.</summary>
    public static Shape BerryBush(Dice dice, int berry)
    {
        var bunch = Shape.Sphere(0.07f, 5).Paint(berry).Gloss(0.7f).Ring(3, 0.068f);
        return (Foliage.Crown(0.57f, Foliage.Deep, dice, puffs: 7, sides: 7).Leafy(7, 0.22f, dice)
            + Shape.Repeat(6, i => bunch.Move(0, 0.54f, 0).Aim(Foliage.OnDome(i, 6, lowest: 0.15f)).Turn(0, 70, 0)))
            .Move(0, 0.3f, 0);
    }

    /// <summary>Five petals round a golden heart, looking up.</summary>
    public static Shape Blossom(float radius, int rgb)
    {
        var petals = Outline.Polar(15, angle => radius * (MathF.Cos(5 * angle) > 0 ? 0.5f : 1))
            .Select(point => new Vector3(point.X, radius * 0.2f, point.Y));
        var face = Shape.Loft([[.. petals], [Vector3.Zero]]).Without(at => at.Y > 0).Paint(rgb);
        return face + Shape.Cone(radius * 0.36f, radius * 0.3f, sides: 5).Without(at => at.Y <= 0).Paint(0xFFC52E)
            .Move(0, radius * 0.1f, 0);
    }

    /// <summary>A clump of flowers over their leaves.</summary>
    public static Shape Flowers(int rgb, int seed) => Timber.Sprig(0.42f)
        + Shape.Scatter(4, 0.36f, seed,
            dice => Blossom(dice.Range(0.12f, 0.17f), rgb).Turn(-15, 0, 0).Move(0, dice.Range(0.28f, 0.45f), 0));
}
