/*
 * Sets up collisions of events within a round: questions, crashes, bites, turbos, bonus payouts
 * and wins that overlap. A RoundStory supplies the round and the moves, such as Ask and Cancel for
 * a question and Bite or Eat for an item, and the results are read from the static globals, the
 * round and the saved settings. The order of the calls is the subject of these tests, so swapping
 * two of them tests another case. Stories share the globals, so one is disposed before the next
 * begins.
 */
using SnakeIsle.Game;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Round;

/// <summary>What happens when two things fall together: a question and a crash, a turbo and a win.</summary>
public sealed class AwkwardMomentTests
{
    [Fact]
    public void Nothing_sets_the_snake_going_under_a_question_and_what_it_earned_applies_when_it_resumes()
    {
        using var story = new RoundStory();
        story.Game.Hold(Key.Space);
        story.Game.Frame();
        story.Bite(Item.fruit_apple);
        story.Ask();
        story.Game.Release(Key.Space);
        story.AssertStandsFor(3);

        story.Cancel();
        // The bite's gain of 0.101 on the starting speed of 3.525 was earned under the question
        // and shows only after the cancel.
        Assert.Equal(3.525f + 0.101f, globals.speed_now, 0.001f);
        Assert.Equal((9, 45), (globals.eatables, globals.time));
    }

    [Fact]
    public void A_question_freezes_a_turbo_which_then_runs_its_course()
    {
        using var story = new RoundStory();
        story.Round.PlayTurbo();
        story.Game.Run(0.1f);
        story.Ask();
        // Eight seconds is longer than the 5.2 that end the turbo below, so a turbo that ran on
        // under the question would be over by the time it is cancelled.
        story.AssertStandsFor(8);

        // The autopilot steers the snake while time runs and wants no item, since a fruit eaten on
        // the way would change the speed compared at the end.
        using var autopilot = new Autopilot(story.Game) { Wants = _ => false };
        story.Cancel();
        Assert.Equal((6.525f, 1.1f), (globals.speed_now, story.Round.RoundMusic.Pitch));
        story.Game.Run(5.2f);
        Assert.Equal((3.525f, 1), (globals.speed_now, story.Round.RoundMusic.Pitch));
    }

    [Fact]
    public void A_turbo_and_a_bite_that_end_after_the_win_or_a_crash_leave_the_snake_standing()
    {
        using (var won = new RoundStory())
        {
            // One fruit left makes the next one the win, so the turbo is still running when the
            // round ends.
            globals.eatables = 1;
            won.Round.PlayTurbo();
            won.Eat(Item.fruit_apple);
            won.AssertStandsFor(12);
        }

        using var crashed = new RoundStory();
        crashed.Game.Hold(Key.Space);
        crashed.RunIntoTheWall();
        // The bite comes after the crash has begun, and its end must not set the snake going. The
        // fruit still counts, as the 9 left at the end show.
        crashed.Bite(Item.fruit_apple);
        crashed.Game.Release(Key.Space);
        crashed.Game.Run(0.4f);
        crashed.AssertStandsFor(5);
        Assert.Equal(9, globals.eatables);
    }

    [Fact]
    public void A_pad_touched_as_the_time_runs_out_gives_the_next_snake_no_turbo()
    {
        using var story = new RoundStory(1, 7);
        // Puts the turbo pad under the head just before the time runs out, so that the touch and
        // the lost snake fall together.
        story.Game.Find<Turbo>().Entity.Position = story.Head;
        story.Round.TimeUpNow();
        story.RunUntilReady();
        Assert.Equal((false, 1), (story.Round.Csnake_settings.turbo, story.Round.RoundMusic.Pitch));
    }

    [Fact]
    public void The_body_does_not_trail_the_head_under_a_question()
    {
        using var story = new RoundStory();
        story.Ask();
        var body = Stage.Scene.Root.Tree().Single(entity => entity.Tag == Tags.SnakeBody).Get<Collider>()!;
        Assert.Equal(2 * SnakeDimensions.SegmentLength - 0.3f, body.Bounds.Min.X - story.Head.X, 0.01f);
    }

    /// <summary>Even a fruit that meets the head while it stands is swallowed, at the speed that the snake will resume at.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_fruit_counted_under_a_question_wins_when_that_is_cancelled(bool bittenStanding)
    {
        using var story = new RoundStory();
        globals.eatables = 1;
        // The question opens either before the bite or after it, and both orders must end alike.
        if (bittenStanding)
            story.Ask();
        story.Bite(Item.fruit_apple);
        if (!bittenStanding)
            story.Ask();
        story.Game.Run(1);
        // The count has reached 0, but the round is still in play and the snake stands: the win
        // waits for the cancel.
        Assert.Equal((0, RoundFocus.Play, 0f), (globals.eatables, pista.Focus, globals.speed_now));

        story.Cancel();
        story.RunUntilWon();
    }

