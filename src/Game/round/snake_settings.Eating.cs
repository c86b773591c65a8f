/*
 * Turns a swallowed item into points, length, speed, time or lives, and puts down the next fruit.
 * JustAteSomething sorts by kind: extras go on to AteExtra, while fruit, meat and soda end in
 * Feed. Feed depends on the turbo state, because speed earned during a turbo waits in
 * speed_must_give until SpeedAfterTurbo reads it.
 */
namespace SnakeIsle.Game.Round;

public sealed partial class snake_settings
{
    /// <summary>Gives what a swallowed item gives.</summary>
    public void JustAteSomething(Item item)
    {
        switch (item.Kind())
        {
            case ItemKind.Letter:
                // Zero tells CheckForNewBonus that no letter is counting down, so its next check
                // may draw one.
                globals.BonusTaken = 0;
                Snake.ResetSnakeBonusTime();
                if (!Csnake_panel.animation_bonus)
                    Csnake_panel.GetBonus2(item.LetterIndex());
                break;
            case ItemKind.Extra:
                globals.ExtraTaken = 0;
                Snake.ResetSnakeExtrasTime();
                AteExtra(item);
                break;
            default:
                Feed(fruit_score, segments: 1);
                Csnake_panel.EatOneFruit();
                if (item == Item.fruit_quorvel)
                    achievement.ShowAchievement(Achievement.YellowFace);
                break;
        }
    }

    /// <summary>Puts down the next fruit, if one is due, with a full clock.</summary>
    public void PutEatable(bool count_timespared)
    {
        if (globals.eatables <= 0)
            return;

        Cpista.PutEatableInBlankPista(which_fruit_playing_now);
        // The seconds left must be added before the clock is refilled; the won panel later pays
        // them out as points.
        if (count_timespared)
            globals.time_spared += globals.time;
        globals.time = time_each_fruit;
        Csnake_panel.SetTimeNow();
        if (Snake.IsMoving)
            Csnake_panel.StartTime();
    }

    public void GetAlmostCrashedPoints() => Csnake_panel.AddScore(globals.won_heart_points);

    private void AteExtra(Item item)
    {
        switch (item)
        {
            case Item.clock:
                Csnake_panel.SetTime(time_each_fruit);
                break;
            case Item.heart:
                Csnake_panel.GetLife();
                break;
            case Item.meat:
                Feed(meat_score, meat_value);
                break;
            case Item.soda:
                Feed(soda_score, -soda_value);
                break;
            case Item.present:
                globals.presents_took++;
                Csnake_panel.AddScore(globals.won_present_points);
                break;
        }
    }

    /// <summary>Speed goes with length. During a turbo the change is kept for its end; a run's base speed moves along.</summary>
    private void Feed(int score, int segments)
    {
        Csnake_panel.AddScore(score);
        Snake.GetSize(segments);

        // With a speed_step of 0.101, soda worth 5 segments gives a change of -0.505, which
        // LoseSpeed takes as a positive amount.
        var (before, change) = (Snake.Speed, globals.speed_step * segments);
        if (turbo)
            speed_must_give += change;
        else if (change > 0)
            Snake.GetSpeed(change);
        else
            Snake.LoseSpeed(-change);
        // Measured from the speed itself, so it is zero during a turbo, when only speed_must_give
        // has changed.
        Cpista.AdjustRunningInitSpeed(Snake.Speed - before);
    }
}
