/*
 * Runs the keyboard from opening to closing: OnCreate takes over the input, prepare_ComeIn lays
 * out the box, and FinishComeIn lets keys be used. A press goes through ClickButton to Obey, and
 * leaving goes through prepare_GoOut to FinishGoOut, which gives back the input. The text being
 * typed lives in globals, and movingnow makes touches be ignored during a change.
 */
using System.Globalization;

namespace SnakeIsle.Game.Hiscore;

/// <summary>The on-screen keyboard, on which a name is typed with a TV's remote. It owns the input while it is open.</summary>
public sealed partial class keyboard : Screen
{
    private const float PageFadeSeconds = 0.05f;
    private const int SeeThroughDetail = 3;

    public required Widget the_keyboard, keyboard_letters, keyboard_numbers, keyboard_up;
    public required Image keyboard_back;
    public required Color clr_dark_keyboard_seethrough;
    public required Label label_title, label_text;
    public required KeyCap[] keys;
    public required Animator tanimator;
    public required AudioSource sound_ok, sound_wrong, sound_slide;

    /// <summary>The box's size with its label strip.</summary>
    public required Vector2 labelledSize;

    /// <summary>Where the box stands on a large screen, by side.</summary>
    public required Vector2[] sidePositions;

    public TextField? selected_input_field;
    public bool hasLabel;
    public string theTitle = "";
    public enumKeyboardSide keyboardSide;

    private Modal dialogue_open;
    private int joystickno;
    /// <summary>
    /// The text as it was at opening, put back into the field on leaving without saving. The text
    /// being typed is the one of the same name in globals.
    /// </summary>
    private string keyboard_input_string = "";
    private bool capslock;
    private bool saveinputfield;
    private IReadOnlyList<KeyInfo> keyboard_showing = KeyTable.Letters;

    /// <summary>
    /// The values index sidePositions, so both must keep the same order.
    /// </summary>
    public enum enumKeyboardSide
    {
        Left = 0,
        Middle = 1,
        Right = 2,
    }

    protected override bool OwnsInput => globals.dialogue_open == Modal.Overlay;

    public void prepare_ComeIn()
    {
        if (globals.GL_DETAILS == SeeThroughDetail)
            keyboard_back.Color = clr_dark_keyboard_seethrough;
        the_keyboard.Scale = globals.ByGuiSize(0.55f, 0.75f, 0.9f);
        if (globals.GL_GUISIZE == GuiSize.Large)
            the_keyboard.AnchoredPosition = sidePositions[(int)keyboardSide];
        if (hasLabel)
            (the_keyboard.Size, keyboard_up.Active) = (labelledSize, true);

        // A title that already has a colon anywhere is left as it is.
        label_title.Text = theTitle is "" || theTitle.Contains(':') ? theTitle : theTitle + ":";
        Update_Selected_Input_Field();
        tanimator.SetTrigger("comein");
    }

    public void PlaySlide() => sound_slide.PlayEffect();

    public void FinishComeIn()
    {
        if (InPadMode)
            SelectButtons(keyboard_showing.Home());
        movingnow = false;
    }

    public void FinishGoOut()
    {
        (globals.dialogue_open, globals.joystickno) = (dialogue_open, joystickno);
        selected_input_field?.Text = saveinputfield ? globals.keyboard_input_string : keyboard_input_string;
        Entity.Destroy();
        // The name is reported only if it was kept and came from the name field. Other fields just
        // receive their text.
        if (saveinputfield && selected_input_field?.Entity.Name == "input_name")
            Stage.Scene.Find<leaderboard>()?.WroteNewName(globals.keyboard_input_string);
    }

    protected override void OnCreate()
    {
        movingnow = true;
        // The old text, modal and focus must be stored before the next lines claim the input, or
        // closing could not restore them.
        keyboard_input_string = globals.keyboard_input_string;
        (dialogue_open, joystickno) = (globals.dialogue_open, globals.joystickno);
        globals.dialogue_open = Modal.Overlay;
        BindPointer();
    }

    private void ClickButton(KeyCap cap)
    {
        // Command keys add an empty string here, so they need no test.
        globals.keyboard_input_string += cap.Character(capslock);
        Press(cap, sound_ok, () =>
        {
            // This has to come before Obey, which sets movingnow again when it changes the page or
            // closes.
            movingnow = false;
            cap.Look = InPadMode ? ButtonLook.Focused : ButtonLook.Normal;
            Obey(cap.key.Action);
            Update_Selected_Input_Field();
        });
    }

    private void Obey(KeyAction action)
    {
        switch (action)
        {
            case KeyAction.Delete when globals.keyboard_input_string is { Length: > 0 } text:
                // Cuts at the start of the last text element, so a letter goes together with its
                // combining accent. The guard above keeps empty text from reaching the index,
                // which would throw.
                globals.keyboard_input_string = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
                break;
            case KeyAction.CapsLock:
                capslock = !capslock;
                Array.ForEach(keys, cap => cap.ShowCapsLock(capslock));
                break;
            case KeyAction.SwitchPage:
                Run(SwitchPage());
                break;
            case KeyAction.Return or KeyAction.Exit:
                prepare_GoOut(keepText: action == KeyAction.Return);
                break;
        }
    }

    private IEnumerable<Wait> SwitchPage()
    {
        // The page changes between the two fades, while neither is visible. Both switch keys share
        // one id, so in pad mode the focus stays on the switch key without being moved.
        var (leaving, coming, page) = keyboard_showing == KeyTable.Letters
            ? (keyboard_letters, keyboard_numbers, KeyTable.Numbers)
            : (keyboard_numbers, keyboard_letters, KeyTable.Letters);
        movingnow = true;
        PlaySlide();
        yield return Wait.For(leaving.FadeTo(0, PageFadeSeconds).Eased(Ease.SineInOut));
        (leaving.Active, coming.Active, coming.Alpha, keyboard_showing) = (false, true, 0, page);
        keys.Highlight(InPadMode ? Focused : null);
        yield return Wait.For(coming.FadeTo(1, PageFadeSeconds).Eased(Ease.SineInOut));
        movingnow = false;
    }

    private void Click_Exit0()
    {
        // Each page has an exit key of its own, so the one on show is pressed.
        var exit = CapOf(keyboard_showing.First(key => key.Action == KeyAction.Exit));
        Press(exit, sound_wrong, () => prepare_GoOut(keepText: false));
    }

    /// <summary>
    /// Only records the choice and starts the animation. FinishGoOut acts on it later.
    /// </summary>
    private void prepare_GoOut(bool keepText)
    {
        (saveinputfield, movingnow) = (keepText, true);
        tanimator.SetTrigger("goout");
    }

    private void Update_Selected_Input_Field()
    {
        selected_input_field?.Text = globals.keyboard_input_string;
        label_text.Text = globals.keyboard_input_string;
    }
}
