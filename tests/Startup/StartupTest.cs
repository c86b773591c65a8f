/*
 * Holds what the startup tests share: a loopback server, a web client that notes requests to it,
 * and a scripted game. A test calls Launch with a setup from On, which replaces the first game,
 * and then drives it with Await, Click and Press, each of which also runs game time.
 */
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Startup;

/// <summary>The edition with ads, and the real server over loopback.</summary>
public abstract class StartupTest : IDisposable
{
    protected const string AppKey = "key-of-the-app";

    protected StartupTest() => Web = new(Server.Address);

    protected LoopbackServer Server { get; } = new();

    protected WatchedWeb Web { get; }

    protected ScriptedGame Game { get; private set; } = new();

    public void Dispose()
    {
        // The game goes first, as it uses the client, and the client goes before the server it
        // talks to.
        Game.Dispose();
        Web.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string widget) => Stage.Scene.Find(widget) is not null;

    protected GameSetup On(PlatformKind platform, string channel = Edition.DefaultChannel) =>
        new() { Device = new() { Platform = platform }, Edition = new() { Channel = channel, AdKey = AppKey }, Web = Web };

    protected void Launch(GameSetup setup, Consent consent = Consent.NotAsked)
    {
        Game = new(setup);
        // Consent is set after the game is built, since building it loads globals, and before the
        // first scene opens.
        globals.demo_gdpr_consent = consent;
        Game.Open(SceneNames.Companies);
    }

    /// <summary>Waits until a button has come in and stands.</summary>
    protected void Await(string button)
    {
        Game.RunUntil(() => Shows(button), awaited: button);
        Game.Run(0.3f);
    }

    /// <summary>Clicks a button once it stands, and lets what follows settle.</summary>
    protected void Click(string button)
    {
        Await(button);
        // Click has waited for the button itself, so tests can chain clicks without calling Await
        // between them.
        Game.Click(button);
        Game.Run(0.4f);
    }

    protected void Press(Key key)
    {
        Game.Press(key);
        Game.Run(0.4f);
    }
}
