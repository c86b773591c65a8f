/*
 * Checks generated shapes as geometry, without drawing them. A table pairs each solid with the
 * volume that school formulas give, and one theory turns each into triangles and tests closure,
 * facing, normals, volume and bounds. A second test pins down how modelling axes map to the
 * playing field.
 */
namespace SnakeIsle.Tests.Engine;

public sealed class ModellingTests
{
    private const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// Volumes are those of the ideal solids; bevels and flat facets are left to the test's
    /// tolerance. The capsule's 3 is its whole length: two half balls and a straight part of 1, so
    /// Ball + π. The concave outline is 3 × 2 less a 1 × 1 notch, so 5. The carved blob is a cube
    /// of 8 less half an egg, whose centre lies on the top face: 0.8³ / 2 = 0.256 balls.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (Shape.Ellipsoid(1, 2, 3, 32), 6 * Ball),
        ["cylinder"] = (Shape.Cylinder(1, 2, sides: 32), MathF.Tau),
        ["bevelled cylinder"] = (Shape.Cylinder(1, 2, 0.1f, 32), MathF.Tau),
        ["cone"] = (Shape.Cone(1, 3, sides: 32), MathF.PI),
        ["capsule"] = (Shape.Capsule(1, 3, 32), Ball + MathF.PI),
        ["torus"] = (Shape.Torus(2, 1, 32, 32), 4 * MathF.PI * MathF.PI),
        ["creased lathe"] = (Shape.Lathe([(2, 0), (2, 1), (2, 1), (1, 1), (1, 1), (1, 2)], 32), 5 * MathF.PI),
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.Box(1, 2, 3, 0.1f, 2), 6),
        ["flat sweep along its flat axis"] =
        (Shape.Sweep([(0, 0, 0, 1), (0, 0, 3, 1)], 32, flatten: 0.5f), (Ball + 3 * MathF.PI) / 2),
        ["concave extrusion"] = (Shape.Extrude([(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)], 1, 0.05f, 2), 5),
        ["pillow"] = (Shape.Pillow(Outline.Circle(1, 32), 2, 8), Ball),
        ["mirrored and bent"] = (Shape.Sweep([(0, 0, 0, 1), (0, 3, 0, 1)], 32, 12).Bend(20).Scale(-1, 1, 1), Ball + 3 * MathF.PI),
        ["faceted"] = (Shape.Sphere(1, 32).Faceted(), Ball),
        ["joins of joins, moved and mirrored"] = (
            (Shape.Join(Shape.Sphere(1, 32).Move(3, 0, 0), Shape.Box(1, 2, 3).Scale(-1, 1, 1)).Move(0, 4, 0).Scale(-1, 1, 1)
                + Shape.Cylinder(1, 2, sides: 32).Move(0, -4, 0)).Turn(10, 20, 30),
            Ball + 6 + MathF.Tau),
        ["a deformed shape used twice"] = (Twice(Shape.Sphere(1, 32).Deform(p => p * new Vector3(1, 2, 1))), 4 * Ball),
        ["twin blobs"] = (new Blob().Ball(new(2, 0, 0), 1, Color.White).Mirrored().ToShape(48), 2 * Ball),
        ["carved blob"] = (
            new Blob(0.1f).Box(default, new(2), 0.1f, Color.White)
                .Egg(Vector3.UnitY, new(0.8f), Color.Black).Carved().ToShape(32),
            8 - 0.256f * Ball),
    };

    /// <summary>
    /// The theory gets names and looks the shapes up, so a new entry in Solids is tested without
    /// further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>The second use of a changed shape takes the kept result of the first.</summary>
    private static Shape Twice(Shape shape) => shape.Move(3, 0, 0) + shape.Scale(-1, 1, 1);

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outward_and_has_its_volume(string name)
    {
        var data = Solids[name].Shape.ToData();
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var volume = 0f;
        foreach (var corners in data.Indices.Select(index => data.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface the parts outside the solid cancel, and triangles that face inward count as
            // negative, so a shape turned inside out fails the range below.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The cross product is not normalised, so a sliver of a triangle gives nearly zero;
            // the small margin lets rounding there pass.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Cross(b - a, c - a)) > -1e-7f));
            Assert.All(corners, corner => Assert.Equal(1, corner.Normal.Length(), 0.01f));
            foreach (var edge in new[] { (a, b), (b, c), (c, a) })
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }

        // Neighbouring triangles run along their shared edge in opposite directions, so each
        // direction must occur as often as its reverse. Edges are keyed by position, not by index,
        // so vertices doubled at a crease still match, but their positions must be exactly equal.
        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
        // Facets cut inside a curve: a circle of 32 sides has 99.4% of the true area, hence more
        // room below 1 than above.
        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.02f);

        var (measured, expected) = (Solids[name].Shape.Bounds, data.MeasureBounds());
        Assert.True(Vector3.Distance(measured.Min, expected.Min) + Vector3.Distance(measured.Max, expected.Max) < 1e-4f);
    }

    [Fact]
    public void On_the_field_up_is_toward_the_camera_and_the_front_is_down_the_screen()
    {
        // The mapping is (x, y, z) to (x, z, -y), so (1, 2, -3) lands on (1, -3, -2).
        var marker = Shape.Sphere(0.1f, 8).Move(1, 2, -3).OnField();
        Assert.True(Vector3.Distance(new(1, -3, -2), marker.Bounds.Center) < 1e-4f);

        var ground = Shape.Terrain(2, 2, 2, 2, (_, _) => 0).OnField().ToData();
        Assert.All(ground.Vertices, vertex => Assert.Equal(-1, vertex.Normal.Z, 1e-4f));
    }
}
