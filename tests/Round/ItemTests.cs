/*
 * Checks what a round puts on the field and what comes of it: the round's numbers, the effect of
 * items and turbo, the choice of free cells, a boss's throws and the sound. A test usually opens a
 * RoundStory, which returns once the snake moves, then brings items to the head with Eat or lets
 * the game run, and reads the outcome from globals, Csnake_settings and Eatables. A fresh first
 * round has 1 point, 3 hearts, 45 seconds, 2 segments and speed 3.525, and the expected numbers
 * build on these.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;
using SnakeIsle.Tools.Play;

namespace SnakeIsle.Tests.Round;

public sealed class ItemTests
{
    [Theory]
    [InlineData(1, 1, 45, 6, 5, 5, 10, 3, 9, Item.fruit_apple, 10)]
    [InlineData(2, 14, 34, 39, 6, 5, 8, 4, 7, Item.fruit_plump, 26)]
    [InlineData(3, 10, 29, 55, 6, 6, 7, 5, 6, Item.flash, 30)]
    [InlineData(5, 20, 12, 105, 8, 7, 3, 8, 3, Item.flash, 35)]
    public void A_round_s_numbers_follow_from_its_place_in_the_game(
        int world, int round, int time, int score, int meat, int soda, int letterStay, int easy, int extraStay, Item fruit, int fruits)
    {
        using var story = new RoundStory(world, round);
        var rules = story.Round.Csnake_settings;
        Assert.Equal((time, score, meat, soda), (rules.time_each_fruit, rules.fruit_score, rules.meat_value, rules.soda_value));
        Assert.Equal((letterStay, easy, extraStay), (rules.bonus_times, rules.bonus_easyletters, rules.extras_times));
        Assert.Equal((fruit, fruits), (story.Round.Eatables.Single().item_show, globals.eatables));
    }

    /// <summary>
    /// Speed changes by 0.101 for each step of growth: meat gives 3.525 + 5 * 0.101 = 4.03 and soda
    /// 3.525 - 5 * 0.101 = 3.02, though the snake keeps its two segments.
    /// </summary>
    [Theory]
    [InlineData(Item.fruit_apple, 6, 3, 3.626f, 3, 44)]
    [InlineData(Item.meat, 22, 7, 4.03f, 3, 44)]
    [InlineData(Item.soda, 11, 2, 3.02f, 3, 44)]
    [InlineData(Item.present, 52, 2, 3.525f, 3, 44)]
    [InlineData(Item.heart, 0, 2, 3.525f, 4, 44)]
    [InlineData(Item.clock, 0, 2, 3.525f, 3, 90)]
    public void Each_item_gives_what_it_should(Item item, int points, int segments, float speed, int hearts, int time)
    {
        using var story = new RoundStory();
        story.Eat(item);
        story.Game.Run(1.5f);
        Assert.Equal((1 + points, segments, hearts, time), (globals.points, story.Snake.BodiesCount, globals.life, globals.time));
        Assert.Equal(speed, globals.speed_now, 0.001f);
    }

    [Fact]
    public void The_bonus_pays_for_every_letter_picked_up_and_refills_the_hearts()
    {
        using var story = new RoundStory();
        foreach (var letter in new[] { Item.bonus_B, Item.bonus_B, Item.bonus_O, Item.bonus_N, Item.bonus_U, Item.bonus_S })
            story.Eat(letter);
        // The dialogue opens right after the last letter and is not cancelled here, so the payout
        // has to come through all the same. The second B pays as well: 1 + 6 * 52 = 313.
        story.Ask();
        story.Game.Run(6);
        Assert.Equal((1 + 6 * 52, 4, 0), (globals.points, globals.life, globals.bonus.Sum()));
    }

    [Fact]
    public void A_pad_fires_once_and_a_second_pad_doubles_the_turbo()
    {
        using var story = new RoundStory(1, 7);
        var (pad, rules) = (story.Game.Find<Turbo>().Entity, story.Round.Csnake_settings);
        pad.Position = story.Head;
        story.Game.Run(0.4f);
        // The used pad goes back under the head. Had it fired again, turbo_sec would be 10.7, as
        // after the direct call below.
        pad.Position = story.Head;
        story.Game.Frame();
        Assert.Equal((6.675f, 5.35f), (globals.speed_now, rules.turbo_sec));

        story.Round.PlayTurbo();
        Assert.Equal(10.7f, rules.turbo_sec);
    }

    /// <summary>
    /// Food eaten during a turbo counts once it is over: two meats make 6.9 + 2 * 5 * 0.101 = 7.91.
    /// Seven sodas would make 3.525 - 3.535 = -0.01, so the lower limit is expected instead.
    /// </summary>
    [Theory]
    [InlineData(6.9f, Item.meat, 2, 7.91f)]
    [InlineData(3.525f, Item.soda, 4, 1.505f)]
    [InlineData(3.525f, Item.soda, 7, globals.speed_limit_min)]
    public void A_turbo_falls_back_to_its_start_and_what_was_eaten_past_the_limits_but_never_to_a_standstill(
        float start, Item item, int count, float after)
    {
        using var story = new RoundStory();
        using var autopilot = new Autopilot(story.Game) { Wants = _ => false };
        story.Snake.TurboSpeed(start);
        story.Round.PlayTurbo();
        for (var i = 0; i < count; i++)
            story.Eat(item);

        story.Game.RunUntil(() => !story.Round.Csnake_settings.turbo);
        Assert.Equal(after, globals.speed_now, 0.001f);
    }

    [Theory]
    [InlineData(3, 18)]
    [InlineData(1, 10)]
    public void Nothing_lands_near_the_head_or_on_anything_and_a_boss_s_blocks_keep_off_the_lanes(int world, int round)
    {
        using var story = new RoundStory(world, round);
        var (layout, lanes) = (RoundLayout.Load(world, round), BossCells.Of(world, round));
        // Each item's cells are added to this set below. Add returns false for a cell already in
        // it, so one check catches both the layout and other items.
        HashSet<Cell> taken = [.. layout.Solid, .. layout.Pads.Select(pad => pad.Cell), Cell.At(story.Snake.PointBehind(2))];
        // There are more puts than free cells, so the later ones must cope with a field that has
        // no room left.
        for (var i = 0; i < Cell.All.Count; i++)
            story.Round.PutEatableInBlankPista(lanes.Count > 0 && i % 2 == 0 ? Items.BossBlock(world, round) : Items.Fruit(world, round));

        var head = Cell.At(story.Head);
        Assert.InRange(story.Round.Eatables.Count(), 150, Cell.All.Count);
        foreach (var item in story.Round.Eatables)
        {
            var size = item.this_is_huge ? 2 : 1;
            Assert.All(Cell.At(item.Entity.Position).Block(size, size), cell =>
            {
                Assert.True(cell.IsOnField && taken.Add(cell), $"{cell} is taken");
                Assert.True(Math.Abs(cell.X - head.X) > 2 || Math.Abs(cell.Y - head.Y) > 2, $"{cell} is near the head");
                // In a round with lanes, flash must lie on them and everything else off them.
                // Without lanes, both sides are false for every cell.
                Assert.Equal(lanes.Count > 0 && item.item_show == Item.flash, lanes.Contains(cell));
            });
        }
    }

    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(5, 20, 6)]
    public void A_boss_throws_at_its_own_pace(int world, int round, int secondsApart)
    {
        using var story = new RoundStory(world, round);
        using var autopilot = new Autopilot(story.Game) { Wants = _ => false };
        globals.time = 99;
        var throws = new List<double>();
        for (var blocks = 1; blocks <= 3; blocks++)
        {
            story.Game.RunUntil(() => story.Round.Eatables.Count(item => item.item_show == Items.BossBlock(world, round)) == blocks);
            throws.Add(Time.Now);
        }

        // Three throws give two gaps, and their mean is compared.
        Assert.Equal(secondsApart, (throws[2] - throws[0]) / 2, 0.3);
    }

    [Theory]
    [InlineData(1, 8, 0)]
    [InlineData(1, 19, 3)]
    [InlineData(5, 14, 0)]
    public void The_tunes_take_turns(int world, int round, int tune)
    {
        using var story = new RoundStory(world, round);
        Assert.Equal(1, story.Game.Audio.Played[Music.Rounds(world)[tune]]);
    }

    [Fact]
    public void With_both_switches_off_a_whole_round_is_silent()
    {
        using var game = new ScriptedGame();
        globals.sound_mute = globals.music_mute = true;
        using var autopilot = new Autopilot(game);
        game.OpenRound(1, 10);
        // The round must also be won, so the silence covers real play and not a round that never
        // got going.
        Assert.True(new Campaign(game).PlayOnce().Won);
        Assert.Empty(game.Audio.Played);
    }
}
