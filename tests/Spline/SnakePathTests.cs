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
        snake.Head.Speed = 4;
        (Vector3 Heading, float W)[] turns =
            [(Up, 0), (Right, -0.5f), (Down, 0.7071f), (Left, 0.5f), (Down, 0.7071f), (Right, -0.5f), (Up, 0), (Left, 0.5f)];
        foreach (var (heading, w) in turns)
        {
            Game.Run(0.3f);
            var before = head.Position;
            snake.Turn(heading);
            Assert.Equal(snake.Head.Progress, snake.Path.Nodes[^3].Distance, 0.001f);
            Near(before, DistanceDataClass.PositionAt(snake.Path, snake.Head.Progress));

            Game.Run(0.25f);
            Assert.Equal(w, head.LocalRotation.W, 0.001f);
            Near(heading, Vector3.Transform(-Vector3.UnitY, head.Rotation));
            Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, head.Rotation));
        }
    }

    [Fact]
    public void The_body_fills_the_path_from_the_tail_tip_to_the_head_with_its_back_up()
    {
        var skin = new SampleSnake(Stage.Scene.Root, segments: 3).Skin;

        Assert.Equal(2, skin.SubMeshCount);
        Near(Vector3.Zero, skin.Vertices[0].Position);
        Assert.Equal(-4 * SampleSnake.SegmentLength, skin.MeasureBounds().Min.X, 0.001f);
        var stripe = skin.Vertices.Where(vertex => vertex.Gloss == 1).ToList();
        Assert.NotEmpty(stripe);
        Assert.All(stripe, vertex => Near(-Vector3.UnitZ, vertex.Normal));
    }

    [Fact]
    public void The_body_is_one_seamless_tube_round_its_corners()
    {
        var snake = new SampleSnake(Stage.Scene.Root, segments: 8);
        snake.Zigzag(3);
        var skin = snake.Skin;
        var perCopy = skin.Vertices.Count / 9;

        for (var joint = perCopy; joint < skin.Vertices.Count; joint += perCopy)
        {
            Near(skin.Vertices[joint - 9].Position, skin.Vertices[joint + 3].Position, 0.0001f);
            Near(skin.Vertices[joint - 9].Normal, skin.Vertices[joint + 3].Normal);
        }

        Assert.All(Faces(skin).Skip(2 * perCopy), face => Assert.True(Vector3.Dot(face.Facing, face.Corner.Normal) > 0.5f));
    }

    [Fact]
    public void Moving_and_redrawing_allocate_nothing()
    {
        var snake = new SampleSnake(Stage.Scene.Root, segments: 70);
        snake.Zigzag(10);
        Frame();

        Assert.Equal(0, Measurement.AllocatedBytes(20, Frame));

        void Frame()
        {
            snake.Crawl(0.1f);
            _ = snake.Skin;
        }
    }
}
