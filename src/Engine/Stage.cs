namespace SnakeIsle.Engine;

/// <summary>The running game: its host, its one scene and the loop that steps it. The host drives it by calling <see cref="Advance"/>.</summary>
public static class Stage
{
    private const double UsualStep = 1.0 / 60;
    private const double LongestFrame = 0.1;

    /// <summary>A frame may overrun by this share of a step before it is split, so that jitter never doubles the steps.</summary>
    private const double StepTolerance = 0.25;

    private static readonly List<OverlayQuad> Overlay = [];
    private static (SceneLoad Load, double From)? settling;
    private static IReadOnlyDictionary<string, Func<Scene>> catalogue = new Dictionary<string, Func<Scene>>();

    /// <summary>Raised in every step before the scene runs: for services that outlive the scenes. A fresh start forgets them.</summary>
    public static event Action? Stepped;

    public static Host Host { get; private set; } = null!;

    public static IDevice Device => Host.Device;

    public static Scene Scene { get; private set; } = new();

    /// <summary>The scene that is on its way in, if any.</summary>
    public static SceneLoad? Loading { get; private set; }

    /// <summary>Runs between two scenes: the old one is gone, and no creation step of the new one has run.</summary>
    public static Action? SceneStarting { get; set; }

    /// <summary>The seed that replays this run.</summary>
    public static int Seed { get; private set; }

    /// <summary>Starts afresh on an empty scene.</summary>
    public static void Start(Host host, IReadOnlyDictionary<string, Func<Scene>> scenes, int seed)
    {
        Stop();
        Sprite.ForgetRasters();
        (Host, catalogue, Seed, Stepped) = (host, scenes, seed, null);
        Time.Reset();
        Input.Reset();
        Dice.Seed(seed);
        Scene.Root.SetLive(true);
    }

    /// <summary>Ends the scene and any load, and lets go of the pictures of its last frame.</summary>
    public static void Stop()
    {
        Scene.Root.DestroyNow();
        (Scene, Loading, settling) = (new(), null, null);
        Overlay.Clear();
    }

    /// <summary>Starts loading a scene by name. It replaces the current one at the end of the first step in which it is ready.</summary>
    public static SceneLoad Load(string name) =>
        Load(name, catalogue.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));

    /// <summary>Starts loading a scene that is not in the catalogue.</summary>
    public static SceneLoad Load(string name, Func<Scene> build)
    {
        var scene = build();
        scene.Name = name;
        return Loading = new(scene, Scene, Host);
    }

    /// <summary>Runs one frame's worth of game. A slow frame becomes several steps, so nothing moves far in one.</summary>
    public static void Advance(double seconds)
    {
        seconds = Math.Min(seconds, LongestFrame);
        var steps = Math.Max(1, (int)Math.Ceiling(seconds / UsualStep - StepTolerance));
        for (var step = 0; step < steps; step++)
            Step(seconds / steps);
    }

    /// <summary>Has the host's renderer draw the scene as it stands.</summary>
    public static void Draw()
    {
        Overlay.Clear();
        Canvas.DrawAll(Scene, Overlay);
        Host.Renderer?.Draw(Scene, Overlay);
    }

    private static void Step(double seconds)
    {
        Time.Advance(seconds);
        Input.Step(Host.Input);
        Stepped?.Invoke();
        Scene.Pointer.Step();
        Scene.Step();
        if (Loading?.CanActivate() == true)
            Activate(Loading);
        if (settling is { } load && Time.Now >= load.From)
        {
            settling = null;
            load.Load.MakeTheRest();
        }
    }

    private static void Activate(SceneLoad load)
    {
        load.Wait();
        Stop();
        Asset.ReleaseAllBut(load.Assets);
        Scene = load.Scene;
        settling = (load, Time.Now + SceneLoad.SettlingSeconds);
        Log.Debug($"scene: {Scene.Name}");
        SceneStarting?.Invoke();
        Scene.Root.SetLive(true);
    }
}
