namespace SnakeIsle.Game.Menus;

public sealed partial class map
{
    /// <summary>The layer of the areas' and the points' colliders.</summary>
    public const string PointerLayer = "background";

    /// <summary>By how many pixels, on either axis, a click may slip before it is a drag.</summary>
    private const float ClickSlip = 10;

    public required Camera ccamera;

    private int hover_on_area;
    private bool hold_touch;
    private Vector2 hold_start_positionM;
    private Vector3 hold_start_positionW;

    private void HandlePointer()
    {
        var touch = Input.Touches.Count > 0 ? Input.Touches[0] : null;
        if (TakesInput && !InPadMode && !Stage.Scene.Pointer.IsOverInterface)
        {
            // Either pointer counts in either mode: a phone is left in mouse mode once a pad has been used.
            if (touch is null)
                Handle_Mouse(Input.MousePosition);
            else
                Handle_Touch(touch);
        }

        if (Input.WasPressed(Key.MouseLeft) || touch?.Phase == TouchPhase.Began)
            Event_LoseJoystick();

        // A drag also ends when it is let go over a button or while the map is busy.
        hold_touch &= Input.IsHeld(Key.MouseLeft) || touch is { Phase: not TouchPhase.Ended };
    }

    private void Handle_Mouse(Vector2 pixel)
    {
        var (pressed, backs) = (Input.WasPressed(Key.MouseLeft), Input.WasPressed(Key.MouseRight));
        if (map_state == MapView.Zoomed)
        {
            Drag(pixel, pressed, Input.WasReleased(Key.MouseLeft));
            if (backs && !movingnow)
                ExitToWholeMap(keepFocus: false);
            return;
        }

        HoverOver(AreaAt(pixel));
        if (pressed && hover_on_area == NoArea)
            ClickGoToStartPoint();
        else if (pressed)
            ClickSelectedArea(hover_on_area);
        else if (backs && globals.joystickno != NoArea)
            ChooseMapArea(NoArea);
    }

    private void Handle_Touch(Touch touch)
    {
        if (map_state == MapView.Zoomed)
            Drag(touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        else if (touch.Phase != TouchPhase.Ended)
            HoverOver(AreaAt(touch.Position));
        else if (hover_on_area != NoArea)
            ClickSelectedArea(hover_on_area);
        else if (globals.joystickno != NoArea)
            ChooseMapArea(NoArea);
    }

    private void HoverOver(int world)
    {
        if (world == hover_on_area)
            return;

        hover_on_area = selected_world = world;
        for (var i = 0; i < areas.Count; i++)
            areas[i].hover_highlight.Enabled = i + 1 == world;
        if (world == NoArea)
            return;

        CloseAllHelp();
        sound_select.PlayEffect();
    }

    /// <summary>Moves the map with a held pointer, and takes a release near the press as a click.</summary>
    private void Drag(Vector2 pixel, bool pressed, bool released)
    {
        // From where the camera really is, so that a map at its limit answers the first pixel back.
        if (pressed)
        {
            (hold_touch, hold_start_positionM, hold_start_positionW) = (true, pixel, vcamera_near.Confined(player_framing.Position) - player_framing.LocalPosition);
            framing = null;
        }
        if (!hold_touch)
            return;

        var moved = ccamera.ScreenToWorld(new(pixel, 0)) - ccamera.ScreenToWorld(new(hold_start_positionM, 0));
        player_spot.Position = hold_start_positionW - moved;
        if (released && Vector2.LessThanOrEqualAll(Vector2.Abs(pixel - hold_start_positionM), new(ClickSlip)))
            ClickAt(pixel);
    }

    private void ClickAt(Vector2 pixel)
    {
        if (ColliderAt(pixel)?.Entity.Get<MapSpot>() is not { } clicked)
            return;

        if (clicked.Number == globals.joystickno)
            ClickPoint();
        else
            ChoosePistaSpot(clicked.Number);
    }

    private int AreaAt(Vector2 pixel)
    {
        var hit = ColliderAt(pixel);
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].Collider == hit)
                return i + 1;
        }

        return NoArea;
    }

    private Collider? ColliderAt(Vector2 pixel) =>
        Stage.Scene.Contacts.Raycast(ccamera.ScreenRay(pixel), ccamera.Far, PointerLayer)?.Collider;
}
