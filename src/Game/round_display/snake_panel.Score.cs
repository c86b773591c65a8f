using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

public sealed partial class snake_panel
{
    private const float LabelGapSeconds = 0.2f;
    private const int MostLabels = 4;
    private const int FirstMilestone = 10000;

    public required Counter score;
    public required Widget all_panel;

    /// <summary>Makes the label of an amount, at the place where it starts to rise.</summary>
    public required Func<int, Widget> MakeLabel;

    public required Vector2 LabelRisen, LabelLanded;
    public required AudioSource sound_slide, sound_coin;

    private readonly Queue<int> list_score = new();
    private readonly List<int> addscores = [];
    private float secondsWaiting;
    private bool settled;

    /// <summary>Whether all that was earned has landed on the score.</summary>
    public bool IsScoreAtRest => list_score.Count + addscores.Count == 0;

    /// <summary>Queues an amount. It counts once its label has flown into the score.</summary>
    public void AddScore(int scoretoadd)
    {
        if (scoretoadd == 0)
            return;

        list_score.Enqueue(scoretoadd);
        if (settled)
            SettleScore();
    }

    /// <summary>The round is being left: all that was earned counts at once and is saved, as is whatever still comes.</summary>
    public void SettleScore()
    {
        settled = true;
        HandInScore();
        score.Value = globals.points;
        globals.save_globals();
    }

    private void HandInScore()
    {
        globals.points += list_score.Sum() + addscores.Sum() + TakeUnpaidBonus();
        list_score.Clear();
        addscores.Clear();
    }

    private void StartScoreLabel()
    {
        if ((secondsWaiting += Time.Delta) <= LabelGapSeconds)
            return;

        secondsWaiting = 0;
        if (addscores.Count < MostLabels && list_score.TryDequeue(out var amount))
            Run(FlyLabel(amount));
    }

    private IEnumerable<Wait> FlyLabel(int amount)
    {
        addscores.Add(amount);
        var label = all_panel.Add(MakeLabel(amount));
        sound_slide.PlayEffect();
        yield return Wait.For(label.SlideTo(LabelRisen, 0.25f).Eased(Ease.SineOut));

        sound_slide.PlayEffect();
        label.FadeTo(0, 0.15f).Eased(Ease.SineIn);
        yield return Wait.For(label.SlideTo(LabelLanded, 0.15f).Eased(Ease.SineIn));

        label.Destroy();
        if (!addscores.Remove(amount))
            yield break;
        sound_coin.PlayEffect();
        score.Value = globals.points += amount;
        score.Number.Pulse(1.1f, 0.1f);
        if (globals.points >= FirstMilestone)
            achievement.ShowAchievement(Achievement.TenThousandPoints);
    }
}
