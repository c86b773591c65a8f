namespace SnakeIsle.Engine;

/// <summary>
/// Clay: solids that melt into each other over the <paramref name="blend"/> distance, colours and all. For creatures,
/// crowns of trees and snow. Add and carve in order, then call <see cref="ToShape"/>.
/// </summary>
public sealed partial class Blob(float blend = 0.2f)
{
    private readonly List<Part> parts = [];
    private Bounds bounds = Bounds.Empty;

    public Blob Ball(Vector3 centre, float radius, Color color) => Limb(centre, radius, centre, radius, color);

    /// <summary>An ellipsoid, turned by Euler angles.</summary>
    public Blob Egg(Vector3 centre, Vector3 radii, Color color, Vector3 turn = default) =>
        Add(centre, radii, turn, color, point =>
        {
            var (size, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
            return slope > 0 ? size * (size - 1) / slope : -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        });

    /// <summary>A box with rounded edges, turned by Euler angles.</summary>
    public Blob Box(Vector3 centre, Vector3 size, float bevel, Color color, Vector3 turn = default) =>
        Add(centre, size / 2, turn, color, point =>
        {
            var past = Vector3.Abs(point) - size / 2 + new Vector3(bevel);
            var inside = MathF.Min(MathF.Max(past.X, MathF.Max(past.Y, past.Z)), 0);
            return Vector3.Max(past, Vector3.Zero).Length() + inside - bevel;
        });

    /// <summary>A rod from one ball to another.</summary>
    public Blob Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, Color color)
    {
        var length = Vector3.Distance(from, to);
        return Add(Bounds.Between(from, to).Expanded(MathF.Max(fromRadius, toRadius)), color, point =>
        {
            var nearest = Maths.ClosestOnSegment(from, to, point);
            var along = Maths.Progress(0, length, Vector3.Distance(from, nearest));
            return Vector3.Distance(point, nearest) - float.Lerp(fromRadius, toRadius, along);
        });
    }

    /// <summary>Any solid, by its signed distance (negative inside) and a box round it.</summary>
    public Blob Add(Bounds around, Color color, Func<Vector3, float> distance)
    {
        parts.Add(new(distance, color, blend));
        bounds = bounds.Including(around);
        return this;
    }

    /// <summary>Gives the last solid a twin across x = 0.</summary>
    public Blob Mirrored()
    {
        var (distance, flip) = (parts[^1].Distance, new Vector3(-1, 1, 1));
        parts.Add(parts[^1] with { Distance = point => distance(point * flip) });
        bounds = bounds.Including(bounds.Min * flip).Including(bounds.Max * flip);
        return this;
    }

    /// <summary>Makes the last solid a hollow, lined with its colour.</summary>
    public Blob Carved() => ChangeLast(parts[^1] with { Sign = -1 });

    /// <summary>Gives the last solid a blend distance of its own.</summary>
    public Blob Blended(float distance) => ChangeLast(parts[^1] with { Blend = distance });

    /// <summary>How far a point lies outside the clay; negative inside.</summary>
    public float Distance(Vector3 point)
    {
        var distance = float.MaxValue;
        foreach (var part in parts)
            distance = part.Melt(distance, point).Distance;
        return distance;
    }

    /// <summary>The direction out of the clay at a point.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        var step = bounds.Size.Length() * 0.004f;
        Vector3 Probe(Vector3 way) => way * Distance(point + way * step);
        return ((Probe(new(1, -1, -1)) + Probe(new(-1, -1, 1)) + Probe(new(-1, 1, -1)) + Probe(Vector3.One)) / step).Normalized();
    }

    /// <summary>The point of the surface that is closest to a point near it: where to stick an eye or a wart.</summary>
    public Vector3 Snap(Vector3 point)
    {
        for (var pass = 0; pass < 2; pass++)
            point -= NormalAt(point) * Distance(point);
        return point;
    }

    /// <summary>
    /// A ball of mesh shrunk onto the clay from a point inside that sees all of it. Its outline is cleaner than a grid's.
    /// </summary>
    public Shape Wrap(Shape ball, Vector3 inside = default) => ball.Edit(vertex => VertexNear(Reach(inside, vertex.Position), 0));

    /// <summary>Where a ray from a point inside comes out.</summary>
    public Vector3 Reach(Vector3 inside, Vector3 direction)
    {
        var step = direction.Normalized() * bounds.Size.Length();
        for (var halving = 0; halving < 14; halving++)
        {
            step /= 2;
            if (Distance(inside + step) < 0)
                inside += step;
        }

        return inside;
    }

    private Color ColorAt(Vector3 point)
    {
        var (distance, color) = (float.MaxValue, Color.White);
        foreach (var part in parts)
        {
            (distance, var share) = part.Melt(distance, point);
            color = Color.Lerp(color, part.Color, Maths.SmoothStep(0.15f, 0.85f, share));
        }

        return color;
    }

    private Blob Add(Vector3 centre, Vector3 reach, Vector3 turn, Color color, Func<Vector3, float> distance)
    {
        var rotation = Maths.Euler(turn);
        var back = Quaternion.Conjugate(rotation);
        var around = new Bounds(-reach, reach).Transformed(Maths.Transform(centre, rotation, Vector3.One));
        return Add(around, color, point => distance(Vector3.Transform(point - centre, back)));
    }

    private Blob ChangeLast(Part part)
    {
        parts[^1] = part;
        return this;
    }

    private sealed record Part(Func<Vector3, float> Distance, Color Color, float Blend, float Sign = 1)
    {
        // A smooth minimum, or for a hollow a smooth maximum, and this part's share in it.
        public (float Distance, float Share) Melt(float others, Vector3 point)
        {
            var (own, rest, reach) = (Distance(point), others * Sign, MathF.Max(Blend, 1e-4f));
            var share = Maths.Clamp01(0.5f + 0.5f * (rest - own) / reach);
            return (Sign * (rest * (1 - share) + own * share - reach * share * (1 - share)), share);
        }
    }
}
