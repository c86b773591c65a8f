using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The won panel: it turns hearts into stars, spare time and presents into points, and saves the result.</summary>
public sealed partial class level_completed : ResultPanel
{
    /// <summary>The scale at which the heart beside its counter rests.</summary>
    public const float HeartIconScale = 0.8f;

    private const float FlightSeconds = 0.5f;
    private const float SwellSeconds = 0.15f;
    private const int TimeSteps = 10;
    private const float StepSeconds = 0.1f;
    private const float PauseSeconds = 0.3f;

    public required snake_panel Csnake_panel;
    public required IButton but_next;
    public required Lamp[] won_stars;
    public required Counter won_heart, won_time, won_present;

    /// <summary>Where a fourth heart flies to, since no star is left for it.</summary>
    public required Widget spare_heart_spot;

    public required AudioSource sound_slide, sound_choice;

    /// <summary>One for the arrival of each heart.</summary>
    public required AudioSource[] sound_tones;

    private int gothowmanystars => won_heart.Value;

    protected override IButton[] Buttons => [.. base.Buttons, but_next];

    public void click_next() => Click(but_next, Cpista.ClickWonNextGo);

    public void FinishWonPanel()
    {
        Cpista.WonPistaScreen();
        Run(Count());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        won_heart.Value = won_time.Value = won_present.Value = 0;
    }

    private IEnumerable<Wait> Count()
    {
        // A bonus that is still being paid out refills the hearts, and those count too.
        yield return Wait.Until(() => !Csnake_panel.animation_bonus);
        // Each star settles before the next heart flies; a fourth heart has no star, and the spare time follows it at once.
        while (globals.life > 0)
        {
            yield return Wait.For(FlyHeart());
            if (gothowmanystars <= won_stars.Length)
                yield return Wait.Seconds(SwellSeconds);
        }

        // A tenth of the time is paid ten times, and what is left over is dropped.
        var tenth = globals.time_spared / TimeSteps;
        for (var steps = tenth > 0 ? TimeSteps : Math.Sign(globals.time_spared); steps > 0; steps--)
        {
            yield return Wait.Seconds(StepSeconds);
            yield return Wait.For(CountUp(won_time, tenth, globals.won_time_points));
        }

        globals.time_spared = 0;
        yield return Wait.Seconds(PauseSeconds);
        for (; globals.presents_took > 0; globals.presents_took--)
        {
            yield return Wait.Seconds(StepSeconds);
            yield return Wait.For(CountUp(won_present, 1, globals.won_present_points));
        }

        yield return Wait.Seconds(PauseSeconds);
        SaveValues();
    }

    private Tween CountUp(Counter counter, int amount, int pointsEach) => counter.Icon.Pulse(seconds: StepSeconds).Then(() =>
    {
        sound_choice.PlayEffect();
        counter.Value += amount;
        Csnake_panel.AddScore(amount * pointsEach);
    });

    private Tween FlyHeart()
    {
        sound_slide.PlayEffect();
        var heart = Csnake_panel.ReturnHeart(globals.life);
        var copy = thebox.Add(new Image(heart.LitSprite) { Size = 2 * heart.Size, Scale = snake_panel.ReturnHeartScale() });
        copy.Position = heart.Position;

        var star = won_stars.ElementAtOrDefault(gothowmanystars);
        foreach (var swelling in star is null ? won_stars : [star])
            swelling.Pulse().Delayed(FlightSeconds - SwellSeconds);
        won_heart.Icon.Pulse(0.9f, rest: HeartIconScale).Delayed(FlightSeconds - SwellSeconds);
        copy.MoveTo((star ?? spare_heart_spot).Position, FlightSeconds).Eased(Ease.SineInOut);
        return copy.ScaleTo(1, FlightSeconds).Eased(Ease.SineInOut).Then(() =>
        {
            copy.Destroy();
            HeartArrived(star);
        });
    }

    private void HeartArrived(Lamp? star)
    {
        sound_tones[won_heart.Value++].PlayEffect();
        globals.life--;
        Csnake_panel.AddScore(globals.won_heart_points);
        if (star is null)
            achievement.ShowAchievement(Achievement.SpareHeart);
        else
            star.IsLit = true;
    }
}
