using System.Text;

namespace SnakeIsle.Desktop.Files;

/// <summary>The folder of the game's own files. If it cannot be written, the player is told once and plays on.</summary>
public sealed class DataFolder(string path)
{
    private bool warned;

    /// <summary>The place for a program's data by this system's convention.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "snake-isle" : "Snake Isle");

    public string Location { get; } = Path.GetFullPath(path);

    /// <summary>Whether an exception is the file system's refusal, and no fault of the game's.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Replaces a file so that a kill or a power cut at any moment leaves the old text or the new.</summary>
    public bool TryWrite(string name, string text) => TryChange(() =>
    {
        var draft = PathOf(name + ".tmp");
        Directory.CreateDirectory(Location);
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    });

    /// <summary>Gives a file the first name of its kind that is free, and returns that name unless it fails.</summary>
    public string? TrySetAside(string name)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{name}.unreadable-{number}")
            .First(candidate => !Path.Exists(PathOf(candidate)));
        return TryChange(() => File.Move(PathOf(name), PathOf(aside))) ? aside : null;
    }

    private bool TryChange(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (IsRefusal(fault))
        {
            if (!Interlocked.Exchange(ref warned, true))
                Log.Warn($"Cannot write to {Location}, so progress is not saved. {fault.Message}");
            return false;
        }
    }
}
