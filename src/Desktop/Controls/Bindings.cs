/*
 * Maps SDL's keys, pad buttons and mouse buttons to the game's keys, and key events to text edits.
 * The methods are plain lookups that keep no state. InputTranslator hands what Of returns to Set,
 * where null does nothing, and asks EditOf separately while the device takes text, so one press
 * can give both an edit and a key.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace SnakeIsle.Desktop.Controls;

/// <summary>Which control is which of the game's keys. Keys go by position, so WASD is a cross on every layout.</summary>
internal static class Bindings
{
    public static Key? Of(SDL_Scancode key) => key switch
    {
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_P => Key.P,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        _ => null,
    };

    /// <summary>
    /// East gives the same key as Escape on the keyboard, while the directions have keys of their
    /// own, apart from the arrows.
    /// </summary>
    public static Key? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadConfirm,
        SDL_GAMEPAD_BUTTON_EAST => Key.Escape,
        _ => null,
    };

    public static Key? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        _ => null,
    };

    /// <summary>Shortcuts go by letter, and by position on a layout without Latin letters.</summary>
    public static EditEvent? EditOf(in SDL_KeyboardEvent key)
    {
        // AltGr, which types letters, is Ctrl and Alt on some systems.
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // On a French layout the key in the place of Q types an a and counts as one. A Cyrillic
        // letter lies outside a to z, so its position decides: C is two after A, which gives 'a' +
        // 2 = 'c'.
        var letter = (uint)key.key is >= 'a' and <= 'z' ? (int)key.key : 'a' + (key.scancode - SDL_SCANCODE_A);
        // Without Ctrl or GUI the letter is 0, which matches none of the letters below, so plain
        // typing gives no edit.
        Edit? edit = (key.scancode, command ? letter : 0) switch
        {
            (SDL_SCANCODE_LEFT, _) => command ? Edit.Home : Edit.Left,
            (SDL_SCANCODE_RIGHT, _) => command ? Edit.End : Edit.Right,
            (SDL_SCANCODE_HOME, _) => Edit.Home,
            (SDL_SCANCODE_END, _) => Edit.End,
            (SDL_SCANCODE_BACKSPACE, _) => Edit.Backspace,
            (SDL_SCANCODE_DELETE, _) => Edit.Delete,
            (_, 'a') => Edit.SelectAll,
            (_, 'c') => Edit.Copy,
            (_, 'x') => Edit.Cut,
            (_, 'v') => Edit.Paste,
            _ => null,
        };
        return edit is null ? null : new(edit.Value, Selecting: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>
    /// Asking Of takes in the keypad's Enter too. InputTranslator keeps such a press from the game,
    /// and Set drops the release of a key that is not held.
    /// </summary>
    public static bool TogglesFullScreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_SCANCODE_F11 || (Of(key.scancode) == Key.Return && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
