using SnakeIsle.Game.Spline;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Spline;

/// <summary>An empty running scene with an empty spline in it.</summary>
public abstract class SplineTest : IDisposable
{
    protected SplineTest()
    {
        Game.Open(_ => { });
        Spline = CurvalisAPI.CreateCurvalis(Vector3.Zero);
        Spline.Smoothness = 5;
        CVData.KeyboardInputValue = 0;
        Game.Frame();
    }

    protected ScriptedGame Game { get; } = new();

    protected CVData Spline { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected static void Near(IEnumerable<float> expected, IEnumerable<float> actual) =>
        Assert.Equal(expected, actual, (one, other) => MathF.Abs(one - other) < 0.001f);

    /// <summary>The way that each triangle faces by its winding, and its first corner.</summary>
    protected static IEnumerable<(Vector3 Facing, Vertex Corner)> Faces(MeshData mesh) =>
        from triangle in mesh.Indices.Chunk(3)
        let corners = triangle.Select(index => mesh.Vertices[index].Position).ToArray()
        let facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized()
        where facing != Vector3.Zero
        select (facing, mesh.Vertices[triangle[0]]);

    /// <summary>The node at a point; a new one is a sharp corner.</summary>
    protected Node Corner(float x, float y, float z = 0)
    {
        var node = CurvalisAPI.CreateNode(Spline, new(x, y, z), weld: true);
        node._Type = NodeType.Free;
        return node;
    }

    protected Branch Connect(Node first, Node second, params Node[] rest)
    {
        var key = CurvalisAPI.ConnectTwoNodes(Spline, first, second);
        foreach (var node in rest)
            CurvalisAPI.AddNodeAtEndOfBranch(Spline, key, node);
        return Spline.BranchAt(key);
    }

    /// <summary>A straight branch from the origin along +x.</summary>
    protected Branch Line(float length = 10) => Connect(Corner(0, 0), Corner(length, 0));

    /// <summary>A follower that covers one unit a frame.</summary>
    protected Follower Follow(float progress = 0)
    {
        Spline.Followers.Add(new() { FollowerGO = new(), IsActive = true, Speed = 60, Progress = progress });
        return Spline.Followers[^1];
    }
}
