using System.Runtime.CompilerServices;
using SnakeIsle.Game;

namespace SnakeIsle.Tools.Harness;

/// <summary>The real game on a manual clock, played by a script: press this, run until that.</summary>
public sealed partial class ScriptedGame : IDisposable
{
    private const float UsualPatience = 20;

    private readonly Host host;

    public ScriptedGame(GameSetup? setup = null)
    {
        Setup = setup ?? new();
        Audio = new(Setup.Audible);
        host = new() { Device = Setup.Device, Settings = Setup.Settings, Web = Setup.Web, Renderer = Setup.Renderer, Audio = Audio };
        GameLauncher.Start(host, Setup.Edition, Setup.Seed);
    }

    public GameSetup Setup { get; }

    public AudioRecorder Audio { get; }

    /// <summary>Runs before every frame: the place for an autopilot or a watchdog.</summary>
    public event Action? BeforeFrame;

    /// <summary>Goes straight to one of the game's scenes.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Frame();
    }

    /// <summary>Goes straight to a scene made for the occasion.</summary>
    public void Open(Action<Scene> build)
    {
        Stage.Load("scripted", () =>
        {
            var scene = new Scene();
            build(scene);
            return scene;
        });
        Frame();
    }

    /// <summary>The scene's first live component of a type, which must be there.</summary>
    public T Find<T>()
        where T : class =>
        Stage.Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in {Whereabouts()}.");

    public void Frame() => Frame(1 / Setup.FramesPerSecond);

    public void Frame(double seconds)
    {
        BeginFrame();
        Stage.Advance(seconds);
    }

    /// <summary>The script's own share of a frame, for a benchmark that then advances the stage itself.</summary>
    public void BeginFrame()
    {
        BeforeFrame?.Invoke();

        // A load takes no game time, so that a seed replays exactly on any machine.
        Stage.Loading?.Wait();
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * Setup.FramesPerSecond); frame++)
            Frame();
    }

    /// <summary>Runs until a condition holds, and fails if that takes more than some seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Setup.FramesPerSecond)
                throw new TimeoutException($"Waited {frame} frames in {Whereabouts()} for: {awaited}");
            Frame();
        }
    }

    public void RunUntilScene(string name) => RunUntil(() => Stage.Scene.Name == name, awaited: $"scene \"{name}\"");

    public void Dispose() => Stage.Stop();

    private string Whereabouts() => $"scene \"{Stage.Scene.Name}\" (seed {Setup.Seed})";
}
