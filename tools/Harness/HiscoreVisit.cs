using SnakeIsle.Game.Hiscore;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tools.Harness;

/// <summary>A script's steps in the hiscore dialog.</summary>
public static class HiscoreVisit
{
    private const float PauseBetweenKeys = 0.45f;

    public static GameSetup TvBox => new()
    {
        Device = new() { Platform = PlatformKind.Android },
        Edition = new() { WithAds = false, Channel = "gplay_tv" },
    };

    /// <summary>Opens the dialog from the start menu, for a player with some points.</summary>
    public static leaderboard OpenScores(this ScriptedGame game, int points)
    {
        globals.points = points;
        game.Open(SceneNames.Start);
        game.RunUntil(() => !game.Find<start>().movingnow);
        if (globals.GL_INPUT == InputMode.Pad)
        {
            game.Press(Key.Left);
            game.Press(Key.Return);
        }
        else
        {
            game.Click("scores");
        }

        game.RunUntil(() => Stage.Scene.Find("Leaderboard(Clone)") is not null);
        return game.Find<leaderboard>();
    }

    /// <summary>Answers the dialog's next posts, one after another.</summary>
    public static void Answer(this ScriptedGame game, params string[] answers)
    {
        var web = (ScriptedWeb)game.Setup.Web;
        foreach (var answer in answers)
        {
            game.RunUntil(() => web.IsAsked);
            web.Answer(answer);
            game.Frame();
        }
    }

    /// <summary>Runs until the dialog has shown the outcome of what it was doing, and takes input again.</summary>
    /// <param name="seconds">How much game time that may take; less than the dialog's time-out shows that it was not one.</param>
    public static void Settle(this ScriptedGame game, float seconds = 20)
    {
        var dialog = game.Find<leaderboard>();
        game.RunUntil(() => dialog is { movingnow: false, sync: SyncState.working }, seconds);
    }

    /// <summary>Presses keys as on a remote, slowly enough for each to count.</summary>
    public static void Remote(this ScriptedGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Run(PauseBetweenKeys);
        }
    }
}
