/*
 * Swaps the score box for the name box and back, for a player without a record and for one who
 * changes a name. OpenNameBox notes in changingName which case it is, and the OK and X buttons
 * choose their path by it. EditName lets the player type in the field itself or on the on-screen
 * keyboard, and WroteNewName takes the result. Sending brings the loading view back and starts a
 * post; cancelling ends the exchange for a new player but returns to the list after a change.
 */
namespace SnakeIsle.Game.Hiscore;

// The name box, for a new player and for a change of name.
public sealed partial class leaderboard
{
    private const string NewNameTitle = "200|7";
    private const string ChangeNameTitle = "200|8";
    private const string EmptyNameTitle = "204|7";

    public required languageSet name_title;
    public required Label name_title_txt;
    public required TextField name_field;
    public required IButton name_field_img, Button_name_ok, Button_name_x;
    public required Color text_normal, text_warning;
    public required Template<keyboard> Prefab_Keyboard;

    private bool changingName;
    private string remember_name = "";
    /// <summary>
    /// Stays empty until a change of name is confirmed, and goes out with each sync, so the later
    /// ones carry the confirmed name too.
    /// </summary>
    private string sendchangename = "";

    /// <summary>Takes the name that was typed, in the field or on the on-screen keyboard.</summary>
    public void WroteNewName(string tname)
    {
        name_field.Label.Color = text_normal;
        name_field_img.Look = ButtonLook.Normal;
        if (tname.Length > 0)
        {
            globals.hiscore_name = name_field.Text = tname;
            sound_rechnormal.PlayEffect();
        }
        else
        {
            name_field.Text = remember_name;
            sound_wrong.PlayEffect();
            name_title_txt.Color = text_warning;
            name_title.SetText(EmptyNameTitle);
        }

        // Ends the busy state that EditName began, with the focus back on the field.
        HandOver(NameFocus(NameField));
    }

    private IEnumerable<Wait> SwitchToNewPlayer()
    {
        globals.hiscore_name = globals.loggedInUserName;
        return OpenNameBox(globals.hiscore_name, changing: false);
    }

    /// <summary>
    /// The pointer's way in: it shows the pressed tint for PressSeconds before the name box opens,
    /// whereas the pad calls click_my_score directly.
    /// </summary>
    private void click_my_score0()
    {
        movingnow = true;
        sound_ok.PlayEffect();
        TintList(scorebox_press);
        WaitAndDo(PressSeconds, () =>
        {
            TintList(scorebox_normal);
            click_my_score();
        });
    }

    private void click_my_score()
    {
        if (OwnLine is { } own)
            Press(own, sound_ok, () => Run(OpenNameBox(own.player.Text, changing: true)));
    }

    private IEnumerable<Wait> OpenNameBox(string name, bool changing)
    {
        // Text and title change only after this slide, so the name box is filled before it comes
        // into view.
        yield return SlideOut(whole_box);
        (changingName, name_field.Text, name_title_txt.Color) = (changing, name, text_normal);
        name_title.SetText(changing ? ChangeNameTitle : NewNameTitle);
        yield return SlideIn(name_box);
        HandOver(NameFocus(NameOk));
    }

    private void EditName()
    {
        remember_name = name_field.Text;
        if (globals.use_mykeyboard)
        {
            Run(MyKeyboard());
            return;
        }

        (movingnow, name_field.Label.Color, name_field_img.Look) = (true, text_warning, ButtonLook.Focused);
        name_field.Begin();
    }

    private IEnumerable<Wait> MyKeyboard()
    {
        globals.keyboard_input_string = name_field.Text;
        var keys = Prefab_Keyboard.Copy();
        (keys.selected_input_field, keys.hasLabel) = (name_field, true);
        keys.theTitle = languageSet.Decode(changingName ? ChangeNameTitle : NewNameTitle);
        Entity.Parent!.Add(keys.Entity);
        keys.prepare_ComeIn();

        // Left where it is, the menu's cursor would seem to point at a key.
        Cstart.MousePositionOut();
        // Holds the coroutine until the keyboard has destroyed itself, and only then brings the
        // cursor back to the field.
        yield return Wait.Until(() => keys.Entity.IsDestroyed);
        PointAt(name_field_img.Widget);
    }

    private void click_name_ok() => Press(Button_name_ok, sound_ok, () => Run(SendName()));

    private void click_name_x() =>
        Press(Button_name_x, sound_ok, () => Run(changingName ? CancelChange() : CancelNewPlayer()));

    private IEnumerable<Wait> SendName()
    {
        yield return SlideOut(name_box);
        ClearStatus();
        (inscorebox_cvg.Active, inloadingbox_cvg.Active, inloadingbox_cvg.Alpha) = (false, true, 1);
        yield return SlideIn(whole_box);
        // Must come before the post: without a connection CheckConnection fails at once, and a
        // later StartWaiting would wipe out that failure and its button.
        StartWaiting();
        if (changingName)
        {
            sendchangename = globals.hiscore_name = name_field.Text;
            // A player who changes a name already has a record, so this is a sync and not a
            // creation.
            SyncPlayer(showbest: false, 0);
        }
        else
        {
            CreatePlayer();
        }
    }

    private IEnumerable<Wait> CancelNewPlayer()
    {
        yield return SlideOut(name_box);
        ClearStatus();
        yield return SlideIn(whole_box);
        // Gives the message a full tick of 0.3 seconds before StepState shows it for the cancelled
        // state.
        secondsWaiting = 0;
        Fail(SyncState.cancelled, SlideSeconds);
    }

    /// <summary>
    /// Leaves the status and the page alone, so the list and its buttons come back just as they
    /// were before the change.
    /// </summary>
    private IEnumerable<Wait> CancelChange()
    {
        yield return SlideOut(name_box);
        yield return SlideIn(whole_box);
        sound_wrong.PlayEffect();
        HandOver(PageOk);
    }
}
