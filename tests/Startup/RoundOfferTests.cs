/*
 * Plays rounds in which nobody steers, so the snake crashes by itself, and checks when an
 * advertisement may appear and what becomes of a banner that is late or broken. The tests enter
 * through StartRound, which launches the game and opens the first world. A test that wants another
 * answer to the banner request puts it into Web.Canned or Web.Diverted beforehand, so that it is
 * in place when the game asks. After that the tests alternate between running game time and
 * reading shared static state: the focus of pista, globals, Stage.Scene and the log.
 */
using SnakeIsle.Desktop.Web;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Server;

namespace SnakeIsle.Tests.Startup;

/// <summary>Advertisements in a real round, whose snake nobody steers.</summary>
public sealed class RoundOfferTests : StartupTest
{
    private const string Delivery = "/ads/www/delivery/avw.php";
    private const string Start = "a round with a bad banner";

    /// <summary>
    /// The focus is tested first, so the scene is searched for a pista only when one has set the
    /// ready message. The message must also have stopped moving.
    /// </summary>
    private static bool IsReady => pista.Focus == RoundFocus.ReadyMessage && !Stage.Scene.Find<pista>()!.movingnow;

    private bool IsMoving => Game.Find<pista>().snake_controller.IsMoving;

    /// <summary>
    /// A panel that is live but fully transparent does not count as shown, and neither does a
    /// missing one.
    /// </summary>
    private bool ShowsMessage => Game.Find<canvas_game>().panel_wide is { IsLive: true, Alpha: > 0 };

    [Theory]
    [InlineData(PlatformKind.MacOS)]
    [InlineData(PlatformKind.Android)]
    public void The_first_crash_and_the_lost_round_each_bring_one_advertisement_over_their_message(PlatformKind platform)
    {
        StartRound(platform);

        Await("watch");
        Assert.False(ShowsMessage);
        Click("watch");
        // Return is pressed while the advertisement is open. The close button must still be there
        // afterwards, and the ready message must still be waiting.
        Press(Key.Return);
        Click("close");
        Assert.True(IsReady && ShowsMessage);

        // Two more crashes bring back the ready message with no offer, and the extra half second
        // gives an unwanted one time to show up. With the crash before this loop and the one after
        // it, the round is lost at the fourth.
        for (var crash = 0; crash < 2; crash++)
        {
            Press(Key.Return);
            Game.RunUntil(() => IsReady);
            Game.Run(0.5f);
            Assert.False(Shows("watch"));
        }

        Press(Key.Return);
        Await("watch");
        Assert.False(ShowsMessage);
        Click("watch");
        Click("close");
        Assert.True(ShowsMessage);
        // The replay is recognised by a new scene object, so the old one is kept for comparison.
        var lost = Stage.Scene;
        Click("replay");
        Game.RunUntil(() => Stage.Scene != lost);
    }

    [Fact]
    public async Task A_late_banner_never_interrupts_play()
    {
        // This task stays open until the test completes it, which lets the test choose the moment
        // at which the banner arrives.
        var download = new TaskCompletionSource<WebAnswer>();
        Web.Canned[Delivery] = download.Task;
        StartRound(PlatformKind.MacOS);
        Game.RunUntil(() => IsReady);
        Press(Key.Return);
        Game.RunUntil(() => IsMoving);

        // The path differs from Delivery, so the request reaches the loopback server. Asking for
        // Delivery here would return the unfinished task itself and wait for ever. The result is
        // set on a pool thread, between two runs of the game.
        await Task.Run(async () => download.SetResult(await Web.Get("/ads/interstitial")));
        Game.Run(0.5f);

        Assert.Contains("ad texture came too late", Log.Recent[^3..]);
        Assert.Equal(Modal.None, globals.dialogue_open);
    }

    [Fact]
    public async Task A_banner_that_arrives_while_a_result_button_is_being_pressed_is_dropped()
    {
        var download = new TaskCompletionSource<WebAnswer>();
        Web.Canned[Delivery] = download.Task;
        StartRound(PlatformKind.MacOS);
        Game.RunUntil(() => IsMoving);
        // With no life left, the next crash leads to the failed panel and not to another ready
        // message.
        globals.life = 0;
        Game.RunUntil(() => pista.Focus == RoundFocus.FailedPanel);
        // This is the game's own Press, without the 0.4 seconds that the helper adds, so the
        // banner arrives while the key press is still taking effect.
        Game.Press(Key.Escape);

        await Task.Run(async () => download.SetResult(await Web.Get("/ads/interstitial")));
        Game.Run(0.1f);

        Assert.Contains("ad texture came too late", Log.Recent[^3..]);
    }

    [Theory]
    [InlineData("sign-in.png", "no picture")]
    [InlineData("empty.png", "no picture")]
    [InlineData("giant.svg", "no picture")]
    [InlineData("endless.png", "buffer")]
    [InlineData("loop.png", "too many redirects")]
    [InlineData("hanging.png", "no answer in time")]
    public async Task A_bad_banner_costs_a_debug_line_and_the_round_goes_on(string banner, string error)
    {
        await using var hostile = await HostileServer.StartAsync();
        // One second of patience lets the hanging picture fail well within the ten seconds that
        // the loop below waits.
        using var elsewhere = new HttpWeb(hostile.Address) { Patience = TimeSpan.FromSeconds(1) };
        Web.Diverted[Delivery] = () => elsewhere.Get(HostileServer.Images + banner);
        // This line marks the start for LastError, which ignores whatever was logged before it.
        Log.Debug(Start);
        StartRound(PlatformKind.MacOS);
        Game.RunUntil(() => IsReady);
        Assert.Contains(Web.Requests, path => path.StartsWith(Delivery, StringComparison.Ordinal));

        // The download takes real time while Run advances only game time, so each turn waits 20
        // milliseconds and then plays 0.05 seconds. If the deadline passes without an error,
        // LastError is null and the check below fails.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (LastError() is null && DateTime.UtcNow < deadline)
        {
            await Task.Delay(20);
            Game.Run(0.05f);
        }

        Assert.Contains(error, LastError());
        Game.Run(0.5f);
        Assert.Equal((null, Modal.None), (Stage.Scene.Find<prepare_ads>(), globals.dialogue_open));
        Press(Key.Return);
        Game.RunUntil(() => IsMoving);
    }

    /// <summary>The last error since the test started. Once the test has written enough lines, all that are kept are its own.</summary>
    private static string? LastError()
    {
        // With the marker at index 5 the slice starts at 6. If the marker is gone, LastIndexOf
        // gives -1 and the slice starts at 0.
        var recent = Log.Recent;
        return recent[(Array.LastIndexOf(recent, Start) + 1)..].LastOrDefault(line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    private void StartRound(PlatformKind platform)
    {
        Launch(On(platform), Consent.Declined);
        Game.RunUntilScene(SceneNames.Start);
        // The points are set after Launch, because a new game fills globals from its own settings.
        globals.points = 1;
        Game.Open(Worlds.SceneName(1));
    }
}
