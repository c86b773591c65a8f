/*
 * Plays the score dialog against answers written by the tests and checks its messages, focus and
 * posts. ScriptedWeb records what the dialog posts, game.Answer supplies the replies in order, and
 * Settle, Run and RunUntil let simulated time pass so that the dialog can act on them. An exchange
 * asks for the player, creates one if there is none, and then syncs the score, which is answered
 * with a page of the board. Focus and input mode are read from the static globals.
 */
using SnakeIsle.Game.Hiscore;
using SnakeIsle.Game.State;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Hiscore;

/// <summary>The dialog against a server whose answers the test writes.</summary>
public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// The answer for a player whom the server has: the old score, 5, and the name, parted by the
    /// separator of all records here.
    /// </summary>
    private const string Known = "5※Me";

    private readonly ScriptedWeb web = new();
    /// <summary>
    /// Not readonly, because tests that need another device or the TV box put a game of their own
    /// here.
    /// </summary>
    private ScriptedGame game;

    public DialogTests() => game = new(new() { Web = web, Edition = new() { WithAds = false, ScoreKey = "key" } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_three_posts_carry_their_fields_in_order()
    {
        game.OpenScores(points: 70);
        game.Answer("|no player|");
        game.Settle();
        game.Click("name_ok");
        // The 65 that answers the create request returns as myform_oldscore in the sync request.
        game.Answer("65", Page(3));

        var sender = $"myform_hash=key&myform_id={game.Setup.Device.UniqueIdentifier}";
        Assert.Equal(
            [
                $"android_snake_get_player.php?{sender}",
                $"android_snake_create_player.php?{sender}&myform_score=70&myform_completed=0&myform_name=unknown",
                $"android_snake_sync_player.php?{sender}&myform_oldscore=65&myform_newscore=70&myform_newcompleted=0"
                    + "&myform_showbest=0&myform_sendchangename=",
            ],
            web.Posts);
    }

    [Theory]
    [InlineData(0, "here", "Your score should be greater than zero.")]
    [InlineData(70, "NULL", "ERROR: DEVICE UNIQUE ID COULD NOT BE FOUND!")]
    [InlineData(70, "00000000000000000000000000000000", "ERROR: DEVICE UNIQUE ID COULD NOT BE FOUND!")]
    public void Nothing_is_sent_without_a_score_or_a_device(int points, string device, string message)
    {
        // Each row breaks one condition: zero points with an accepted device, or 70 points with a
        // refused one.
        game = new(new() { Web = web, Device = new() { UniqueIdentifier = device } });
        var dialog = game.OpenScores(points);
        game.Settle();

        Assert.Equal(message, dialog.int_message.finalstring);
        Assert.Empty(web.Posts);
    }

    // A record without its separator is left to the time-out; the rest are errors at once.
    [Theory]
    [InlineData(1, "<html>error|</html>")]
    [InlineData(16, "no record here")]
    [InlineData(1, Known, "1※1※1※short")]
    [InlineData(1, Known, "")]
    public void A_garbled_answer_ends_in_a_message_with_a_working_ok(float seconds, params string[] answers)
    {
        var dialog = game.OpenScores(points: 70);
        // A second answer, where there is one, reaches the sync request: one page is too short,
        // the other is empty.
        game.Answer(answers);
        game.Settle(seconds);

        Assert.Equal(("204|6", true), (dialog.int_message.code, dialog.interno.IsLive));
        Close(dialog, "ok_solo");
    }

    [Fact]
    public void A_page_of_an_unknown_kind_with_huge_fields_is_cut_at_the_list_size_and_still_offers_ok()
    {
        var dialog = Open(Known, Page(7, field: "<br>\n" + new string('W', 1000)));

        var name = dialog.online_lines[0].player;
        var layout = name.LayOut();
        Assert.StartsWith("<br>WWW", name.Text);
        // The raw line break is gone, but the tag stays as letters because the name is laid out
        // without markup. An unchanged font size shows that the name was cut and not shrunk.
        Assert.Equal((false, true, name.Style.Size), (name.Style.Markup, layout.IsCut, layout.FontSize));
        Close(dialog, "ok_solo");
    }

    [Fact]
    public void A_record_that_says_nothing_leaves_the_time_out_counting_from_the_start_of_the_exchange()
    {
        var dialog = game.OpenScores(points: 70);
        game.Run(10);
        game.Answer("no record here");
        // 10 + 6 seconds pass the limit of 15. Had the useless answer restarted the count, only 6
        // would have gone by and no message would show.
        game.Settle(seconds: 6);

        Assert.Equal(("204|6", true), (dialog.int_message.code, dialog.interno.IsLive));
    }

    [Fact]
    public void An_answer_after_the_time_out_replaces_the_message_and_its_button()
    {
        // Given no answer, Open leaves the dialog on its time-out message with ok_solo; the late
        // page has to replace both.
        var dialog = Open();

        game.Answer(Known, Page(3));
        game.Settle();

        Assert.Equal((true, false), (dialog.inscorebox_cvg.IsLive, dialog.Button_ok_solo.Widget.IsLive));
        Close(dialog, "ok_dual");
    }

    [Fact]
    public void An_answer_that_meets_a_closing_dialog_is_dropped()
    {
        var dialog = Open();

        game.Click("ok_solo");
        // The dialog is closing but not yet destroyed. Acting on this answer would send the sync
        // request, a second post.
        game.Answer(Known);
        game.RunUntil(() => dialog.Entity.IsDestroyed);

        Assert.Single(web.Posts);
    }

    [Fact]
    public void An_empty_name_is_refused_and_a_cancelled_new_player_is_not_sent()
    {
        var dialog = Open("|no player|");

        game.Click("input_name");
        // One Backspace clears the field that was just entered; Return then brings back the old
        // name and puts the complaint into the title.
        game.Send(new EditEvent(Edit.Backspace));
        game.Press(Key.Return);
        Assert.Equal(("unknown", "204|7"), (dialog.name_field.Text, dialog.name_title.code));

        game.Click("name_x");
        game.Settle();
        Assert.Equal(("200|10", 1), (dialog.int_message.code, web.Posts.Count));
    }

    [Theory]
    [InlineData(Key.Return, "Sad")]
    [InlineData(Key.Escape, "unknown")]
    public void The_key_that_ends_an_edit_does_nothing_else(Key key, string name)
    {
        globals.GL_INPUT = InputMode.Pad;
        var dialog = Open("|no player|");

        // Up reaches the name field and Return starts the edit. S arrives as a key as well as in
        // the text, as with real typing, and must not move the focus.
        game.Remote(Key.Up, Key.Return, Key.S);
        game.Send(new TextEvent("Sad"));
        game.Remote(key);

        // The focus is still on the name field, 102: Return has only taken the name and Escape has
        // only dropped it.
        Assert.Equal((false, 102, name), (dialog.name_field.IsEditing, globals.joystickno, globals.hiscore_name));
        game.Remote(Key.Return);
        Assert.True(dialog.name_field.IsEditing);
    }

    [Fact]
    public void A_remote_finds_its_way_through_the_page_and_the_name_box()
    {
        game = new(HiscoreVisit.TvBox with { Web = web });
        Open(Known, Page(3));
        (Key Key, int Focus)[] walk =
        [
            (Key.Right, 2), (Key.Left, 3), (Key.Escape, 2), (Key.Up, 200), (Key.Left, 200), (Key.Down, 2), (Key.Up, 200),
            (Key.Return, 110), (Key.Up, 112), (Key.Down, 110), (Key.Escape, 111), (Key.Right, 110), (Key.Left, 111),
            (Key.Escape, 2),
        ];

        // 2 and 3 are focuses of the page, 200 is the one from which Return opens the name box,
        // and 110 to 112 lie in that box. Escape in the box goes to 111 first and closes it only
        // from there. Settling lets a change of panel end before the next key.
        foreach (var (key, focus) in walk)
        {
            game.Remote(key);
            game.Settle();
            Assert.Equal(focus, globals.joystickno);
        }
    }

    [Fact]
    public void After_a_failed_request_the_remote_cannot_reach_the_hidden_page()
    {
        game = new(HiscoreVisit.TvBox with { Web = web });
        var dialog = Open(Known, Page(1, rank: 4));

        // Opens the name box from the page; the Return after it confirms the name and so sends the
        // request that fails.
        game.Remote(Key.Up, Key.Return);
        game.Settle();
        game.Remote(Key.Return);
        game.Answer("error|");
        game.Settle();
        game.Remote(Key.Up, Key.Return);

        // If Up could still reach 200 on the hidden page, Return would open the name box. It has
        // to press the message's button, focus 3, instead.
        Assert.Equal((true, 3), (dialog.Entity.IsDestroyed, globals.joystickno));
    }

    /// <summary>
    /// The 60 equal fields fill the twenty lines of the list, three to a line.
    /// </summary>
    private static string Page(int kind, int rank = 40, string field = "7") =>
        string.Join('※', [$"{kind}", "100", $"{rank}", .. Enumerable.Repeat(field, 60)]);

    private leaderboard Open(params string[] answers)
    {
        var dialog = game.OpenScores(points: 70);
        game.Answer(answers);
        game.Settle();
        return dialog;
    }

    /// <summary>
    /// Fails unless the button really closes the dialog within a second.
    /// </summary>
    private void Close(leaderboard dialog, string button)
    {
        game.Click(button);
        game.RunUntil(() => dialog.Entity.IsDestroyed, seconds: 1);
    }
}
