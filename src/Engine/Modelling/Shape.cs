namespace SnakeIsle.Engine;

/// <summary>
/// A model in the making. Models are authored upright, with +y up and their front toward -z; <see cref="OnField"/> stands
/// a finished one on the field. A shape never changes: each step gives a new one, so a part can be used many times and
/// from any thread. Angles are degrees.
/// </summary>
public sealed partial class Shape
{
    /// <summary>The rotation that stands an upright model on the field, where up is -z and the front is -y.</summary>
    public static readonly Quaternion FieldRotation = Maths.Euler(-90, 0, 0);

    /// <summary>Nothing, to add to.</summary>
    public static readonly Shape Empty = new(new());

    /// <summary>The vertices and triangles of a shape that was made whole; null for one that joins or changes others.</summary>
    private readonly MeshData? source;

    /// <summary>
    /// The shapes that this one joins, or the one that it changes. They are put together only when something needs the
    /// whole, most often straight into the finished model, so that a model built up step by step is not copied at each.
    /// </summary>
    private readonly Shape[]? parts;

    /// <summary>
    /// Moving, turning and scaling only gather here, and are worked out on the vertices once, when something needs them:
    /// most often straight into the model that the shape is joined into. So a part placed in several steps is not copied
    /// at each.
    /// </summary>
    private readonly Matrix4x4 placement;

    /// <summary>What a change does to each vertex of its part, before the placement; and whether it shades them anew.</summary>
    private readonly Func<Vertex, Vertex>? change;

    private readonly bool reshades;

    private MeshData? placed;

    /// <summary>Whether a change has been worked out into some model already. The second time, it is kept.</summary>
    private bool isChangedOnce;

    private Shape(MeshData data)
        : this(data, null, Matrix4x4.Identity)
    {
    }

    private Shape(MeshData? source, Shape[]? parts, in Matrix4x4 placement, Func<Vertex, Vertex>? change = null, bool reshades = false) =>
        (this.source, this.parts, this.placement, this.change, this.reshades) = (source, parts, placement, change, reshades);

    /// <summary>The box round the placed vertices, measured without putting the shape together.</summary>
    public Bounds Bounds => BoundsWithin(Matrix4x4.Identity);

    /// <summary>A mesh that the recipe models when it is first needed.</summary>
    public static Mesh Model(Func<Shape> recipe) => new(() => recipe().ToData());

    /// <summary>A shape from vertices and triangles that were made some other way.</summary>
    public static Shape From(MeshData data) => new(Copy(data));

    /// <summary>Two shapes as one.</summary>
    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    /// <summary>Many shapes as one.</summary>
    public static Shape Join(params IEnumerable<Shape> parts)
    {
        // A join of joins that have not moved is flattened, so that a long sum of parts makes no deep tree.
        List<Shape> all = [];
        foreach (var part in parts)
        {
            if (part is { parts: { } inner, change: null, placed: null, placement.IsIdentity: true })
                all.AddRange(inner);
            else
                all.Add(part);
        }

        return new(null, [.. all], Matrix4x4.Identity);
    }

    /// <summary>The parts that a function makes for the numbers from 0 up to the count, as one.</summary>
    public static Shape Repeat(int count, Func<int, Shape> part) => Join(Enumerable.Range(0, count).Select(part));

    /// <summary>Parts made with seeded dice, strewn evenly over a disc of ground and each turned at random.</summary>
    public static Shape Scatter(int count, float radius, int seed, Func<Dice, Shape> part)
    {
        const float GoldenAngle = 137.508f;
        var dice = new Dice(seed);
        return Repeat(count, i => part(dice)
            .Turn(0, dice.Range(0f, 360), 0)
            .Move(0, 0, radius * MathF.Sqrt((i + dice.Range(0.1f, 0.9f)) / count))
            .Turn(0, i * GoldenAngle + dice.Range(-20f, 20), 0));
    }

    /// <summary>Copies round the y axis, each pushed out toward its own front by the radius.</summary>
    public Shape Ring(int count, float radius = 0)
    {
        var pushed = Move(0, 0, -radius);
        return Repeat(count, i => pushed.Turn(0, 360f * i / count, 0));
    }

    /// <summary>The shape together with its mirror image across x = 0: eyes, ears, legs.</summary>
    public Shape Mirrored() => this + Scale(-1, 1, 1);

    /// <summary>The upright model stood on the field.</summary>
    public Shape OnField() => Turn(FieldRotation);

    /// <summary>A copy of the vertices and triangles.</summary>
    public MeshData ToData() => Fresh();

    /// <summary>The shape with each vertex replaced: for what the other steps cannot do.</summary>
    public Shape Edit(Func<Vertex, Vertex> change) => new(null, [this], Matrix4x4.Identity, change);

    /// <summary>The vertices and triangles, placed.</summary>
    private MeshData Data => placed ??= source is not null && placement.IsIdentity ? source : Gathered();

    /// <summary>A copy to change, placed and put together on the way if it is not yet.</summary>
    private MeshData Fresh() => placed is null && (parts is not null || !placement.IsIdentity) ? Gathered() : Copy(Data);

    /// <summary>All the vertices and triangles in one new mesh, sized beforehand: a list that grows leaves its old arrays behind.</summary>
    private MeshData Gathered()
    {
        var (vertices, indices) = Counts();
        var gathered = new MeshData();
        gathered.Vertices.Capacity = vertices;
        gathered.Indices.Capacity = indices;
        AppendTo(gathered, Matrix4x4.Identity, isKept: true);
        return gathered;
    }

    private (int Vertices, int Indices) Counts()
    {
        if ((placed ?? source) is { } data)
            return (data.Vertices.Count, data.Indices.Count);

        var counts = (Vertices: 0, Indices: 0);
        foreach (var part in parts!)
        {
            var (vertices, indices) = part.Counts();
            counts = (counts.Vertices + vertices, counts.Indices + indices);
        }

        return counts;
    }

    private Bounds BoundsWithin(in Matrix4x4 outer)
    {
        if (placed is not null || change is not null)
            return Data.MeasureBounds(outer);

        var matrix = placement * outer;
        if (source is not null)
            return source.MeasureBounds(matrix);

        var bounds = Bounds.Empty;
        foreach (var part in parts!)
            bounds = bounds.Including(part.BoundsWithin(matrix));
        return bounds;
    }

    private void AppendTo(MeshData into, in Matrix4x4 outer, bool isKept = false)
    {
        // A change that is used again, such as a roughened rock strewn about, is worked out once more and kept.
        if (change is not null && isChangedOnce && !isKept)
            _ = Data;
        if (placed is not null)
        {
            into.Append(placed, outer);
            return;
        }

        var matrix = placement * outer;
        if (source is not null)
        {
            into.Append(source, matrix);
            return;
        }

        if (change is null)
        {
            foreach (var part in parts!)
                part.AppendTo(into, matrix);
            return;
        }

        isChangedOnce = true;
        var (firstVertex, firstIndex) = (into.Vertices.Count, into.Indices.Count);
        parts![0].AppendTo(into, Matrix4x4.Identity);
        foreach (ref var vertex in into.VertexSpan[firstVertex..])
            vertex = change(vertex);
        if (reshades)
            into.RecalculateNormals(firstVertex, firstIndex);
        into.Transform(firstVertex, firstIndex, matrix);
    }

    private static MeshData Copy(MeshData source)
    {
        var copy = new MeshData();
        copy.Vertices.AddRange(source.Vertices);
        copy.Indices.AddRange(source.Indices);
        return copy;
    }

    private static Shape Shaded(MeshData data)
    {
        data.RecalculateNormals();
        return new(data);
    }
}
