/*
 * Gives the dialog's controls focus numbers, so that the pad and the pointer reach the same
 * actions. Pad input enters at myTouchJoystick, which either acts on the focused control or moves
 * to a neighbour through SetButton; pointer events are wired once by BindPointer and go through
 * PointerClick. The focus is kept in globals.joystickno. While a name is being changed the name
 * box's numbers are raised by an offset, which NameFocus adds and Plain takes off, so the tables
 * here deal in plain numbers.
 */
namespace SnakeIsle.Game.Hiscore;

// The controls: their numbers, the pad's way between them, and the pointer.
public sealed partial class leaderboard
{
    private const int OkSolo = 1;
    private const int OkDual = 2;
    private const int BestScores = 3;
    private const int MyScore = 200;
    private const int NameOk = 100;
    private const int NameX = 101;
    private const int NameField = 102;

    /// <summary>The name box's controls have numbers this much higher while a name is being changed.</summary>
    private const int ChangeOffset = 10;

    private const float SpotInset = 0.28f;

    public required Image Scores_Box;
    public required Color scorebox_normal, scorebox_select, scorebox_press;

    private IEnumerable<IButton> Controls =>
        [Button_ok_solo, Button_ok_dual, Button_best_dual, Button_name_ok, Button_name_x, name_field_img, .. online_lines];

    protected override void SetButton(int which)
    {
        var control = ControlOf(which);
        Controls.Highlight(control);
        name_field.Label.Color = control == name_field_img ? text_warning : text_normal;
        // A number with no control behind it, such as 200 when the page has no line of the
        // player's own, leaves joystickno and the cursor as they were.
        if (control is null)
            return;

        sound_select.PlayEffect();
        globals.joystickno = which;
        PointAt(control.Widget);
    }

    protected override void myTouchJoystick(Direction direction)
    {
        var control = Plain(globals.joystickno);
        if (!InPadMode)
        {
            if (direction == Direction.Back)
                PressEscapeKey();
        }
        else if (direction == Direction.Confirm || (direction == Direction.Back && control is OkSolo or OkDual or NameX))
        {
            // Back presses the focused button only on OkSolo, OkDual and NameX. Elsewhere it moves
            // towards one of them, so from NameOk a first Back goes to NameX and a second one
            // cancels.
            Act(control);
        }
        else if (Neighbour(control, direction) is { } next)
        {
            SetButton(NameFocus(next));
        }
    }

    /// <summary>
    /// The range is tested after the subtraction: 112 gives 102 and is taken as NameField, while
    /// 102 would give 92 and 200 would give 190, so both stay as they are.
    /// </summary>
    private static int Plain(int focus) => focus - ChangeOffset is >= NameOk and <= NameField ? focus - ChangeOffset : focus;

    private int NameFocus(int control) =>
        changingName && control is >= NameOk and <= NameField ? control + ChangeOffset : control;

    private IButton? ControlOf(int focus) => Plain(focus) switch
    {
        OkSolo => Button_ok_solo,
        OkDual => Button_ok_dual,
        BestScores => Button_best_dual,
        MyScore => OwnLine,
        NameOk => Button_name_ok,
        NameX => Button_name_x,
        NameField => name_field_img,
        _ => null,
    };

    /// <summary>
    /// Takes and gives plain numbers. Null means there is no way in that direction, and the focus
    /// stays where it is; the way up to the player's line is open only while that line exists and
    /// is live.
    /// </summary>
    private int? Neighbour(int control, Direction direction) => (control, direction) switch
    {
        (OkSolo or OkDual or BestScores, Direction.Up) when OwnLine is { Widget.IsLive: true } => MyScore,
        (OkDual, Direction.Left) => BestScores,
        (BestScores, Direction.Right or Direction.Back) => OkDual,
        (MyScore, Direction.Down or Direction.Back) => PageOk,
        (NameOk or NameX, Direction.Up) => NameField,
        (NameOk, Direction.Left or Direction.Back) or (NameField, Direction.Back) => NameX,
        (NameX, Direction.Right) or (NameField, Direction.Down) => NameOk,
        _ => null,
    };

    private void Act(int control) => (control switch
    {
        OkSolo => click_ok_solo,
        OkDual => click_ok_dual,
        BestScores => click_bestscores_dual,
        MyScore => click_my_score,
        NameOk => click_name_ok,
        NameX => click_name_x,
        NameField => EditName,
        _ => (Action?)null,
    })?.Invoke();

    /// <summary>The menu's cursor points into a control's lower right corner, where it hides least.</summary>
    private static void PointAt(Widget control) => Cstart.SetCursorPosition(() =>
    {
        var box = control.ScreenBounds;
        // The height sets the inset for both axes, so a control 100 high gets a spot 28 in from
        // the right and 28 up from the bottom, however wide it is.
        var inset = box.Size.Y * SpotInset;
        return new(box.Max.X - inset, box.Min.Y + inset);
    });

    private void BindPointer()
    {
        // MyScore is left out because its line may not exist; without it ControlOf has a control
        // for each number here. The list box below stands in for it.
        foreach (var control in (int[])[OkSolo, OkDual, BestScores, NameOk, NameX, NameField])
            Bind(ControlOf(control)!, () => Touch(control), Hover.Tints);

        backdrop.OnPress = Event_LoseJoystick;
        Scores_Box.OnEnter = () => TintList(scorebox_select);
        Scores_Box.OnExit = () => TintList(scorebox_normal);
        Scores_Box.OnPress = () =>
        {
            if (OwnLine is not null)
                sound_click.PlayEffect();
            TintList(scorebox_press);
        };
        Scores_Box.OnClick = () =>
        {
            TintList(scorebox_normal);
            if (OwnLine is not null)
                PointerClick(MyScore, click_my_score0);
        };
    }

    /// <summary>
    /// The offset is worked out at the click and not when the handler is bound, since changingName
    /// differs from one opening of the box to the next.
    /// </summary>
    private void Touch(int control) => PointerClick(NameFocus(control), () => Act(control));

    /// <summary>A line is too thin for a finger, so the whole list stands for the player's own.</summary>
    private void TintList(Color tint) => Scores_Box.Color = OwnLine is null ? scorebox_normal : tint;
}
