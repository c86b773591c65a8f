/*
 * Turns mouse and finger events into the game's mouse, key and touch events. On a phone's platform
 * the left mouse button acts as a finger; elsewhere the mouse gives positions and keys. Touches go
 * through Report, which remembers where each finger that is down was last seen, so that
 * LiftFingers can end them when the window loses focus.
 */
using SDL;

namespace SnakeIsle.Desktop.Controls;

public sealed partial class InputTranslator
{
    private const long MouseFinger = -1;

    /// <summary>No hand presses again this soon after letting go.</summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private readonly Dictionary<long, Vector2> fingers = [];
    private SDL_MouseButtonEvent lastRelease;

    private bool MouseIsFinger => device.Platform is PlatformKind.Android or PlatformKind.IPhone;

    /// <summary>
    /// SDL counts Y from the top and the game from the bottom. At a density of 2 on a screen 1440
    /// pixels high, a Y of 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * PixelDensity, device.ScreenSize.Y - y * PixelDensity);

    private void MoveMouse(float x, float y)
    {
        if (MouseIsFinger)
            Report(new(MouseFinger, TouchPhase.Moved, ToPixels(x, y)));
        else
            events.Enqueue(new MouseEvent(ToPixels(x, y)));
    }

    private void PressMouse(in SDL_MouseButtonEvent click, bool down)
    {
        // An X11 window manager that looks at clicks first replays them, so a very short one arrives twice.
        if (down && click.button == lastRelease.button && click.timestamp - lastRelease.timestamp < EchoNanoseconds)
            return;
        // The release that follows a dropped press also lands here, but goes no further: neither
        // Set nor Report passes on the end of what is not down.
        if (!down)
            lastRelease = click;

        if (!MouseIsFinger)
        {
            // The position goes out before the key, so that the game reads the click where it
            // happened.
            MoveMouse(click.x, click.y);
            Set(KeyboardOrMouse, Bindings.Of(click.Button), down);
        }
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            Report(new(MouseFinger, down ? TouchPhase.Began : TouchPhase.Ended, ToPixels(click.x, click.y)));
        }
    }

    private void MoveFinger(in SDL_TouchFingerEvent finger)
    {
        var phase = finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        // SDL gives fingers as fractions of the window, so the screen's size alone scales them and
        // PixelDensity plays no part.
        Report(new((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * device.ScreenSize));
    }

    private void LiftFingers()
    {
        foreach (var (finger, position) in fingers.ToArray())
            Report(new(finger, TouchPhase.Ended, position));
    }

    private void Report(Touch touch)
    {
        // Removing doubles as the test whether the finger is down. A move puts it back below; a
        // move or an end without a beginning is dropped, such as a mouse moving with no button
        // held.
        if (touch.Phase != TouchPhase.Began && !fingers.Remove(touch.Finger))
            return;

        if (touch.Phase != TouchPhase.Ended)
            fingers[touch.Finger] = touch.Position;
        events.Enqueue(touch);
    }
}
