/*
 * Selects, labels and starts the points of the zoomed map. Pad steps, clicks on a point and
 * ZoomOnto all end in Select, which writes the choice to globals and moves the ring and the label;
 * ClickPoint then starts whatever globals.joystickno holds. InitMapPoints and
 * FindWhichPointToContinue must run before this, as the arrow and the raised points depend on
 * put_arrow_in. movingnow marks the times when the map is busy.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Menus;

public sealed partial class map
{
    /// <summary>How long the map takes no input after a focus or a selection has moved.</summary>
    private const float StepSeconds = 0.3f;

    /// <summary>
    /// The time of half a pop: a clicked point grows and shrinks again in 0.2 seconds.
    /// </summary>
    private const float PopSeconds = 0.1f;
    private const float RingScale = 0.5f, BossRingScale = 0.75f;
    private const float LabelTilt = -20, LabelSeconds = 0.3f, LabelPanelSeconds = 0.15f;

    /// <summary>The points by their numbers; see <see cref="MapPoints"/>.</summary>
    public required IReadOnlyList<MapSpot> spot;

    public required Entity point_highlight_tra, player_spot;
    public required Widget point_highlight_text_tra, point_highlight_text_panel;
    public required Image point_highlight_text_sprite;
    public required Label point_highlight_text_txmp;
    public required languageSet lang_text_map;
    public required Vector2 LabelOffset, BossLabelOffset;
    public required Color highlight_area;
    public required AudioSource sound_clicksmall, sound_slide, sound_wrong;

    /// <summary>
    /// The point to continue from, fixed when the screen is created. The arrow stands on it, and
    /// confirming without a focus zooms onto it.
    /// </summary>
    private int put_arrow_in;

    /// <summary>
    /// A local position, so whatever is placed by it must have a parent with the same frame as the
    /// points' parent.
    /// </summary>
    private Vector3 PlaceOf(int point) => spot[point].Entity.LocalPosition;

    private void InitMapPoints()
    {
        for (var point = 1; point <= MapPoints.LastRound; point++)
            spot[point].Show(globals.point_saved[point]);
        // The stories have no stars to show; a tint alone tells whether they can start.
        foreach (var story in (int[])[MapPoints.Intro, MapPoints.Ending])
            spot[story].Badge.Tint = MapPoints.CanStart(story) ? Color.White : highlight_area;
    }

    private void FindWhichPointToContinue()
    {
        put_arrow_in = MapPoints.ToContinue();
        // ToContinue falls back to the last round when none is open, so the state is checked
        // before the find is logged.
        if (globals.point_saved[put_arrow_in] == PointState.Open)
            Log.Debug($"FindWhichPointToContinue finished: {put_arrow_in}");
    }

    private void ChoosePistaSpotNext() => ChoosePistaSpot(globals.joystickno + 1);

    private void ChoosePistaSpotBack() => ChoosePistaSpot(globals.joystickno - 1);

    private void ChoosePistaSpot(int no)
    {
        // A step back from the intro gives -1 and a step on from the end story gives Ending + 1;
        // both leave the selection as it is.
        if (no is < MapPoints.Intro or > MapPoints.Ending)
            return;

        // The view moves no more than it takes to keep the new point well in view, and no other under a button.
        var shown = vcamera_near.Confined(player_framing.Position).AsVector2();
        Select(no);
        if (InPadMode)
        {
            // Must come before FrameView, which sets the camera's target as an offset from this
            // place. With the pointer the view stays where the player has dragged it.
            player_spot.LocalPosition = PlaceOf(no);
            FrameView(no, shown, WanderWhenStepping, wantedWorld: 0);
        }

        PauseInput();
    }

    private void PauseInput()
    {
        movingnow = true;
        WaitAndDo(StepSeconds, () => movingnow = false);
    }

    /// <summary>
    /// Makes a point the current one for the map and for the scene it leads to. With 20 rounds to a
    /// world, point 45 gives world 44 / 20 + 1 = 3 and round 45 - 40 = 5.
    /// </summary>
    private void Select(int no)
    {
        globals.joystickno = no;
        globals.world = selected_world = MapPoints.World(no);
        globals.pista = MapPoints.Round(no);
        sound_clicksmall.PlayEffect();

        var scale = MapPoints.IsBoss(no) ? BossRingScale : RingScale;
        (point_highlight_tra.LocalPosition, point_highlight_tra.LocalScale) = (PlaceOf(no), new(scale, scale, 1));
        lang_text_map.SetText(MapPoints.Title(no));
        set_hightlight_panel(no);
        ShowSelection(true);
        RaisePoints(no);
    }

    /// <summary>
    /// Raises the selected point, the point to continue from and that one's neighbours: 11, 12 and
    /// 13 when put_arrow_in is 12. The others are lowered again, so it runs on each selection.
    /// </summary>
    private void RaisePoints(int selected)
    {
        foreach (var point in spot)
            point.Raise(point.Number == selected || Math.Abs(point.Number - put_arrow_in) <= 1);
    }

    private void ShowSelection(bool shown) => point_highlight_tra.Active = point_highlight_text_tra.Active = shown;

    private void set_hightlight_panel(int no)
    {
        var (panel, plate, text) = (point_highlight_text_panel, point_highlight_text_sprite, point_highlight_text_txmp);
        panel.AnchoredPosition = MapPoints.IsBoss(no) ? BossLabelOffset : LabelOffset;
        (panel.LocalRotation, plate.Alpha, text.Alpha) = (Maths.Euler(0, 0, LabelTilt), 0, 0);
        // Tweens still running from a quick earlier selection would go on changing the same angle
        // and alphas.
        foreach (var part in (Widget[])[panel, plate, text])
            part.CancelTweens();

        sound_slide.PlayEffect();
        panel.TurnTo(0, LabelSeconds).Eased(Ease.SineOut);
        plate.FadeTo(1, LabelPanelSeconds).Eased(Ease.SineIn);
        text.FadeTo(1, LabelSeconds).Eased(Ease.SineOut);
    }

    /// <summary>
    /// Pops the point and then enters it. Input stays blocked after an accepted click, as the scene
    /// is being left; a refused one frees it when the pop ends.
    /// </summary>
    private void ClickPoint()
    {
        var point = globals.joystickno;
        var (accepted, marker) = (MapPoints.CanStart(point), spot[point].Entity);
        movingnow = true;
        (accepted ? sound_choice2 : sound_wrong).PlayEffect();
        marker.ScaleTo(Vector3.One, PopSeconds).Then(() => marker.ScaleTo(new(MapSpot.RestScale), PopSeconds).Then(() =>
        {
            if (accepted)
                LeaveFor(MapPoints.SceneName(point));
            else
                movingnow = false;
        }));
    }

    private void LeaveFor(string scene)
    {
        // The world and the round in globals stay as Select wrote them; only the focus is cleared.
        globals.joystickno = 0;
        Ctransitions.GotoPistaTransitionOut(scene);
    }

    private static int FirstPointOf(int world) => Worlds.Number(world, 1);
}
