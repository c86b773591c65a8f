using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace SnakeIsle.Desktop.Window;

// The window among the others on the desktop: its size, its icon, full screen and the display that it is on.
public sealed unsafe partial class GameWindow
{
    public static readonly Size SmallestSize = new(320, 180);

    private const float ShareOfDisplay = 0.85f;
    private const float UsualRefreshRate = 60;

    /// <summary>Window sizes are multiples of this, which keeps them 16:9 and round.</summary>
    private static readonly Size SizeStep = new(64, 36);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set => _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    /// <summary>Pixels to one of the desktop's units.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than usual the player wants things on this display.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    public Vector2 DisplaySize => new Vector2(Mode.w, Mode.h) * Mode.pixel_density;

    public float RefreshRate => Mode.refresh_rate > 0 ? Mode.refresh_rate : UsualRefreshRate;

    private SDL_DisplayMode Mode =>
        SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null ? *mode : default;

    /// <summary>The largest 16:9 window that sits well on the main display.</summary>
    public static Size ComfortableSize()
    {
        StartVideo();
        SDL_Rect room = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        var steps = (int)(ShareOfDisplay * MathF.Min((float)room.w / SizeStep.Width, (float)room.h / SizeStep.Height));
        return SizeStep * Math.Max(steps, SmallestSize.Width / SizeStep.Width);
    }

    public void SetIcon(Pixels icon)
    {
        fixed (byte* rgba = icon.Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)rgba, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
