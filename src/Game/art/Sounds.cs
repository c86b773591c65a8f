namespace SnakeIsle.Game.Art;

/// <summary>Every sound effect, levelled for a source at volume 1. The recipes are in assets/sounds.</summary>
public static class Sounds
{
    private static readonly List<AudioClip> Catalogue = [];
    private static readonly Lazy<RecipeBook> VoiceBook = Book("voices", null);
    private static readonly Lazy<RecipeBook> Interface = Book("interface", VoiceBook);
    private static readonly Lazy<RecipeBook> Field = Book("round", VoiceBook);
    private static readonly Lazy<RecipeBook> Bosses = Book("bosses", VoiceBook);

    /// <summary>sound_click: a press of the pointer.</summary>
    public static readonly AudioClip Click = Effect(Interface, "click");

    /// <summary>sound_clicksmall: a point of the map is selected.</summary>
    public static readonly AudioClip ClickSmall = Effect(Interface, "click_small");

    /// <summary>sound_select: the focus moves.</summary>
    public static readonly AudioClip Select = Effect(Interface, "select");

    /// <summary>sound_ok: a dialog's button or a key is pressed.</summary>
    public static readonly AudioClip Ok = Effect(Interface, "ok");

    /// <summary>sound_choice: one step of counting a result or paying out a letter.</summary>
    public static readonly AudioClip Choice = Effect(Interface, "choice");

    /// <summary>sound_choice2: a menu button or a point of the map is chosen.</summary>
    public static readonly AudioClip Choice2 = Effect(Interface, "choice2");

    /// <summary>sound_wrong: a refusal or an error.</summary>
    public static readonly AudioClip Wrong = Effect(Interface, "wrong");

    /// <summary>sound_slide: a panel, label or item moves in or out.</summary>
    public static readonly AudioClip Slide = Effect(Interface, "slide");

    /// <summary>sound_selection: a result panel's buttons become usable.</summary>
    public static readonly AudioClip Selection = Effect(Interface, "selection");

    /// <summary>sound_tick: one step of waiting for the score server.</summary>
    public static readonly AudioClip Tick = Effect(Interface, "tick");

    /// <summary>sound_rechnormal: a name is accepted, or the server has answered.</summary>
    public static readonly AudioClip Accepted = Effect(Interface, "accepted");

    /// <summary>sound_sss, sound_ssss and sound_snake_sss: the snake hisses.</summary>
    public static readonly AudioClip Hiss = Effect(Interface, "hiss");

    /// <summary>sound_coin: points land on the score.</summary>
    public static readonly AudioClip Coin = Effect(Interface, "coin");

    /// <summary>sound_fireworks: one burst.</summary>
    public static readonly AudioClip Fireworks = Effect(Interface, "fireworks");

    /// <summary>The jingle of the start-up logo, about two seconds long.</summary>
    public static readonly AudioClip Logo = Effect(Interface, "logo");

    /// <summary>sound_beep1: get ready.</summary>
    public static readonly AudioClip Beep1 = Effect(Field, "ready");

    /// <summary>sound_beep2: go.</summary>
    public static readonly AudioClip Beep2 = Effect(Field, "go");

    /// <summary>sound_move: the snake turns.</summary>
    public static readonly AudioClip Move = Effect(Field, "turn");

    /// <summary>sound_eat1: a fruit is eaten.</summary>
    public static readonly AudioClip Eat1 = Effect(Field, "eat");

    /// <summary>sound_eat2: the bigger bite.</summary>
    public static readonly AudioClip Eat2 = Effect(Field, "eat_last");

    /// <summary>sound_bonus_b to sound_bonus_s: the panel's sparkle over the note of <see cref="Letters"/>.</summary>
    public static readonly AudioClip LetterLit = Effect(Field, "letter_lit");

    /// <summary>sound_bonus: all five letters are in.</summary>
    public static readonly AudioClip Bonus = Effect(Field, "bonus");

    /// <summary>sound_extra: meat, a present or a soda is eaten.</summary>
    public static readonly AudioClip Extra = Effect(Field, "extra");

    /// <summary>sound_life: a heart is eaten.</summary>
    public static readonly AudioClip Life = Effect(Field, "heart");

    /// <summary>sound_getlife: a heart lights on the panel.</summary>
    public static readonly AudioClip GetLife = Effect(Field, "life_gained");

