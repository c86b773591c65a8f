using SDL;
using SnakeIsle.Desktop.Controls;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace SnakeIsle.Desktop.Window;

/// <summary>Runs what is on the stage in a window, frame after frame, until the window is closed or the game quits.</summary>
internal sealed unsafe class GameLoop(GameWindow window, DesktopDevice device)
{
    private const int MinimisedNapMilliseconds = 100;

    private readonly InputTranslator input = new(Stage.Host.Input, device) { PixelDensity = window.PixelDensity };
    private readonly FramePacer pacer = new();

    public void Run()
    {
        // A finger is a touch and nothing else, and the click that brings the window to the front counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        GameWindow.SetVerticalSync(true);
        Stage.Loading?.Wait();
        window.Show();
        pacer.Skip();
        Frame();
        Log.Debug("first frame");

        // Looking for pads can take a good part of a second, so it comes after the first picture.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        while (!device.HasQuit)
            Frame();
    }

    private void Frame()
    {
        var seconds = pacer.NextFrame(window.RefreshRate);
        for (SDL_Event happened; SDL_PollEvent(&happened);)
            Handle(happened);

        if (window.IsMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
            pacer.Skip();
            return;
        }

        Stage.Advance(seconds);
        Stage.Draw();
        window.Swap();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                device.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED:
                device.Measure();
                input.PixelDensity = window.PixelDensity;
                break;
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat && Bindings.TogglesFullScreen(happened.key):
                window.FullScreen = !window.FullScreen;
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
        }

        input.Translate(happened);
    }
}
