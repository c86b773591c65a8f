/*
 * Collects the bonus letters and pays them out once each has been eaten at least once. GetBonus2
 * counts a letter and, after its pulse, starts the payout, which blinks, queues each letter's
 * points through AddScore and fills up the hearts. The counts in globals.bonus are the only record
 * of what is owed, and animation_bonus keeps a second payout from starting.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

public sealed partial class snake_panel
{
    private const int Blinks = 4;

    /// <summary>B, O, N, U and S.</summary>
    public required Lamp[] letters;

    public required AudioSource sound_letter, sound_bonus, sound_choice;

    /// <summary>Whether the bonus is being paid out. A letter that is eaten meanwhile is lost.</summary>
    public bool animation_bonus { get; private set; }

    public bool IsLit(int letter) => letters[letter].IsLit;

    public void GetBonus2(int letter)
    {
        // Counts and does not merely mark, so a letter eaten twice pays twice.
        globals.bonus[letter]++;
        sound_letter.PlayEffect();
        letters[letter].IsLit = true;
        letters[letter].Pulse().Then(() =>
        {
            if (!animation_bonus && !globals.bonus.Contains(0))
                Run(GotAllBonusLetters());
        });
    }

    /// <summary>
    /// Emptying the count as it is read keeps a letter from being paid both here and by
    /// TakeUnpaidBonus.
    /// </summary>
    private static int TakeLetterPoints(int letter)
    {
        var points = globals.bonus_points * globals.bonus[letter];
        globals.bonus[letter] = 0;
        return points;
    }

    /// <summary>
    /// What is still owed if the score is handed in halfway through a payout. An incomplete set is
    /// worth nothing.
    /// </summary>
    private int TakeUnpaidBonus() => animation_bonus ? Enumerable.Range(0, letters.Length).Sum(TakeLetterPoints) : 0;

    private IEnumerable<Wait> GotAllBonusLetters()
    {
        animation_bonus = true;
        yield return Wait.Seconds(0.5f);

        sound_bonus.PlayEffect();
        for (var blink = 0; blink < Blinks; blink++)
        {
            LightLetters(false);
            yield return Wait.Seconds(0.2f);
            LightLetters(true);
            foreach (var letter in letters)
                letter.Pulse(1.1f);
            yield return Wait.Seconds(0.5f);
        }

        foreach (var (index, letter) in letters.Index())
        {
            sound_choice.PlayEffect();
            letter.Pulse(seconds: 0.1f);
            yield return Wait.Seconds(0.2f);
            letter.IsLit = false;
            AddScore(TakeLetterPoints(index));
        }

        animation_bonus = false;
        GetAllLifes();
        achievement.ShowAchievement(Achievement.Bonus);
    }

    private void LightLetters(bool lit)
    {
        foreach (var letter in letters)
            letter.IsLit = lit;
    }
}
