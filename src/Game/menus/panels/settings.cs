/*
 * Runs the settings panel on top of MenuPanel, which slides it in, closes it and saves. Pointer
 * and pad both end in PressRow, which finds the row in Rows by its focus number and runs its
 * action. An action either leaves the panel or ends with release_moving, as movingnow would
 * otherwise keep the panel busy. The consent row stands apart: the pad cannot reach it.
 */
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.Menus;

/// <summary>The settings panel. A change applies at once, and is saved when the panel closes.</summary>
public sealed class settings : MenuPanel
{
    /// <summary>
    /// Focus numbers, as kept in globals.joystickno. 1 is left out because MenuPanel uses it for
    /// Ok, and the others must stay above 0, which the pad reads as no control.
    /// </summary>
    private const int NoFocus = 0, Credits = 2, Language = 3, Sound = 4, Music = 5, Quality = 6;

    /// <summary>How long the panel stays busy after a row has done its work.</summary>
    private const float ReleaseSeconds = 0.2f;

    public required SettingsRow row_music, row_sound, row_language, row_credits, row_quality, row_gdpr;
    public required Template<gdpr_consent> Prefab_gdpr;

    protected override float BoxScale => globals.ByGuiSize(0.7f, 0.85f, 1);

    /// <summary>The controls that the pad can reach, from the top.</summary>
    private static int[] PadOrder => globals.settings_quality ? [Music, Sound, Language, Credits, Quality, Ok] : [Music, Sound, Language, Credits, Ok];

    /// <summary>
    /// Built on first use, as the required rows are set only after field initializers have run. The
    /// actions read the globals at each press: if music_mute is true, the switch turns on.
    /// </summary>
    private Dictionary<int, (SettingsRow Row, Action Act)> Rows => field ??= new()
    {
        [Music] = (row_music, () => Flip(row_music, globals.music_mute, SetMusic)),
        [Sound] = (row_sound, () => Flip(row_sound, globals.sound_mute, on => globals.sound_mute = !on)),
        [Language] = (row_language, NextLanguage),
        [Credits] = (row_credits, () => Leave(Cstart.ShowCreditsNow)),
        [Quality] = (row_quality, () => Flip(row_quality, globals.GL_DETAILS == 0, SetDetail)),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        // Languages count from 1, so a lower stored number becomes the first.
        globals.language = Math.Max(globals.language, 1);
        row_music.Show(!globals.music_mute);
        row_sound.Show(!globals.sound_mute);
        row_quality.Show(globals.GL_DETAILS > 0);
        SetGdpr();

        foreach (var (number, (row, _)) in Rows)
            BindControl(row, number, () => PressRow(number));
        if (!globals.is_android_tv)
            BindControl(row_gdpr, NoFocus, () => Press(row_gdpr, sound_click, AskConsent));
    }

    protected override void SetButton(int which)
    {
        // The base deals with OK, which has no entry in Rows; 0 leaves nothing focused.
        base.SetButton(which);
        foreach (var (row, _) in Rows.Values)
            row.Look = ButtonLook.Normal;
        if (Rows.TryGetValue(which, out var focused))
            Focus(focused.Row, which, focused.Row.Spot);
    }

    protected override void myTouchJoystick(Direction direction)
    {
        // On a row, Back only moves to OK, and a second Back closes. A step past either end finds
        // 0 and is ignored: Up on Music asks for index -1. With no focus IndexOf gives -1, so Down
        // goes to Music.
        var focus = globals.joystickno;
        if (!InPadMode || (focus == Ok && direction is Direction.Confirm or Direction.Back))
            base.myTouchJoystick(direction);
        else if (direction == Direction.Confirm)
            PressRow(focus);
        else if (direction == Direction.Back)
            SetButton(Ok);
        else if (PadOrder.ElementAtOrDefault(PadOrder.IndexOf(focus) + (direction is Direction.Up or Direction.Left ? -1 : 1)) is > NoFocus and var next)
            SetButton(next);
    }

    private static void SetMusic(bool on)
    {
        if (on)
            Cstart.SetMusicPlay();
        else
            Cstart.SetMusicStop();
        globals.music_mute = !on;
    }

    private static void SetDetail(bool high)
    {
        globals.GL_DETAILS = high ? 1 : 0;
        globals.snake_limit_max = globals.SnakeLimitByDetail;
        Cstart.SetVolcanoSmoke();
    }

    private void PressRow(int number)
    {
        if (!Rows.TryGetValue(number, out var pressed))
            return;

        Press(pressed.Row, sound_click, () =>
        {
            if (InPadMode)
                pressed.Row.Look = ButtonLook.Focused;
            pressed.Act();
        });
    }

    private void Flip(SettingsRow row, bool turnOn, Action<bool> apply)
    {
        Parts.sound_slide.PlayEffect();
        // The setting changes only when the knob has arrived, after 0.2 seconds, and the panel is
        // released after that.
        row.Slide(turnOn, SlideSeconds).Then(() =>
        {
            apply(turnOn);
            release_moving();
        });
    }

    private void NextLanguage()
    {
        // Wraps round to 1: with 3 languages, 2 gives 3 and 3 gives 1.
        globals.language = globals.language % TextTable.Languages.Count + 1;
        WaitAndDo(ReleaseSeconds, release_moving);
    }

    /// <summary>The panel stays busy for as long as the dialog lies over it.</summary>
    private void AskConsent() => Prefab_gdpr.Copy().Ask(Entity.Parent!, () =>
    {
        SetGdpr();
        release_moving();
    });

    private void release_moving() => movingnow = false;

    private void SetGdpr() => row_gdpr.Show(globals.demo_gdpr_consent == Consent.Agreed);
}
