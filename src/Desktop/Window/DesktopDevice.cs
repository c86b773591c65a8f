using SnakeIsle.Desktop.Launch;
using static SDL.SDL3;

namespace SnakeIsle.Desktop.Window;

/// <summary>This machine as the game sees it, or the one that the launch options make it out to be.</summary>
public sealed class DesktopDevice(GameWindow window, LaunchOptions options, string identifier) : IDevice
{
    private const float UsualDpi = 96;

    private static readonly Dictionary<string, string> Languages = new()
    {
        ["en"] = "English",
        ["el"] = "Greek",
        ["de"] = "German",
        ["fr"] = "French",
        ["es"] = "Spanish",
        ["it"] = "Italian",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
    };

    public static PlatformKind OwnPlatform =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public PlatformKind Platform => options.Platform;

    public string SystemLanguage => Languages.GetValueOrDefault(PreferredLanguageCode(), "Unknown");

    public Vector2 ScreenSize { get; private set; } = window.PixelSize;

    /// <summary>A phone or TV box that the launch options stand for fills its screen, which the window then stands for.</summary>
    public Vector2 DisplaySize => Platform.HasDesktop() ? window.DisplaySize : ScreenSize;

    public float Dpi => options.Dpi ?? UsualDpi * window.DisplayScale;

    public string UniqueIdentifier => identifier;

    public bool ShowsPointer
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool TakesText
    {
        get => window.TakesText;
        set => window.TakesText = value;
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool HasQuit { get; private set; }

    public void OpenUrl(Uri address)
    {
        // The system would as gladly start a program for a file: address or any scheme that it has a handler for.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" } || !SDL_OpenURL(address.AbsoluteUri))
            Log.Warn($"Cannot open {address} in a browser.");
    }

    public void Quit() => HasQuit = true;

    /// <summary>Takes the window's new size. It is kept, because layout asks for it many times a frame.</summary>
    public void Measure() => ScreenSize = window.PixelSize;

    private static unsafe string PreferredLanguageCode()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code ?? "";
    }
}
