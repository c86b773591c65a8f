using System.Globalization;

namespace SnakeIsle.Game.Menus;

/// <summary>Shows which achievements the stored flags say are earned.</summary>
public sealed class trophies : MenuPanel
{
    public const int Count = 14;

    public required languageSet title;
    public required AudioSource sound_ok;

    /// <summary>For each achievement from the first, what lights its icon and label.</summary>
    public required Action[] Light;

    protected override Vector2 ShownPosition => new(0, globals.ByGuiSize(0, 10, 20));

    protected override float SettleSeconds => 0;

    protected override AudioSource OkSound => sound_ok;

    protected override Ease FadeInEase => Ease.SineInOut;

    protected override bool HoverLeavesPad => true;

    /// <summary>Unlike the other screens, this one leaves pad mode on a TV box too.</summary>
    public override void Event_LoseJoystick()
    {
        if (InPadMode)
            EnterPointerMode(InputMode.Mouse);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateEverything();
    }

    protected override void myTouchJoystick(Direction direction)
    {
        if (direction is Direction.Confirm or Direction.Back)
            base.myTouchJoystick(direction);
        else if (globals.GL_INPUT == InputMode.Touch)
            Activated_Joystick();
    }

    protected override void ReturnToMenu() => Cstart.ReturnFromTrophies();

    private void Activated_Joystick()
    {
        globals.GL_INPUT = InputMode.Pad;
        Cstart.ActivateJoystick();
        SetButton(Ok);
    }

    /// <summary>The first flag has no icon and only counts toward the share. Missing and unreadable flags are 0.</summary>
    private void UpdateEverything()
    {
        var flags = globals.SV_ACHIEVEMENTS.Split('|').Take(Count + 1)
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var flag) ? (long)flag : 0).ToArray();
        title.SetText($"203|0※ ({Math.Clamp(flags.Sum() * 100 / Count, 0, 100)}%)");
        foreach (var (index, flag) in flags.Skip(1).Index())
        {
            if (flag == 1)
                Light[index]();
        }
    }
}
