/*
 * Follows an advertisement from the offer made at a pause, through its dialogs, to a closed
 * screen, on platforms that show a house banner and on those that show an interstitial. Pause
 * passes the start-up gate and opens a scene that holds only the advertisement objects, and
 * Show_Interstitial_Ads then starts the offer. Answers put into Web.Canned replace those of the
 * test server, so they have to be in place before the request is made. The dialogs share
 * globals.dialogue_open, which must be back at None once all of them are gone.
 */
using System.Text;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Startup;

public sealed class AdvertisementTests : StartupTest
{
    private const string Delivery = "/ads/www/delivery/avw.php";

    /// <summary>
    /// The platform decides both the zone asked for and the link: two of them ask a script for the
    /// address by file name, the third goes straight to a page.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.MacOS, 6, "/ads/getbannerurl.php?filename=snake-isle.svg")]
    [InlineData(PlatformKind.TvOS, 7, "/ads/getbannerurl.php?filename=snake-isle.svg")]
    [InlineData(PlatformKind.WindowsStore, 36, "/ads/www/images/snake-isle.html")]
    public void A_house_banner_counts_down_leads_to_its_link_and_closes(PlatformKind platform, int zone, string link)
    {
        Assert.Equal(AdOffer.UnderWay, Pause(On(platform)).Show_Interstitial_Ads());
        Await("watch");
        Assert.Contains($"{Delivery}?zoneid={zone}", Web.Requests);
        // The offer does not lapse or move on by itself; the countdown is timed only from the
        // moment the banner shows.
        Game.Run(5);
        Game.Click("watch");

        Game.RunUntil(() => Shows("banner"));
        var (shown, window) = (Time.Now, Game.Find<quorvelads>());
        Game.Click("banner");
        // Halfway through the 3 seconds the counter reads 2. The click on the banner has opened
        // the link but has neither closed the window nor cut the countdown short.
        Game.Run(1.5f);
        Assert.Equal(("2", Modal.Overlay), (window.count_text.Text, globals.dialogue_open));
        Assert.Equal([new(Server.Address, link)], Game.Setup.Device.OpenedUrls);
        Game.RunUntil(() => Shows("close"));
        Assert.Equal(3, Time.Now - shown, tolerance: 0.1);

        Click("close");
        AssertNothingIsOpen();
    }

    [Fact]
    public void A_remote_gets_through_an_interstitial_and_the_next_one_is_loaded()
    {
        var ads = Pause(On(PlatformKind.Android, "gplay_tv"));
        // A value other than the default, so that the check at the end can tell that the
        // advertisement leaves the chosen controller alone.
        globals.joystickno = 2;
        ads.Show_Interstitial_Ads();
        Await("watch");

        Press(Key.PadConfirm);
        Assert.True(Shows("Interstitial"));
        Assert.Equal(Modal.Overlay, globals.dialogue_open);
        Press(Key.PadConfirm);

        AssertNothingIsOpen();
        Assert.Equal(2, globals.joystickno);
        // The next interstitial is loaded while the current one is still on screen, before it is
        // closed.
        Assert.Equal(["interstitial: Shown", "interstitial: Loaded", "interstitial: Closed"], Log.Recent[^3..]);
    }

    [Fact]
    public void On_a_TV_left_in_touch_mode_the_remote_brings_the_focus_back_and_then_gets_through()
    {
        // A mouse plugged into the TV and used on the keyboard leaves the game in touch mode.
        var ads = Pause(On(PlatformKind.Android, "amazon_tv"));
        globals.GL_INPUT = InputMode.Touch;
        ads.Show_Interstitial_Ads();
        Await("watch");

        // The first press only switches the input back to the pad and must not count as a choice;
        // the second one opens the interstitial.
        Press(Key.PadConfirm);
        Assert.Equal(InputMode.Pad, globals.GL_INPUT);
        Assert.False(Shows("Interstitial"));
        Press(Key.PadConfirm);
        Assert.True(Shows("Interstitial"));
    }

    [Fact]
    public void Without_an_interstitial_a_banner_stands_in_until_a_retry_brings_one()
    {
        Web.Canned["/ads/interstitial"] = Task.FromResult(WebAnswer.Failed("503"));
        Pause(On(PlatformKind.Android)).Show_Interstitial_Ads();
        Click("watch");
        Assert.True(Game.Find<quorvelads>().isMobile);

        // From here the test server answers again. Nothing in the test asks for another attempt,
        // so the game has to make one by itself within the 31 seconds.
        Web.Canned.Clear();

        Game.RunUntil(globals.ads_readytoshow, seconds: 31);
    }

    [Fact]
    public void Offline_the_dialog_stays_until_a_reload_finds_the_connection_back()
    {
        var ads = Pause(On(PlatformKind.MacOS));
        Server.Stop();
        Game.RunUntil(() => !Reachability.IsVerified);

        Assert.Equal(AdOffer.Offline, ads.Show_Interstitial_Ads());
        // Still offline, so this click must leave the dialog open for the second one below.
        Click("reload");
        // Only the probe is answered, with the text that counts as the server's own; the server
        // itself stays stopped.
        Web.Canned["/ping"] = Task.FromResult(new WebAnswer([.. "snake-isle"u8]));
        Game.RunUntil(() => Reachability.IsVerified);
        Click("reload");
        Click("watch");

        AssertNothingIsOpen();
    }

