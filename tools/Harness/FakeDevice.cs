namespace SnakeIsle.Tools.Harness;

/// <summary>A machine that is whatever a test or tool says, and remembers what the game asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    public PlatformKind Platform { get; init; } = PlatformKind.Linux;

    public string SystemLanguage { get; init; } = "English";

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int DisplayHeight { get; init; } = 1080;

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
