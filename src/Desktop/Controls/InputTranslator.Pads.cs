/*
 * Turns the motion of pad axes into stick events and trigger keys. SDL reports one axis at a time,
 * so the last position of each pad's left stick is kept, and MoveAxis replaces one coordinate of
 * it.
 */
using SDL;
using static SDL.SDL_GamepadAxis;

namespace SnakeIsle.Desktop.Controls;

public sealed partial class InputTranslator
{
    private const float TriggerThreshold = 0.3f;

    private readonly Dictionary<SDL_JoystickID, Vector2> sticks = [];

    private void MoveAxis(in SDL_GamepadAxisEvent moved)
    {
        var (pad, value) = (moved.which, moved.value / (float)short.MaxValue);
        switch (moved.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                MoveStick(pad, sticks.GetValueOrDefault(pad) with { X = value });
                break;
            // SDL's Y axis grows downwards and the game's upwards.
            case SDL_GAMEPAD_AXIS_LEFTY:
                MoveStick(pad, sticks.GetValueOrDefault(pad) with { Y = -value });
                break;
            // Set drops repeats, so a slow pull gives one press, at the first raw value above 0.3
            // * 32767, which is 9831.
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Set(pad, Key.LeftTrigger, value > TriggerThreshold);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Set(pad, Key.RightTrigger, value > TriggerThreshold);
                break;
        }
    }

    /// <summary>The stick that is pushed furthest counts, so the jitter of a pad on the table cancels nothing.</summary>
    private void MoveStick(SDL_JoystickID pad, Vector2 position)
    {
        // Storing comes first, so that MaxBy has at least one stick to choose from and sees this
        // one's new position.
        sticks[pad] = position;
        events.Enqueue(new StickEvent(sticks.Values.MaxBy(stick => stick.LengthSquared())));
    }
}
