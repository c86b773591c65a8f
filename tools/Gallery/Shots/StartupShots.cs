/*
 * Plays the start-up scene as a scripted game and takes pictures on the way. All pairs each script
 * with the device, edition and stub server it runs against. WholeRoad switches the stub's
 * connection off and on while the game runs, to bring up the dialogs for both cases. SnapAndClick
 * waits for a button by name, takes the picture and then clicks, so a script sets the connection
 * before calling it.
 */
using System.Text;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.Startup;
using SnakeIsle.Game.State;
using SnakeIsle.Server;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The start-up scene, and the consent and advertisement dialogs on each class of screen.</summary>
public static class StartupShots
{
    private const float SettleSeconds = 0.4f;

    /// <summary>
    /// The name ends up in the shot's name, and All also compares it with "tablet" to choose the
    /// screen that gets an interstitial, so renaming that entry changes what is served.
    /// </summary>
    private static readonly (string Name, PlatformKind Platform, Vector2 Size, float Dpi, string Language)[] Screens =
    [
        ("desktop", PlatformKind.MacOS, new(1280, 720), 96, "English"),
        ("desktop-5x4", PlatformKind.MacOS, new(1280, 1024), 80, "Greek"),
        ("tablet", PlatformKind.Android, new(1280, 800), 220, "German"),
        ("phone-21x9", PlatformKind.Android, new(1680, 720), 400, "Russian"),
    ];

    /// <summary>
    /// Each access builds new set-ups, so no connection state carries over from an earlier list.
    /// The dialog shots pass their own Edition because GameSetup's default has WithAds = false, and
    /// WholeRoad needs a BannerWeb because it casts to one.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("startup/logo", Logo) { Columns = 4 },
        new("startup/after-a-crash", AfterACrash)
        {
            Setup = new() { Device = new() { Platform = PlatformKind.MacOS }, Edition = new(), Web = new BannerWeb() },
        },
        .. Screens.Select(screen => new Shot($"startup/{screen.Name}", WholeRoad)
        {
            Setup = new()
            {
                Device = new()
                {
                    Platform = screen.Platform,
                    ScreenSize = screen.Size,
                    Dpi = screen.Dpi,
                    SystemLanguage = screen.Language,
                },
                Edition = new(),
                Web = new BannerWeb { HasInterstitial = screen.Name == "tablet" },
            },
        }),
    ];

    private static void Logo(Shoot shoot)
    {
        shoot.Game.Open(SceneNames.Companies);
        shoot.Game.Run(1.5f);
        shoot.Strip(12, 0.15f);
        shoot.Game.RunUntil(() => Stage.Scene.Find("bara") is Widget { Alpha: 1, AnchoredPosition.Y: >= -390 });
        // The fill is set by hand to show a partly full bar, and the frame after it brings the
        // change into the saved picture.
        shoot.Game.Find<companies>().baraloading.Fill = 0.45f;
        shoot.Game.Frame();
        shoot.Save("loading");
    }

    private static void AfterACrash(Shoot shoot)
    {
        globals.points = 1;
        shoot.Game.Open(Worlds.SceneName(1));
        SnapAndClick(shoot, "watch");
        shoot.Snap("banner");
    }

    private static void WholeRoad(Shoot shoot)
    {
        var (game, web) = (shoot.Game, (BannerWeb)shoot.Game.Setup.Web);
        web.Online = false;
        game.Open(SceneNames.Companies);
        // Desktops decline and the others agree, so that both replies are seen.
        SnapAndClick(shoot, AdPlatforms.IsDesktop ? "decline" : "agree");
        SnapAndClick(shoot, "leave");
        web.Online = true;
        SnapAndClick(shoot, "yes");
        game.RunUntil(() => Stage.Loading is not null);
        shoot.Snap("loading");

        // The offer is made here, so that the scene has something to show behind its dialogs.
        game.Open(SceneNames.Companies);
        Stage.Scene.Find("Logo")!.DestroyNow();
        var ads = AdOfferTemplate.AddTo(Stage.Scene, Stage.Scene.Find("Canvas")!);
        web.Online = false;
        // The connection was up until now, so the offer waits until the game has noticed the loss;
        // asked sooner, it could still count on the earlier probe.
        game.RunUntil(() => !Reachability.IsVerified);
        ads.Show_Interstitial_Ads();
        web.Online = true;
        SnapAndClick(shoot, "reload");
        game.Click("watch");
        game.Run(SettleSeconds);

        ads.Show_Interstitial_Ads();
        SnapAndClick(shoot, "watch");
        shoot.Snap("advertisement");
        // The stub serves 3 as the advertisement's wait. With the 0.4 seconds run after the click,
        // at least 3.4 have passed by the next picture.
        game.Run(3);
        shoot.Snap("three seconds later");
    }

    /// <summary>The pause before the click is long enough for a probe to notice a change of the connection.</summary>
    private static void SnapAndClick(Shoot shoot, string button)
    {
        shoot.Game.RunUntil(() => Stage.Scene.Find(button) is not null, awaited: button);
        shoot.Game.Run(SettleSeconds);
        shoot.Snap(button);
        shoot.Game.Run(1);
        shoot.Game.Click(button);
        // Takes the pointer off the button, so that it does not rest on what the next picture
        // shows.
        shoot.Game.MoveMouse(Vector2.Zero);
        shoot.Game.Run(SettleSeconds);
    }

    /// <summary>A server that can be unplugged, and answers at once.</summary>
    private sealed class BannerWeb : IWeb
    {
        private const string FileName = "snake-isle.svg";

        private readonly byte[] banner = File.ReadAllBytes(Path.Combine(ServerSettings.OwnBanners, FileName));

        public bool Online { get; set; } = true;

        public bool HasInterstitial { get; init; }

        public Uri Server { get; } = new("http://127.0.0.1");

        /// <summary>
        /// The order of the cases matters: being offline beats everything, and a refused
        /// interstitial comes before the catch-all, which would otherwise answer it with the
        /// banner. On the tablet that request does fall through and gets the banner.
        /// </summary>
        public Task<WebAnswer> Get(string pathAndQuery) => Task.FromResult(pathAndQuery switch
        {
            _ when !Online => WebAnswer.Failed("unplugged"),
            _ when !HasInterstitial && pathAndQuery.Contains("interstitial") => WebAnswer.Failed("none"),
            GameServer.ProbePath => new(Encoding.UTF8.GetBytes(GameServer.ProbeAnswer)),
            $"/settings/{RemoteSettings.AdsWaitSeconds}" => new([.. "3"u8]),
            _ => new(banner, new(Server, $"/ads/www/images/{FileName}")),
        });

        public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) => Get(path);
    }
}
