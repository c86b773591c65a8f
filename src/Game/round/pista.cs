using SnakeIsle.Game.RoundDisplay;

namespace SnakeIsle.Game.Round;

/// <summary>
/// The round controller: the hub through which the snake, the items, the boss and the panels reach each other.
/// It lives as long as its scene, and every round, replay and next round loads the scene anew.
/// </summary>
public sealed partial class pista : Screen
{
    private const float QuietShare = 0.25f;

    /// <summary>The camera's "wide_camera" for each of the <see cref="AspectBands"/>.</summary>
    private static readonly float[] WideCamera = [1, 0.94f, 0.68f, 0.48f, 0.33f, 0.11f, 0];

    public required snake_settings Csnake_settings;
    public required snake_panel Csnake_panel;
    public required level_completed Clevel_completed;
    public required level_gameover Clevel_gameover;
    public required canvas_game Ccanvas_game;
    public required transitions Ctransitions;

    /// <summary>The boss, in rounds 10 and 20.</summary>
    public required boss_control? bosscontrol;

    public required WorldQuality world_quality;
    public required Entity playing_area;
    public required Widget Canvas;
    public required Widget panel_game;
    public required Animator animator_camera, animator_canvas;
    public required languageSet lang_text_pista;
    public required AudioSource music, music_boss, music_win_level;
    public required AudioSource sound_beep2, sound_level_fail, sound_level_win, sound_slide, sound_relief, sound_turbo;

    private float music_max;

    public SnakeController snake_controller { get; private set; } = null!;

    /// <summary>The source that plays this round's music.</summary>
    public AudioSource RoundMusic => IsBossRound ? music_boss : music;

    /// <summary>Who has the keys.</summary>
    public static RoundFocus Focus
    {
        get => (RoundFocus)globals.joystickno;
        private set => globals.joystickno = (int)value;
    }

    private static bool IsBossRound => Worlds.IsBossRound(globals.pista);

    protected override void OnCreate()
    {
        globals.quality_animation_stopped = false;
        globals.BonusTaken = globals.ExtraTaken = 0;
        Focus = RoundFocus.Play;
        movingnow = true;
        music_max = RoundMusic.Volume;

        Ccanvas_game.HidePanels();
        Ctransitions.StartTransitionIn();
        FitCamera();
        panel_game.Scale = globals.ByGuiSize(0.6f, 0.7f, 0.8f);
        SetUpButtons();
        world_quality.ShowByDetail();

        Csnake_settings.place_static_obstacles_now();
        CreateNewSnake();
    }

    protected override void OnEarlyStep() => FitCamera();

    private void FitCamera() => animator_camera.SetParameter("wide_camera", WideCamera[AspectBands.Current]);

    private void SetMusicNormal() => RoundMusic.Volume = music_max;

    private void SetMusicQuiet() => RoundMusic.Volume = QuietShare * music_max;
}
