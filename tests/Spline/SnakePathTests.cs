/*
 * Drives a SampleSnake through turns, straight crawls and zigzags, and checks the path under its
 * head and the mesh bent along that path. Turn changes the path while the head is on it, so the
 * head's Progress, the path's nodes and the position looked up from them must still agree
 * afterwards. The mesh tests move the snake first and then read Skin, which they examine as plain
 * vertices and indices.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Spline;
using SnakeIsle.Tools.Bench;
using SnakeIsle.Tools.Spline;

namespace SnakeIsle.Tests.Spline;

public sealed class SnakePathTests : SplineTest
{
    private static readonly Vector3 Up = Vector3.UnitY, Down = -Up, Right = Vector3.UnitX, Left = -Right;

    [Fact]
    public void The_head_turns_without_a_jump_and_its_rotation_tells_the_heading()
    {
        var snake = new SampleSnake(Stage.Scene.Root, segments: 3);
        var head = snake.Head.FollowerGO!;
        // At speed 4 the head covers 1.2 units before each turn and 1 unit after it. From the
        // second entry on, each heading is a quarter turn from the one before. W alone tells the
        // four headings apart, and its sign counts, since Right and Left differ only in that.
        snake.Head.Speed = 4;
        (Vector3 Heading, float W)[] turns =
            [(Up, 0), (Right, -0.5f), (Down, 0.7071f), (Left, 0.5f), (Down, 0.7071f), (Right, -0.5f), (Up, 0), (Left, 0.5f)];
        foreach (var (heading, w) in turns)
        {
            Game.Run(0.3f);
            var before = head.Position;
            snake.Turn(heading);
            // The turn puts a node right where the head is, third from the end, so the path bends
            // at the head and not ahead of it.
            Assert.Equal(snake.Head.Progress, snake.Path.Nodes[^3].Distance, 0.001f);
            Near(before, DistanceDataClass.PositionAt(snake.Path, snake.Head.Progress));

            Game.Run(0.25f);
            Assert.Equal(w, head.LocalRotation.W, 0.001f);
            Near(heading, Vector3.Transform(-Vector3.UnitY, head.Rotation));
            Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, head.Rotation));
        }
    }

    [Fact]
    public void The_body_lies_behind_the_head_with_its_back_up_and_keeps_its_finish()
    {
        var snake = new SampleSnake(Stage.Scene.Root, segments: 3);
        snake.Crawl(5);
        var (bounds, head) = (snake.Skin.MeasureBounds(), snake.Head.DistanceData.Position);

        // The head has the smallest x of the whole mesh, so the body trails from it towards +x.
        Assert.Equal(head.X, bounds.Min.X, 0.001f);
        Assert.True(bounds.Size.X > 3.99f * SnakeDimensions.SegmentLength);
        Assert.True(bounds.Center.Z < 0);
        // Bending moves positions and normals, so only colour, gloss and texture coordinates are
        // compared with the model the body is made from.
        Assert.Equal(SnakeModel.Body.Data.Vertices[^1], snake.Skin.Vertices[^1], (made, bent) =>
            (made.Color, made.Gloss, made.Uv) == (bent.Color, bent.Gloss, bent.Uv));
    }

    [Fact]
    public void The_body_is_one_seamless_tube_round_its_corners()
    {
        var snake = new SampleSnake(Stage.Scene.Root, segments: 8);
        snake.Zigzag(3);
        var (skin, head) = (snake.Skin, snake.Head.DistanceData.Position);
        var vertices = skin.Vertices;
        // Each vertex maps to the first one within 0.0001 of it, at the latest itself, so vertices
        // doubled along a seam count as one.
        var welded = vertices.ConvertAll(one => vertices.FindIndex(other => (one.Position - other.Position).Length() < 1e-4f));
        // In a closed surface with consistent winding each edge is run through once in either
        // direction, so an edge without its reverse borders a hole. A triangle side that welding
        // shrinks to a point is its own reverse and does not count as open.
        var edges = skin.Indices.Select(index => welded[index]).Chunk(3)
            .SelectMany(corners => corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % 3])))
            .ToHashSet();

        // The only opening is the neck.
        var open = edges.Where(edge => !edges.Contains((edge.To, edge.From)));
        Assert.All(open, edge => Assert.Equal(head.Y, vertices[edge.From].Position.Y, 0.001f));
        var body = skin.Indices.Skip(skin.SubMesh(1).Start);
        // Vertices that share a place must have nearly the same normal, or the seam would show in
        // the shading. The first submesh is left out.
        Assert.All(body, index => Near(vertices[welded[index]].Normal, vertices[index].Normal, 0.05f));
        Assert.All(Faces(skin), face => Assert.True(Vector3.Dot(face.Facing, face.Corner.Normal) > 0));
    }

    [Fact]
    public void Moving_and_redrawing_allocate_nothing()
    {
        var snake = new SampleSnake(Stage.Scene.Root, segments: 70);
        snake.Zigzag(10);

        // The first frames may fill a pool or a lazy table; what counts is the steady crawl after them.
        Measurement.AllocatedBytes(20, Frame);
        Assert.Equal(0, Measurement.AllocatedBytes(20, Frame));

        // The read of Skin is part of what is measured, so it has to stay although its result is
        // dropped.
        void Frame()
        {
            snake.Crawl(0.1f);
            _ = snake.Skin;
        }
    }
}
