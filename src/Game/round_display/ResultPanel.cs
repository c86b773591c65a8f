using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

/// <summary>What the won and the failed panel share: a box with Replay and Map buttons that work once the result stands.</summary>
public abstract class ResultPanel : Component
{
    private const float PressedScale = 1.2f;

    public pista Cpista = null!;
    public required Widget thebox;
    public required IButton but_map, but_replay;

    /// <summary>The arrows that tell a remote's user which way presses which button.</summary>
    public required Widget icon_arrows;

    public required AudioSource sound_click, sound_wrong, sound_selection;

    /// <summary>Whether the result stands and the buttons work.</summary>
    public bool IsEnabled { get; private set; }

    protected virtual IButton[] Buttons => [but_map, but_replay];

    public void click_replay() => Click(but_replay, Cpista.ClickWonReplayGo);

    public void click_back() => Click(but_map, Cpista.ClickWonBackGo);

    public void enableButtons()
    {
        IsEnabled = true;
        sound_selection.PlayEffect();
        foreach (var button in Buttons)
        {
            button.Widget.Alpha = 1;
            if (button.Look == ButtonLook.Disabled)
                button.Look = ButtonLook.Normal;
        }
        Cpista.PlayMusicWonPista();
    }

    protected override void OnCreate()
    {
        icon_arrows.Active = globals.IsTvChannel;
        foreach (var button in Buttons)
            button.Look = ButtonLook.Disabled;
        thebox.Scale = globals.ByGuiSize(0.6f, 0.8f, 1);
    }

    /// <summary>A press that comes too early only hands the keys back.</summary>
    protected void Click(IButton button, Action go)
    {
        (IsEnabled ? sound_click : sound_wrong).PlayEffect();
        button.Swell(PressedScale, () => (IsEnabled ? go : Cpista.WonPistaScreen)());
    }
}
