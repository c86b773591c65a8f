using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The settings, credits and trophies panels over the start menu.</summary>
public static class MenuPanelShots
{
    public static IEnumerable<Shot> All => Screens.Wordiest.Select(screen =>
        new Shot($"menu_panels/{screen.Name}", shoot => Tour(shoot, screen.Language)) { Setup = screen.Setup, Columns = 2 });

    private static void Tour(Shoot shoot, int language)
    {
        var game = shoot.Game;
        (globals.language, globals.GL_HAVE_TROPHIES, globals.SV_ACHIEVEMENTS) = (language, true, "0|1|1|1|1|0|1|1|0|1|0|0|0|0|0|0|");
        game.Open(SceneNames.Start);
        game.RunUntil(() => !game.Find<start>().movingnow);
        foreach (var (button, label) in new[] { ("options", "settings"), ("sound", "sound off"), ("credits", "credits"), ("ok", ""), ("trophy", "trophies") })
        {
            game.Click(button);
            game.Run(1);
            if (label.Length > 0)
                shoot.Snap(label);
        }
    }
}
