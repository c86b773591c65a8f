/*
 * Sets up the map screen and drives it step by step. OnCreate fills the points, finds the one to
 * continue from and fits the screen to input mode, interface size and detail; Intro then plays the
 * entrance and opens the input by clearing movingnow. From then on OnStep handles the pointer,
 * keeps the view framed and counts a pad player's idle time until the help appears.
 */
using SnakeIsle.Game.RoundDisplay;

namespace SnakeIsle.Game.Menus;

/// <summary>The world map. On the whole map the player picks a world, and on the zoomed map one of its points.</summary>
public sealed partial class map : Screen
{
    public const string StartTrigger = "canvas_start";

    /// <summary>
    /// The buttons slide in for 0.45 seconds, so they have arrived when input opens after
    /// ComeInSeconds.
    /// </summary>
    private const float WipeSeconds = 1, ComeInSeconds = 0.5f;
    private const float IdleSeconds = 3;

    public required Button exit_but_img, spot_but_img;
    public required Entity smoke_high, smoke_low, water_high, water_low;
    public required Animator animator_canvas;
    public required transitions Ctransitions;
    public required Widget Canvas;
    public required Vector2 HelpPosition;
    public required Template<help_controller> Prefab_Help;
    public required AudioSource music, sound_select, sound_choice2;

    private help_controller? help_controller;

    /// <summary>For how long a pad player has done nothing, while that is being counted.</summary>
    private float? tickWaiting;

    protected override bool OwnsInput => globals.dialogue_open == Modal.None;

    protected override void OnCreate()
    {
        music.PlayMusic();
        movingnow = true;
        globals.joystickno = 0;
        InitMapPoints();
        // Sets put_arrow_in, which RaisePoints and FitInputMode read next.
        FindWhichPointToContinue();
        RaisePoints(put_arrow_in);
        FitInputMode();
        FitScreenSize();
        FitDetail();
        Bind(exit_but_img, () => Touch_click(PressEscapeKey), Hover.LeavesPad);
        Bind(spot_but_img, () => Touch_click(ClickSpot), Hover.LeavesPad);
        Ctransitions.StartTransitionIn();
    }

    protected override void OnStart() => Run(Intro());

    protected override void OnStep()
    {
        // Goes before KeepFraming: a drag that begins in this step clears framing, so the view is
        // not framed anew under the player's pointer.
        HandlePointer();
        KeepFraming();
        // Adding to null gives null, and null is not greater than anything, so nothing happens
        // unless the count has been started.
        tickWaiting += Time.Delta;
        if (tickWaiting > IdleSeconds)
            Show_Help_Controller();
        base.OnStep();
    }

    private IEnumerable<Wait> Intro()
    {
        yield return Wait.Seconds(WipeSeconds);
        animator_canvas.SetTrigger(StartTrigger);
        yield return Wait.Seconds(ComeInSeconds);
        if (InPadMode)
            tickWaiting = 0;
        movingnow = false;
    }

    /// <summary>
    /// The arrow and the spot button both lead to put_arrow_in, so only the one that suits the
    /// input mode is shown.
    /// </summary>
    private void FitInputMode()
    {
        arrow_map.LocalPosition = PlaceOf(put_arrow_in);
        arrow_map.Active = InPadMode;
        spot_but_img.Active = !InPadMode;
        foreach (var area in areas)
            area.hover_highlight.Entity.Active = !InPadMode;
    }

    /// <summary>
    /// FrameView reads these scales and the camera's size, so they must be set before the first
    /// zoom.
    /// </summary>
    private void FitScreenSize()
    {
        exit_but_img.Scale = spot_but_img.Scale = globals.ByGuiSize(0.6f, 0.8f, 1);
        point_highlight_text_panel.Scale = globals.ByGuiSize(1, 1.5f, 2);
        vcamera_near.OrthographicSize = globals.ByGuiSize(10, 9, 8);
    }

    /// <summary>
    /// At a level below 1 neither version is shown.
    /// </summary>
    private void FitDetail()
    {
        smoke_low.Active = water_low.Active = globals.GL_DETAILS == 1;
        smoke_high.Active = water_high.Active = globals.GL_DETAILS > 1;
    }

    private void Show_Help_Controller()
    {
        tickWaiting = null;
        help_controller = Prefab_Help.Copy();
        Canvas.Add((Widget)help_controller.Entity).AnchoredPosition = HelpPosition;
        help_controller.ShowHelp();
    }

    /// <summary>
    /// Also stops the idle count, so help that has not yet appeared does not come up after the
    /// player has acted.
    /// </summary>
    private void CloseAllHelp()
    {
        help_controller?.HideHelp();
        (help_controller, tickWaiting) = (null, null);
    }
}
