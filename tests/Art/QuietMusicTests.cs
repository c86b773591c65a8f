/*
 * Checks that music drops in volume, without stopping, while a question or panel is open, and
 * returns to full volume afterwards. One test drives a round and answers its question with no; the
 * other opens panels over the start menu and closes them with Escape.
 */
using SnakeIsle.Game.Art;
using SnakeIsle.Game.Menus;
using SnakeIsle.Game.State;
using SnakeIsle.Tests.Round;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Art;

/// <summary>Music steps back while the player reads, and comes back when play goes on.</summary>
public sealed class QuietMusicTests
{
    [Theory]
    [InlineData(1, 1, "round_exit")]
    [InlineData(1, 1, "round_replay")]
    [InlineData(2, 10, "round_exit")]
    [InlineData(4, 20, "round_replay")]
    public void A_question_over_a_round_quiets_the_tune_that_plays_until_it_is_answered_no(int world, int round, string button)
    {
        using var story = new RoundStory(world, round);
        // Rounds 10 and 20 play the boss tune and the others here the ordinary one; the second of
        // the pair must be silent.
        var (tune, silent) = round % 10 == 0 ? (story.Round.music_boss, story.Round.music) : (story.Round.music, story.Round.music_boss);
        Assert.Equal((true, false), (tune.IsPlaying, silent.IsPlaying));

        story.Game.Tap(button);
        // The pattern fails on null, so this waits for the popup to appear as well as to come to
        // rest.
        story.Game.RunUntil(() => Stage.Scene.Find<popup>() is { movingnow: false });
        Assert.Equal(Music.Volume / 4, tune.Volume);

        story.Game.Click("no");
        // The dialogue closing is not enough: the snake must be moving again before full volume is
        // expected.
        story.Game.RunUntil(() => globals.dialogue_open == Modal.None && story.Snake.IsMoving);
        Assert.Equal((Music.Volume, true), (tune.Volume, tune.IsPlaying));
    }

    [Theory]
    [InlineData("options")]
    [InlineData("scores")]
    [InlineData("trophy")]
    public void A_panel_over_the_start_menu_quiets_its_music_until_it_closes(string button)
    {
        using var game = new ScriptedGame(new() { Edition = new() { Channel = "steam" } });
        var music = game.EnterStage(SceneNames.Start).Fittings.music;
        Assert.Equal((Music.Volume, true), (music.Volume, music.IsPlaying));

        game.Tap(button);
        game.Run(1);
        Assert.Equal((0.2f, Modal.Panel), (music.Volume, globals.dialogue_open));

        game.Press(Key.Escape);
        game.RunUntil(() => globals.dialogue_open == Modal.None && !game.Find<start>().movingnow);
        Assert.Equal((Music.Volume, true), (music.Volume, music.IsPlaying));
    }
}
