namespace SnakeIsle.Game.Startup;

/// <summary>
/// Android's run-time permissions, which other systems grant unasked. The game never waits for one, and our own
/// advertisements use none, so a request is only noted and stays ungranted.
/// </summary>
public static class Permissions
{
    public const string CoarseLocation = "android.permission.ACCESS_COARSE_LOCATION";
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    public static void RequestIfMissing(string permission)
    {
        if (Stage.Device.Platform == PlatformKind.Android)
            Log.Debug($"permission requested: {permission}");
    }
}
