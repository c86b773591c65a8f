namespace SnakeIsle.Engine;

/// <summary>
/// The controls as this step sees them. A step takes events only up to one that would hide an earlier one and leaves
/// the rest to the next, so taps shorter than a frame all count, in order, and each is seen by exactly one step.
/// </summary>
public static class Input
{
    private const float StickDeadZone = 0.5f;
    private const int DirectionCount = 4;

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
    private static readonly List<Key> Held = [];
    private static readonly List<Key> Pressed = [];
    private static readonly List<Key> Released = [];
    private static readonly List<Touch> Fingers = [];
    private static readonly List<InputEvent> Typed = [];
    private static Key? stick;

    /// <summary>The axes "Horizontal" (x) and "Vertical" (y): the newest direction that is held, or zero.</summary>
    public static Vector2 Axes { get; private set; }

    /// <summary>The mouse in pixels from the window's bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>The fingers on the screen, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>This step's <see cref="TextEvent"/>s and <see cref="EditEvent"/>s, in order.</summary>
    public static IReadOnlyList<InputEvent> Typing => Typed;

    /// <summary>Whether a key is down.</summary>
    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Whether a key went down in this step.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Whether a key came up in this step.</summary>
    public static bool WasReleased(Key key) => Released.Contains(key);

    internal static void Reset()
    {
        Held.Clear();
        Fingers.Clear();
        (stick, MousePosition) = (null, -Vector2.One);
    }

    internal static void Step(Queue<InputEvent> events)
    {
        Pressed.Clear();
        Released.Clear();
        Typed.Clear();
        AgeTouches();
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();

        var newest = Held.FindLastIndex(IsDirection);
        Axes = newest < 0 ? Vector2.Zero : Directions[(int)Held[newest] % DirectionCount];
    }

    private static bool IsDirection(Key key) => key <= Key.StickRight;

    private static void AgeTouches()
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Phase != TouchPhase.Stationary)
                Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary };
        }
    }

    private static bool TryApply(InputEvent happened) => happened switch
    {
        KeyEvent key => TryKey(key.Key, key.Down),
        MouseEvent mouse => TryMouse(mouse.Position),
        StickEvent moved => TryStick(moved.Position),
        Touch touch => TryTouch(touch),
        _ => TryTyping(happened),
    };

    private static bool TryTyping(InputEvent typed)
    {
        Typed.Add(typed);
        return true;
    }

    private static bool TryKey(Key key, bool down)
    {
        if (down == IsHeld(key))
            return true;
        if (WasPressed(key) || WasReleased(key) || (down && IsDirection(key) && Pressed.Exists(IsDirection)))
            return false;

        (down ? Pressed : Released).Add(key);
        if (down)
            Held.Add(key);
        else
            Held.Remove(key);
        return true;
    }

    private static bool TryMouse(Vector2 position)
    {
        // A click counts where it was made.
        if (WasPressed(Key.MouseLeft) || WasReleased(Key.MouseLeft))
            return false;

        MousePosition = position;
        return true;
    }

    private static bool TryStick(Vector2 position)
    {
        Key? direction = position.Length() < StickDeadZone ? null
            : MathF.Abs(position.X) > MathF.Abs(position.Y) ? (position.X < 0 ? Key.StickLeft : Key.StickRight)
            : (position.Y < 0 ? Key.StickDown : Key.StickUp);
        if (direction == stick)
            return true;
        if ((stick is { } old && !TryKey(old, false)) || (direction is { } now && !TryKey(now, true)))
            return false;

        stick = direction;
        return true;
    }

    private static bool TryTouch(Touch touch)
    {
        var known = Fingers.FindIndex(finger => finger.Finger == touch.Finger);
        if (known >= 0 && Fingers[known].Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        if (known >= 0)
            Fingers[known] = touch;
        else if (touch.Phase == TouchPhase.Began)
            Fingers.Add(touch);
        return true;
    }
}
