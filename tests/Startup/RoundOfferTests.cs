using SnakeIsle.Game.Round;
using SnakeIsle.Game.State;

namespace SnakeIsle.Tests.Startup;

/// <summary>Advertisements in a real round, whose snake nobody steers.</summary>
public sealed class RoundOfferTests : StartupTest
{
    private static bool IsReady => pista.Focus == RoundFocus.ReadyMessage && !Stage.Scene.Find<pista>()!.movingnow;

    private bool IsMoving => Game.Find<pista>().snake_controller.IsMoving;

    [Theory]
    [InlineData(PlatformKind.MacOS)]
    [InlineData(PlatformKind.Android)]
    public void The_first_crash_and_the_lost_round_each_bring_one_advertisement(PlatformKind platform)
    {
        StartRound(platform);

        Click("watch");
        Press(Key.Return);
        Click("close");
        Assert.True(IsReady);

        for (var crash = 0; crash < 2; crash++)
        {
            Press(Key.Return);
            Game.RunUntil(() => IsReady);
            Game.Run(0.5f);
            Assert.False(Shows("watch"));
        }

        Press(Key.Return);
        Click("watch");
        Click("close");
        var lost = Stage.Scene;
        Click("replay");
        Game.RunUntil(() => Stage.Scene != lost);
    }

    [Fact]
    public async Task A_late_banner_never_interrupts_play()
    {
        var download = new TaskCompletionSource<WebAnswer>();
        Web.Canned["/ads/www/delivery/avw.php"] = download.Task;
        StartRound(PlatformKind.MacOS);
        Game.RunUntil(() => IsReady);
        Press(Key.Return);
        Game.RunUntil(() => IsMoving);

        await Task.Run(async () => download.SetResult(await Web.Get("/ads/interstitial")));
        Game.Run(0.5f);

        Assert.Contains("ad texture came too late", Log.Recent[^3..]);
        Assert.Equal(Modal.None, globals.dialogue_open);
    }

    [Fact]
    public async Task A_banner_that_arrives_while_a_result_button_is_being_pressed_is_dropped()
    {
        var download = new TaskCompletionSource<WebAnswer>();
        Web.Canned["/ads/www/delivery/avw.php"] = download.Task;
        StartRound(PlatformKind.MacOS);
        Game.RunUntil(() => IsMoving);
        globals.life = 0;
        Game.RunUntil(() => pista.Focus == RoundFocus.FailedPanel);
        Game.Press(Key.Escape);

        await Task.Run(async () => download.SetResult(await Web.Get("/ads/interstitial")));
        Game.Run(0.1f);

        Assert.Contains("ad texture came too late", Log.Recent[^3..]);
    }

    private void StartRound(PlatformKind platform)
    {
        Launch(On(platform), Consent.Declined);
        Game.RunUntilScene(SceneNames.Start);
        globals.points = 1;
        Game.Open(Worlds.SceneName(1));
    }
}
