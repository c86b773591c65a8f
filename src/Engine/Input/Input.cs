namespace SnakeIsle.Engine;

/// <summary>
/// The controls as this step sees them. A step takes events only up to one that would hide an earlier one and leaves
/// the rest to the next, so taps shorter than a frame all count, in order, and each is seen by exactly one step.
/// </summary>
public static class Input
{
    /// <summary>
    /// A stick reads as centred along an axis until it is pushed past this much of its travel there. Menus take a tenth
    /// of either axis for a push and ask the vertical one first: without this, a worn stick resting a little off its
    /// centre would move their focus by itself every 0.3 s, and a push to the side that strays 8 degrees would go up
    /// or down. With it, a push goes to the side up to about 30 degrees off.
    /// </summary>
    private const float StickDeadZone = 0.5f;

    private const int DirectionCount = 4;

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
    private static readonly List<Key> Held = [];
    private static readonly List<Key> Pressed = [];
    private static readonly List<Key> Released = [];
    private static readonly List<Touch> Fingers = [];
    private static readonly List<InputEvent> Typed = [];
    private static Key? stick;
    private static Vector2 stickAxes;

    /// <summary>The newest direction that is held, as a step along one axis, or zero: what steers a thing that must not stray.</summary>
    public static Vector2 Axes { get; private set; }

    /// <summary>The axis "Horizontal", from -1 (left) to 1: the newest left or right key that is held, else the stick.</summary>
    public static float Horizontal { get; private set; }

    /// <summary>The axis "Vertical", from -1 (down) to 1: the newest up or down key that is held, else the stick.</summary>
    public static float Vertical { get; private set; }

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
        (stick, stickAxes, MousePosition) = (null, Vector2.Zero, -Vector2.One);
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
        Axes = newest < 0 ? Vector2.Zero : DirectionOf(Held[newest]);
        Horizontal = KeyAlong(Vector2.UnitX) ?? stickAxes.X;
        Vertical = KeyAlong(Vector2.UnitY) ?? stickAxes.Y;
    }

    private static bool IsDirection(Key key) => key <= Key.StickRight;

    private static Vector2 DirectionOf(Key direction) => Directions[(int)direction % DirectionCount];

    /// <summary>The value that the newest key held along an axis gives it; the stick's own keys stand for no key.</summary>
    private static float? KeyAlong(Vector2 axis)
    {
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            if (Held[i] < Key.StickUp && Vector2.Dot(DirectionOf(Held[i]), axis) is var value and not 0)
                return value;
        }

        return null;
    }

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
        var axes = new Vector2(PastDeadZone(position.X), PastDeadZone(position.Y));
        Key? direction = axes == Vector2.Zero ? null
            : MathF.Abs(axes.X) > MathF.Abs(axes.Y) ? (axes.X < 0 ? Key.StickLeft : Key.StickRight)
            : (axes.Y < 0 ? Key.StickDown : Key.StickUp);
        if (direction != stick && ((stick is { } old && !TryKey(old, false)) || (direction is { } now && !TryKey(now, true))))
            return false;

        (stick, stickAxes) = (direction, axes);
        return true;
    }

    private static float PastDeadZone(float value) => MathF.Abs(value) < StickDeadZone ? 0 : value;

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
