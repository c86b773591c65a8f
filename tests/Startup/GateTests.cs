/*
 * Takes the game through its start-up gate: the probe of the server, the consent question and the
 * loading bar, up to the start menu. Launch, On, Await and Click come from StartupTest, and
 * reaching SceneNames.Start is the sign that the gate has opened. A canned answer for /ping stands
 * for a slow, hanging or foreign server and has to be set before Launch.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Startup;

public sealed class GateTests : StartupTest
{
    [Theory]
    [InlineData("agree", Consent.Agreed)]
    [InlineData("decline", Consent.Declined)]
    public void With_no_server_consent_is_asked_once_stored_at_once_and_leads_to_the_menu(string button, Consent stored)
    {
        var setup = On(PlatformKind.Linux) with { Web = new NoWeb() };
        Launch(setup);
        Await(button);

        Game.Click(button);
        // The second click goes to the other button, and the first answer must stand.
        Game.Click(button == "agree" ? "decline" : "agree");

        // Checked before the dialog is left, so the answer must be written out at once and not
        // only on the way to the menu.
        Assert.Equal((int)stored, setup.Settings.Flushed["demo_gdpr_consent"]);
        Click("leave");
        Game.RunUntilScene(SceneNames.Start);

        // Only the stored settings carry over. No button is pressed this time, so the menu can be
        // reached only if the question is not asked again.
        using var restarted = new ScriptedGame(setup with { Settings = setup.Settings.Restart() });
        restarted.Open(SceneNames.Companies);
        restarted.RunUntilScene(SceneNames.Start);
    }

    [Fact]
    public void The_edition_without_ads_asks_nothing_and_shows_the_logo_and_a_full_bar_on_time()
    {
        Launch(On(PlatformKind.Android) with { Edition = new() { WithAds = false } });
        var bar = Game.Find<companies>().baraloading;

        Game.RunUntil(() => Game.Audio.Played.ContainsKey(Sounds.Logo));
        Assert.Equal(1.5, Time.Now, tolerance: 0.05);
        Game.RunUntil(() => bar.Fill == 1);
        var full = Time.Now;
        Game.RunUntilScene(SceneNames.Start);

        Assert.Equal(0.2, Time.Now - full, tolerance: 0.02);
        // The probe is the only request, so an edition without ads does not contact the
        // advertisement paths at all.
        Assert.Equal(["/ping"], Web.Requests);
    }

    [Fact]
    public void The_bar_follows_the_loading_of_the_start_menu_and_is_full_only_once_it_is_loaded()
    {
        // With something to draw on, the start menu has pictures to make; and the harness must not wait for the load.
        Launch(On(PlatformKind.Linux) with { Edition = new() { WithAds = false }, Renderer = new Blind() });
        var bar = Game.Find<companies>().baraloading;
        Game.RunUntil(() => Stage.Loading is not null);

        var shown = new List<float>();
        // The frame limit ends the loop if the load never finishes; the scene check below then
        // fails instead of the test hanging.
        for (var frame = 0; Stage.Scene.Name != SceneNames.Start && frame < 100_000; frame++)
        {
            Stage.Advance(1 / Game.Setup.FramesPerSecond);
            // While it is not yet full, the bar may lag behind the load but not run ahead of it,
            // apart from the 0.05 it shows from the start. The other branch is reached only with a
            // full bar, and the load must be ready by then.
            if (Stage.Loading is { } load && bar.Fill < 1)
                Assert.InRange(bar.Fill, 0.05f, MathF.Max(load.Progress, 0.05f));
            else if (Stage.Loading is { } loaded)
                Assert.Equal(SceneLoad.ReadyProgress, loaded.Progress);
            shown.Add(bar.Fill);
        }

        Assert.Equal(SceneNames.Start, Stage.Scene.Name);
        // Some value in between proves that the bar moves with the load instead of jumping, and
        // the sorted comparison proves that it never goes back.
        Assert.Contains(shown, fill => fill is > 0.05f and < SceneLoad.ReadyProgress);
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void A_remote_alone_gets_through_consent()
    {
        Launch(On(PlatformKind.Android, "gplay_tv"));
        Await("agree");

        // Moves the focus to the agreeing button, which the next press confirms; the press after
        // the reply then leaves the dialog.
        Press(Key.Right);
        Press(Key.PadConfirm);

        // Its settings cannot change the answer, and the reply does not say that they can.
        Assert.Equal("Ads may be personalised.", Game.Find<gdpr_consent>().reply_box1.Text.Text);
        Press(Key.PadConfirm);

        Game.RunUntilScene(SceneNames.Start);
        Assert.Equal(Consent.Agreed, globals.demo_gdpr_consent);
    }

    [Fact]
    public void The_gate_waits_for_a_slow_first_probe()
    {
        var probe = new TaskCompletionSource<WebAnswer>();
        Web.Canned["/ping"] = probe.Task;
        Launch(On(PlatformKind.MacOS), Consent.Declined);
        // The probe is still unanswered after three seconds. No button is clicked in this test, so
        // the gate has to go on by itself once the answer comes.
        Game.Run(3);

        probe.SetResult(new("snake-isle"u8.ToArray()));

        Game.RunUntilScene(SceneNames.Start);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hanging_server_or_a_stranger_answering_keeps_the_gate_shut_until_the_server_is_back(bool hangs)
    {
        var signInPage = Task.FromResult(new WebAnswer([.. "Sign in"u8]));
        // The first answer never arrives, while the second arrives promptly but lacks the expected
        // text. Both must lead to the same question and the same code.
        Web.Canned["/ping"] = hangs ? new TaskCompletionSource<WebAnswer>().Task : signInPage;
        Launch(On(PlatformKind.MacOS), Consent.Declined);

        Click("yes");
        Assert.Equal("204|28", Game.Find<popup>().code);
        // From here the real test server answers, and the second yes gets through where the first
        // did not.
        Web.Canned.Clear();
        Game.Run(7);
        Click("yes");

        Game.RunUntilScene(SceneNames.Start);
    }

    [Fact]
    public void With_the_server_stopped_no_quits()
    {
        Server.Stop();
        Launch(On(PlatformKind.MacOS), Consent.Declined);

        Click("no");

        Assert.True(Game.Setup.Device.HasQuit);
    }

    /// <summary>
    /// The end of each pattern is anchored, so with consent declined nothing may follow the list of
    /// networks. With consent the device appears as hexadecimal digits, and the last check makes
    /// sure that it is not the raw identifier.
    /// </summary>
    [Theory]
    [InlineData("gplay", Consent.Agreed, "without=admob&device=[0-9a-f]+$")]
    [InlineData("amazon", Consent.Declined, "without=admob,yandex,mintegral,ogury$")]
    public void An_interstitial_request_names_the_barred_networks_and_the_device_only_with_consent(
        string channel, Consent consent, string ending)
    {
        Launch(On(PlatformKind.Android, channel), consent);

        Game.RunUntil(globals.ads_readytoshow);

        var request = Assert.Single(Web.Requests, path => path.StartsWith("/ads/", StringComparison.Ordinal));
        Assert.Matches($@"^/ads/interstitial\?app=[0-9a-f]+&{ending}", request);
        Assert.DoesNotContain(Game.Setup.Device.UniqueIdentifier, request);
    }

    /// <summary>
    /// Its presence is what counts: with a renderer set, the start menu makes its pictures, and
    /// nothing needs to be drawn for that.
    /// </summary>
    private sealed class Blind : IRenderer
    {
        public void Draw(Scene scene, IReadOnlyList<OverlayQuad> overlay)
        {
        }
    }
}
