/*
 * Keeps the round's lives and fruits in the globals and mirrors them on the sign, while each step
 * drives the clock and the score labels. InitPanel resets the counts for a round and needs cpista
 * to be set first. Eating the last fruit finishes the round through cpista.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The panel above the field: hearts, fruits to eat, the clock, the bonus letters and the score.</summary>
public sealed partial class snake_panel : Component
{
    private const int StartingHearts = 3;

    public pista cpista = null!;
    public required Lamp[] hearts;
    public required Counter fruit;
    public required AudioSource sound_getlife, sound_loselife;

    public static float ReturnHeartScale() => globals.ByGuiSize(0.5f, 0.4375f, 0.4f);

    public void InitPanel()
    {
        list_score.Clear();
        globals.life = StartingHearts;
        foreach (var (index, heart) in hearts.Index())
            heart.IsLit = index < globals.life;
        score.Value = globals.points;
        Array.Clear(globals.bonus);
        LightLetters(false);
        globals.time_spared = globals.presents_took = 0;

        // Must come before the fruit counter is filled, which shows globals.eatables as this call
        // leaves it.
        cpista.Csnake_settings.SetPistaSettings();
        fruit.Value = globals.eatables;
    }

    public void GetLife()
    {
        if (globals.life < hearts.Length)
            GainHearts(globals.life + 1);
        else
            Log.Debug("have full lifes");
    }

    public void LoseLife()
    {
        if (globals.life <= 0)
        {
            Log.Debug("game over");
            return;
        }

        sound_loselife.PlayEffect();
        // The old count names the heart to empty: with three lives, heart 3 goes dark and two
        // remain.
        ReturnHeart(globals.life--).Pulse();
    }

    /// <summary>Empties a heart, counted from 1, on the display only.</summary>
    public Lamp ReturnHeart(int number)
    {
        hearts[number - 1].IsLit = false;
        return hearts[number - 1];
    }

    public void EatOneFruit()
    {
        // Once the count is at zero nothing more happens, so the round is finished only once.
        if (globals.eatables <= 0)
            return;

        fruit.Value = --globals.eatables;
        fruit.Pulse();
        if (globals.eatables == 0)
            cpista.FinishedPista();
    }

    protected override void OnStep()
    {
        RunClock();
        StartScoreLabel();
    }

    /// <summary>
    /// Points still queued, in flight or owed by a running payout are added to the total here, or
    /// they would go down with the panel.
    /// </summary>
    protected override void OnDestroy() => HandInScore();

    private void GetAllLifes() => GainHearts(hearts.Length);

    private void GainHearts(int upTo)
    {
        if (globals.life < upTo)
            sound_getlife.PlayEffect();
        // The number of lives is also the index of the first dark heart: from 1 life up to 4,
        // hearts 1, 2 and 3 light up.
        for (; globals.life < upTo; globals.life++)
        {
            hearts[globals.life].IsLit = true;
            hearts[globals.life].Pulse();
        }
    }
}
