/*
 * Measures how a round draws its letters and extras, by share and by length of stay. The share
 * tests set the state a draw depends on, then hand AssertShares the check to repeat and the
 * weights to expect, and Lying finds the item that a check has put down. Much of that state is in
 * globals, so each test opens its RoundStory first and changes the globals after it.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Round;

public sealed class DrawTests
{
    private const int Draws = 1200;
    private const double Tolerance = 0.04;

    /// <summary>The weights are those of the clock, heart, meat, present and soda.</summary>
    [Theory]
    [InlineData(0, 45, 2, 3, new[] { 0, 0, 1, 0, 0 })]
    [InlineData(1, 10, 2, 0, new[] { 6, 1, 2, 2, 1 })]
    [InlineData(1, 11, 3, 0, new[] { 1, 3, 6, 2, 1 })]
    [InlineData(1, 45, 6, 2, new[] { 1, 1, 2, 2, 1 })]
    [InlineData(1, 45, 25, 1, new[] { 1, 2, 2, 2, 5 })]
    public void The_extras_lean_toward_what_the_snake_needs(int points, int time, int segments, int hearts, int[] weights)
    {
        using var story = new RoundStory();
        globals.extra_rand = 1000;
        globals.snake_limit_max = segments;
        // The autopilot is disposed once the snake has grown. Points, clock and hearts are set
        // only after that, so the growth cannot alter them before the draw.
        using (new Autopilot(story.Game))
            story.Game.Grow(story.Round, segments);
        (globals.points, globals.time, globals.life) = (points, time, hearts);
        AssertShares(story, Item.clock, weights, story.Round.Csnake_settings.CheckForNewExtras);
    }

    /// <summary>
    /// Lighting letters 0 and 3 lowers their weights from 3 and 5 to 2. The sum falls from 19 to
    /// 15, so the last letter's share rises from 5/19 to 5/15.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 3, 3, 3, 5, 5 })]
    [InlineData(new[] { 0, 3 }, new[] { 2, 3, 3, 2, 5 })]
    public void A_missing_letter_comes_more_often_than_a_lit_one_and_a_missing_u_or_s_most(int[] lit, int[] weights)
    {
        using var story = new RoundStory();
        Array.ForEach(lit, story.Round.Csnake_panel.GetBonus2);
        AssertShares(story, Item.bonus_B, weights, story.Round.Csnake_settings.CheckForNewBonus);
    }

    [Theory]
    [InlineData(ItemKind.Letter, 10 * 4)]
    [InlineData(ItemKind.Extra, 9 * 3)]
    public void A_letter_or_extra_that_is_not_eaten_leaves_after_its_time_and_another_comes(ItemKind kind, int seconds)
    {
        using var story = new RoundStory();
        using var autopilot = new Autopilot(story.Game) { Wants = _ => false };
        // The clock is refilled in every frame, or the long wait would cost hearts and clear the
        // field.
        story.Game.BeforeFrame += () => globals.time = 45;
        story.Game.RunUntil(() => Lying(story, kind) is not null, seconds: 60);
        var (item, placedAt) = (Lying(story, kind)!, Time.Now);
        story.Game.RunUntil(() => item.IsTaken, seconds: 60);
        Assert.Equal(seconds, Time.Now - placedAt, 0.3);
        story.Game.RunUntil(() => item.Entity.IsDestroyed && Lying(story, kind) is not null, seconds: 60);
    }

    private static eatable? Lying(RoundStory story, ItemKind kind) =>
        story.Round.Eatables.SingleOrDefault(item => item.item_show.Kind() == kind && !item.IsTaken);

    private static void AssertShares(RoundStory story, Item first, int[] weights, Action check)
    {
        var (kind, drawn, checks) = (first.Kind(), new List<Item>(), 0);
        for (; drawn.Count < Draws; checks++)
        {
            globals.BonusTaken = globals.ExtraTaken = 0;
            check();
            if (Lying(story, kind) is not { } item)
                continue;
            drawn.Add(item.item_show);
            story.Round.DissapearEatable(kind);
            item.Entity.DestroyNow();
        }

        // Checks that put nothing down count too, as continue still reaches checks++. About 3600
        // checks are expected for 1200 draws, and the tolerance lets through 3215 to 4090.
        Assert.Equal(1 / 3.0, (double)Draws / checks, Tolerance);
        Assert.All(weights, (weight, index) =>
            Assert.Equal((double)weight / weights.Sum(), (double)drawn.Count(item => item == first + index) / Draws, Tolerance));
    }
}
