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

    /// <summary>What a unit of the chart away from the wished centre costs the framing of a view: little when the map zooms in, much for a pad's step.</summary>
    private const float WanderWhenZooming = 0.05f, WanderWhenStepping = 1;

    /// <summary>The areas in the order of their worlds.</summary>
    public required IReadOnlyList<MapArea> areas;

    public required VirtualCamera vcamera_near;

    /// <summary>What the near camera keeps in the middle: a place beside <see cref="player_spot"/> that frames it well.</summary>
    public required Entity player_framing;
    public required Entity arrow_map;
    public required MeshView arrow_sprite;

    private (int Point, Vector2 Wish, float Wander, int WantedWorld)? framing;
    private Vector2 framedFor;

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
        FrameView(point, WorldMiddle(MapPoints.World(point)), WanderWhenZooming, MapPoints.World(point));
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

    /// <summary>
    /// Frames the view that the game has chosen for a point. The camera follows the point still, and a drag moves the view
    /// as before; only the point is not always in the middle, since a button or the window's edge would hide what lies
    /// there.
    /// </summary>
    private void FrameView(int point, Vector2 wish, float wander, int wantedWorld)
    {
        (framing, framedFor) = ((point, wish, wander, wantedWorld), Display.Size);
        var half = new Vector2(Display.Aspect, 1) * vcamera_near.OrthographicSize;
        var chartPerPixel = 2 * half.Y / Display.Size.Y;
        var buttons = ((Button[])[exit_but_img, spot_but_img]).Where(button => button.IsLive).Select(button =>
        {
            var (min, max) = (button.ScreenBounds.Min.AsVector2() - Display.Size / 2, button.ScreenBounds.Max.AsVector2() - Display.Size / 2);
            return new Bounds(new(min * chartPerPixel, 0), new(max * chartPerPixel, 0));
        }).ToList();
        var sights = spot.Select(each => new MapFraming.Sight(
            each.Entity.Position.AsVector2() + each.Extent.Min.AsVector2(),
            each.Entity.Position.AsVector2() + each.Extent.Max.AsVector2(),
            MapPoints.World(each.Number) == wantedWorld)).ToList();

        var place = spot[point].Entity.Position.AsVector2();
        var label = point_highlight_text_panel.Size * point_highlight_text_panel.Scale / Canvas.FullSize.Y * half.Y;
        var center = MapFraming.Best(
            place, label, wish, wander, half, buttons, sights, at => vcamera_near.Confined(new(at, 0)).AsVector2(), anySide: wantedWorld != 0);
        player_framing.LocalPosition = new(center - place, 0);
    }

    /// <summary>A new shape of window calls for a new view, unless the player has dragged the map since the game chose it.</summary>
    private void KeepFraming()
    {
        if (framing is { } framed && Display.Size != framedFor)
            FrameView(framed.Point, framed.Wish, framed.Wander, framed.WantedWorld);
    }

    /// <summary>The middle of all the points of a world.</summary>
    private Vector2 WorldMiddle(int world)
    {
        var places = spot.Where(each => MapPoints.World(each.Number) == world).Select(each => each.Entity.Position.AsVector2()).ToList();
        return (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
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
