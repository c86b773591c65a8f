/*
 * Fills one reusable line of the table from a rank entry, and colours its marker as a button.
 */
namespace SnakeIsle.Game.Hiscore;

/// <summary>One of the hiscore dialog's twenty lines. The player's own is marked, and is a button.</summary>
public sealed class ScoreLine : IButton
{
    public required Image marker;
    public required Label rank, player, score, percent;
    public required Widget entry;
    public required Image medal, progress;
    public required Sprite[] medals;
    public required Color score_show, score_select, score_press;

    public Widget Widget => marker;

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            marker.Color = value switch
            {
                ButtonLook.Normal => score_show,
                ButtonLook.Pressed => score_press,
                _ => score_select,
            };
        }
    }

    /// <summary>
    /// Null hides the line and also clears its texts, so nothing stays from the page shown before.
    /// </summary>
    public void Show(RankEntry? shown, bool own)
    {
        (entry.Active, marker.Active, Look) = (shown is not null, own, ButtonLook.Normal);
        (rank.Text, player.Text, score.Text) = ($"{shown?.Rank}", shown?.Name ?? "", shown?.Score ?? "");
        percent.Text = shown is null ? "" : shown.Percent + "%";
        // A percentage that is no whole number leaves the bar empty, and 57 fills it to 0.57.
        progress.Fill = Maths.Clamp01(RankPage.Integer(shown?.Percent ?? "") / 100f);
        // Rank 1 takes the first medal. A missing rank, one below 1 or one past the last medal
        // gives none.
        medal.Sprite = shown?.Rank is >= 1 and var place && place <= medals.Length ? medals[(int)place - 1] : null;
        medal.Active = medal.Sprite is not null;
    }
}
