using SnakeIsle.Game.RoundDisplay;

namespace SnakeIsle.Game.Round;

/// <summary>The rules of the round in numbers, what eating does, which letters and extras come, and the turbo.</summary>
public sealed partial class snake_settings : Component
{
    private static readonly WorldRules[] Rules =
    [
        new(FirstBoss: 4, SecondBoss: 4, TimePoints: 1, ExtraSeconds: 3.0f, DrawOdds: 3),
        new(FirstBoss: 3, SecondBoss: 3, TimePoints: 1, ExtraSeconds: 2.5f, DrawOdds: 3),
        new(FirstBoss: 3, SecondBoss: 3, TimePoints: 2, ExtraSeconds: 3.0f, DrawOdds: 2),
        new(FirstBoss: 3, SecondBoss: 2, TimePoints: 2, ExtraSeconds: 2.5f, DrawOdds: 2),
        new(FirstBoss: 2, SecondBoss: 2, TimePoints: 2, ExtraSeconds: 2.0f, DrawOdds: 2),
    ];

    public pista Cpista = null!;
    public required snake_panel Csnake_panel;

    private bool justLoaded;

    /// <summary>In a boss round, the cells on which items land and blocks never do.</summary>
    public IReadOnlyList<Cell> pista_static_obstacles { get; private set; } = [];

    public Item which_fruit_playing_now { get; private set; } = Item.fruit_apple;

    /// <summary>The ticks that the boss lets pass between two attacks.</summary>
    public int boss_difficulty { get; private set; }

    public int time_each_fruit { get; private set; }

    public float turbo_sec { get; private set; }

    public int fruit_score { get; private set; }

    public int meat_score { get; private set; }

    public int soda_score { get; private set; }

    /// <summary>The segments that meat adds.</summary>
    public int meat_value { get; private set; }

    /// <summary>The segments that soda takes away.</summary>
    public int soda_value { get; private set; }

    /// <summary>The checks for which a letter stays on the field.</summary>
    public int bonus_times { get; private set; }

    /// <summary>The checks for which an extra stays on the field.</summary>
    public int extras_times { get; private set; }

    /// <summary>The higher it is, the more often a letter comes that is lit already.</summary>
    public int bonus_easyletters { get; private set; }

    private static WorldRules World => Rules[globals.world - 1];

    private SnakeController Snake => Cpista.snake_controller;

    public static StartPlacement ReturnSnakePlacement() => RoundTables.Start(globals.world, globals.pista);

    public void place_static_obstacles_now() => pista_static_obstacles = BossCells.Of(globals.world, globals.pista);

    /// <summary>Sets all that a new snake starts with. Only the count of fruits to eat outlasts a crash.</summary>
    public void SetPistaSettings()
    {
        var n = Worlds.Number(globals.world, globals.pista);
        (fruit_score, soda_score, meat_score) = (5 + n, 10 + n, 20 + 2 * n);
        (meat_value, soda_value) = (5 + Share(0.03f), 5 + Share(0.02f));
        (bonus_times, bonus_easyletters, extras_times) = (10 - Share(0.07f), 3 + Share(0.05f), 9 - Share(0.06f));
        time_each_fruit = 45 - Share(0.33f);
        turbo_sec = 5 + 0.05f * n;
        globals.speed_set = RoundTables.StartSpeed(globals.world, globals.pista);
        globals.speed_step = 0.1f + 0.001f * n;
        globals.bonus_points = globals.won_heart_points = globals.won_present_points = 50 + 2 * n;

        which_fruit_playing_now = Items.Fruit(globals.world, globals.pista);
        boss_difficulty = globals.pista == Worlds.RoundsPerWorld ? World.SecondBoss : World.FirstBoss;
        globals.won_time_points = World.TimePoints;
        (globals.extra_rand, globals.bonus_rand) = (World.ExtraSeconds, World.ExtraSeconds + 1);

        if (!justLoaded)
            globals.eatables = RoundTables.FruitsToEat(globals.world, globals.pista) ?? globals.eatables;
        justLoaded = true;
        globals.time = time_each_fruit;
        Csnake_panel.SetTimeNow();

        int Share(float perRound) => (int)(n * perRound);
    }

    /// <param name="DrawOdds">One check in so many brings a letter or an extra.</param>
    private sealed record WorldRules(int FirstBoss, int SecondBoss, int TimePoints, float ExtraSeconds, int DrawOdds);
}
