/*
 * Plays the game from one seed until the asked game time is used up. Play draws an installation,
 * Launch starts a ScriptedGame on it, PlayLaunch runs the frames and the watches, and End closes
 * or kills the game. They share one Dice, so a draw added, dropped or moved changes the rest of
 * the run. The growth watch and the coverage last for the whole run, the progress watch for one
 * installation, the stuck and snake watches for one launch.
 */
using SnakeIsle.Desktop.Web;
using SnakeIsle.Game;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Monkey;

/// <summary>One seed's worth of monkey: installation after installation, each launched a few times.</summary>
public sealed class MonkeyRun : IDisposable
{
    private const int Rivals = 40;
    private const int MostLaunches = 2;
    private const float LongestLaunch = 500;
    private const int FramesBetweenLooks = 10;

    /// <summary>Making the art takes far longer than playing, so only some launches have it made and looked at.</summary>
    private const float DrawnShare = 0.1f;

    private readonly int seed;
    private readonly Dice dice;
    private readonly LoopbackServer server = new();
    private readonly HttpWeb http;
    private readonly GrowthWatch growth = new();
    private double played;

    public MonkeyRun(int seed)
    {
        (this.seed, dice, http) = (seed, new(seed), new(server.Address));
        for (var rival = 1; rival <= Rivals; rival++)
            server.Board.CreateAsync($"rival{rival}", $"Rival {rival}", rival * rival * 50, rival).GetAwaiter().GetResult();
    }

    public Coverage Coverage { get; } = new();

    /// <summary>Runs before every frame.</summary>
    public event Action? BeforeFrame;

    /// <summary>Plays for some minutes of game time, and throws a <see cref="MonkeyException"/> at the first fault.</summary>
    public void Play(double minutes)
    {
        while (played < minutes * 60)
        {
            var installation = Installation.Any(dice);
            var (save, progress) = (Installation.SaveAfter(installation.RoundsWon), new ProgressWatch());
            Coverage.Note(installation);
            // The count runs down to 0 inclusive, so a draw of 0 still gives one launch.
            for (var launches = dice.Range(0, MostLaunches); launches >= 0 && played < minutes * 60; launches--)
            {
                Launch(installation, save, progress, minutes * 60 - played);
                save = save.Restart();
            }
        }
    }

    public void Dispose()
    {
        Stage.Stop();
        http.Dispose();
        server.Dispose();
    }

    private void Launch(Installation installation, MemorySettings save, ProgressWatch progress, double secondsLeft)
    {
        var web = new FlakyWeb(installation.Online ? http : new LocalWeb(server.Folder), dice);
        var sketcher = dice.Chance(DrawnShare) ? new Sketcher() : null;
        try
        {
            var setup = installation.Launch(save, web, dice.Range(0, int.MaxValue)) with { Renderer = sketcher };
            using var game = new ScriptedGame(setup);
            game.BeforeFrame += web.Step;
            // This adds the handlers present now; one subscribed later takes effect from the next
            // launch. Both lines come before Open, which already runs a frame.
            game.BeforeFrame += BeforeFrame;
            game.Open(GameLauncher.FirstScene);
            PlayLaunch(game, installation.Machine.Controls, new(() => web.IsUp), progress, secondsLeft);
            End(game, progress);
            played += Time.Now;
        }
        catch (Exception fault)
        {
            // The total takes in a launch only after its End, so the present one is added here: 90
            // seconds played before and 30 in this launch make minute 2.
            var where = $"Seed {seed}, minute {(played + Time.Now) / 60:0.00}: {installation}.";
            throw new MonkeyException($"{fault.GetType().Name}: {fault.Message}\n{where}", fault);
        }
    }

    private void PlayLaunch(ScriptedGame game, Controls controls, StuckWatch stuck, ProgressWatch progress, double secondsLeft)
    {
        using var temper = new Temper(game, dice, controls);
        var (snake, wanted) = (new SnakeWatch(), dice.Range(0, LongestLaunch));
        Stage.Stepped += snake.Check;

        // A screen that may be a trap is not closed until that is known.
        bool GoesOn() => !game.Setup.Device.HasQuit && Time.Now < secondsLeft && (Time.Now < wanted || stuck.IsSuspicious);
        // A quit or the end of the run's time stops the launch even under suspicion; only the
        // wanted length gives way to it.
        for (var frame = 0; GoesOn(); frame++)
        {
            // Under suspicion the temper keeps to the machine's own controls, so that a pad which
            // happens to be plugged in can't hide a trap.
            temper.Frame(ownControlsOnly: stuck.IsSuspicious);
            if (frame % FramesBetweenLooks != 0)
                continue;

            NumberWatch.Check();
            LayerWatch.Check();
            SoundWatch.Check(game.Audio);
            stuck.Check();
            progress.Check();
            growth.Check();
            Coverage.Look();
            if (game.Setup.Renderer is not null)
                Stage.Draw();
        }
    }

    private void End(ScriptedGame game, ProgressWatch progress)
    {
        // A game that has quit can't be killed, and no dice are drawn for it. A killed one skips
        // GameLauncher.Stop, so the progress watch is told to forget what wasn't saved.
        var killed = !game.Setup.Device.HasQuit && dice.Chance(0.3f);
        Coverage.NoteEnd(killed ? "killed" : game.Setup.Device.HasQuit ? "quit" : "window closed");
        if (killed)
            progress.ForgetUnsaved(game.Setup.Settings);
        else
            GameLauncher.Stop();
    }
}
