using SkiaSharp;

namespace SnakeIsle.Game.Art;

// Upright shapes that stand where the region lies: the field's y is their z.
public sealed partial class Region
{
    /// <summary>
    /// A band all along the edge: the rim of a pool. The profile runs from its outer foot, up and inward. An inset beyond the
    /// radius of the corners folds over itself there.
    /// </summary>
    public Shape Rim(params (float Inset, float Height)[] profile) => Shape.Join(loops.Select(loop =>
    {
        Vector3[] Section(EdgePoint point) =>
            [.. profile.Select(step => (point.At - point.Out * step.Inset).Upright(step.Height))];
        var sections = Edge(loop).Select(Section).ToArray();
        var band = new MeshData();
        band.Vertices.AddRange(sections.SelectMany(section => section).Select(point => new Vertex(point)));
        for (var i = 0; i < sections.Length; i++)
        {
            var (here, next) = (i * profile.Length, (i + 1) % sections.Length * profile.Length);
            for (var step = 1; step < profile.Length; step++)
                band.AddQuad(here + step - 1, here + step, next + step, next + step - 1);
        }

        band.RecalculateNormals();
        return Shape.From(band);
    }));

    /// <summary>
    /// A level sheet over all that lies deeper than the inset, of squares so wide: water, lava, the top of a wall.
    /// </summary>
    public Shape Floor(float height, float inset = 0, float square = 0.25f)
    {
        var (origin, size) = (Box.Min - new Vector2(square * 0.6f), Box.Max - Box.Min);
        var (columns, rows) = ((int)(size.X / square) + 3, (int)(size.Y / square) + 3);
        Vector2 Place(int i) => origin + new Vector2(i % columns, i / columns) * square;
        var depths = Enumerable.Range(0, columns * rows).Select(i => Depth(Place(i)) - inset).ToArray();

        var floor = new MeshData();
        var numbers = new Dictionary<(int, int), int>();
        int Number(int inside, int outside)
        {
            var share = inside == outside ? 0 : depths[inside] / (depths[inside] - depths[outside]);
            if (numbers.TryAdd((inside, outside), floor.Vertices.Count))
                floor.Vertices.Add(new(Vector2.Lerp(Place(inside), Place(outside), share).Upright(height), Vector3.UnitY));
            return numbers[(inside, outside)];
        }

        foreach (var first in Enumerable.Range(0, columns * (rows - 1)).Where(i => (i + 1) % columns != 0))
        {
            ReadOnlySpan<int> corners = [first, first + columns, first + columns + 1, first + 1, first];
            List<int> kept = [];
            for (var i = 0; i < 4; i++)
            {
                var (from, to) = (corners[i], corners[i + 1]);
                if (depths[from] > 0)
                    kept.Add(Number(from, from));
                if (depths[from] > 0 != depths[to] > 0)
                    kept.Add(depths[from] > 0 ? Number(from, to) : Number(to, from));
            }

            for (var i = 2; i < kept.Count; i++)
                floor.AddTriangle(kept[0], kept[i - 1], kept[i]);
        }

        return Shape.From(floor);
    }

    /// <summary>A rim with a level top where its profile ends: a hedge, a wall, a bank of snow.</summary>
    public Shape Solid(params (float Inset, float Height)[] profile) =>
        Rim(profile) + Floor(profile[^1].Height - 0.004f, profile[^1].Inset - 0.05f);

    /// <summary>The outline for a <see cref="GroundCanvas"/>.</summary>
    internal SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        foreach (var loop in loops)
        {
            builder.MoveTo(loop[0].X, -loop[0].Y);
            foreach (var point in loop.Skip(1))
                builder.LineTo(point.X, -point.Y);
            builder.Close();
        }

        return builder.Detach();
    }
}
