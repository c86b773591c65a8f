namespace SnakeIsle.Engine;

// Placing and reshaping. Everything works about the origin, so form a part first and move it last.
public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about z (+ leans the top to the left), then x (+ leans it back), then y (+ faces the front left).</summary>
    public Shape Turn(float x, float y, float z) => Turn(Maths.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape so that its top points along a direction: spikes, spots, seeds.</summary>
    public Shape Aim(Vector3 direction) => Turn(Maths.ShortestArc(Vector3.UnitY, direction));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches along each axis; a negative factor mirrors.</summary>
    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A change is placed from outside, so that where it is used in several places it is still worked out once.</summary>
    public Shape Transform(in Matrix4x4 matrix) =>
        change is null ? new(source, parts, placement * matrix) : new(null, [this], matrix);

    /// <summary>Moves the middle of its bounds to the origin.</summary>
    public Shape Centered() => Move(-Bounds.Center);

    /// <summary>Moves it up or down until its lowest point lies at y = 0.</summary>
    public Shape Grounded() => Move(0, -Bounds.Min.Y, 0);

    /// <summary>Moves every point where a function says, and shades the result anew.</summary>
    public Shape Deform(Func<Vector3, Vector3> move) =>
        new(null, [this], Matrix4x4.Identity, vertex => vertex with { Position = move(vertex.Position) }, reshades: true);

    /// <summary>Narrows or widens toward the top, which ends up scaled by the factor.</summary>
    public Shape Taper(float top)
    {
        var (min, max) = Bounds;
        return Deform(p => p * Across(float.Lerp(1, top, Maths.Progress(min.Y, max.Y, p.Y))));

        static Vector3 Across(float factor) => new(factor, 1, factor);
    }

    /// <summary>Curls the y axis toward +x, by so many degrees for each unit of height.</summary>
    public Shape Bend(float degreesPerUnit)
    {
        if (MathF.Abs(degreesPerUnit) < 0.1f)
            return this;

        var radius = 1 / (degreesPerUnit * Maths.RadiansPerDegree);
        return Deform(p => new(
            radius - (radius - p.X) * MathF.Cos(p.Y / radius), (radius - p.X) * MathF.Sin(p.Y / radius), p.Z));
    }

    /// <summary>Wrings it round the y axis, by so many degrees for each unit of height.</summary>
    public Shape Twist(float degreesPerUnit) => Deform(p => Vector3.Transform(p, Maths.Euler(0, p.Y * degreesPerUnit, 0)));

    /// <summary>Pushes the surface about by noise, up to the amount; the frequency is bumps to the unit.</summary>
    public Shape Roughen(float amount, float frequency = 2, int seed = 0) =>
        Deform(p => p + Noise.Vector(p * frequency, seed) * amount);

    /// <summary>Shades each triangle flat, for crystals and rocks. Softness, 0 to 1, keeps some smooth shading.</summary>
    public Shape Faceted(float softness = 0)
    {
        var faceted = new MeshData();
        foreach (var index in Data.Indices)
        {
            faceted.Indices.Add(faceted.Vertices.Count);
            faceted.Vertices.Add(Data.Vertices[index]);
        }

        faceted.RecalculateNormals();
        var corners = faceted.VertexSpan;
        for (var i = 0; i < corners.Length; i++)
            corners[i].Normal = Vector3.Lerp(corners[i].Normal, Data.Vertices[Data.Indices[i]].Normal, softness).Normalized();
        return new(faceted);
    }

    /// <summary>Drops the triangles whose corners all pass a test: what is buried or never seen costs nothing.</summary>
    public Shape Without(Func<Vector3, bool> hidden)
    {
        var kept = new MeshData();
        var numbers = new Dictionary<int, int>();
        foreach (var triangle in Data.Indices.Chunk(3).Where(corners => !corners.All(i => hidden(Data.Vertices[i].Position))))
        {
            foreach (var index in triangle)
            {
                if (numbers.TryAdd(index, kept.Vertices.Count))
                    kept.Vertices.Add(Data.Vertices[index]);
                kept.Indices.Add(numbers[index]);
            }
        }

        return new(kept);
    }
}
