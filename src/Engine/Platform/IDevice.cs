namespace SnakeIsle.Engine;

/// <summary>The kinds of machine that the game tells apart.</summary>
public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    WindowsStore,
    Android,
    IPhone,
    TvOS,
    PS4,
    Switch,
}

/// <summary>What the kinds of machine have in common.</summary>
public static class PlatformKinds
{
    /// <summary>Whether the game shows in a window on a desktop, where the other kinds fill their screen.</summary>
    public static bool HasDesktop(this PlatformKind platform) =>
        platform is PlatformKind.Linux or PlatformKind.Windows or PlatformKind.MacOS or PlatformKind.WindowsStore;
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    PlatformKind Platform { get; }

    /// <summary>The English name of the player's language, such as "German".</summary>
    string SystemLanguage { get; }

    /// <summary>The size of the picture in pixels; never zero.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The size in pixels of the whole display that the window is on.</summary>
    Vector2 DisplaySize { get; }

    /// <summary>Dots per inch, or 0 if the screen does not say.</summary>
    float Dpi { get; }

    /// <summary>What tells this installation from all others.</summary>
    string UniqueIdentifier { get; }

    /// <summary>Whether the system's own mouse pointer shows over the game.</summary>
    bool ShowsPointer { get; set; }

    /// <summary>Whether keys are also reported as text, with the system's help for accents and other scripts.</summary>
    bool TakesText { get; set; }

    /// <summary>The text that programs copy and paste.</summary>
    string Clipboard { get; set; }

    /// <summary>Opens an address in the player's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>Ends the game after this frame.</summary>
    void Quit();
}
