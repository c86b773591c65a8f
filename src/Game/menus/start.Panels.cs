/*
 * Opens panels as copies under the canvas and takes the menu back afterwards. The settings, scores
 * and trophies each have a ReturnFrom method, which restores the music's volume and takes input
 * again at the button that leads to that panel. The quit question does the same through its cancel
 * callback, at Play.
 */
namespace SnakeIsle.Game.Menus;

// What opens over the menu, and what those panels call: the menu stays busy until they return.
public sealed partial class start
{
    private const float QuietVolume = 0.2f;
    private const string QuitQuestion = "200|0";

    public required Entity Canvas;
    public required Template<popup> Prefab_Popup;
    public required Template<Entity> Prefab_Leaderboard, Prefab_Settings, Prefab_Trophies, Prefab_Credits;

    public void SetMusicQuiet() => Fittings.music.Volume = QuietVolume;

    public void SetMusicNormal() => Fittings.music.Volume = Music.Volume;

    public void SetMusicStop() => Fittings.music.Stop();

    public void SetMusicPlay() => Fittings.music.Play();

    /// <summary>
    /// Goes straight to Open, without the Click that leads to the other three panels.
    /// </summary>
    public void ShowCreditsNow() => Open(Prefab_Credits);

    public void ReturnFromOptions() => ReturnTo(Options);

    public void ReturnFromScores() => ReturnTo(Scores);

    public void ReturnFromTrophies() => ReturnTo(Trophy);

    private void Open(Template<Entity> panel) => Canvas.Add(panel.Copy());

    private void ReturnTo(int button)
    {
        SetMusicNormal();
        TakeInput(button);
    }

    private void PressEscapeKey()
    {
        Fittings.sound_choice2.PlayEffect();
        movingnow = true;
        SetMusicQuiet();
        Prefab_Popup.Copy().Ask(Canvas, QuitQuestion, "escape_key", PressEscapeKeyGo, PressEscapeKeyCancel);
    }

    private void PressEscapeKeyGo()
    {
        // Saving comes first, because the process may end with Quit.
        globals.save_globals();
        Stage.Device.Quit();
        movingnow = false;
    }

    private void PressEscapeKeyCancel() => ReturnTo(Play);
}
