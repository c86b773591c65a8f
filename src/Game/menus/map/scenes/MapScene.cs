/*
 * Builds the world map's scene in one call and wires it to the map component. Island, MapMarkers
 * and MapCanvas make what is seen; Build then hands their entities, views and sounds to map
 * through its initializer. Order matters: the canvas takes the markers, and map refers to both, so
 * they are made first.
 */
using SnakeIsle.Game.Art.Map;
using SnakeIsle.Game.Round;
using SnakeIsle.Game.RoundDisplay;

namespace SnakeIsle.Game.Menus;

/// <summary>The world map: the island, the points over it, two cameras and the interface.</summary>
public static class MapScene
{
    /// <summary>
    /// The camera sits at z -80 and sees 160 deep, to z 80, so z 0 lies midway. The points of
    /// MapMarkers lie at z -60, and a layer below -80 would fall behind the camera.
    /// </summary>
    private const float CameraDistance = 80;

    /// <summary>Half the size of the whole-map view, and of all that the near camera may see.</summary>
    private static readonly Vector2 WholeView = new(44.6f, 25.1f), NearLimits = new(44, 25);

    public static Scene Build()
    {
        var scene = new Scene { Lighting = Island.Light };
        var focus = scene.Add(new Entity("player_spot"));
        // As a child of focus it moves along with it, and can also be shifted alone; the near
        // camera follows this one.
        var framing = focus.Add(new Entity("framing"));
        var limits = new Bounds(new(-NearLimits, 0), new(NearLimits, 0));
        // 44.6 / 25.1 is about 1.78, so on a narrower screen a half height of 25.1 would not reach
        // that half width. The size also passes the 25 at which MapMarkers counts the camera as
        // fully drawn back.
        VirtualCamera away = new() { Priority = map.AwayPriority, OrthographicSize = WholeView.Y, LeastHalfWidth = WholeView.X };
        VirtualCamera near = new() { Priority = map.RestingPriority, Follow = framing, Limits = limits };
        var camera = scene.Add(new Entity("Camera") { LocalPosition = new(0, 0, -CameraDistance) })
            .Attach(new Camera { Far = 2 * CameraDistance });
        // The blend ends 0.2 seconds before map.ZoomSeconds is up, so that value must stay above
        // 0.2.
        camera.Entity.Attach(new CameraDirector(camera, away, near) { BlendSeconds = map.ZoomSeconds - 0.2f });

        var island = scene.Add(Island.Build());
        var markers = new MapMarkers(scene, MapPoints.ToContinue());
        var canvas = new MapCanvas(scene, markers, near);
        var game = new Entity("Game");
        game.Attach(new map
        {
            spot = markers.Spots,
            areas = [.. Enumerable.Range(1, Worlds.Count).Select(markers.Area)],
            point_highlight_tra = markers.Ring,
            arrow_map = markers.Arrow,
            arrow_sprite = markers.ArrowSprite,
            highlight_area = MapMarkers.Veil,
            player_spot = focus,
            player_framing = framing,
            vcamera_near = near,
            ccamera = camera,
            Canvas = canvas.Canvas,
            animator_canvas = canvas.Animator,
            exit_but_img = canvas.Exit,
            spot_but_img = canvas.Spot,
            point_highlight_text_tra = canvas.LabelHolder,
            point_highlight_text_panel = canvas.LabelPanel,
            point_highlight_text_sprite = canvas.LabelPlate,
            point_highlight_text_txmp = canvas.LabelText,
            lang_text_map = canvas.LabelText.Get<languageSet>()!,
            LabelOffset = MapCanvas.LabelOffset,
            BossLabelOffset = MapCanvas.BossLabelOffset,
            smoke_low = island.Add(IslandLife.Smoke(rich: false)),
            smoke_high = island.Add(IslandLife.Smoke(rich: true)),
            water_low = island.Add(IslandLife.Water(rich: false)),
            water_high = island.Add(IslandLife.Water(rich: true)),
            Prefab_Help = HelpTemplate.Build,
            HelpPosition = MapCanvas.HelpPosition,
            Ctransitions = WipeTemplate.AddTo(scene),
            music = game.Attach(new AudioSource(Music.Map) { Loop = true, Volume = Music.Volume }),
            sound_click = game.Sound(Sounds.Click),
            sound_clicksmall = game.Sound(Sounds.ClickSmall),
            sound_select = game.Sound(Sounds.Select),
            sound_slide = game.Sound(Sounds.Slide),
            sound_choice2 = game.Sound(Sounds.Choice2),
            sound_wrong = game.Sound(Sounds.Wrong),
        });
        // Added last, when map already holds its references.
        scene.Add(game);
        return scene;
    }
}
