namespace SnakeIsle.Game.Startup;

/// <summary>Which advertisements the machine that the game runs on gets.</summary>
public static class AdPlatforms
{
    /// <summary>The zone of its house banners, or null if it gets none.</summary>
    public static int? Zone => Stage.Device.Platform switch
    {
        PlatformKind.Android => globals.myads_zoneid_android,
        PlatformKind.IPhone or PlatformKind.TvOS => globals.myads_zoneid_ios,
        PlatformKind.MacOS => globals.myads_zoneid_mac,
        PlatformKind.WindowsStore => globals.myads_zoneid_windows,
        _ => null,
    };

    /// <summary>Its application key for interstitials, or null if it gets none.</summary>
    public static string? AppKey => Stage.Device.Platform switch
    {
        PlatformKind.Android => globals.appKey,
        PlatformKind.IPhone => globals.appKey_ios,
        _ => null,
    };

    /// <summary>Whether it is one of the desktop systems that get banners.</summary>
    public static bool IsDesktop => Stage.Device.Platform is PlatformKind.MacOS or PlatformKind.WindowsStore;
}
