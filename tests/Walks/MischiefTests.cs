using SnakeIsle.Game.Round;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Walks;

/// <summary>What a player would have to do on purpose.</summary>
public sealed class MischiefTests
{
    /// <summary>A phone is in mouse mode once a pad has answered a question on it, and a laptop may have a touch screen.</summary>
    [Fact]
    public void A_finger_works_the_map_and_the_ready_message_in_mouse_mode_too()
    {
        using var story = new RoundStory();
        var game = story.Game;
        story.RunUntilReady();
        game.Tap(Display.Size / 2);
        game.RunUntil(() => story.Snake.IsMoving);

        var island = game.OpenMap();
        game.Tap(island.PixelOf(5));
        game.AwaitMap();
        game.Tap(island.PixelOf(1));
        game.RunUntilScene(Worlds.SceneName(1));
    }
}
