namespace SnakeIsle.Game.State;

/// <summary>All state that outlives a scene. Screens read and write it directly; there is no other channel between scenes.</summary>
public static partial class globals
{
    public const int MAX_PISTES = 103;
    public const int myads_zoneid_mac = 6;
    public const int myads_zoneid_windows = 36;
    public const int myads_zoneid_ios = 7;
    public const int myads_zoneid_android = 29;

    public const int snake_limit_min = 2;
    public const float speed_limit_min = 2;
    public const float speed_limit_max = 7;

    // The modal layer and the focus. Each screen numbers its own controls; 0 is no focus.
    public static Modal dialogue_open;
    public static int joystickno;

    // The round being played or chosen.
    public static int world;
    public static int pista;
    public static int life;
    public static int eatables;
    public static int time;
    public static int time_spared;
    public static int presents_took;
    public static int bonus_points;
    public static int won_heart_points;
    public static int won_time_points;
    public static int won_present_points;

    /// <summary>How often each of the letters B, O, N, U and S has been picked up.</summary>
    public static readonly int[] bonus = new int[5];

    /// <summary>The checks for which the letter and the extra on the field still stay; 0 while there is none.</summary>
    public static int BonusTaken, ExtraTaken;

    /// <summary>The boss ticks until the next attack. It carries over from one boss round to the next.</summary>
    public static int BossAttacks;

    /// <summary>Whether the scenery that follows the detail level stands still, as it does during play.</summary>
    public static bool quality_animation_stopped;

    /// <summary>The snake's speed, the speed that it starts or resumes at, and what one fruit adds.</summary>
    public static float speed_now, speed_set, speed_step;

    /// <summary>The seconds between two checks for a new letter, and for a new extra.</summary>
    public static float bonus_rand, extra_rand;

    /// <summary>Which achievements are earned, by number. Nothing awards them.</summary>
    public static readonly bool[] ach = new bool[15];

    // The player as the score server knows them.
    public static int completed;
    public static string loggedInUserID = "";
    public static string loggedInUserName = "";
    public static string hiscore_name = "";
    public static string keyboard_input_string = "";

    private static Edition edition = new();

    /// <summary>Whether this is the edition with ads.</summary>
    public static bool GL_DEMO => edition.WithAds;

    /// <summary>The store channel.</summary>
    public static string CL_DEVICE => edition.Channel;

    /// <summary>The score server's shared key.</summary>
    public static string CL_HASHCODE => edition.ScoreKey;

    public static string appKey => edition.AdKey;

    public static string appKey_ios => edition.AdKeyIos;

    public static bool IsTvChannel => CL_DEVICE is "gplay_tv" or "amazon_tv";

    /// <summary>Brings every field to what a freshly started game has: defaults, then the stored state, then the platform's.</summary>
    public static void Initialise(Edition build)
    {
        edition = build;
        (dialogue_open, joystickno, quality_animation_stopped) = (Modal.None, 0, false);
        (world, pista, life, eatables, time, bonus_points) = (1, 1, 3, 30, 30, 10);
        time_spared = presents_took = won_heart_points = won_time_points = won_present_points = 0;
        BonusTaken = ExtraTaken = BossAttacks = completed = 0;
        (speed_now, speed_set, speed_step, bonus_rand, extra_rand) = (2, 2, 0.5f, 4, 4);
        snake_limit_max = LongestSnake;
        loggedInUserID = loggedInUserName = hiscore_name = keyboard_input_string = "";
        Array.Clear(bonus);
        Array.Clear(point_saved);

        Load();
        SetUpPlatform();
        SetUpAds();
    }
}
