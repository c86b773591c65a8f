namespace SnakeIsle.Engine;

/// <summary>Turns the mouse, or the first finger, into the events of the widget under it.</summary>
public sealed class PointerEvents
{
    private Widget? hovered;
    private Widget? pressed;

    /// <summary>Where the pointer is, in pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the pointer is over a widget that takes it, and so not over the scene.</summary>
    public bool IsOverInterface => hovered is not null;

    /// <summary>The widget that would take the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        var tops = Stage.Scene.Root.Children;
        for (var i = tops.Count - 1; i >= 0; i--)
        {
            if ((tops[i] as Canvas)?.TopmostAt(pixel) is { } found)
                return found;
        }

        return null;
    }

    internal void Step()
    {
        Canvas.FitAll(Stage.Scene);
        var touch = Input.Touches.Count > 0 ? Input.Touches[0] : null;
        Position = touch?.Position ?? Input.MousePosition;
        Hover(WidgetAt(Position));

        if (touch is null ? Input.WasPressed(Key.MouseLeft) : touch.Phase == TouchPhase.Began)
        {
            pressed = hovered;
            pressed?.OnPress?.Invoke();
        }
        else if (touch is null ? Input.WasReleased(Key.MouseLeft) : touch.Phase == TouchPhase.Ended)
        {
            if (pressed == hovered)
                pressed?.OnClick?.Invoke();
            pressed = null;
        }
    }

    private void Hover(Widget? widget)
    {
        if (widget == hovered)
            return;

        if (hovered is { IsDestroyed: false })
            hovered.OnExit?.Invoke();
        hovered = widget;
        hovered?.OnEnter?.Invoke();
    }
}
