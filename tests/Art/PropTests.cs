using SnakeIsle.Game.Round;
using SnakeIsle.Tests.Engine;

namespace SnakeIsle.Tests.Art;

public sealed class PropTests : EngineTest
{
    // An obstacle that came to rest out of place would have the still light drawn anew in the middle of play.
    [Fact]
    public void A_struck_obstacle_rocks_sheds_bits_and_is_then_just_as_it_was()
    {
        var kind = Legend.Of(1).Single(kind => kind.Name == "toadstool");
        var obstacle = Stage.Scene.Add(RoundScene.ArtOf(1).Obstacle(new(kind, [new(3, 2)])));
        var parts = obstacle.Tree().ToList();
        var rest = parts[^1].WorldMatrix;

        obstacle.Get<Animator>()!.SetTrigger("crash");
        Game.Run(0.1f);
        Assert.NotEqual(rest, parts[^1].WorldMatrix);
        Assert.NotEqual(0, Game.Find<Particles>().Count);

        Game.Run(2);
        Assert.Equal(rest, parts[^1].WorldMatrix);
        Assert.Equal(parts, obstacle.Tree());
    }
}
