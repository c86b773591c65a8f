using SDL;
using static SDL.SDL_EventType;

namespace SnakeIsle.Desktop.Controls;

/// <summary>Turns the system's events into the game's, and sees that whatever went down comes up again.</summary>
public sealed partial class InputTranslator(Queue<InputEvent> events, IDevice device)
{
    /// <summary>The source of keys that come from no pad. SDL numbers its pads from 1.</summary>
    private const SDL_JoystickID KeyboardOrMouse = 0;

    private readonly List<(SDL_JoystickID Source, Key Key)> held = [];

    /// <summary>Pixels to one of the desktop's units, in which the mouse is reported.</summary>
    public float PixelDensity { get; set; } = 1;

    public void Translate(in SDL_Event happened)
    {
        if (happened.Type == SDL_EVENT_KEY_DOWN && device.TakesText && Bindings.EditOf(happened.key) is { } edit)
            events.Enqueue(edit);

        switch (happened.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                events.Enqueue(new TextEvent(happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat && !Bindings.TogglesFullScreen(happened.key):
            case SDL_EVENT_KEY_UP:
                Set(KeyboardOrMouse, Bindings.Of(happened.key.scancode), happened.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(happened.button, happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                MoveFinger(happened.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Set(happened.gbutton.which, Bindings.Of(happened.gbutton.Button), happened.Type == SDL_EVENT_GAMEPAD_BUTTON_DOWN);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveAxis(happened.gaxis);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Release(happened.gdevice.which);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                break;
        }
    }

    /// <summary>A key that several controls share is down for as long as any of them is.</summary>
    private void Set(SDL_JoystickID source, Key? bound, bool down)
    {
        if (bound is not { } key || held.Contains((source, key)) == down)
            return;

        held.Remove((source, key));
        if (!held.Exists(other => other.Key == key))
            events.Enqueue(new KeyEvent(key, down));
        if (down)
            held.Add((source, key));
    }

    private void Release(SDL_JoystickID source)
    {
        foreach (var key in Enum.GetValues<Key>())
            Set(source, key, down: false);
        if (sticks.ContainsKey(source))
            MoveStick(source, Vector2.Zero);
    }

    private void ReleaseAll()
    {
        foreach (var source in held.Select(control => control.Source).Union(sticks.Keys).ToArray())
            Release(source);
        LiftFingers();
    }
}
