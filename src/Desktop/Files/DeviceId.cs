namespace SnakeIsle.Desktop.Files;

/// <summary>What the score board knows this installation by: random, made once, and nothing of the hardware.</summary>
public static class DeviceId
{
    public const string Name = "device-id";

    public static string Load(DataFolder folder)
    {
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(folder.PathOf(Name)) && File.ReadAllText(folder.PathOf(Name)).Trim() is { Length: > 0 } stored)
                return stored;
            folder.TryWrite(Name, fresh + "\n");
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            // The file stays: it is the player's only claim to their place on the board.
            Log.Warn($"Playing under a new identity this time. {fault.Message}");
        }

        return fresh;
    }
}
