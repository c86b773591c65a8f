/*
 * Records a won round and celebrates it. SaveValues runs when the panel has finished counting: it
 * stores the stars, reports achievements, saves, enables the buttons and starts the fireworks. If
 * the panel is destroyed before that, OnDestroy records the win instead, and IsEnabled decides
 * between the two.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

public sealed partial class level_completed
{
    public required Animator animator_canvas;
    public required Particles fireworks_orange, fireworks_green, fireworks_blue, fireworks_red;
    public required AudioSource sound_fireworks;

    /// <summary>A win is a win, even if the window is closed while the panel still counts.</summary>
    protected override void OnDestroy()
    {
        // Each arriving heart moves one from globals.life to the star count, so the sum holds at
        // any moment: 2 counted and 1 waiting still give 3.
        if (!IsEnabled)
            RecordWin(gothowmanystars + globals.life);
    }

    private static void RecordWin(int stars)
    {
        var (states, point) = (globals.point_saved, Worlds.Number(globals.world, globals.pista));
        // The larger state is kept, so replaying a round with fewer stars does not lower its
        // result.
        states[point] = Math.Max(states[point], PointState.Won(stars));
        // The last round has no successor, so it makes the ending due instead of reading
        // states[point + 1].
        if (point == Worlds.Count * Worlds.RoundsPerWorld)
            globals.story_screens = Story.EndDue;
        else if (states[point + 1] == PointState.Locked)
            states[point + 1] = PointState.Open;
    }

    private void SaveValues()
    {
        RecordWin(gothowmanystars);
        ReportAchievements();
        globals.save_globals();
        enableButtons();
        animator_canvas.SetTrigger("canvas_won_move");

        // Each colour has a quarter of the sky and a pace of its own.
        if (gothowmanystars < 2)
            return;
        var perfect = gothowmanystars >= PointState.MostStars;
        Run(Fireworks(fireworks_orange, new(-25, -18), delay: 0, every: 1));
        Run(Fireworks(fireworks_green, new(5, 5), delay: perfect ? 0.5f : 1.5f, every: 1.2f));
        if (!perfect)
            return;
        Run(Fireworks(fireworks_blue, new(-25, 5), delay: 1, every: 0.8f));
        Run(Fireworks(fireworks_red, new(5, -18), delay: 1.5f, every: 0.5f));
    }

    private void ReportAchievements()
    {
        // The achievements of the worlds must follow CompletedForest in world order: world 3 takes
        // the second one after it.
        if (globals.pista == Worlds.RoundsPerWorld)
            achievement.ShowAchievement(Achievement.CompletedForest + (globals.world - 1));
        if (gothowmanystars >= PointState.MostStars)
            achievement.ShowAchievement(Achievement.ThreeStars);
        // Reads the saved states, so RecordWin must already have entered this round.
        if (Worlds.AllRounds.All(each => PointState.Stars(globals.point_saved[Worlds.Number(each.World, each.Round)]) == PointState.MostStars))
            achievement.ShowAchievement(Achievement.PerfectPlayer);
    }

    private IEnumerable<Wait> Fireworks(Particles burst, Vector2 corner, float delay, float every)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            // The corner is the lower left of a 20 by 13 area; orange bursts between -25 and -5
            // across.
            burst.Entity.LocalPosition = new(corner + new Vector2(Dice.Decoration.Range(0, 20), Dice.Decoration.Range(0, 13)), 0);
            sound_fireworks.PlayEffect();
            burst.Play();
            yield return Wait.Seconds(every);
        }
    }
}
