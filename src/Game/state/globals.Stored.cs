/*
 * Keeps the part of the game's state that survives a restart, through the host's settings store.
 * Initialise calls Load, which reads the fields back or, when no save exists yet, sets the
 * defaults and writes them at once. After that, a change to a field lasts only once save_globals
 * has run. The rounds' states live in point_saved and are stored as one string, string_points,
 * which savepoints builds and loadpoints takes apart.
 */
using System.Globalization;

namespace SnakeIsle.Game.State;

public static partial class globals
{
    private const int StoredRounds = 100;
    private const int LeastHeightForDetail = 1080;
    private const string NoAchievements = "0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|";

    /// <summary>Each map point's <see cref="PointState"/>; the rounds are 1 to 100.</summary>
    public static readonly int[] point_saved = new int[MAX_PISTES];

    /// <summary>The number of a <see cref="TextTable"/>.</summary>
    public static int language;

    public static Consent demo_gdpr_consent;
    public static bool sound_mute;
    public static bool music_mute;
    public static int points;
    public static Story story_screens;

    /// <summary>The detail level: 0 low, 1 high. No setting reaches 2 or 3.</summary>
    public static int GL_DETAILS;

    /// <summary>The achievement flags that the trophies panel shows, each a digit and a bar.</summary>
    public static string SV_ACHIEVEMENTS = NoAchievements;

    /// <summary>
    /// Marks that a save exists: reset_globals sets it to 1, and Load takes a value below 1 as a
    /// first start.
    /// </summary>
    private static int GL_FIRST_SAVE;
    private static string string_points = "";

    /// <summary>Writes every stored field, durably.</summary>
    public static void save_globals()
    {
        var store = Stage.Host.Settings;
        // Packs point_saved into string_points first, or the store would get the string of an
        // earlier save.
        savepoints();
        // The field names are the keys, here and in Load, so renaming a field cuts it off from the
        // values already stored.
        store.Set(nameof(GL_FIRST_SAVE), GL_FIRST_SAVE);
        store.Set(nameof(language), language);
        store.Set(nameof(demo_gdpr_consent), (int)demo_gdpr_consent);
        store.Set(nameof(sound_mute), sound_mute ? 1 : 0);
        store.Set(nameof(music_mute), music_mute ? 1 : 0);
        store.Set(nameof(points), points);
        store.Set(nameof(string_points), string_points);
        store.Set(nameof(SV_ACHIEVEMENTS), SV_ACHIEVEMENTS);
        store.Set(nameof(story_screens), (int)story_screens);
        store.Set(nameof(GL_DETAILS), GL_DETAILS);
        store.Flush();
    }

    private static void Load()
    {
        var store = Stage.Host.Settings;
        GL_FIRST_SAVE = store.GetInt(nameof(GL_FIRST_SAVE));
        if (GL_FIRST_SAVE < 1)
        {
            reset_globals();
            save_globals();
            return;
        }

        language = store.GetInt(nameof(language));
        demo_gdpr_consent = (Consent)store.GetInt(nameof(demo_gdpr_consent));
        sound_mute = store.GetInt(nameof(sound_mute)) != 0;
        music_mute = store.GetInt(nameof(music_mute)) != 0;
        points = store.GetInt(nameof(points));
        string_points = store.GetString(nameof(string_points));
        loadpoints();
        story_screens = (Story)store.GetInt(nameof(story_screens));
        GL_DETAILS = store.GetInt(nameof(GL_DETAILS));
        SV_ACHIEVEMENTS = store.GetString(nameof(SV_ACHIEVEMENTS));
    }

    private static void reset_globals()
    {
        // A TV channel gets 0 whatever its display; elsewhere a height of 1079 gives 0 and 1080
        // gives 1.
        GL_DETAILS = IsTvChannel || Stage.Device.DisplaySize.Y < LeastHeightForDetail ? 0 : 1;
        (GL_FIRST_SAVE, language, points, sound_mute, music_mute) = (1, 0, 0, false, false);
        (demo_gdpr_consent, story_screens, SV_ACHIEVEMENTS) = (Consent.NotAsked, Story.IntroDue, NoAchievements);
        string_points = "";
        loadpoints();
        FindAutoSettings();
    }

    /// <summary>
    /// Skips index 0, which is no round, and writes 100 numbers, each followed by a bar.
    /// </summary>
    private static void savepoints() =>
        string_points = string.Concat(point_saved.Skip(1).Take(StoredRounds).Select(state => $"{state}|"));

    /// <summary>
    /// A piece that is missing, empty or no int counts as 0. In 2|1| the second piece makes
    /// point_saved[2] 1, and the empty one after the last bar makes point_saved[3] 0. A full string
    /// has 101 pieces, so the loop also sets point_saved[101] to 0, for which MAX_PISTES leaves
    /// room.
    /// </summary>
    private static void loadpoints()
    {
        var pieces = string_points.Split('|');
        for (var i = 0; i <= StoredRounds; i++)
            point_saved[i + 1] = int.TryParse(pieces.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out var state) ? state : 0;

        // Whatever became of the string, there is a round to play.
        if (!PointState.IsWon(point_saved[1]))
            point_saved[1] = PointState.Open;
    }
}