    /// <summary>
    /// The expected state works out as 10 plus the hearts left. The crash takes one of 3, which
    /// gives 12; with none to take it stays at 10, and the win comes in place of the game over.
    /// </summary>
    [Theory]
    [InlineData(3, 12)]
    [InlineData(0, 10)]
    public void The_last_fruit_swallowed_in_a_crash_wins_in_place_of_the_restart_or_the_loss(int hearts, int state)
    {
        using var story = new RoundStory();
        (globals.eatables, globals.life) = (1, hearts);
        story.RunIntoTheWall();
        story.Bite(Item.fruit_apple);
        story.RunUntilWon();
        Assert.Equal((state, false), (globals.point_saved[1], story.Round.Clevel_gameover.Entity.Active));
    }

    [Fact]
    public void A_crash_counts_although_a_question_opens_during_it()
    {
        using var story = new RoundStory();
        story.RunIntoTheWall();
        story.Ask();
        story.Cancel();
        story.RunUntilReady();
        Assert.Equal(2, globals.life);
    }

    [Fact]
    public void Score_in_the_queue_in_flight_and_in_a_bonus_payout_is_saved_when_the_round_is_left()
    {
        using var story = new RoundStory();
        EatBonus(story);
        // Set after the bonus has begun, which wipes out what the letters scored so far and makes
        // the total known: 1, plus 20 times 10 in the queue, plus 5 times 52 from the payout, is
        // 461.
        globals.points = 1;
        for (var i = 0; i < 20; i++)
            story.Round.Csnake_panel.AddScore(10);
        story.Game.Click("round_replay");
        story.Game.Run(0.6f);
        story.Game.Click("yes");
        // A replay builds a new round, so the old one is gone as soon as the scene finds another.
        story.Game.RunUntil(() => Stage.Scene.Find<pista>() != story.Round);
        Assert.Equal(1 + 200 + 5 * 52, story.Saved.GetInt("points"));
        Assert.Equal(1 + 200 + 5 * 52, globals.points);
    }

    [Fact]
    public void A_bonus_that_is_still_paying_at_the_win_refills_the_hearts_before_they_are_counted()
    {
        using var story = new RoundStory();
        // The hearts are emptied after the payout has started, so the full count at the win can
        // come from the bonus alone.
        EatBonus(story);
        (globals.eatables, globals.life) = (1, 0);
        story.Eat(Item.fruit_apple);
        story.RunUntilWon();
        Assert.Equal((4, 13), (story.Round.Clevel_completed.won_heart.Value, globals.point_saved[1]));
    }

    [Fact]
    public void Closing_the_window_on_the_won_panel_keeps_the_win()
    {
        using var story = new RoundStory();
        globals.eatables = 1;
        story.Eat(Item.fruit_apple);
        // Long enough for the won panel to be up, with nothing pressed on it, when the game is
        // stopped.
        story.Game.Run(3.5f);
        GameLauncher.Stop();
        Assert.StartsWith("13|1|", story.Saved.GetString("string_points"));
    }

    [Fact]
    public void An_item_that_is_leaving_cannot_be_eaten_and_one_in_the_mouth_does_not_leave()
    {
        using var story = new RoundStory();
        var leaving = story.Place(Item.present);
        story.Round.DissapearEatable(ItemKind.Extra);
        // The present is put on the head after it was told to leave, so it must not count. Below,
        // the order is turned round: the bite comes first, and the present counts.
        leaving.Entity.Position = story.Head;
        story.Game.Run(0.5f);
        Assert.Equal(0, globals.presents_took);

        story.Bite(Item.present);
        story.Round.DissapearEatable(ItemKind.Extra);
        story.Game.Run(0.5f);
        Assert.Equal(1, globals.presents_took);
    }

    [Fact]
    public void A_round_starts_with_no_countdown_and_no_modal_layer_left_over_from_the_one_before()
    {
        // Leaves both countdowns running and a question open, so that the zeros after the next
        // round opens can only come from a reset.
        using var story = new RoundStory();
        (globals.BonusTaken, globals.ExtraTaken) = (5, 5);
        story.Ask();
        story.Game.OpenRound(1, 2);
        Assert.Equal((0, 0, Modal.None), (globals.BonusTaken, globals.ExtraTaken, globals.dialogue_open));
    }

    /// <summary>
    /// Eats the items from bonus_B to bonus_S in the order of the enum, so those values must stay
    /// next to one another. It returns as soon as the payout starts, with the points and hearts
    /// still to come, which is what its callers need.
    /// </summary>
    private static void EatBonus(RoundStory story)
    {
        for (var letter = Item.bonus_B; letter <= Item.bonus_S; letter++)
            story.Eat(letter);
        story.Game.RunUntil(() => story.Round.Csnake_panel.animation_bonus, seconds: 0.3f);
    }
}
