/*
 * Looks at a world's moving decoration before the snake moves, during play and on the won panel,
 * and compares the words for the three looks with those expected at the detail level. The first
 * look runs inside the RoundStory constructor, so its lambda must use the game and round it is
 * handed, as story is not assigned yet.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Tools.Monkey;

namespace SnakeIsle.Tests.Round;

public sealed class GarnishTests
{
    [Theory]
    [InlineData(0, "gone gone gone", "still gone still")]
    [InlineData(1, "moves still moves", "moves gone moves")]
    [InlineData(2, "moves moves moves", "moves moves moves")]
    public void What_moves_about_a_world_moves_as_the_detail_level_allows_before_during_and_after_play(
        int details, string life, string flourish)
    {
        var save = Installation.SaveAfter(roundsWon: 1);
        save.Set("GL_DETAILS", details);
        var seen = new List<(string Life, string Flourish)>();
        using var story = new RoundStory(setup: new() { Settings = save }, beforePlay: (game, round) =>
        {
            game.Run(0.5f);
            seen.Add(Look(round.world_quality));
        });
        story.Game.Run(0.5f);
        seen.Add(Look(story.Round.world_quality));
        story.End(won: true);
        seen.Add(Look(story.Round.world_quality));

        Assert.Equal((life, flourish), (string.Join(' ', seen.Select(look => look.Life)), string.Join(' ', seen.Select(look => look.Flourish))));
    }

    private static (string, string) Look(WorldQuality garnish) => (Look(garnish.Rich), Look(garnish.Idle));

    /// <summary>
    /// One unpaused moving part anywhere in the tree is enough for "moves".
    /// </summary>
    private static string Look(Entity garnish) =>
        !garnish.IsLive ? "gone"
        : garnish.Tree().SelectMany(entity => entity.Components).OfType<IMoving>().Any(part => !part.Paused) ? "moves"
        : "still";
}
