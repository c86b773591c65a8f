namespace SnakeIsle.Game.State;

public static partial class globals
{
    private const float SmallScreenInches = 5;
    private const float MediumScreenInches = 8;
    private const int LongestSnake = 100;
    private const int LongestDesktopSnake = 70;
    private const int LongestLowDetailSnake = 40;
    private const int LongestHighDetailSnake = 60;
    private const int HighestDetail = 3;

    public static InputMode GL_INPUT;
    public static GuiSize GL_GUISIZE;

    /// <summary>Whether the settings panel has its detail row.</summary>
    public static bool settings_quality;

    /// <summary>Whether names are typed on the game's own keyboard.</summary>
    public static bool use_mykeyboard;

    /// <summary>On a TV box the screens stay in pad mode.</summary>
    public static bool is_android_tv;

    public static bool GL_HAVE_TROPHIES;
    public static int snake_limit_max;

    public static bool IsDesktopPlayer => Stage.Device.Platform is PlatformKind.Linux or PlatformKind.Windows or PlatformKind.MacOS;

    /// <summary>
    /// The longest snake that a phone or TV box draws at the present detail level. A stored level outside 0 to 3, which
    /// only a damaged or foreign settings file holds, leaves the length as it was.
    /// </summary>
    public static int SnakeLimitByDetail => GL_DETAILS switch
    {
        0 => LongestLowDetailSnake,
        > 0 and <= HighestDetail => LongestHighDetailSnake,
        _ => snake_limit_max,
    };

    /// <summary>
    /// The diagonal of the whole screen, whatever the size of the window on it; infinite on a screen that does not tell
    /// its density.
    /// </summary>
    public static float ReturnScreenInches() => Stage.Device.DisplaySize.Length() / Stage.Device.Dpi;

    /// <summary>The one of three values that suits the screen.</summary>
    public static T ByGuiSize<T>(T large, T medium, T small) => GL_GUISIZE switch
    {
        GuiSize.Small => small,
        GuiSize.Medium => medium,
        _ => large,
    };

    private static void FindAutoSettings()
    {
        if (language == 0)
            language = 1 + Math.Max(0, TextTable.Languages.ToList().IndexOf(Stage.Device.SystemLanguage.ToLowerInvariant()));
    }

    private static void SetUpPlatform()
    {
        FindAutoSettings();
        var android = Stage.Device.Platform == PlatformKind.Android;
        var desktop = IsDesktopPlayer || Stage.Device.Platform == PlatformKind.WindowsStore;

        is_android_tv = use_mykeyboard = android && IsTvChannel;
        settings_quality = android;
        GL_HAVE_TROPHIES = IsDesktopPlayer && CL_DEVICE == "steam";
        GL_INPUT = is_android_tv ? InputMode.Pad : desktop ? InputMode.Mouse : InputMode.Touch;
        snake_limit_max = android ? SnakeLimitByDetail : desktop ? LongestDesktopSnake : LongestSnake;
        GL_GUISIZE = !android || is_android_tv ? GuiSize.Large : ReturnScreenInches() switch
        {
            < SmallScreenInches => GuiSize.Small,
            < MediumScreenInches => GuiSize.Medium,
            _ => GuiSize.Large,
        };
    }
}
