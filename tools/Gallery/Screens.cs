using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Gallery;

/// <summary>Screens that between them cover every class of size, both extremes of shape and the longest texts.</summary>
public static class Screens
{
    private const int English = 1, Greek = 2, German = 3, Russian = 8;

    public static IEnumerable<(string Name, GameSetup Setup, int Language)> Wordiest =>
    [
        ("desktop", new(), English),
        ("phone_greek", Android(new(1680, 720), dpi: 400), Greek),
        ("tablet_german", Android(new(900, 720), dpi: 170), German),
        ("tv_russian", Android(new(1280, 720), dpi: 40) with { Edition = new() { WithAds = false, Channel = "gplay_tv" } }, Russian),
    ];

    private static GameSetup Android(Vector2 size, float dpi) => new() { Device = new() { Platform = PlatformKind.Android, ScreenSize = size, Dpi = dpi } };
}
