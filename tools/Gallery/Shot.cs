using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Gallery;

/// <summary>
/// One entry of the gallery: a script that plays the game and takes pictures. They are saved as NAME.png, several as a
/// labelled sheet. A script that takes none gets one of how it left the game. The name may have folders in it.
/// </summary>
public sealed record Shot(string Name, Action<Shoot> Script)
{
    /// <summary>The screen, platform, edition and settings that the game starts with.</summary>
    public GameSetup Setup { get; init; } = new();

    /// <summary>How many pictures stand side by side on the sheet; left alone, it comes out about square.</summary>
    public int? Columns { get; init; }
}
