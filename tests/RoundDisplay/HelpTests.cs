/*
 * Checks the two kinds of steering help: the full demonstration for a new player, and the small
 * hint for one who lingers at the ready message. Both must hold until the player acts, then vanish
 * and let the snake move. The time limits given to RunUntil are part of what is tested.
 */
using SnakeIsle.Game.Round;
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.RoundDisplay;

public sealed class HelpTests
{
    /// <summary>
    /// The last two Android cases differ only in dpi, 213 against 209, so they hold the border
    /// between two demonstrations in place.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Linux, "gplay", 96, 4)]
    [InlineData(PlatformKind.Android, "gplay_tv", 96, 3)]
    [InlineData(PlatformKind.Android, "gplay", 213, 5)]
    [InlineData(PlatformKind.Android, "gplay", 209, 7)]
    [InlineData(PlatformKind.IPhone, "gplay", 96, 0)]
    public void A_new_player_is_shown_how_to_steer_their_device_and_the_round_waits_for_them(
        PlatformKind platform, string channel, float dpi, int demonstration)
    {
        using var game = new ScriptedGame(new() { Device = new() { Platform = platform, Dpi = dpi }, Edition = new() { Channel = channel } });
        game.Open(Worlds.SceneName(1));
        game.Run(1.5f);
        game.Press(Key.Return);
        game.Run(6);
        var (help, round) = (game.Find<help_howtoplay>(), game.Find<pista>());
        // The game has run six seconds since Return, and a speed of 0 shows that the round has not
        // begun behind the help.
        Assert.Equal((demonstration, 0), (help.CAnimator.Parameter("loop"), globals.speed_now));
        Assert.Equal(platform == PlatformKind.Linux, help.Ctext.finalstring.Contains("SPACE", StringComparison.Ordinal));

        game.Press(Key.Escape);
        game.RunUntil(() => help.Entity.IsDestroyed, seconds: 0.7f);
        Assert.Equal((Modal.None, 0), (globals.dialogue_open, round.Ccanvas_game.panel_wide.ScreenBounds.Size.X));
        game.RunUntil(() => round.snake_controller.IsMoving, seconds: 2.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hint_comes_to_a_player_who_waits_at_the_ready_message_and_goes_when_they_go_on(bool withAds)
    {
        using var story = new RoundStory(setup: new() { Edition = new() { WithAds = withAds } });
        story.RunUntilReady();
        story.Game.Run(2.9f);
        Assert.Null(Stage.Scene.Find<help_controller>());
        story.Game.Run(7);
        // After 9.9 seconds of waiting there must be one hint, not one for each further wait.
        var hint = Assert.Single(Stage.Scene.FindAll<help_controller>());
        Assert.Equal(new(-76, 180), hint.finger.AnchoredPosition);

        story.Game.Press(Key.Return);
        story.Game.RunUntil(() => story.Snake.IsMoving, seconds: 1.2f);
        // The reference was taken while the hint was shown, since a search could no longer find it
        // once destroyed.
        Assert.True(hint.Entity.IsDestroyed);
    }
}
