/*
 * Builds the whole entity tree for one round of one world and returns it as a Scene. The entry for
 * each world only holds a delegate, so the round is read from globals.pista when that scene is
 * built, not when the entries are listed. Build makes the field, canvas, camera and settings
 * before the pista controller, which takes them at construction; the links back to the controller
 * follow once it exists. Preloading comes last because it calls the controller's own template
 * delegates.
 */
using SnakeIsle.Game.RoundDisplay;
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.Round;

/// <summary>The scene of a world, holding the round that was chosen: its field, its canvas and their controller.</summary>
public static class RoundScene
{
    /// <summary>Puts an item's cell (X, Y) at the middle of its square in the world.</summary>
    private static readonly Vector3 PlayingAreaOrigin = new Cell(0, 0).Center;

    /// <summary>
    /// The order is the world number less one. These instances are static, so state kept in one
    /// would outlast its scene.
    /// </summary>
    private static readonly WorldArt[] Looks =
    [
        new Art.Forest.ForestArt(),
        new Art.Swamp.SwampArt(),
        new Art.Village.VillageArt(),
        new Art.Ice.IceArt(),
        new Art.Lava.LavaArt(),
    ];

    public static IEnumerable<KeyValuePair<string, Func<Scene>>> OfEveryWorld =>
        Enumerable.Range(1, Worlds.Count).Select(world => KeyValuePair.Create(Worlds.SceneName(world), () => Build(world, globals.pista)));

    /// <summary>
    /// Worlds count from 1: world 1 gives the forest, world 5 the lava, and 0 or 6 throws an index
    /// error.
    /// </summary>
    public static WorldArt ArtOf(int world) => Looks[world - 1];

    private static Scene Build(int world, int round)
    {
        var (art, layout) = (ArtOf(world), RoundLayout.Load(world, round));
        var scene = new Scene { Lighting = art.Lighting };
        var game = scene.Add(new Entity("Game"));
        // Stays null in a layout without a boss place, and every later use in this method allows
        // for that.
        var boss = layout.Boss is { } place ? art.Boss(round, place) : null;
        scene.Add(FieldTemplate.Build(art, layout, boss));
        // Below detail level 2 an empty object takes the place of the second layer, so
        // WorldQuality gets three layers in either case.
        var quality = new WorldQuality(
            scene.Add(art.Life().With(new quality_animation())),
            scene.Add(globals.GL_DETAILS >= 2 ? art.Life() : new()),
            scene.Add(art.Flourish().With(new quality_animation())));
        var canvas = new RoundCanvas(scene, world, round);
        // The method itself is passed, not its result, because the covered share changes with the
        // window and the panel's scale.
        var camera = scene.Add(new Entity("Camera")).Attach(new RoundCamera(canvas.CoveredAtTop));

        // The turbo's ramps are all the tweens that this entity owns, so it can cancel them together.
        var settings = game.Add(new Entity("Settings")).Attach(new snake_settings { Csnake_panel = canvas.TopPanel });
        // Starts without a clip. The controller and music_more hold this same source, and
        // music_more also gets the world's round music.
        var music = Tune(game, null);
        game.Attach(new music_more(music, Music.Rounds(world)));

        // The lambdas in the initializer capture this variable rather than its value, so it has to
        // be declared first. Any of them that ran before the assignment would see null.
        pista controller = null!;
        controller = game.Attach(new pista
        {
            Csnake_settings = settings,
            Csnake_panel = canvas.TopPanel,
            Clevel_completed = canvas.WonPanel,
            Clevel_gameover = canvas.FailedPanel,
            Ccanvas_game = canvas.Relay,
            Cdemo = AdOfferTemplate.AddTo(scene, canvas.Root),
            bosscontrol = boss,
            world_quality = quality,
            playing_area = scene.Add(new Entity("playing_area") { LocalPosition = PlayingAreaOrigin }),
            Canvas = canvas.Root,
            panel_game = (Widget)canvas.TopPanel.Entity,
            button_exit = canvas.Exit,
            button_reload = canvas.Reload,
            lang_text_pista = canvas.Message,
            animator_canvas = canvas.Animator,
            animator_camera = camera.Entity.Attach(camera.Moves(() => controller.snake_controller.Csnakehead.Entity.Position)),
            music = music,
            music_boss = Tune(game, boss is null ? null : Music.Boss),
            music_win_level = Tune(game, Music.RoundEnd),
            sound_click = game.Sound(Sounds.Click),
            sound_beep2 = game.Sound(Sounds.Beep2),
            sound_level_fail = game.Sound(Sounds.LevelFail),
            sound_level_win = game.Sound(Sounds.LevelWin),
            sound_slide = game.Sound(Sounds.Slide),
            sound_relief = game.Sound(Sounds.Relief),
            sound_turbo = game.Sound(Sounds.Turbo),
            Prefab_snake = () => SnakeTemplate.Build(controller, world),
            Prefab_Eatable = () => ItemTemplate.Build(boss is null ? null : art.Block(round)),
            Prefab_Popup = PopupTemplate.Build,
            Prefab_Help = HelpTemplate.Build,
            Prefab_Help_howtoplay = HowToPlayTemplate.Build,
            Ctransitions = WipeTemplate.AddTo(scene),
        });
        settings.Cpista = canvas.TopPanel.cpista = canvas.WonPanel.Cpista = canvas.FailedPanel.Cpista = controller;
        boss?.Cpista = controller;
        // The head's position is null as long as there is no snake, which is why the delegate
        // returns a nullable vector.
        if (boss is not null)
            canvas.KeepMessageClearOf(boss.Entity, () => controller.snake_controller?.Csnakehead.Entity.Position);
        canvas.Animate(controller);
        PreloadTemplates(scene, controller, world, round);
        return scene;
    }

    /// <summary>
    /// A null clip still gives a source, so the controller has a music_boss even in a round without
    /// a boss.
    /// </summary>
    private static AudioSource Tune(Entity game, AudioClip? clip) => game.Attach(new AudioSource(clip) { Loop = true, Volume = Music.Volume });

    /// <summary>
    /// Builds one sample of each template and hands it to Preload; none of them is added to the
    /// scene here.
    /// </summary>
    private static void PreloadTemplates(Scene scene, pista controller, int world, int round)
    {
        scene.Preload(controller.Prefab_snake().Entity);
        scene.Preload(NearMissTemplate.Build().Entity);
        scene.Preload(controller.Prefab_Popup().Entity);
        if (globals.points <= 0)
            scene.Preload(controller.Prefab_Help_howtoplay().Entity);

        // A lazy query of the letters, the extras and this round's fruit. Only a boss round adds
        // its block.
        var always = Enum.GetValues<Item>().Where(item => item.Kind() is ItemKind.Letter or ItemKind.Extra).Append(Items.Fruit(world, round));
        foreach (var item in Worlds.IsBossRound(round) ? always.Append(Items.BossBlock(world, round)) : always)
        {
            var sample = controller.Prefab_Eatable();
            sample.ShowItem(item);
            scene.Preload(sample.Entity);
        }
    }
}
