/*
 * Plays rounds to their end and checks what carries over: stars, score, the saved state of each
 * round and the scene that follows. Campaign and Autopilot play where a whole round matters;
 * elsewhere a test sets globals so that one fruit or an empty clock decides the round. Results are
 * read from globals while the game runs and from a restarted copy of the settings where saving is
 * the point. The last tests cover all the rounds and the replay of a seed.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Round;

public sealed class RoundFlowTests
{
    [Fact]
    public void The_autopilot_wins_the_first_round_and_the_stars_score_and_next_round_are_saved()
    {
        using var game = new ScriptedGame();
        using var autopilot = new Autopilot(game);
        game.Open(Worlds.SceneName(1));
        var result = new Campaign(game).PlayOnce();
        var panel = game.Find<pista>().Clevel_completed;
        Assert.Equal((true, 0), (result.Won, result.Crashes));
        Assert.All(panel.won_stars, star => Assert.True(star.IsLit));

        game.Press(Key.Return);
        game.RunUntil(() => globals.pista == 2);
        var saved = game.Setup.Settings.Restart();
        // A won round is saved as 10 plus its stars, so three stars make 13. The 1 marks the next
        // round as open and the 0 the one after as still closed.
        Assert.StartsWith("13|1|0|", saved.GetString("string_points"));
        Assert.Equal(10 * 6 + result.Hearts * 52 + panel.won_time.Value, saved.GetInt("points"));
        Assert.InRange(panel.won_time.Value, 300, 9 * 45);
    }

    [Fact]
    public void The_fourth_crash_loses_the_round_which_opens_nothing_and_can_be_played_again()
    {
        using var story = new RoundStory();
        var result = new Campaign(story.Game).PlayOnce();
        // The count stands at 3 because the three hearts cover three crashes, and the fourth,
        // which ends the round, is not in it.
        Assert.Equal((false, 3, "LEVEL FAILED!"), (result.Won, result.Crashes, story.Round.lang_text_pista.finalstring));

        story.Game.Click("replay");
        // The old round can still be there just after the click, so the wait is for a different
        // pista, and for a speed above zero, which shows that its snake is under way.
        story.Game.RunUntil(() => Stage.Scene.Find<pista>() != story.Round && globals.speed_now > 0);
        Assert.Equal((1, 3, 10), (globals.pista, globals.life, globals.eatables));
        Assert.StartsWith("1|0|", story.Saved.GetString("string_points"));
    }

    [Fact]
    public void The_autopilot_that_stops_eating_loses_on_time_and_keeps_its_score_but_opens_nothing()
    {
        using var story = new RoundStory();
        using var autopilot = new Autopilot(story.Game);
        story.Game.RunUntil(() => globals.eatables == 7, seconds: 120);
        autopilot.Wants = _ => false;
        var result = new Campaign(story.Game).PlayOnce();
        Assert.Equal((false, 3, "LEVEL FAILED!"), (result.Won, result.Crashes, story.Round.lang_text_pista.finalstring));

        story.Game.Click("map");
        story.Game.RunUntil(() => Stage.Scene.Name == SceneNames.Map);
        // Going from 10 fruits to 7 means three eaten at 6 points, so with the starting point the
        // score is at least 19.
        Assert.InRange(globals.points, 1 + 3 * 6, int.MaxValue);
        Assert.Equal((globals.points, "1|0|"), (story.Saved.GetInt("points"), story.Saved.GetString("string_points")[..4]));
    }

    [Fact]
    public void Running_out_of_time_costs_a_heart_and_the_new_snake_starts_afresh_on_the_fruits_that_are_left()
    {
        using var story = new RoundStory();
        story.Eat(Item.fruit_apple);
        story.Game.Run(0.2f);
        // The present is put down only to be cleared: after the lost heart a single fruit must be
        // left on the field.
        story.Place(Item.present);
        globals.time = 0;
        story.Game.RunUntil(() => globals.life == 2, seconds: 1.2f);
        Assert.Equal("TIMES UP!", story.Round.lang_text_pista.finalstring);

        story.RunUntilReady();
        story.Game.Click(new Vector2(600, 200));
        story.Game.RunUntil(() => story.Snake.IsMoving, seconds: 1.2f);
        Assert.Equal((9, 45, 3.525f, 2), (globals.eatables, globals.time, globals.speed_now, story.Snake.BodiesCount));
        Assert.Equal(Item.fruit_apple, Assert.Single(story.Round.Eatables).item_show);
    }

    /// <summary>
    /// Spared time pays in whole tens: 25 gives 20, 10 gives 10 and 7 gives nothing. The saved
    /// result is 10 plus a star for each heart up to three. One heart would make 11, but the 13
    /// from before is better and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25, 1, 10, 20 + 52)]
    [InlineData(1, 13, 7, 0, 13, 52)]
    [InlineData(2, 11, 0, 0, 12, 2 * 52)]
    [InlineData(4, 1, 10, 3, 13, 4 * 52 + 10 + 3 * 52)]
    public void The_won_panel_pays_for_hearts_time_and_presents_and_keeps_the_best_result(
        int hearts, int before, int spared, int presents, int after, int points)
    {
        using var story = new RoundStory();
        (globals.life, globals.time_spared, globals.presents_took, globals.point_saved[1]) = (hearts, spared, presents, before);
        (globals.eatables, globals.points) = (1, 0);
        story.Eat(Item.fruit_apple);
        story.Game.RunUntil(() => pista.Focus == RoundFocus.WonPanel);
        // This click comes before the panel is enabled and must do nothing, which is why the round
        // is still 1 below.
        story.Game.Click("next");
        story.RunUntilWon();
        story.Game.Run(1);
        Assert.Equal((1, after, PointState.Open, 6 + points), (globals.pista, globals.point_saved[1], globals.point_saved[2], globals.points));
    }

    /// <summary>
    /// A world has 20 rounds, so round 20 of world 3 leads to round 1 of world 4, while round 9
    /// stays in its world.
    /// </summary>
    [Theory]
    [InlineData(3, 20, "ice_pista", 4, 1)]
    [InlineData(2, 9, "swamp_pista", 2, 10)]
    public void Next_leads_to_the_following_round(int world, int round, string scene, int nextWorld, int nextRound)
    {
        using var story = new RoundStory(world, round);
        globals.eatables = 1;
        story.Eat(Items.Fruit(world, round));
        story.RunUntilWon();
        story.Game.Click("next");
        story.Game.RunUntil(() => Stage.Scene.Find<pista>() != story.Round);
        Assert.Equal((scene, nextWorld, nextRound), (Stage.Scene.Name, globals.world, globals.pista));
        Assert.Equal(PointState.Open, globals.point_saved[Worlds.Number(nextWorld, nextRound)]);
    }

    [Fact]
    public void The_autopilot_wins_all_hundred_rounds_and_the_end_story_is_due()
    {
        using var game = new ScriptedGame();
        // ToList finishes every round before the checks start, so the settings are read after the
        // last win.
        var results = new Campaign(game).Play(1, Worlds.Count).ToList();
        Assert.All(results, result => Assert.True(result.Won, $"{result}"));
        Assert.Equal(Worlds.AllRounds, results.Select(result => (result.World, result.Round)));
        Assert.Equal((int)Story.EndDue, game.Setup.Settings.Restart().GetInt("story_screens"));
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        Assert.Equal(Play(7), Play(7));
        // A different seed must give a different outcome, or the equality above would hold even if
        // the seed were ignored.
        Assert.NotEqual(Play(7), Play(8));

        static (Vector3, int) Play(int seed)
        {
            using var story = new RoundStory(1, 10, new() { Seed = seed });
            using var autopilot = new Autopilot(story.Game);
            story.Game.Run(30);
            return (story.Head, globals.points);
        }
    }
}
