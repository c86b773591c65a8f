using SDL;
using Silk.NET.OpenGL;
using SnakeIsle.Desktop.Rendering;
using static SDL.SDL3;

namespace SnakeIsle.Desktop.Window;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>
    /// The name that Linux desktops know the game by, its menu entry's and its icon's. A Wayland desktop has no other
    /// way to find the icon for the window.
    /// </summary>
    public const string DesktopId = "snake-isle";

    private const int AdaptiveSync = -1;

    private readonly SDL_GLContextState* context;

    /// <summary>Opens the window, hidden until <see cref="Show"/>. The size is in the desktop's units.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        CHeap.MapLargeBlocksApart();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new WindowException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>The size of the picture in pixels; never zero.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <summary>Connects to the display, so that it can be measured before a window is opened.</summary>
    /// <exception cref="WindowException">There is none.</exception>
    public static void StartVideo()
    {
        AbsentWayland.LeaveOut();
        SDL_SetHint(SDL_HINT_APP_ID, DesktopId);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("There is no display to open a window on.");
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Turns the wait for the display's refresh on or off, and says whether the driver agreed.</summary>
    public static bool SetVerticalSync(bool on) => (on && SDL_GL_SetSwapInterval(AdaptiveSync)) || SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>Shows the frame that has been drawn.</summary>
    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
