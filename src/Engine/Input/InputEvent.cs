namespace SnakeIsle.Engine;

/// <summary>Everything that is pressed and released: keys, pad controls and mouse buttons.</summary>
public enum Key
{
    Up, Down, Left, Right,
    W, S, A, D,
    PadUp, PadDown, PadLeft, PadRight,
    StickUp, StickDown, StickLeft, StickRight,
    Return, Escape, Space, P,
    PadConfirm, LeftTrigger, RightTrigger,
    MouseLeft, MouseRight,
}

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>What a key can do in a text field, besides typing.</summary>
public enum Edit
{
    Left, Right, Home, End,
    Backspace, Delete,
    SelectAll, Copy, Cut, Paste,
}

/// <summary>Something that the player did. Positions are pixels from the window's bottom left.</summary>
public abstract record InputEvent;

/// <summary>A key went down or came up. Key repeats are not reported.</summary>
public sealed record KeyEvent(Key Key, bool Down) : InputEvent;

/// <summary>The mouse is somewhere else.</summary>
public sealed record MouseEvent(Vector2 Position) : InputEvent;

/// <summary>The left stick is somewhere else: each axis from -1 to 1, +y up.</summary>
public sealed record StickEvent(Vector2 Position) : InputEvent;

/// <summary>A finger on the screen.</summary>
public sealed record Touch(long Finger, TouchPhase Phase, Vector2 Position) : InputEvent;

/// <summary>Text was typed or pasted.</summary>
public sealed record TextEvent(string Text) : InputEvent;

/// <summary>An editing key went down or repeats. While <paramref name="Selecting"/>, a move extends the selection.</summary>
public sealed record EditEvent(Edit Edit, bool Selecting = false) : InputEvent;
