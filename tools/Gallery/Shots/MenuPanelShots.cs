/*
 * Opens the start menu with trophies switched on, clicks through its panels and snaps each one
 * after a second. Tour shows the panels in one language on each of the wordiest screens, while
 * TrophiesInEachLanguage keeps one screen and goes through the languages. Both set the globals
 * before opening the scene, and wait for the menu to stop moving before they click.
 */
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The settings, credits and trophies panels over the start menu.</summary>
public static class MenuPanelShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Screens.Wordiest.Select(screen =>
            new Shot($"menu_panels/{screen.Name}", shoot => Tour(shoot, screen.Language)) { Setup = screen.Setup, Columns = 2 }),
        new("menu_panels/trophies", TrophiesInEachLanguage) { Columns = 2 },
    ];

    /// <summary>The trophies at 1280 by 720, where the long tasks of some languages take two lines.</summary>
    private static void TrophiesInEachLanguage(Shoot shoot)
    {
        // The position in the table plus one is the language number, so the first language is 1.
        // The scene is opened again on each turn to start from a closed panel.
        foreach (var (index, language) in TextTable.Languages.Index())
        {
            (globals.language, globals.GL_HAVE_TROPHIES, globals.SV_ACHIEVEMENTS) = (index + 1, true, "0|1|1|1|1|0|1|1|0|1|0|0|0|0|0|0|");
            shoot.Game.Open(SceneNames.Start);
            shoot.Game.RunUntil(() => !shoot.Game.Find<start>().movingnow);
            shoot.Game.Click("trophy");
            shoot.Game.Run(1);
            // Cuts 140 pixels off both sides: 140 + 1000 + 140 = 1280.
            shoot.Snap(language, SkiaSharp.SKRectI.Create(140, 0, 1000, 720));
        }
    }

    private static void Tour(Shoot shoot, int language)
    {
        var game = shoot.Game;
        (globals.language, globals.GL_HAVE_TROPHIES, globals.SV_ACHIEVEMENTS) = (language, true, "0|1|1|1|1|0|1|1|0|1|0|0|0|0|0|0|");
        game.Open(SceneNames.Start);
        game.RunUntil(() => !game.Find<start>().movingnow);
        // The buttons are clicked in sequence within one visit. "ok" has an empty label, so it is
        // clicked without a picture: five clicks give four pictures, two rows of two.
        foreach (var (button, label) in new[] { ("options", "settings"), ("sound", "sound off"), ("credits", "credits"), ("ok", ""), ("trophy", "trophies") })
        {
            game.Click(button);
            game.Run(1);
            if (label.Length > 0)
                shoot.Snap(label);
        }
    }
}
