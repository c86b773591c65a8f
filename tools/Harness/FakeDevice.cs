namespace SnakeIsle.Tools.Harness;

/// <summary>A machine that is whatever a test or tool says, and remembers what the game asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    private static readonly Vector2 DesktopDisplay = new(1920, 1080);

    private readonly Vector2? display;

    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    public string SystemLanguage { get; init; } = "English";

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>A desktop's display is larger than the window, unless a test says otherwise; a phone or TV box fills its own.</summary>
    public Vector2 DisplaySize
    {
        get => display ?? (Platform.HasDesktop() ? DesktopDisplay : ScreenSize);
        init => display = value;
    }

    public float Dpi { get; init; } = 96;

    public string UniqueIdentifier { get; init; } = "0123456789abcdef0123456789abcdef";

    public bool ShowsPointer { get; set; } = true;

    public bool TakesText { get; set; }

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void Quit() => HasQuit = true;
}
