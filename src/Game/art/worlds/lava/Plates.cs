namespace SnakeIsle.Game.Art.Lava;

/// <summary>One ring of a plate: how far it is drawn in from the outline and lifted off it, and its paint.</summary>
internal readonly record struct Tier(float Inset, float Lift, Color Color, float Glow = 0);

/// <summary>Cracks ground and stone into convex plates, and gives plates their thickness.</summary>
internal static class Plates
{
    /// <summary>The ground that is nearer to each site than to any other, for sites about so far apart.</summary>
    public static IEnumerable<(Vector2 Site, Vector3[] Outline)> Around(Vector2[] sites, float spacing)
    {
        var reach = 2.2f * spacing;
        var columns = sites.ToLookup(site => (int)MathF.Floor(site.X / reach));
        IEnumerable<Vector2> Neighbours(Vector2 site) => Enumerable.Range((int)MathF.Floor(site.X / reach) - 1, 3)
            .SelectMany(column => columns[column])
            .Where(other => other != site && Vector2.Distance(site, other) < reach);
        return sites.Select(site => (site, Neighbours(site).Aggregate(
            Polygon(site, spacing, 6),
            (outline, other) => Cut(outline, (other - site).Upright(), ((site + other) / 2).Upright()))));
    }

    /// <summary>The faces of a stone of about radius 1.</summary>
    public static IEnumerable<(Vector3 Normal, Vector3[] Outline)> OfStone(int faces, Dice dice)
    {
        const float GoldenAngle = 2.4f, Radius = 0.88f;
        var (start, stray) = (dice.Range(0, MathF.Tau), 1.1f / MathF.Sqrt(faces));
        var normals = Enumerable.Range(0, faces).Select(i =>
        {
            var (y, (sin, cos)) = (1 - (2 * i + 1f) / faces, MathF.SinCos(start + GoldenAngle * i));
            var even = new Vector3(cos, 0, sin) * MathF.Sqrt(1 - y * y) + new Vector3(0, y, 0);
            return (even + new Vector3(dice.Range(-stray, stray), dice.Range(-stray, stray), dice.Range(-stray, stray)))
                .Normalized();
        }).ToArray();
        Vector3 Middle(Vector3 normal) => normal * (Radius + 0.1f * Noise.At(normal * 2, (int)(start * 100)));
        Vector3[] Tangent(Vector3 normal) =>
            [.. Polygon(default, 4, 4)
                .Select(at => Vector3.Transform(at, Maths.ShortestArc(Vector3.UnitY, normal)) + Middle(normal))];
        return from normal in normals
               let others = normals.Where(other => other != normal)
               let outline = others.Aggregate(Tangent(normal), (left, other) => Cut(left, other, Middle(other)))
               where outline.Length > 2
               select (normal, outline);
    }

    /// <summary>A regular outline on the ground.</summary>
    public static Vector3[] Polygon(Vector2 middle, float radius, int corners, float degrees = 0) =>
    [
        .. Outline.Circle(radius, corners)
            .Select(point => middle.Upright() + Vector3.Transform(new Vector3(point.X, 0, point.Y), Maths.Euler(0, degrees, 0))),
    ];

    /// <summary>The outline with its corners cut off.</summary>
    public static Vector3[] Worn(Vector3[] outline, float share = 0.25f) => [.. outline.SelectMany((corner, i) =>
    {
        var next = outline[(i + 1) % outline.Length];
        return (Vector3[])[Vector3.Lerp(corner, next, share), Vector3.Lerp(next, corner, share)];
    })];

    /// <summary>A plate that rises from an outline in tiers, and is closed on top.</summary>
    public static Shape Raise(Vector3[] outline, Vector3 up, params ReadOnlySpan<Tier> tiers)
    {
        var (plate, count) = (new MeshData(), outline.Length);
        var middle = outline.Aggregate(Vector3.Add) / count;
        foreach (var tier in tiers)
        {
            var first = plate.Vertices.Count;
            foreach (var (i, corner) in outline.Index())
            {
                var point = Vector3.Lerp(corner, middle, MathF.Min(0.9f, tier.Inset / Vector3.Distance(corner, middle)));
                plate.Vertices.Add(new(point + up * tier.Lift, up) { Color = tier.Color, Glow = tier.Glow });
                if (first > 0)
                    plate.AddQuad(first - count + i, first + i, first + (i + 1) % count, first - count + (i + 1) % count);
            }
        }

        var top = plate.Vertices.Count - count;
        for (var i = 2; i < count; i++)
            plate.AddTriangle(top, top + i, top + i - 1);
        return Shape.From(plate);
    }

    /// <summary>What is left of an outline behind a plane through a point.</summary>
    private static Vector3[] Cut(Vector3[] outline, Vector3 normal, Vector3 through)
    {
        List<Vector3> kept = [];
        foreach (var (i, from) in outline.Index())
        {
            var to = outline[(i + 1) % outline.Length];
            var (here, there) = (Vector3.Dot(from - through, normal), Vector3.Dot(to - through, normal));
            if (here <= 0)
                kept.Add(from);
            if (here <= 0 != there <= 0)
                kept.Add(Vector3.Lerp(from, to, here / (here - there)));
        }

        return [.. kept];
    }
}
