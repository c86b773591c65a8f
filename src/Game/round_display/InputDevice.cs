namespace SnakeIsle.Game.RoundDisplay;

/// <summary>What the player has in hand, by the number of its demonstration in the how-to-play overlay.</summary>
public enum InputDevice
{
    /// <summary>The overlay shows what its template does.</summary>
    Unknown = 0,
    Pad = 1,
    Remote = 3,
    Computer = 4,
    Phone = 5,
    Handheld = 6,
    Tablet = 7,
}

/// <summary>Tells the device from the platform.</summary>
public static class InputDevices
{
    private const float TabletInches = 7;

    public static InputDevice Current => Stage.Device.Platform switch
    {
        PlatformKind.PS4 => InputDevice.Pad,
        PlatformKind.Switch => InputDevice.Handheld,
        PlatformKind.Android when globals.is_android_tv => InputDevice.Remote,
        PlatformKind.Android => globals.ReturnScreenInches() < TabletInches ? InputDevice.Phone : InputDevice.Tablet,
        _ => globals.IsDesktopPlayer ? InputDevice.Computer : InputDevice.Unknown,
    };
}
