/*
 * Checks the snake's meshes, its crash animation and the item models. The segment test compares
 * rings of vertices where two meshes meet, the crash test counts calls of the end callback frame
 * by frame, and the item test bounds size and triangle count.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Art;

public sealed class CastTests
{
    private const float Length = SnakeDimensions.SegmentLength;

    [Fact]
    public void A_segment_joins_the_next_one_and_the_tail_with_no_seam()
    {
        foreach (var (body, tail) in new[] { (SnakeModel.Body, SnakeModel.Tail), (SnakeModel.FineBody, SnakeModel.FineTail) })
        {
            Assert.Equal(Length, body.Bounds.Size.Y, 1e-5f);
            // A segment runs from y = 0 at the rear to -Length at the front, so moving a front
            // ring up by Length must lay it on the rear ring. Zip pairs vertices by their order in
            // the mesh, so both rings must list them alike.
            var rear = Ring(body, 0);
            Assert.NotEmpty(rear);
            foreach (var front in new[] { Ring(body, -Length), Ring(tail, -Length) })
            {
                Assert.Equal(rear.Count, front.Count);
                foreach (var (a, b) in rear.Zip(front))
                {
                    Assert.True(Vector3.Distance(a.Position, b.Position + Vector3.UnitY * Length) < 1e-5f);
                    Assert.True(Vector3.Distance(a.Normal, b.Normal) < 1e-4f);
                    // V is compared without its whole part, so 0 and 1 match.
                    Assert.Equal((a.Uv.X, a.Uv.Y % 1), (b.Uv.X, b.Uv.Y % 1));
                }
            }
        }

        static List<Vertex> Ring(Mesh mesh, float y) => mesh.Data.Vertices.FindAll(at => MathF.Abs(at.Position.Y - y) < 1e-4f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("go")]
    [InlineData("eat")]
    public void A_crash_ends_once_and_on_time_however_much_the_snake_eats(string before)
    {
        using var game = new ScriptedGame();
        var ends = 0;
        var head = SnakeHeadRig.Build(new(), () => ends++);
        game.Open(scene => scene.Add(head.Entity));
        head.Animator.Speed = 4;
        head.Animator.SetTrigger(before);
        game.Frame();

        // Asks for "eat" before each frame, so the crash has to hold out against a constant rival
        // trigger.
        game.BeforeFrame += () => head.Animator.SetTrigger("eat");
        head.Animator.SetTrigger("crash");
        game.Run(2 / 60f);
        Assert.Equal(0, ends);
        game.Frame();
        Assert.Equal(1, ends);
        game.Run(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Every_item_is_about_a_cell_wide_and_cheap_to_draw() => Assert.All(ItemModels.Keys, key =>
    {
        var mesh = ItemModels.Of(key);
        Assert.InRange(MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y), 0.9f, 1.3f);
        Assert.InRange(mesh.Data.Indices.Count / 3, 1, 1500);
        // One NaN or infinite component makes its length, and so the sum, not finite.
        Assert.All(mesh.Data.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
    });
}
