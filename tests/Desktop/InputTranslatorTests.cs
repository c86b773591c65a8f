/*
 * Feeds made-up SDL events to an InputTranslator and compares the game's input events that it
 * queues. Each test goes through Translate, which makes a new translator, so no held key, pad or
 * click carries over. The small builders at the end set just the fields that a case needs and
 * leave the rest at zero.
 */
using SDL;
using SnakeIsle.Desktop.Controls;
using SnakeIsle.Tools.Harness;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_Scancode;

namespace SnakeIsle.Tests.Desktop;

public sealed class InputTranslatorTests
{
    private static readonly SDL_Event FocusLost = new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST };

    /// <summary>
    /// The pad's button joins Escape while the key is down, so it adds no second press. Letting go
    /// of the key then tells nothing, and the release comes only with the button's, after W.
    /// </summary>
    [Fact]
    public void Alt_and_Enter_confirms_nothing_and_a_key_and_a_button_for_one_action_count_as_one() => Assert.Equal(
        [new KeyEvent(Key.Escape, true), new KeyEvent(Key.W, true), new KeyEvent(Key.Escape, false)],
        Translate(
            PlatformKind.Linux,
            Down(SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT), Up(SDL_SCANCODE_RETURN),
            Down(SDL_SCANCODE_ESCAPE), SecondButton(SDL_EVENT_GAMEPAD_BUTTON_DOWN), Up(SDL_SCANCODE_ESCAPE),
            Down(SDL_SCANCODE_W), SecondButton(SDL_EVENT_GAMEPAD_BUTTON_UP)));

    /// <summary>
    /// SDL counts a stick's up as negative, so -32767 becomes UnitY. The idle second pad reports 0
    /// and must not pull the stick back. Unplugging pad 1 frees the trigger and the stick, but not
    /// Space, which the keyboard holds.
    /// </summary>
    [Fact]
    public void A_pad_that_is_unplugged_lets_go_of_its_own_controls() => Assert.Equal(
        [
            new KeyEvent(Key.Space, true), new KeyEvent(Key.RightTrigger, true),
            new StickEvent(Vector2.UnitY), new StickEvent(Vector2.UnitY),
            new KeyEvent(Key.RightTrigger, false), new StickEvent(Vector2.Zero),
        ],
        Translate(
            PlatformKind.Linux,
            Down(SDL_SCANCODE_SPACE), Axis(pad: 1, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 20000),
            Axis(pad: 1, SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue), Axis(pad: 2, SDL_GAMEPAD_AXIS_LEFTY, 0),
            new() { gdevice = new() { type = SDL_EVENT_GAMEPAD_REMOVED, which = (SDL_JoystickID)1 } }));

    /// <summary>
    /// At a density of 2 the point (10, 30) is pixel (20, 60) from the top left, which is 660 up on
    /// a screen 720 high.
    /// </summary>
    [Fact]
    public void A_click_is_in_pixels_from_the_bottom_left_and_ends_when_the_focus_goes() => Assert.Equal(
        [new MouseEvent(new(20, 660)), new KeyEvent(Key.MouseLeft, true), new KeyEvent(Key.MouseLeft, false)],
        Translate(PlatformKind.Linux, MouseDown(10, 30), FocusLost));

    /// <summary>
    /// Motion before the press and after the lost focus gives nothing. The Cast also fails the test
    /// if anything but a touch comes out.
    /// </summary>
    [Fact]
    public void On_a_phone_the_mouse_is_a_finger_while_its_button_is_down() => Assert.Equal(
        [(TouchPhase.Began, 20f), (TouchPhase.Moved, 100), (TouchPhase.Ended, 100)],
        Translate(PlatformKind.Android, MouseAt(5), MouseDown(10, 30), MouseAt(50), FocusLost, MouseAt(60))
            .Cast<Touch>().Select(touch => (touch.Phase, touch.Position.X)));

    /// <summary>
    /// A counted click is two key events, a press and a release, hence 2 * clicks. Mouse positions
    /// are filtered out.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(17, 1)]
    [InlineData(70, 2)]
    public void A_click_that_the_window_manager_replays_counts_once_and_a_double_click_twice(uint gap, int clicks) => Assert.Equal(
        2 * clicks,
        Translate(PlatformKind.Linux, [.. Tap(milliseconds: 500), .. Tap(500 + gap)]).OfType<KeyEvent>().Count());

    private static InputEvent[] Translate(PlatformKind platform, params SDL_Event[] events)
    {
        var translated = new Queue<InputEvent>();
        var translator = new InputTranslator(translated, new FakeDevice { Platform = platform }) { PixelDensity = 2 };
        foreach (var happened in events)
            translator.Translate(happened);
        return [.. translated];
    }

    private static SDL_Event Down(SDL_Scancode key, SDL_Keymod with = default) =>
        new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = key, mod = with } };

    private static SDL_Event Up(SDL_Scancode key) => new() { key = new() { type = SDL_EVENT_KEY_UP, scancode = key } };

    private static SDL_Event SecondButton(SDL_EventType type) =>
        new() { gbutton = new() { type = type, which = (SDL_JoystickID)1, button = 1 } };

    private static SDL_Event MouseAt(float x) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x } };

    private static SDL_Event MouseDown(float x, float y) =>
        new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };

    /// <summary>
    /// SDL stamps events in nanoseconds, so 500 ms becomes 500,000,000. Press and release share one
    /// stamp, so the gap between two taps is exactly the one given.
    /// </summary>
    private static IEnumerable<SDL_Event> Tap(ulong milliseconds) =>
        from type in new[] { SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP }
        select new SDL_Event { button = MouseDown(0, 0).button with { type = type, timestamp = milliseconds * 1_000_000 } };

    private static SDL_Event Axis(uint pad, SDL_GamepadAxis axis, short value) => new()
    {
        gaxis = new() { type = SDL_EVENT_GAMEPAD_AXIS_MOTION, which = (SDL_JoystickID)pad, axis = (byte)axis, value = value },
    };
}
