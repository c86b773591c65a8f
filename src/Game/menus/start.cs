/*
 * Runs the start menu on top of StagedScreen. One set of button numbers ties everything together:
 * it indexes Fittings.Buttons, is compared with globals.joystickno and tells ReturnTo where to
 * resume. Pointer presses and the pad's Confirm both end in Click, which hands Press the action to
 * run: opening a panel, or click_play2, which leaves for another scene. The pad's other directions
 * go through Neighbour to find the next button.
 */
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.Menus;

/// <summary>The start menu: it leads into the adventure, and opens the settings, the hiscores and the trophies.</summary>
public sealed partial class start : StagedScreen
{
    /// <summary>
    /// The numbers follow the order in which StartScene places the buttons: Trophy is three after
    /// Play here and in Fittings.Buttons. Change both together.
    /// </summary>
    private const int Play = 1;
    private const int Options = 2;
    private const int Scores = 3;
    private const int Trophy = 4;

    /// <summary>
    /// Indexed by band, so only 0 to 6 are valid. The scale multiplies the logo's own: 0.7 * 0.018
    /// = 0.0126 in the first band.
    /// </summary>
    private static readonly (float Scale, float X, float Y)[] LogoByBand =
    [
        (0.7f, 11.66f, 5.22f), (0.8f, 11.66f, 5.19f), (0.9f, 11.66f, 6), (0.8f, 10.51f, 6.1f),
        (0.8f, 9.89f, 6.2f), (0.75f, 8.7f, 6.4f), (0.7f, 7.92f, 6.58f),
    ];

    public required Entity smoke_high, smoke_low, the_logo;
    public required AudioSource sound_snake_sss;

    protected override float WipeSeconds => 0.8f;

    public void SetVolcanoSmoke()
    {
        // Detail 0 shows no smoke, 1 the thin one, 2 and 3 the thick one. Other values leave both
        // as they are.
        if (globals.GL_DETAILS is >= 0 and <= 3)
            (smoke_low.Active, smoke_high.Active) = (globals.GL_DETAILS == 1, globals.GL_DETAILS >= 2);
    }

    public void Play_Snake_ss() => sound_snake_sss.PlayEffect();

    public override void Event_LoseJoystick()
    {
        base.Event_LoseJoystick();
        // Read after the base call, to see the mode which that leaves. The cursor is shown for a
        // mouse but not for touch.
        if (globals.GL_INPUT == InputMode.Mouse)
            Fittings.mouse1.Show(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The button is hidden but stays in the list, so the other indices hold. Neighbour keeps
        // the pad off it by the same flag.
        Fittings.Buttons[Trophy - FirstButton].Button.Widget.Active = globals.GL_HAVE_TROPHIES;
        foreach (var which in (int[])[Play, Options, Scores, Trophy])
            Bind(Fittings.Buttons[which - FirstButton].Button, which, () => Click(which), Hover.LeavesPad);
        SetVolcanoSmoke();
    }

    protected override void OnStart()
    {
        globals.loggedInUserID = Stage.Device.UniqueIdentifier;
        if (globals.GL_DEMO)
            Permissions.RequestIfMissing(Permissions.WriteStorage);
        base.OnStart();
    }

    protected override void Fit(int band)
    {
        var (scale, x, y) = LogoByBand[band];
        (the_logo.LocalScale, the_logo.LocalPosition) = (new(scale, scale, 1), new(x, y, 0));
    }

    protected override void myTouchJoystick(Direction direction)
    {
        if (!InPadMode)
        {
            if (direction == Direction.Back)
                PressEscapeKey();
        }
        else if (direction == Direction.Confirm)
        {
            Click(globals.joystickno);
        }
        else if (Neighbour(globals.joystickno, direction) is { } next)
        {
            SetButton(next);
        }
    }

    /// <summary>
    /// Null leaves the focus where it is, as for Back on Play, or Down on Scores when there are no
    /// trophies.
    /// </summary>
    private static int? Neighbour(int button, Direction direction) => (button, direction) switch
    {
        (Play, Direction.Up) or (Play or Scores, Direction.Right) => Options,
        (Play or Options, Direction.Left) or (Trophy, Direction.Up) => Scores,
        (Play or Scores, Direction.Down) when globals.GL_HAVE_TROPHIES => Trophy,
        (Options, Direction.Down) or (Trophy, Direction.Right) or (Options or Scores or Trophy, Direction.Back) => Play,
        _ => null,
    };

    private void Click(int which)
    {
        // The switch below treats whatever is not a panel as Play, so without this check a stray
        // joystickno such as 0 or 5 would start the adventure.
        if (which is < Play or > Trophy)
            return;

        Press(which, which switch
        {
            Options => () => Open(Prefab_Settings),
            Scores => () => Open(Prefab_Leaderboard),
            Trophy => () => Open(Prefab_Trophies),
            _ => click_play2,
        });
    }

    private void click_play2()
    {
        // Kept in a local because the flag changes before the scene is chosen. The first press
        // marks and saves the intro as seen, then leads to the story; the next finds IntroSeen and
        // goes to the map.
        var firstPlay = globals.story_screens == Story.IntroDue;
        if (firstPlay)
        {
            globals.story_screens = Story.IntroSeen;
            globals.save_globals();
        }

        LeaveFor(firstPlay ? SceneNames.StoryStart : SceneNames.Map);
    }
}
