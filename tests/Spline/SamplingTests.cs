/*
 * Builds small branches with the Corner and Connect helpers of SplineTest and compares the samples
 * written into them (vertices, tangents, normals, distances) with values worked out by hand.
 * Connecting or adding nodes samples a branch at once; after later changes the tests call
 * UpdateBranch or UpdateAllBranches before they look. The base class sets Smoothness to 5, which
 * puts samples at 0, 1/4, 1/2, 3/4 and 1 of a segment's parameter, and the indices and counts used
 * here rest on that.
 */
using SnakeIsle.Game.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class SamplingTests : SplineTest
{
    /// <summary>
    /// At a quarter of its parameter a cubic Bezier weighs its four points by 27, 27, 9 and 1
    /// sixty-fourths. With the handles in use the points are 4, 3.5, -3.5 and -4, which gives
    /// 2.609375 for Smooth. The 1.625 for Free is what two inner points at the middle, x = 0, give.
    /// </summary>
    [Theory]
    [InlineData(NodeType.Smooth, 2.609375f)]
    [InlineData(NodeType.Free, 1.625f)]
    public void A_segment_is_sampled_at_even_steps_of_its_parameter(NodeType type, float second)
    {
        Spline.ReferenceAxis = RefAxis.Z;
        var (right, left) = (Corner(4, 1), Corner(-4, 1));
        (right.Point2.LocalPosition, left.Point2.LocalPosition) = (new(-0.5f, 0, 0), new(0.5f, 0, 0));
        // Corner makes nodes Free, so the type is set after it, and before Connect, which already
        // takes the samples.
        right._Type = left._Type = type;
        var branch = Connect(right, left);

        Near([4, second, 0, -second, -4], branch.Vertices.Select(vertex => vertex.X));
        Near([0, 4 - second, 4, 4 + second, 8], branch.VertexDistance);
        Assert.All(branch.Tangents, tangent => Near(-Vector3.UnitX, tangent));
        Assert.All(branch.Normals, normal => Near(Vector3.UnitZ, normal));

        CurvalisAPI.AddNodeAtEndOfBranch(Spline, 0, Corner(-4, 4));
        // Two segments of five samples share the one at their joint: 2 * 4 + 1 = 9.
        Assert.Equal(9, branch.Vertices.Count);
        Near([0, 8, branch.BranchDistance], branch.Nodes.Select(node => node.Distance));
    }

    /// <summary>
    /// The count is segments * (smoothness - 1) + 1, so 2 * 4 + 1 = 9 when open and 3 * 4 + 1 = 13
    /// when looped, because the loop adds a closing segment. Smoothness 0 does not follow the
    /// formula and has to give an empty list.
    /// </summary>
    [Theory]
    [InlineData(5, false, 9)]
    [InlineData(5, true, 13)]
    [InlineData(1, false, 1)]
    [InlineData(0, false, 0)]
    public void Joints_are_sampled_once(int smoothness, bool looped, int samples)
    {
        var branch = Connect(Corner(0, 0), Corner(3, 0), Corner(3, 0, 4));
        (Spline.Smoothness, Spline.IsLooped) = (smoothness, looped);
        SplineCreationClass.UpdateBranch(Spline, branch);

        Assert.Equal(samples, branch.Vertices.Count);
        // The sides measure 3, 4 and 5. In a loop the first node carries the distance at which the
        // branch returns to it, 12, and not 0.
        Assert.Equal(looped ? 12 : 0, branch.Nodes[0].Distance, 0.001f);
    }

    [Fact]
    public void Resampling_after_any_edit_gives_what_sampling_afresh_gives()
    {
        var branch = Connect(Corner(0, 0), Corner(3, 0), Corner(3, 1, 4), Corner(0, 0, 5));
        // The edits add up, so their order matters: the loop is closed before it is opened again,
        // and node 1 is removed only after the edits that address it.
        Action[] edits =
        [
            () => branch.Nodes[2].Point.Position += Vector3.One,
            () => branch.Nodes[1]._Type = NodeType.Smooth,
            () => branch.Nodes[1].Point1.LocalPosition = Vector3.UnitZ,
            () => branch.Nodes[3].SpeedFactor = 40,
            () => branch.Nodes[0].NormalFactor = 90,
            () => Spline.ReferenceAxis = RefAxis.X,
            () => Spline.IsLooped = true,
            () => Spline.IsLooped = false,
            () => branch.Nodes.RemoveAt(1),
            () => Spline.DataParent.Position = Vector3.One,
        ];
        foreach (var edit in edits)
        {
            edit();
            // A branch without earlier samples gets the same nodes as the one sampled all along.
            // The lists must match exactly, without a tolerance, so whatever UpdateBranch keeps
            // from one call to the next has to take account of each edit.
            var fresh = new Branch { Nodes = branch.Nodes };
            SplineCreationClass.UpdateBranch(Spline, branch);
            SplineCreationClass.UpdateBranch(Spline, fresh);
            Assert.Equal(fresh.Vertices, branch.Vertices);
            Assert.Equal(fresh.VertexRotation, branch.VertexRotation);
            Assert.Equal(fresh.SpeedFactor, branch.SpeedFactor);
            Assert.Equal(fresh.VertexDistance, branch.VertexDistance);
        }
    }

    [Fact]
    public void Normals_twist_between_nodes_or_come_from_them_without_drifting()
    {
        var branch = Connect(Corner(0, 0), Corner(4, 0), Corner(8, 0));
        branch.Nodes[2].NormalFactor = 180;
        SplineCreationClass.UpdateBranch(Spline, branch);
        // Vertices 4 to 8 belong to the second segment, so 6 is its middle and takes half of the
        // 180 set on the last node: a quarter turn, which brings the normal to +Z.
        Near(Vector3.UnitZ, branch.Normals[6]);

        (Spline.MeshOrientation, branch.Nodes[1].Normal, branch.Nodes[2].Normal) = (true, Vector3.UnitY, Vector3.UnitZ);
        // The second call must not build on the normals left by the first. The expected value is
        // the plain average of the two node normals, not brought to unit length, and the factor of
        // 180 still set on the last node has no part in it.
        SplineCreationClass.UpdateBranch(Spline, branch);
        SplineCreationClass.UpdateBranch(Spline, branch);
        Near(new(0, 0.5f, 0.5f), branch.Normals[6]);
    }

    [Fact]
    public void Nodes_weld_and_branches_are_made_once()
    {
        var (a, b) = (Corner(0, 0), Corner(1, 0));
        Assert.Equal(0, CurvalisAPI.ConnectTwoNodes(Spline, a, b));
        Assert.Equal(1, CurvalisAPI.ConnectTwoNodes(Spline, Corner(5, 0), Corner(6, 0)));
        Assert.Equal(0, CurvalisAPI.ConnectTwoNodes(Spline, b, a));
        Assert.Empty(Spline.SharedNodes);

        // Welding returns the existing node within a distance that lies between 0.000005 and
        // 0.00002; with weld off, even the very same point gets a new node.
        Assert.Equal(a, Corner(0.000005f, 0));
        Assert.NotEqual(a, Corner(0.00002f, 0));
        Assert.NotEqual(a, CurvalisAPI.CreateNode(Spline, Vector3.Zero, weld: false));
        Assert.Equal((1, -1), (b.LocalIndex(Spline, 0), b.LocalIndex(Spline, 1)));
        Assert.Contains("7", Assert.Throws<ArgumentException>(() => CurvalisAPI.AddNodeAtEndOfBranch(Spline, 7, a)).Message);
    }

    [Fact]
    public void Projection_drops_and_lifts_nodes_onto_the_ground_but_not_onto_the_ray_layer()
    {
        // The ground reaches up to y = 2, so with an offset of 1 nodes land on 3, from above as
        // well as from below. The first node starts above the box on the Ray layer and has to pass
        // through it. The last one, at x = 11, is beyond the edge at 10 and keeps its 6.
        Stage.Scene.Add(new Entity()).With(
            new BoxCollider(new(20, 2, 20), center: new(0, 1, 0)),
            new BoxCollider(new(20, 1, 20), center: new(0, 8, 0)) { Layer = "Ray" });
        var branch = Connect(Corner(0, 15), Corner(5, -15), Corner(11, 6));
        branch.Nodes[2].Point1.LocalPosition = new(-2, 0, 0);
        (Spline.SplineProjection, Spline.HandlesProjection, Spline.Offset) = (true, true, 1);
        SplineCreationClass.UpdateAllBranches(Spline);

        Near([3, 3, 6], branch.Nodes.Select(node => node.Point.Position.Y));
        // Point1 stands at x = 9, over the ground, and drops from 6 to 3, which makes it (-2, -3,
        // 0) from its node. Point2 is expected exactly opposite.
        Near(new(2, 3, 0), branch.Nodes[2].Point2.LocalPosition);
        Near(new(0, 3, 0), branch.Vertices[0]);
    }
}
