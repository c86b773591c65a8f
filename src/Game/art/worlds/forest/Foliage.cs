namespace SnakeIsle.Game.Art.Forest;

/// <summary>Leafy things: crowns, hedges, trees and ferns.</summary>
internal static class Foliage
{
    /// <summary>Each runs from the shade at the foot to the sunlit top.</summary>
    public static readonly int[] Green = [0x17573A, 0x2F8C3C, 0x7CC93F], Lime = [0x2A7036, 0x63B132, 0xC0E24E],
        Deep = [0x124A38, 0x1F7542, 0x4BA845], Teal = [0x124A48, 0x1F8560, 0x5CC47A],
        Blossom = [0xA8487E, 0xEE8DB4, 0xFFD3E2], Golden = [0x9A5A1E, 0xE39B26, 0xFFD651];

    private static readonly (float X, float Z)[] LeafEdge =
        [(0, -0.3f), (-0.3f, 0), (-0.26f, 0.36f), (0, 0.7f), (0.26f, 0.36f), (0.3f, 0)];

    /// <summary>A tint that brightens and warms.</summary>
    private static readonly Color Sunlit = new(1.5f, 1.28f, 1.05f);

    /// <summary>A ball of so many leafy puffs, centred on the origin.</summary>
    public static Shape Crown(float radius, int[] colors, Dice dice, int puffs = 11, int sides = 9)
    {
        var size = radius * 1.62f / MathF.Sqrt(puffs);
        var puff = Shape.Sphere(1, sides).Without(point => point.Y < -0.1f).Map(point => new(0, point.Y));
        var crown = Shape.Sphere(radius - size * 0.75f, 7) + Shape.Repeat(puffs, i =>
            puff.Scale(size * dice.Range(0.88f, 1.12f)).Move(0, radius - size, 0).Aim(OnDome(i, puffs, lowest: -0.25f)));

        // Each puff darkens toward its own foot, which sets it off from its neighbours.
        return crown.Gradient(colors).Coat(Color.Hex(colors[^1]), (_, normal) => 0.5f * Maths.SmoothStep(0.5f, 1, normal.Y))
            .Edit(vertex => vertex with { Color = Color.Lerp(vertex.Color, Color.Hex(colors[0]), 0.75f * (0.9f - vertex.Uv.Y)) });
    }

    /// <summary>One of so many directions spread evenly from straight up to a lowest y.</summary>
    public static Vector3 OnDome(int i, int count, float lowest)
    {
        var y = float.Lerp(1, lowest, (i + 0.2f) / count);
        var (sin, cos) = MathF.SinCos(i * 2.39996f);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
    }