    /// <summary>
    /// On Linux the result is UnderWay although no dialog opens and nothing is requested, so
    /// callers cannot take that result as a sign that something is on screen.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, false, AdOffer.None)]
    [InlineData(PlatformKind.Linux, true, AdOffer.UnderWay)]
    public void Some_editions_and_platforms_get_no_advertisement(PlatformKind platform, bool withAds, AdOffer result)
    {
        Assert.Equal(result, Pause(On(platform) with { Edition = new() { WithAds = withAds } }).Show_Interstitial_Ads());

        AssertNothingIsOpen();
        Assert.DoesNotContain(Web.Requests, path => path.StartsWith("/ads/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Modal.None)]
    [InlineData(Modal.Panel)]
    public async Task A_banner_that_arrives_after_the_pause_or_under_another_dialog_is_dropped(Modal open)
    {
        // Holds the download open until the test lets it finish, so that the pause can end or
        // another dialog can open first.
        var download = new TaskCompletionSource<WebAnswer>();
        Web.Canned[Delivery] = download.Task;
        var ads = Pause(On(PlatformKind.MacOS));
        ads.Show_Interstitial_Ads();

        globals.dialogue_open = open;
        if (open == Modal.None)
            ads.Withdraw();
        // The download completes on a pool thread, and the frames run afterwards give the game the
        // time to deal with it.
        await Task.Run(() => download.SetResult(Drawing(1024, 768)));
        Game.Run(0.5f);

        Assert.Equal("ad texture came too late", Log.Recent[^1]);
        Assert.Null(Stage.Scene.Find<prepare_ads>());
        // Dropping the banner must not reset the state that the other dialog has set.
        Assert.Equal(open, globals.dialogue_open);
    }

    [Fact]
    public void A_banner_that_fails_or_is_no_picture_costs_a_debug_line_and_no_more()
    {
        var ads = Pause(On(PlatformKind.MacOS));
        var sound = Drawing(1024, 768);
        WebAnswer[] answers =
            [WebAnswer.Failed("too many redirects"), sound with { Body = [] }, sound with { Address = Server.Address }];
        foreach (var answer in answers)
        {
            // Marks the start of each round. Without it the last log line could be the error of
            // the round before, and a silent failure would pass.
            Log.Debug("offer");
            Web.Canned[Delivery] = Task.FromResult(answer);

            ads.Show_Interstitial_Ads();

            AssertNothingIsOpen();
            Assert.StartsWith("error:", Log.Recent[^1]);
        }
    }

    /// <summary>
    /// No banner exceeds 1024 by 768. 728x91 grows by 1024 / 728 to the full width, 150x600 by 1.28
    /// to the full height and 300x250 by 2.56 to a width of 768. 1024x600 is stretched to fill the
    /// window, so its proportions are not kept.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 1024, 768)]
    [InlineData(728, 91, 1024, 128)]
    [InlineData(300, 250, 768, 640)]
    [InlineData(150, 600, 192, 768)]
    public void A_banner_of_any_shape_fits_its_window(int width, int height, float shownWidth, float shownHeight)
    {
        Watch(PlatformKind.MacOS, Drawing(width, height));

        Assert.Equal(new(shownWidth, shownHeight), Vector2.Round(Game.Widget("banner").Size));
    }

    [Fact]
    public void The_file_name_is_escaped_and_only_a_web_address_reaches_the_browser()
    {
        Web.Canned["/ads/getbannerurl.php"] = Task.FromResult(new WebAnswer([], new("file:///etc/passwd"), "unsafe"));
        Watch(PlatformKind.WindowsStore, Drawing(1024, 768, "a%20b&x=1.svg"));

        Click("banner");

        // The name in the banner's address is already escaped, so it has to be decoded before it
        // is escaped for the query; otherwise %20 would become %2520. The & and = must be escaped,
        // or they would split the query.
        Assert.Contains("/ads/getbannerurl.php?filename=a%20b%26x%3D1.svg", Web.Requests);
        Assert.Empty(Game.Setup.Device.OpenedUrls);
    }

    /// <summary>Passes the gate, and goes on to a scene with nothing in it but the advertisements.</summary>
    private demo Pause(GameSetup setup)
    {
        // Consent is given beforehand, so the gate leads to the start menu without a question.
        Launch(setup, Consent.Agreed);
        Game.RunUntilScene(SceneNames.Start);
        Game.Open(scene => AdOfferTemplate.AddTo(scene, scene.Add(new Canvas("Canvas"))));
        return Game.Find<demo>();
    }

    private void Watch(PlatformKind platform, WebAnswer banner)
    {
        Web.Canned[Delivery] = Task.FromResult(banner);
        Pause(On(platform)).Show_Interstitial_Ads();
        Click("watch");
    }

    private WebAnswer Drawing(int width, int height, string file = "sale.svg") => new(
        Encoding.UTF8.GetBytes($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'><g/></svg>"),
        new(Server.Address, $"/ads/www/images/{file}"));

    private void AssertNothingIsOpen()
    {
        // Half a second lets closing dialogs go and late ones appear before the check.
        Game.Run(0.5f);
        Assert.Empty(Stage.Scene.FindAll<PromptScreen>());
        Assert.Equal(Modal.None, globals.dialogue_open);
    }
}
