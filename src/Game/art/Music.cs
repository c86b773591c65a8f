namespace SnakeIsle.Game.Art;

/// <summary>Every tune. All loop and are equally loud; the notes are in assets/music.</summary>
public static class Music
{
    /// <summary>The volume at which a tune sits under the effects.</summary>
    public const float Volume = 0.4f;

    /// <summary>music of the start menu.</summary>
    public static readonly AudioClip Menu = Clip("menu");

    /// <summary>music of the world map.</summary>
    public static readonly AudioClip Map = Clip("map");

    /// <summary>music of both stories.</summary>
    public static readonly AudioClip Story = Clip("story");

    /// <summary>music_boss: rounds 10 and 20.</summary>
    public static readonly AudioClip Boss = Clip("boss");

    /// <summary>music_win_level: under the won and the failed panel.</summary>
    public static readonly AudioClip RoundEnd = Clip("round_end");

    private static readonly AudioClip[][] Worlds =
        [World("forest", 7), World("swamp", 6), World("village", 6), World("ice", 5), World("lava", 4)];

    public static IEnumerable<AudioClip> All => [Menu, Map, Story, Boss, RoundEnd, .. Worlds.SelectMany(tunes => tunes)];

    /// <summary>more_music: the round tunes of a world from 1 to 5.</summary>
    public static IReadOnlyList<AudioClip> Rounds(int world) => Worlds[world - 1];

    /// <summary>Reads the notes of a tune, named as its clip is: "music/menu".</summary>
    public static Tune Read(string name) => Tune.Parse($"{name}.txt", AssetFiles.Read($"{name}.txt"), Sounds.Voices);

    private static AudioClip[] World(string world, int tunes) =>
        [.. Enumerable.Range(1, tunes).Select(n => Clip($"{world}/{n}"))];

    private static AudioClip Clip(string name) =>
        new($"music/{name}", () => Synthesiser.Render(Read($"music/{name}")), mayStartLate: true);
}