    /// <summary>Points strewn over the upper surface of a shape, so many to the square cell.</summary>
    public static IEnumerable<Vertex> Over(Shape shape, float perCell, Dice dice)
    {
        var (data, owed) = (shape.ToData(), 0.5f);
        foreach (var corners in data.Indices.Select(i => data.Vertices[i]).Chunk(3).Where(corners => corners[0].Normal.Y > -0.2f))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            for (owed += perCell * Vector3.Cross(b - a, c - a).Length() / 2; owed >= 1; owed--)
            {
                var edge = Vector3.Lerp(b, c, dice.Range(0f, 1));
                yield return corners[0] with { Position = Vector3.Lerp(a, edge, MathF.Sqrt(dice.Range(0f, 1))) };
            }
        }
    }

    /// <summary>The shape with small leaves standing off it, in lighter shades of what lies under them.</summary>
    public static Shape Leafy(this Shape shape, float perCell, float length, Dice dice)
    {
        var leaves = new MeshData();
        foreach (var root in Over(shape, perCell, dice))
        {
            var turn = Maths.ShortestArc(Vector3.UnitY, root.Normal + Vector3.UnitY * 0.5f)
                * Maths.Euler(-dice.Range(8f, 26), dice.Range(0f, 360), 0);
            var (first, color) = (leaves.Vertices.Count, root.Color * Color.Lerp(Color.White, Sunlit, dice.Range(0f, 1)));
            foreach (var (x, z) in LeafEdge)
            {
                var place = root.Position + Vector3.Transform(new Vector3(x, 0.1f, z) * length, turn);
                var normal = (root.Normal + Vector3.Transform(new(x, 0.7f, 0), turn)).Normalized();
                leaves.Vertices.Add(new(place, normal) { Color = color });
            }

            leaves.AddQuad(first, first + 1, first + 2, first + 3);
            leaves.AddQuad(first, first + 3, first + 4, first + 5);
        }

        return shape + Shape.From(leaves);
    }

    /// <summary>A clipped hedge with a few blossoms.</summary>
    public static Shape Hedge(Region region, Dice dice)
    {
        var core = region.Solid((0.1f, 0), (0.03f, 0.3f), (0.07f, 0.56f), (0.18f, 0.7f), (0.34f, 0.75f)).Roughen(0.11f, 1.25f)
            .Gradient(0x0F4230, 0x1A663A, 0x348F38).Mottle(Color.Hex(0x5CAE36), 0.6f, 0.55f);
        var (white, pink) = (Woodland.Blossom(0.11f, 0xFFFFFF), Woodland.Blossom(0.14f, 0xFF9CC8));
        static float Bloom(Vertex on) => on.Position.Y > 0.55f ? Noise.At(on.Position * 0.45f) : 0;
        return core.Leafy(12, 0.3f, dice)
            + Shape.Join(Over(core, 3, dice).Where(on => MathF.Abs(Bloom(on)) > 0.25f)
                .Select(on => (Bloom(on) > 0 ? white : pink).Aim(on.Normal).Move(on.Position + on.Normal * 0.1f)));
    }

    /// <summary>A round tree about two cells across.</summary>
    public static Shape Tree(int[] colors, Dice dice)
    {
        var crown = Crown(1, colors, dice).Turn(0, dice.Range(0f, 360), 0).Scale(1.08f, 0.85f, 0.98f).Leafy(4, 0.28f, dice);
        var trunk = Timber.Trunk(0.38f, 1, roots: 0.62f, dice);
        return trunk.Move(0, 0, -0.3f) + crown.Move(0, 1.08f, -0.05f);
    }

    /// <summary>A tree for the depths of the wood, where only its crown shows.</summary>
    public static Shape FarTree(int[] colors, Dice dice) =>
        Crown(1, colors, dice, puffs: 6, sides: 7).Scale(1, 0.85f, 1).Move(0, 1, 0);

    public static Shape Fir(Dice dice) => Shape.Cone(0.22f, 1, sides: 5).Paint(0x5E3A22) + Shape.Repeat(4, tier =>
    {
        var radius = 0.95f - 0.2f * tier;
        Vector3[] Ring(float size, float y, float notch) =>
            [.. Outline.Polar(16, angle => radius * size * (1 + notch * MathF.Cos(8 * angle)))
                .Select(point => new Vector3(point.X, y, point.Y))];
        return Shape.Loft([Ring(1, 0, 0.12f), Ring(0.6f, 0.3f, 0.08f), [new(0, 0.95f, 0)]]).Without(at => at.Y <= 0)
            .Gradient(0x4BA85A, 0x1F7550, tier == 3 ? 0x4BA85A : 0x0F4238).Turn(0, dice.Range(0f, 45), 0)
            .Move(0, 0.45f + 0.52f * tier, 0);
    });

    public static Shape Fern(Dice dice) => Shape.Repeat(7, i => Shape.Leaf(dice.Range(0.6f, 0.85f), 0.26f, curl: 70, detail: 2)
        .Gradient(0x2A7A3A, 0x9AD84C).Turn(28, i * 360f / 7 + dice.Range(-12f, 12), 0));
}
