namespace SnakeIsle.Game.Menus;

/// <summary>The map's two views.</summary>
public enum MapView
{
    Whole = 0,
    Zoomed = 1,
}

public sealed partial class map
{
    public const string ZoomInTrigger = "zoom_in", ZoomOutTrigger = "zoom_out";
    public const float ZoomSeconds = 1.5f;

    /// <summary>The near camera wins over the whole-map camera, whose priority lies between its two.</summary>
    public const int RestingPriority = 1, AwayPriority = 2, ZoomedPriority = 3;

    private const int NoArea = 0;
    private const float ZoomedArrowScale = 0.6f, ArrowFadeSeconds = 0.2f;

    /// <summary>The areas in the order of their worlds.</summary>
    public required IReadOnlyList<MapArea> areas;

    public required VirtualCamera vcamera_near;
    public required Entity arrow_map;
    public required MeshView arrow_sprite;

    /// <summary>The world that entering would zoom into, or that holds the selected point.</summary>
    private int selected_world;

    /// <summary>The view that takes the input. It changes when a zoom has ended.</summary>
    public MapView map_state { get; private set; }

    private void ChooseMapArea(int choice)
    {
        globals.joystickno = selected_world = choice;
        HighlightArea(choice);
        PauseInput();
    }

    private void HighlightArea(int world)
    {
        for (var i = 0; i < areas.Count; i++)
            areas[i].highlight.Active = i + 1 == world;
        if (world != NoArea)
            sound_select.PlayEffect();
    }

    private void ClickSelectedArea(int world) => ZoomOnto(FirstPointOf(world));

    private void ClickGoToStartPoint()
    {
        ZoomOnto(put_arrow_in);
        arrow_map.ScaleTo(new(ZoomedArrowScale, ZoomedArrowScale, 1), ZoomSeconds).Then(() => arrow_map
            .Tween(Color.White, Color.White.WithAlpha(0), ArrowFadeSeconds, tint => arrow_sprite.Tint = tint)
            .Then(() => arrow_map.Active = false));
    }

    private void ClickSpot() => Press(spot_but_img, sound_click, ClickGoToStartPoint);

    private void ExitToMainScreen() => Press(exit_but_img, sound_click, () => LeaveFor(SceneNames.Start));

    /// <summary>The map is busy for the whole zoom: until it ends, a point's number would be read as an area's.</summary>
    private void ZoomOnto(int point)
    {
        movingnow = true;
        CloseAllHelp();
        HoverOver(NoArea);
        HighlightArea(NoArea);
        Select(point);
        player_spot.LocalPosition = PlaceOf(point);
        sound_choice2.PlayEffect();
        Zoom(MapView.Zoomed);
    }

    /// <summary>Zooms out. The pad's way leaves the focus on the world of the last selection.</summary>
    private void ExitToWholeMap(bool keepFocus)
    {
        tickWaiting = null;
        Press(exit_but_img, sound_click, () =>
        {
            ShowSelection(false);
            globals.joystickno = keepFocus ? selected_world : NoArea;
            Zoom(MapView.Whole);
        });
    }

    private void Zoom(MapView view)
    {
        var zoomed = view == MapView.Zoomed;
        vcamera_near.Priority = zoomed ? ZoomedPriority : RestingPriority;
        if (!InPadMode)
            animator_canvas.SetTrigger(zoomed ? ZoomInTrigger : ZoomOutTrigger);

        // Also in pad mode, since the player may take up the pointer in either view.
        foreach (var area in areas)
            area.Collider.Enabled = !zoomed;
        foreach (var point in spot)
            point.Collider.Enabled = zoomed;

        WaitAndDo(ZoomSeconds, () =>
        {
            (map_state, movingnow) = (view, false);
            if (!zoomed)
                HighlightArea(globals.joystickno);
        });
    }
}