    /// <summary>sound_loselife: a heart empties on the panel.</summary>
    public static readonly AudioClip LoseLife = Effect(Field, "life_lost");

    /// <summary>sound_time: a clock is eaten.</summary>
    public static readonly AudioClip Clock = Effect(Field, "clock");

    /// <summary>sound_get_time: the countdown is wound up.</summary>
    public static readonly AudioClip GetTime = Effect(Field, "time_gained");

    /// <summary>sound_timetick: one of the last seconds.</summary>
    public static readonly AudioClip TimeTick = Effect(Field, "time_tick");

    /// <summary>sound_fail_timeup: the countdown has run out.</summary>
    public static readonly AudioClip TimeUp = Effect(Field, "time_up");

    /// <summary>sound_crash: the snake hits something.</summary>
    public static readonly AudioClip Crash = Effect(Field, "crash");

    /// <summary>sound_relief: a near miss.</summary>
    public static readonly AudioClip Relief = Effect(Field, "relief");

    /// <summary>sound_turbo: a pad is hit.</summary>
    public static readonly AudioClip Turbo = Effect(Field, "turbo");

    /// <summary>sound_blowup: the body gains a segment.</summary>
    public static readonly AudioClip BlowUp = Effect(Field, "grow");

    /// <summary>sound_blowdown: the body loses a segment.</summary>
    public static readonly AudioClip BlowDown = Effect(Field, "shrink");

    /// <summary>sound_pop: a fruit appears.</summary>
    public static readonly AudioClip Pop = Effect(Field, "pop");

    /// <summary>sound_putextra: any other item appears.</summary>
    public static readonly AudioClip PutExtra = Effect(Field, "put_extra");

    /// <summary>sound_putblock: a boss's block lands.</summary>
    public static readonly AudioClip PutBlock = Effect(Field, "put_block");

    /// <summary>sound_level_win: the round is won.</summary>
    public static readonly AudioClip LevelWin = Effect(Field, "win");

    /// <summary>sound_level_fail: the round is lost.</summary>
    public static readonly AudioClip LevelFail = Effect(Field, "fail");

    /// <summary>boss_hit_small: the flash strikes any boss.</summary>
    public static readonly AudioClip BossHitSmall = Effect(Bosses, "graze");

    /// <summary>sound_b, sound_o, sound_n, sound_u and sound_s: a rising scale.</summary>
    public static readonly IReadOnlyList<AudioClip> Letters = [.. "bonus".Select(letter => Effect(Field, $"letter_{letter}"))];

    /// <summary>sound_tone1 to sound_tone4: the three stars, and the fourth heart.</summary>
    public static readonly IReadOnlyList<AudioClip> Tones = [.. "1234".Select(star => Effect(Interface, $"star{star}"))];

    private static readonly string[] BossNames =
        ["toadstool", "oak", "bullfrog", "crocodile", "rooster", "scarecrow", "walrus", "yeti", "golem", "dragon"];

    private static readonly AudioClip[] Attacks = [.. BossNames.Select(boss => Effect(Bosses, $"{boss}_attack"))];
    private static readonly AudioClip[] Hits = [.. BossNames.Select(boss => Effect(Bosses, $"{boss}_hit"))];

    public static IReadOnlyList<AudioClip> All => Catalogue;

    /// <summary>The instruments that effects and tunes share.</summary>
    public static RecipeBook Voices => VoiceBook.Value;

    /// <summary>boss_attack of the boss of round 10 or 20 of a world from 1 to 5.</summary>
    public static AudioClip BossAttack(int world, int round) => Attacks[BossIndex(world, round)];

    /// <summary>boss_hit of the boss of round 10 or 20 of a world from 1 to 5.</summary>
    public static AudioClip BossHit(int world, int round) => Hits[BossIndex(world, round)];

    private static int BossIndex(int world, int round) => 2 * (world - 1) + (round > 10 ? 1 : 0);

    private static Lazy<RecipeBook> Book(string name, Lazy<RecipeBook>? voices) =>
        new(() => RecipeBook.Parse($"sounds/{name}.txt", AssetFiles.Read($"sounds/{name}.txt"), voices?.Value));

    private static AudioClip Effect(Lazy<RecipeBook> book, string name)
    {
        Catalogue.Add(new AudioClip($"sounds/{name}", () => Synthesiser.Render(book.Value[name])));
        return Catalogue[^1];
    }
}
